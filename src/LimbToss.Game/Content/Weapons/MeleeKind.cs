namespace LimbToss.Game.Content.Weapons;

/// <summary>Which melee class a melee template carries.</summary>
public enum MeleeKind
{
    /// <summary><c>MeleeWeapon</c>: a plain swung weapon (axe, hammer, swords, bat).</summary>
    Swung,

    /// <summary><c>ExcaliburWeapon</c>: a plain swung sword.</summary>
    Excalibur,

    /// <summary><c>LightSaber</c>: its blade grows out when it is handed out.</summary>
    LightSaber,

    /// <summary><c>ShainsawWeapon</c>: grinds what presses on its blade.</summary>
    ChainSaw,

    /// <summary><c>SpikeSawWeapon</c>: grinds what presses on its spinning disc.</summary>
    SpikeSaw,

    /// <summary><c>AquilaWeapon</c>: a dart that flies at the nearest character and sticks.</summary>
    Dart,
}
