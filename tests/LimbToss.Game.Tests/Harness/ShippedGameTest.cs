using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content;
using LimbToss.Game.Content.Services;
using LimbToss.Game.Persistence;
using LimbToss.Platform;

namespace LimbToss.Game.Tests.Harness;

/// <summary>
/// The game as it ships, started as a returning player starts it: scene 0 runs its loading flow (consent
/// already settled, services answering at once) until it has opened the game scene and taken the loading
/// screen down. Ads are off (nothing fills) unless the test asks for them; then full-screen ones close
/// by themselves a moment after they show, as in a scripted run. Helpers press interface controls the
/// way a finger does: down on the control's centre, a frame, up.
/// </summary>
public abstract class ShippedGameTest : GameTest
{
    protected override SceneDefinition[] Scenes => GameScenes.BuildList;

    /// <param name="ads">Whether ads fill; with them the start-up interstitial comes up at the end of loading.</param>
    protected ShippedGameTest(bool ads = false)
    {
        PlayerPrefsOverride.SetBool("Language", true);
        PlayerPrefsOverride.SetBool("Born", true);
        Settings.SetInt(PlatformOptions.ConsentRequiredKey, 0);
        Settings.SetFloat(PlatformOptions.LatencyKey, 0.02f);
        if (!ads) Settings.SetInt(PlatformOptions.AdsNoFillKey, 1);
        else
        {
            Settings.SetFloat(PlatformOptions.HouseAdCloseDelayKey, 0.2f);
            Settings.SetInt(PlatformOptions.AutoCloseAdsKey, 1);
        }
        Presenters = StartUp();
    }

    /// <summary>Quits and starts the game again over the same data folder, as a player relaunching it.</summary>
    protected void Relaunch()
    {
        Restart();
        Presenters = StartUp();
    }

    (HouseAdPresenter, ConsentDialog) StartUp()
    {
        Screen.SetSize(1280, 720);
        // The drawn faces of the services, as a run in a window has them.
        var presenters = ServicePresenters.Install();
        Host.Step();
        // The loading screen's first fill is its longest wait; a shorter estimate keeps the flow as it is.
        Manager.Instance.LoadingTimeEstimate = 1f;
        if (FramesUntil(() => SceneManager.ActiveScene.Name == IngameScene.Name && !Manager.Instance.IsLoading, 3000) < 0)
            throw new InvalidOperationException("The loading flow never opened the game scene.");
        Host.Step(2);
        return presenters;
    }

    /// <summary>The house ad screen and banner strip, and the consent dialog, of this run.</summary>
    protected (HouseAdPresenter Ads, ConsentDialog Consent) Presenters { get; private set; }

    /// <summary>The screen point at the centre of <paramref name="rect"/>, as last laid out.</summary>
    protected static Vector2 Centre(UiRect rect)
    {
        UiSystem.Refresh();
        return rect.ScreenRect.Center;
    }

    /// <summary>A press and release at <paramref name="screen"/>, as a short tap of a finger (and the pointer it drives).</summary>
    protected void Click(Vector2 screen)
    {
        Host.Press(screen);
        Host.Step();
        Host.Release(screen);
        Host.Step();
    }

    protected void Click(UiRect rect) => Click(Centre(rect));

    /// <summary>The interface rectangle found at <paramref name="path"/> anywhere below the object named <paramref name="root"/>.</summary>
    protected static UiRect Ui(string root, string path) =>
        GameObject.Find(root)?.Transform.FindChildByRecursion(path)?.GameObject.GetComponent<UiRect>()
        ?? throw new ArgumentException($"No interface object {root}/{path}.");
}
