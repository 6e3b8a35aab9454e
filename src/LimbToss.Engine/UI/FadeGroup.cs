namespace LimbToss.Engine.UI;

/// <summary>
/// Settings for everything under its object: <see cref="Alpha"/> multiplies the opacity of every
/// graphic (nested groups multiply), <see cref="Interactable"/> off disables every control, and
/// <see cref="BlocksPointer"/> off lets the pointer pass through to what lies below. A fully
/// transparent group still takes the pointer unless told not to.
/// </summary>
public sealed class FadeGroup : Component
{
    float alpha = 1f;

    /// <summary>Opacity, 0..1.</summary>
    public float Alpha { get => alpha; set => alpha = Mathf.Clamp01(value); }

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;
}
