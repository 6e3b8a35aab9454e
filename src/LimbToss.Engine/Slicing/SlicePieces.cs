namespace LimbToss.Engine;

/// <summary>What the debris pieces of a cut are like.</summary>
/// <param name="Layer">Physics layer of every piece; null keeps the original's.</param>
/// <param name="Lifetime">Seconds of game time a piece stays, its fade included.</param>
/// <param name="FadeTime">Seconds at the end of its life over which a piece fades out.</param>
/// <param name="Recut">Whether a later cut can split a piece again.</param>
public sealed record SlicePieces(int? Layer = null, float Lifetime = 8f, float FadeTime = 1f, bool Recut = true)
{
    public static readonly SlicePieces Default = new();
}
