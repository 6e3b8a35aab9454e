using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Localisation;

namespace LimbToss.Game.UI;

/// <summary>
/// A one-line text box: a click on it gives it the keyboard, typed characters add to its text up to
/// <see cref="maxLength"/>, Backspace takes the last one off, Enter or a click elsewhere lets the keyboard go.
/// While it has the keyboard the game's own keys (Space's pause, the undo keys) leave the keys to it.
/// </summary>
public sealed class TextField : Component
{
    /// <summary>The label that shows the text, or the placeholder while the text is empty.</summary>
    public Label? label;

    /// <summary>The button the field is clicked through.</summary>
    public Button? button;

    /// <summary>Shown, dimmed, while the text is empty (a text of the language table).</summary>
    public string placeholder = "";

    public int maxLength = 40;

    public Color textColor = Color.White, placeholderColor = new(0.6f, 0.65f, 0.7f, 1f);

    [NoClone] string text = "";
    [NoClone] bool focused;

    /// <summary>The field that has the keyboard now, if any.</summary>
    public static TextField? Focused { get; private set; }

    /// <summary>Whether a text field has the keyboard, so that single keys type rather than act.</summary>
    public static bool IsTyping => Focused is { IsActiveAndEnabled: true, focused: true };

    public string Text
    {
        get => text;
        set
        {
            text = value.Length > maxLength ? value[..maxLength] : value;
            Show();
        }
    }

    protected override void OnEnable()
    {
        if (button is not null) button.Clicked += Focus;
        Show();
    }

    protected override void OnDisable()
    {
        if (button is not null) button.Clicked -= Focus;
        Blur();
    }

    public void Focus()
    {
        if (Focused is { } other && other != this) other.Blur();
        Focused = this;
        focused = true;
        Show();
    }

    public void Blur()
    {
        focused = false;
        if (Focused == this) Focused = null;
        Show();
    }

    protected override void OnUpdate()
    {
        if (!focused) return;
        // A press on anything else takes the keyboard away.
        if (Input.PointerPressed && (button is null || EventSystem.HitTest(Input.PointerPosition) is not { } hit || !hit.Transform.IsChildOf(button.Transform)))
        {
            Blur();
            return;
        }
        var changed = false;
        foreach (var c in Input.TypedText)
        {
            if (text.Length >= maxLength) break;
            text += c;
            changed = true;
        }
        if (Input.KeyPressed(Key.Backspace) && text.Length > 0)
        {
            text = char.IsLowSurrogate(text[^1]) && text.Length > 1 ? text[..^2] : text[..^1];
            changed = true;
        }
        if (Input.KeyPressed(Key.Enter)) Blur();
        else if (changed) Show();
    }

    void Show()
    {
        if (label is null) return;
        var empty = text.Length == 0;
        label.Text = empty && !focused ? LocalisedText.Of(placeholder) : text + (focused ? "|" : "");
        label.Color = empty && !focused ? placeholderColor : textColor;
    }
}
