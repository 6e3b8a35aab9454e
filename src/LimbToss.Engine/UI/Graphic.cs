namespace LimbToss.Engine.UI;

/// <summary>
/// Something a UI object draws (an <see cref="Image"/> or a <see cref="Label"/>); one per object.
/// It is drawn in <see cref="Color"/> times the tint of the control that targets it, times the
/// opacity of the fade groups above it, and takes the pointer when <see cref="RaycastTarget"/> is set.
/// </summary>
public abstract class Graphic : Component
{
    [NoClone] UiRect? rect;
    [NoClone] internal Color StateTint = Color.White;
    [NoClone] bool hasStateTint;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can land on this graphic (and so on the control above it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The object's rectangle.</summary>
    public UiRect Rect => rect ??= GameObject.GetComponent<UiRect>()
        ?? throw new InvalidOperationException($"UI object {Name} has no {nameof(UiRect)}.");

    /// <summary>The colour as drawn: <see cref="Color"/>, the control tint and the fade groups' opacity.</summary>
    public Color DrawColor
    {
        get
        {
            var c = hasStateTint ? Color * StateTint : Color;
            return c with { A = c.A * Rect.Alpha };
        }
    }

    internal void SetStateTint(Color tint)
    {
        StateTint = tint;
        hasStateTint = true;
    }

    protected internal override void OnCreate()
    {
        if (GameObject.GetComponent<UiRect>() is null) GameObject.AddComponent<UiRect>();
    }
}
