using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Art;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Content.Weapons;

/// <summary>The paper gun's plane: an inactive child of the muzzle, so that each copy leaves turned as the gun is.</summary>
public static class PaperPlaneTemplate
{
    public static GameObject Build(GameObject muzzle)
    {
        var plane = GameObject.CreateChild(muzzle, "paper");
        plane.Layer = Layers.IgnoreRaycast;
        plane.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = GunArt.Get("PaperPlane", ArtLibrary.Text("projectiles/PaperPlane"));
            r.SortingLayer = SortingLayer.Items;
        });
        plane.AddComponent<Rigidbody>(rb =>
        {
            rb.Mass = 0.02f;
            rb.GravityScale = 0.15f;
            rb.LinearDrag = 0.4f;
        });
        plane.AddComponent<BoxCollider>(b => b.Size = new Vector2(8f, 3f) / GunArt.PixelsPerUnit);
        plane.AddComponent<PaperPlane>();
        plane.SetActive(false);
        return plane;
    }
}
