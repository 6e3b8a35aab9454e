using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.World;

namespace LimbToss.Game.Weapons;

/// <summary>
/// Base of the ray guns: <see cref="WeaponCore.bulletPrefab"/> is the beam object inside the weapon; a shot
/// casts a ray from it along its own y axis and flashes its glowing line.
/// </summary>
public abstract class BeamWeapon : WeaponCore
{
    /// <summary>Length of a beam drawn on every shot when nothing stops it, world units.</summary>
    public const float BeamLength = 25f;

    /// <summary>Seconds the beam takes to reach its length.</summary>
    public const float BeamTime = 0.3f;

    [NoClone] public VolumetricLine? volumetricLine;

    /// <summary>Length of the ray, world units.</summary>
    public float raycastDistance = 99f;

    /// <summary>Layers the ray can hit.</summary>
    public int layerMask = LayerMask.All;

    /// <summary>Where the beam's rest end lies after each flash, in the beam object's frame.</summary>
    protected virtual Vector3 RestEnd => new(0f, 0.05f, 0f);

    /// <summary>The beam object's world position, where the ray starts.</summary>
    protected Vector2 BeamOrigin => (bulletPrefab?.Transform ?? Transform).Position.XY();

    /// <summary>The beam object's y axis in world space: the ray's direction.</summary>
    protected Vector3 BeamAxis => (bulletPrefab?.Transform ?? Transform).Up;

    protected VolumetricLine? Line => volumetricLine ??= bulletPrefab?.GetComponent<VolumetricLine>();

    /// <summary>Grows the line from nothing to <paramref name="length"/> over <see cref="BeamTime"/>, then rests it at <see cref="RestEnd"/>.</summary>
    protected void DrawBeam(float length)
    {
        var line = Line;
        if (line is null) return;
        Tweens.Kill(line);
        Tweens.Value(line, Vector2.Zero, new Vector2(0f, length), BeamTime, v => line.EndPos = new Vector3(v.X, v.Y, 0f))
            .OnComplete(() => line.EndPos = RestEnd);
    }

    /// <summary>
    /// Casts the ray and hands the item of the nearest hit (found on the hit collider's root) to
    /// <paramref name="change"/>; the beam length to draw: the hit distance + 1, or <see cref="BeamLength"/> on a miss.
    /// </summary>
    protected float CastSizeRay(Action<ObjectCore> change)
    {
        var origin = BeamOrigin;
        var hit = Physics.Raycast(origin, BeamAxis.XY(), raycastDistance, layerMask);
        if (!hit) return BeamLength;
        if (hit.Collider!.Transform.Root.GameObject.GetComponent<ObjectCore>() is { } item) change(item);
        return Vector2.Distance(origin, hit.Point) + 1f;
    }

    /// <summary>Every hit on the ray, nearest first, whose object carries a <see cref="UtilityCollision"/>, with the point of the hit.</summary>
    protected void ForEachDamageableHit(Func<Collider, bool> accept, Action<UtilityCollision, Vector3> hitAt)
    {
        hits.Clear();
        Physics.RaycastAll(BeamOrigin, BeamAxis.XY(), raycastDistance, layerMask, hits);
        foreach (var hit in hits)
        {
            if (hit.Collider is not { } c || !accept(c)) continue;
            if (c.GameObject.GetComponent<UtilityCollision>() is { } part) hitAt(part, new Vector3(hit.Point, 0f));
        }
    }

    [NoClone] readonly List<RaycastHit> hits = new();
}
