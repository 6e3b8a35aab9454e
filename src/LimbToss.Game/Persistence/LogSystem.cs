using LimbToss.Engine;

namespace LimbToss.Game.Persistence;

/// <summary>The save store's log channel: messages wrapped in a green (success) or red (error) colour tag.</summary>
public static class LogSystem
{
    public static void LogSuccess(string message) => Log.Info("<color=green>" + message + "</color>");

    public static void LogError(string message) => Log.Error("<color=red>" + message + "</color>");
}
