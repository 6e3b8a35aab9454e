using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.World;

/// <summary>
/// Lets game code place, size, tint and orient a pooled effect after taking it from its pool. Scales
/// are written as (s, s, 0): effects are flat, and their particles scale with x.
/// </summary>
public sealed class EffectHandle : Component
{
    /// <summary>The object the effect sprays away from; found on first use when empty.</summary>
    public Transform? center;

    /// <summary>The particle effects that <see cref="SetColor"/> tints (set in the template).</summary>
    public ParticleEffect[] particleSystems = [];

    // A centre this handle found itself belongs to one hand-out only: the next one may sit on another character.
    [NoClone] bool centerFound;

    /// <summary>Sets the start colour of every particle effect; particles already out keep theirs.</summary>
    public void SetColor(Color color)
    {
        foreach (var p in particleSystems)
        {
            if (p is not null) p.StartColor = color;
        }
    }

    /// <summary>Places the effect at (x, y, 0) relative to its parent with scale (s, s, 0) and activates it.</summary>
    public void SetObject(Vector2 localPosition, float scale)
    {
        Transform.LocalPosition = new Vector3(localPosition, 0f);
        Transform.LocalScale = new Vector3(scale, scale, 0f);
        GameObject.SetActive(true);
    }

    /// <summary>Places the effect at (x, y, 0) relative to its parent, turned by <paramref name="localRotation"/>; the active state is left alone.</summary>
    public void SetObject(Vector2 localPosition, Quaternion localRotation)
    {
        Transform.LocalPosition = new Vector3(localPosition, 0f);
        Transform.LocalRotation = localRotation;
    }

    /// <summary>Scale (s, s, 0), then active.</summary>
    public void SetObject(float scale)
    {
        Transform.LocalScale = new Vector3(scale, scale, 0f);
        GameObject.SetActive(true);
    }

    /// <summary>World rotation <paramref name="rotation"/>, scale (s, s, 0), then active.</summary>
    public void SetObject(Quaternion rotation, float scale)
    {
        Transform.Rotation = rotation;
        Transform.LocalScale = new Vector3(scale, scale, 0f);
        GameObject.SetActive(true);
    }

    public GameObject GetObject() => GameObject;

    /// <summary>
    /// Faces the effect away from <see cref="center"/> (the torso of the character it sits on, when not set):
    /// turn about y 0° when it lies right of the centre, 180° at or left of it; the other two angles stay.
    /// </summary>
    public void CaculateDirection()
    {
        if (center is null || center.GameObject.IsDestroyed)
        {
            center = Transform.Root.GameObject.GetComponent<ObjectCore>()?.GetCenter();
            centerFound = center is not null;
        }
        if (center is null) return;
        var euler = Transform.EulerAngles;
        Transform.EulerAngles = euler with { Y = Transform.Position.X > center.Position.X ? 0f : 180f };
    }

    protected override void OnDisable()
    {
        if (!centerFound) return;
        center = null;
        centerFound = false;
    }
}
