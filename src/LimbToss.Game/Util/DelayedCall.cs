using System.Collections;
using LimbToss.Engine;
using LimbToss.Game.World;

namespace LimbToss.Game.Util;

/// <summary>
/// A routine body that waits some seconds of game time, then runs an action: if it was made for an
/// item's life (<see cref="InLife"/>), only while the item is still in that life. A battle hands out
/// characters several times a second, each part delaying its spawn steps and its shrink, so bodies are
/// kept once they have run, or once their routine has stopped them, and used again; start them with a
/// pooled routine, which keeps no handle either and disposes its body when it stops.
/// </summary>
public sealed class DelayedCall : IEnumerator, IDisposable
{
    static readonly Stack<DelayedCall> Free = new();

    Action? action;
    ObjectCore? item;
    int life;
    float seconds;
    bool waited;
    bool taken;

    static DelayedCall() => StaticSlots.Register(static () => Free.Clear());

    DelayedCall() { }

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/>.</summary>
    public static DelayedCall After(Action action, float seconds) => Take(action, null, seconds);

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> if <paramref name="item"/> is still in the life it is in now and not destroyed.</summary>
    public static DelayedCall InLife(ObjectCore item, Action action, float seconds) => Take(action, item, seconds);

    static DelayedCall Take(Action action, ObjectCore? item, float seconds)
    {
        var d = Free.Count > 0 ? Free.Pop() : new DelayedCall();
        d.action = action;
        d.item = item;
        d.life = item?.LifeStamp ?? 0;
        d.seconds = seconds;
        d.waited = false;
        d.taken = true;
        return d;
    }

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        if (!waited)
        {
            waited = true;
            Current = WaitForSecondCache.GetWFSCache(seconds);
            return true;
        }
        var (run, owner, stamp) = (action!, item, life);
        // Run before going back, so that a delay the action makes takes another body.
        if (owner is null || (owner.LifeStamp == stamp && !owner.IsDestroyed)) run();
        GoBack();
        return false;
    }

    /// <summary>Its routine stopped it (a part put away before its shrink, say): it goes back unrun.</summary>
    public void Dispose()
    {
        if (taken) GoBack();
    }

    void GoBack()
    {
        action = null;
        item = null;
        Current = null;
        taken = false;
        Free.Push(this);
    }

    public void Reset() => throw new NotSupportedException();
}
