/*
 * Checks that objects can be destroyed, spawned or changed from inside a contact callback, while
 * the physics step is still being reported. A box starts 0.05 above the ground so that its enter
 * comes within a few steps, and its recorder's OnEnter makes the change. The test then steps on
 * and checks that the change took hold and the world still runs.
 */
using System.Numerics;
using LimbToss.Engine;
using P = LimbToss.Engine.Physics;

namespace LimbToss.Engine.Tests.Physics;

[Collection("Engine")]
public sealed class DeferredChangeTests : PhysicsTest
{
    [Fact]
    public void Destroying_both_sides_inside_a_callback_is_safe_and_the_survivor_hears_the_exit()
    {
        var ground = Ground();
        var groundLog = ground.AddComponent<ContactRecorder>();
        var box = Box(new Vector2(0f, 0.55f));
        var other = Box(new Vector2(3f, 0.55f), name: "other");
        var boxLog = box.AddComponent<ContactRecorder>();
        boxLog.OnEnter = c =>
        {
            // The contact's collider is the box's own, so the box destroys itself during its own
            // callback, and then a body that has no part in this contact. The ground is the
            // survivor that must hear the exit.
            GameObject.DestroyImmediate(c.Collider.GameObject);
            GameObject.DestroyImmediate(other);
        };
        Assert.True(Host.StepUntil(() => box.IsDestroyed, 50));
        Assert.True(other.IsDestroyed);
        Assert.Contains("exit:box", groundLog.Calls);
        Assert.Null(P.OverlapPoint(new Vector2(0f, 0.5f)));
        Steps(10);
        // Both boxes are gone, and the ground that remains does not count as a body.
        Assert.Equal(0, P.BodyCount);
    }

    [Fact]
    public void Spawning_inside_a_callback_adds_a_body_that_simulates_from_the_next_step()
    {
        Ground();
        var template = GameObject.CreateTemplate("spark");
        template.AddComponent<Rigidbody>();
        template.AddComponent<CircleCollider>(c => c.Radius = 0.1f);
        GameObject? spawned = null;
        var box = Box(new Vector2(0f, 0.55f));
        box.AddComponent<ContactRecorder>().OnEnter = _ =>
        {
            spawned = GameObject.Instantiate(template, new Vector3(5f, 5f, 0f), Quaternion.Identity);
            var rb = spawned.GetComponent<Rigidbody>()!;
            rb.Velocity = new Vector2(2f, 0f);
            // The velocity must read back at once, even though the body starts to simulate only
            // with the next step.
            Assert.Equal(new Vector2(2f, 0f), rb.Velocity);
        };
        Host.StepUntil(() => spawned is not null, 20);
        Steps(10);
        Assert.True(spawned!.Transform.Position.Y < 5f);
        Assert.True(spawned.Transform.Position.X > 5.3f, "the velocity given in the callback was kept");
    }

    [Fact]
    public void Changing_type_or_activity_inside_a_callback_applies_after_the_step()
    {
        Ground();
        var box = Box(new Vector2(0f, 0.55f));
        var pusher = Box(new Vector2(4f, 0.55f), name: "pusher");
        box.AddComponent<ContactRecorder>().OnEnter = _ =>
        {
            var rb = Body(box);
            // The type is changed before the velocity is set, and the velocity has to outlast the
            // change: the box rises from about 0.5 at 1 m/s.
            rb.BodyType = RigidbodyType.Kinematic;
            rb.Velocity = new Vector2(0f, 1f);
            pusher.SetActive(false);
        };
        Steps(30);
        Assert.Equal(RigidbodyType.Kinematic, Body(box).BodyType);
        Assert.True(box.Transform.Position.Y > 0.7f, "kinematic and rising, gravity no longer acts");
        // The pusher was only deactivated, so its Rigidbody can still be read, but it has left the
        // simulation.
        Assert.False(Body(pusher).IsInWorld);
    }
}
