using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Effects;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Vehicles;
using static LimbToss.Game.Content.Vehicles.VehicleBuilder;

namespace LimbToss.Game.Content.Vehicles;

/// <summary>
/// The tank, facing left. Its look ("sprite", which mirrors) carries the barrel pivot ("pivot"), the barrel
/// ("position", a trigger the finger aims by) with the muzzle and its smoke, and the red fire button on the
/// hull's rear. The pivot is drawn at a quarter scale, so that the barrel's fixed recoil of 1.8 local units is
/// a short kick of under half a unit.
/// </summary>
public static class TankTemplate
{
    public const float PivotScale = 0.25f;

    static readonly Color ButtonRed = new(0.85f, 0.16f, 0.14f, 1f);

    public static GameObject Build(ItemDef item, VehicleDef def)
    {
        var hull = Picture(item, "Hull");
        var barrelPicture = Picture(item, "Barrel");
        var t = Root(item, VehicleTag, Layers.Item, def.Mass);
        var (size, centre) = hull.Box(0, 8, 73, 26);
        var straight = Box(t, (size, centre));
        var mirrored = Box(t, (size, centre with { Y = -centre.Y }), enabled: false);

        var look = Part(t, "sprite", Vector2.Zero);
        var sliceable = SliceableLook(look, hull, 1);

        var pivot = Part(look, "pivot", hull.At(20f, 7f));
        pivot.Transform.LocalScale = new Vector3(PivotScale, PivotScale, PivotScale);
        // The barrel's root hides under the mantlet; its length runs out along −x to the muzzle. Only its front
        // half recoils, hung from the muzzle end: doubled, it swells back over the fixed rear half and never out
        // past the hull.
        var unit = 1f / Weapons.GunArt.PixelsPerUnit / PivotScale;
        var length = (barrelPicture.Width - 1) * unit;
        var front = barrelPicture.Width / 2;
        var mount = Part(pivot, "mount", new Vector2(-length, 0f));
        var barrel = Part(mount, TankVehicle.BarrelName, Vector2.Zero);
        var thickness = (barrelPicture.Height - 2) * unit;
        Box(barrel, (new Vector2(length, thickness), new Vector2(length / 2f, 0f)), trigger: true);
        Look(Part(barrel, "sprite", new Vector2(front / 2f * unit, 0f)), barrelPicture.Columns(0, front - 1, PivotScale), 0);
        Look(Part(pivot, "tube", new Vector2(-(barrelPicture.Width - front) / 2f * unit + unit, 0f)), barrelPicture.Columns(front, barrelPicture.Width - 1, PivotScale), -1);
        var muzzleAt = new Vector2(-0.15f / PivotScale, 0f);
        var muzzle = Part(barrel, "muzzle", muzzleAt);
        // The smoke turns with the aim but stays out of the recoil, whose doubled scale would blow it up too.
        var smokes = TankSmoke.Build(Part(mount, "smoke", muzzleAt));

        var button = Button(look, hull.At(62f, 12f), ButtonRed);

        t.AddComponent<TankVehicle>(v =>
        {
            Tune(v, item, def, look.Transform, sliceable);
            v.cols = [straight, mirrored];
            v.rotationGun = pivot.Transform;
            v.positionGun = barrel.Transform;
            v.spawnButtlet = muzzle.Transform;
            v.bulletSpawns = [0f, 0f];
            v.points = [0f, 0f];
            v.smokes = smokes;
            v.activeGun = button.Transform;
        });
        return t;
    }
}
