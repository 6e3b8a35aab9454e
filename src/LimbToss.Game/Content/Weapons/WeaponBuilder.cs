using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Content.Weapons;

/// <summary>
/// Builds a weapon template: the root tagged "Weapon" on the item layer with its body, the two colliders
/// (unmirrored and mirrored), the weapon component, and the children "sprite" (which the laser can cut),
/// "muzzle" and "point" at the places its <see cref="GunShape"/> gives.
/// </summary>
public static class WeaponBuilder
{
    public const string Tag = "Weapon";

    public static GameObject Build<T>(PoolName name, GunShape shape, float mass, Action<T> tune) where T : WeaponCore, new()
    {
        var t = GameObject.CreateTemplate(name.ToString());
        t.Tag = Tag;
        t.Layer = Layers.Item;
        t.AddComponent<Rigidbody>(rb =>
        {
            rb.Mass = mass;
            rb.AngularDrag = 0.5f;
        });
        var (size, center) = shape.Body;
        var material = new PhysicsMaterial(0.6f, 0.1f);
        var straight = t.AddComponent<BoxCollider>(b =>
        {
            b.Size = size;
            b.Offset = center;
            b.Material = material;
        });
        var mirrored = t.AddComponent<BoxCollider>(b =>
        {
            b.Size = size;
            b.Offset = center with { Y = -center.Y };
            b.Material = material;
            b.Enabled = false;
        });

        var sprite = GameObject.CreateChild(t, "sprite");
        sprite.Layer = Layers.Item;
        sprite.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = GunArt.Get(name.ToString(), shape.Art);
            r.SortingLayer = SortingLayer.Items;
        });
        // A gun the laser cuts falls apart into its pieces and goes back to its pool.
        Powers.Sliceables.AddToItem(t, sprite);
        var muzzle = GameObject.CreateChild(t, "muzzle");
        muzzle.Transform.LocalPosition = new Vector3(shape.Muzzle, 0f);
        var grip = GameObject.CreateChild(t, "point");
        grip.Transform.LocalPosition = new Vector3(shape.Grip, 0f);

        t.AddComponent<T>(w =>
        {
            w.cols = [straight, mirrored];
            w.spriteObject = sprite.Transform;
            w.spawnButtlet = muzzle.Transform;
            w.point = grip.Transform;
            w.bulletSpawns = [shape.Muzzle.Y, -shape.Muzzle.Y];
            w.points = [shape.Grip.Y, -shape.Grip.Y];
            w.WeaponType = WeaponType.Gun;
            tune(w);
        });
        return t;
    }

    /// <summary>
    /// The beam object of a ray gun, under its muzzle so it follows the muzzle when the gun mirrors: turned so
    /// its y axis runs along the gun's facing, with a glowing line of <paramref name="color"/>.
    /// </summary>
    public static GameObject Beam(GameObject gun, Color color, float width)
    {
        var muzzle = gun.Transform.Find("muzzle")!.GameObject;
        var beam = GameObject.CreateChild(muzzle, "beam");
        beam.Transform.LocalRotation = Angles.AroundZ(-90f);
        // The glow is blended, not added: added to a bright sky it washes out to white and the ray loses its colour.
        beam.AddComponent<LineRenderer>(l => l.Additive = false);
        beam.AddComponent<LineRenderer>(l => l.Additive = true);
        beam.AddComponent<VolumetricLine>(v =>
        {
            v.LineColor = color;
            v.LineWidth = width;
        });
        return beam;
    }
}
