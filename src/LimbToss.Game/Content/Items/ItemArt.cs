using LimbToss.Game.Content.Characters;
using LimbToss.Game.Content.Weapons;

namespace LimbToss.Game.Content.Items;

/// <summary>
/// The items' art by name. Rows and tunings name their art with a plain name; this is the one place that
/// turns a name into the art itself, so moving where the art is kept changes nothing else.
/// </summary>
public static class ItemArt
{
    // Gun and projectile sprites: rows over the shared gun palette.
    static readonly Dictionary<string, string> Sprites = new(StringComparer.Ordinal)
    {
        ["Pistol"] = GunArtText.Pistol,
        ["AK47"] = GunArtText.AK47,
        ["AR15"] = GunArtText.AR15,
        ["Sniper"] = GunArtText.Sniper,
        ["Shotgun"] = GunArtText.Shotgun,
        ["MiniGun"] = GunArtText.MiniGun,
        ["PKMGun"] = GunArtText.PKMGun,
        ["PlasmaGun"] = GunArtText.PlasmaGun,
        ["Bow"] = GunArtText.Bow,
        ["Rocket"] = GunArtText.Rocket,
        ["CyberpunkGun"] = GunArtText.CyberpunkGun,
        ["PaperGun"] = GunArtText.PaperGun,
        ["SmallGun"] = GunArtText.SmallGun,
        ["GaintLight"] = GunArtText.GaintLight,
        ["SonicGun"] = GunArtText.SonicGun,
        ["TeslaGun"] = GunArtText.TeslaGun,
        ["Bullet"] = GunArtText.Bullet,
        ["Arrow"] = GunArtText.Arrow,
        ["RocketShell"] = GunArtText.RocketShell,
        ["CyberBolt"] = GunArtText.CyberBolt,
        ["PaperPlane"] = GunArtText.PaperPlane,
    };

    // A character's seven kinds of body part.
    static readonly Dictionary<string, BodyArt> Bodies = new(StringComparer.Ordinal)
    {
        ["Human"] = BodyArt.Human,
        ["Zombie"] = BodyArt.Zombie,
        ["Robot"] = BodyArt.Robot,
    };

    /// <summary>The rows of the gun or projectile sprite <paramref name="name"/>, or null when there is none.</summary>
    public static string? Sprite(string? name) => name is not null && Sprites.TryGetValue(name, out var rows) ? rows : null;

    /// <summary>The body art <paramref name="name"/>, or null when there is none.</summary>
    public static BodyArt? Body(string? name) => name is not null && Bodies.TryGetValue(name, out var art) ? art : null;

    /// <summary>Every gun and projectile sprite name.</summary>
    public static IEnumerable<string> SpriteNames => Sprites.Keys;

    /// <summary>Every body art name.</summary>
    public static IEnumerable<string> BodyNames => Bodies.Keys;
}
