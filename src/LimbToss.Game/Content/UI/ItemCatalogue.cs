using LimbToss.Engine;
using LimbToss.Game.Content.Items;
using LimbToss.Game.UI;

namespace LimbToss.Game.Content.UI;

/// <summary>
/// The item catalogue, from the item definitions: every row that has a tab and a built template, in
/// table order, with its picture, label and badge. Planned rows stay out until their template exists.
/// </summary>
public static class ItemCatalogue
{
    /// <summary>Every entry the tab panel lists.</summary>
    public static ItemDescriptionData.ItemDescription[] All() =>
        [.. ItemDefinitions.All.Where(Listed).Select(static r => new ItemDescriptionData.ItemDescription
        {
            name = r.Name,
            type = r.Tab!.Value,
            icon = InterfaceArt.ItemIcon(r.Name),
            scale = r.IconScale,
            rotation = Angles.Euler(0f, 0f, r.IconTilt),
            isNew = r.IsNew,
            label = r.Label,
        })];

    /// <summary>The catalogue the canvas manager reads.</summary>
    public static ItemDescriptionData Data() => new() { itemDescriptions = All() };

    /// <summary>Whether the panel lists <paramref name="row"/>: it has a tab and its template is built.</summary>
    public static bool Listed(ItemDef row) => row.Tab is not null && row.IsBuilt;
}
