/*
 * Stands in for a real damage receiver so that tests can see what it was handed. Each override
 * adds a label to Calls and its arguments to a list for that kind of call, and none calls the
 * base, so nothing is actually applied. Calls gives the order across kinds; the other lists give
 * the values.
 */
using System.Numerics;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.World;

/// <summary>A damage receiver that records every call the router makes, in order.</summary>
public sealed class DamageProbe : UtilityDamage
{
    public readonly List<string> Calls = new();
    public readonly List<(Vector3 Direction, float Scale, float Max)> Forces = new();
    /// <summary>
    /// Both damage overloads write here; Force is null when the one without a force was called,
    /// which keeps it apart from a force of 0.
    /// </summary>
    public readonly List<(float Damage, Vector3 Direction, Vector3 Position, float? Force)> Damages = new();
    public readonly List<(ParticleType Type, float Dps)> Particles = new();
    public readonly List<Vector3> Effects = new();

    public override void AddForce(Vector3 direction, float forceScale, float maxForce)
    {
        Calls.Add("force");
        Forces.Add((direction, forceScale, maxForce));
    }

    public override void AddParticle(ParticleType type, float fps)
    {
        Calls.Add("particle");
        Particles.Add((type, fps));
    }

    public override void CaculateDamage(float damage, Vector3 collitionDirection, Vector3 collitionPostion, float collisionForce)
    {
        Calls.Add("damage");
        Damages.Add((damage, collitionDirection, collitionPostion, collisionForce));
    }

    public override void CaculateDamage(float damage, Vector3 direction, Vector3 position)
    {
        // The separate label lets a test tell which overload was chosen.
        Calls.Add("damage-short");
        Damages.Add((damage, direction, position, null));
    }

    public override void CaculateEffect(Vector3 direction)
    {
        Calls.Add("effect");
        Effects.Add(direction);
    }
}
