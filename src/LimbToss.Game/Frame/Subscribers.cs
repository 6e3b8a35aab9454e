namespace LimbToss.Game;

/// <summary>
/// Copy-on-write handler lists: every change builds a new array, so a raise walking the old one is never
/// disturbed by handlers that subscribe or unsubscribe while it runs.
/// </summary>
internal static class Subscribers
{
    public static T[] Add<T>(T[] list, T? handler) where T : Delegate
    {
        if (handler is null) return list;
        var next = new T[list.Length + 1];
        list.CopyTo(next, 0);
        next[^1] = handler;
        return next;
    }

    /// <summary>Removes one subscription of exactly this target and method (the latest one).</summary>
    public static T[] Remove<T>(T[] list, T? handler) where T : Delegate
    {
        if (handler is null) return list;
        var index = Array.LastIndexOf(list, handler);
        if (index < 0) return list;
        if (list.Length == 1) return [];
        var next = new T[list.Length - 1];
        Array.Copy(list, 0, next, 0, index);
        Array.Copy(list, index + 1, next, index, list.Length - index - 1);
        return next;
    }
}
