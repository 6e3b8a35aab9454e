using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Content.Weapons;

/// <summary>
/// The homing arrow's template: a slim body tagged "Arrow" on the item layer (the collision router reads a
/// projectile's record from the <see cref="YonduWeapon"/> of what carries that tag), its "sprite", and the
/// "active" child it shows in flight: a glow and a trail of sparks.
/// </summary>
public static class YonduTemplate
{
    public const string Tag = "Arrow";

    public static GameObject Build(ItemDef item, YonduDef arrow)
    {
        var rows = MeleeTemplates.Art(item);
        var space = SpriteSpace.Of(rows);
        var t = MeleeTemplates.Body(item, Tag, arrow.Mass);
        var (size, center) = space.Box(new PixelBox(0, 1, space.Width, space.Height - 2));
        t.AddComponent<BoxCollider>(b =>
        {
            b.Size = size;
            b.Offset = center;
            b.Material = new PhysicsMaterial(0.5f, 0.1f);
        });
        MeleeTemplates.Draw(t, item, rows);
        var active = InFlight(t, space, arrow.Glow);
        t.AddComponent<YonduWeapon>(y =>
        {
            y.active = active;
            y.speed = arrow.Speed;
            y.additionalFlightDistance = arrow.Overshoot;
            y.damage = arrow.Damage;
            y.sizeEffect = arrow.SizeEffect;
            y.particleType = arrow.Element;
            y.damageType = arrow.DamageType;
        });
        t.AddComponent<MiniWeapon>();
        return t;
    }

    /// <summary>A glow around the head and sparks streaming back from the tail, off until the arrow flies.</summary>
    static GameObject InFlight(GameObject t, SpriteSpace space, Color glow)
    {
        var active = GameObject.CreateChild(t, "active");
        active.SetActive(false);
        var head = GameObject.CreateChild(active, "glow");
        head.Transform.LocalPosition = new Vector3(space.Edge(space.Width - 2, space.Height / 2f), 0f);
        head.AddComponent<GlowLight>(g =>
        {
            g.Color = glow;
            g.Radius = 0.9f;
            g.Intensity = 0.6f;
        });
        var tail = GameObject.CreateChild(active, "trail");
        tail.Transform.LocalPosition = new Vector3(space.Edge(1f, space.Height / 2f), 0f);
        // Emitters throw along their local +x: turned half round, the sparks stream behind the arrow.
        tail.Transform.LocalRotation = Angles.AroundZ(180f);
        tail.AddComponent<ParticleEffect>(p =>
        {
            p.Loop = true;
            p.EmissionRate = 40f;
            p.Shape = ParticleShape.Cone;
            p.SpreadAngle = 25f;
            p.StartSpeed = new FloatRange(0.5f, 1.5f);
            p.StartLifetime = new FloatRange(0.2f, 0.4f);
            p.StartSize = new FloatRange(0.06f, 0.12f);
            p.StartColor = glow;
            p.ColorOverLife = new Gradient((0f, Color.White), (1f, Color.White with { A = 0f }));
            p.Additive = true;
            p.MaxParticles = 40;
        });
        return active;
    }
}
