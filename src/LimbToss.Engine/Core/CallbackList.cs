namespace LimbToss.Engine;

/// <summary>
/// Components that receive one frame callback, in the order they went live. Removal leaves a hole
/// that is compacted after the pass, so a callback may enable or disable others safely. Each pass is
/// stamped on the components it calls: one put away and taken out again during the pass (it moves to the
/// end of the list) is called once, whether it had already been called or not.
/// </summary>
internal sealed class CallbackList(CallbackKind kind)
{
    readonly List<Component?> items = new();
    int holes;
    int passes;
    int stamp;

    public int Count => items.Count - holes;

    public void Add(Component c)
    {
        SetSlot(c, items.Count);
        items.Add(c);
    }

    public void Remove(Component c)
    {
        var slot = GetSlot(c);
        if (slot < 0) return;
        items[slot] = null;
        SetSlot(c, -1);
        holes++;
        if (passes == 0 && holes > items.Count / 2) Compact();
    }

    public void Run(Action<Component> call)
    {
        passes++;
        var pass = ++stamp;
        try
        {
            for (var i = 0; i < items.Count; i++)
            {
                var c = items[i];
                if (c is null || !c.IsStarted || c.PassStamps[(int)kind] == pass) continue;
                c.PassStamps[(int)kind] = pass;
                try { call(c); }
                catch (Exception e) { Log.Exception(e, c); }
            }
        }
        finally
        {
            passes--;
            if (passes == 0 && holes > items.Count / 4) Compact();
        }
    }

    public void Clear()
    {
        foreach (var c in items)
        {
            if (c is not null) SetSlot(c, -1);
        }
        items.Clear();
        holes = 0;
    }

    void Compact()
    {
        if (holes == 0) return;
        var w = 0;
        for (var r = 0; r < items.Count; r++)
        {
            var c = items[r];
            if (c is null) continue;
            items[w] = c;
            SetSlot(c, w);
            w++;
        }
        items.RemoveRange(w, items.Count - w);
        holes = 0;
    }

    int GetSlot(Component c) => kind switch
    {
        CallbackKind.Update => c.UpdateSlot,
        CallbackKind.PhysicsStep => c.PhysicsSlot,
        _ => c.LateSlot,
    };

    void SetSlot(Component c, int slot)
    {
        switch (kind)
        {
            case CallbackKind.Update: c.UpdateSlot = slot; break;
            case CallbackKind.PhysicsStep: c.PhysicsSlot = slot; break;
            default: c.LateSlot = slot; break;
        }
    }
}

internal enum CallbackKind { Update, PhysicsStep, LateUpdate }
