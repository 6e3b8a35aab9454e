namespace LimbToss.Game.Content.Explosives;

/// <summary>Which explosive class a template carries; the class fixes its triggers, its effect and how it is put away.</summary>
public enum ExplosiveKind
{
    /// <summary><c>TNTBom</c>.</summary>
    Tnt,

    /// <summary><c>PetroGasBomb</c>.</summary>
    PetroGas,

    /// <summary><c>MolotovCocktailWeapon</c>: a fuse.</summary>
    Molotov,

    /// <summary><c>TimeGenadeWeapon</c>: a countdown with digits.</summary>
    TimeGrenade,

    /// <summary><c>AtomBombWeapon</c>.</summary>
    Atom,

    /// <summary><c>GrenadeWeapon</c>.</summary>
    Grenade,

    /// <summary><c>XmasBomb</c>.</summary>
    Xmas,

    /// <summary><c>LandMineWeapon</c>: arms, then goes off on contact.</summary>
    LandMine,

    /// <summary><c>SmokeBomb</c>: releases smoke instead of blasting.</summary>
    Smoke,

    /// <summary><c>FireworkBomb</c>: flies off in a random direction.</summary>
    Firework,

    /// <summary><c>TomahawkBomb</c>: flies an arc into the nearest character.</summary>
    Tomahawk,

    /// <summary><c>RobotBomb</c>: walks to the nearest character.</summary>
    WalkingBomb,

    /// <summary><c>DroneBomb</c>: patrols the sky and drops packages.</summary>
    Drone,
}
