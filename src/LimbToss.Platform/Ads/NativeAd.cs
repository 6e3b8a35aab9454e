using LimbToss.Engine;

namespace LimbToss.Platform.Ads;

/// <summary>A native ad delivered as parts that the game lays out in its own panel.</summary>
/// <remarks>Textures are whatever the content factory supplies (the engine's textures in the game).</remarks>
public sealed class NativeAd(object? icon, string headline, string body, string callToAction, IReadOnlyList<object> images)
{
    public object? IconTexture { get; } = icon;
    public string Headline { get; } = headline;
    public string Body { get; } = body;
    public string CallToAction { get; } = callToAction;
    public IReadOnlyList<object> ImageTextures { get; } = images;
    public GameObject? IconImageObject { get; private set; }

    /// <summary>Registers the object that shows the icon; refused for a missing or destroyed object.</summary>
    public bool RegisterIconImageGameObject(GameObject? obj)
    {
        if (obj is null || obj.IsDestroyed) return false;
        IconImageObject = obj;
        return true;
    }
}

/// <summary>What the native ad shows: the game fills this with its own art and texts.</summary>
public static class NativeAdContent
{
    /// <summary>Makes each native ad's parts; null gives a plain one. Cleared at the start of every run.</summary>
    public static Func<NativeAd>? Factory
    {
        get => factory;
        set => factory = value;
    }

    static Func<NativeAd>? factory;

    // Clearing it with every run belongs to the ads service, which may not have been touched yet.
    static NativeAdContent() => LocalAds.EnsureInstalled();

    internal static NativeAd Make() => Factory?.Invoke()
        ?? new NativeAd(null, "Limb Toss", "Drop, throw and test everything.", "Play", Array.Empty<object>());
}

/// <summary>Loads native ads for one unit identifier.</summary>
public sealed class NativeAdLoader(string unitId)
{
    public string UnitId { get; } = unitId;
    public event Action<NativeAd>? Loaded;
    public event Action<AdError>? FailedToLoad;

    Action<AdResponse?, AdError?>? filled;

    public void LoadAd(AdRequest request) => LocalAds.Fill(UnitId, filled ??= Filled);

    void Filled(AdResponse? response, AdError? error)
    {
        if (response is null) FailedToLoad?.Invoke(error!);
        else Loaded?.Invoke(NativeAdContent.Make());
    }
}
