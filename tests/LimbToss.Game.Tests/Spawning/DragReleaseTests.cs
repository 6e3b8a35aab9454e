/*
 * Checks that the drag joint lets go when its hold should end: a dead character taken away by its
 * timer, a gun released during a pause, a gun switched off. Each test presses the screen pixel of
 * a body and steps a frame so the drag connects, then ends the hold and reads both isConnected and
 * the joint object's active flag. Outside the pause test the touch stays down, so there the finger
 * cannot be what ended the drag.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.Spawning;

/// <summary>The drag lets go of what leaves play while the finger still holds it.</summary>
public sealed class DragReleaseTests : GameSceneTest
{
    static DragManager Drag => GameObject.FindObjectOfType<DragManager>()!;

    static CharacterControl Human => Spawner.lstObject[0].GetComponent<CharacterControl>()!;

    static Transform Torso(CharacterControl c) => c.GetCenter();

    [Fact]
    public void A_dead_character_removed_by_its_timer_is_let_go_of_and_not_pulled_back_to_the_finger_in_its_next_life()
    {
        var human = Human;
        var finger = Screen(Torso(human).Position.XY());
        Host.TouchDown(finger, 0);
        Host.Step();
        Assert.True(Drag.isConnected);

        human.ChangeState(CharacterPosition.Body, CharacterState.Dead);
        Assert.True(Host.StepUntil(() => !human.GameObject.ActiveSelf, 400));
        // StepUntil stops on the frame that finds the character inactive; one more frame gives the
        // drag its chance to notice.
        Host.Step();
        Assert.False(Drag.isConnected);
        Assert.False(Drag.joint2DObject!.ActiveSelf);

        Assert.Same(human, Place<CharacterControl>(PoolName.Character, new Vector2(-5f, 0f), floating: false));
        Host.StepSeconds(1f);
        // The pool gave back the same copy while the touch is still down, so a joint that had kept
        // its hold would haul the torso from about -5 towards the finger.
        Assert.True(Torso(human).Position.X < -4f, $"the torso was pulled to {Torso(human).Position}");
    }

    [Fact]
    public void A_gun_let_go_of_while_the_game_is_paused_falls_when_play_resumes()
    {
        var gun = Place<GunWeapon>(PoolName.Pistol, new Vector2(3f, -1f), floating: false);
        Host.Step();
        var at = Screen(gun.Transform.Position.XY());
        Host.Press(at);
        Host.Step();
        Assert.True(Drag.isConnected);

        Key(LimbToss.Engine.Key.Space);
        Assert.Equal(GameState.Pause, Manager.GameState);
        // The finger goes up and a frame passes before the second Space, so the release falls
        // wholly inside the pause and no later touch event repeats it.
        Host.Release(at);
        Host.Step();
        Key(LimbToss.Engine.Key.Space);
        var held = gun.Transform.Position.Y;
        Host.StepSeconds(0.5f);

        Assert.False(Drag.isConnected);
        Assert.False(Drag.joint2DObject!.ActiveSelf);
        Assert.True(gun.Transform.Position.Y < held - 0.5f, $"the gun hangs at {gun.Transform.Position}");
    }

    /// <summary>
    /// Down and up each get a frame of their own, so the next call with the same key is a fresh
    /// press.
    /// </summary>
    void Key(Key key)
    {
        InputFeed.KeyDown(key);
        Host.Step();
        InputFeed.KeyUp(key);
        Host.Step();
    }

    [Fact]
    public void A_held_gun_switched_off_is_let_go_of_on_the_next_frame()
    {
        var gun = Place<GunWeapon>(PoolName.AK47, new Vector2(4f, 2f));
        Host.Step();
        Host.TouchDown(Screen(gun.Transform.Position.XY()), 0);
        Host.Step();
        Assert.True(Drag.isConnected);

        gun.GameObject.SetActive(false);
        Host.Step();

        Assert.False(Drag.isConnected);
        Assert.False(Drag.joint2DObject!.ActiveSelf);
    }
}
