/*
 * Cuts placed guns with a very short laser touch and follows both results: the debris and the gun
 * returned to its pool. The first test places the same kind again after the cut and expects the
 * same instance with its picture, sliceable and colliders intact. The second keeps the list of
 * pieces from just after the cut and checks it again as time passes.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.Powers;

/// <summary>Real items under the laser: what falls apart, what it leaves, and what comes back out of the pool.</summary>
public sealed class SlicedItemTests : PowerSceneTest
{
    [Theory]
    [InlineData(PoolName.AK47, false)]
    [InlineData(PoolName.Shotgun, true)]
    [InlineData(PoolName.Pistol, false)]
    public void A_gun_the_laser_cuts_falls_apart_into_pieces_of_its_picture_and_comes_back_whole(PoolName name, bool mirrored)
    {
        var gun = Place<WeaponCore>(name, new Vector2(4f, -1f));
        if (mirrored) gun.FlipObject();
        var sprite = gun.spriteObject!.GameObject.GetComponent<SpriteRenderer>()!.Sprite;
        var velocity = new Vector2(0f, 1f);
        gun.GetComponent<Rigidbody>()!.Velocity = velocity;
        Host.Step();
        Choose("Laser");

        Hold(new Vector2(4.1f, 1f), 0.02f);
        Host.StepSeconds(0.3f);

        Assert.False(gun.GameObject.ActiveSelf);
        var pieces = Active<SliceDebris>();
        Assert.NotEmpty(pieces);
        Assert.All(pieces, p => Assert.Same(sprite, p.View!.Sprite));
        Assert.All(pieces, p => Assert.Equal(Game.Content.Layers.Default, p.GameObject.Layer));
        // The beam is centred on x = 4.1, so at least one piece must sit more than 0.25 to either
        // side, below 3.85 or above 4.35.
        Assert.Contains(pieces, p => p.Transform.Position.X < 4.1f - 0.25f || p.Transform.Position.X > 4.1f + 0.25f);

        var again = Place<WeaponCore>(name, new Vector2(-4f, -1f));
        // Only the same instance proves anything here: a fresh gun would be whole whatever the cut
        // had done.
        Assert.Same(gun, again);
        Assert.Same(sprite, again.spriteObject!.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.True(again.GetComponentInChildren<Sliceable>()!.IsActiveAndEnabled);
        // An exact count catches a collider lost in the cut as well as one left over from it.
        Assert.Equal(2, again.GetComponents<Collider>().Length);
    }

    [Fact]
    public void The_pieces_fall_keep_their_place_for_a_while_and_then_fade_away()
    {
        Place<GunWeapon>(PoolName.AK47, new Vector2(4f, 0f), floating: false);
        Host.StepSeconds(1f);
        Choose("Laser");
        Hold(new Vector2(4f, 1.5f), 0.02f);
        Host.StepSeconds(0.3f);
        var pieces = Active<SliceDebris>();
        Assert.True(pieces.Count >= 2);

        Host.StepSeconds(2f);
        Assert.All(pieces, p => Assert.True(p.GameObject.ActiveInHierarchy && p.Transform.Position.Y > Game.Content.Maps.PlayArea.GroundTop - 0.2f));
        // Counts a full lifetime on top of the 2.3 s already passed, so the pieces are well beyond
        // their end.
        Host.StepSeconds(Game.Content.Powers.Sliceables.Debris.Lifetime);

        Assert.Empty(Active<SliceDebris>());
    }
}
