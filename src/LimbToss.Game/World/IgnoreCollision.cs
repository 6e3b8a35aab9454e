using LimbToss.Engine;

namespace LimbToss.Game.World;

/// <summary>Stops the colliders of one figure (a ragdoll's own parts) from colliding with each other.</summary>
public sealed class IgnoreCollision : Component
{
    [NoClone] readonly List<Collider> colliders = new();

    /// <summary>Makes every pair of active colliders on this object and below it ignore each other.</summary>
    public void IgnoreCollisionObject()
    {
        colliders.Clear();
        GameObject.CollectInChildren(colliders);
        for (var i = 0; i < colliders.Count; i++)
        {
            for (var j = i + 1; j < colliders.Count; j++) Physics.IgnoreCollision(colliders[i], colliders[j]);
        }
        colliders.Clear();
    }
}
