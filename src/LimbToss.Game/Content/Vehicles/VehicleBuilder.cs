using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Vehicles;

namespace LimbToss.Game.Content.Vehicles;

/// <summary>
/// The pieces every vehicle and machine template is made of: the root with its body, parts placed on the
/// pictures, their looks, colliders and sliceable marks, and the push button.
/// </summary>
public static class VehicleBuilder
{
    public const string VehicleTag = "Vehicle", MachineTag = "Machine";

    /// <summary>The friction and bounce of vehicle bodies: grippy, a little lively.</summary>
    public static readonly PhysicsMaterial Material = new(0.7f, 0.1f);

    /// <summary>The template root: named after the pool name, tagged and layered, with its body of <paramref name="mass"/> kg.</summary>
    public static GameObject Root(ItemDef item, string tag, int layer, float mass)
    {
        var t = GameObject.CreateTemplate(item.Name.ToString());
        t.Tag = tag;
        t.Layer = layer;
        t.AddComponent<Rigidbody>(rb =>
        {
            rb.Mass = mass;
            rb.AngularDrag = 0.5f;
        });
        return t;
    }

    /// <summary>The picture of part <paramref name="part"/> of <paramref name="item"/>.</summary>
    public static VehiclePicture Picture(ItemDef item, string part) =>
        new(ItemArt.Part(item.Name.ToString(), part) ?? throw new InvalidOperationException($"{item.Name} has no picture of its {part}."));

    /// <summary>A child of <paramref name="parent"/> at <paramref name="local"/>, with the parent's tag and layer.</summary>
    public static GameObject Part(GameObject parent, string name, Vector2 local)
    {
        var part = GameObject.CreateChild(parent, name);
        part.Tag = parent.Tag;
        part.Layer = parent.Layer;
        part.Transform.LocalPosition = new Vector3(local, 0f);
        return part;
    }

    /// <summary>Draws <paramref name="picture"/> on <paramref name="on"/>; <paramref name="parentScale"/> is the scale it sits under.</summary>
    public static SpriteRenderer Look(GameObject on, VehiclePicture picture, int order, float parentScale = 1f) => Look(on, picture.Sprite(parentScale), order);

    /// <summary>Draws <paramref name="sprite"/> on <paramref name="on"/> among the items, <paramref name="order"/> stacking the vehicle's parts.</summary>
    public static SpriteRenderer Look(GameObject on, Sprite sprite, int order) =>
        on.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayer = SortingLayer.Items;
            r.SortingOrder = order;
        });

    /// <summary>A look a cut can cross, falling into pieces as every cut item does.</summary>
    public static Sliceable SliceableLook(GameObject on, VehiclePicture picture, int order)
    {
        Look(on, picture, order);
        return Powers.Sliceables.Add(on);
    }

    /// <summary>A box collider of (size, centre) on <paramref name="on"/>; a trigger for a part that recoils, which must not shove what it passes.</summary>
    public static BoxCollider Box(GameObject on, (Vector2 Size, Vector2 Center) box, bool trigger = false, bool enabled = true) =>
        on.AddComponent<BoxCollider>(b =>
        {
            b.Size = box.Size;
            b.Offset = box.Center;
            b.Material = Material;
            b.IsTrigger = trigger;
            b.Enabled = enabled;
        });

    /// <summary>The push button at <paramref name="local"/> on <paramref name="parent"/>, drawn above the vehicle.</summary>
    public static GameObject Button(GameObject parent, Vector2 local, Color tint)
    {
        var button = Part(parent, "button", local);
        var sprite = Part(button, "sprite", Vector2.Zero);
        Look(sprite, new VehiclePicture(ItemArt.ButtonPicture), 4).Color = tint;
        return button;
    }

    /// <summary>
    /// The fields every vehicle shares: its template id (a vehicle that keeps the id it has needs it from the
    /// template, or it would go back to no pool), shells, rate, sound, effect, look and sliceable parts.
    /// </summary>
    public static void Tune(VehicleCore v, ItemDef item, VehicleDef def, Transform look, params Sliceable[] sliceable)
    {
        v.Id = item.Name;
        v.bulletDamage = def.BulletDamage;
        v.bulletPerSecond = def.ShotsPerSecond;
        v.bulletSpeed = def.BulletSpeed;
        v.fireAnimation = def.FireEffect;
        if (item.Sound is { } shot) v.shot = shot;
        if (def.Kind != VehicleKind.Jeep) v.bulletPrefabs = Weapons.ProjectileTemplates.TankShell();
        v.spriteObject = look;
        v.sliceable2D = sliceable;
        v.point = Part(v.GameObject, "point", Vector2.Zero).Transform;
    }
}
