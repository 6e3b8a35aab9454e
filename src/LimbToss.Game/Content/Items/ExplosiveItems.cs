namespace LimbToss.Game.Content.Items;

/// <summary>The explosives, in the order of their tab. None is built yet; the grenade, time bomb and TNT already have their pictures.</summary>
public static class ExplosiveItems
{
    public static readonly ItemDef[] Rows =
    [
        Planned(PoolName.Grenade),
        Planned(PoolName.TimeBomb),
        Planned(PoolName.TNTBomb) with { IsNew = true },
        Planned(PoolName.MolotovCocktail),
        Planned(PoolName.NuclearBomb),
        Planned(PoolName.LandMine),
        Planned(PoolName.PetroGas),
        Planned(PoolName.XmasBomb),
        Planned(PoolName.SmokeBomb),
        Planned(PoolName.FireworkBomb),
        Planned(PoolName.Tomahawk),
        Planned(PoolName.RobotBoomb),
        Planned(PoolName.DroneBomb),
    ];

    static ItemDef Planned(PoolName name) => new(name, ItemFamily.Explosive) { Tab = WeaponType.Explosives, Planned = true };
}
