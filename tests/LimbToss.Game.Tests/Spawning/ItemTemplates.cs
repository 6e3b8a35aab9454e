using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.Spawning;

/// <summary>Small stand-ins for the real item templates: bodies on the item layer with the tags and child names the game relies on.</summary>
public static class ItemTemplates
{
    /// <summary>A gun tagged "Weapon": a 1 × 0.5 body whose "point" grip sits at (-0.3, -0.1).</summary>
    public static GameObject Gun(bool withGrip = true)
    {
        var t = Body("gun", "Weapon", new Vector2(1f, 0.5f));
        if (withGrip) GameObject.CreateChild(t, "point").Transform.LocalPosition = new Vector3(-0.3f, -0.1f, 0f);
        return t;
    }

    /// <summary>A solid box tagged "Object".</summary>
    public static GameObject Crate() => Body("crate", "Object", new Vector2(1f, 1f));

    /// <summary>
    /// A character tagged "People" at scale 1.2: its root holds the item, a torso "body-1" 1 unit above the root
    /// and an arm 0.8 to its right, each a body of its own on the item layer.
    /// </summary>
    public static GameObject Character()
    {
        var t = GameObject.CreateTemplate("character");
        t.Tag = "People";
        t.Layer = Layers.Item;
        t.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1f);
        Part(t, "body-1", new Vector3(0f, 1f, 0f));
        Part(t, "arm", new Vector3(0.8f, 1f, 0f));
        t.AddComponent<ObjectCore>();
        return t;
    }

    static void Part(GameObject root, string name, Vector3 at)
    {
        var part = GameObject.CreateChild(root, name);
        part.Tag = "People";
        part.Layer = Layers.Item;
        part.Transform.LocalPosition = at;
        part.AddComponent<Rigidbody>(rb => rb.GravityScale = 0f);
        part.AddComponent<BoxCollider>(b => b.Size = new Vector2(0.4f, 0.6f));
    }

    static GameObject Body(string name, string tag, Vector2 size)
    {
        var t = GameObject.CreateTemplate(name);
        t.Tag = tag;
        t.Layer = Layers.Item;
        t.AddComponent<Rigidbody>(rb => rb.GravityScale = 0f);
        t.AddComponent<BoxCollider>(b => b.Size = size);
        t.AddComponent<ObjectCore>();
        return t;
    }
}
