using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.UI;

namespace LimbToss.Game.Content.UI;

/// <summary>
/// The row of sandbox buttons under the character counter, lined up against the right edge: the step
/// button while paused, the game speed and the help button. They stand in the order they are built; buttons
/// added later are moved in front of the speed button, and the step button to the far end.
/// </summary>
public static class SandboxBar
{
    /// <summary>Canvas units from the top of the area to the row's middle: below the counter.</summary>
    public const float RowY = -300f;

    /// <summary>Builds the row in <paramref name="parent"/> (the corner, hidden with it); returns the row, for more buttons.</summary>
    public static GameObject Build(GameObject parent, CanvasManager manager)
    {
        var row = Ui.CreateRect(parent, "SandboxBar", new Vector2(1000f, GameMenuCanvas.ButtonSize));
        UiKit.Place(row, new Vector2(1f, 1f), new Vector2(-20f, RowY + GameMenuCanvas.ButtonSize / 2f));
        row.Pivot = new Vector2(1f, 1f);
        row.GameObject.AddComponent<HorizontalLayout>(l =>
        {
            l.Spacing = 15f;
            l.ChildAlignment = Alignment.UpperRight;
        });
        var go = row.GameObject;
        var step = UiKit.IconButton(go, "Step", "btn_Step", GameMenuCanvas.ButtonSize, manager.StepFrame);
        var speed = UiKit.TextButton(go, "Speed", GameSpeed.Label(1f), new Vector2(GameMenuCanvas.ButtonSize), UiKit.Face, manager.SlowMotion, 40f, translate: false);
        var speedLabel = speed.GetComponentInChildren<Label>()!;
        var ring = UiKit.SelectFrame(speed.GameObject);
        UiKit.IconButton(go, "Help", "btn_Help", GameMenuCanvas.ButtonSize, manager.Help);
        go.AddComponent<SpeedView>(v =>
        {
            v.speedLabel = speedLabel;
            v.slowedRing = ring;
            v.stepButton = step.GameObject;
        });
        return go;
    }
}
