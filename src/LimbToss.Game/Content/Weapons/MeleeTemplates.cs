using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Art;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Util;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Content.Weapons;

/// <summary>
/// The builder of every melee item: a melee row's <see cref="MeleeDef"/> becomes the template with its melee
/// class, its body (on the item layer, felt by the boxes the row names, all on the root, where the collision
/// router looks for the record) and the children that class reads: "sprite", and per kind "tip", "center",
/// "disc", "Light" or "spin".
/// </summary>
public static class MeleeTemplates
{
    /// <summary>The tag of swung weapons and saws, and of the dart.</summary>
    public const string Tag = "Melee", DartTag = "Melee-Dart";

    /// <summary>Thickness of a sabre's felt blade, world units.</summary>
    public const float BladeThickness = 0.16f;

    static readonly PhysicsMaterial Material = new(0.6f, 0.1f);

    /// <summary>A fresh template of the melee item <paramref name="item"/> tuned by <paramref name="melee"/>.</summary>
    public static GameObject Build(ItemDef item, MeleeDef melee) => melee.Kind switch
    {
        MeleeKind.Swung => Swung<MeleeWeapon>(item, melee),
        MeleeKind.Excalibur => Swung<ExcaliburWeapon>(item, melee),
        MeleeKind.LightSaber => Sabre(item, melee),
        MeleeKind.ChainSaw => ChainSaw(item, melee),
        MeleeKind.SpikeSaw => SpikeSaw(item, melee),
        MeleeKind.Dart => Dart(item, melee),
        _ => throw new ArgumentOutOfRangeException(nameof(melee), melee.Kind, "No builder for this melee kind."),
    };

    static GameObject Swung<T>(ItemDef item, MeleeDef melee) where T : MeleeCore, new()
    {
        var (t, space) = Root<T>(item, melee, Tag, _ => { });
        Voice(t, space, melee);
        return t;
    }

    /// <summary>The hilt, felt with its blade; the blade's light grows out of the emitter along the sabre's facing.</summary>
    static GameObject Sabre(ItemDef item, MeleeDef melee)
    {
        var (t, space) = Root<LightSaber>(item, melee, Tag, _ => { });
        var emitter = space.Edge(melee.Hub.X + 1, melee.Hub.Y + 0.5f);
        var length = LightSaber.BladeEnd.Y;
        t.AddComponent<BoxCollider>(b =>
        {
            b.Size = new Vector2(length, BladeThickness);
            b.Offset = emitter + new Vector2(length / 2f, 0f);
            b.Material = Material;
        });
        // Local y of the light runs along the sabre's x axis, as the blade's end point is given.
        var light = Child(t, "Light", emitter);
        light.Transform.LocalRotation = Angles.AroundZ(-90f);
        // The glow is blended, not added: added to a bright sky it washes out to white.
        light.AddComponent<LineRenderer>(l => l.Additive = false);
        light.AddComponent<LineRenderer>(l => l.Additive = true);
        light.AddComponent<VolumetricLine>(v =>
        {
            v.LineColor = melee.BladeColor;
            v.LineWidth = 0.24f;
        });
        Child(light, "glow", new Vector2(0f, length / 2f)).AddComponent<GlowLight>(g =>
        {
            g.Color = melee.BladeColor;
            g.Radius = 1.1f;
            g.Intensity = 0.45f;
        });
        t.GetComponent<LightSaber>()!.Light = light;
        Voice(t, space, melee, tip: emitter + new Vector2(length, 0f));
        return t;
    }

    /// <summary>The chain runs (two frames, its tooth colours swapped) and bites within its reach of the bar's centre.</summary>
    static GameObject ChainSaw(ItemDef item, MeleeDef melee)
    {
        var (t, space) = Root<ShainsawWeapon>(item, melee, Tag, s => s.distanceDamage = melee.SawReach);
        t.GetComponent<ShainsawWeapon>()!.center = Child(t, "center", space.Local(melee.Hub.X, melee.Hub.Y)).Transform;
        var sprite = t.Transform.Find("sprite")!.GameObject;
        var rows = Art(item);
        var running = new SpriteAnimation("run")
        {
            Frames = [GunArt.Get(item.Name.ToString(), rows), GunArt.Get(item.Name + "-run", ArtText.Recolour(rows, "sg gs"))],
            FrameRate = 20f,
            Loop = true,
        };
        sprite.AddComponent<Animator>(a =>
        {
            a.Clips = [running];
            a.DefaultClip = running.Name;
            a.Target = sprite.GetComponent<SpriteRenderer>();
        });
        Grind(t);
        return t;
    }

    /// <summary>The disc spins over its drawn copy and bites within its reach of the hub.</summary>
    static GameObject SpikeSaw(ItemDef item, MeleeDef melee)
    {
        var (t, space) = Root<SpikeSawWeapon>(item, melee, Tag, _ => { });
        var hub = space.Local(melee.Hub.X, melee.Hub.Y);
        t.AddComponent<CircleCollider>(c =>
        {
            c.Radius = melee.Radius;
            c.Offset = hub;
            c.Material = Material;
        });
        t.GetComponent<SpikeSawWeapon>()!.center = Child(t, "center", hub).Transform;
        if (melee.SpinArt is { } spin) Spinner(t, "disc", hub, spin, melee.SpinSpeed).IsActive = true;
        Grind(t);
        return t;
    }

    /// <summary>A light body that flies by its velocity with continuous collision; its picture is the part that spins.</summary>
    static GameObject Dart(ItemDef item, MeleeDef melee)
    {
        var (t, space) = Root<AquilaWeapon>(item, melee, DartTag, d => d.speed = melee.DartSpeed);
        var body = t.GetComponent<Rigidbody>()!;
        body.GravityScale = 0f;
        body.ContinuousCollision = true;
        body.SleepingAllowed = false;
        var hub = space.Local(melee.Hub.X, melee.Hub.Y);
        var dart = t.GetComponent<AquilaWeapon>()!;
        dart.cl = t.AddComponent<CircleCollider>(c =>
        {
            c.Radius = melee.Radius;
            c.Offset = hub;
            c.Material = Material;
        });
        dart.smartRotation = Spin(t.Transform.Find("sprite")!.GameObject, melee.SpinSpeed);
        return t;
    }

    /// <summary>The root with its body, felt boxes, "sprite" child and melee class; the sprite space of its art.</summary>
    static (GameObject Template, SpriteSpace Space) Root<T>(ItemDef item, MeleeDef melee, string tag, Action<T> tune) where T : MeleeCore, new()
    {
        var rows = Art(item);
        var space = SpriteSpace.Of(rows);
        var t = Body(item, tag, melee.Mass);
        foreach (var box in melee.Body)
        {
            var (size, center) = space.Box(box);
            t.AddComponent<BoxCollider>(b =>
            {
                b.Size = size;
                b.Offset = center;
                b.Material = Material;
            });
        }
        Draw(t, item, rows);
        t.AddComponent<T>(m =>
        {
            m.MeleeType = WeaponType.Melee;
            m.MeleeDamage = melee.Damage;
            m.particleType = melee.Element;
            tune(m);
        });
        t.AddComponent<MeleeCollision>();
        return (t, space);
    }

    /// <summary>The root of an item's template: named after its pool name, on the item layer, with its body.</summary>
    internal static GameObject Body(ItemDef item, string tag, float mass)
    {
        var t = GameObject.CreateTemplate(item.Name.ToString());
        t.Tag = tag;
        t.Layer = Layers.Item;
        t.AddComponent<Rigidbody>(rb =>
        {
            rb.Mass = mass;
            rb.AngularDrag = 0.5f;
        });
        return t;
    }

    /// <summary>The "sprite" child drawing <paramref name="rows"/>, the item's own picture.</summary>
    internal static GameObject Draw(GameObject t, ItemDef item, string rows)
    {
        var sprite = Child(t, "sprite", Vector2.Zero);
        sprite.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = GunArt.Get(item.Name.ToString(), rows);
            r.SortingLayer = SortingLayer.Items;
        });
        return sprite;
    }

    /// <summary>A child at <paramref name="at"/> drawing <paramref name="art"/> centred there, spinning at <paramref name="speed"/> degrees a second once active.</summary>
    static SmartRotation Spinner(GameObject parent, string name, Vector2 at, string art, float speed)
    {
        var child = Child(parent, name, at);
        child.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = GunArt.Get(art, Sprite(art));
            r.SortingLayer = SortingLayer.Items;
            r.SortingOrder = 1;
        });
        return Spin(child, speed);
    }

    /// <summary>Turns <paramref name="part"/> about its own origin at <paramref name="speed"/> degrees a second once active.</summary>
    static SmartRotation Spin(GameObject part, float speed) => part.AddComponent<SmartRotation>(s =>
    {
        s.directionRotation = Vector3.UnitZ;
        s.speed = speed;
        s.IsActive = false;
    });

    /// <summary>The swing and hit sounds, with the "tip" whose speed is the swing's.</summary>
    static void Voice(GameObject t, SpriteSpace space, MeleeDef melee, Vector2? tip = null)
    {
        if (melee.SwingSound is null && melee.HitSound is null) return;
        var end = tip ?? (melee.Tip is { } p ? space.Local(p.X, p.Y) : space.Local(melee.Hub.X, melee.Hub.Y));
        var tipObject = Child(t, "tip", end);
        t.AddComponent<MeleeVoice>(v =>
        {
            v.swing = melee.SwingSound is { } s ? GameAudioLibrary.Sound(s) : null;
            v.hit = melee.HitSound is { } h ? GameAudioLibrary.Sound(h) : null;
            v.tip = tipObject.Transform;
        });
    }

    /// <summary>A saw keeps its body awake (a sleeping pair reports no lasting contact) and grinds aloud while it bites.</summary>
    static void Grind(GameObject t)
    {
        t.GetComponent<Rigidbody>()!.SleepingAllowed = false;
        t.AddComponent<AudioSource>(a =>
        {
            a.Clip = GameAudioLibrary.Sound(MeleeSounds.SawGrind);
            a.Loop = true;
        });
        t.AddComponent<LoopVoice>();
    }

    static GameObject Child(GameObject parent, string name, Vector2 at)
    {
        var child = GameObject.CreateChild(parent, name);
        child.Layer = parent.Layer;
        child.Transform.LocalPosition = new Vector3(at, 0f);
        return child;
    }

    internal static string Art(ItemDef item) => Sprite(item.Art);

    static string Sprite(string? art) =>
        ItemArt.Sprite(art) ?? throw new InvalidOperationException($"A melee item names the sprite \"{art}\", which does not exist.");
}
