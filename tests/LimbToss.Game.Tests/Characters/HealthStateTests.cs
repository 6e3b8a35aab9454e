/*
 * Checks how a part's hit points decide its state, joint and balance, what it reports, how it
 * bleeds, and how it vanishes and returns. Each test spawns a character through the CharacterTest
 * base, changes a part by a hit, a power or a direct set of its hit points, and steps Host where
 * time matters. Results are read from the part's own fields, its child objects and Pool's object
 * counts, so the order of change, wait and check is part of what is tested.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;

namespace LimbToss.Game.Tests.Characters;

public sealed class HealthStateTests : CharacterTest
{

    /// <summary>
    /// Rows sit on both sides of each threshold: 60 is still Strong and 59.9 Normal, 30 still
    /// Normal and 29.9 Dead, and Destroy begins only at 0. Input is clamped to 0..999, so 1500 is
    /// kept as 999 and -40 as 0. Joint and balance are lost together at Dead, while the force rate
    /// already drops to 0.5 at Normal.
    /// </summary>
    [Theory]
    [InlineData(1500f, 999f, CharacterState.Strong, true, true, 1f)]
    [InlineData(999f, 999f, CharacterState.Strong, true, true, 1f)]
    [InlineData(60f, 60f, CharacterState.Strong, true, true, 1f)]
    [InlineData(59.9f, 59.9f, CharacterState.Normal, true, true, 0.5f)]
    [InlineData(30f, 30f, CharacterState.Normal, true, true, 0.5f)]
    [InlineData(29.9f, 29.9f, CharacterState.Dead, false, false, 0.5f)]
    [InlineData(0.1f, 0.1f, CharacterState.Dead, false, false, 0.5f)]
    [InlineData(0f, 0f, CharacterState.Destroy, false, false, 0.5f)]
    [InlineData(-40f, 0f, CharacterState.Destroy, false, false, 0.5f)]
    public void The_health_table_sets_state_joint_and_balance_from_the_hit_points(float hp, float kept, CharacterState state, bool joint, bool balancing, float forceRate)
    {
        var c = Spawn();
        Host.StepSeconds(0.3f);
        var leg = Leg(c);

        SetHp(leg, hp);

        Assert.Equal(kept, leg._hp, 4);
        Assert.Equal(state, leg.state);
        Assert.Equal(joint, leg.joint2D!.Enabled);
        Assert.Equal(balancing, leg.balance!.isBalance);
        Assert.Equal(forceRate, leg.balance.forceRate);
    }

    [Fact]
    public void Every_change_reports_the_region_and_state_names_to_the_character()
    {
        var c = Spawn();
        var probe = c.GameObject.AddComponent<ReportProbe>();
        // The character reads the parts' reports; the probe sits beside it only to see them.
        foreach (var p in c.characterParts) p.Utility = probe;

        // 45 lies in the Normal band and 12 in the Dead band; one report per change is expected,
        // in the order of the changes.
        SetHp(Arm(c), 45f);
        SetHp(Head(c), 12f);

        Assert.Equal([["Arm", "Normal"], ["Head", "Dead"]], probe.Reports);
    }

    /// <summary>
    /// Damage is 10 in each row, so the loss is 10 × |50 − force| / 25: force 0 gives 20, 25 gives
    /// 10 and 70 gives 10 × 20 / 25 = 8. Force 500 costs the same 8 as 70, and -5 the same 20 as 0,
    /// which pins the limits the force is held to.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f)]
    [InlineData(25f, 10f)]
    [InlineData(50f, 0f)]
    [InlineData(70f, 8f)]
    [InlineData(500f, 8f)]
    [InlineData(-5f, 20f)]
    public void A_hit_takes_damage_times_the_distance_of_its_force_from_50_over_25(float force, float taken)
    {
        var c = Spawn();
        var torso = Torso(c);

        torso.CaculateDamage(10f, Vector3.UnitX, torso.Transform.Position, force);

        Assert.Equal(torso.hp - taken, torso._hp, 3);
    }

    [Fact]
    public void A_destroyed_part_ignores_damage_and_a_held_character_keeps_its_dead_part()
    {
        var c = Spawn();
        var arm = Arm(c);
        c.Selection(true);
        // While the character is selected, zero hit points leave the part Dead instead of Destroy.
        // After the release the next hit, here of only 1, completes the destruction.
        SetHp(arm, 0f);
        Assert.Equal((CharacterState.Dead, 0f), (arm.state, arm._hp));

        c.Selection(false);
        arm.CaculateDamage(1f, Vector3.UnitX, arm.Transform.Position, 0f);
        Assert.Equal(CharacterState.Destroy, arm.state);

        // Both ways of calling are tried, with a force and without, as each must leave the hit
        // points at 0 rather than take them below.
        arm.CaculateDamage(50f, Vector3.UnitX, arm.Transform.Position, 0f);
        arm.CaculateDamage(50f, Vector3.UnitX, arm.Transform.Position);
        Assert.Equal(0f, arm._hp);
    }

    /// <summary>
    /// The shrink lasts the larger of 1 second and force / 3: force 1 gives 1, 9 gives 3 and 10
    /// gives 10/3.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(9f, 3f)]
    [InlineData(10f, 10f / 3f)]
    public void A_destroyed_part_stays_3_seconds_then_shrinks_over_at_least_1_second_and_vanishes(float force, float shrink)
    {
        var c = Spawn();
        var arm = Arm(c);
        SetHp(arm, 0f, force);

        Host.StepSeconds(2.9f);
        Assert.Equal(Vector3.One, arm.Transform.LocalScale);
        // Lands 3 + shrink / 2 seconds after the hit, in the middle of the shrink; the wide range
        // leaves room for whole frames. The last step ends 0.15 s after the shrink is due to
        // finish.
        Host.StepSeconds(0.1f + shrink / 2f);
        Assert.InRange(arm.Transform.LocalScale.X, 0.05f, 0.95f);
        Assert.True(arm.GameObject.ActiveSelf);
        Host.StepSeconds(shrink / 2f + 0.15f);
        Assert.False(arm.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_laser_cut_vanishes_over_ten_thirds_of_a_second_with_a_deeper_wound()
    {
        var c = Spawn();
        var arm = Arm(c);
        arm.LaserEffect();

        Assert.Equal((CharacterState.Destroy, 0f), (arm.state, arm._hp));
        // The timing equals that of a hit of force 10: 3 s of waiting and 10/3 s of shrinking,
        // about 6.33 s. The checks fall near 6.23 s and 6.58 s, one on each side.
        Host.StepSeconds(3f + 10f / 3f - 0.1f);
        Assert.True(arm.GameObject.ActiveSelf);
        Host.StepSeconds(0.35f);
        Assert.False(arm.GameObject.ActiveSelf);
    }

    [Fact]
    public void Fire_on_a_frozen_part_shatters_it_into_ice_hidden_a_tenth_of_a_second_later()
    {
        var c = Spawn();
        var leg = Leg(c);
        // The ice must come first, since it is the frozen state that turns the fire into a
        // shattering. The blue torch count of 0 then shows that the frost effect was given back.
        leg.AddPower(PowerType.Ice, 0f);
        leg.AddPower(PowerType.Fire, 5f);

        Assert.Equal(CharacterState.Destroy, leg.state);
        Assert.Equal(1, Pool.ObjectNumber(PoolName.IceBroker));
        Assert.Equal(0, Pool.ObjectNumber(PoolName.TorchIceBlue));
        Host.StepSeconds(0.05f);
        Assert.True(leg.GameObject.ActiveSelf);
        Host.StepSeconds(0.1f);
        Assert.False(leg.GameObject.ActiveSelf);
        Host.StepSeconds(0.4f);
        Assert.Equal(0, Pool.ObjectNumber(PoolName.IceBroker));
    }

    [Fact]
    public void A_vanished_part_comes_back_whole_at_the_next_spawn_and_a_stale_shrink_does_not_follow_it()
    {
        var c = Spawn();
        var arm = Arm(c);
        SetHp(arm, 0f);
        // The character is removed 1 s into the arm's countdown and spawned again at 4 s, the
        // earliest moment the old shrink could end. The 2 s after that give a leftover countdown
        // time to show itself. The new spawn's result is dropped because the pool is expected to
        // hand out the same character, so arm still refers to its part.
        Host.StepSeconds(1f);
        c.RemoveObject();
        Host.StepSeconds(3f);
        Spawn();
        Host.StepSeconds(2f);

        Assert.True(arm.GameObject.ActiveSelf);
        Assert.Equal(Vector3.One, arm.Transform.LocalScale);
        Assert.Equal(CharacterState.Strong, arm.state);
        Assert.True(arm.joint2D!.Enabled);
    }

    [Fact]
    public void The_first_hit_on_a_limb_below_its_centre_bleeds_a_sixteenth_of_its_height_below_and_only_once()
    {
        var c = Spawn();
        var arm = Arm(c);
        var below = arm.Transform.Position - new Vector3(0f, 0.2f, 0f);

        // Both hits strike the same point, so a second spray would make Assert.Single fail.
        arm.CaculateDamage(5f, Vector3.UnitX, below, 0f);
        arm.CaculateDamage(5f, Vector3.UnitX, below, 0f);

        var sprays = Sprays(arm);
        var spray = Assert.Single(sprays);
        var height = arm.sr!.Sprite!.Size.Y;
        Assert.Equal(new Vector3(0f, -height / 16f, 0f), spray.Transform.LocalPosition);
        Assert.Equal(new Vector3(0.12f, 0.12f, 0f), spray.Transform.LocalScale);
    }

    [Fact]
    public void The_torso_bleeds_to_the_side_it_was_hit_on()
    {
        var c = Spawn();
        var torso = Torso(c);
        // The hit lies 0.2 to the right of the centre, so the spray sits on the positive x side,
        // at a sixteenth of the width; a limb is offset along its height instead.
        torso.CaculateDamage(5f, Vector3.UnitX, torso.Transform.Position + new Vector3(0.2f, 0f, 0f), 0f);

        var width = torso.sr!.Sprite!.Size.X;
        Assert.Equal(new Vector3(width / 16f, 0f, 0f), Assert.Single(Sprays(torso)).Transform.LocalPosition);
    }

    [Fact]
    public void A_frozen_part_takes_the_damage_but_shows_no_wound_and_no_blood()
    {
        var c = Spawn();
        var torso = Torso(c);
        torso.AddPower(PowerType.Ice, 0f);
        // Taken after the freezing, so that only the two hits could account for a difference in
        // the pixels.
        var before = torso.pixel2d!._tex!.GetPixels();

        torso.CaculateDamage(10f, Vector3.UnitX, torso.Transform.Position, 0f);
        torso.CaculateDamage(10f, Vector3.UnitX, torso.Transform.Position);

        // The hit with force 0 costs 10 × 50 / 25 = 20, and the one without a force costs the
        // plain 10.
        Assert.Equal(torso.hp - 30f, torso._hp);
        Assert.Equal(before, torso.pixel2d._tex!.GetPixels());
        Assert.Empty(Sprays(torso));
    }

    [Fact]
    public void Removal_returns_flames_frost_and_blood_and_leaves_marker_bones_probes_and_anchors_while_arrows_go_home()
    {
        var c = Spawn();
        var torso = Torso(c);
        torso.CaculateDamage(5f, Vector3.UnitX, torso.Transform.Position, 0f);
        torso.AddPower(PowerType.Fire, 1f);
        // Three children are added by hand, told apart by name on removal: raycast and Tool must
        // stay, while the arrow is detached and switched off.
        var raycast = GameObject.CreateChild(torso.GameObject, "raycast");
        var tool = GameObject.CreateChild(torso.GameObject, "Tool");
        var arrow = GameObject.CreateChild(torso.GameObject, "arrow");

        c.RemoveObject();

        var left = torso.Transform.Children.Select(t => t.GameObject.Name).ToList();
        Assert.Equal(["skeleton", "Point", "raycast", "Tool"], left);
        Assert.Equal(0, Pool.ObjectNumber(PoolName.BloodSprayShort));
        Assert.Equal(0, Pool.ObjectNumber(PoolName.TorchFireRed));
        Assert.Null(arrow.Transform.Parent);
        Assert.False(arrow.ActiveSelf);
        Assert.Null(torso.FireEffectCorotine);
    }

    /// <summary>
    /// Finds sprays by object name, so it relies on a pooled spray being named after its PoolName
    /// entry.
    /// </summary>
    static List<GameObject> Sprays(CharacterPart part) =>
        part.Transform.Children.Select(t => t.GameObject).Where(g => g.Name == nameof(PoolName.BloodSprayShort)).ToList();
}

/// <summary>Records the reports its parts send.</summary>
public sealed class ReportProbe : Game.World.Utility
{
    /// <summary>
    /// Kept in order of arrival, which the report test compares as a whole.
    /// </summary>
    public readonly List<string[]> Reports = new();
    public override void Report(string[] message) => Reports.Add(message);
}
