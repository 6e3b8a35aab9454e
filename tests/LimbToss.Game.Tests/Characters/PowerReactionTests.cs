/*
 * Checks what wind, gravity, lightning, fire, ice, laser and blast do to a character's parts. The
 * constructor spawns a character without gravity and brings it to rest; each power test then fills
 * PowerData through Power and calls the matching reaction itself. PowerData is also a result:
 * lightning and laser set it back to None once used, while wind and fire leave it in place to act
 * again.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Powers;

namespace LimbToss.Game.Tests.Characters;

/// <summary>The power reactions as the item base calls them each physics step, here called directly; no gravity, so velocities show the impulses alone.</summary>
public sealed class PowerReactionTests : CharacterTest
{
    readonly CharacterControl c;

    public PowerReactionTests()
    {
        Physics.Gravity = Vector2.Zero;
        c = Spawn(at: Vector3.Zero);
        Host.StepSeconds(0.3f);
        // Settling leaves some motion behind and balancing would add more, so both are stopped
        // before a test measures velocity. The pattern check passes over parts that have no
        // balance.
        foreach (var p in c.characterParts)
        {
            p.rb!.Velocity = Vector2.Zero;
            p.rb.AngularVelocity = 0f;
            if (p.balance is { } b) b.isBalance = false;
        }
    }

    /// <summary>
    /// Only stores the power; nothing happens until the test calls the reaction.
    /// </summary>
    void Power(PowerType type, Vector2 at, float size = 5f, float scale = 1f, float damage = 10f, float dps = 3f) =>
        c.PowerData = new PowerSysterm.PowerData { PowerType = type, PowerPosition = at, PowerSize = size, PowerScale = scale, Damage = damage, DamagePerSecond = dps };

    [Theory]
    [InlineData(PowerType.Wind, -1f)]
    [InlineData(PowerType.Gravity, 1f)]
    public void Wind_pushes_and_gravity_pulls_each_part_in_reach_by_0_02_times_20_minus_d_times_the_scale(PowerType type, float sign)
    {
        var head = Head(c);
        var at = head.GetPosition() + new Vector2(3f, 0f);
        // The head is 3 from the point and the reach is 3.2, so the head is caught and the leg is
        // not. The impulse is 0.02 × 17 × 2 = 0.68, divided by the mass to give the speed; wind
        // drives the head to negative x, away from the point.
        Power(type, at, size: 3.2f, scale: 2f);

        if (type == PowerType.Wind) c.WindPower(); else c.GravityPower();

        var expected = sign * 0.02f * (20f - 3f) * 2f / head.rb!.Mass;
        Assert.Equal(expected, head.rb.Velocity.X, 3);
        Assert.Equal(0f, head.rb.Velocity.Y, 3);
        Assert.Equal(Vector2.Zero, Leg(c).rb!.Velocity);
        Assert.Equal(type, c.PowerData.PowerType);
    }

    [Fact]
    public void A_part_exactly_on_the_power_point_gets_no_push()
    {
        // At distance zero there is no direction to push in, so the torso must stay still, while
        // the head shows that the wind did blow.
        Power(PowerType.Wind, Torso(c).GetPosition());
        c.WindPower();
        Assert.Equal(Vector2.Zero, Torso(c).rb!.Velocity);
        Assert.NotEqual(Vector2.Zero, Head(c).rb!.Velocity);
    }

    [Fact]
    public void Lightning_strikes_every_part_in_reach_once_and_is_then_forgotten()
    {
        Power(PowerType.Lighting, Torso(c).GetPosition(), size: 20f, damage: 12f);

        c.LightingPower();

        Assert.All(c.characterParts, p => Assert.Equal((PowerType.Lighting, p.hp - 12f), (p.powerType, p._hp)));
        Assert.Equal(PowerType.None, c.PowerData.PowerType);
        Assert.True(Head(c).Transform.Find("skeleton")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Fire_ignites_each_part_in_reach_once_and_passes_over_burning_and_dead_parts()
    {
        var arm = Arm(c);
        // 20 hit points make the arm Dead, which fire must pass over.
        SetHp(arm, 20f);
        Power(PowerType.Fire, Torso(c).GetPosition(), size: 20f, dps: 3f);

        c.FirePower();
        var head = Head(c);
        Assert.Equal((PowerType.Fire, head.hp - 3f), (head.powerType, head._hp));
        // Cleared so that a push from the second call would show; that call must neither push nor
        // burn a part already alight.
        head.rb!.Velocity = Vector2.Zero;
        c.FirePower();

        Assert.Equal(head.hp - 3f, head._hp);
        Assert.Equal(Vector2.Zero, head.rb.Velocity);
        Assert.Equal((PowerType.None, 20f), (arm.powerType, arm._hp));
        Assert.Equal(PowerType.Fire, c.PowerData.PowerType);
    }

    [Fact]
    public void Ice_freezes_parts_in_reach_without_damage_and_skips_the_dead()
    {
        var arm = Arm(c);
        SetHp(arm, 20f);
        // A reach of 0.5 takes in the torso but not the head, and the default damage of 10 must
        // not be applied.
        Power(PowerType.Ice, Torso(c).GetPosition(), size: 0.5f);

        c.IcePower();

        Assert.Equal(PowerType.Ice, Torso(c).powerType);
        Assert.Equal(Torso(c).hp, Torso(c)._hp);
        Assert.Equal(PowerType.None, Head(c).powerType);
        Assert.Equal(PowerType.None, arm.powerType);
    }

    [Fact]
    public void A_laser_through_the_torso_strikes_a_quarter_second_later_and_repeats_only_once_the_strike_is_done()
    {
        var frozen = Head(c);
        frozen.AddPower(PowerType.Ice, 0f);
        var x = Torso(c).GetPosition().X;
        // 0.4 to the side still counts as a hit; the next test shows that 0.6 misses.
        Power(PowerType.Laser, new Vector2(x + 0.4f, 3f));
        c.LaserPower();
        Assert.True(c.laserCorotine);
        Assert.Equal(PowerType.None, c.PowerData.PowerType);

        Host.StepSeconds(0.1f);
        // Offered 0.1 s in, while the first strike is pending: it has no effect, yet stays in
        // PowerData. Once the strike is done, the final LaserPower call takes up this same waiting
        // power.
        Power(PowerType.Laser, new Vector2(x, 3f));
        c.LaserPower();
        Assert.Equal(PowerType.Laser, c.PowerData.PowerType);

        Host.StepSeconds(0.2f);
        Assert.False(c.laserCorotine);
        Assert.All(c.characterParts.Where(p => p != frozen), p => Assert.Equal((CharacterState.Destroy, 0f), (p.state, p._hp)));
        Assert.Equal(frozen.hp, frozen._hp);

        c.LaserPower();
        Assert.True(c.laserCorotine);
    }

    [Fact]
    public void A_laser_beside_the_character_does_nothing_but_is_forgotten()
    {
        Power(PowerType.Laser, new Vector2(Torso(c).GetPosition().X + 0.6f, 3f));
        c.LaserPower();
        Host.StepSeconds(0.5f);

        Assert.False(c.laserCorotine);
        Assert.Equal(PowerType.None, c.PowerData.PowerType);
        Assert.All(c.characterParts, p => Assert.Equal(p.hp, p._hp));
    }

    [Fact]
    public void A_blast_hurts_every_part_and_throws_it_away_from_the_centre()
    {
        // Sent through GameEvent instead of a direct call, from a point 1 to the left of the
        // torso, so each part must fly to the right.
        GameEvent.OnAOEDamageMethod(new Vector3(Torso(c).GetPosition() + new Vector2(-1f, 0f), 0f), 5f, 20f, ParticleType.Fire);

        Assert.All(c.characterParts, p => Assert.Equal(PowerType.Fire, p.powerType));
        Assert.All(c.characterParts, p => Assert.True(p.rb!.Velocity.X > 0f));
        // 20 from the blast and the first burn tick of 20.
        Assert.Equal(Torso(c).hp - 40f, Torso(c)._hp, 3);
    }

    /// <summary>
    /// The rows show a speed and spin within the limit of 10 left alone, speed 100 cut to 10, and
    /// spin 500 and -30 brought to 10 and -10, keeping their sign.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 500f, 0.5f, 10f)]
    [InlineData(100f, -30f, 10f, -10f)]
    [InlineData(3f, 4f, 3f, 4f)]
    public void A_push_is_an_impulse_whose_speed_is_capped_and_whose_spin_is_clamped(float impulse, float spinBefore, float speedAfter, float spinAfter)
    {
        var head = Head(c);
        head.rb!.AngularVelocity = spinBefore;
        // Multiplied by the mass because an impulse changes speed by impulse / mass; the row's
        // value is thus the speed before the cap.
        var direction = new Vector3(impulse * head.rb.Mass, 0f, 0f);

        head.AddForce(direction, 1f, 10f);

        Assert.Equal(speedAfter, head.rb.Velocity.Length(), 3);
        Assert.Equal(spinAfter, head.rb.AngularVelocity, 3);
    }
}
