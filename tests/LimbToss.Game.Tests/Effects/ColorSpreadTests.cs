/*
 * Checks how ColorSpread floods a sprite with a colour, frame by frame, and what it copies before
 * doing so. Both tests draw a 3 by 3 sprite cut from a larger sheet, add the component to its
 * object and step the host. One collects newly painted pixels to recover the flood order; the
 * other compares the copy with the sheet after a single frame.
 */
using LimbToss.Engine;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.Effects;

public sealed class ColorSpreadTests : GameTest
{
    static readonly Color Paint = new(0.2f, 0.8f, 0.3f);

    /// <summary>A sprite over a region of a larger texture, so the copy must take only that region.</summary>
    static SpriteRenderer Sprite3x3()
    {
        // The sheet's blue is 0.5 throughout while Paint's is 0.3, so no untouched pixel can pass
        // for a painted one. Red and green encode x and y, which exposes a copy taken from the
        // wrong offset.
        var sheet = new Texture2D(5, 4, "sheet");
        for (var y = 0; y < 4; y++)
            for (var x = 0; x < 5; x++) sheet.SetPixel(x, y, new Color(x / 10f, y / 10f, 0.5f));
        var renderer = new GameObject("spread").AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.Create(sheet, new Rect(1, 1, 3, 3), new System.Numerics.Vector2(0.5f, 0.5f), 16f);
        return renderer;
    }

    static List<(int, int)> Painted(Texture2D t)
    {
        var list = new List<(int, int)>();
        for (var y = 0; y < t.Height; y++)
            for (var x = 0; x < t.Width; x++)
                if (t.GetPixel(x, y) == Paint) list.Add((x, y));
        return list;
    }

    [Fact]
    public void A_flood_from_the_centre_paints_one_pixel_a_frame_centre_then_left_right_below_above_then_corners()
    {
        var renderer = Sprite3x3();
        var spread = renderer.GameObject.AddComponent<ColorSpread>(c =>
        {
            c.startPixel = (1, 1);
            c.targetColor = Paint;
        });
        var order = new List<(int, int)>();
        var seen = new HashSet<(int, int)>();
        // Nine pixels need nine painting frames; the three spare ones let the coroutine finish and
        // clear its field.
        for (var frame = 0; frame < 12; frame++)
        {
            Host.Step();
            if (spread.texture is null) continue;
            var now = Painted(spread.texture).Where(p => !seen.Contains(p)).ToList();
            Assert.True(now.Count <= 1, $"frame {frame} painted {now.Count} pixels");
            foreach (var p in now) { seen.Add(p); order.Add(p); }
        }

        Assert.Equal([(1, 1), (0, 1), (2, 1), (1, 0), (1, 2), (0, 0), (0, 2), (2, 0), (2, 2)], order);
        Assert.Null(spread.colorSpreadCoroutine);
    }

    [Fact]
    public void The_copy_keeps_the_original_pixels_of_the_sprites_region_and_the_drawn_sprite_becomes_the_copy()
    {
        var renderer = Sprite3x3();
        var source = renderer.Sprite!.Texture;
        var spread = renderer.GameObject.AddComponent<ColorSpread>(c => c.targetColor = Paint);
        Host.Step();

        // Copy coordinates start at the region's corner, so [0, 0] is sheet pixel (1, 1) and [2,
        // 2] is (3, 3).
        Assert.Equal(source.GetPixel(1, 1), spread.originalColors[0, 0]);
        Assert.Equal(source.GetPixel(3, 3), spread.originalColors[2, 2]);
        Assert.Same(spread.texture, renderer.Sprite!.Texture);
        Assert.Equal(16f, renderer.Sprite.PixelsPerUnit);
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0.5f), renderer.Sprite.Pivot);
        // The sheet itself is never painted.
        Assert.NotEqual(Paint, source.GetPixel(1, 1));
    }
}
