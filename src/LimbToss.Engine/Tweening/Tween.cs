namespace LimbToss.Engine;

/// <summary>
/// An animation of one value over time. It waits <see cref="Delay"/> seconds, captures its start value,
/// then runs <see cref="Duration"/> seconds per loop along its easing curve. It advances in scaled game
/// time unless <see cref="TweenFluent.UseRealTime{T}"/> was asked for, stops silently when its target
/// object is destroyed or it is killed, and calls its completion callback once after the last loop.
/// Configure it in the frame it is made; it first moves in that frame's tween step.
/// </summary>
public abstract class Tween
{
    double position;
    int loopIndex;
    bool started;
    bool killed;

    protected Tween(object? target, float duration)
    {
        Target = Tweens.KeyOf(target);
        Duration = float.IsNaN(duration) || duration < 0f ? 0f : duration;
    }

    /// <summary>What <see cref="Tweens.Kill"/> matches; a game object's tweens are keyed by its transform.</summary>
    public object? Target { get; }

    /// <summary>Seconds of one run, not counting the delay.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; internal set; }
    public Ease Ease { get; internal set; } = Ease.OutQuad;

    /// <summary>Runs in all; -1 repeats forever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }
    public bool IsRealTime { get; internal set; }

    /// <summary>Still running: neither completed nor killed.</summary>
    public bool IsActive => !killed && !IsComplete;

    public bool IsComplete { get; private set; }

    /// <summary>Seconds since it was made, delay included, in its own clock.</summary>
    public double Elapsed => position;

    internal Action? UpdateCallback;
    internal Action? CompleteCallback;

    /// <summary>The sequence that drives this tween, if it was put in one.</summary>
    internal TweenSequence? Owner;

    /// <summary>In the running list of engine run <see cref="ListedRun"/>.</summary>
    internal bool Listed;
    internal int ListedRun;

    /// <summary>
    /// Runs the tween again from the start, delay included, as a new tween made now would run, with the same
    /// settings and callbacks; a running one starts over. For effects that repeat many times a second, so
    /// that each repeat makes no garbage. Not for tweens inside a sequence.
    /// </summary>
    public void Restart()
    {
        if (Owner is not null) throw new InvalidOperationException("A tween inside a sequence restarts with its sequence.");
        position = 0;
        loopIndex = 0;
        started = false;
        killed = false;
        IsComplete = false;
        Tweens.Relist(this);
    }

    /// <summary>Seconds from the start, delay included, to the end of the last run; infinite when it loops forever.</summary>
    public double TotalLength => Loops < 0 ? double.PositiveInfinity : Delay + (double)Duration * Loops;

    /// <summary>Stops the tween where it is; with <paramref name="complete"/> it jumps to its end value and completes first.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && Loops >= 0) GoTo(TotalLength);
        killed = true;
    }

    /// <summary>Moves the tween forward by <paramref name="seconds"/> of its own clock.</summary>
    internal void Step(float seconds)
    {
        if (!IsActive) return;
        if (Tweens.IsGone(Target))
        {
            killed = true;
            return;
        }
        GoTo(position + seconds);
    }

    /// <summary>Puts the tween at <paramref name="time"/> seconds from its start (delay included), never backwards.</summary>
    internal void GoTo(double time)
    {
        if (!IsActive) return;
        if (time < position) time = position;
        position = time;
        if (time < Delay) return;
        if (!started)
        {
            started = true;
            OnStart();
            if (!IsActive) return;
        }
        var run = time - Delay;
        if (Duration <= 0f)
        {
            Seek(Duration, Loops < 0 ? 0 : Math.Max(0, Loops - 1));
            Finish();
            return;
        }
        var index = (long)(run / Duration);
        if (Loops >= 0 && index >= Loops)
        {
            AdvanceLoops(Loops - 1);
            Seek(Duration, Loops - 1);
            Finish();
            return;
        }
        AdvanceLoops((int)Math.Min(index, int.MaxValue));
        Seek((float)(run - index * (double)Duration), loopIndex);
        if (IsActive) UpdateCallback?.Invoke();
    }

    void AdvanceLoops(int target)
    {
        // Runs wholly inside one step are skipped; the last one still reaches its end before the next starts.
        if (target - loopIndex > 2) loopIndex = target - 1;
        while (loopIndex < target && IsActive)
        {
            Seek(Duration, loopIndex);
            loopIndex++;
            OnLoopRestart();
        }
    }

    void Finish()
    {
        if (!IsActive) return;
        UpdateCallback?.Invoke();
        if (killed) return;
        IsComplete = true;
        CompleteCallback?.Invoke();
    }

    /// <summary>Progress 0..1 of one run, turned backwards on every other run of a yoyo loop.</summary>
    protected float RunProgress(float runTime, int run)
    {
        var p = Duration <= 0f ? 1f : Math.Clamp(runTime / Duration, 0f, 1f);
        return LoopType == LoopType.Yoyo && (run & 1) == 1 ? 1f - p : p;
    }

    /// <summary>Captures the start value; called once, when the delay has passed.</summary>
    protected virtual void OnStart() { }

    /// <summary>A loop has ended and the next run begins.</summary>
    protected virtual void OnLoopRestart() { }

    /// <summary>Shows the state <paramref name="runTime"/> seconds into run number <paramref name="run"/>.</summary>
    protected virtual void Seek(float runTime, int run) => Apply(Easing.Evaluate(Ease, RunProgress(runTime, run)));

    /// <summary>Writes the value at eased progress <paramref name="eased"/> (0 start, 1 end; may overshoot).</summary>
    protected abstract void Apply(float eased);

    /// <summary>Puts a sequence child back to the start of its timeline for the sequence's next loop.</summary>
    internal void Rewind()
    {
        position = 0;
        loopIndex = 0;
        IsComplete = false;
    }

    internal void MarkKilled() => killed = true;
}
