/*
 * Pins how UtilityCollision turns contacts, beams and saw grinding into calls on the damage
 * receiver beside it. The constructor builds a "People" root with a Utility and a child part with
 * the router and a DamageProbe, which logs call names in order and keeps the arguments in typed
 * lists. Most tests then call the router directly with a made-up velocity and contact point; the
 * last lets two bodies really collide. Area damage leaves through GameEvent.OnAOEDamage and wall
 * sounds through CollisionLinks, so both are caught in fields here.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Weapons;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.World;

public sealed class UtilityCollisionTests : GameTest
{
    static readonly Vector3 Point = new(1f, 2f, 0f);

    /// <summary>
    /// Sits on the root while the router sits on the child, so setting IsMovement here tests that
    /// the router heeds the state of the object above it.
    /// </summary>
    readonly Utility owner;
    readonly DamageProbe probe;
    readonly UtilityCollision router;
    /// <summary>
    /// Holds one entry for each area blast raised, in the order of the event's own arguments, so a
    /// test can compare a whole blast at once.
    /// </summary>
    readonly List<(Vector3 Center, float Size, float Damage, ParticleType Type)> blasts = new();
    int wallSounds;

    public UtilityCollisionTests()
    {
        var root = new GameObject("character") { Tag = "People" };
        owner = root.AddComponent<Utility>();
        var part = GameObject.CreateChild(root, "part");
        probe = part.AddComponent<DamageProbe>();
        router = part.AddComponent<UtilityCollision>();
        Host.Step();
        GameEvent.OnAOEDamage += (c, s, d, t) => blasts.Add((c, s, d, t));
        CollisionLinks.PlayWallSound = () => wallSounds++;
    }

    static GameObject Other(string tag)
    {
        var go = new GameObject("other") { Tag = tag };
        return go;
    }

    /// <summary>
    /// The particle type defaults to None, which keeps the "particle" call out of the expected
    /// lists unless a test asks for an element.
    /// </summary>
    static GameObject Melee(string tag, float meleeDamage = 30f, ParticleType particle = ParticleType.None)
    {
        var go = Other(tag);
        go.AddComponent<MeleeCore>(m =>
        {
            m.MeleeDamage = meleeDamage;
            m.particleType = particle;
        });
        return go;
    }

    /// <summary>
    /// Flies along +X whatever velocity a test passes in. The expected damage direction comes from
    /// this field, and the expected push from the velocity.
    /// </summary>
    static GameObject Bullet(float damage, float sizeEffect = 1f, ParticleType particle = ParticleType.None, DamageType type = DamageType.Damage)
    {
        var go = Other("Bullet");
        go.AddComponent<BulletCore>(b =>
        {
            b.damage = damage;
            b.sizeEffect = sizeEffect;
            b.particleType = particle;
            b.damageType = type;
            b.direction = Vector3.UnitX;
        });
        return go;
    }

    /// <summary>
    /// A damage of -1 marks a row where nothing may happen. The melee threshold includes its limit
    /// (10 hits), the object threshold does not (15 does nothing, 15.1 hits), and damage stops at
    /// 100. The "Weapon" row shows that a tag without a rule is ignored even at speed 50.
    /// </summary>
    [Theory]
    [InlineData("Melee", 9.9f, -1f)]
    [InlineData("Melee", 10f, 10f)]
    [InlineData("Melee", 250f, 100f)]
    [InlineData("Object", 15f, -1f)]
    [InlineData("Object", 15.1f, 15.1f)]
    [InlineData("Object", 400f, 100f)]
    [InlineData("Weapon", 50f, -1f)]
    public void Swings_and_solid_objects_deal_their_impact_speed_above_their_thresholds(string tag, float speed, float damage)
    {
        var other = tag == "Melee" ? Melee(tag) : Other(tag);

        router.RouteCollision(other, new Vector2(0f, -speed), Point);

        if (damage < 0)
        {
            Assert.Empty(probe.Calls);
            Assert.Equal(0, wallSounds);
            return;
        }
        var hit = Assert.Single(probe.Damages);
        Assert.Equal(damage, hit.Damage, 3);
        // The force argument is the uncapped speed: a swing at 250 deals 100 damage but still
        // reports 250.
        Assert.Equal(speed, hit.Force!.Value, 3);
        Assert.Equal(-Vector3.UnitY, hit.Direction);
        Assert.Equal(Point, hit.Position);
        if (tag == "Melee")
        {
            // A swing also pushes the part and sends its effect along the hit; a solid object
            // gives no push, turns the effect back against the hit and plays the wall sound once.
            Assert.Equal(["force", "damage", "effect"], probe.Calls);
            Assert.Equal((-Vector3.UnitY, 12.5f, 10f), probe.Forces[0]);
            Assert.Equal(-Vector3.UnitY, probe.Effects[0]);
        }
        else
        {
            Assert.Equal(["damage", "effect"], probe.Calls);
            Assert.Equal(Vector3.UnitY, probe.Effects[0]);
            Assert.Equal(1, wallSounds);
        }
    }

    [Fact]
    public void An_elemental_swing_passes_its_melee_damage_as_the_element_strength()
    {
        router.RouteCollision(Melee("Melee", 30f, ParticleType.Fire), new Vector2(20f, 0f), Point);

        // The element comes first and takes its strength from MeleeDamage, 30, while the damage
        // itself is still the impact speed, 20.
        Assert.Equal(["particle", "force", "damage", "effect"], probe.Calls);
        Assert.Equal((ParticleType.Fire, 30f), probe.Particles[0]);
        Assert.Equal(20f, probe.Damages[0].Damage);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(3f)]
    public void A_thrown_blade_deals_its_melee_damage_at_any_speed_through_the_form_without_force(float speed)
    {
        router.RouteCollision(Melee("Melee-Dart", 42f), new Vector2(speed, 0f), Point);

        // "damage-short" is the overload without a force, so the probe stores null for it. Speed
        // 0.1 would fail the swing threshold, yet the blade still deals its full 42. The push
        // follows the velocity, while damage and effect point the other way.
        Assert.Equal(["force", "damage-short", "effect"], probe.Calls);
        Assert.Equal((Vector3.UnitX, 12.5f, 10f), probe.Forces[0]);
        Assert.Equal((42f, -Vector3.UnitX, Point, (float?)null), probe.Damages[0]);
        Assert.Equal(-Vector3.UnitX, probe.Effects[0]);
    }

    [Theory]
    [InlineData(1f, 0.2f, 35f)]
    [InlineData(2f, 0.1f, 70f)]
    [InlineData(1f, 30f, 10f)]
    [InlineData(2f, 30f, 20f)]
    public void A_bullet_pushes_harder_when_nearly_at_rest_and_scales_with_its_size(float sizeEffect, float speed, float forceScale)
    {
        router.RouteCollision(Bullet(25f, sizeEffect), new Vector2(speed, 0f), Point);

        Assert.Equal(["force", "damage", "effect"], probe.Calls);
        Assert.Equal(new Vector3(sizeEffect * speed, 0f, 0f), probe.Forces[0].Direction);
        // The scale is 35 for a nearly resting bullet and 10 for a fast one, times sizeEffect: 2 ×
        // 35 = 70 at speed 0.1 and 2 × 10 = 20 at speed 30. Damage ignores the size and stays 25.
        Assert.Equal(forceScale, probe.Forces[0].Scale, 4);
        Assert.Equal((25f, new Vector3(sizeEffect, 0f, 0f), Point, (float?)speed), probe.Damages[0]);
    }

    [Fact]
    public void An_area_bullet_sets_off_a_radius_2_blast_at_the_contact_instead_of_hurting_the_part()
    {
        router.RouteCollision(Bullet(40f, particle: ParticleType.Ice, type: DamageType.AreaDamage), new Vector2(30f, 0f), Point);

        Assert.Equal(["force", "particle"], probe.Calls);
        Assert.Equal((ParticleType.Ice, 40f), probe.Particles[0]);
        // The element goes to the part that was struck, with the bullet's damage of 40 as
        // strength, and the blast itself carries None.
        Assert.Equal((Point, 2f, 40f, ParticleType.None), Assert.Single(blasts));
    }

    [Fact]
    public void An_arrow_hits_exactly_like_a_bullet_reading_the_homing_weapon()
    {
        var arrow = Other("Arrow");
        arrow.AddComponent<YonduWeapon>(y =>
        {
            y.damage = 15f;
            y.sizeEffect = 1f;
            y.direction = Vector3.UnitY;
            y.particleType = ParticleType.Fire;
        });

        router.RouteCollision(arrow, new Vector2(0f, 20f), Point);

        // The homing weapon's Fire adds "particle" between the push and the damage, the same place
        // an area bullet gives it.
        Assert.Equal(["force", "particle", "damage", "effect"], probe.Calls);
        Assert.Equal((15f, Vector3.UnitY, Point, (float?)20f), probe.Damages[0]);
    }

    [Fact]
    public void While_the_owner_moves_collisions_do_nothing_but_beams_and_saws_still_hurt()
    {
        // This flag stops RouteCollision for blades, bullets and objects alike, but
        // BulletLineHandle and AddDamageStay do not heed it.
        owner.IsMovement = true;

        router.RouteCollision(Melee("Melee"), new Vector2(50f, 0f), Point);
        router.RouteCollision(Bullet(10f), new Vector2(50f, 0f), Point);
        router.RouteCollision(Other("Object"), new Vector2(50f, 0f), Point);
        Assert.Empty(probe.Calls);

        router.BulletLineHandle(5f, Vector3.UnitX, Point, 15f, DamageType.Damage, ParticleType.Fire);
        router.AddDamageStay(new Vector2(0f, 4f), Point, 20f);
        // The first three calls are the beam's and the last three the saw's. The saw hurts before
        // it pushes, the reverse of the beam.
        Assert.Equal(["force", "damage", "effect", "damage-short", "effect", "force"], probe.Calls);
    }

    [Theory]
    [InlineData(0.3f, 35f)]
    [InlineData(15f, 10f)]
    public void A_beam_pushes_along_its_direction_and_hurts_without_an_element(float force, float scale)
    {
        // Fire is passed in on purpose: the expected calls hold no "particle", so a plain beam
        // drops its element. The push is the direction times the force, with the same scales of 35
        // and 10 as a bullet.
        router.BulletLineHandle(5f, Vector3.UnitX, Point, force, DamageType.Damage, ParticleType.Fire);

        Assert.Equal(["force", "damage", "effect"], probe.Calls);
        Assert.Equal((new Vector3(force, 0f, 0f), scale, 10f), probe.Forces[0]);
        Assert.Equal((5f, Vector3.UnitX, Point, (float?)force), probe.Damages[0]);
    }

    [Fact]
    public void An_area_beam_blasts_with_its_own_element()
    {
        router.BulletLineHandle(8f, Vector3.UnitX, Point, 15f, DamageType.AreaDamage, ParticleType.Lighting);

        Assert.Equal(["force"], probe.Calls);
        // Unlike an area bullet, the beam hands its element to the blast and gives the part no
        // "particle" call.
        Assert.Equal((Point, 2f, 8f, ParticleType.Lighting), Assert.Single(blasts));
    }

    [Fact]
    public void A_saw_grinding_for_one_step_deals_a_tenth_and_pushes_back_with_strength_2_5()
    {
        router.AddDamageStay(new Vector2(3f, 0f), Point, 20f);

        // 20 × 0.1 = 2 damage along the unit direction of the velocity, so the speed of 3 plays no
        // part in the amount.
        Assert.Equal((2f, Vector3.UnitX, Point, (float?)null), probe.Damages[0]);
        Assert.Equal(-Vector3.UnitX, probe.Effects[0]);
        Assert.Equal((-Vector3.UnitX, 2.5f, 10f), probe.Forces[0]);
    }

    [Fact]
    public void A_saw_grinding_every_step_for_a_second_hurts_pushes_and_asks_for_its_hit_effect_every_step()
    {
        // A grind a frame for a second of 60 frames.
        for (var step = 0; step < 60; step++)
        {
            router.AddDamageStay(new Vector2(3f, 0f), Point, 20f);
            Host.Step();
        }

        // Sixty grinds give sixty of each call, so the router must not limit the rate itself.
        Assert.Equal(60, probe.Damages.Count);
        Assert.Equal(60, probe.Forces.Count);
        // The part itself spaces its hit effects out (see the character part's tests).
        Assert.Equal(60, probe.Effects.Count);
    }

    [Fact]
    public void A_real_impact_of_a_solid_object_reaches_the_receiver_with_the_impact_speed()
    {
        var part = probe.GameObject;
        part.Transform.Position = Vector3.Zero;
        part.AddComponent<Rigidbody>(r => r.BodyType = RigidbodyType.Static);
        part.AddComponent<BoxCollider>(b => b.Size = Vector2.One);
        var rock = Other("Object");
        rock.Transform.Position = new Vector3(0f, 1.5f, 0f);
        // Without gravity the rock keeps its speed of 30 until contact. It starts 1.5 units away,
        // which takes at most 0.05 s, well inside the 0.2 s that are stepped.
        var body = rock.AddComponent<Rigidbody>(r => r.GravityScale = 0f);
        rock.AddComponent<BoxCollider>(b => b.Size = new Vector2(0.5f, 0.5f));
        body.Velocity = new Vector2(0f, -30f);

        Host.StepSeconds(0.2f);

        // Exactly one hit is expected, so the contact must be routed once and not again on later
        // steps. The range leaves room for the solver.
        var hit = Assert.Single(probe.Damages);
        Assert.InRange(hit.Damage, 29f, 31f);
        Assert.True(hit.Direction.Y < -0.99f);
        Assert.Equal(1, wallSounds);
    }
}
