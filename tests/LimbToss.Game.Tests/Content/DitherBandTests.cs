/*
 * Checks the dither patterns that blend a low and a high key, as text rows split into lines.
 * Single bands are tested for how many cells each level fills and for exact known rows; a gradient
 * is then compared with the same bands built one by one.
 */
using LimbToss.Game.Content.Maps.Art;

namespace LimbToss.Game.Tests.Content;

public sealed class DitherBandTests
{
    static string[] Lines(string rows) => rows.Split('\n');

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(8)]
    public void Each_level_covers_its_eighths_of_every_4x4_tile_and_keeps_the_lower_levels_cells(int level)
    {
        // An 8 by 8 band holds four whole tiles, so the pattern is also checked for repeating in
        // both directions.
        var rows = Lines(DitherBand.Rows(8, 8, '.', '#', level));
        var lower = level > 0 ? Lines(DitherBand.Rows(8, 8, '.', '#', level - 1)) : null;
        for (var ty = 0; ty < 8; ty += 4)
        for (var tx = 0; tx < 8; tx += 4)
        {
            var high = 0;
            for (var y = ty; y < ty + 4; y++)
            for (var x = tx; x < tx + 4; x++)
            {
                if (rows[y][x] == '#') high++;
                // A level only adds cells, so a gradient never flickers back to the low key.
                if (lower is not null && lower[y][x] == '#') Assert.Equal('#', rows[y][x]);
            }
            // A tile has 16 cells, so one eighth is 2 cells: level 3 fills 6, and level 8 fills
            // all 16.
            Assert.Equal(2 * level, high);
        }
    }

    [Fact]
    public void Known_rows_of_the_quarter_and_half_levels()
    {
        Assert.Equal(["#.#.#.", "......", "#.#.#.", "......"], Lines(DitherBand.Rows(6, 4, '.', '#', 2)));
        // Level 4 is a checkerboard, here with '#' as the low key. Starting at row 1 puts the high
        // cells in odd columns first, where row 0 would have them in even ones.
        Assert.Equal(["#.#.", ".#.#", "#.#."], Lines(DitherBand.Rows(4, 3, '#', '.', 4, firstRow: 1)));
    }

    [Fact]
    public void A_gradient_is_its_bands_stacked_in_step_with_their_rows_in_the_picture()
    {
        // The nine numbers are the heights of levels 0 to 8. The zeros drop levels 1, 4, 5 and 6,
        // and the rest add up to 12 rows, with bands starting at rows 0, 3, 8, 9 and 11.
        var gradient = Lines(DitherBand.Gradient(4, 'a', 'b', 3, 0, 5, 1, 0, 0, 0, 2, 1));
        Assert.Equal(12, gradient.Length);
        string[] expected =
        [
            .. Lines(DitherBand.Rows(4, 3, 'a', 'b', 0, 0)),
            .. Lines(DitherBand.Rows(4, 5, 'a', 'b', 2, 3)),
            .. Lines(DitherBand.Rows(4, 1, 'a', 'b', 3, 8)),
            .. Lines(DitherBand.Rows(4, 2, 'a', 'b', 7, 9)),
            .. Lines(DitherBand.Rows(4, 1, 'a', 'b', 8, 11)),
        ];
        Assert.Equal(expected, gradient);
        Assert.Equal("bbbb", gradient[^1]);
    }

    [Fact]
    public void Out_of_range_arguments_are_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => DitherBand.Rows(4, 4, 'a', 'b', 9));
        Assert.Throws<ArgumentOutOfRangeException>(() => DitherBand.Rows(4, 4, 'a', 'b', -1));
        Assert.Throws<ArgumentOutOfRangeException>(() => DitherBand.Rows(0, 4, 'a', 'b', 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => DitherBand.Gradient(4, 'a', 'b', 1, 1, -1, 1, 1, 1, 1, 1, 1));
        // Two heights are given where the calls above give nine. Assert.Throws wants the exact
        // type, so the derived out-of-range exception would not pass here.
        Assert.Throws<ArgumentException>(() => DitherBand.Gradient(4, 'a', 'b', 10, 10));
    }
}
