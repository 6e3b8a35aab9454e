using LimbToss.Engine;

namespace LimbToss.Platform.Ads;

/// <summary>
/// The local ads service: initialises, fills ads from the game's own "house ads" and shows full-screen
/// ones through a presenter. Results arrive on the main thread after <see cref="PlatformOptions.Latency"/>.
/// </summary>
public static class LocalAds
{
    public const string SourceName = "LocalHouseAds";
    static int responseCounter;

    // Registration happens before any member is touched, so a presenter set by the caller survives it.
    static LocalAds()
    {
        PlatformDispatcher.EnsureInstalled();
        EngineRuntime.RegisterSubsystem(Reset);
    }

    public static bool IsInitialized { get; private set; }

    /// <summary>Window pixels per banner unit: 2 on a 1080-high window, never below 1.</summary>
    public static float Density => Math.Max(1f, Screen.Height / 540f);

    /// <summary>Draws full-screen ads and banners; headless, a model that tests close by hand.</summary>
    public static IAdPresenter Presenter
    {
        get => presenter;
        set
        {
            presenter = value ?? new HeadlessAdPresenter();
        }
    }

    static IAdPresenter presenter = new HeadlessAdPresenter();

    /// <summary>The full-screen ad on screen now, if any.</summary>
    public static FullScreenAd? Showing { get; internal set; }

    /// <summary>
    /// The player pressed back (Esc): a full-screen ad on screen takes the key, closing if it may be closed yet,
    /// and nothing behind it hears it. False when no ad is up.
    /// </summary>
    public static bool Back()
    {
        if (Showing is not { } ad) return false;
        presenter.Back(ad);
        return true;
    }

    /// <summary>Every banner created and not destroyed.</summary>
    public static List<BannerAd> Banners { get; } = new();

    internal static void EnsureInstalled() => PlatformDispatcher.EnsureInstalled();

    static void Reset()
    {
        IsInitialized = false;
        responseCounter = 0;
        FreeFills.Clear();
        Showing = null;
        Banners.Clear();
        presenter = new HeadlessAdPresenter();
        NativeAdContent.Factory = null;
    }

    public static void Initialize(Action<AdsInitStatus> onComplete)
    {
        EnsureInstalled();
        PlatformDispatcher.Post(PlatformOptions.Latency, () =>
        {
            IsInitialized = true;
            var state = PlatformOptions.AdsAdapterNotReady ? AdapterState.NotReady : AdapterState.Ready;
            onComplete(new AdsInitStatus(new Dictionary<string, AdapterState> { [SourceName] = state }));
        });
    }

    /// <summary>Answers a load after the latency: an ad, or an error when no-fill is switched on or the service is not initialised.</summary>
    internal static void Fill(string unitId, Action<AdResponse?, AdError?> done)
    {
        EnsureInstalled();
        var pending = FreeFills.Count > 0 ? FreeFills.Pop() : new PendingFill();
        pending.UnitId = unitId;
        pending.Done = done;
        PlatformDispatcher.Post(PlatformOptions.Latency, pending.Answer);
    }

    static readonly AdError NotInitialised = new(0, "The ads service is not initialised.");
    static readonly AdError InvalidUnit = new(1, "Invalid ad unit identifier.");
    static readonly AdError NoFill = new(3, "No fill.");
    static readonly Stack<PendingFill> FreeFills = new();

    /// <summary>One load waiting for its answer; kept for the next, since a game may retry a load every frame.</summary>
    sealed class PendingFill
    {
        public string UnitId = "";
        public Action<AdResponse?, AdError?>? Done;
        public readonly Action Answer;

        public PendingFill() => Answer = Run;

        void Run()
        {
            var (unitId, done) = (UnitId, Done!);
            Done = null;
            FreeFills.Push(this);
            if (!IsInitialized) done(null, NotInitialised);
            else if (string.IsNullOrWhiteSpace(unitId)) done(null, InvalidUnit);
            else if (PlatformOptions.AdsNoFill) done(null, NoFill);
            else done(new AdResponse($"house-{++responseCounter}", SourceName), null);
        }
    }
}
