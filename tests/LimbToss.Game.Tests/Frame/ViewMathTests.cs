/*
 * Checks the arithmetic behind a zoomed and shifted view: which centre shows a given point, how
 * far the view may move, and which zooms are allowed. The methods under test work on plain
 * numbers, so no engine run is started here.
 */
using System.Numerics;

namespace LimbToss.Game.Tests.Frame;

public sealed class ViewMathTests
{
    static readonly Vector2 ScreenSize = new(1280f, 720f);

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1280f, 720f)]
    [InlineData(200f, 650f)]
    public void The_centre_found_shows_the_world_point_at_the_screen_point(float sx, float sy)
    {
        var world = new Vector2(3.25f, -1.5f);
        const float ppu = 130.9f;
        var centre = ViewMath.CentreShowing(world, new Vector2(sx, sy), ScreenSize, ppu);
        // This goes the other way from the centre found: the screen point's distance from
        // mid-screen, divided by pixels per unit, is added to the centre and must lead back to the
        // world point.
        var shown = centre + (new Vector2(sx, sy) - ScreenSize / 2f) / ppu;
        Assert.True(Vector2.Distance(world, shown) < 1e-4f);
    }

    // Half extents of the game's own view 9.78 × 5.5: at zoom z the view may move (1 − 1/z) of them each way.
    [Theory]
    [InlineData(1f, 3f, -2f, 0f, 0f)]
    [InlineData(2f, 1f, 1f, 1f, 1f)]
    [InlineData(2f, 10f, -10f, 4.89f, -2.75f)]
    [InlineData(5f, -100f, 100f, -7.824f, 4.4f)]
    [InlineData(0.5f, 3f, 3f, 0f, 0f)]
    [InlineData(50f, 100f, 0f, 7.824f, 0f)]
    public void An_offset_is_kept_so_the_zoomed_view_stays_inside_the_games_own(float zoom, float x, float y, float keptX, float keptY)
    {
        // At zoom 2 half of each extent is free, so (10, -10) becomes (4.89, -2.75). Zoom 50 gives
        // the 7.824 of zoom 5, and zoom 0.5 gives no room, as zoom 1 does.
        var kept = ViewMath.ClampOffset(new Vector2(x, y), new Vector2(9.78f, 5.5f), zoom);
        Assert.Equal(keptX, kept.X, 3);
        Assert.Equal(keptY, kept.Y, 3);
    }

    [Theory]
    [InlineData(0.3f, 1f)]
    [InlineData(2.5f, 2.5f)]
    [InlineData(9f, ViewMath.MaxZoom)]
    [InlineData(float.NaN, 1f)]
    public void A_zoom_is_kept_between_the_games_own_view_and_the_closest(float zoom, float kept) =>
        Assert.Equal(kept, ViewMath.ClampZoom(zoom));

    [Fact]
    public void An_offset_that_is_not_a_number_goes_back_to_the_centre() =>
        Assert.Equal(Vector2.Zero, ViewMath.ClampOffset(new Vector2(float.NaN, 1f), new Vector2(9.78f, 5.5f), 2f));
}
