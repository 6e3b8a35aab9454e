namespace LimbToss.Game;

/// <summary>The popups.</summary>
public enum Popup
{
    None = 0,
    RateUs = 1,
    Born = 2,
    Language = 3,
    Setting = 4,

    /// <summary>The list of the controls.</summary>
    Help = 5,

    /// <summary>The scene browser: saving, loading, renaming and deleting scenes.</summary>
    Scenes = 6,
}
