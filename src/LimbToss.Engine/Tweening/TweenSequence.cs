namespace LimbToss.Engine;

/// <summary>
/// Tweens and callbacks laid out on one timeline: appended one after another, joined to run with the
/// previous one, or inserted at a time. The sequence owns its children (they no longer run on their own)
/// and drives them in insertion order. Each child captures its start value when its turn comes; a looping
/// sequence restarts its children from those captured values. Children must not loop forever.
/// </summary>
public sealed class TweenSequence : Tween
{
    sealed class Entry(double at, Tween? tween, Action? callback)
    {
        public readonly double At = at;
        public readonly Tween? Tween = tween;
        public readonly Action? Callback = callback;
        public bool Fired;
    }

    readonly List<Entry> entries = new();
    double lastStart;
    double end;

    internal TweenSequence(object? target) : base(target, 0f) => Ease = Ease.Linear;

    public TweenSequence Append(Tween tween)
    {
        Adopt(tween);
        lastStart = end;
        Add(new Entry(end, tween, null), end + tween.TotalLength);
        return this;
    }

    public TweenSequence Join(Tween tween)
    {
        Adopt(tween);
        Add(new Entry(lastStart, tween, null), lastStart + tween.TotalLength);
        return this;
    }

    /// <summary>Starts <paramref name="tween"/> at <paramref name="seconds"/> into the sequence.</summary>
    public TweenSequence Insert(float seconds, Tween tween)
    {
        Adopt(tween);
        var at = Math.Max(0f, seconds);
        Add(new Entry(at, tween, null), at + tween.TotalLength);
        return this;
    }

    public TweenSequence AppendInterval(float seconds)
    {
        lastStart = end;
        end += Math.Max(0f, seconds);
        Duration = (float)end;
        return this;
    }

    public TweenSequence AppendCallback(Action callback)
    {
        lastStart = end;
        Add(new Entry(end, null, callback), end);
        return this;
    }

    void Add(Entry entry, double entryEnd)
    {
        entries.Add(entry);
        if (entryEnd > end) end = entryEnd;
        Duration = (float)end;
    }

    void Adopt(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (tween == this) throw new ArgumentException("A sequence cannot hold itself.");
        if (tween.Owner is not null) throw new InvalidOperationException("The tween already belongs to a sequence.");
        if (tween.Loops < 0) throw new ArgumentException("A tween that loops forever cannot be part of a sequence.");
        tween.Owner = this;
    }

    internal void KillChildren(object key)
    {
        foreach (var e in entries)
        {
            if (e.Tween is { } t && ReferenceEquals(t.Target, key)) t.MarkKilled();
            if (e.Tween is TweenSequence inner) inner.KillChildren(key);
        }
    }

    internal bool HasChildWith(object key)
    {
        foreach (var e in entries)
        {
            if (e.Tween is not { IsActive: true } t) continue;
            if (ReferenceEquals(t.Target, key)) return true;
            if (t is TweenSequence inner && inner.HasChildWith(key)) return true;
        }
        return false;
    }

    protected override void Seek(float runTime, int run)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (runTime < e.At) continue;
            if (e.Callback is not null)
            {
                if (e.Fired) continue;
                e.Fired = true;
                e.Callback();
                continue;
            }
            var t = e.Tween!;
            if (!t.IsActive) continue;
            if (Tweens.IsGone(t.Target)) t.MarkKilled();
            else t.GoTo(runTime - e.At);
        }
    }

    protected override void OnLoopRestart()
    {
        foreach (var e in entries)
        {
            e.Fired = false;
            e.Tween?.Rewind();
        }
    }

    protected override void Apply(float eased) { }
}
