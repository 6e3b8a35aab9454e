using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Tools;

/// <summary>A rope: never longer than when it was placed, slack when its ends come closer.</summary>
public sealed class RopeTool : ToolCore
{
    DistanceJoint? Rope => LinkJoint as DistanceJoint;

    public override void InitializeObject()
    {
        base.InitializeObject();
        Detach();
        if (Rope is { } j) j.AutoConfigureDistance = true;
    }

    /// <summary>Joined at the length the ends are apart now, as a rope: it goes slack but never stretches.</summary>
    public override void SetupJoint(Rigidbody rb2d, Vector2 point)
    {
        if (Rope is not { } j) return;
        j.MaxDistanceOnly = true;
        Attach(rb2d, point);
        j.AutoConfigureDistance = false;
    }

    public override float Length => Rope is { Enabled: true } j ? j.Distance : 0f;

    public override void HoldLength(float length)
    {
        if (Rope is { } j) j.Distance = length;
    }
}
