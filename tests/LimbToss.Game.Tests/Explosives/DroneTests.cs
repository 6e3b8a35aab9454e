/*
 * Follows a dropped drone through climbing, patrolling, being held and being reused, at 60 frames
 * a second. DropsOver steps the game and records when packages appear, which the drop tests use to
 * judge timing; the flight tests step by hand and sample the drone's height. Tests that need an
 * empty scene or a chosen target clear the spawned objects first.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Explosives;

namespace LimbToss.Game.Tests.Explosives;

/// <summary>The drone's patrol under the ceiling and its drops: with no one about, while held, over a character by a wall, and after the pool hands it out again.</summary>
public sealed class DroneTests : ExplosiveSceneTest
{
    /// <summary>Game times at which a new package appeared, over <paramref name="seconds"/>.</summary>
    List<float> DropsOver(float seconds, Action? everyFrame = null)
    {
        var seen = new HashSet<DronePackageBomb>();
        var times = new List<float>();
        var end = Time.GameTime + seconds;
        while (Time.GameTime < end)
        {
            Host.Step();
            everyFrame?.Invoke();
            foreach (var p in GameObject.FindObjectsOfType<DronePackageBomb>())
                if (p.GameObject.ActiveInHierarchy && p.UtilityState == UtilityState.Normal && seen.Add(p)) times.Add(Time.GameTime);
            // Packages are pooled, so one that has gone inactive is forgotten; handed out again,
            // the same instance counts as a new drop.
            seen.RemoveWhere(p => !p.GameObject.ActiveInHierarchy);
        }
        return times;
    }

    [Fact]
    public void With_no_character_it_drops_a_package_every_5_seconds_from_wherever_it_is()
    {
        Spawner.ClearAllObject();
        Host.Step();
        var start = Time.GameTime;
        var drone = Drop<DroneBomb>(PoolName.DroneBomb, new Vector2(0f, 0f));

        var drops = DropsOver(15.5f);

        Assert.Equal(3, drops.Count);
        // The first gap is measured from the start and later ones from the previous drop. The
        // upper limit allows two and a half frames of lag, about 5.042 seconds.
        Assert.All(drops.Select((t, i) => t - (i == 0 ? start : drops[i - 1])), gap => Assert.InRange(gap, 5f - 1e-3f, 5f + 2.5f / 60f));
        Assert.Equal(UtilityState.Normal, drone.UtilityState);
        Assert.True(drone.GameObject.ActiveSelf, "the drone itself never goes off");
    }

    [Fact]
    public void Held_it_stays_with_the_finger_and_still_drops_over_a_character_then_climbs_again_when_let_go()
    {
        Spawner.ClearAllObject();
        var drone = Drop<DroneBomb>(PoolName.DroneBomb, new Vector2(-2f, 1.5f));
        Host.Step();
        var finger = Screen(drone.Transform.Position.XY());
        Host.TouchDown(finger);
        Host.Step(2);
        Assert.Equal(DragState.Selection, drone.DragState);
        // Settled on the finger, a character is dropped right under it.
        Host.StepSeconds(2f);
        var held = drone.Transform.Position.XY();
        Place<Game.World.ObjectCore>(PoolName.Character, new Vector2(held.X, 0f), floating: false);

        // The drone has existed for about 2.05 seconds by now, so 3.5 more reach 5.55 and cross a
        // single five-second mark. The touch is repeated each frame to keep hold of the drone.
        var drops = DropsOver(3.5f, () => Host.TouchMove(finger));

        Assert.Single(drops);
        Assert.True(Vector2.Distance(held, drone.Transform.Position.XY()) < 0.1f, "a held drone should stay with the finger");
        Host.TouchUp(finger);
        Host.Step(2);
        // Letting go clears the flag, which puts the drone back into its climb. At 2 units a
        // second, the following second gives ample room for the 1 unit demanded.
        Assert.False(drone.reachedMaxHeight);
        Host.StepSeconds(1f);
        Assert.True(drone.Transform.Position.Y > held.Y + 1f, "let go, it should climb back to its patrol height");
    }

    [Fact]
    public void A_character_by_a_wall_is_aimed_at_from_inside_the_patrol_and_bombed()
    {
        Spawner.ClearAllObject();
        var blocks = BlockManager.Instance;
        // Half a unit beyond the blocks' right limit, so the character's own x cannot serve as the
        // aim point.
        var byWall = blocks.GetXMax() + 0.5f;
        Place<Game.World.ObjectCore>(PoolName.Character, new Vector2(byWall, 0f), floating: false);
        var drone = Drop<DroneBomb>(PoolName.DroneBomb, new Vector2(-3f, 0f));
        Host.StepSeconds(5.2f);

        // The aim is pulled in to AimInside short of the patrol's end. Aiming at the character's
        // real x would set a goal outside the range the drone flies in.
        Assert.Equal(drone.maxX - DroneBomb.AimInside, drone.targetPosition.X, 3);
        Assert.NotEmpty(DropsOver(120f));
    }

    [Fact]
    public void Its_whole_patrol_wave_stays_under_the_top_of_the_play_area()
    {
        var drone = Drop<DroneBomb>(PoolName.DroneBomb, new Vector2(-3f, 0f));
        var top = float.MinValue;
        var bottom = float.MaxValue;
        // The climb is left out of the measurement: its low start near y = 0 would widen top minus
        // bottom and let a flat patrol pass as a wave.
        Host.StepSeconds(4f);

        for (var i = 0; i < 60 * 30; i++)
        {
            Host.Step();
            top = MathF.Max(top, drone.Transform.Position.Y);
            bottom = MathF.Min(bottom, drone.Transform.Position.Y);
        }

        Assert.True(drone.reachedMaxHeight);
        Assert.InRange(top, drone.startY, BlockManager.Instance.GetYMax() + 0.05f);
        Assert.True(top - bottom > 1f, "the drone should still patrol on a wave");
    }

    [Fact]
    public void It_glides_from_its_climb_into_its_wave_without_a_jump()
    {
        var drone = Drop<DroneBomb>(PoolName.DroneBomb, new Vector2(-3f, -1f));
        var last = drone.Transform.Position.Y;
        var steepest = 0f;

        // Eight seconds cover the climb, the changeover and some of the wave, so a jump between
        // the two motions appears as one oversized step.
        for (var i = 0; i < 60 * 8; i++)
        {
            Host.Step();
            var y = drone.Transform.Position.Y;
            steepest = MathF.Max(steepest, MathF.Abs(y - last));
            last = y;
        }

        Assert.True(drone.reachedMaxHeight);
        // Climbing at 2 units a second is the fastest it should ever rise or sink: a frame's worth, and some.
        Assert.InRange(steepest, 0f, 2.5f / 60f);
    }

    [Fact]
    public void A_drone_from_the_pool_starts_over_with_no_target_climbing_from_where_it_is_dropped()
    {
        var drone = Drop<DroneBomb>(PoolName.DroneBomb, new Vector2(-3f, 0f));
        // Long enough to reach patrol height and pick a target, so that there is old state to
        // carry over if the reset fails.
        Host.StepSeconds(5.5f);
        Assert.True(drone.reachedMaxHeight);
        Assert.NotNull(drone.target);
        drone.RemoveObject();

        var again = Drop<DroneBomb>(PoolName.DroneBomb, new Vector2(3f, -1f));
        Host.Step();

        Assert.Same(drone, again);
        // The same instance comes back, so these fields have to be reset on reuse. A cd left near
        // 5 seconds would make it drop a package almost at once.
        Assert.Equal((false, (GameObject?)null, Vector2.Zero), (again.reachedMaxHeight, again.target, again.targetPosition));
        Assert.InRange(again.cd, 0f, 0.1f);
        // It climbs from the drop at 2 units a second, not back into its last patrol.
        Assert.InRange(again.Transform.Position.Y, -1f, -1f + 2.5f / 60f * 2f);
    }
}
