using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Tests.Powers;

namespace LimbToss.Game.Tests.Characters;

/// <summary>A destroyed part shrinking away in the shipped game, with a power held over it: it stays on the map until it is gone.</summary>
public sealed class ShrinkingPartTests : PowerSceneTest
{
    [Theory]
    [InlineData("Wind", 3f)]
    [InlineData("Wind", 30f)]
    public void A_destroyed_part_shrinks_away_where_it_is_under_a_power(string power, float force)
    {
        var human = Spawner.GetCharacter()!.GetComponent<CharacterControl>()!;
        Host.StepSeconds(1f);
        var part = Array.Find(human.characterParts, p => p.Name == "arm-lower-left")!;
        part._hp = 0f;
        part.CaculateHpAndSetState(force);
        var shrink = MathF.Max(force / 3f, 1f);
        Host.StepSeconds(3f + shrink * 0.5f);
        Choose(power);
        var at = part.GetPosition() + new Vector2(1f, 0f);
        Touch(at);

        var blocks = BlockManager.Instance;
        var seconds = 3f + shrink * 0.5f + Time.DeltaTime;
        while (part.GameObject.ActiveSelf && seconds < 3f + shrink + 1f)
        {
            Drag(at);
            seconds += Time.DeltaTime;
            var p = part.Transform.Position;
            // A little room for a body pressed against a face.
            const float slop = 0.3f;
            Assert.True(p.Y > blocks.GetYMin() - blocks.offSet - slop && p.Y < blocks.GetYMax() + blocks.offSet + slop
                        && p.X > blocks.GetXMin() - blocks.offSet - slop && p.X < blocks.GetXMax() + blocks.offSet + slop,
                $"at scale {part.Transform.LocalScale.X:F4} the part is at {p}");
        }
        Assert.False(part.GameObject.ActiveSelf, "the part never vanished");
    }
}
