using System.Numerics;
using LimbToss.Engine.UI;

namespace LimbToss.Engine.Desktop.UI;

/// <summary>Shifts <see cref="Target"/> down by <see cref="Depth"/> canvas units while <see cref="Button"/> shows its pressed state.</summary>
public sealed class PressNudge : Component
{
    Vector2 rest;
    bool down;

    public UiRect? Target { get; set; }
    public Button? Button { get; set; }
    public float Depth { get; set; } = 6f;

    protected internal override void OnLateUpdate()
    {
        if (Target is null || Button is null) return;
        var pressed = EventSystem.PressedControl == Button && EventSystem.HoveredControl == Button;
        if (pressed == down) return;
        if (pressed) rest = Target.AnchoredPosition;
        down = pressed;
        Target.AnchoredPosition = pressed ? rest - new Vector2(0, Depth) : rest;
    }
}
