/*
 * Follows shots from the moment a weapon fires until what it threw goes back to its pool. A
 * typical test places a weapon, steps a frame, calls Shot directly instead of using the fingers,
 * and picks up the projectile with Active. It then steps the host until a flag flips or a lifetime
 * runs out, and reads the projectile, its target and the effects left behind. Started and Showing
 * look into the sound log and the named effect objects of the running scene. Two tests leave
 * weapons out and drive a body part's hit effect and the timed effect pool by hand.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Spawning;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.Weapons;

public sealed class ProjectileTests : WeaponSceneTest
{
    /// <summary>
    /// Counts starts by the enum member's name, so the sound log has to use the same names as the
    /// enum.
    /// </summary>
    static int Started(Game.Sound sound) => Engine.Audio.Events.Started(sound.ToString()).Count;

    /// <summary>
    /// Looks the effect up by its enum name; an object that is missing counts as not showing, just
    /// like one that is inactive.
    /// </summary>
    static bool Showing(PoolName effect) => GameObject.Find(effect.ToString()) is { ActiveInHierarchy: true };

    /// <summary>The nearest body part of the human and its world position.</summary>
    static CharacterPart Torso(GameObject human) =>
        Array.Find(human.GetComponent<CharacterControl>()!.characterParts, p => p.Name == "body-1")!;

    [Fact]
    public void A_bullet_goes_back_to_its_pool_on_contact_with_a_spark_at_the_contact_and_keeps_its_record()
    {
        var gun = Place<GunWeapon>(PoolName.Pistol, new Vector2(-4f, 4f));
        // The box is one unit wide around x = 2, so its near face, where the spark is expected,
        // stands at 2 - 0.5 = 1.5.
        Targets.Box(new Vector2(2f, 4f), new Vector2(1f, 4f));
        Host.Step();

        gun.Shot();
        var bullet = Active<GunBullet>().Single();
        Assert.Equal(1, Started(Game.Sound.Pistol));
        Assert.True(Showing(PoolName.MuzzleFlashSpikyRed));
        // The cap of 120 frames turns a bullet that never hits into a failed assertion instead of
        // an endless loop.
        Assert.True(Host.StepUntil(() => !bullet.GameObject.ActiveSelf, 120));

        var spark = GameObject.Find(nameof(PoolName.BulletExplosionRed))!;
        Assert.True(spark.ActiveInHierarchy);
        Assert.Equal(1.5f, spark.Transform.Position.X, 1);
        Assert.Equal(new Vector3(0.3f, 0.3f, 0f), spark.Transform.LocalScale);
        // The bullet is already back in its pool here, so this and the next check prove that its
        // damage and direction survive the return.
        Assert.Equal(gun.WeaponDamage, bullet.damage);
        Assert.Equal(Vector3.UnitX, bullet.direction);
        // The spark has a short life of its own: it is up when the bullet vanishes and must be
        // down within 0.6 seconds.
        Host.StepSeconds(0.6f);
        Assert.False(spark.ActiveInHierarchy);
    }

    [Fact]
    public void A_bullet_striking_a_person_makes_no_spark_and_the_part_is_hurt()
    {
        var human = PlaceHuman(new Vector2(4f, -1f));
        var torso = Torso(human);
        var parts = human.GetComponentsInChildren<CharacterPart>();
        // The muzzle line follows the torso's height as read from the placed human, so the shot
        // still meets the body if the character's proportions change.
        var gun = Place<GunWeapon>(PoolName.AK47, new Vector2(-3f, torso.Transform.Position.Y));
        Host.Step();

        gun.Shot();
        var bullet = Active<GunBullet>().Single();
        Assert.True(Host.StepUntil(() => !bullet.GameObject.ActiveSelf, 120));

        Assert.False(Showing(PoolName.BulletExplosionRed));
        // The upper arm hangs in front of the torso at the shot's height: the part struck first is the one hurt.
        var hurt = parts.Where(p => p._hp < p.hp).Select(p => p.Name).ToList();
        // One bullet may hurt one part only, even though the arm and the torso overlap on its
        // path.
        Assert.Single(hurt);
        Assert.Contains(hurt[0], new[] { "body-1", "arm-upper-left" });
    }

    [Fact]
    public void A_part_hit_every_frame_shows_one_hit_effect_a_tenth_of_a_second()
    {
        var torso = Torso(PlaceHuman(new Vector2(4f, -1f)));
        var pools = PoolManager.Instance;
        // Sixty hits in sixty frames; showing an effect for each of them would leave far more
        // alive than the range below allows.
        for (var frame = 0; frame < 60; frame++)
        {
            torso.CaculateEffect(Vector3.UnitX);
            Host.Step();
        }
        // Each effect stays a second: a part under a stream of hits keeps about ten alive, not one a frame.
        Assert.InRange(pools.TimedEffectCount(torso.collisionEffect), 8, 11);
    }

    [Fact]
    public void Timed_effects_past_their_limit_start_the_oldest_over_instead_of_making_copies()
    {
        var pools = PoolManager.Instance;
        var effect = PoolName.BulletExplosionRed;
        var limit = pools.EffectLimit(effect);
        GameObject first = null!;
        // No frame is stepped in this loop, so no effect can run out by time. The last 20
        // hand-outs can only be served by taking copies that are still showing.
        for (var i = 0; i < limit + 20; i++)
        {
            var fx = pools.PopPool(effect, new Vector3(i * 0.01f, 4f, 0f), Quaternion.Identity)!;
            // The very first copy is the oldest and so the first to be started over; it is kept to
            // check at the end that a recycled copy still goes back.
            if (i == 0) first = fx;
            pools.PushToPushAfter(fx, effect, 1f);
        }
        // Read after the limit has been passed, so the next hand-out has to leave this number
        // unchanged.
        var copies = pools.CopiesMade;
        Assert.Equal(limit, pools.TimedEffectCount(effect));
        var again = pools.PopPool(effect, new Vector3(-1f, 4f, 0f), Quaternion.Identity)!;
        Assert.Equal(copies, pools.CopiesMade);
        Assert.True(again.ActiveInHierarchy);
        Assert.Equal(-1f, again.Transform.Position.X, 3);
        // Every copy, the recycled ones too, goes back a second after its last hand-out.
        Host.StepSeconds(1.1f);
        Assert.False(first.ActiveInHierarchy);
        Assert.Equal(0, pools.TimedEffectCount(effect));
    }

    /// <summary>
    /// Pellet count, then the expected angles in degrees from the gun's facing, in ascending order.
    /// The fan starts at minus half the count, rounded down: 3 pellets start at -1 and 4 start at
    /// -2, so an even count leans to the negative side. Zero pellets give an empty fan.
    /// </summary>
    public static TheoryData<float, float[]> Fans => new()
    {
        { 3f, [-1f, 0f, 1f] },
        { 4f, [-2f, -1f, 0f, 1f] },
        { 0f, [] },
    };

    [Theory]
    [MemberData(nameof(Fans))]
    public void A_shotgun_fans_its_pellets_around_its_facing_and_shares_the_damage(float pellets, float[] offsets)
    {
        var gun = Place<ShotGunWeapon>(PoolName.Shotgun, new Vector2(0f, 4f));
        gun.totalBulletOneShot = pellets;
        // One degree between neighbouring pellets, which lets the offsets in the table be read
        // directly as degrees.
        gun.offSetDirection = 1f;
        gun.Transform.Rotation = Angles.AroundZ(30f);
        Host.Step();
        // Set again because the gun may turn during the stepped frame, and the angles below are
        // measured against exactly 30 degrees.
        gun.Transform.Rotation = Angles.AroundZ(30f);

        gun.Shot();

        var fired = Active<GunBullet>();
        // Sorting makes the result independent of the order in which Active lists the pellets, and
        // rounding removes the float noise that would break the exact comparison.
        var angles = fired.Select(b => MathF.Round(Angles.ToEuler(b.Transform.Rotation).Z - 30f, 3)).Order().ToArray();
        Assert.Equal(offsets, angles);
        // The weapon's damage is split, not multiplied: with 4 pellets each carries a quarter.
        // With zero pellets the list is empty and the division is never evaluated.
        Assert.All(fired, b => Assert.Equal(gun.WeaponDamage / pellets, b.damage, 4));
        // The fan lives in the pellets' rotation alone; their direction field holds the gun's own
        // facing for all of them.
        Assert.All(fired, b => Assert.True(Vector3.Distance(gun.Transform.Right, b.direction) < 1e-4f));
        // This holds for the row with zero pellets too: the sound and the muzzle flash do not
        // depend on anything being fired.
        Assert.Equal(1, Started(Game.Sound.Shotgun));
        Assert.True(Showing(PoolName.MuzzleFlashSpikyRed));
    }

    [Fact]
    public void Pellets_leaving_together_do_not_knock_each_other_out()
    {
        var gun = Place<ShotGunWeapon>(PoolName.Shotgun, new Vector2(-8f, 4f));
        Host.Step();

        gun.Shot();
        // Pellets start close together, so a collision among them would already have sent some
        // back to the pool within these five frames.
        Host.Step(5);

        Assert.Equal((int)gun.totalBulletOneShot, Active<GunBullet>().Count);
    }

    [Fact]
    public void An_arrow_sticks_in_the_body_part_it_strikes_and_stays_there()
    {
        var human = PlaceHuman(new Vector2(3f, -1f));
        var torso = Torso(human);
        var bow = Place<BowWeapon>(PoolName.Bow, new Vector2(-5f, torso.Transform.Position.Y));
        bow.bulletSpeed = 40f;
        Host.Step();

        bow.Shot();
        var arrow = Active<ArrowBullet>().Single();
        Assert.Equal(new Vector3(3f, 3f, 3f), arrow.Transform.LocalScale);
        Assert.True(Host.StepUntil(() => arrow.isCollider, 120));

        Assert.True(arrow.Transform.Parent!.GameObject.CompareTag("People"));
        // With its collider off, the stuck arrow can't go on colliding while it is carried about
        // by the body part.
        Assert.False(arrow.cl!.Enabled);
        // This flag marks an arrow that is due to go back after a delay; one stuck in a person
        // must not be on that clock.
        Assert.False(arrow.isDestroy);
        // Longer than the twelve seconds after which an arrow that landed on an object or the
        // ground is taken back.
        Host.StepSeconds(13f);
        Assert.True(arrow.GameObject.ActiveInHierarchy);
        Assert.Equal(1, Started(Game.Sound.Bow));
    }

    [Fact]
    public void An_arrow_stuck_in_a_character_goes_back_to_its_pool_when_the_character_is_put_away()
    {
        var human = PlaceHuman(new Vector2(3f, -1f));
        var torso = Torso(human);
        var bow = Place<BowWeapon>(PoolName.Bow, new Vector2(-5f, torso.Transform.Position.Y));
        bow.bulletSpeed = 40f;
        Host.Step();
        bow.Shot();
        var arrow = Active<ArrowBullet>().Single();
        Assert.True(Host.StepUntil(() => arrow.isCollider, 120));

        // The arrow is now a child of a body part, so it has to be let go when the character
        // returns to its own pool.
        human.GetComponent<Game.World.ObjectCore>()!.RemoveObject();
        Host.Step(2);

        Assert.False(arrow.GameObject.ActiveSelf);
        Assert.Null(arrow.Transform.Parent);
        // Getting the same instance back shows that the arrow really reached its pool and was not
        // merely switched off.
        bow.Shot();
        Assert.Same(arrow, Active<ArrowBullet>().Single());
    }

    public static TheoryData<bool> Mirrors => new() { false, true };

    [Theory]
    [MemberData(nameof(Mirrors))]
    public void A_jittering_gun_moves_its_muzzle_height_within_a_fifth_of_a_unit_of_its_row(bool mirrored)
    {
        var gun = Place<GunWeapon>(PoolName.MiniGun, new Vector2(-6f, 4f));
        if (mirrored) gun.FlipObject();
        // Index 0 is the muzzle row of the unmirrored gun and index 1 that of the mirrored one.
        var row = gun.bulletSpawns[mirrored ? 1 : 0];
        var x = gun.spawnButtlet!.LocalPosition.X;
        var heights = new List<float>();
        for (var i = 0; i < 40; i++)
        {
            gun.Shot();
            heights.Add(gun.spawnButtlet.LocalPosition.Y);
        }

        // Heights are held against the fixed row and not against the previous shot, so a jitter
        // that adds up from shot to shot would drift out of the range.
        Assert.All(heights, y => Assert.InRange(y, row - 0.2f, row + 0.2f));
        // Guards against a muzzle that never moves, which would pass the range check as well.
        Assert.True(heights.Distinct().Count() > 10);
        Assert.Equal(x, gun.spawnButtlet.LocalPosition.X);
    }

    [Fact]
    public void An_arrow_that_lands_on_an_object_or_the_ground_goes_back_after_twelve_seconds()
    {
        var bow = Place<BowWeapon>(PoolName.Bow, new Vector2(-6f, 4f));
        Targets.Box(new Vector2(0f, 4f), new Vector2(1f, 3f));
        var down = Place<BowWeapon>(PoolName.Bow, new Vector2(8f, 0f));
        // Turned to face straight down, so this arrow meets the ground while the other one meets
        // the box.
        down.Transform.Rotation = Angles.AroundZ(-90f);
        Host.Step();
        down.Transform.Rotation = Angles.AroundZ(-90f);

        bow.Shot();
        down.Shot();
        var arrows = Active<ArrowBullet>();
        Assert.Equal(2, arrows.Count);
        Assert.True(Host.StepUntil(() => arrows.All(a => a.isDestroy), 200));

        // The two arrows land at different moments, but both must still be out after 11.5 seconds
        // and gone after 12.5. The earlier one may therefore lead by less than half a second.
        Host.StepSeconds(11.5f);
        Assert.All(arrows, a => Assert.True(a.GameObject.ActiveSelf));
        Host.StepSeconds(1f);
        Assert.All(arrows, a => Assert.False(a.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_rocket_always_goes_out_in_a_fireball_and_its_hit_on_a_person_is_a_blast()
    {
        var human = PlaceHuman(new Vector2(4f, -1f));
        var torso = Torso(human);
        var blasts = new List<Vector3>();
        // Collects the centre of each blast announced while the rocket flies; a direct hit without
        // a blast would leave the list empty.
        GameEvent.OnAOEDamage += (c, _, _, _) => blasts.Add(c);
        var gun = Place<RocketWeapon>(PoolName.Rocket, new Vector2(-3f, torso.Transform.Position.Y));
        Host.Step();

        gun.Shot();
        var rocket = Active<RocketBullet>().Single();
        Assert.True(Host.StepUntil(() => !rocket.GameObject.ActiveSelf, 120));

        Assert.True(Showing(PoolName.FireballExplosionRed));
        Assert.NotEmpty(blasts);
        Assert.Equal(1, Started(Game.Sound.TankT90));
        // Unlike the pistol and the shotgun, the rocket weapon shows no muzzle flash.
        Assert.False(Showing(PoolName.MuzzleFlashSpikyRed));
    }

    [Fact]
    public void A_cyberpunk_bolt_bounces_off_what_it_meets_and_goes_back_after_five_seconds()
    {
        var gun = Place<CyberpunkWeapon>(PoolName.CyberpunkGun, new Vector2(0f, 2f));
        gun.Transform.Rotation = Angles.AroundZ(-45f);
        Host.Step();
        gun.Transform.Rotation = Angles.AroundZ(-45f);

        gun.Shot();
        var bolt = Active<CyberpunkBullet>().Single();
        Assert.True(bolt.Transform.Right.Y < 0f);
        Assert.True(Host.StepUntil(() => bolt.Transform.Right.Y > 0f, 120), "never bounced off the ground");
        // The bounce reverses the vertical part of the heading and keeps the bolt travelling to
        // the right.
        Assert.True(bolt.Transform.Right.X > 0f);

        // The time of the bounce is not fixed, so the bolt's own timer is used to reach 4.5
        // seconds of its life. The next 0.6 seconds carry it to about 5.1, past its limit of five.
        Host.StepSeconds(4.5f - bolt.timer);
        Assert.True(bolt.GameObject.ActiveSelf);
        Host.StepSeconds(0.6f);
        Assert.False(bolt.GameObject.ActiveSelf);
    }

    [Fact]
    public void Removing_a_cyberpunk_gun_puts_away_every_bolt_it_fired_even_those_in_flight()
    {
        var gun = Place<CyberpunkWeapon>(PoolName.CyberpunkGun, new Vector2(-6f, 4f));
        Host.Step();
        gun.Shot();
        // Puts the first bolt some frames ahead of the other two, so the removal has to deal with
        // bolts at different points of their flight.
        Host.Step(3);
        gun.Shot();
        gun.Shot();
        Assert.Equal(3, gun.bullets.Distinct().Count());

        gun.RemoveObject();

        Assert.Empty(Active<CyberpunkBullet>());
        Assert.Empty(gun.bullets);
        Assert.False(gun.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_cyberpunk_gun_lists_a_reused_bolt_once()
    {
        var gun = Place<CyberpunkWeapon>(PoolName.CyberpunkGun, new Vector2(-6f, 4f));
        Host.Step();
        gun.Shot();
        var first = gun.bullets.Single();
        // Sends the bolt back behind the gun's back, so the gun's list may still hold it when the
        // next shot takes the same instance out again.
        Game.Spawning.PoolByID.Instance.PushToPool(first);

        gun.Shot();

        // Single fails on two entries, so a gun that simply appended the reused bolt would be
        // caught here.
        Assert.Same(first, gun.bullets.Single());
        Assert.True(first.ActiveSelf);
    }

    [Fact]
    public void A_paper_gun_throws_a_plane_turned_as_the_gun_is_and_takes_it_back_after_five_seconds()
    {
        var gun = Place<PaperWeapon>(PoolName.PaperGun, new Vector2(-6f, 4f));
        gun.Transform.Rotation = Angles.AroundZ(20f);
        Host.Step();
        gun.Transform.Rotation = Angles.AroundZ(20f);

        gun.Shot();
        // The thrown plane hangs on no other object; the filter passes over planes that are still
        // attached to something.
        var plane = Active<PaperPlane>().Single(p => p.Transform.Parent is null);
        Assert.Equal(gun.spawnButtlet!.Position, plane.Transform.Position);
        Assert.Equal(20f, Angles.ToEuler(plane.Transform.Rotation).Z, 2);
        // The plane is not a bullet component, so code that looks for BulletCore will not find one
        // on it.
        Assert.Null(plane.GetComponent<BulletCore>());

        Host.StepSeconds(4.9f);
        Assert.True(plane.GameObject.ActiveSelf);
        Host.StepSeconds(0.2f);
        Assert.False(plane.GameObject.ActiveSelf);
    }
}
