using LimbToss.Game.Content.Explosives;

namespace LimbToss.Game.Content.Items;

/// <summary>
/// The explosives, in the order of their tab. A body part has 130 hit points and a character dies once its
/// head or torso is down to 30: the grenade and the firework wound, the crates and mines kill what stands
/// close, the nuclear bomb clears most of the map. Each is drawn by the picture "explosives/" + its name.
/// </summary>
public static class ExplosiveItems
{
    public static readonly ItemDef[] Rows =
    [
        Bomb(PoolName.Grenade, new ExplosiveDef { Kind = ExplosiveKind.Grenade, Damage = 70f, Mass = 0.5f }, 1f) with { Label = "Grenade" },
        Bomb(PoolName.TimeBomb, new ExplosiveDef { Kind = ExplosiveKind.TimeGrenade, Damage = 120f, Mass = 1.2f }, 1f) with { Label = "Time Bomb" },
        Bomb(PoolName.TNTBomb, new ExplosiveDef { Kind = ExplosiveKind.Tnt, Damage = 110f, Mass = 1.5f }, 1f) with { IsNew = true, Label = "TNT" },
        Bomb(PoolName.MolotovCocktail, new ExplosiveDef { Kind = ExplosiveKind.Molotov, Damage = 70f, Element = ParticleType.Fire, Mass = 0.6f }, 1.4f) with { Label = "Molotov" },
        Bomb(PoolName.NuclearBomb, new ExplosiveDef
        {
            Kind = ExplosiveKind.Atom, Damage = 400f, DamageZone = 12f, Mass = 3f, Boom = ExplosiveSounds.NuclearBoomName,
        }, 1f),
        Bomb(PoolName.LandMine, new ExplosiveDef { Kind = ExplosiveKind.LandMine, Damage = 110f, Mass = 1f }, 1.7f) with { Label = "Land Mine" },
        Bomb(PoolName.PetroGas, new ExplosiveDef { Kind = ExplosiveKind.PetroGas, Damage = 90f, Element = ParticleType.Fire, Mass = 1.2f }, 1.6f) with { Label = "Gas Can" },
        Bomb(PoolName.XmasBomb, new ExplosiveDef { Kind = ExplosiveKind.Xmas, Damage = 80f, Element = ParticleType.Ice, Mass = 0.7f }, 1.8f) with { Label = "Xmas Bomb" },
        Bomb(PoolName.SmokeBomb, new ExplosiveDef { Kind = ExplosiveKind.Smoke, Damage = 0f, Mass = 0.6f, Boom = null }, 1.8f) with { Label = "Smoke Bomb" },
        Bomb(PoolName.FireworkBomb, new ExplosiveDef { Kind = ExplosiveKind.Firework, Damage = 35f, Mass = 0.4f }, 1.3f) with { IconTilt = 45f, Label = "Firework" },
        Bomb(PoolName.Tomahawk, new ExplosiveDef { Kind = ExplosiveKind.Tomahawk, Damage = 110f, Mass = 1f }, 1.1f) with { IconTilt = 30f, Label = "Tomahawk" },
        Bomb(PoolName.RobotBoomb, new ExplosiveDef { Kind = ExplosiveKind.WalkingBomb, Damage = 120f, Mass = 1.5f }, 1.3f) with { Label = "Robot Bomb" },
        Bomb(PoolName.DroneBomb, new ExplosiveDef { Kind = ExplosiveKind.Drone, Damage = 0f, Mass = 1f, PackageDamage = 80f }, 1.1f) with { Label = "Drone" },
    ];

    /// <summary>
    /// An explosive row drawn by its own picture; its catalogue picture (a drawn icon, or else the same picture)
    /// at <paramref name="iconScale"/>, so that each fills its button about as a 24-pixel icon does.
    /// </summary>
    static ItemDef Bomb(PoolName name, ExplosiveDef tuning, float iconScale) => new(name, ItemFamily.Explosive)
    {
        Tab = WeaponType.Explosives, Art = name.ToString(), Tuning = tuning, IconScale = iconScale,
    };
}
