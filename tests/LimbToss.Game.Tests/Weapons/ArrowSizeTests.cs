using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Weapons;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.Weapons;

/// <summary>An arrow in flight is drawn in proportion to the bow and in the grain of the game's other art.</summary>
public sealed class ArrowSizeTests : ShippedGameTest
{
    static float WorldSize(SpriteRenderer r, bool height)
    {
        var s = r.LocalBounds.Size;
        var scale = r.Transform.LossyScale;
        return height ? s.Y * MathF.Abs(scale.Y) : s.X * MathF.Abs(scale.X);
    }

    [Fact]
    public void A_shot_arrow_is_a_unit_long_shorter_than_the_bow_is_tall_and_drawn_in_the_grain_of_the_other_art()
    {
        var bow = (WeaponCore)SpawnSystem.Instance.SpawnWithId(new Vector3(0f, 2f, 0f), PoolName.Bow)!;
        bow.GetComponent<Rigidbody>()!.GravityScale = 0f;
        Host.Step();
        bow.Shot();
        Host.Step();

        var arrow = GameObject.FindObjectsOfType<ArrowBullet>().Single(a => a.GameObject.ActiveInHierarchy);
        var drawn = arrow.GetComponent<SpriteRenderer>()!;
        var length = WorldSize(drawn, height: false);
        var bowHeight = WorldSize(bow.GetComponentInChildren<SpriteRenderer>()!, height: true);
        Assert.Equal(1f, length, 3);
        Assert.True(length < 0.75f * bowHeight, $"arrow {length:F2} long beside a bow {bowHeight:F2} tall");
        // One of the arrow's pixels covers exactly one of the game's art pixels, as the bow's own do.
        var grain = arrow.Transform.LossyScale.X / drawn.Sprite!.PixelsPerUnit * GunArt.PixelsPerUnit;
        Assert.Equal(1f, grain, 4);
    }
}
