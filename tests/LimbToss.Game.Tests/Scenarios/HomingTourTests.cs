using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Scenarios;

namespace LimbToss.Game.Tests.Scenarios;

/// <summary>The homing tour and the saw pile show what they say, in the real game scene.</summary>
public sealed class HomingTourTests : ScenarioTest
{
    [Fact]
    public void The_arrow_visits_the_three_characters_in_turn_drops_and_flies_again_when_tapped()
    {
        var tour = Begin(new HomingTour());
        Assert.True(Host.StepUntil(() => tour.Arrow is { isActive: true }, 60), "the arrow was never dropped");
        var arrow = tour.Arrow!;
        var waypoints = new List<Vector2>();
        while (arrow.isActive && waypoints.Count < 10)
        {
            var w = arrow.targetObject!.Transform.Position.XY();
            if (waypoints.Count == 0 || waypoints[^1] != w) waypoints.Add(w);
            Host.Step();
        }

        // Past play's human in the middle, then by the zombie on the left and the robot on the right, in the spawn system's order.
        Assert.Equal(3, waypoints.Count);
        Assert.True(waypoints[0].X > 1.5f, $"first waypoint {waypoints[0]}");
        Assert.True(waypoints[1].X < -3f && waypoints[2].X > 3f, $"then {waypoints[1]} and {waypoints[2]}");

        Assert.True(Host.StepUntil(() => tour.Tapped == 1 && arrow.isActive, 600), "the resting arrow was not sent off again by the tap");
    }

    [Fact]
    public void The_saw_pile_keeps_five_characters_on_the_running_blade()
    {
        var pile = Begin(new SawPile { Burning = false });
        StepTo(pile, 120);
        var voice = pile.Saw!.GetComponent<Game.Weapons.LoopVoice>()!;
        var grinding = 0;
        for (var i = 0; i < 240; i++)
        {
            Host.Step();
            if (voice.IsSounding) grinding++;
        }

        Assert.Equal(SawPile.Characters, Game.Spawning.SpawnSystem.Instance.NumberOfCharacter);
        // Characters fall off now and then and are replaced; most of the time someone is on the blade.
        Assert.True(grinding > 160, $"the saw ground in {grinding} of 240 frames");
    }
}
