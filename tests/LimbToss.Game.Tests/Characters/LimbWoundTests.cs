using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Characters;

/// <summary>
/// Wounds on a part drawn as our characters are: a 5 × 10 lower arm at 16 pixels a unit, inked outline,
/// see-through corners. The callers' radii (hit 2, injured 4) must leave it readable as an arm.
/// </summary>
public sealed class LimbWoundTests : GameTest
{
    const string Arm = """
        . clear
        k #1a1c2c
        l #f2c6a0
        m #d99e73
        d #a86a4a
        ---
        .kkk.
        klmdk
        klmdk
        klmdk
        klmdk
        klmdk
        klmdk
        kllmk
        kmmdk
        .kkk.
        """;

    static readonly Color Blood = new(0.7019608f, 0.1254902f, 0.16470589f, 1f);

    readonly Pixel2DCaculate skin;
    readonly Color[] clean;

    public LimbWoundTests()
    {
        var art = PixelArt.Parse(Arm, "arm");
        clean = art.GetPixels();
        var go = new GameObject("arm-lower-left");
        go.AddComponent<SpriteRenderer>(r => r.Sprite = Sprite.Create(art, 16f));
        skin = go.AddComponent<Pixel2DCaculate>();
        skin.InitializedPixel();
    }

    Texture2D Tex => skin._tex!;

    Color Clean(int i, int j) => clean[j * 5 + i];

    [Fact]
    public void A_blast_wound_at_the_centre_leaves_the_outline_and_most_of_the_skin()
    {
        // A blast paints every part at its own position, with the widest scan.
        skin.InputDamage(10, Vector3.Zero, Blood, 2, 4);

        var changed = 0;
        var holes = 0;
        for (var i = 0; i < 5; i++)
        {
            for (var j = 0; j < 10; j++)
            {
                var outline = i is 0 or 4 || j is 0 or 9;
                if (outline) Assert.True(Tex.GetPixel(i, j) == Clean(i, j), $"outline pixel ({i}, {j}) was painted");
                if (Tex.GetPixel(i, j) != Clean(i, j)) changed++;
                if (Tex.GetPixel(i, j).A == 0f && Clean(i, j).A > 0f) holes++;
            }
        }
        Assert.InRange(holes, 1, 4);
        Assert.InRange(changed, holes + 1, 24 / 2);
    }

    public static readonly TheoryData<float, float> EdgeHits = new()
    {
        // world point of the hit, relative to the arm's centre: mid top and mid bottom edge (bullets strike
        // the collider's surface), and just outside beside a corner
        { 0f, 5f / 16f },
        { 0f, -5f / 16f },
        { 3.5f / 16f, 4f / 16f },
    };

    [Theory]
    [MemberData(nameof(EdgeHits))]
    public void A_hit_at_the_edge_never_paints_blood_beside_the_part(float x, float y)
    {
        skin.InputDamage(10, new Vector3(x, y, 0f), Blood, 2, 4);

        for (var i = 0; i < 5; i++)
            for (var j = 0; j < 10; j++)
                if (Clean(i, j).A == 0f) Assert.True(Tex.GetPixel(i, j).A == 0f, $"see-through pixel ({i}, {j}) became {Tex.GetPixel(i, j)}");
        Assert.NotEqual(clean, Tex.GetPixels());
    }
}
