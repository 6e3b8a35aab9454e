using LimbToss.Engine;
using LimbToss.Game.UI;

namespace LimbToss.Game.Content.UI;

/// <summary>
/// The contents of the item catalogue: each item the tab panel offers, its category, picture and badge.
/// The panel lists only the entries whose template the named pool holds.
/// </summary>
public static class ItemCatalogue
{
    // Name, category, icon scale, icon tilt in degrees, new badge. Order is the tab's order.
    static readonly (PoolName Name, WeaponType Type, float Scale, float Tilt, bool IsNew)[] Entries =
    [
        (PoolName.Character, WeaponType.None, 1f, 0f, false),
        (PoolName.Zombie, WeaponType.None, 1f, 0f, false),
        (PoolName.Robot, WeaponType.None, 1f, 0f, true),
        (PoolName.Pistol, WeaponType.Gun, 1f, 0f, false),
        (PoolName.AK47, WeaponType.Gun, 1f, 0f, false),
        (PoolName.Shotgun, WeaponType.Gun, 1f, 0f, false),
        (PoolName.Sniper, WeaponType.Gun, 1f, 0f, true),
        (PoolName.AR15, WeaponType.Gun, 0.75f, 0f, false),
        (PoolName.MiniGun, WeaponType.Gun, 0.75f, 0f, false),
        (PoolName.PKMGun, WeaponType.Gun, 0.7f, 0f, false),
        (PoolName.PlasmaGun, WeaponType.Gun, 1f, 0f, false),
        (PoolName.Bow, WeaponType.Gun, 0.9f, 0f, false),
        (PoolName.Rocket, WeaponType.Gun, 0.75f, 0f, false),
        (PoolName.CyberpunkGun, WeaponType.Gun, 1f, 0f, true),
        (PoolName.PaperGun, WeaponType.Gun, 1f, 0f, false),
        (PoolName.SmallGun, WeaponType.Gun, 1f, 0f, false),
        (PoolName.GaintLight, WeaponType.Gun, 1f, 0f, false),
        (PoolName.SonicGun, WeaponType.Gun, 1f, 0f, false),
        (PoolName.TeslaGun, WeaponType.Gun, 1f, 0f, true),
        (PoolName.Grenade, WeaponType.Explosives, 1f, 0f, false),
        (PoolName.TimeBomb, WeaponType.Explosives, 1f, 0f, false),
        (PoolName.TNTBomb, WeaponType.Explosives, 1f, 0f, true),
        (PoolName.Axe, WeaponType.Melee, 1f, -30f, false),
        (PoolName.Katarina, WeaponType.Melee, 1f, -45f, false),
        (PoolName.Hammer, WeaponType.Melee, 1f, -30f, false),
        (PoolName.Jeep, WeaponType.Vehicle, 1f, 0f, false),
        (PoolName.TankT90, WeaponType.Vehicle, 1f, 0f, true),
        (PoolName.Gatling, WeaponType.Machine, 1f, 0f, false),
        (PoolName.Turet, WeaponType.Machine, 1f, 0f, false),
    ];

    /// <summary>Every entry the game draws a picture for, whether or not its template exists yet.</summary>
    public static ItemDescriptionData.ItemDescription[] All() =>
        [.. Entries.Select(static e => new ItemDescriptionData.ItemDescription
        {
            name = e.Name,
            type = e.Type,
            icon = InterfaceArt.ItemIcon(e.Name),
            scale = e.Scale,
            rotation = Angles.Euler(0f, 0f, e.Tilt),
            isNew = e.IsNew,
        })];

    /// <summary>The catalogue of the entries for which <paramref name="hasTemplate"/> holds.</summary>
    public static ItemDescriptionData For(Func<PoolName, bool> hasTemplate) =>
        new() { itemDescriptions = [.. All().Where(d => hasTemplate(d.name))] };

    /// <summary>The category of the item whose pool name is <paramref name="name"/>, or null when the catalogue lacks it.</summary>
    public static WeaponType? CategoryOf(string name)
    {
        foreach (var e in Entries)
            if (e.Name.ToString() == name) return e.Type;
        return null;
    }
}
