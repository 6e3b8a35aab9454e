using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Characters;

/// <summary>
/// A character that dies as it lands (dropped into a blast or onto a saw) while its parts still run their
/// spawn steps: the hinges those steps switch off and on again for the fresh pose stay off on every part
/// that let go meanwhile, and come back on the parts that did not.
/// </summary>
public sealed class EarlyDeathTests : GameSceneTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(12)]
    public void Parts_killed_in_the_first_frames_of_a_life_stay_let_go(int framesAfterDrop)
    {
        var c = (CharacterControl)Spawner.SpawnWithId(new Vector3(3f, 0f, 0f), PoolName.Character)!;
        Host.Step(framesAfterDrop);
        var killed = c.characterParts.Where(p => p.Name is "arm-lower-left" or "leg-upper-right" or "hip").ToArray();
        foreach (var part in killed)
        {
            part._hp = 0f;
            part.CaculateHpAndSetState(9f);
        }

        Host.StepSeconds(0.5f);

        foreach (var part in c.characterParts.Where(p => p.joint2D is not null))
            Assert.True(part.joint2D!.Enabled != killed.Contains(part), $"{part.Name}'s hinge is {(part.joint2D.Enabled ? "on" : "off")}");
    }
}
