namespace LimbToss.Game.Content.UI;

/// <summary>The interface's pixel art in the text sprite format (palette, "---", rows from the top), by name.</summary>
public static partial class IconArtText
{
    public static readonly Dictionary<string, string> All = new(StringComparer.Ordinal);
}
