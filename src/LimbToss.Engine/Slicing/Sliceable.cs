namespace LimbToss.Engine;

/// <summary>
/// Marks an object whose sprite a cut can split into debris pieces. The original is never changed by a
/// cut: the pieces are separate objects, and <see cref="Sliced"/> tells the owner that a cut crossed it,
/// after the pieces exist. Main thread only.
/// </summary>
public sealed class Sliceable : Component
{
    /// <summary>Raised once per cut that crossed this object, with this component.</summary>
    public event Action<Sliceable>? Sliced;

    /// <summary>Tells the listeners that a cut crossed this object.</summary>
    public void RaiseSliced() => Sliced?.Invoke(this);
}
