using System.Collections;
using LimbToss.Engine;
using LimbToss.Game.Util;
using LimbToss.Platform.Analytics;

namespace LimbToss.Game.Services;

/// <summary>
/// Starts the analytics service and sends named events to it. Events raised before the service is
/// ready wait in <see cref="Messages"/> and go out in order once it is; if its dependency check fails,
/// they never go out. One instance for the whole run.
/// </summary>
public sealed class FirebaseManager : MonoSingletonGlobal<FirebaseManager>
{
    /// <summary>False until the service is ready.</summary>
    [NoClone] public bool IsInitialized;

    /// <summary>The service's default app, once ready.</summary>
    [NoClone] public AnalyticsApp? app;

    /// <summary>Send actions queued before the service was ready.</summary>
    [NoClone] public List<Action?> Messages = new();

    protected override void OnStart() => StartRoutine(Loading());

    IEnumerator Loading()
    {
        LocalAnalytics.CheckAndFixDependencies(OnDependencies);
        yield return WaitForSecondCache.WAIT_TIME_ONE;
        Manager.Instance.IsFirebase = true;
    }

    void OnDependencies(DependencyStatus status)
    {
        if (status == DependencyStatus.Available)
        {
            app = LocalAnalytics.DefaultInstance;
            IsInitialized = true;
            Log.Info("Analytics service initialized.");
            RunAllMessage();
        }
        else
        {
            Log.Error("Could not resolve all analytics dependencies: " + status);
        }
    }

    /// <summary>Sends <paramref name="message"/> now if the service is ready, else queues it.</summary>
    public void LogUMP(string message)
    {
        if (IsInitialized) LogEvent(message);
        else AddMessage(() => LogEvent(message));
    }

    public void LogEvent(string message)
    {
        Log.Info("Log event: " + message);
        LocalAnalytics.LogEvent(message);
    }

    public void AddMessage(Action action) => Messages.Add(action);

    public void RunAllMessage()
    {
        for (var i = 0; i < Messages.Count; i++)
        {
            var action = Messages[i];
            Messages[i] = null;
            action?.Invoke();
        }
        ClearCompletedMessage();
    }

    public void ClearCompletedMessage() => Messages.RemoveAll(static m => m is null);
}
