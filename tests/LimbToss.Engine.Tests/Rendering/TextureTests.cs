/*
 * Checks Texture2D as a pixel store: where pixels lie in the array, reading and writing of blocks,
 * range checks, the version counter and copying. Writing pixels and calling Apply are separate
 * steps, and only Apply moves the version on.
 */
namespace LimbToss.Engine.Tests.Rendering;

public sealed class TextureTests
{
    static readonly Color A = new(0.1f, 0.2f, 0.3f, 0.4f), B = new(1f, 0.5f, 0f, 1f);

    [Fact]
    public void Pixels_are_stored_from_the_bottom_left_row_by_row()
    {
        var t = new Texture2D(3, 2);
        t.SetPixel(0, 0, A);
        t.SetPixel(2, 1, B);
        Assert.Equal(A, t.GetPixel(0, 0));
        Assert.Equal(B, t.GetPixel(2, 1));
        var all = t.GetPixels();
        Assert.Equal(A, all[0]);
        // The index is y × width + x, here 1 × 3 + 2 = 5.
        Assert.Equal(B, all[5]);
        Assert.Equal(Color.Clear, all[1]);
    }

    [Fact]
    public void Blocks_round_trip_and_leave_the_rest_alone()
    {
        var t = new Texture2D(4, 4);
        t.Fill(A);
        // Two wide and three high, listed from the bottom row up, so red fills the middle row at y
        // = 2.
        var block = new[] { B, B, Color.Red, Color.Red, Color.Green, Color.Green };
        t.SetPixels(1, 1, 2, 3, block);
        Assert.Equal(block, t.GetPixels(1, 1, 2, 3));
        Assert.Equal(Color.Red, t.GetPixel(1, 2));
        Assert.Equal(A, t.GetPixel(0, 0));
        Assert.Equal(A, t.GetPixel(3, 3));
        Assert.Equal(A, t.GetPixel(1, 0));
    }

    [Fact]
    public void Bad_coordinates_and_sizes_throw()
    {
        var t = new Texture2D(2, 2);
        Assert.Throws<ArgumentOutOfRangeException>(() => t.GetPixel(2, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => t.SetPixel(0, -1, A));
        // The block starts inside but ends at column 1 + 2 = 3 of a texture 2 wide.
        Assert.Throws<ArgumentOutOfRangeException>(() => t.GetPixels(1, 1, 2, 1));
        // Three colours cannot fill four pixels.
        Assert.Throws<ArgumentException>(() => t.SetPixels(new Color[3]));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Texture2D(0, 4));
    }

    [Fact]
    public void Apply_raises_the_version_and_writes_alone_do_not()
    {
        var t = new Texture2D(2, 2);
        var v0 = t.Version;
        t.SetPixel(0, 0, A);
        t.SetPixels(new Color[4]);
        Assert.Equal(v0, t.Version);
        t.Apply();
        t.Apply();
        // Each Apply counts, even the second one with no write in between.
        Assert.Equal(v0 + 2, t.Version);
    }

    [Fact]
    public void Duplicate_copies_pixels_and_filter_and_shares_nothing()
    {
        var t = new Texture2D(2, 2) { FilterMode = FilterMode.Bilinear };
        t.SetPixel(1, 1, B);
        var copy = t.Duplicate();
        Assert.Equal(B, copy.GetPixel(1, 1));
        Assert.Equal(FilterMode.Bilinear, copy.FilterMode);
        copy.SetPixel(1, 1, A);
        // The write to the copy must not show in the source, so the two cannot share a pixel
        // array.
        Assert.Equal(B, t.GetPixel(1, 1));
        Assert.False(copy.Persistent);
        Assert.Equal(FilterMode.Point, new Texture2D(1, 1).FilterMode);
    }
}
