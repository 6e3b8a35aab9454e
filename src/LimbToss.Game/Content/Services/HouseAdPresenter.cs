using LimbToss.Platform.Ads;

namespace LimbToss.Game.Content.Services;

/// <summary>Shows the local ads service's full-screen ads as house ads drawn with the interface toolkit, and its banners as a strip.</summary>
public sealed class HouseAdPresenter : IAdPresenter
{
    public HouseAdPresenter()
    {
        Screen = HouseAdScreen.Create();
        Banner = HouseBannerStrip.Create();
    }

    public HouseAdScreen Screen { get; }
    public HouseBannerStrip Banner { get; }

    public void PresentFullScreen(FullScreenAd ad, Action? onReward) => Screen.Show(ad, onReward);

    public void DismissFullScreen(FullScreenAd ad)
    {
        if (Screen.Current == ad) Screen.Hide();
    }

    public void Back(FullScreenAd ad)
    {
        if (Screen.Current == ad && Screen.CloseButton.GameObject.ActiveSelf) Screen.Close();
    }
}
