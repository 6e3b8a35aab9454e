/*
 * Checks what fire, ice, lightning and wind do to a character's parts: damage, the element carried
 * afterwards, visible effects and spreading. Tests give a part an element with AddPower, whose
 * second argument is the damage, and read the result at once or after stepping time. Burning and
 * frost work in ticks of 2 seconds, and each tick also passes the element to connected parts. Step
 * lengths such as 1.9 and 2.1 seconds are therefore chosen to fall just before or just after a
 * tick.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;

namespace LimbToss.Game.Tests.Characters;

public sealed class ElementTests : CharacterTest
{
    /// <summary>
    /// The first element usually stays: lightning on a burning part hurts but leaves it burning.
    /// Lightning itself gives way to fire, and fire on ice takes all 130 hit points of the torso,
    /// whatever the damage passed in.
    /// </summary>
    public static readonly TheoryData<PowerType, PowerType, PowerType, float, CharacterState> Table = new()
    {
        // carried, incoming (dps 10), carried after, hit points lost, state after
        { PowerType.None, PowerType.Lighting, PowerType.Lighting, 10f, CharacterState.Strong },
        { PowerType.None, PowerType.Fire, PowerType.Fire, 10f, CharacterState.Strong },
        { PowerType.None, PowerType.Ice, PowerType.Ice, 10f, CharacterState.Strong },
        { PowerType.None, PowerType.Wind, PowerType.Wind, 0f, CharacterState.Strong },
        { PowerType.Fire, PowerType.Lighting, PowerType.Fire, 10f, CharacterState.Strong },
        { PowerType.Ice, PowerType.Lighting, PowerType.Ice, 10f, CharacterState.Strong },
        { PowerType.Lighting, PowerType.Fire, PowerType.Fire, 10f, CharacterState.Strong },
        { PowerType.Ice, PowerType.Fire, PowerType.Ice, 130f, CharacterState.Destroy },
        { PowerType.Fire, PowerType.Ice, PowerType.Fire, 0f, CharacterState.Strong },
        { PowerType.Fire, PowerType.Fire, PowerType.Fire, 0f, CharacterState.Strong },
        { PowerType.Ice, PowerType.Ice, PowerType.Ice, 0f, CharacterState.Strong },
        { PowerType.Wind, PowerType.Fire, PowerType.Wind, 0f, CharacterState.Strong },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void An_element_reaching_a_part_follows_the_element_table(PowerType carried, PowerType incoming, PowerType after, float lost, CharacterState state)
    {
        var c = Spawn();
        var torso = Torso(c);
        // The carried element is applied with no damage, and the hit points are read after it, so
        // the measured loss comes from the incoming element alone.
        if (carried != PowerType.None) torso.AddPower(carried, 0f);
        var hp = torso._hp;

        torso.AddPower(incoming, 10f);

        Assert.Equal(after, torso.powerType);
        Assert.Equal(hp - lost, torso._hp, 3);
        Assert.Equal(state, torso.state);
    }

    [Fact]
    public void Burning_shows_a_flame_and_freezing_a_frost_effect_and_an_ice_blue_tint()
    {
        var c = Spawn();
        Torso(c).AddPower(PowerType.Fire, 1f);
        Head(c).AddPower(PowerType.Ice, 0f);

        // Effects are found by name among the part's children, which works because the base class
        // names each effect template after its pool.
        Assert.Contains(Torso(c).Transform.Children, t => t.GameObject.Name == nameof(PoolName.TorchFireRed) && t.LocalScale.X == 0.12f);
        Assert.Contains(Head(c).Transform.Children, t => t.GameObject.Name == nameof(PoolName.TorchIceBlue) && t.LocalScale.X == 0.2f);
        Assert.Equal(Head(c).pixel2d!.iceBlueColor, Head(c).sr!.Color);
    }

    [Fact]
    public void Dead_and_destroyed_parts_take_no_element()
    {
        var c = Spawn();
        var arm = Arm(c);
        // At 20 of 130 hit points the arm is past taking elements, so neither fire nor lightning
        // may change its element or its health.
        SetHp(arm, 20f);
        arm.AddPower(PowerType.Fire, 5f);
        arm.AddPower(PowerType.Lighting, 5f);
        Assert.Equal((PowerType.None, 20f), (arm.powerType, arm._hp));
    }

    [Fact]
    public void Burning_ticks_every_2_seconds_and_spreads_one_joint_further_at_each_tick()
    {
        var c = Spawn();
        var torso = Torso(c);
        torso.AddPower(PowerType.Fire, 1f);
        string[] neighbours = ["head", "hip", "arm-upper-left", "arm-upper-right"];
        string[] further = ["arm-lower-left", "arm-lower-right", "leg-upper-left", "leg-upper-right"];

        // Before the first tick only the damage of the first contact has been taken, and nothing
        // has spread.
        Host.StepSeconds(1.9f);
        Assert.Equal(torso.hp - 1f, torso._hp);
        Assert.All(neighbours, n => Assert.Equal(PowerType.None, Part(c, n).powerType));

        Host.StepSeconds(0.2f);
        Assert.Equal(torso.hp - 2f, torso._hp);
        Assert.All(neighbours, n => Assert.Equal(PowerType.Fire, Part(c, n).powerType));
        Assert.All(further, n => Assert.Equal(PowerType.None, Part(c, n).powerType));

        // At 4.1 seconds the torso has lost 3: one on contact and one at each of two ticks. The
        // head lost one when it caught fire at the first tick and one at the second. The torso's
        // second spread costs it nothing, as fire on a burning part does no damage.
        Host.StepSeconds(2f);
        Assert.Equal(torso.hp - 3f, torso._hp);
        Assert.All(further, n => Assert.Equal(PowerType.Fire, Part(c, n).powerType));
        Assert.Equal(Part(c, "head").hp - 2f, Part(c, "head")._hp);
    }

    [Fact]
    public void Clearing_the_effects_stops_the_burn_for_good()
    {
        var c = Spawn();
        var torso = Torso(c);
        torso.AddPower(PowerType.Fire, 1f);
        Host.StepSeconds(2.1f);
        // After 2.1 seconds the fire has reached the neighbours, so every part has to be cleared;
        // one still burning would go on losing health and spreading.
        foreach (var p in c.characterParts) p.ClearEffect();
        var hp = c.characterParts.Select(p => p._hp).ToArray();

        Host.StepSeconds(6f);

        Assert.Equal(hp, c.characterParts.Select(p => p._hp).ToArray());
        // This arm is two joints from the torso and would have caught fire at the next tick.
        Assert.Equal(PowerType.None, Part(c, "arm-lower-left").powerType);
    }

    [Fact]
    public void Frost_with_no_damage_spreads_and_twitches_but_never_hurts()
    {
        // Without gravity, the speed checked at the end cannot come from falling.
        Physics.Gravity = Vector2.Zero;
        var c = Spawn();
        Host.StepSeconds(0.2f);
        var torso = Torso(c);
        torso.AddPower(PowerType.Ice, 0f);

        Host.StepSeconds(2.1f);

        Assert.Equal(torso.hp, torso._hp);
        Assert.Equal(PowerType.Ice, Part(c, "hip").powerType);
        Assert.Equal(PowerType.Ice, Head(c).powerType);
        Assert.True(torso.rb!.Velocity != Vector2.Zero);
    }

    [Fact]
    public void Burning_spreading_to_a_frozen_neighbour_shatters_it()
    {
        var c = Spawn();
        var hip = Part(c, "hip");
        hip.AddPower(PowerType.Ice, 0f);
        // At the first tick the fire reaches the frozen hip and destroys it, although the damage
        // passed on is far below its full health. Frost going the other way cannot put out the
        // torso, because a burning part ignores ice.
        Torso(c).AddPower(PowerType.Fire, 1f);

        Host.StepSeconds(2.1f);

        Assert.Equal(CharacterState.Destroy, hip.state);
        Assert.False(hip.GameObject.ActiveSelf);
    }

    [Fact]
    public void Lightning_flashes_the_skeleton_for_a_quarter_second_in_a_brown_tint()
    {
        var c = Spawn();
        var head = Head(c);
        var skeleton = head.Transform.Find("skeleton")!.GameObject;

        head.LightingEffect();
        // 0.15 seconds falls inside the quarter second flash, and the further 0.3 brings the total
        // to 0.45, well after it. By then the skeleton must be hidden and the tint back to plain
        // white.
        Host.StepSeconds(0.15f);
        Assert.True(skeleton.ActiveSelf);
        Assert.True(head.sr!.Color.NearlyEquals(new Color(0.4f, 0.2f, 0.101960786f, 0.6f)));

        Host.StepSeconds(0.3f);
        Assert.False(skeleton.ActiveSelf);
        Assert.Equal(Color.White, head.sr.Color);
    }
}
