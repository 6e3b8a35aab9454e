namespace LimbToss.Game.Content.UI;

/// <summary>
/// What the help popup lists, one row a control, in order: what to press and what it does. The texts are
/// keys of the language tables; a key's bare name ("F1", "Esc") is shown as it is unless
/// <see cref="Row.TranslateInput"/> says it is a word. A new control is one row here and its translations.
/// </summary>
public static class ControlsHelp
{
    /// <summary>One control: the input, and what it does.</summary>
    public readonly record struct Row(string Input, string Does, bool TranslateInput = false);

    public static readonly Row[] Rows =
    [
        new("Left button", "Tap, grab, drag and throw", true),
        new("Right button while holding", "Second finger: aim and fire a held gun", true),
        new("Mouse wheel", "Zoom at the pointer; over the item panel, scroll", true),
        new("Middle or right button drag", "Move the view (the right button on empty map)", true),
        new("Two-finger pinch", "Zoom and move the view on a touch screen", true),
        new("C", "Back to the game's own view"),
        new("Space bar", "Pause and resume", true),
        new("S", "Slow motion: full, half or quarter speed"),
        new("F", "While paused: one physics step"),
        new("Ctrl+Z", "Undo the last action"),
        new("Ctrl+Y, Ctrl+Shift+Z", "Redo what was undone"),
        new("F1", "Show or hide this help"),
        new("Esc", "Close the popup or panel"),
        new("F3", "Frame-time overlay on and off"),
        new("F11", "Full screen on and off"),
        new("F12", "Save a screenshot"),
    ];
}
