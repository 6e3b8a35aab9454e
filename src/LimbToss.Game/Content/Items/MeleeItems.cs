namespace LimbToss.Game.Content.Items;

/// <summary>The melee items, in the order of their tab. None is built yet; the axe, katana and hammer already have their pictures.</summary>
public static class MeleeItems
{
    public static readonly ItemDef[] Rows =
    [
        Planned(PoolName.Axe) with { IconTilt = -30f },
        Planned(PoolName.Katarina) with { IconTilt = -45f },
        Planned(PoolName.Hammer) with { IconTilt = -30f },
        Planned(PoolName.IceSword),
        Planned(PoolName.Trident),
        Planned(PoolName.Excalibur),
        Planned(PoolName.LightSaberBlue),
        Planned(PoolName.LightSaberRed),
        Planned(PoolName.BaseballBat),
        Planned(PoolName.ShainSaw),
        Planned(PoolName.SpikeSaw),
        Planned(PoolName.Aquila),
        // The homing arrow hurts by passing through bodies, as the dart does; it needs no second finger.
        Planned(PoolName.YonduWeapon),
    ];

    static ItemDef Planned(PoolName name) => new(name, ItemFamily.Melee) { Tab = WeaponType.Melee, Planned = true };
}
