using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace LimbToss.Engine;

/// <summary>
/// Keeps fast bodies from passing through colliders between two steps. The library's continuous pass
/// would do it, but it rescans every contact of the world for each impact it solves and builds new vertex
/// lists for every candidate pair in every step (most of the game's garbage in a gun battle); so no body
/// asks for it. Instead, before a step, a body faster than <see cref="Physics.FastBodySpeed"/> casts a ray
/// from its centre along the step's travel: against static colliders (walls, the ground) for any body,
/// and against every solid collider for bodies with <see cref="Rigidbody.ContinuousCollision"/> (bullets,
/// darts). When the ray meets one its own colliders collide with, the body is slowed for that one step so
/// that it arrives touching it, and the speed taken away is given back after the step. The contact then
/// stops, bounces or reports it as any contact would. Allocates nothing.
/// </summary>
internal sealed class FastBodySweep
{
    readonly PhysicsWorld world;
    readonly RayCastReportFixtureDelegate report;
    List<Collider>? sweeping;
    nkast.Aether.Physics2D.Dynamics.Body? self;
    bool everything;
    float nearest;

    public FastBodySweep(PhysicsWorld world)
    {
        this.world = world;
        report = Report;
    }

    /// <summary>Before a step of <paramref name="dt"/> seconds: slows <paramref name="rb"/> if it would reach a collider it must not pass.</summary>
    public void Before(Rigidbody rb, float dt, float fastSpeed)
    {
        var b = rb.Body!;
        if (b.BodyType != BodyType.Dynamic || !b.Awake || rb.ColliderList is not { Count: > 0 } colliders) return;
        var v = b.LinearVelocity;
        var speedSquared = v.LengthSquared();
        if (speedSquared <= fastSpeed * fastSpeed) return;
        var start = b.WorldCenter;
        var travel = v * dt;
        sweeping = colliders;
        self = b;
        everything = rb.ContinuousCollision;
        nearest = 1f;
        world.Aether.RayCast(report, start, start + travel);
        sweeping = null;
        self = null;
        if (nearest >= 1f) return;
        var length = MathF.Sqrt(speedSquared) * dt;
        // Ends a hair inside the surface, so that the contact exists at the start of the next step.
        var allowed = nearest * length - Reach(b, start, travel * (1f / length)) + nkast.Aether.Physics2D.Settings.LinearSlop;
        // Already touching: the contact has it this step.
        if (allowed <= 0f || allowed >= length) return;
        var slowed = v * (allowed / length);
        rb.SweepOwed = v - slowed;
        b.LinearVelocity = slowed;
    }

    /// <summary>How far the body's colliders reach from <paramref name="centre"/> along <paramref name="direction"/>.</summary>
    static float Reach(Body b, AVec centre, AVec direction)
    {
        var reach = 0f;
        var fixtures = b.FixtureList;
        for (var i = 0; i < fixtures.Count; i++)
        {
            var f = fixtures[i];
            if (f.IsSensor) continue;
            for (var child = 0; child < f.ProxyCount; child++)
            {
                f.GetAABB(out var box, child);
                var x = direction.X >= 0f ? box.UpperBound.X : box.LowerBound.X;
                var y = direction.Y >= 0f ? box.UpperBound.Y : box.LowerBound.Y;
                reach = MathF.Max(reach, (x - centre.X) * direction.X + (y - centre.Y) * direction.Y);
            }
        }
        return reach;
    }

    float Report(Fixture fixture, AVec point, AVec normal, float fraction)
    {
        if (fixture.IsSensor || fixture.Body == self || (!everything && fixture.Body.BodyType != BodyType.Static) || !Collides(fixture)) return -1f;
        if (fraction < nearest) nearest = fraction;
        return fraction;
    }

    bool Collides(Fixture fixture)
    {
        if (fixture.Tag is not Collider wall) return true;
        var layers = world.Layers;
        foreach (var c in sweeping!)
        {
            if (!c.IsTrigger && c.FixtureCount > 0 && layers.Collides(c.GameObject.Layer, wall.GameObject.Layer) && !Collider.IgnoresEachOther(c, wall)) return true;
        }
        return false;
    }
}
