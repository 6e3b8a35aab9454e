using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.World;

/// <summary>
/// The damage receiver of a body part: the collision router (<see cref="UtilityCollision"/>), beams, saws,
/// blasts and powers call these operations, and the part reports its state to the <see cref="Utility"/>
/// that owns it (the nearest one above). The base does nothing but forward reports.
/// </summary>
public class UtilityDamage : Component
{
    /// <summary>The owner; found on first use and kept.</summary>
    [NoClone] public Utility? Utility;

    /// <summary>Pushes the part by <paramref name="direction"/> × <paramref name="forceScale"/> (an impulse), speed and spin capped at <paramref name="maxForce"/>.</summary>
    public virtual void AddForce(Vector3 direction, float forceScale, float maxForce) { }

    /// <summary>An element carried by a hit; <paramref name="fps"/> is the hit's damage, used as the element's damage per tick.</summary>
    public virtual void AddParticle(ParticleType type, float fps) { }

    /// <summary>A hit with a collision force (impact speed, world units per second) that scales the damage.</summary>
    public virtual void CaculateDamage(float damage, Vector3 collitionDirection, Vector3 collitionPostion, float collisionForce) { }

    /// <summary>A hit without a force: area blasts, thrown blades, lasting contact.</summary>
    public virtual void CaculateDamage(float damage, Vector3 direction, Vector3 position) { }

    /// <summary>The hit effect, facing along −<paramref name="direction"/>.</summary>
    public virtual void CaculateEffect(Vector3 direction) { }

    /// <summary>Weapons stuck in this part; forwarded to the owner.</summary>
    public virtual void ReportWeapon(GameObject[] gos) => GetUtility()?.ReportWeapon(gos);

    /// <summary>Tells the owner the part's state: [region name, state name].</summary>
    public void Report(string[] message) => GetUtility()?.Report(message);

    /// <summary>The owner, looked up among the parents when not yet known.</summary>
    public Utility? GetUtility()
    {
        if (Utility is null || Utility.IsDestroyed) Utility = GetComponentInParent<Utility>();
        return Utility;
    }
}
