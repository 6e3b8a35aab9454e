using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Vehicles;
using static LimbToss.Game.Content.Vehicles.VehicleBuilder;

namespace LimbToss.Game.Content.Vehicles;

/// <summary>
/// The jeep: a body facing left (it drives along its −x axis) with two wheels, each a circle collider of the
/// same body and a look that rolls. The body's look is what a cut crosses.
/// </summary>
public static class JeepTemplate
{
    /// <summary>Wheel centres on the body picture, pixels from its top-left.</summary>
    static readonly Vector2[] WheelCentres = [new(13f, 18.5f), new(43f, 18.5f)];

    public static GameObject Build(ItemDef item, VehicleDef def)
    {
        var body = Picture(item, "Body");
        var wheelPicture = Picture(item, "Wheel");
        var radius = (wheelPicture.Width - 1) / 2f / Weapons.GunArt.PixelsPerUnit;
        var t = Root(item, VehicleTag, Layers.Item, def.Mass);
        var hull = Box(t, body.Box(2, 7, 56, 17));
        var look = Part(t, "sprite", Vector2.Zero);
        var sliceable = SliceableLook(look, body, 1);

        var wheels = new GameObject[WheelCentres.Length];
        var spinning = new Transform[WheelCentres.Length];
        for (var i = 0; i < wheels.Length; i++)
        {
            var wheel = Part(t, "wheel", body.At(WheelCentres[i].X, WheelCentres[i].Y));
            wheel.AddComponent<CircleCollider>(c =>
            {
                c.Radius = radius;
                c.Material = Material;
            });
            var sprite = Part(wheel, "sprite", Vector2.Zero);
            Look(sprite, wheelPicture, 2);
            wheels[i] = wheel;
            spinning[i] = sprite.Transform;
        }

        t.AddComponent<JeepVehicle>(j =>
        {
            Tune(j, item, def, look.Transform, sliceable);
            j.cols = [hull, null];
            j.moveSpeed = def.MoveSpeed;
            j.wheels = wheels;
            j.wheelSprites = spinning;
            j.wheelRadius = radius;
        });
        return t;
    }
}
