namespace LimbToss.Engine.UI;

/// <summary>
/// A control the pointer can press and the event system can select (<see cref="Button"/>,
/// <see cref="Slider"/>). It tints its <see cref="TargetGraphic"/> by state, blending over
/// <see cref="ColorTints.FadeDuration"/> real seconds so the tints also work while the game is paused.
/// </summary>
public abstract class Selectable : Component
{
    bool interactable = true;
    [NoClone] Color tint = Color.White, fromTint = Color.White, toTint = Color.White;
    [NoClone] float blend = 1f;
    [NoClone] bool tintStarted;

    public bool Interactable
    {
        get => interactable;
        set => interactable = value;
    }

    /// <summary>The graphic tinted by state; the one on this object when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public ColorTints Tints { get; set; } = ColorTints.Default;

    /// <summary>The object's rectangle.</summary>
    public UiRect Rect => GameObject.GetComponent<UiRect>()
        ?? throw new InvalidOperationException($"UI object {Name} has no {nameof(UiRect)}.");

    /// <summary>The state shown, as of the last UI step.</summary>
    public SelectionState CurrentState { get; private set; }

    /// <summary>Interactable, live, and under no fade group that turns interaction off.</summary>
    public bool IsInteractable
    {
        get
        {
            if (!interactable || !IsActiveAndEnabled) return false;
            var rect = GameObject.GetComponent<UiRect>();
            return rect is null || !rect.IsLaidOut || rect.GroupInteractable;
        }
    }

    /// <summary>The tint currently applied to the target graphic.</summary>
    public Color CurrentTint => tint;

    Graphic? Target => TargetGraphic ?? GameObject.GetComponent<Graphic>();

    internal SelectionState ComputeState()
    {
        if (!IsInteractable) return SelectionState.Disabled;
        if (EventSystem.PressedControl == this && EventSystem.HoveredControl == this) return SelectionState.Pressed;
        if (EventSystem.HoveredControl == this && EventSystem.PressedControl is null) return SelectionState.Highlighted;
        if (EventSystem.SelectedControl == this) return SelectionState.Selected;
        return SelectionState.Normal;
    }

    /// <summary>Moves the tint towards the current state's; <paramref name="dt"/> in real seconds.</summary>
    internal void UpdateTint(float dt)
    {
        var state = ComputeState();
        var target = Tints.For(state);
        if (!tintStarted)
        {
            tintStarted = true;
            tint = fromTint = toTint = target;
            blend = 1f;
        }
        else if (state != CurrentState || !target.NearlyEquals(toTint))
        {
            fromTint = tint;
            toTint = target;
            blend = 0f;
        }
        CurrentState = state;
        var duration = Tints.FadeDuration;
        blend = duration <= 0f ? 1f : MathF.Min(1f, blend + dt / duration);
        tint = Color.Lerp(fromTint, toTint, blend);
        Target?.SetStateTint(tint);
    }

    protected internal override void OnDisable()
    {
        tintStarted = false;
        CurrentState = SelectionState.Normal;
    }
}
