namespace LimbToss.Engine.UI;

/// <summary>
/// A fixed-advance stand-in for a font: wide (CJK) characters one em, spaces 0.26 em, everything else
/// 0.45 em (about the shipped font's average over Latin text); lines
/// 1.17 em apart with the baseline 0.94 em down, close to the shipped font's own proportions.
/// </summary>
public sealed class EstimatedTextMetrics : ITextMetrics
{
    public static readonly EstimatedTextMetrics Instance = new();

    public const float NarrowAdvance = 0.45f;
    public const float SpaceAdvance = 0.26f;
    public const float LineHeightRatio = 1.17f;
    public const float AscentRatio = 0.94f;

    public float Advance(int codepoint, float size) =>
        codepoint switch
        {
            '\n' => 0f,
            ' ' => SpaceAdvance * size,
            _ => (TextChars.IsWide(codepoint) ? 1f : NarrowAdvance) * size,
        };

    public float Ascent(float size) => AscentRatio * size;

    public float LineHeight(float size) => LineHeightRatio * size;
}
