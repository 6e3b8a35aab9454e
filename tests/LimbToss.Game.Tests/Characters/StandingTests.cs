/*
 * Drops whole characters on a floor and judges them by where torso and head end up after some
 * seconds of physics. The living must stay upright, and the dead must collapse.
 */
using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Tests.Characters;

public sealed class StandingTests : CharacterTest
{
    [Theory]
    [InlineData(PoolName.Character)]
    [InlineData(PoolName.Zombie)]
    [InlineData(PoolName.Robot)]
    public void A_dropped_character_lands_and_stands_upright_on_its_feet(PoolName kind)
    {
        Floor();
        var c = Spawn(kind, new Vector3(0f, 3f, 0f));
        Host.StepSeconds(4f);

        var torso = Torso(c).Transform;
        var head = Head(c).Transform;
        // The height range catches both a collapsed figure and one still hanging in the air.
        Assert.InRange(torso.Position.Y, 1.7f, 2.3f);
        Assert.True(head.Position.Y > torso.Position.Y + 0.4f, $"head at {head.Position.Y}, torso at {torso.Position.Y}");
        Assert.InRange(MathF.Abs(Angles.AngleZ(torso.Rotation)), 0f, 10f);
    }

    [Fact]
    public void A_dead_character_stops_balancing_and_falls_in_a_heap()
    {
        Floor();
        var c = Spawn(PoolName.Character, new Vector3(0f, 3f, 0f));
        Host.StepSeconds(2f);
        SetHp(Head(c), 0f);
        // Losing the head's health ends the balancing; the sideways impulse then tips the body,
        // which might otherwise stay poised on its feet.
        Torso(c).rb!.AddForce(new Vector2(2f, 0f), ForceMode.Impulse);
        Host.StepSeconds(3f);

        Assert.True(Torso(c).Transform.Position.Y < 1.5f, $"torso still at {Torso(c).Transform.Position.Y}");
    }
}
