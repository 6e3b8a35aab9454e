using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Explosives;
using LimbToss.Game.Tests.World;

namespace LimbToss.Game.Tests.Explosives;

/// <summary>How far a real bomb's blast reaches and what it does to what it reaches.</summary>
public sealed class BlastReachTests : ExplosiveSceneTest
{
    [Fact]
    public void A_TNT_deals_its_full_damage_near_less_toward_its_edge_and_nothing_at_its_centre_its_edge_or_beyond()
    {
        var at = new Vector2(-4f, 1f);
        var tnt = Drop<TNTBom>(PoolName.TNTBomb, at);
        Host.Step();
        // Distances from the crate (just inside 0.1 for its centre), each in its own direction, with what a radius-5 blast of 110 deals there (-1: nothing).
        (float Distance, float Angle, float Dealt)[] cases = [(0.09f, 90f, -1f), (1f, 0f, 110f), (4f, 200f, 5f / 4f * 110f * 0.75f), (5f, 250f, -1f), (6f, 300f, -1f)];
        var probes = cases.Select(c => ItemProbe.At(new Vector3(at + c.Distance * new Vector2(MathF.Cos(c.Angle * Mathf.Deg2Rad), MathF.Sin(c.Angle * Mathf.Deg2Rad)), 0f))).ToList();

        Tap(tnt);

        Assert.Equal(cases.Select(c => c.Dealt), probes.Select(p => MathF.Round(p.Damage, 3)));
    }

    [Fact]
    public void A_blast_hurts_and_throws_the_character_beside_it_and_leaves_one_far_away_alone()
    {
        var near = Human.GetComponent<CharacterControl>()!;
        var far = (CharacterControl)Place<Game.World.ObjectCore>(PoolName.Zombie, new Vector2(-8f, 0f), floating: false);
        Host.StepSeconds(1f);
        var torso = near.GetPosition().XY();
        var tnt = Drop<TNTBom>(PoolName.TNTBomb, torso - new Vector2(1.5f, 0f));
        Host.Step();

        Tap(tnt);

        Assert.All(near.characterParts, p => Assert.True(p._hp < p.hp, $"{p.GameObject.Name} was not hurt"));
        Assert.True(near.GetCenter().GameObject.GetComponent<Rigidbody>()!.Velocity.X > 1f, "the near character was not thrown away from the blast");
        Assert.All(far.characterParts, p => Assert.Equal(p.hp, p._hp));
    }
}
