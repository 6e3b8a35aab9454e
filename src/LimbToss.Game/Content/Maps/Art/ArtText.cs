namespace LimbToss.Game.Content.Maps.Art;

/// <summary>Puts one picture's text together from hand-drawn blocks and generated rows.</summary>
internal static class ArtText
{
    /// <summary>
    /// The blocks one under another, each starting on its own line; a block is a palette, rows drawn by hand
    /// or rows from <see cref="DitherBand"/>, none ending in a newline.
    /// </summary>
    public static string Join(params ReadOnlySpan<string> blocks) => string.Join('\n', blocks);
}
