using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.World;

/// <summary>The shrink and growth rays' size steps in the shipped game: what changes size does so where it is, and stays on the map.</summary>
public sealed class SizeStepInMapTests : GameSceneTest
{
    static void AssertInsideTheMap(GameObject go)
    {
        var blocks = BlockManager.Instance;
        foreach (var body in go.GetComponentsInChildren<Rigidbody>())
        {
            var p = body.Transform.Position;
            Assert.InRange(p.X, blocks.GetXMin() - blocks.offSet, blocks.GetXMax() + blocks.offSet);
            Assert.InRange(p.Y, blocks.GetYMin() - blocks.offSet, blocks.GetYMax() + blocks.offSet);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_character_far_from_where_it_was_dropped_changes_size_where_it_stands(bool grow)
    {
        var c = Place<CharacterControl>(PoolName.Character, new Vector2(-6f, 0f), floating: false);
        Host.StepSeconds(1f);
        // Thrown across the map: its parts are far from its root, which stays where it was dropped.
        foreach (var body in c.GameObject.GetComponentsInChildren<Rigidbody>()) body.Position += new Vector2(12f, 0f);
        Host.StepSeconds(0.5f);
        var torso = c.GetPosition();

        if (grow) c.ScaleUpObject();
        else c.ScaleDownObject();

        Assert.Equal(torso.X, c.GetPosition().X, 0.01f);
        Assert.InRange(c.GetPosition().Y - torso.Y, 0f, grow ? 3.01f : 0.01f);
        for (var frame = 0; frame < 60; frame++)
        {
            Host.Step();
            AssertInsideTheMap(c.GameObject);
        }
    }

    [Fact]
    public void A_loose_limb_near_a_wall_is_not_grown_through_it()
    {
        var c = Place<CharacterControl>(PoolName.Character, new Vector2(6f, 0f), floating: false);
        Host.StepSeconds(1f);
        foreach (var joint in c.GameObject.GetComponentsInChildren<Joint>()) joint.Enabled = false;
        var blocks = BlockManager.Instance;
        // A hand that let go, lying three units from the torso, near the right wall: grown outwards with the figure it would pass the wall.
        var hand = c.GameObject.GetComponentsInChildren<Rigidbody>().First(b => b.GameObject.Name == "arm-lower-right");
        hand.Position = new Vector2(blocks.GetXMax(), c.GetPosition().Y);
        Host.Step();

        c.ScaleUpObject();

        for (var frame = 0; frame < 60; frame++)
        {
            Host.Step();
            AssertInsideTheMap(c.GameObject);
        }
    }

    [Fact]
    public void An_item_grown_under_the_ceiling_is_lifted_no_higher_than_the_map()
    {
        var axe = Place<ObjectCore>(PoolName.Axe, new Vector2(2f, BlockManager.Instance.GetYMax() - 1f));
        Host.Step();

        axe.ScaleUpObject();

        Assert.Equal(BlockManager.Instance.GetYMax(), axe.GetPosition().Y, 0.01f);
        for (var frame = 0; frame < 60; frame++)
        {
            Host.Step();
            AssertInsideTheMap(axe.GameObject);
        }
    }
}
