namespace LimbToss.Platform.Ads;

/// <summary>Puts full-screen ads on screen and takes them away; the desktop draws house ads, headless runs keep a model.</summary>
public interface IAdPresenter
{
    void PresentFullScreen(FullScreenAd ad, Action? onReward);
    void DismissFullScreen(FullScreenAd ad);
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
}
