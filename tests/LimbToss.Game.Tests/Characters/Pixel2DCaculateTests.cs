/*
 * Checks the per-pixel painting of one part: wounds, charring, frost and the reset for a new life.
 * The constructor builds a small part whose sprite is a region of a wider sheet, and
 * InitializedPixel makes the working copy that the paint calls change. Tests aim hits with
 * AtPixel, then compare the copy's pixels with the authored ones or with the expected hole and
 * ring colours. The texture's Version tells whether a change was applied.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Characters;

public sealed class Pixel2DCaculateTests : GameTest
{
    static readonly Color Skin = new(0.9f, 0.7f, 0.6f, 1f);
    static readonly Color Blood = new(0.7f, 0.1f, 0.2f, 1f);
    static readonly Color Hole = Blood.WithAlpha(0f);
    /// <summary>
    /// Blood moved 30 % of the way to white: red 0.7 + 0.3 × 0.3 = 0.79, green 0.1 + 0.9 × 0.3 =
    /// 0.37, blue 0.2 + 0.8 × 0.3 = 0.44.
    /// </summary>
    static readonly Color Ring = new(0.79f, 0.37f, 0.44f, 1f);

    readonly Pixel2DCaculate skin;
    readonly Texture2D authored;

    /// <summary>An 8 × 12 part at the origin, 16 pixels a unit, its authored sprite on the right half of a wider sheet.</summary>
    public Pixel2DCaculateTests()
    {
        var sheet = new Texture2D(16, 12, "sheet");
        // The black left half lies outside the sprite's region, so a copy read from the wrong
        // offset would show black. The clear pixel at (15, 11) becomes (7, 11) in the part, 8
        // columns to the left.
        sheet.Fill(Color.Black);
        for (var x = 8; x < 16; x++)
            for (var y = 0; y < 12; y++) sheet.SetPixel(x, y, Skin);
        sheet.SetPixel(15, 11, Color.Clear);
        authored = sheet;
        var go = new GameObject("part");
        go.AddComponent<SpriteRenderer>(r => r.Sprite = Sprite.Create(sheet, new Rect(8, 0, 8, 12), new Vector2(0.5f, 0.5f), 16f));
        skin = go.AddComponent<Pixel2DCaculate>();
        skin.InitializedPixel();
    }

    Texture2D Tex => skin._tex!;

    /// <summary>The world point at the centre of pixel (i, j).</summary>
    static Vector3 AtPixel(float i, float j) => new((i + 0.5f - 4f) / 16f, (j + 0.5f - 6f) / 16f, 0f);

    [Fact]
    public void The_working_copy_holds_the_authored_region_and_is_a_play_time_texture()
    {
        Assert.Equal((8, 12), (Tex.Width, Tex.Height));
        Assert.Equal(Skin, Tex.GetPixel(0, 0));
        Assert.Equal(Color.Clear, Tex.GetPixel(7, 11));
        Assert.False(Tex.Persistent);
        Assert.Same(Tex, skin.spr!.Sprite!.Texture);
        Assert.Equal(16f, skin.spr.Sprite.PixelsPerUnit);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void A_wound_is_a_see_through_square_inside_a_paler_ring(float woundScale)
    {
        skin.woundScale = woundScale;
        skin.InputDamage(6, AtPixel(4, 6), Blood, 2, 4);

        for (var i = 0; i < 8; i++)
        {
            for (var j = 0; j < 12; j++)
            {
                // Distance is the larger of the two axis offsets, which makes the wound square. At
                // scale 1 the hole covers d < 2, a 3 × 3 block, and the ring d < 4; at 0.5 they
                // shrink to one pixel and the 3 × 3 border around it. The clear corner is 5 away,
                // so neither reaches it.
                var d = MathF.Max(MathF.Abs(4 - i), MathF.Abs(6 - j));
                var expected = d < 2 * woundScale ? Hole : d < 4 * woundScale ? Ring : (i, j) == (7, 11) ? Color.Clear : Skin;
                Assert.True(Near(Tex.GetPixel(i, j), expected), $"pixel ({i}, {j}) is {Tex.GetPixel(i, j)}");
            }
        }
    }

    /// <summary>
    /// Sums the differences of the four channels, as blended colours need not match to the last
    /// digit.
    /// </summary>
    static bool Near(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) + MathF.Abs(a.A - b.A) < 0.01f;

    [Fact]
    public void A_wound_at_the_very_edge_paints_only_the_pixels_inside_the_texture()
    {
        // Index -0.5 gives the outer corner of pixel (0, 0), the world point (-4/16, -6/16). Most
        // of the wound's square falls outside the texture and must be skipped without wrapping to
        // the far side.
        skin.InputDamage(10, AtPixel(-0.5f, -0.5f), Blood, 2, 4);

        Assert.True(Tex.GetPixel(0, 0).NearlyEquals(Hole));
        Assert.True(Near(Tex.GetPixel(1, 1), Ring));
        Assert.True(Near(Tex.GetPixel(1, 0), Ring));
        Assert.Equal(Skin, Tex.GetPixel(2, 0));
        Assert.Equal(Skin, Tex.GetPixel(0, 2));
    }

    [Fact]
    public void A_wound_of_size_1_stays_within_3_by_3_pixels()
    {
        // The first argument limits how far from the hit pixels are scanned: size 1 reaches one
        // pixel each way, 3 × 3 = 9, although the ring radius of 5 would allow more.
        skin.InputDamage(1, AtPixel(4, 6), Blood, 2, 5);

        var painted = 0;
        for (var i = 0; i < 8; i++)
            for (var j = 0; j < 12; j++)
                if (Tex.GetPixel(i, j) != Skin && (i, j) != (7, 11)) painted++;
        Assert.Equal(9, painted);
    }

    [Fact]
    public void Holes_blood_char_frost_and_see_through_pixels_are_never_repainted_by_a_wound()
    {
        // Each protected kind of pixel is placed within the wound's reach before the hit. The last
        // two asserts look at plain skin nearby, to prove that the wound was painted at all.
        Tex.SetPixel(3, 6, Hole);
        Tex.SetPixel(4, 6, Blood);
        Tex.SetPixel(5, 6, skin.burningWoodColor);
        Tex.SetPixel(6, 6, skin.iceBlueColor);
        Tex.SetPixel(4, 8, Color.Clear);

        skin.InputDamage(6, AtPixel(4, 6), Blood, 4, 6);

        Assert.Equal(Hole, Tex.GetPixel(3, 6));
        Assert.Equal(Blood, Tex.GetPixel(4, 6));
        Assert.Equal(skin.burningWoodColor, Tex.GetPixel(5, 6));
        Assert.Equal(skin.iceBlueColor, Tex.GetPixel(6, 6));
        Assert.Equal(Color.Clear, Tex.GetPixel(4, 8));
        Assert.Equal(Hole, Tex.GetPixel(4, 5));
        Assert.True(Near(Tex.GetPixel(2, 6), Ring));
    }

    [Fact]
    public void Each_paint_applies_the_texture_once_and_the_part_shows_it()
    {
        var version = Tex.Version;
        skin.InputDamage(2, AtPixel(2, 2), Blood, 2, 4);
        Assert.Equal(version + 1, Tex.Version);
        Assert.Same(Tex, skin.spr!.Sprite!.Texture);
        skin.InputFireEffect();
        Assert.Equal(version + 2, Tex.Version);
    }

    [Fact]
    public void Charring_darkens_and_mottles_the_parts_own_pixels_keeping_its_outline_and_a_trace_of_its_colours()
    {
        // A blue shirt down the part's left column, skin elsewhere, one see-through corner.
        for (var j = 0; j < 12; j++) skin.tex!.SetPixel(0, j, Shirt);
        // Run again because the shirt was drawn on the authored texture, and the working copy
        // takes it over only here.
        skin.InitializedPixel();

        skin.InputFireEffect();
        var changed = Tex.GetPixels().Zip(skin.tex!.GetPixels()).Count(p => !p.First.NearlyEquals(p.Second));
        // 95 of the 96 pixels are opaque, so one pass should change about 48; the wide range
        // allows for chance.
        Assert.InRange(changed, 20, 75);

        // Each pass chars about half the pixels, at random: after thirty, one left untouched is a 1 in 10^7 chance.
        for (var k = 0; k < 30; k++) skin.InputFireEffect();
        Assert.Equal(Color.Clear, Tex.GetPixel(7, 11));
        var shirt = Enumerable.Range(0, 12).Select(j => Tex.GetPixel(0, j)).ToList();
        var rest = Enumerable.Range(0, 12).SelectMany(j => Enumerable.Range(1, 7).Select(i => (i, j))).Where(p => p != (7, 11))
            .Select(p => Tex.GetPixel(p.i, p.j)).ToList();
        Assert.All(shirt.Concat(rest), c => Assert.True(Luminance(c) < Luminance(Skin) * 0.6f && c.A == 1f, $"{c} is charred and opaque"));
        Assert.True(shirt.Average(c => c.B - c.R) > rest.Average(c => c.B - c.R), "the shirt stays bluer than the skin");
        Assert.True(rest.Max(Luminance) - rest.Min(Luminance) > 0.03f, "the char is blotched, not one flat colour");
    }

    static readonly Color Shirt = new(0.2f, 0.3f, 0.8f, 1f);

    /// <summary>
    /// Perceived brightness with the Rec. 709 weights, in which green counts most.
    /// </summary>
    static float Luminance(Color c) => 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B;

    [Fact]
    public void A_respawn_shows_the_clean_pixels_with_a_white_tint_however_damaged_before()
    {
        skin.InputDamage(8, AtPixel(4, 6), Blood, 3, 6);
        for (var k = 0; k < 5; k++) skin.InputFireEffect();
        skin.InputIceEffect();
        Assert.Equal(skin.iceBlueColor, skin.spr!.Color);
        // Read after all the damage, so that a higher version later can come only from the reset.
        var version = Tex.Version;

        skin.InitializedPixel();

        Assert.Equal(authored.GetPixels(8, 0, 8, 12), Tex.GetPixels());
        Assert.Same(Tex, skin.spr.Sprite!.Texture);
        Assert.True(Tex.Version > version, "the wiped copy is uploaded again");
        Assert.Equal(Color.White, skin.spr.Color);
    }
}
