using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Explosives;

namespace LimbToss.Game.Content.Explosives;

/// <summary>The templates of the bombs with moving parts: the walking bomb and the drone with its package.</summary>
internal static class MovingBombTemplates
{
    /// <summary>The walking bomb: upright, its picture the animated "robot" child with the antenna light "active" on it.</summary>
    public static GameObject Robot(ItemDef item, ExplosiveDef def)
    {
        var t = ExplosiveTemplates.Bomb<RobotBomb>(item, def, (r, root) =>
        {
            r.moveSpeed = def.Speed ?? r.moveSpeed;
            var body = root.Transform.Find("sprite")!.GameObject;
            body.AddComponent<Animator>(a => a.Clips = ExplosiveArt.RobotClips(item.Art!));
            r.robot = body.Transform;
            var light = ExplosiveTemplates.Picture(body, "active", ExplosiveArt.Get(item.Art + "-Light"), order: 1).GameObject;
            // On the antenna's tip, at the top of the picture.
            light.Transform.LocalPosition = new Vector3(0f, ExplosiveArt.Size(item.Art!).Y / 2f, 0f);
            light.SetActive(false);
            r.active = light;
        });
        t.GetComponent<Rigidbody>()!.Constraints = RigidbodyConstraints.FreezeRotation;
        return t;
    }

    /// <summary>
    /// The drone: weightless and upright, rotors spinning, the package it shows hanging from its hook and,
    /// inactive beside it, the package template its drops are copied from.
    /// </summary>
    public static GameObject Drone(ItemDef item, ExplosiveDef def)
    {
        var package = item.Art + "-Package";
        // The hook is the picture's bottom row; a package hangs from it at the size it drops at.
        var hang = new Vector3(0f, -(ExplosiveArt.Size(item.Art!).Y + ExplosiveArt.Size(package).Y * DronePackageBomb.DropScale) / 2f, 0f);
        var t = ExplosiveTemplates.Bomb<DroneBomb>(item, def, (d, root) =>
        {
            root.Transform.Find("sprite")!.GameObject.AddComponent<Animator>(a =>
            {
                a.Clips = [ExplosiveArt.DroneClip(item.Art!)];
                a.DefaultClip = ExplosiveArt.DroneFly;
            });
            var demo = ExplosiveTemplates.Picture(root, "package", ExplosiveArt.Get(package)).GameObject;
            demo.Transform.LocalPosition = hang;
            demo.Transform.LocalScale = new Vector3(DronePackageBomb.DropScale);
            d.packageBombDemo = demo;
            d.packageBomb = Package(item, def, root, hang, package);
        });
        var body = t.GetComponent<Rigidbody>()!;
        body.GravityScale = 0f;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        // What a bump gives it dies away rather than carrying it off its patrol.
        body.LinearDrag = 3f;
        return t;
    }

    static GameObject Package(ItemDef item, ExplosiveDef def, GameObject drone, Vector3 at, string art)
    {
        var p = ExplosiveTemplates.Bomb<DronePackageBomb>(item, def, art: art, damage: def.PackageDamage);
        p.Name = "packageBomb";
        p.GetComponent<Rigidbody>()!.Mass = 0.5f;
        p.Transform.SetParent(drone.Transform, false);
        p.Transform.LocalPosition = at;
        p.SetActive(false);
        return p;
    }
}
