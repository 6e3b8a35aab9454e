/*
 * Fires the beam weapons and checks how far the beam reaches, where it comes to rest and what it
 * does to things on its line. Hits take effect inside Shot itself, while the drawn beam grows and
 * falls back over the following frames. Tests about effects can therefore read the target right
 * after the shot, and tests about the drawing go through FireAndWatch. Targets are set at the
 * height, and for the wall at a distance, taken from the beam object, because the beam does not
 * start at the weapon's own position.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content;
using LimbToss.Game.Content.Weapons;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.Weapons;

public sealed class RayGunTests : WeaponSceneTest
{
    static readonly Vector2 At = new(-6f, 4f);

    /// <summary>Fires once and follows the beam's end to its completion: the longest end, and the end it rests at.</summary>
    (float Longest, Vector3 End) FireAndWatch(BeamWeapon gun)
    {
        // The beam is drawn along its local y axis, so the y of its end point is its current
        // length.
        var line = gun.bulletPrefab!.GetComponent<VolumetricLine>()!;
        // Fine frames, so the growing end is seen close to its full length before it comes to rest.
        Host.FrameTime = 1f / 480f;
        gun.Shot();
        var longest = 0f;
        // 200 frames of 1/480 s cover about 0.42 seconds, enough for the beam to grow out and
        // settle at its resting end.
        for (var i = 0; i < 200; i++)
        {
            Host.Step();
            longest = MathF.Max(longest, line.EndPos.Y);
        }
        return (longest, line.EndPos);
    }

    /// <summary>The beam's world origin x: targets are placed at distances from it.</summary>
    static float Origin(BeamWeapon gun) => gun.bulletPrefab!.Transform.Position.X;

    [Fact]
    public void A_ray_that_hits_nothing_draws_a_25_unit_beam_and_one_that_meets_a_wall_stops_one_unit_past_it()
    {
        var gun = Place<SmallWeapon>(PoolName.SmallGun, At);
        Host.Step();
        // An empty mask lets the ray hit nothing at all, whatever else stands in the scene.
        gun.layerMask = 0;
        var (longest, rest) = FireAndWatch(gun);
        Assert.InRange(longest, 24.9f, 25f);
        Assert.Equal(new Vector3(0f, 0.05f, 0f), rest);

        gun.layerMask = GunTemplates.RayMask;
        // The wall is one unit wide with its centre 10.5 from the beam's origin, so its near face
        // is at 10 and the beam should end at 10 + 1 = 11.
        var wall = Targets.Box(new Vector2(Origin(gun) + 10.5f, 4f), new Vector2(1f, 6f), "Untagged", Layers.Wall);
        (longest, _) = FireAndWatch(gun);
        Assert.InRange(longest, 10.95f, 11f);
        Assert.False(wall.IsDestroyed);
    }

    /// <summary>
    /// The second and fourth rows start at the ends of the range, 0 and 2, where a further step
    /// must change nothing.
    /// </summary>
    public static TheoryData<bool, int, int> SizeSteps => new()
    {
        // growth, size step before, after
        { false, 1, 0 },
        { false, 0, 0 },
        { true, 1, 2 },
        { true, 2, 2 },
    };

    [Theory]
    [MemberData(nameof(SizeSteps))]
    public void Shrink_and_growth_rays_move_the_item_they_hit_one_size_step_within_its_range(bool growth, int before, int after)
    {
        BeamWeapon gun = growth ? Place<GaintWeapon>(PoolName.GaintLight, At) : Place<SmallWeapon>(PoolName.SmallGun, At);
        var target = PlaceProbe(new Vector2(0f, 4f));
        Host.Step();
        target.scaleIndex = before;
        // Moves the target from the weapon's height to the beam's, and the step that follows lets
        // the scene take up the new position before the ray is cast.
        target.Transform.Position = new Vector3(0f, gun.bulletPrefab!.Transform.Position.Y, 0f);
        Host.Step();

        gun.Shot();

        Assert.Equal(after, target.scaleIndex);
        // The gun starts at step 1 as well and must not be resized by its own ray.
        Assert.Equal(1, gun.scaleIndex);
    }

    [Fact]
    public void A_sonic_ray_passes_through_and_hurts_every_body_part_on_its_line_and_nothing_else()
    {
        var gun = Place<SonicWeapon>(PoolName.SonicGun, At);
        Host.Step();
        var y = gun.bulletPrefab!.Transform.Position.Y;
        var near = Targets.Damageable(new Vector2(-2f, y), "People");
        var crate = Targets.Damageable(new Vector2(0f, y), "Object");
        var far = Targets.Damageable(new Vector2(3f, y), "People");
        Host.Step();

        var (_, rest) = FireAndWatch(gun);

        foreach (var part in new[] { near, far })
        {
            // Single also proves that the part was hurt once by the shot, not again in the 200
            // frames during which the beam was drawn.
            var (damage, direction, position, force) = Assert.Single(part.Damages);
            Assert.Equal(gun.WeaponDamage, damage);
            Assert.True(Vector3.Distance(Vector3.UnitX, direction) < 1e-4f);
            Assert.Equal(SonicWeapon.Force, force);
            // The reported position is where the ray enters: a quarter of a unit before the
            // target's centre.
            Assert.Equal(part.Transform.Position.X - 0.25f, position.X, 3);
        }
        Assert.Empty(crate.Damages);
        Assert.Equal(new Vector3(0f, 0.1f, 0f), rest);
    }

    [Fact]
    public void A_tesla_ray_blasts_with_lightning_at_every_damageable_thing_it_crosses()
    {
        var gun = Place<TeslaWeapon>(PoolName.TeslaGun, At);
        Host.Step();
        var y = gun.bulletPrefab!.Transform.Position.Y;
        Targets.Damageable(new Vector2(-2f, y), "People");
        Targets.Damageable(new Vector2(0f, y), "Object");
        // A plain box that takes no damage: the ray goes on through it to the target at 4, and no
        // blast appears at its face, x = 1.75.
        Targets.Box(new Vector2(2f, y), new Vector2(0.5f, 2f));
        Targets.Damageable(new Vector2(4f, y), "People");
        var blasts = new List<(Vector3 Center, float Size, ParticleType Type)>();
        GameEvent.OnAOEDamage += (c, s, _, t) => blasts.Add((c, s, t));
        Host.Step();

        gun.Shot();

        // Blast centres are the entry points, a quarter of a unit before the targets at -2, 0 and
        // 4. They are sorted because the order of the hits is not part of the rule.
        Assert.Equal([-2.25f, -0.25f, 3.75f], blasts.Select(b => MathF.Round(b.Center.X, 3)).Order());
        Assert.All(blasts, b => Assert.Equal((2f, ParticleType.Lighting), (b.Size, b.Type)));
    }
}
