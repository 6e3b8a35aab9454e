using LimbToss.Engine;

namespace LimbToss.Game.SceneFiles;

/// <summary>
/// Short messages to the player about saving, loading and undoing ("Scene saved.", "Some of the scene could
/// not be loaded."): each is a text of the language table. The interface fills <see cref="Shown"/>; without it
/// the message only goes to the log. Cleared at every engine start.
/// </summary>
public static class SceneNotice
{
    public static Action<string>? Shown;

    /// <summary>The last message given while no interface was there to show it; the interface shows it when it comes.</summary>
    public static string? Pending { get; private set; }

    /// <summary>Hands over <see cref="Pending"/>, once.</summary>
    public static string? TakePending()
    {
        var text = Pending;
        Pending = null;
        return text;
    }

    /// <summary>Messages shown so far in this run, oldest first (for tests and the log).</summary>
    public static List<string> History { get; } = new();

    static SceneNotice() => StaticSlots.Register(static () =>
    {
        Shown = null;
        Pending = null;
        History.Clear();
    });

    public static void Show(string text)
    {
        History.Add(text);
        Log.Info("Notice: " + text);
        if (Shown is { } shown) shown(text);
        else Pending = text;
    }
}
