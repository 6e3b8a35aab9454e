using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Art;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Content.Weapons;

/// <summary>
/// Projectile templates, tagged "Bullet" so the struck body part reads their record. They sit on the layer
/// the touch ray skips (a bullet in flight is nothing to grab, and beams pass it), have no gravity but the
/// arrow's, and keep continuous collision so that fast shots do not pass through thin limbs.
/// </summary>
public static class ProjectileTemplates
{
    public const string Tag = "Bullet";

    /// <summary>A bullet of <paramref name="art"/>: a spark on anything but a body part.</summary>
    public static GameObject Bullet(string name, string art, float sizeEffect = 1f, ParticleType element = ParticleType.None) =>
        Build<GunBullet>(name, art, gravity: 0f, b =>
        {
            b.damageType = DamageType.Damage;
            b.particleType = element;
            b.sizeEffect = sizeEffect;
        });

    /// <summary>A rocket whose hit on a body part is a blast.</summary>
    public static GameObject Rocket() =>
        Build<RocketBullet>("RocketShell", ArtLibrary.Text("projectiles/RocketShell"), gravity: 0f, b =>
        {
            b.damageType = DamageType.AreaDamage;
            b.particleType = ParticleType.Fire;
            b.sizeEffect = 1.5f;
        });

    /// <summary>A tank shell, as a rocket with a heavier knock-back.</summary>
    public static GameObject TankShell() =>
        Build<TankBullet>("TankShell", ArtLibrary.Text("projectiles/RocketShell"), gravity: 0f, b =>
        {
            b.damageType = DamageType.AreaDamage;
            b.particleType = ParticleType.Fire;
            b.sizeEffect = 2f;
        });

    /// <summary>
    /// Pixels per unit of the arrow's picture. An arrow flies at three times its template's size: at three
    /// times the density of the other art its 16 pixels make it one unit long in flight, each of its pixels
    /// one of the game's art pixels, so it is drawn in the same grain as the bow that shoots it.
    /// </summary>
    public const float ArrowPixelsPerUnit = 48f;

    /// <summary>
    /// An arrow: arcs under gravity, sticks in what it hits. Its copies are named "Arrow": a body part being
    /// cleared sends children of that name back to their pool.
    /// </summary>
    public static GameObject Arrow() =>
        Build<ArrowBullet>("Arrow", ArtLibrary.Text("projectiles/Arrow"), gravity: 0.6f, b =>
        {
            b.damageType = DamageType.Damage;
            b.sizeEffect = 1f;
            // A thin shaft: the fletching and the head are drawn, not felt. It is felt two of its pixels
            // thick, an eighth of a unit in flight, as thick as a bullet.
            var shaft = b.GetComponent<BoxCollider>()!;
            shaft.Size = new Vector2(16f, 2f) / ArrowPixelsPerUnit;
            b.cl = shaft;
        }, pixelsPerUnit: ArrowPixelsPerUnit);

    /// <summary>
    /// A bouncing neon bolt. It lives for seconds and rolls along the ground in contact, where continuous
    /// collision would re-solve it in every step; at its speed its length and a limb's width exceed one step's
    /// travel, so plain contacts cannot miss a limb.
    /// </summary>
    public static GameObject CyberBolt() =>
        Build<CyberpunkBullet>("CyberBolt", ArtLibrary.Text("projectiles/CyberBolt"), gravity: 0f, b =>
        {
            b.damageType = DamageType.Damage;
            b.particleType = ParticleType.None;
            b.sizeEffect = 0.6f;
        }, bounce: 1f, continuous: false);

    static GameObject Build<T>(string name, string art, float gravity, Action<T> tune, float bounce = 0f, bool continuous = true,
        float pixelsPerUnit = GunArt.PixelsPerUnit) where T : BulletCore, new()
    {
        var t = GameObject.CreateTemplate(name);
        t.Tag = Tag;
        t.Layer = Layers.IgnoreRaycast;
        var (w, h) = GunArt.Size(art);
        var sprite = GunArt.Get(name, art);
        if (pixelsPerUnit != sprite.PixelsPerUnit) sprite = Sprite.Create(sprite.Texture, pixelsPerUnit, sprite.Name);
        t.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayer = SortingLayer.Items;
            r.SortingOrder = 5;
        });
        t.AddComponent<Rigidbody>(rb =>
        {
            rb.Mass = 0.05f;
            rb.GravityScale = gravity;
            rb.ContinuousCollision = continuous;
            rb.SleepingAllowed = false;
        });
        t.AddComponent<BoxCollider>(b =>
        {
            b.Size = new Vector2(w, h) / pixelsPerUnit;
            b.Material = new PhysicsMaterial(0f, bounce);
        });
        t.AddComponent<T>(tune);
        return t;
    }
}
