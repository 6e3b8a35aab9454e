using LimbToss.Game.Content.Art;
using LimbToss.Game.Content.Characters;

namespace LimbToss.Game.Content.Items;

/// <summary>
/// The items' art by name. Rows and tunings name their art with a plain name; this is the one place that
/// turns a name into the art itself: a sprite is the picture "guns/" or "projectiles/" + its name, an
/// explosive's picture "explosives/" + its name, a body the pictures under "characters/" + its name.
/// </summary>
public static class ItemArt
{
    const string Guns = "guns/", Projectiles = "projectiles/", Characters = "characters/", Explosives = "explosives/";

    /// <summary>The rows of the gun or projectile sprite <paramref name="name"/>, or null when there is none.</summary>
    public static string? Sprite(string? name)
    {
        if (name is null) return null;
        if (ArtLibrary.Exists(Guns + name)) return ArtLibrary.Text(Guns + name);
        return ArtLibrary.Exists(Projectiles + name) ? ArtLibrary.Text(Projectiles + name) : null;
    }

    /// <summary>The rows of the explosive picture <paramref name="name"/> (a bomb, one of its frames or parts), or null when there is none.</summary>
    public static string? Explosive(string? name) =>
        name is not null && ArtLibrary.Exists(Explosives + name) ? ArtLibrary.Text(Explosives + name) : null;

    /// <summary>Every explosive picture name.</summary>
    public static IEnumerable<string> ExplosiveNames => Stems(Explosives);

    /// <summary>The body art <paramref name="name"/>, or null when there is none.</summary>
    public static BodyArt? Body(string? name) =>
        name is not null && ArtLibrary.Exists($"{Characters}{name}/Head") ? new BodyArt(name) : null;

    /// <summary>Every gun and projectile sprite name.</summary>
    public static IEnumerable<string> SpriteNames => Stems(Guns).Concat(Stems(Projectiles));

    /// <summary>Every body art name.</summary>
    public static IEnumerable<string> BodyNames =>
        ArtLibrary.Names.Where(static n => n.StartsWith(Characters, StringComparison.Ordinal))
            .Select(static n => n[Characters.Length..].Split('/')[0])
            .Where(static k => k != "Skeleton")
            .Distinct();

    static IEnumerable<string> Stems(string folder) =>
        ArtLibrary.Names.Where(n => n.StartsWith(folder, StringComparison.Ordinal)).Select(n => n[folder.Length..]);
}
