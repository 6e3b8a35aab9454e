/*
 * Touches the first spawned character on screen and then deals one of its arms 1000 damage, once
 * in play mode and once in power mode. Only in play mode does the touch select the character, and
 * only then does the arm escape destruction.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Characters;

/// <summary>A character under the finger is held, and keeps its limbs, only where the finger drags it.</summary>
public sealed class HeldCharacterTests : GameSceneTest
{
    [Theory]
    [InlineData(Gameplay.Ingame, true)]
    [InlineData(Gameplay.Power, false)]
    public void A_touched_character_is_held_and_keeps_its_limbs_only_in_play_mode(Gameplay mode, bool held)
    {
        var human = Spawner.lstObject[0].GetComponent<CharacterControl>()!;
        var arm = human.characterParts.Single(p => p.Name == "arm-lower-right");
        Manager.State = mode;

        // The mode must be set before this touch, and the step lets the touch be handled before
        // the hit.
        Host.TouchDown(Screen(human.GetCenter().Position.XY()), 0);
        Host.Step();
        arm.CaculateDamage(1000f, Vector3.Zero, arm.Transform.Position);

        Assert.Equal(held ? DragState.Selection : DragState.None, human.DragState);
        Assert.Equal(!held, arm.state == CharacterState.Destroy);
    }
}
