using LimbToss.Engine;
using LimbToss.Game.Persistence;
using LimbToss.Game.Services;

namespace LimbToss.Game;

/// <summary>
/// The whole-run manager of scene 0: loads scenes, runs the loading screen, and keeps the loading clock
/// and the two clocks that space out full-screen ads. All clocks are seconds of game time, advanced once
/// per frame; they stop while the time scale is 0.
/// </summary>
public sealed class Manager : MonoSingletonGlobal<Manager>
{
    /// <summary>Set by the ad controller once the ads service has initialised; the loading screen waits for it.</summary>
    public bool IsAds;

    /// <summary>Set by the analytics manager once its start-up wait is over; the loading screen waits for it.</summary>
    public bool IsFirebase;

    /// <summary>True while the loading screen is up.</summary>
    public bool IsLoading;

    /// <summary>Planned length of the loading screen, seconds.</summary>
    public float LoadingTimeEstimate = 15f;

    /// <summary>The loading clock, seconds; it stops once past <see cref="LoadingTimeEstimate"/>.</summary>
    public float LoadingTime;

    /// <summary>The loading screen of scene 0; set by the scene.</summary>
    public LoadingCanvas? loadingCanvas;

    /// <summary>Whether the interstitial spacing clock runs.</summary>
    public bool IsCaculateSpaceInterstitialAd;

    /// <summary>Spacing needed before an interstitial may be shown, seconds.</summary>
    public float SpaceTimeInterstitialAdEstimate = 60f;

    /// <summary>Spacing needed before an interstitial may be loaded, seconds.</summary>
    public float MinximumTimeInterstitalAdLoad = 50f;

    /// <summary>The interstitial spacing clock, seconds.</summary>
    public float SpaceTimeInterstitialAd;

    /// <summary>Whether the quiet period after an interstitial runs; no app-open ad is shown meanwhile.</summary>
    public bool IsCaculateSpaceOpenAd;

    /// <summary>Length of the app-open quiet period, seconds.</summary>
    public float SpaceOpenAdEstime = 10f;

    /// <summary>The app-open quiet clock, seconds.</summary>
    public float SpaceOpenAd;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed) return;
        // The music manager reads the sound record when it starts, so the store loads before any start runs.
        RuntimeStorageData.ReadData();
        PlayerPrefsOverride.MoveRenamedKeys();
    }

    protected override void OnStart()
    {
        Time.TargetFrameRate = 60;
        loadingCanvas?.InitializedProgress();
    }

    protected override void OnUpdate()
    {
        CaculateLoadingTime();
        CaculateSpaceInterstitialAd();
        CaculateSpaceOpenAd();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused || LoadingTime < LoadingTimeEstimate) return;
        AdManager.Instance.CheckingOpenAd();
    }

    /// <summary>Loads the scene whose build index is <paramref name="name"/>, at the end of this frame when called during one.</summary>
    public void LoadScene(Scene name, LoadSceneMode mode) => SceneManager.LoadScene((int)name, mode);

    public void ShowLoading() => loadingCanvas?.Show();

    public void HideLoading() => loadingCanvas?.Hide();

    /// <summary>Ends the start-up at once, if the loading screen is still up.</summary>
    public void CompleteLoading() => loadingCanvas?.CompleteProgress();

    public void CaculateLoadingTime()
    {
        if (LoadingTime <= LoadingTimeEstimate) LoadingTime += Time.DeltaTime;
    }

    public void CaculateSpaceInterstitialAd()
    {
        if (IsCaculateSpaceInterstitialAd) SpaceTimeInterstitialAd += Time.DeltaTime;
    }

    public void CaculateSpaceOpenAd()
    {
        if (!IsCaculateSpaceOpenAd) return;
        SpaceOpenAd += Time.DeltaTime;
        if (SpaceOpenAd > SpaceOpenAdEstime)
        {
            IsCaculateSpaceOpenAd = false;
            SpaceOpenAd = 0f;
        }
    }

    /// <summary>True while the app-open quiet period runs.</summary>
    public bool IsSpaceOpenAd() => IsCaculateSpaceOpenAd;

    public void ResetSpaceTimeInterstitalAd()
    {
        Log.Info("Reset space time interstital ad");
        SpaceTimeInterstitialAd = 0f;
    }

    public bool IsCanShowInterstitialAdWithTime() => SpaceTimeInterstitialAd > SpaceTimeInterstitialAdEstimate;

    public bool IsCanLoadInterstitalAdWithTime() => MinximumTimeInterstitalAdLoad < SpaceTimeInterstitialAd;
}
