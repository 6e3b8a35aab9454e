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
    SpringJoint? Spring => LinkJoint as SpringJoint;

    public override void InitializeObject()
    {
        base.InitializeObject();
        Detach();
        if (Spring is { } j) j.AutoConfigureDistance = true;
    }

    /// <summary>Joined at the distance the ends are apart now, which the spring keeps as its rest length.</summary>
    public override void SetupJoint(Rigidbody rb2d, Vector2 point)
    {
        if (Spring is not { } j) return;
        j.DampingRatio = damping;
        j.Frequency = frequency;
        Attach(rb2d, point);
        j.AutoConfigureDistance = false;
    }

    public override float Length => Spring is { Enabled: true } j ? j.Distance : 0f;

    public override void HoldLength(float length)
    {
        if (Spring is { } j) j.Distance = length;
    }
}
