/*
 * Drives a pooled jeep through the test host and checks its motion, its reset on reuse and what a
 * cut leaves behind. Each test starts with DropJeep, which lets the jeep settle, so later motion
 * comes from the tap or the cut. Input goes in through Tap, time passes only through Host steps,
 * and the results are read from the jeep's fields and its Rigidbody.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Vehicles;

namespace LimbToss.Game.Tests.Vehicles;

/// <summary>The shipped jeep: taps start and stop it, it drives at a steady speed, and a cut leaves its wheels.</summary>
public sealed class JeepTests : ClearedSceneTest
{
    /// <summary>
    /// Drops the jeep from one unit above the floor and waits until it rests. The spawn reads
    /// Spawner.IsReverse, so a test that wants a mirrored jeep sets it before this call.
    /// </summary>
    JeepVehicle DropJeep(float x = 3f)
    {
        var jeep = Place<JeepVehicle>(PoolName.Jeep, new Vector2(x, Floor + 1f), floating: false);
        Host.StepSeconds(1.5f);
        return jeep;
    }

    [Fact]
    public void A_tap_starts_the_jeep_which_then_drives_left_at_its_own_speed_whatever_pushes_it_and_a_second_tap_stops_it()
    {
        var jeep = DropJeep();
        var body = jeep.GetComponent<Rigidbody>()!;
        Assert.InRange(body.Velocity.Length(), 0f, 0.05f);

        Tap(jeep.Transform.Position.XY());
        Assert.True(jeep.IsActive);
        Assert.Equal(DragState.None, jeep.DragState);
        Host.Step(20);
        for (var i = 0; i < 10; i++)
        {
            // The push comes before each step, so the exact match below holds only if the jeep
            // replaces its velocity instead of adding to it.
            body.AddForce(new Vector2(0f, 40f), ForceMode.Impulse);
            Host.Step();
            Assert.Equal(jeep.Transform.Right.XY() * -jeep.moveSpeed, body.Velocity);
        }
        var at = jeep.Transform.Position.X;
        Host.Step(30);
        // 30 frames at 60 a second are 0.5 s, hence half of moveSpeed to the left.
        Assert.Equal(at - jeep.moveSpeed * 0.5f, jeep.Transform.Position.X, 0.05f);

        Tap(jeep.Transform.Position.XY());
        Assert.False(jeep.IsActive);
        Host.StepSeconds(1.5f);
        Assert.InRange(body.Velocity.Length(), 0f, 0.2f);
    }

    [Fact]
    public void A_jeep_dropped_in_the_spawn_mirror_comes_upright_and_a_reused_jeep_comes_standing_still()
    {
        Spawner.IsReverse = true;
        var jeep = DropJeep();
        Assert.True(jeep.Transform.Up.Y > 0.999f, "the mirrored jeep is upside down");
        Assert.True(jeep.spriteObject!.Up.Y > 0.999f);

        Spawner.IsReverse = false;
        Tap(jeep.Transform.Position.XY());
        Assert.True(jeep.IsActive);
        // Put away while still driving, so the reused jeep stands still only if its state is
        // reset.
        jeep.RemoveObject();
        var again = DropJeep();

        Assert.Same(jeep, again);
        Assert.False(again.IsActive);
        Assert.InRange(again.GetComponent<Rigidbody>()!.Velocity.X, -0.05f, 0.05f);
        Assert.Equal(PoolName.Jeep, again.Id);
    }

    [Fact]
    public void A_cut_puts_the_jeep_away_and_leaves_its_two_wheels_at_double_size_for_a_while()
    {
        var jeep = DropJeep();
        // ToArray reads the positions now; a lazy query would run after the cut, when the wheels
        // may have moved.
        var wheelsAt = jeep.wheels.Select(w => w!.Transform.Position).ToArray();

        jeep.sliceable2D[0]!.RaiseSliced();

        Assert.False(jeep.GameObject.ActiveSelf);
        Assert.Equal(0, PoolManager.Instance.ObjectNumber(PoolName.Jeep));
        // A null parent picks out the wheels that were set loose, not those still attached to a
        // jeep.
        var left = GameObject.FindObjectsOfType<CircleCollider>().Where(c => c.GameObject.Name == "wheel" && c.Transform.Parent is null).ToArray();
        Assert.Equal(2, left.Length);
        Assert.All(left, w =>
        {
            Assert.Equal(new Vector3(2f, 2f, 2f), w.Transform.LocalScale);
            Assert.Contains(wheelsAt, p => Vector2.Distance(p.XY(), w.Transform.Position.XY()) < 0.01f);
            Assert.NotNull(w.GetComponent<Rigidbody>());
        });

        // The wheels fall and roll as free bodies, and go by themselves: clearing the map cannot reach them.
        Host.StepSeconds(1f);
        Assert.All(left, w => Assert.InRange(w.Transform.Position.Y, Floor - 0.5f, Floor + 1.5f));
        // With the second already waited, this ends one second past the wheels' lifetime.
        Host.StepSeconds(JeepVehicle.WheelLifetime);
        Assert.All(left, w => Assert.True(w.GameObject.IsDestroyed));
    }
}
