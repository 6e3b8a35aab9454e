using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.World;

/// <summary>
/// On link tool templates: adds at start a child named "Dynamic" with the owner's layer and tag and a
/// zero-size trigger box at offset (0.33, 0). Nothing resizes it or reacts to it yet.
/// </summary>
public sealed class DynamicCollider : Component
{
    [NoClone] public GameObject? dynamicObject;

    protected override void OnStart()
    {
        dynamicObject = GameObject.CreateChild(GameObject, "Dynamic");
        dynamicObject.Layer = GameObject.Layer;
        dynamicObject.Tag = GameObject.Tag;
        dynamicObject.AddComponent<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Offset = new Vector2(0.33f, 0f);
            c.Size = Vector2.Zero;
        });
    }
}
