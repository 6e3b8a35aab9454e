/*
 * Pins the size steps of an item: scaleIndex 0, 1 and 2 stand for 0.7, 1 and 1.4 times its default
 * scale. The tests call the scale methods directly and never step the host, so each result must be
 * there as soon as the call returns. Initialized puts a used item back on step 1.
 */
using System.Numerics;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.World;

public sealed class ScaleStepTests : GameTest
{
    [Fact]
    public void Growing_twice_lifts_once_and_stops_at_the_top_step_then_shrinking_does_not_move()
    {
        var item = ItemProbe.At(new Vector3(1, 1, 0));
        item.Transform.LocalScale = new Vector3(2, 2, 1);
        item.defaultScale = new Vector3(2, 2, 1);

        item.ScaleUpObject();
        item.ScaleUpObject();
        // Y goes from 1 to 4, one lift of 3 for two calls: the second finds the item already on
        // step 2. The scale is 2 × 1.4 = 2.8, and 1 × 1.4 = 1.4 in Z.
        Assert.Equal(new Vector3(1, 4, 0), item.Transform.Position);
        Assert.Equal(new Vector3(2.8f, 2.8f, 1.4f), item.Transform.LocalScale);
        Assert.Equal(2, item.scaleIndex);

        item.ScaleDownObject();
        Assert.Equal(new Vector3(2, 2, 1), item.Transform.LocalScale);
        Assert.Equal(new Vector3(1, 4, 0), item.Transform.Position);
    }

    [Fact]
    public void Shrinking_stops_at_the_bottom_step()
    {
        var item = ItemProbe.At(Vector3.Zero);
        item.ScaleDownObject();
        item.ScaleDownObject();

        Assert.Equal(0, item.scaleIndex);
        Assert.Equal(new Vector3(0.7f, 0.7f, 0.7f), item.Transform.LocalScale);
    }

    [Fact]
    public void A_grown_item_spawned_again_is_back_at_its_own_scale_intact_and_can_grow_again()
    {
        var item = ItemProbe.At(Vector3.Zero);
        item.ScaleUpObject();
        item.UtilityState = UtilityState.Broken;

        item.Initialized(PoolName.Axe, false);

        Assert.Equal(Vector3.One, item.Transform.LocalScale);
        Assert.Equal(1, item.scaleIndex);
        Assert.Equal(UtilityState.Normal, item.UtilityState);
        Assert.Equal(PoolName.Axe, item.Id);
        // Growing again shows that the step was reset along with the scale, since an item still on
        // step 2 would stay as it was.
        item.ScaleUpObject();
        Assert.Equal(new Vector3(1.4f), item.Transform.LocalScale);
    }
}
