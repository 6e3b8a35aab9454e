/*
 * Paints a small picture of a scene into a pixel array whose row 0 is the bottom. Draw fills the
 * backdrop first, then maps each active body's position from the map bounds to a pixel and stamps
 * a square there through Block, so later bodies cover earlier ones.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Art;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Snapshots;

namespace LimbToss.Game.SceneFiles;

/// <summary>
/// The browser's picture of a scene, drawn from the scene itself (a headless game draws nothing to copy):
/// the map's sky and ground, and every body as a small block coloured by what it belongs to.
/// </summary>
public static class SceneThumbnail
{
    public const int Width = 160, Height = 90;

    /// <summary>Picture rows the ground takes at the bottom.</summary>
    const int Ground = 10;

    public static ScenePicture Draw(MapSnapshot scene, GameMap map, MapBounds bounds)
    {
        var pixels = new Color[Width * Height];
        var (sky, ground) = Colours(map);
        for (var y = 0; y < Height; y++)
        {
            // The sky pales with height: the blend is about 0.06 at row 10 and 0.49 at the top
            // row, 89.
            var colour = y < Ground ? ground : Color.Lerp(sky, Palette.PaleSky, (float)y / Height * 0.5f);
            for (var x = 0; x < Width; x++) pixels[y * Width + x] = colour;
        }
        // At least 1, so bounds without width or height cannot cause a division by zero below.
        var width = MathF.Max(bounds.Right - bounds.Left, 1f);
        var height = MathF.Max(bounds.Top - bounds.Bottom, 1f);
        foreach (var item in scene.Items)
        {
            var colour = Colour(ItemDefinitions.Of(item.Template).Family);
            var size = ItemCapture.IsCharacter(item.Template) ? 1 : 2;
            foreach (var body in item.Bodies)
            {
                if (!body.Active) continue;
                // The left bound lands on column 0 and the right on 159; the bottom lands on row
                // 10, just above the ground strip, and the top on 10 + 79 = 89.
                var x = (int)((body.Position.X - bounds.Left) / width * (Width - 1));
                var y = Ground + (int)((body.Position.Y - bounds.Bottom) / height * (Height - Ground - 1));
                Block(pixels, x, y, size, colour);
            }
        }
        return new ScenePicture(Width, Height, pixels);
    }

    /// <summary>
    /// Fills a square 2 * size + 1 pixels wide: 3 for size 1, 5 for size 2. Pixels outside the
    /// picture are skipped; unchecked, column 160 would wrap to the next row.
    /// </summary>
    static void Block(Color[] pixels, int cx, int cy, int size, Color colour)
    {
        for (var x = cx - size; x <= cx + size; x++)
        {
            for (var y = cy - size; y <= cy + size; y++)
                if (x >= 0 && x < Width && y >= 0 && y < Height) pixels[y * Width + x] = colour;
        }
    }

    static (Color Sky, Color Ground) Colours(GameMap map) => map switch
    {
        GameMap.Autumn => (Palette.Orange, Palette.Slate),
        GameMap.Game => (Palette.Navy, Palette.Teal),
        GameMap.Space => (Palette.Ink, Palette.Steel),
        GameMap.Halloween => (Palette.Slate, Palette.Ink),
        _ => (Palette.Sky, Palette.Green),
    };

    static Color Colour(ItemFamily family) => family switch
    {
        ItemFamily.Character => Palette.Cream,
        ItemFamily.Explosive => Palette.Red,
        ItemFamily.Vehicle or ItemFamily.Machine => Palette.Yellow,
        _ => Palette.LightSteel,
    };
}
