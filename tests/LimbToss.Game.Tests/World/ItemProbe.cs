using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.World;

/// <summary>An item that records the operations the base hands it, in call order.</summary>
public class ItemProbe : ObjectCore
{
    public readonly List<string> Calls = new();
    public Vector3 Direction;
    public float Damage = -1f;
    public ParticleType Effect;

    public override void CaculateDamageAOE(Vector3 direction, float _damage)
    {
        Calls.Add("damage");
        Direction = direction;
        Damage = _damage;
    }

    public override void CaculateEffectAOE(ParticleType type, float _damage)
    {
        Calls.Add("effect");
        Effect = type;
    }

    public override void WindPower() => Calls.Add("Wind");
    public override void GravityPower() => Calls.Add("Gravity");
    public override void FirePower() => Calls.Add("Fire");
    public override void IcePower() => Calls.Add("Ice");
    public override void WaterPower() => Calls.Add("Water");

    public override void LightingPower()
    {
        Calls.Add("Lighting");
        base.LightingPower();
    }

    public override void LaserPower()
    {
        Calls.Add("Laser");
        base.LaserPower();
    }

    /// <summary>A plain item at <paramref name="position"/>, tagged <paramref name="tag"/>.</summary>
    public static ItemProbe At(Vector3 position, string tag = "Weapon")
    {
        var go = new GameObject("item") { Tag = tag };
        go.Transform.Position = position;
        return go.AddComponent<ItemProbe>();
    }

    /// <summary>A character root whose torso "body-1" (under "hips") is at <paramref name="torso"/>, the root 1 unit below it.</summary>
    public static ItemProbe Character(Vector3 torso)
    {
        var root = new GameObject("character") { Tag = "People" };
        root.Transform.Position = torso - Vector3.UnitY;
        var hips = GameObject.CreateChild(root, "hips");
        hips.Tag = "People";
        var body = GameObject.CreateChild(hips, "body-1");
        body.Tag = "People";
        body.Transform.Position = torso;
        return root.AddComponent<ItemProbe>();
    }
}
