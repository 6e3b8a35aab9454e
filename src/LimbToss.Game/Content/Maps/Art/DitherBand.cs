namespace LimbToss.Game.Content.Maps.Art;

/// <summary>
/// Pixel-art rows of two palette keys mixed by a 4×4 ordered dither, for the maps' skies and flat fills.
/// Rows are plain text without a trailing newline, ready for <see cref="LimbToss.Game.Content.Art.ArtText.Join"/>.
/// </summary>
internal static class DitherBand
{
    /// <summary>Mix levels from all <c>low</c> (0) to all <c>high</c> (<see cref="Levels"/>), in eighths.</summary>
    public const int Levels = 8;

    // A cell shows the high key at level L when its threshold is below 2L, so each level adds two cells
    // spread as far from the others as the 4×4 tile allows.
    static readonly int[,] Thresholds =
    {
        { 0, 8, 2, 10 },
        { 12, 4, 14, 6 },
        { 3, 11, 1, 9 },
        { 15, 7, 13, 5 },
    };

    /// <summary>
    /// <paramref name="height"/> rows of <paramref name="width"/> keys with <paramref name="level"/> eighths of
    /// them <paramref name="high"/>. The pattern is anchored to column 0 and to <paramref name="firstRow"/>, the
    /// band's top row within the whole picture, so bands stacked in one picture stay in step.
    /// </summary>
    public static string Rows(int width, int height, char low, char high, int level, int firstRow = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        ArgumentOutOfRangeException.ThrowIfNegative(firstRow);
        ArgumentOutOfRangeException.ThrowIfNegative(level);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(level, Levels);
        var rows = new string[height];
        var line = new char[width];
        for (var r = 0; r < height; r++)
        {
            var y = (firstRow + r) % 4;
            for (var x = 0; x < width; x++) line[x] = Thresholds[y, x % 4] < 2 * level ? high : low;
            rows[r] = new string(line);
        }
        return string.Join('\n', rows);
    }

    /// <summary><paramref name="height"/> rows of <paramref name="width"/> times <paramref name="key"/>.</summary>
    public static string Fill(int width, int height, char key) => Rows(width, height, key, key, 0);

    /// <summary>
    /// A top-down gradient from <paramref name="low"/> to <paramref name="high"/>: <c>rowsPerLevel[i]</c> rows at
    /// level i, one count for each level 0 to <see cref="Levels"/>.
    /// </summary>
    public static string Gradient(int width, char low, char high, params ReadOnlySpan<int> rowsPerLevel)
    {
        if (rowsPerLevel.Length != Levels + 1)
            throw new ArgumentException($"a gradient takes {Levels + 1} row counts, got {rowsPerLevel.Length}", nameof(rowsPerLevel));
        var bands = new List<string>();
        var top = 0;
        for (var level = 0; level <= Levels; level++)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(rowsPerLevel[level], nameof(rowsPerLevel));
            if (rowsPerLevel[level] > 0) bands.Add(Rows(width, rowsPerLevel[level], low, high, level, top));
            top += rowsPerLevel[level];
        }
        return string.Join('\n', bands);
    }
}
