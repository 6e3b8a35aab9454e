using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Tools;

/// <summary>
/// What the four spring-joint tools share: a spring of the template's <see cref="ToolCore.damping"/> and
/// <see cref="ToolCore.frequency"/> (0 Hz makes a rigid rod) whose rest length is the distance between the
/// ends when the link is made. The tools differ only by their templates.
/// </summary>
public abstract class SpringLinkTool : ToolCore
{
    [NoClone] SpringJoint? joint;

    SpringJoint? Joint => joint ??= sPoint?.GameObject.GetComponent<SpringJoint>();

    public override void InitializeObject()
    {
        base.InitializeObject();
        if (Joint is not { } j) return;
        j.ConnectedBody = null;
        j.AutoConfigureDistance = true;
        // Unjoined, the spring would tie the free end to a point of the world; it waits for its body instead.
        j.Enabled = false;
    }

    /// <summary>Joined at the distance the ends are apart now, which the spring keeps as its rest length.</summary>
    public override void SetupJoint(Rigidbody rb2d, Vector2 point)
    {
        if (Joint is not { } j) return;
        j.DampingRatio = damping;
        j.Frequency = frequency;
        j.ConnectedBody = rb2d;
        j.ConnectedAnchor = point;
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
