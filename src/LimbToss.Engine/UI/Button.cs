namespace LimbToss.Engine.UI;

/// <summary>
/// A pressable control. <see cref="Pressed"/> fires when the pointer goes down on it, <see cref="Clicked"/>
/// when the pointer comes up on it again after going down on it (a drag that turns into scrolling
/// cancels the click). Neither fires while it is not interactable. Copies made by instantiation keep
/// the handlers; a handler that is a method of a component inside the copied hierarchy is rebound to
/// that component's copy, any other handler is shared.
/// </summary>
public sealed class Button : Selectable
{
    public event Action? Pressed;
    public event Action? Clicked;

    /// <summary>Runs the click handlers as a real click would, if the button is interactable.</summary>
    public void Click()
    {
        if (IsInteractable) RaiseClicked();
    }

    internal void RaisePressed()
    {
        try { Pressed?.Invoke(); }
        catch (Exception e) { Log.Exception(e, this); }
    }

    internal void RaiseClicked()
    {
        try { Clicked?.Invoke(); }
        catch (Exception e) { Log.Exception(e, this); }
    }
}
