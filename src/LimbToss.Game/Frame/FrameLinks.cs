using LimbToss.Engine;

namespace LimbToss.Game;

/// <summary>
/// What the game frame asks of subsystems that are not part of it: the interface's first-run popups and the
/// tool system's selection. Each subsystem fills its link when
/// it is created; an empty link does nothing (or answers "no tool selected"). Cleared at every engine start.
/// </summary>
public static class FrameLinks
{
    /// <summary>Opens the language popup; the argument runs after the popup closes.</summary>
    public static Action<Action?>? ShowLanguage;

    /// <summary>Opens the birth-year popup; the argument runs after the popup closes.</summary>
    public static Action<Action?>? ShowBorn;

    /// <summary>Whether a link tool is chosen in the tool panel; absent means none is.</summary>
    public static Func<bool>? IsToolSelected;

    static FrameLinks() => StaticSlots.Register(static () =>
    {
        ShowLanguage = null;
        ShowBorn = null;
        IsToolSelected = null;
    });
}
