using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Weapons;

/// <summary>
/// The glowing line of a beam: from the object's origin to <see cref="EndPos"/>, a point in the object's own
/// frame. A bright core line over a wide soft one, both drawn by line renderers on this object.
/// </summary>
public sealed class VolumetricLine : Component
{
    public Color LineColor = Color.White;

    /// <summary>Width of the glow, world units; the core is a third of it.</summary>
    public float LineWidth = 0.3f;

    [NoClone] LineRenderer? glow, core;

    /// <summary>The line's end in the object's own frame; (0, 0, 0) draws nothing.</summary>
    public Vector3 EndPos
    {
        get => endPos;
        set
        {
            endPos = value;
            Apply();
        }
    }

    Vector3 endPos;

    protected override void OnCreate()
    {
        var lines = GetComponents<LineRenderer>();
        if (lines.Length >= 2)
        {
            glow = lines[0];
            core = lines[1];
        }
        Apply();
    }

    void Apply()
    {
        Set(glow, LineColor with { A = 0.45f }, LineWidth);
        Set(core, Color.Lerp(LineColor, Color.White, 0.6f), LineWidth / 3f);
    }

    void Set(LineRenderer? line, Color color, float width)
    {
        if (line is null) return;
        line.UseWorldSpace = false;
        line.PositionCount = 2;
        line.SetPosition(0, Vector3.Zero);
        line.SetPosition(1, endPos);
        line.Color = color;
        line.Width = width;
        line.Enabled = endPos.LengthSquared() > 0.25f * 0.25f;
    }
}
