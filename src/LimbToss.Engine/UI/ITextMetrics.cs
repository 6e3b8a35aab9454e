namespace LimbToss.Engine.UI;

/// <summary>
/// Font measures the text layout needs, for a font size given as the em size in canvas units. The
/// desktop backend supplies the real font's; headless runs use <see cref="EstimatedTextMetrics"/>.
/// </summary>
public interface ITextMetrics
{
    /// <summary>How far the pen moves after <paramref name="codepoint"/> at <paramref name="size"/>.</summary>
    float Advance(int codepoint, float size);

    /// <summary>Distance from the top of a line to its baseline.</summary>
    float Ascent(float size);

    /// <summary>Distance between the baselines of two lines at line spacing 1.</summary>
    float LineHeight(float size);
}
