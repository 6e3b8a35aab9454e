using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Tools;

/// <summary>A rope: never longer than when it was placed, slack when its ends come closer.</summary>
public sealed class RopeTool : ToolCore
{
    [NoClone] DistanceJoint? joint;

    DistanceJoint? Joint => joint ??= sPoint?.GameObject.GetComponent<DistanceJoint>();

    public override void InitializeObject()
    {
        base.InitializeObject();
        if (Joint is not { } j) return;
        j.ConnectedBody = null;
        j.AutoConfigureDistance = true;
        // Unjoined, the rope would tie the free end to a point of the world; it waits for its body instead.
        j.Enabled = false;
    }

    /// <summary>Joined at the length the ends are apart now, as a rope: it goes slack but never stretches.</summary>
    public override void SetupJoint(Rigidbody rb2d, Vector2 point)
    {
        if (Joint is not { } j) return;
        j.ConnectedBody = rb2d;
        j.ConnectedAnchor = point;
        j.MaxDistanceOnly = true;
        j.Enabled = true;
        j.AutoConfigureDistance = false;
    }

    public override float Length => Joint is { Enabled: true } j ? j.Distance : 0f;

    protected override void Disconnect()
    {
        if (Joint is not { } j) return;
        j.Enabled = false;
        j.ConnectedBody = null;
    }
}
