using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Art;
using LimbToss.Game.World;

namespace LimbToss.Game.Content.Pools;

/// <summary>
/// Templates of the play-test items, tagged "Object" (a solid thing) on the item layer, so that they block
/// spawning and pause-state drops, are grabbed where touched and hurt what they strike.
/// </summary>
public static class TestItemTemplates
{
    public const string CrateName = "Crate";
    public const string BallName = "Ball";

    public const string Tag = "Object";

    /// <summary>A wooden crate of one unit, heavy and grippy.</summary>
    public static GameObject Crate()
    {
        var t = Item(CrateName, ArtLibrary.Text("playtest/Crate"), mass: 3f);
        t.AddComponent<BoxCollider>(b =>
        {
            b.Size = new Vector2(1f, 1f);
            b.Material = new PhysicsMaterial(0.7f, 0.05f);
        });
        return t;
    }

    /// <summary>A light bouncy ball, three quarters of a unit across.</summary>
    public static GameObject Ball()
    {
        var t = Item(BallName, ArtLibrary.Text("playtest/Ball"), mass: 0.4f);
        t.AddComponent<CircleCollider>(c =>
        {
            c.Radius = 6f / 16f;
            c.Material = new PhysicsMaterial(0.5f, 0.7f);
        });
        return t;
    }

    /// <summary>Every play-test item by the name the developer controls select it with.</summary>
    public static readonly IReadOnlyList<(string Name, Func<GameObject> Build)> All = [(CrateName, Crate), (BallName, Ball)];

    static GameObject Item(string name, string art, float mass)
    {
        var t = GameObject.CreateTemplate(name);
        t.Tag = Tag;
        t.Layer = Layers.Item;
        var renderer = t.AddComponent<SpriteRenderer>();
        renderer.Sprite = Effects.EffectArt.Parse(name.ToLowerInvariant(), art);
        renderer.SortingLayer = SortingLayer.Items;
        t.AddComponent<Rigidbody>(rb => rb.Mass = mass);
        t.AddComponent<TestItem>();
        return t;
    }
}
