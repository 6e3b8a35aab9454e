/*
 * Builds the help popup from the table in ControlsHelp, with its height worked out from the number
 * of rows before the shell is made. Build makes the shell, attaches the popup to it and then hands
 * the entries to Row in table order. Row lays one line and fills it through two calls of Cell, one
 * a column.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content.Art;
using LimbToss.Game.UI;

namespace LimbToss.Game.Content.UI;

/// <summary>The help popup: the list of the controls of <see cref="ControlsHelp"/>, input on the left, what it does on the right.</summary>
public static class HelpPopup
{
    const float Width = 1200f, RowHeight = 50f, Top = 124f, Bottom = 40f, InputWidth = 400f, FontSize = 30f;

    public static PopupCanvas Build(GameObject canvas)
    {
        var rows = ControlsHelp.Rows;
        // With the table's 16 rows this is 124 + 16 * 50 + 40 = 964 units, and one more row adds
        // 50; nothing here scrolls.
        var size = new Vector2(Width, Top + rows.Length * RowHeight + Bottom);
        var (root, panel) = PopupCanvases.Shell(canvas, "PopupHelp", size, "Controls");
        var popup = PopupCanvases.Attach<PopupCanvas>(root, panel, Popup.Help, PopupAnimation.Punch);
        PopupCanvases.Close(panel, popup.Hide);
        var list = Ui.CreateRect(panel, "Rows", new Vector2(Width - 60f, rows.Length * RowHeight));
        UiKit.Place(list, new Vector2(0.5f, 1f), new Vector2(0f, -Top));
        list.GameObject.AddComponent<VerticalLayout>();
        for (var i = 0; i < rows.Length; i++) Row(list.GameObject, i, rows[i]);
        return popup;
    }

    static void Row(GameObject list, int index, ControlsHelp.Row row)
    {
        var width = Width - 60f;
        var line = Ui.CreateRect(list, "Row" + index, new Vector2(width, RowHeight));
        // Every other row on a band, so the eye keeps to its row across the gap.
        if (index % 2 == 0)
        {
            var band = Ui.CreatePanel(line.GameObject, "Band", Vector2.Zero, Palette.Navy.WithAlpha(0.6f));
            band.Rect.Stretch();
            band.RaycastTarget = false;
        }
        Cell(line.GameObject, "Input", row.Input, 16f, InputWidth, Palette.Yellow, row.TranslateInput);
        // Starts at 440, 24 units after the input column ends (16 + 400), and is 1140 - 400 - 56 =
        // 684 wide, so it stops at 1124 and leaves the same 16 units at the right as at the left.
        Cell(line.GameObject, "Does", row.Does, InputWidth + 40f, width - InputWidth - 56f, Palette.White, true);
    }

    static void Cell(GameObject line, string name, string text, float x, float width, Color color, bool translate)
    {
        var label = UiKit.Text(line, name, text, FontSize, new Vector2(width, RowHeight - 4f), color, translate);
        UiKit.Place(label.Rect, new Vector2(0f, 0.5f), new Vector2(x, 0f));
        label.Alignment = Alignment.MiddleLeft;
        // Lets a long translation shrink from 30 down to 16 to stay within its one row.
        label.AutoSize = true;
        label.AutoSizeMin = 16f;
        label.AutoSizeMax = FontSize;
    }
}
