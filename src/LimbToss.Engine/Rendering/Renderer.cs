namespace LimbToss.Engine;

/// <summary>
/// Anything the backend draws in the world. A renderer is in <see cref="RenderRegistry"/> exactly while it
/// is live (enabled on an active object in a running scene), so drawing never walks the scene.
/// </summary>
public abstract class Renderer : Component
{
    // One past the index in the registry; 0 when not listed (the value copies start with).
    [NoClone] internal int RegistrySlot;
    [NoClone] internal long RegistrySequence;

    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    /// <summary>Order within the layer: lower draws first (further back).</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether the backend draws it now: live, and not told to hide.</summary>
    public bool IsVisible => IsActiveAndEnabled;

    protected internal override void OnEnable() => RenderRegistry.Add(this);
    protected internal override void OnDisable() => RenderRegistry.Remove(this);
}
