/*
 * Exercises hinge, spring and distance joints through what bodies do over many steps. The hinge
 * tests share the figure built by Arm: a kinematic shoulder and an arm that gravity pulls down
 * onto its lower limit. They check the angle the joint reports, the arm's angle as ArmAngle reads
 * it from the transform, and whether the arm's end still stands on the shoulder. Rescaling,
 * mirroring, deactivating and re-enabling the figure must all keep these in agreement. The spring
 * and rope tests build their own bodies and compare distances or timing with worked values.
 */
using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Engine.Tests.Physics;

[Collection("Engine")]
public sealed class JointTests : PhysicsTest
{
    /// <summary>A kinematic shoulder with an arm sticking out horizontally from the hinge at (0, 5).</summary>
    (GameObject Arm, HingeJoint Hinge) Arm(bool mirrored = false)
    {
        var figure = new GameObject("figure");
        // Half a turn about Y flips the figure's x axis, so the arm points towards negative x in
        // the world.
        if (mirrored) figure.Transform.Rotation = Angles.Euler(0f, 180f, 0f);
        var shoulder = GameObject.CreateChild(figure, "shoulder");
        shoulder.Transform.LocalPosition = new Vector3(0f, 5f, 0f);
        // Kinematic, so the arm's weight cannot drag the shoulder away and the hinge point stays
        // where the transform puts it.
        var shoulderBody = shoulder.AddComponent<Rigidbody>(rb => rb.BodyType = RigidbodyType.Kinematic);
        shoulder.AddComponent<BoxCollider>(c => c.Size = new Vector2(0.5f, 0.5f));
        var arm = GameObject.CreateChild(figure, "arm");
        arm.Transform.LocalPosition = new Vector3(1f, 5f, 0f);
        arm.AddComponent<Rigidbody>(rb => rb.AngularDrag = 0.5f);
        arm.AddComponent<BoxCollider>(c => c.Size = new Vector2(2f, 0.2f));
        var hinge = arm.AddComponent<HingeJoint>(h =>
        {
            h.ConnectedBody = shoulderBody;
            // The arm is 2 m long and centred 1 m from the shoulder, so its left end at local x =
            // -1 falls on the shoulder's centre.
            h.Anchor = new Vector2(-1f, 0f);
            h.UseLimits = true;
            h.LowerAngle = -30f;
            h.UpperAngle = 30f;
        });
        return (arm, hinge);
    }

    /// <summary>
    /// Gives the arm's angle as seen in the figure's own frame, so both variants can use the same
    /// ranges. A mirrored arm hanging at -30 points to -150 in the world; 180 - (-150) is 330,
    /// which DeltaAngle wraps to -30.
    /// </summary>
    static float ArmAngle(GameObject arm, bool mirrored)
    {
        var dir = arm.Transform.Right;
        var angle = MathF.Atan2(dir.Y, dir.X) * Mathf.Rad2Deg;
        return mirrored ? Mathf.DeltaAngle(0f, 180f - angle) : angle;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hinged_arm_hangs_within_its_limits_and_swings_free_without_them(bool mirrored)
    {
        var (arm, hinge) = Arm(mirrored);
        Steps(150);
        // Gravity pulls the free end down: it rests on the lower limit (limits are a little soft).
        Assert.InRange(hinge.JointAngle, -32f, -28f);
        Assert.InRange(ArmAngle(arm, mirrored), -32f, -28f);
        // The arm's end is taken back to world space to show that the hinge held. Comparing to one
        // decimal allows for a small opening.
        var hingePoint = arm.Transform.TransformPoint(new Vector3(-1f, 0f, 0f));
        Assert.Equal(0f, hingePoint.X, 1);
        Assert.Equal(5f, hingePoint.Y, 1);

        // Limits are switched while the joint is live. The arm first swings beyond -45, so turning
        // them on again finds it outside its range and has to bring it back, not merely stop it.
        hinge.UseLimits = false;
        Steps(60);
        Assert.True(hinge.JointAngle < -45f, "free of its limits the arm swings past them");

        hinge.UseLimits = true;
        Steps(100);
        Assert.InRange(hinge.JointAngle, -33f, -27f);
    }

    [Theory]
    [InlineData(2f, false)]
    [InlineData(1f, true)]
    public void Rescaling_or_mirroring_a_figure_at_run_time_keeps_its_joints_seated(float scale, bool mirror)
    {
        var (arm, hinge) = Arm();
        Steps(100);
        var figure = arm.Transform.Parent!;
        // Scaling the root also moves the shoulder, from y = 5 to y = 10 at scale 2, so the
        // joint's anchors must follow both the size and the place of the bodies.
        figure.LocalScale = new Vector3(scale, scale, 1f);
        if (mirror) figure.Rotation = Angles.Euler(0f, 180f, 0f);
        Steps(100);
        var hingePoint = arm.Transform.TransformPoint(new Vector3(-1f, 0f, 0f));
        Assert.Equal(0f, hingePoint.X, 1);
        Assert.Equal(5f * scale, hingePoint.Y, 1);
        Assert.InRange(hinge.JointAngle, -33f, -27f);
        Assert.InRange(ArmAngle(arm, mirror), -33f, -27f);
    }

    [Theory]
    [InlineData("arm", false)]
    [InlineData("arm", true)]
    [InlineData("both", false)]
    public void A_body_shrunk_a_little_every_step_stays_hinged_at_the_same_places(string shrunk, bool mirrored)
    {
        // A hanging arm pulls its hinge a little open every step; taking the anchors again from the bodies as
        // they stand at each rescale would keep that opening and add the next one to it.
        var (arm, _) = Arm(mirrored);
        var shoulder = arm.Transform.Parent!.Find("shoulder")!;
        Steps(100);
        for (var step = 0; step < 200; step++)
        {
            // Falls evenly from 1 at step 0 to about 0.1 at step 199, so the hinge goes through
            // 200 small rescales, not one large one.
            var scale = 1f - 0.9f * step / 200f;
            arm.Transform.LocalScale = new Vector3(scale, scale, 1f);
            if (shrunk == "both") shoulder.LocalScale = new Vector3(scale, scale, 1f);
            Steps(1);
            var onArm = arm.Transform.TransformPoint(new Vector3(-1f, 0f, 0f));
            // The hinge sits at the shoulder's centre, so this point stays right even when the
            // shoulder is shrunk as well.
            var onShoulder = shoulder.Position;
            Assert.True(Vector3.Distance(onArm, onShoulder) < 0.05f, $"step {step}: the hinge stands {Vector3.Distance(onArm, onShoulder):F3} open");
        }
    }

    [Theory]
    [InlineData(1.4f, false)]
    [InlineData(0.7f, false)]
    [InlineData(1.4f, true)]
    public void A_figure_rescaled_then_put_away_comes_back_seated_at_the_size_it_is_given(float scale, bool mirror)
    {
        // A pooled figure: grown or shrunk in one life, put away, then handed out at its own size again.
        var (arm, hinge) = Arm();
        Steps(100);
        var figure = arm.Transform.Parent!;
        figure.LocalScale = new Vector3(scale, scale, 1f);
        if (mirror) figure.Rotation = Angles.Euler(0f, 180f, 0f);
        Steps(50);
        // The figure goes inactive while still scaled and perhaps mirrored, and some steps pass.
        // The joint thus comes back holding data from a size that is no longer wanted.
        figure.GameObject.SetActive(false);
        Steps(5);
        figure.GameObject.SetActive(true);
        // The size is reset after activation, so the joint has to cope with a rescale that arrives
        // before the next step.
        figure.LocalScale = Vector3.One;
        figure.Rotation = Quaternion.Identity;
        // The arm's local pose still holds where it last hung, so it is put back to the one Arm
        // gave it.
        arm.Transform.LocalPosition = new Vector3(1f, 5f, 0f);
        arm.Transform.LocalRotation = Quaternion.Identity;
        Steps(100);

        var hingePoint = arm.Transform.TransformPoint(new Vector3(-1f, 0f, 0f));
        Assert.Equal(0f, hingePoint.X, 1);
        Assert.Equal(5f, hingePoint.Y, 1);
        Assert.InRange(hinge.JointAngle, -33f, -27f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hinge_motor_turns_its_body_at_the_set_speed(bool mirrored)
    {
        var (arm, hinge) = Arm(mirrored);
        hinge.UseLimits = false;
        // Without gravity the motor alone turns the arm, so after 50 steps, or 1 s, at 90 degrees
        // per second it should have turned about 90 degrees.
        Body(arm).GravityScale = 0f;
        hinge.UseMotor = true;
        hinge.Motor = new JointMotor(90f, 1000f);
        Steps(50);
        // JointSpeed keeps its positive sign for a mirrored figure too; zero decimals means it is
        // compared after rounding to whole degrees.
        Assert.Equal(90f, hinge.JointSpeed, 0);
        // Counter-clockwise as the figure is seen, so a mirrored figure turns the other way in the world.
        Assert.InRange(ArmAngle(arm, mirrored), 80f, 95f);
    }

    [Fact]
    public void A_joint_switched_back_on_seats_its_body_again()
    {
        var (arm, hinge) = Arm();
        Steps(20);
        hinge.Enabled = false;
        Steps(40);
        Assert.True(arm.Transform.Position.Y < 3f, "the arm fell free");

        hinge.Enabled = true;
        // A single step must be enough. The arm is metres below its hinge by now, and pulling it
        // back through the solver would leave it moving fast, which the velocity check below rules
        // out.
        Steps(1);
        var hingePoint = arm.Transform.TransformPoint(new Vector3(-1f, 0f, 0f));
        Assert.Equal(0f, hingePoint.X, 1);
        Assert.Equal(5f, hingePoint.Y, 1);
        Assert.InRange(hinge.JointAngle, -31f, 31f);
        Assert.True(Body(arm).Velocity.Length() < 2f, "no snap back at speed");
    }

    [Fact]
    public void A_spring_oscillates_at_its_frequency()
    {
        var weight = Box(new Vector2(0f, -2f), size: 0.5f, name: "weight");
        var rb = Body(weight);
        rb.GravityScale = 0f;
        var spring = weight.AddComponent<SpringJoint>(s =>
        {
            // No body is connected, so this anchor is a fixed point in the world, here the origin.
            // With a length of 1 the weight's rest point is y = -1.
            s.ConnectedAnchor = Vector2.Zero;
            s.Distance = 1f;
            s.Frequency = 2f;
            s.DampingRatio = 0f;
        });
        // Released 1 m past its rest length; time the upward crossings of the rest point.
        var crossings = new List<int>();
        var previous = weight.Transform.Position.Y + 1f;
        for (var step = 0; step < 200; step++)
        {
            Steps(1);
            var offset = weight.Transform.Position.Y + 1f;
            // Only changes from negative to non-negative count, which gives one crossing per full
            // swing.
            if (previous < 0f && offset >= 0f) crossings.Add(step);
            previous = offset;
        }
        Assert.True(crossings.Count >= 3);
        // n crossings span n - 1 periods. At 2 Hz a period is 0.5 s or 25 steps, so 200 steps hold
        // about eight. Averaging them spreads out the error of timing in whole steps.
        var period = (crossings[^1] - crossings[0]) * 0.02f / (crossings.Count - 1);
        Assert.Equal(0.5f, period, 1);
        Assert.Equal(1f, spring.Distance);
    }

    [Fact]
    public void A_finger_anchor_drags_a_grabbed_body_through_a_spring()
    {
        Ground();
        var crate = Box(new Vector2(0f, 0.5f), name: "crate");
        // The anchor object follows the finger by transform writes and is inactive while nothing is held.
        var finger = new GameObject("finger");
        finger.AddComponent<Rigidbody>(rb => rb.BodyType = RigidbodyType.Kinematic);
        var spring = finger.AddComponent<SpringJoint>();
        finger.SetActive(false);
        Steps(5);

        finger.Transform.Position = new Vector3(0.3f, 0.7f, 0f);
        finger.SetActive(true);
        // Everything is set after activation, so a live spring has to take up each change. The
        // anchor is in the crate's frame: its centre (0, 0.5) plus (0.3, 0.2) is (0.3, 0.7), where
        // the finger already is, so the pull starts from zero length.
        spring.ConnectedBody = Body(crate);
        spring.ConnectedAnchor = new Vector2(0.3f, 0.2f);
        spring.Distance = 0f;
        spring.DampingRatio = 1f;
        spring.Frequency = 4f;
        for (var i = 0; i < 100; i++)
        {
            // The finger moves 0.03 m per axis each step, 1.5 m/s, and stops at (3.27, 3.67).
            finger.Transform.Position = new Vector3(0.3f + i * 0.03f, 0.7f + i * 0.03f, 0f);
            Steps(1);
        }
        Steps(50);
        var grip = crate.Transform.TransformPoint(new Vector3(0.3f, 0.2f, 0f));
        Assert.Equal(finger.Transform.Position.X, grip.X, 0);
        // The crate hangs from a soft spring, so its grip may sag below the finger's 3.67.
        Assert.InRange(grip.Y, 2.5f, 3.8f);

        // Deactivating the finger must release the crate, which then falls back to rest with its
        // centre at 0.5.
        finger.SetActive(false);
        Steps(100);
        Assert.InRange(crate.Transform.Position.Y, 0.3f, 0.8f);
    }

    [Fact]
    public void A_rope_never_stretches_but_goes_slack()
    {
        var load = Box(new Vector2(3f, 0f), size: 0.4f, name: "load");
        var rope = load.AddComponent<DistanceJoint>(j =>
        {
            j.ConnectedAnchor = Vector2.Zero;
            j.MaxDistanceOnly = true;
        });
        var rb = Body(load);
        rb.GravityScale = 0f;
        Steps(1);
        // No length was set, so the joint must have measured it: the load starts 3 m from the
        // origin.
        Assert.Equal(3f, rope.Distance, 3);
        rb.Velocity = new Vector2(10f, 4f);
        var longest = 0f;
        for (var i = 0; i < 100; i++)
        {
            Steps(1);
            longest = MathF.Max(longest, load.Transform.Position.XY().Length());
        }
        // The lower bound shows that the load really ran the rope taut; the upper one allows 5 cm
        // of give.
        Assert.InRange(longest, 2.9f, 3.05f);

        rb.Velocity = new Vector2(-2f, 0f);
        rb.AngularVelocity = 0f;
        // Starts the load from full length again with an inward speed of 2 m/s. In 1 s it should
        // coast about 2 m, which a rigid rod would not allow.
        load.Transform.Position = new Vector3(3f, 0f, 0f);
        Steps(50);
        Assert.True(load.Transform.Position.XY().Length() < 2f, "the rope let the load come closer");
    }

    [Fact]
    public void Switching_automatic_distance_off_keeps_the_distance_of_that_moment()
    {
        // A link is made with no connected body, then tied to a body far away and fixed.
        var end = Box(new Vector2(0f, 0f), size: 0.2f, name: "end");
        Body(end).GravityScale = 0f;
        var link = end.AddComponent<DistanceJoint>();
        Steps(2);
        // A rod of no length on anchors that coincide would divide by zero in the solver.
        Assert.True(float.IsFinite(end.Transform.Position.X) && float.IsFinite(end.Transform.Position.Y));
        var post = Box(new Vector2(4f, 3f), type: RigidbodyType.Static, name: "post");
        link.ConnectedBody = Body(post);
        link.ConnectedAnchor = Vector2.Zero;
        link.MaxDistanceOnly = true;
        // No step has passed since the link was tied to the post, so the length has to be measured
        // at this very moment: from (0, 0) to (4, 3) is 5.
        link.AutoConfigureDistance = false;
        Steps(1);
        Assert.Equal(5f, link.Distance, 3);
        Assert.True(link.IsActive);
    }

    [Fact]
    public void Disabling_or_removing_a_joint_frees_the_bodies()
    {
        var (arm, hinge) = Arm();
        Steps(5);
        // Removes only the component. The arm keeps its body and collider and must fall once the
        // hinge is gone.
        GameObject.DestroyImmediate(hinge);
        Steps(40);
        Assert.True(arm.Transform.Position.Y < 3f);
    }
}
