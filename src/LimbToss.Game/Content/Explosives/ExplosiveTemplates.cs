using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Explosives;

namespace LimbToss.Game.Content.Explosives;

/// <summary>
/// The builder of every explosive: a row's <see cref="ExplosiveDef"/> becomes the template with its class,
/// its body and its parts. Every bomb is tagged "Weapon" on the item layer, so the finger holds it by its
/// "point" grip (at its middle) as it holds a gun; its picture is drawn by the child "sprite".
/// </summary>
public static class ExplosiveTemplates
{
    public const string Tag = "Weapon";

    /// <summary>A fresh template of the explosive <paramref name="item"/> tuned by <paramref name="def"/>.</summary>
    public static GameObject Build(ItemDef item, ExplosiveDef def) => def.Kind switch
    {
        ExplosiveKind.Tnt => Bomb<TNTBom>(item, def),
        ExplosiveKind.PetroGas => Bomb<PetroGasBomb>(item, def),
        ExplosiveKind.Molotov => Bomb<MolotovCocktailWeapon>(item, def, (m, _) => m.Timer = def.Fuse ?? m.Timer),
        ExplosiveKind.TimeGrenade => Bomb<TimeGenadeWeapon>(item, def, (t, root) =>
        {
            t.Timer = def.Fuse ?? t.Timer;
            t.spriteRenderer = Picture(root, "digit", ExplosiveArt.Digits()[(int)t.Timer], order: 1);
        }),
        ExplosiveKind.Atom => Bomb<AtomBombWeapon>(item, def),
        ExplosiveKind.Grenade => Bomb<GrenadeWeapon>(item, def),
        ExplosiveKind.Xmas => Bomb<XmasBomb>(item, def),
        ExplosiveKind.LandMine => Bomb<LandMineWeapon>(item, def),
        ExplosiveKind.Smoke => Bomb<SmokeBomb>(item, def),
        ExplosiveKind.Firework => Flyer<FireworkBomb>(item, def, f => f.speed = def.Speed ?? f.speed),
        ExplosiveKind.Tomahawk => Flyer<TomahawkBomb>(item, def, t => t.speed = def.Speed ?? t.speed),
        ExplosiveKind.WalkingBomb => MovingBombTemplates.Robot(item, def),
        ExplosiveKind.Drone => MovingBombTemplates.Drone(item, def),
        _ => throw new ArgumentOutOfRangeException(nameof(def), def.Kind, "No builder for this explosive kind."),
    };

    /// <summary>
    /// The template of a bomb drawn by the picture <paramref name="art"/> (the row's art unless told): the root
    /// with its body and a box the size of the picture, its "sprite" and "point" children, and the component
    /// <typeparamref name="T"/> with the row's blast; <paramref name="tune"/> sets what the kind adds.
    /// </summary>
    internal static GameObject Bomb<T>(ItemDef item, ExplosiveDef def, Action<T, GameObject>? tune = null, string? art = null, float? damage = null)
        where T : BoomCore, new()
    {
        var picture = art ?? item.Art ?? throw new InvalidOperationException($"{item.Name} names no picture.");
        var t = GameObject.CreateTemplate(item.Name.ToString());
        t.Tag = Tag;
        t.Layer = Layers.Item;
        t.AddComponent<Rigidbody>(rb =>
        {
            rb.Mass = def.Mass;
            rb.AngularDrag = 0.5f;
        });
        // A pixel in from every edge: the outline's corners are open, and a box to their tips would float.
        var size = ExplosiveArt.Size(picture) - new Vector2(1f / 16f);
        t.AddComponent<BoxCollider>(b =>
        {
            b.Size = size;
            b.Material = new PhysicsMaterial(0.6f, 0.15f);
        });
        Picture(t, "sprite", ExplosiveArt.Get(picture));
        GameObject.CreateChild(t, "point").Layer = Layers.Item;
        t.AddComponent<T>(b =>
        {
            b.WeaponType = WeaponType.Explosives;
            b.WeaponDamage = damage ?? def.Damage;
            b.DamageZone = def.DamageZone;
            b.particleType = def.Element;
            b.boom = def.Boom is { } boom ? GameAudioLibrary.Sound(boom) : null;
            tune?.Invoke(b, t);
        });
        return t;
    }

    /// <summary>A bomb that flies by itself: weightless, and turned only by its own code.</summary>
    static GameObject Flyer<T>(ItemDef item, ExplosiveDef def, Action<T> tune) where T : BoomCore, new()
    {
        var t = Bomb<T>(item, def, (b, _) => tune(b));
        var body = t.GetComponent<Rigidbody>()!;
        body.GravityScale = 0f;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        return t;
    }

    /// <summary>A child of <paramref name="parent"/> named <paramref name="name"/> drawing <paramref name="sprite"/> among the items.</summary>
    internal static SpriteRenderer Picture(GameObject parent, string name, Sprite sprite, int order = 0)
    {
        var child = GameObject.CreateChild(parent, name);
        child.Layer = Layers.Item;
        return child.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayer = SortingLayer.Items;
            r.SortingOrder = order;
        });
    }
}
