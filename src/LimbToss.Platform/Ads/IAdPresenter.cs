namespace LimbToss.Platform.Ads;

/// <summary>Puts full-screen ads on screen and takes them away; the desktop draws house ads, headless runs keep a model.</summary>
public interface IAdPresenter
{
    void PresentFullScreen(FullScreenAd ad, Action? onReward);
    void DismissFullScreen(FullScreenAd ad);

    /// <summary>The player pressed back (Esc) while <paramref name="ad"/> is up: it closes if it may be closed yet.</summary>
    void Back(FullScreenAd ad);
}

/// <summary>No drawing: the ad stays up until a test or a script closes it with <see cref="FullScreenAd.NotifyClosed"/>.</summary>
public sealed class HeadlessAdPresenter : IAdPresenter
{
    public List<FullScreenAd> Presented { get; } = new();

    public void PresentFullScreen(FullScreenAd ad, Action? onReward)
    {
        Presented.Add(ad);
        onReward?.Invoke();
    }

    public void DismissFullScreen(FullScreenAd ad) { }

    /// <summary>The model has no close delay: back closes the ad at once.</summary>
    public void Back(FullScreenAd ad) => ad.NotifyClosed();
}
