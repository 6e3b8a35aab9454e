namespace LimbToss.Game.Content.UI;

/// <summary>
/// The interface's pixel art in the text sprite format (palette, "---", rows from the top), by name:
/// "item_" + pool name for catalogue pictures, "tab_", "btn_", "power_", "tool_" for buttons,
/// "flag_" + language name, "map_" + map name for the map thumbnails.
/// </summary>
public static partial class IconArtText
{
    public static readonly Dictionary<string, string> All = new(StringComparer.Ordinal);

    static IconArtText()
    {
        AddItems();
        AddGuns();
        AddButtons();
        AddPowers();
        AddFlags();
        AddMaps();
    }
}
