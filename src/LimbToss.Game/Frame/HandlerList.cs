namespace LimbToss.Game;

/// <summary>
/// The handlers of one event, in subscription order. A raise walks the handlers as they were when it
/// began: a change made while a raise runs builds a new array and leaves the one being walked alone;
/// changes at any other time are made in place, so pooled objects that subscribe on every hand-out make
/// no garbage once the array is large enough.
/// </summary>
internal sealed class HandlerList<T> where T : Delegate
{
    T?[] items = [];
    int count;
    int raising;

    public int Count => count;

    public void Add(T? handler)
    {
        if (handler is null) return;
        if (raising > 0 || count == items.Length) items = Copy(Math.Max(4, count == items.Length ? count * 2 : items.Length));
        items[count++] = handler;
    }

    /// <summary>Removes one subscription of exactly this target and method (the latest one).</summary>
    public void Remove(T? handler)
    {
        if (handler is null || count == 0) return;
        var index = Array.LastIndexOf(items, handler, count - 1, count);
        if (index < 0) return;
        if (raising > 0) items = Copy(items.Length);
        Array.Copy(items, index + 1, items, index, count - index - 1);
        items[--count] = null;
    }

    /// <summary>The handlers to call, <paramref name="n"/> of them; they stay as they are until <see cref="EndRaise"/>.</summary>
    public T?[] BeginRaise(out int n)
    {
        raising++;
        n = count;
        return items;
    }

    public void EndRaise() => raising--;

    T?[] Copy(int capacity)
    {
        var next = new T?[capacity];
        Array.Copy(items, next, count);
        return next;
    }
}
