using LimbToss.Game.Content.Items;
using LimbToss.Game.Content.Weapons;

namespace LimbToss.Game.Content.UI;

public static partial class IconArtText
{
    /// <summary>The catalogue pictures of the guns drawn nowhere else: their own sprites on a clear background.</summary>
    static void AddGuns()
    {
        foreach (var row in ItemDefinitions.All)
        {
            if (row.Family == ItemFamily.Gun && ItemArt.Sprite(row.Art) is { } rows) All.TryAdd(row.Icon, GunArt.Text(rows));
        }
    }
}
