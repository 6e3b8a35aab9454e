using LimbToss.Engine;

namespace LimbToss.Game.Util;

/// <summary>Fire-and-forget for asynchronous work.</summary>
public static class TaskUtils
{
    /// <summary>
    /// Lets <paramref name="actionTask"/> run on without the caller waiting. Nothing happens when it
    /// completes; a failure never reaches the caller and goes to the engine's log instead.
    /// </summary>
    public static void PlayTask(Task? actionTask)
    {
        if (actionTask is null) return;
        actionTask.ContinueWith(
            static t => Log.Exception(t.Exception!.InnerExceptions.Count == 1 ? t.Exception.InnerException! : t.Exception, nameof(PlayTask)),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }
}
