/*
 * Checks the three character templates: how their parts are wired, how large their art is and how
 * they are registered for the pools. The first two tests spawn a character through the base class
 * and inspect the live parts. The last reads the pool entries directly, without spawning anything.
 */
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Content;
using LimbToss.Game.Content.Characters;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.Characters;

public sealed class CharacterTemplateTests : CharacterTest
{
    /// <summary>
    /// The numbers are full hit points for head, body and limb. A part whose position is neither
    /// Head nor Body is held to the limb value, so a Zombie has 150, 170 and 110.
    /// </summary>
    [Theory]
    [InlineData(PoolName.Character, 130f, 130f, 130f)]
    [InlineData(PoolName.Zombie, 150f, 170f, 110f)]
    [InlineData(PoolName.Robot, 200f, 240f, 180f)]
    public void Every_character_is_a_People_root_with_eleven_complete_hinged_parts_around_body_1(PoolName name, float head, float body, float limb)
    {
        var c = Spawn(name);
        var root = c.GameObject;

        Assert.Equal(("People", Layers.Item), (root.Tag, root.Layer));
        Assert.NotNull(root.GetComponent<IgnoreCollision>());
        Assert.Equal(11, c.characterParts.Length);
        Assert.Same(Torso(c).Transform, c.GetCenter());
        foreach (var p in c.characterParts)
        {
            var go = p.GameObject;
            Assert.Equal(("People", Layers.Item), (go.Tag, go.Layer));
            Assert.NotNull(go.GetComponent<UtilityCollision>());
            Assert.NotNull(go.GetComponent<Collider>());
            Assert.NotNull(p.pixel2d?._tex);
            var skeleton = go.Transform.Find("skeleton");
            // The skeleton must start hidden, since the lightning effect shows it for a moment and
            // then hides it again.
            Assert.False(skeleton!.GameObject.ActiveSelf);
            Assert.NotNull(skeleton.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
            // The checks run both ways: a Connect part must have a hinge, and a part of another
            // kind must have none. Balance follows the same pattern.
            Assert.Equal(p.joint == CharacterJoint.Connect, p.joint2D is not null);
            Assert.Equal(p.support == CharacterSupport.Balance, p.balance is not null);
            // Links must be mutual: if the head lists body-1, body-1 must list the head.
            Assert.All(p.connects, n => Assert.Contains(p, n.connects));
            Assert.Equal(p.position switch { CharacterPosition.Head => head, CharacterPosition.Body => body, _ => limb }, p.hp);
        }
        // The torso is the part the others hang from, so it is Normal and, by the check in the
        // loop, has no hinge of its own.
        Assert.Equal(CharacterJoint.Normal, Torso(c).joint);
        Assert.Equal(c.effectColorBlood, Torso(c).injuredColor);
    }

    [Fact]
    public void The_parts_are_pixel_art_of_a_48_pixel_figure_at_16_pixels_a_unit()
    {
        var c = Spawn();
        (int, int) Size(string part) => ((int)Part(c, part).pixel2d!._tex!.Width, (int)Part(c, part).pixel2d!._tex!.Height);

        Assert.Equal((10, 10), Size("head"));
        Assert.Equal((12, 12), Size("body-1"));
        Assert.Equal((5, 10), Size("arm-upper-left"));
        Assert.Equal((6, 12), Size("leg-lower-right"));
        // At 16 pixels a unit the 10 pixel head is 0.625 units wide, and a 48 pixel figure stands
        // 3 units tall.
        Assert.All(c.characterParts, p => Assert.Equal(16f, p.sr!.Sprite!.PixelsPerUnit));
    }

    [Fact]
    public void The_three_are_registered_for_the_pools_with_their_own_blood()
    {
        var entries = CharacterTemplates.PoolEntries();

        // The comparison is ordered, so rearranging the pool entries fails here too.
        Assert.Equal([PoolName.Character, PoolName.Zombie, PoolName.Robot], entries.Select(e => e.poolName));
        Assert.All(entries, e => Assert.Equal(10, e.poolSize));
        var bloods = entries.Select(e => e.poolRef!.GetComponent<CharacterControl>()!.effectColorBlood).ToList();
        Assert.Equal(3, bloods.Distinct().Count());
    }
}
