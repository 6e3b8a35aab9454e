/*
 * Covers what swung weapons do on impact and how a held one follows the second finger. The impact
 * tests skip the swing and pass a velocity straight to RouteCollision of the part that is struck,
 * which makes the speed exact. A probe part shows the raw damage handed over, while a real arm
 * shows the hit points finally lost. The turning test uses the finger helpers of the base class
 * and lets frames run.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Scenarios;
using LimbToss.Game.Tests.World;
using LimbToss.Game.Weapons;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.Weapons;

/// <summary>The swung items of the catalogue: what a swing hands the part it strikes, and how a held one turns.</summary>
public sealed class SwingTests : MeleeSceneTest
{
    /// <summary>
    /// Impacts below 10 do nothing. At 10 the arm loses 10 × |10 − 50| ÷ 25 = 16. At 100 the speed
    /// in the formula is held at 70, giving 100 × 20 ÷ 25 = 80, and 250 gives the same because the
    /// damage is capped at 100.
    /// </summary>
    public static TheoryData<float, float, float> Speeds => new()
    {
        // impact speed, damage the router passes (-1: none), hit points the part then loses
        { 9.9f, -1f, 0f },
        // damage × |clamp(speed, 0, 70) − 50| ÷ 25
        { 10f, 10f, 16f },
        { 100f, 100f, 80f },
        { 250f, 100f, 80f },
    };

    [Theory]
    [MemberData(nameof(Speeds))]
    public void An_axe_swing_deals_its_impact_speed_capped_at_100_and_the_part_takes_it_by_its_own_rule(float speed, float passed, float lost)
    {
        var axe = Place<MeleeCore>(PoolName.Axe, new Vector2(5f, 2f));
        var probe = ProbePart();
        Host.Step();
        var arm = Part(FirstHuman, "arm-upper-left");
        var before = arm._hp;
        var v = new Vector2(0f, -speed);

        probe.GetComponent<UtilityCollision>()!.RouteCollision(axe.GameObject, v, Vector3.Zero);
        arm.GetComponent<UtilityCollision>()!.RouteCollision(axe.GameObject, v, arm.Transform.Position);

        if (passed < 0f) Assert.Empty(probe.Damages);
        else Assert.Equal((passed, (float?)speed), (probe.Damages.Single().Damage, probe.Damages.Single().Force));
        Assert.Equal(before - lost, arm._hp, 3);
    }

    [Theory]
    [InlineData(20f, PowerType.Ice)]
    [InlineData(9.9f, PowerType.None)]
    public void The_ice_sword_freezes_the_part_a_swing_that_hurts_strikes(float speed, PowerType element)
    {
        var sword = Place<MeleeCore>(PoolName.IceSword, new Vector2(5f, 2f));
        Host.Step();
        var arm = Part(FirstHuman, "arm-upper-left");

        arm.GetComponent<UtilityCollision>()!.RouteCollision(sword.GameObject, new Vector2(speed, 0f), arm.Transform.Position);

        // The sword carries its element at any speed; whether the part takes it on depends on the
        // impact being strong enough to hurt.
        Assert.Equal(ParticleType.Ice, sword.particleType);
        Assert.Equal(element, arm.powerType);
    }

    [Fact]
    public void A_held_katana_turns_its_blade_away_from_the_second_finger()
    {
        var katana = Place<MeleeCore>(PoolName.Katarina, new Vector2(4f, 1.5f));
        Host.Step();
        HoldAt(katana.Transform.Position.XY());
        Assert.Equal(DragState.Selection, katana.DragState);

        var finger = katana.Transform.Position.XY() + new Vector2(1f, -2f);
        AimAt(finger);
        Host.StepSeconds(0.3f);

        // Points from the finger to the sword. With the finger at (1, -2) from it, that is (-1,
        // 2), an angle of about 116.6 degrees.
        var away = katana.Transform.Position.XY() - finger;
        var expected = MathF.Atan2(away.Y, away.X) * Mathf.Rad2Deg;
        // DeltaAngle compares across the wrap at 360 degrees, so equal headings written as
        // different numbers still match.
        Assert.InRange(MathF.Abs(Mathf.DeltaAngle(expected, Angles.ToEuler(katana.Transform.Rotation).Z)), 0f, 3f);
    }

    /// <summary>A stand-in body part that records what the router hands it, owned by a character-like root.</summary>
    static DamageProbe ProbePart()
    {
        var root = new GameObject("probe character") { Tag = "People" };
        root.AddComponent<Utility>();
        var part = GameObject.CreateChild(root, "part");
        part.Tag = "People";
        part.AddComponent<UtilityCollision>();
        return part.AddComponent<DamageProbe>();
    }
}
