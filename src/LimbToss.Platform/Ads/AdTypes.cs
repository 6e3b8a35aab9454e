namespace LimbToss.Platform.Ads;

/// <summary>An empty ad request; the local service needs no targeting.</summary>
public sealed class AdRequest;

/// <summary>Why a load or a show failed.</summary>
public sealed record AdError(int Code, string Message)
{
    // Made with the error, which the local service keeps: a retried load logs it on many frames.
    readonly string text = $"Code: {Code}, Message: {Message}";

    public override string ToString() => text;
}

/// <summary>Which source filled an ad, as a loaded ad reports it.</summary>
public sealed record AdResponse(string ResponseId, string Source)
{
    public override string ToString() => $"{{ ResponseId: {ResponseId}, Source: {Source} }}";
}

/// <summary>Revenue reported for an ad: a value in micros of the currency.</summary>
public readonly record struct AdRevenue(long ValueMicros, string CurrencyCode);

/// <summary>What a rewarded ad grants.</summary>
public readonly record struct AdReward(string Type, double Amount);

public enum AdapterState { NotReady, Ready }

/// <summary>The result of initialisation: each mediation adapter and whether it is ready.</summary>
public sealed class AdsInitStatus(IReadOnlyDictionary<string, AdapterState> adapters)
{
    public IReadOnlyDictionary<string, AdapterState> Adapters { get; } = adapters;
}

public enum AdPosition { Bottom, BottomLeft, BottomRight, Top }

/// <summary>A banner size in density-independent pixels.</summary>
public readonly record struct AdSize(int Width, int Height, bool Adaptive)
{
    public static readonly AdSize Banner = new(320, 50, false);

    /// <summary>The landscape adaptive size for a full-width strip of <paramref name="width"/> units.</summary>
    public static AdSize FullWidthLandscape(int width) => new(width, Math.Clamp(width / 20, 32, 50), true);

    /// <summary>The window's width in banner units (pixels over <see cref="LocalAds.Density"/>).</summary>
    public static int ScreenWidthUnits => (int)(Engine.Screen.Width / LocalAds.Density);

    public override string ToString() => Adaptive ? $"{Width}x{Height} (adaptive)" : $"{Width}x{Height}";
}
