namespace LimbToss.Engine.UI;

/// <summary>
/// A fixed-advance stand-in for a font: wide (CJK) characters one em, everything else 0.55 em; lines
/// 1.17 em apart with the baseline 0.94 em down, close to the shipped font's own proportions.
/// </summary>
public sealed class EstimatedTextMetrics : ITextMetrics
{
    public static readonly EstimatedTextMetrics Instance = new();

    public const float NarrowAdvance = 0.55f;
    public const float LineHeightRatio = 1.17f;
    public const float AscentRatio = 0.94f;

    public float Advance(int codepoint, float size) =>
        codepoint == '\n' ? 0f : (TextChars.IsWide(codepoint) ? 1f : NarrowAdvance) * size;

    public float Ascent(float size) => AscentRatio * size;

    public float LineHeight(float size) => LineHeightRatio * size;
}
