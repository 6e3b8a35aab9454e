namespace LimbToss.Engine;

/// <summary>
/// A free value moved between two ends through a setter. Without an explicit start the getter is read
/// when the tween starts, so a delayed or chained tween begins from wherever the value is by then.
/// </summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    readonly Func<T>? getter;
    readonly Action<T> setter;
    readonly Func<T, T, float, T> lerp;
    readonly T end;
    T start;

    internal ValueTween(object? target, Func<T>? getter, Action<T> setter, T? start, T end, float duration, Func<T, T, float, T> lerp)
        : base(target, duration)
    {
        this.getter = getter;
        this.setter = setter;
        this.lerp = lerp;
        this.end = end;
        if (start is { } s) this.start = s;
    }

    public T StartValue => start;
    public T EndValue => end;

    protected override void OnStart()
    {
        if (getter is not null) start = getter();
    }

    protected override void Apply(float eased) => setter(lerp(start, end, eased));
}
