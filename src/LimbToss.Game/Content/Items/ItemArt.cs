using LimbToss.Game.Content.Art;
using LimbToss.Game.Content.Characters;

namespace LimbToss.Game.Content.Items;

/// <summary>
/// The items' art by name. Rows and tunings name their art with a plain name; this is the one place that
/// turns a name into the art itself: a sprite is the picture "guns/", "projectiles/" or "melee/" + its name,
/// an explosive's picture "explosives/" + its name, a body the pictures under "characters/" + its name, a
/// vehicle's part the picture "vehicles/" + its name + "/" + the part's, a link's free end the picture
/// "links/" + its tool.
/// </summary>
public static class ItemArt
{
    const string Guns = "guns/", Projectiles = "projectiles/", Melee = "melee/", Characters = "characters/", Explosives = "explosives/", Vehicles = "vehicles/", Links = "links/";

    /// <summary>The picture every vehicle's push button is drawn with.</summary>
    public const string ButtonPicture = Vehicles + "Button";

    static readonly string[] SpriteFolders = [Guns, Projectiles, Melee];

    /// <summary>The rows of the gun, projectile or melee sprite <paramref name="name"/>, or null when there is none.</summary>
    public static string? Sprite(string? name)
    {
        if (name is null) return null;
        foreach (var folder in SpriteFolders)
            if (ArtLibrary.Exists(folder + name)) return ArtLibrary.Text(folder + name);
        return null;
    }

    /// <summary>The rows of the explosive picture <paramref name="name"/> (a bomb, one of its frames or parts), or null when there is none.</summary>
    public static string? Explosive(string? name) =>
        name is not null && ArtLibrary.Exists(Explosives + name) ? ArtLibrary.Text(Explosives + name) : null;

    /// <summary>Every explosive picture name.</summary>
    public static IEnumerable<string> ExplosiveNames => Stems(Explosives);

    /// <summary>The body art <paramref name="name"/>, or null when there is none.</summary>
    public static BodyArt? Body(string? name) =>
        name is not null && ArtLibrary.Exists($"{Characters}{name}/Head") ? new BodyArt(name) : null;

    /// <summary>The picture name of part <paramref name="part"/> of the vehicle or machine <paramref name="item"/>, or null when there is none.</summary>
    public static string? Part(string? item, string part) =>
        item is not null && ArtLibrary.Exists($"{Vehicles}{item}/{part}") ? $"{Vehicles}{item}/{part}" : null;

    /// <summary>The picture name of the free end of the links of <paramref name="tool"/>, or null when there is none.</summary>
    public static string? LinkEnd(ToolType tool) => ArtLibrary.Exists(Links + tool) ? Links + tool : null;

    /// <summary>Every vehicle and link picture name, the shared button's included.</summary>
    public static IEnumerable<string> VehicleAndLinkPictures =>
        ArtLibrary.Names.Where(static n => n.StartsWith(Vehicles, StringComparison.Ordinal) || n.StartsWith(Links, StringComparison.Ordinal));

    /// <summary>Every gun, projectile and melee sprite name.</summary>
    public static IEnumerable<string> SpriteNames => SpriteFolders.SelectMany(Stems);

    /// <summary>Every body art name.</summary>
    public static IEnumerable<string> BodyNames =>
        ArtLibrary.Names.Where(static n => n.StartsWith(Characters, StringComparison.Ordinal))
            .Select(static n => n[Characters.Length..].Split('/')[0])
            .Where(static k => k != "Skeleton")
            .Distinct();

    static IEnumerable<string> Stems(string folder) =>
        ArtLibrary.Names.Where(n => n.StartsWith(folder, StringComparison.Ordinal)).Select(n => n[folder.Length..]);
}
