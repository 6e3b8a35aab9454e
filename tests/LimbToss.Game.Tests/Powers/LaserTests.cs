/*
 * Plays the laser power in the game scene and checks where its beam strikes, how it moves over
 * time and what it cuts. The base class supplies the host, the touches and the placing of objects;
 * the constructor picks the laser, so each test only has to touch the screen and step time. A
 * touch starts an emitter that carries on after the finger lifts, which is why most tests hold
 * briefly, step further and then look at the emitter, the characters or the debris.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Maps;
using LimbToss.Game.Powers;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.Powers;

/// <summary>The laser in the shipped scene: its beam, the column it strikes and the cut it makes.</summary>
public sealed class LaserTests : PowerSceneTest
{
    public LaserTests() => Choose("Laser");

    /// <summary>
    /// A character counts as struck only when each of its parts has run out of hit points, not when
    /// a single part has.
    /// </summary>
    static bool Struck(Game.Characters.CharacterControl c) => c.characterParts.All(p => p._hp <= 0f);

    public static TheoryData<float, float, bool> Columns => new()
    {
        // Horizontal and vertical offset of the touch from the character's torso; whether it is struck.
        { 0.4f, 1.5f, true },
        { -0.4f, 1.5f, true },
        { 0.6f, 1.5f, false },
        { -0.6f, 1.5f, false },
        { 0.3f, -1.5f, true },   // the touch below the torso: only the horizontal distance counts
    };

    [Theory]
    [MemberData(nameof(Columns))]
    public void The_beam_strikes_a_character_whose_torso_is_within_half_a_unit_of_its_column(float dx, float dy, bool struck)
    {
        var human = Human(new Vector2(-4f, 0f));
        var torso = human.GetPosition().XY();

        // The finger lifts after 0.05 seconds, before the beam is down, so the strike does not
        // depend on the touch lasting.
        Hold(torso + new Vector2(dx, dy), 0.05f);
        Host.StepSeconds(0.5f);

        Assert.Equal(struck, Struck(human));
        // The other character stands outside the column and must come through unharmed in every
        // case.
        Assert.False(Struck(FirstHuman));
    }

    [Fact]
    public void The_beam_drops_to_the_ground_over_a_quarter_second_then_withdraws_and_the_emitter_goes_back_by_one_second()
    {
        var at = new Vector2(5f, 1.5f);
        Hold(at, 0.02f);
        var emitter = Assert.Single(Active<LaserPowerHandle>());
        var ground = PlayArea.GroundTop;
        var start = emitter.startPosition.Y;

        // Counting the hold, the checks fall at about 0.12, 0.32, 0.92 and 1.22 seconds: the lower
        // end on its way down, the lower end on the ground with the top unmoved, the top following
        // it down, and the emitter switched off.
        Host.StepSeconds(0.1f);
        Assert.InRange(emitter.endPosition.Y, ground + 0.1f, start - 0.1f);
        Host.StepSeconds(0.2f);
        Assert.Equal(ground, emitter.endPosition.Y, 2);
        Assert.True(emitter.beamEnd!.ActiveInHierarchy);
        Assert.Equal(start, emitter.startPosition.Y, 2);
        Host.StepSeconds(0.6f);
        Assert.InRange(emitter.startPosition.Y, ground + 0.01f, start - 0.05f);
        Host.StepSeconds(0.3f);

        Assert.False(emitter.GameObject.ActiveSelf);
        Assert.False(emitter.beam!.ActiveSelf);
        Assert.True(ObjectOf(PowerType.Laser).IsActive(), "the emitter stays where the touch was");
    }

    [Fact]
    public void Two_quick_touches_fire_two_emitters_and_make_two_cuts()
    {
        var left = Place<GunWeapon>(PoolName.AK47, new Vector2(-4f, -1f));
        var right = Place<GunWeapon>(PoolName.AK47, new Vector2(4f, -1f));
        Host.Step();

        // The touches are 0.02 seconds apart and an emitter lasts about a second, so both are
        // active together. The sign of X then tells the two cuts apart.
        Hold(new Vector2(-4f, 1f), 0.02f);
        Hold(new Vector2(4f, 1f), 0.02f);
        Assert.Equal(2, Active<LaserPowerHandle>().Count);
        Host.StepSeconds(0.4f);

        Assert.False(left.GameObject.ActiveSelf);
        Assert.False(right.GameObject.ActiveSelf);
        Assert.Contains(Active<SliceDebris>(), d => d.Transform.Position.X < 0f);
        Assert.Contains(Active<SliceDebris>(), d => d.Transform.Position.X > 0f);
    }

    [Fact]
    public void No_cut_is_made_while_the_finger_rests_on_the_interface()
    {
        var gun = Place<GunWeapon>(PoolName.AK47, new Vector2(4f, 1f));
        Host.Step();
        Touch(new Vector2(4f, 3f));
        // The finger slides onto the power button before the beam reaches the ground.
        var button = GameObject.Find("Power")!.GetComponent<Engine.UI.UiRect>()!;
        var onButton = button.ScreenRect.Center;
        // Touch and pointer both move onto the button and neither is released, so the finger is
        // still down when the beam lands. The 0.4 seconds outlast the quarter second drop, so a
        // cut would have shown by then.
        Host.TouchMove(onButton);
        Host.PointerMove(onButton);
        Host.StepSeconds(0.4f);

        Assert.True(gun.GameObject.ActiveSelf);
        Assert.Empty(Active<SliceDebris>());
    }

    [Fact]
    public void With_no_ground_under_it_the_beam_ends_at_the_bottom_of_the_play_area()
    {
        foreach (var ground in GameObject.FindObjectsOfType<Collider>().Where(c => c.GameObject.Layer == Game.Content.Layers.Ground))
            ground.Enabled = false;
        var gun = Place<GunWeapon>(PoolName.AK47, new Vector2(5f, 0f));
        Host.Step();

        Hold(new Vector2(5f, 1.5f), 0.02f);
        var emitter = Assert.Single(Active<LaserPowerHandle>());
        Host.StepSeconds(0.3f);

        // Confirms that a ray straight down finds no ground, so the end point checked next comes
        // from the play area's lower bound. The gun is cut all the same.
        Assert.False(Physics.Raycast(new Vector2(5f, 1.5f), -Vector2.UnitY, LaserPowerHandle.Reach, Game.Content.Layers.LaserGround));
        Assert.Equal(BlockManager.Instance.blockY[1].Position.Y, emitter.endTween.Y, 3);
        Assert.Equal(5f, emitter.endTween.X, 3);
        Assert.Equal(5f, emitter.endPosition.X, 3);
        Assert.False(gun.GameObject.ActiveSelf);
    }
}
