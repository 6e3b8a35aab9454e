/*
 * Checks the two filters that decide whether shapes collide: the layer matrix and the list of
 * ignored pairs. Each test sets a box over or on a static slab, changes a filter, steps, and reads
 * the result from the box's height with FellThrough. Some change the filter before first contact,
 * others while the shapes already touch, when existing contacts have to be dropped too.
 */
using System.Numerics;
using LimbToss.Engine;
using P = LimbToss.Engine.Physics;

namespace LimbToss.Engine.Tests.Physics;

[Collection("Engine")]
public sealed class LayerCollisionTests : PhysicsTest
{
    /// <summary>
    /// A box resting on ground at height 0 has its centre at 0.5, so -1 is out of reach unless it
    /// went through.
    /// </summary>
    bool FellThrough(GameObject box) => box.Transform.Position.Y < -1f;

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(3, 0, true)]
    [InlineData(0, 3, true)]
    [InlineData(3, 3, false)]
    [InlineData(31, 0, false)]
    public void The_layer_matrix_decides_what_collides(int boxLayer, int groundLayer, bool fallsThrough)
    {
        P.IgnoreLayerCollision(3, 0);
        Assert.True(P.GetIgnoreLayerCollision(0, 3));
        // Bit n stands for layer n, and ignoring 3 and 0 clears bit 3 in layer 0's mask. The call
        // named the layers in the other order, so this also shows that the matrix is symmetric.
        Assert.Equal(~(1 << 3), P.GetLayerCollisionMask(0));
        Ground(layer: groundLayer);
        var box = Box(new Vector2(0f, 1f), layer: boxLayer);
        Steps(80);
        Assert.Equal(fallsThrough, FellThrough(box));
    }

    [Fact]
    public void Changing_the_matrix_or_a_layer_filters_pairs_already_touching()
    {
        Ground();
        var a = Box(new Vector2(-3f, 0.5f), name: "a");
        var b = Box(new Vector2(3f, 0.5f), name: "b");
        Steps(20);
        P.IgnoreLayerCollision(0, 0);
        Steps(60);
        Assert.True(FellThrough(a) && FellThrough(b));

        P.IgnoreLayerCollision(0, 0, false);
        // The first two boxes are still falling at x = -3 and 3, so the third is placed at x = 0,
        // clear of them.
        Ground(top: -20f, name: "floor");
        var c = Box(new Vector2(0f, -19.5f), name: "c");
        Steps(20);
        // Nothing is on layer 7 yet, so the next line, moving the box there, is what has to break
        // the contact.
        P.IgnoreLayerCollision(7, 0);
        c.Layer = 7;
        Steps(60);
        Assert.True(c.Transform.Position.Y < -21f, "the layer change let it fall");
    }

    [Fact]
    public void An_ignored_pair_passes_through_while_others_still_collide()
    {
        var ground = Ground();
        var ghost = Box(new Vector2(-2f, 1f), name: "ghost");
        var solid = Box(new Vector2(2f, 1f), name: "solid");
        P.IgnoreCollision(Shape(ghost), Shape(ground));
        Assert.True(P.GetIgnoreCollision(Shape(ground), Shape(ghost)));
        Steps(80);
        Assert.True(FellThrough(ghost));
        Assert.False(FellThrough(solid));

        // Restoring the pair makes it collide again from the next contact on.
        P.IgnoreCollision(Shape(ghost), Shape(ground), false);
        // The ghost is far below by now, so it is lifted back above the slab and its falling speed
        // is cleared.
        ghost.Transform.Position = new Vector3(-2f, 1f, 0f);
        Body(ghost).Velocity = Vector2.Zero;
        Steps(80);
        Assert.False(FellThrough(ghost));
    }

    [Fact]
    public void Ignoring_a_pair_already_in_touch_lets_it_go()
    {
        var ground = Ground();
        var box = Box(new Vector2(0f, 0.5f));
        Steps(30);
        P.IgnoreCollision(Shape(box), Shape(ground));
        Steps(60);
        Assert.True(FellThrough(box));
    }
}
