using System.Collections;
using LimbToss.Engine;
using LimbToss.Engine.UI;

namespace LimbToss.Game;

/// <summary>
/// The loading screen on the global manager's object: a progress bar filled by one routine at a time,
/// and a fade group that fades the screen in and out over half a second. It outlives the change to the
/// game scene, finishes its fill there, then fades out and deactivates.
/// </summary>
public sealed class LoadingCanvas : Component
{
    const float FadeDuration = 0.5f;

    /// <summary>The group whose opacity fades the screen; set by the scene.</summary>
    public FadeGroup? canvasGroup;

    /// <summary>The bar: a filled image whose fill amount (0 to 1) is the progress; set by the scene.</summary>
    public Image? progress;

    /// <summary>The fill routine running now, or none.</summary>
    [NoClone] public Routine? fillCoroutine;

    // Once the game scene has been asked for, asking again would build it a second time under the player.
    [NoClone] bool gameSceneRequested;

    float Fill
    {
        get => progress?.FillAmount ?? 0f;
        set
        {
            if (progress is not null) progress.FillAmount = value;
        }
    }

    static Manager Manager => Manager.Instance;

    /// <summary>Puts the screen up again and fills the bar once in a second, then takes it down.</summary>
    public void Show()
    {
        Manager.IsLoading = true;
        gameSceneRequested = false;
        Fill = 0f;
        GameObject.SetActive(true);
        FadeTo(1f, null);
        StartFilling(() =>
        {
            Manager.HideLoading();
            Manager.IsLoading = false;
        });
    }

    /// <summary>Fades the screen out, then deactivates it.</summary>
    public void Hide() => FadeTo(0f, () => GameObject.SetActive(false));

    /// <summary>Stops the running fill and fills the bar from 0 to 1 in one second.</summary>
    public void StartFilling(Action? callback)
    {
        StopFill();
        if (GameObject.ActiveInHierarchy) fillCoroutine = StartRoutine(FillImage(callback, 0f, 1f, 1f, 1f));
    }

    /// <summary>Starts the start-up sequence (<see cref="InitializedScreen"/>) as the fill routine.</summary>
    public void InitializedProgress()
    {
        Manager.IsLoading = true;
        StopFill();
        fillCoroutine = StartRoutine(InitializedScreen());
    }

    /// <summary>
    /// Ends the start-up now: the game scene is loaded and the bar completes in 0.3 s, then the screen goes.
    /// Nothing while the screen is not up, or once the game scene has been asked for.
    /// </summary>
    public void CompleteProgress()
    {
        if (!GameObject.ActiveInHierarchy || gameSceneRequested) return;
        StopFill();
        RequestGameScene();
        fillCoroutine = StartRoutine(FillImage(Finish, Fill, 1f, 1f, 0.3f));
    }

    /// <summary>The start-up: the first fill, the three readiness waits, the loading clock, then the game scene.</summary>
    public IEnumerator InitializedScreen()
    {
        var manager = Manager;
        yield return FillImage(null, 0f, 0.8f, 1f, manager.LoadingTimeEstimate);
        while (!manager.IsAds) yield return null;
        while (!manager.IsFirebase) yield return null;
        while (!UmpReady()) yield return null;
        while (manager.LoadingTime < manager.LoadingTimeEstimate) yield return null;
        RequestGameScene();
        yield return FillImage(Finish, Fill, 1f, 1f, 1f);
    }

    /// <summary>Moves the bar from <paramref name="startValue"/> to <paramref name="endValue"/> over <paramref name="fillTime"/> seconds of game time times <paramref name="fillSpeed"/>.</summary>
    public IEnumerator FillImage(Action? callback, float startValue, float endValue, float fillSpeed, float fillTime)
    {
        var elapsed = 0f;
        while (elapsed < fillTime)
        {
            Fill = startValue + Mathf.Clamp01(elapsed / fillTime) * (endValue - startValue);
            yield return null;
            elapsed += Time.DeltaTime * fillSpeed;
        }
        Fill = endValue;
        yield return null;
        callback?.Invoke();
    }

    static bool UmpReady() => Services.UMP.Instance is { IsUMPReady: true };

    void RequestGameScene()
    {
        gameSceneRequested = true;
        Manager.LoadScene(Scene.Ingame, LoadSceneMode.Single);
    }

    void Finish()
    {
        Manager.IsLoading = false;
        Hide();
    }

    void StopFill()
    {
        if (fillCoroutine is null) return;
        StopRoutine(fillCoroutine);
        fillCoroutine = null;
    }

    void FadeTo(float alpha, Action? done)
    {
        if (canvasGroup is null)
        {
            done?.Invoke();
            return;
        }
        var group = canvasGroup;
        Tweens.Kill(group);
        var tween = Tweens.To(group, () => group.Alpha, v => group.Alpha = v, alpha, FadeDuration);
        if (done is not null) tween.OnComplete(done);
    }
}
