/*
 * Checks that transforms and bodies stay in step in both directions. After a step the transform
 * shows where the body went, and a write to a transform, its own or an ancestor's, teleports the
 * body. The later tests use nested bodies: a dynamic child keeps its own pose when its parent
 * moves, while a kinematic child is carried along. What a 2D body does not hold, such as the depth
 * and the turns about x and y, must survive the exchange.
 */
using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Engine.Tests.Physics;

[Collection("Engine")]
public sealed class TransformSyncTests : PhysicsTest
{
    [Fact]
    public void The_transform_follows_the_falling_body()
    {
        var box = Box(new Vector2(1f, 10f));
        Steps(25);
        var rb = Body(box);
        Assert.Equal(rb.Position.X, box.Transform.Position.X, 5);
        Assert.Equal(rb.Position.Y, box.Transform.Position.Y, 5);
        // Half a second of free fall: about 1.2 m (semi-implicit steps fall a little more).
        Assert.InRange(10f - box.Transform.Position.Y, 1.2f, 1.35f);
    }

    [Fact]
    public void Writing_the_transform_teleports_the_body_and_keeps_its_velocity()
    {
        var box = Box(new Vector2(0f, 0f));
        var rb = Body(box);
        rb.GravityScale = 0f;
        rb.Velocity = new Vector2(3f, 0f);
        Steps(5);
        // The depth of 2 has no place in the 2D body, so it must still be there after the step
        // writes the body's pose back.
        box.Transform.Position = new Vector3(-10f, 4f, 2f);
        box.Transform.Rotation = Angles.Euler(0f, 0f, 30f);
        Steps(1);
        // The step runs from the new place with the old velocity: -10 + 3 × 0.02 = -9.94.
        Assert.Equal(-10f + 3f * 0.02f, rb.Position.X, 4);
        Assert.Equal(4f, rb.Position.Y, 4);
        Assert.Equal(30f, rb.Rotation, 3);
        Assert.Equal(new Vector2(3f, 0f), rb.Velocity);
        Assert.Equal(2f, box.Transform.Position.Z);
    }

    [Fact]
    public void Moving_an_ancestor_teleports_the_bodies_under_it()
    {
        var holder = new GameObject("holder");
        var child = GameObject.CreateChild(holder, "child");
        child.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        child.AddComponent<Rigidbody>(rb => rb.GravityScale = 0f);
        child.AddComponent<BoxCollider>();
        Steps(1);
        holder.Transform.Position = new Vector3(5f, 5f, 0f);
        // Only the holder was written, and no step has run yet. The child's offset of (1, 0) puts
        // it at (6, 5), and the query must already find it there.
        Assert.Equal("child", LimbToss.Engine.Physics.OverlapPoint(new Vector2(6f, 5f))?.Name);
        Steps(1);
        Assert.Equal(new Vector2(6f, 5f), Body(child).Position);
    }

    [Fact]
    public void A_turned_over_object_keeps_its_x_and_y_angles_while_the_body_spins()
    {
        var box = Box(Vector2.Zero);
        box.Transform.Rotation = Angles.Euler(0f, 180f, 10f);
        var rb = Body(box);
        rb.GravityScale = 0f;
        rb.AngularDrag = 0f;
        // 90° a second over 50 steps of 0.02 s is a quarter turn; drag is off so that the whole of
        // it arrives.
        rb.AngularVelocity = 90f;
        Steps(50);
        var euler = box.Transform.EulerAngles;
        Assert.Equal(0f, euler.X, 2);
        Assert.Equal(180f, euler.Y, 2);
        // Seen from the front the spin is counter-clockwise: the object's right axis (pointing left when turned over) turns with it.
        var right = box.Transform.Right;
        var expected = Angles.AngleZ(Angles.Euler(0f, 180f, 10f)) + 90f;
        // DeltaAngle wraps both sides into the same range, so angles that differ by a full turn
        // compare as equal.
        Assert.Equal(Mathf.DeltaAngle(0f, expected), Mathf.DeltaAngle(0f, MathF.Atan2(right.Y, right.X) * Mathf.Rad2Deg), 1);
    }

    [Fact]
    public void A_body_under_a_moving_body_keeps_its_own_pose()
    {
        Ground();
        var parent = Box(new Vector2(0f, 0.5f), name: "parent");
        var child = GameObject.CreateChild(parent, "child");
        // The offset is local: the parent stands at 0.5, so the child starts at y = 5.5 in the
        // world.
        child.Transform.LocalPosition = new Vector3(3f, 5f, 0f);
        child.AddComponent<Rigidbody>(rb => rb.GravityScale = 0f);
        child.AddComponent<BoxCollider>();
        Steps(2);
        // The parent is pushed sideways; the floating child must stay where its own body is.
        Body(parent).Velocity = new Vector2(4f, 0f);
        Steps(20);
        Assert.Equal(3f, child.Transform.Position.X, 3);
        Assert.Equal(5.5f, child.Transform.Position.Y, 3);
        // Shows that the parent really moved; without that, the child staying in place would prove
        // nothing.
        Assert.True(parent.Transform.Position.X > 0.5f);
    }

    [Fact]
    public void A_kinematic_body_under_a_moving_body_rides_along()
    {
        var part = Box(new Vector2(0f, 10f), name: "part");
        var arrow = GameObject.CreateChild(part, "arrow");
        arrow.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        // Unlike a dynamic child, a kinematic one has no motion of its own here, so it follows the
        // parent's fall through the hierarchy.
        arrow.AddComponent<Rigidbody>(rb => rb.BodyType = RigidbodyType.Kinematic);
        arrow.AddComponent<BoxCollider>(c => c.Size = new Vector2(0.5f, 0.1f));
        Steps(40);
        // 40 steps are 0.8 s, a fall of about 3.2 from 10.
        Assert.True(part.Transform.Position.Y < 8f);
        Assert.Equal(part.Transform.Position.Y, arrow.Transform.Position.Y, 3);
        Assert.Equal(part.Transform.Position.Y, Body(arrow).Position.Y, 2);
        // The part reaches only to x = 0.5 and the arrow covers 0.75 to 1.25, so a pick at 1.1 can
        // only find the arrow, and only if its fixture came along.
        Assert.Equal("arrow", LimbToss.Engine.Physics.OverlapPoint(new Vector2(1.1f, part.Transform.Position.Y))?.Name);
    }
}
