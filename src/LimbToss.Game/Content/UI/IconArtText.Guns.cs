using LimbToss.Game.Content.Weapons;

namespace LimbToss.Game.Content.UI;

public static partial class IconArtText
{
    /// <summary>The catalogue pictures of the guns drawn nowhere else: their own sprites on a clear background.</summary>
    static void AddGuns()
    {
        foreach (var (name, art) in GunIcons)
            All.TryAdd("item_" + name, GunArt.Text(art));
    }

    static readonly (PoolName Name, string Art)[] GunIcons =
    [
        (PoolName.AR15, GunArtText.AR15),
        (PoolName.MiniGun, GunArtText.MiniGun),
        (PoolName.PKMGun, GunArtText.PKMGun),
        (PoolName.PlasmaGun, GunArtText.PlasmaGun),
        (PoolName.Bow, GunArtText.Bow),
        (PoolName.Rocket, GunArtText.Rocket),
        (PoolName.CyberpunkGun, GunArtText.CyberpunkGun),
        (PoolName.PaperGun, GunArtText.PaperGun),
        (PoolName.SmallGun, GunArtText.SmallGun),
        (PoolName.GaintLight, GunArtText.GaintLight),
        (PoolName.SonicGun, GunArtText.SonicGun),
        (PoolName.TeslaGun, GunArtText.TeslaGun),
    ];
}
