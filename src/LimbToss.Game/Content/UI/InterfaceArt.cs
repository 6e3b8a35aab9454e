using LimbToss.Engine;
using LimbToss.Game.Content.Art;
using LimbToss.Game.Content.Items;

namespace LimbToss.Game.Content.UI;

/// <summary>
/// The interface's sprites by icon name: "item_" + pool name for catalogue pictures, "tab_", "btn_", "power_",
/// "tool_" and "ui_" for buttons and badges, "flag_" + language name, "map_" + map name for the map thumbnails.
/// An icon is the picture "icons/" + its name, or derived from another picture; each is parsed once.
/// </summary>
public static class InterfaceArt
{
    /// <summary>Icon texture pixels per unit: with the canvas's 100 units per world unit, one icon pixel is 5 canvas units.</summary>
    public const float IconPixelsPerUnit = 20f;

    const string ItemPrefix = "item_", Icons = "icons/", Vehicles = "vehicles/", Body = "/Body";

    // Folders of item sprites: an item drawn only once shows its sprite in the catalogue. Pictures there
    // named after no item (an explosive's frames and parts, "RobotBoomb-Step"; a saw's spinning disc) have no icon.
    static readonly string[] ItemSprites = ["guns/", "explosives/", "melee/"];

    // Icons that are another icon in other colours, as key swaps of the shared palette: the catalogue's
    // person is the people tab's in a blue shirt and dark trousers.
    static readonly Dictionary<string, (string Icon, string Swaps)> Recoloured = new(StringComparer.Ordinal)
    {
        ["item_Character"] = ("tab_Character", "qn ru ng"),
    };

    static readonly Dictionary<string, Sprite> Sprites = new(StringComparer.Ordinal);

    static InterfaceArt() => StaticSlots.Register(static () => Sprites.Clear());

    /// <summary>The sprite named <paramref name="name"/> in the interface art, or null when none is drawn.</summary>
    public static Sprite? Get(string name)
    {
        if (Sprites.TryGetValue(name, out var sprite)) return sprite;
        Texture2D texture;
        if (Text(name) is { } text) texture = ArtCache.Texture("ui/" + name, text);
        else if (name == MutedSpeakerIcon.Name && Get("btn_Sound") is { } speaker)
            texture = ArtCache.Texture("ui/" + name, () => MutedSpeakerIcon.Build(speaker.Texture));
        else return null;
        sprite = Sprite.Create(texture, IconPixelsPerUnit, name);
        Sprites.Add(name, sprite);
        return sprite;
    }

    /// <summary>The catalogue picture of an item: the interface art its row names.</summary>
    public static Sprite? ItemIcon(PoolName name) => Get(ItemDefinitions.Of(name).Icon);

    /// <summary>Every icon there is: the drawn ones, the recoloured ones, the item sprites and the vehicles' bodies.</summary>
    public static IEnumerable<string> Names =>
        ArtLibrary.Names.Where(static n => n.StartsWith(Icons, StringComparison.Ordinal)).Select(static n => n[Icons.Length..])
            .Concat(Recoloured.Keys)
            .Concat(ItemSprites.SelectMany(static folder =>
                ArtLibrary.Names.Where(n => n.StartsWith(folder, StringComparison.Ordinal)).Select(n => n[folder.Length..])
                    .Where(IsItem).Select(static stem => ItemPrefix + stem)))
            .Concat(ArtLibrary.Names.Where(static n => n.StartsWith(Vehicles, StringComparison.Ordinal) && n.EndsWith(Body, StringComparison.Ordinal))
                .Select(static n => ItemPrefix + n[Vehicles.Length..^Body.Length]))
            .Distinct()
            .Order(StringComparer.Ordinal);

    /// <summary>The picture text of icon <paramref name="name"/>, or null when there is none.</summary>
    static string? Text(string name)
    {
        if (ArtLibrary.Exists(Icons + name)) return ArtLibrary.Text(Icons + name);
        if (Recoloured.TryGetValue(name, out var recolour)) return ArtText.Recolour(Text(recolour.Icon)!, recolour.Swaps);
        if (!name.StartsWith(ItemPrefix, StringComparison.Ordinal)) return null;
        // A vehicle or machine with no icon drawn shows its body.
        if (ArtLibrary.Exists(Vehicles + name[ItemPrefix.Length..] + Body)) return ArtLibrary.Text(Vehicles + name[ItemPrefix.Length..] + Body);
        // An item drawn only once shows its own sprite in the catalogue.
        if (!IsItem(name[ItemPrefix.Length..])) return null;
        foreach (var folder in ItemSprites)
            if (ArtLibrary.Exists(folder + name[ItemPrefix.Length..])) return ArtLibrary.Text(folder + name[ItemPrefix.Length..]);
        return null;
    }

    static bool IsItem(string stem) => ItemDefinitions.TryFind(stem, out var row) && row.Name.ToString() == stem;
}
