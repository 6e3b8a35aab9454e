using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Vehicles;
using static LimbToss.Game.Content.Vehicles.VehicleBuilder;

namespace LimbToss.Game.Content.Vehicles;

/// <summary>
/// The Gatling gun and the turret: a stand (the root's collider, what the finger moves them by) with a gun
/// on a pivot ("pivot"). The gun's look hangs under the aim handle ("rotation", a collider over the whole
/// gun), so a touch anywhere on the gun aims it. The on/off button sits on the stand, green until firing.
/// </summary>
public static class GunVehicleTemplates
{
    public static GameObject Gatling(ItemDef item, VehicleDef def)
    {
        var stand = Picture(item, "Stand");
        var gun = Picture(item, "Gun");
        // The gun sits on the stand's hub by the bottom of its crank housing.
        var mount = new Vector2(9f, 11f);
        // The muzzle just clear of the barrels' end, level with their middle.
        return Build<GalingVehicle>(item, def, stand, gun, stand.At(16f, 1f), mount, 0f, [stand.Box(0, 0, 31, 25)], stand.At(16f, 14.5f),
            [FromMount(gun, mount, gun.Width + 2f, 7f)], (_, _) => { });
    }

    public static GameObject Turret(ItemDef item, VehicleDef def)
    {
        var stand = Picture(item, "Base");
        var gun = Picture(item, "Gun");
        var mount = new Vector2(30f, 10f);
        // Each muzzle just clear of its barrel's end, level with the barrel.
        var upper = FromMount(gun, mount, -2f, 6.5f);
        var lower = FromMount(gun, mount, -2f, 13.5f);
        return Build<TuretVehicle>(item, def, stand, gun, stand.At(17f, 2f), mount, 10f,
            [stand.Box(1, 17, 32, 28), stand.Box(12, 0, 21, 16)], stand.At(17f, 23.5f), [upper, lower],
            (v, muzzles) => v.spawnBulletExtra = muzzles[1]);
    }

    /// <summary>The point (<paramref name="x"/>, <paramref name="y"/>) of the gun picture from its mount pixel, world units.</summary>
    static Vector2 FromMount(VehiclePicture gun, Vector2 mount, float x, float y) => gun.At(x, y) - gun.At(mount.X, mount.Y);

    /// <param name="pivotAt">Where the gun turns, on the stand.</param>
    /// <param name="mount">The pixel of the gun picture that sits on the pivot.</param>
    /// <param name="aim">The gun's z angle at rest, degrees.</param>
    /// <param name="muzzles">Each muzzle, relative to the pivot, world units.</param>
    static GameObject Build<T>(ItemDef item, VehicleDef def, VehiclePicture stand, VehiclePicture gun, Vector2 pivotAt, Vector2 mount, float aim,
        (Vector2, Vector2)[] standBoxes, Vector2 buttonAt, Vector2[] muzzles, Action<T, Transform[]> tune) where T : GalingVehicle, new()
    {
        var t = Root(item, VehicleTag, Layers.Item, def.Mass);
        var colliders = Array.ConvertAll(standBoxes, b => Box(t, b));
        var look = Part(t, "sprite", Vector2.Zero);
        var standLook = SliceableLook(look, stand, 0);

        var pivot = Part(t, "pivot", pivotAt);
        pivot.Transform.LocalRotation = Angles.AroundZ(aim);
        // The gun's look is centred on its picture; the mount pixel goes on the pivot.
        var gunCentre = FromMount(gun, mount, gun.Width / 2f, gun.Height / 2f);
        var handle = Part(pivot, GalingVehicle.HandleName, Vector2.Zero);
        // Solid: a gun knocked over rests on its barrels instead of sinking them into the ground.
        Box(handle, (new Vector2(gun.Width, gun.Height - 1) / Weapons.GunArt.PixelsPerUnit, gunCentre));
        var gunLook = SliceableLook(Part(handle, "sprite", gunCentre), gun, 1);
        var muzzleObjects = new Transform[muzzles.Length];
        for (var i = 0; i < muzzles.Length; i++) muzzleObjects[i] = Part(pivot, i == 0 ? "muzzle" : "muzzle" + (i + 1), muzzles[i]).Transform;

        var button = Button(t, buttonAt, GalingVehicle.Idle);
        t.AddComponent<T>(v =>
        {
            Tune(v, item, def, look.Transform, standLook, gunLook);
            v.cols = [colliders[0], null];
            v.rotationGun = pivot.Transform;
            v.spawnButtlet = muzzleObjects[0];
            v.bulletSpawns = [muzzles[0].Y, muzzles[0].Y];
            v.activeGun = button.Transform;
            tune(v, muzzleObjects);
        });
        return t;
    }
}
