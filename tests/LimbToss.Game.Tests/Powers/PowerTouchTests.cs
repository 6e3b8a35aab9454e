/*
 * Drives powers through simulated finger input and judges them by the broadcast records, the state
 * of the power objects and what the humans suffered. A test usually chooses a power, which runs
 * one frame, then touches, drags or lifts, each running a frame of its own, so the order and
 * number of calls decide which records exist. Broadcasts collects from the start of each test, and
 * tests that index into it rely on choosing a power adding no record. Several tests use timing
 * margins around the moment something should hide.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Powers;

namespace LimbToss.Game.Tests.Powers;

/// <summary>A power carried on the finger in the shipped scene: when it acts, where its object goes, what it tells the items.</summary>
public sealed class PowerTouchTests : PowerSceneTest
{
    /// <summary>
    /// About 6.1 units from the origin, so a touch here is well clear of the first human.
    /// </summary>
    static readonly Vector2 Away = new(6f, 1f);

    public static TheoryData<string, bool> NoPowerTouches => new()
    {
        // What was done before the touch; whether power mode is then on.
        { "a power chosen, then play mode", false },
        { "power mode with no power chosen", true },
    };

    [Theory]
    [MemberData(nameof(NoPowerTouches))]
    public void A_touch_does_nothing_outside_power_mode_or_without_a_power(string before, bool powerMode)
    {
        // Choose switches power mode on even for a name the panel does not list, which gives the
        // mode without a power; the other branch leaves Fire chosen but forces the state back to
        // play.
        if (powerMode) Choose("Nothing");
        else
        {
            Choose("Fire");
            Manager.State = Gameplay.Ingame;
        }
        // Drops whatever the setup broadcast, so that the count below belongs to the touch alone.
        Broadcasts.Clear();

        Hold(Away, 0.3f);

        Assert.True(Broadcasts.Count == 0, before);
        Assert.All(System.powers, p => Assert.False(p.IsActive()));
    }

    [Theory]
    [InlineData(40f, 1f)]
    [InlineData(-40f, 1f)]
    [InlineData(2f, 60f)]
    public void A_finger_beyond_the_map_edge_keeps_the_power_object_on_the_edge(float x, float y)
    {
        Choose("Wind");
        var blocks = BlockManager.Instance;
        // The map's own conversion supplies the expected point. The range checks at the end stop a
        // conversion that let the point off the map from passing just by agreeing with itself.
        var edge = blocks.ConvertPosition(new Vector2(x, y), 0f, 0f);
        Touch(Away);

        Drag(new Vector2(x, y));

        var wind = ObjectOf(PowerType.Wind);
        Assert.True(Near(edge, wind.Transform.Position.XY()));
        Assert.True(Near(edge, Broadcasts[^1].PowerPosition));
        Assert.InRange(edge.X, blocks.GetXMin(), blocks.GetXMax());
        Assert.InRange(edge.Y, blocks.GetYMin(), blocks.GetYMax());
    }

    [Theory]
    [MemberData(nameof(PowerNames))]
    public void Lifting_the_finger_always_tells_the_items_that_no_power_acts(string power)
    {
        Choose(power);
        Touch(Away);
        Drag(Away + Vector2.UnitX);

        Lift(Away);
        Host.Step(2);

        // The first record must already be the chosen power, so choosing it may not broadcast
        // anything beforehand.
        Assert.Equal(Enum.Parse<PowerType>(power), Broadcasts[0].PowerType);
        Assert.Equal(PowerType.None, Broadcasts[^1].PowerType);
        Assert.Equal(PowerType.None, FirstHuman.PowerData.PowerType);
    }

    [Fact]
    public void A_field_power_broadcasts_from_where_the_finger_is_every_frame_and_its_object_hides_on_release()
    {
        Choose("Gravity");
        Touch(Away);
        Drag(Away + new Vector2(1f, 0.5f));
        Drag(Away + new Vector2(2f, 1f));

        // The whole sequence is compared, (6, 1), (7, 1.5), (8, 2), so a frame that sent no record
        // or two would fail as surely as a wrong place.
        Assert.Equal([Away, Away + new Vector2(1f, 0.5f), Away + new Vector2(2f, 1f)], Broadcasts.Select(b => Round(b.PowerPosition)));
        Assert.All(Broadcasts, b => Assert.Equal(PowerType.Gravity, b.PowerType));
        Lift(Away);
        Assert.False(ObjectOf(PowerType.Gravity).IsActive());
    }

    /// <summary>
    /// Screen pixels do not map back to exact world points, so positions are compared to two
    /// decimals.
    /// </summary>
    static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2));

    [Theory]
    [InlineData("Fire")]
    [InlineData("Ice")]
    public void The_first_touch_acts_where_the_finger_is_not_where_the_power_object_stood(string power)
    {
        // The power objects start at the origin, where the first human stands; a broadcast sent before the
        // object moved would reach him from there.
        var human = FirstHuman;
        Choose(power);

        Hold(Away, 0.5f);
        Host.StepSeconds(0.3f);

        // Records of None are exempt because they carry no acting power; any other must lie at the
        // touch, including the very first.
        Assert.DoesNotContain(Broadcasts, b => b.PowerType != PowerType.None && !Near(b.PowerPosition, Away));
        Assert.False(Burning(human) || Frozen(human));
    }

    [Fact]
    public void A_touch_acts_where_it_is_not_where_the_last_one_ended()
    {
        var human = Human(new Vector2(-5f, 0f));
        Choose("Ice");
        Hold(Away, 0.2f);
        // The human now stands where the ice ended; the next touch is far from both.
        human.Transform.Position = new Vector3(Away, 0f);
        Host.Step();

        Hold(new Vector2(-6f, 2f), 0.3f);

        Assert.False(Frozen(human));
    }

    [Fact]
    public void Lightning_strikes_once_per_touch_however_long_the_finger_stays_and_its_bolt_shows_two_seconds()
    {
        var human = FirstHuman;
        var before = human.characterParts.ToDictionary(p => p, p => p._hp);
        Choose("Lighting");
        var damage = ObjectOf(PowerType.Lighting).Power.Damage;

        Touch(human.GetPosition().XY() + new Vector2(0.5f, 1f));
        Host.StepSeconds(1f);

        Assert.Single(Broadcasts, b => b.PowerType == PowerType.Lighting);
        // Exactly one helping of damage is gone after a second of holding; a second strike would
        // leave each part lower by twice the amount.
        Assert.All(human.characterParts, p => Assert.Equal(before[p] - damage, p._hp, 3));
        var bolt = Assert.Single(Active<LightingBolt>());
        Lift(Vector2.Zero);
        // With the second of holding and the frames of touch and lift, a little over 2.1 s have
        // passed since the strike, just beyond the bolt's two seconds.
        Host.StepSeconds(1.1f);
        Assert.False(bolt.GameObject.ActiveSelf);
        Assert.True(ObjectOf(PowerType.Lighting).IsActive(), "the cloud stays where it struck");
    }

    [Theory]
    [InlineData("Lighting")]
    [InlineData("Laser")]
    public void A_tap_of_a_single_frame_with_no_physics_step_in_it_still_strikes(string power)
    {
        var human = FirstHuman;
        Choose(power);
        var at = human.GetPosition().XY() + new Vector2(0.2f, 0.3f);
        // Frames far shorter than a physics step: the frame of the release runs none.
        Host.FrameTime = 0.004f;
        Host.Press(Screen(at));
        Host.Step();
        Host.Release(Screen(at));
        Host.Step();
        Host.FrameTime = 1f / 60f;

        // The normal frame length is back, so this half second supplies the physics steps the tap
        // lacked, and a strike still waiting for one can land.
        Host.StepSeconds(0.5f);

        Assert.Equal(PowerType.None, Broadcasts[^1].PowerType);
        Assert.All(human.characterParts, p => Assert.True(p._hp < p.hp, p.Name));
    }

    /// <summary>
    /// Seconds between lift and next touch, one on each side of the 0.7 s the flame lasts.
    /// </summary>
    public static TheoryData<float, bool> FireGaps => new() { { 0.4f, true }, { 1f, false } };

    [Theory]
    [MemberData(nameof(FireGaps))]
    public void The_flame_outlasts_the_finger_by_0_7_s_and_a_new_touch_within_it_keeps_it_lit(float gap, bool shownThroughout)
    {
        Choose("Fire");
        var flame = (FirePower)ObjectOf(PowerType.Fire);
        Hold(Away, 0.2f);
        Assert.True(flame.IsActive() && !flame.IsFire);

        var hidden = false;
        // Looks at every frame of the gap, since a flame that went out and was relit by the next
        // touch would look right at the end.
        for (var t = 0f; t < gap; t += Host.FrameTime)
        {
            Host.Step();
            hidden |= !flame.IsActive();
        }
        Touch(Away);
        // Runs past the first lift's 0.7 s: after a gap of 0.4 s that deadline falls about 0.3 s
        // into this hold, so a hide still pending from the first lift would show here.
        Host.StepSeconds(0.8f);

        Assert.Equal(shownThroughout, !hidden);
        Assert.True(flame.IsActive() && flame.IsFire);
        Lift(Away);
        Host.StepSeconds(0.8f);
        Assert.False(flame.IsActive());
    }

    [Fact]
    public void Turning_power_mode_off_takes_every_power_object_off_the_map()
    {
        // Lightning's cloud stays after the finger lifts, so there is still an object on the map
        // for the mode change to remove.
        Choose("Lighting");
        Hold(Away, 0.1f);
        Assert.True(ObjectOf(PowerType.Lighting).IsActive());

        // The button toggles, and Choose has left power mode on, so this press turns it off.
        Game.UI.CanvasManager.Instance.Power();
        Host.Step();

        Assert.Equal(Gameplay.Ingame, Manager.State);

        Assert.All(System.powers, p => Assert.False(p.IsActive(), p.Name));
        Assert.Equal(PowerType.None, Broadcasts[^1].PowerType);
    }
}
