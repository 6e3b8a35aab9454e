using System.Collections;
using LimbToss.Engine;
using LimbToss.Game.Util;

namespace LimbToss.Game.World;

/// <summary>
/// The routine body of <see cref="ObjectCore.DelayInLife"/>: waits, then runs the action if the item is
/// still in the life it was in. A battle hands characters out several times a second, each part delaying
/// its spawn steps, so bodies are kept once they have run and used again.
/// </summary>
internal sealed class LifeDelay : IEnumerator
{
    static readonly Stack<LifeDelay> Free = new();

    ObjectCore? item;
    Action? action;
    int life;
    float seconds;
    bool waited;

    static LifeDelay() => StaticSlots.Register(static () => Free.Clear());

    public static LifeDelay Take(ObjectCore item, Action action, float seconds)
    {
        var d = Free.Count > 0 ? Free.Pop() : new LifeDelay();
        d.item = item;
        d.action = action;
        d.life = item.LifeStamp;
        d.seconds = seconds;
        d.waited = false;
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
        var (owner, run, stamp) = (item!, action!, life);
        item = null;
        action = null;
        Current = null;
        // Run before going back, so that a delay the action makes takes another body.
        if (owner.LifeStamp == stamp && !owner.IsDestroyed) run();
        Free.Push(this);
        return false;
    }

    public void Reset() => throw new NotSupportedException();
}
