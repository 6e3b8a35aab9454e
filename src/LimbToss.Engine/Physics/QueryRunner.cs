/*
 * Each public query first syncs transforms, so it sees poses written since the last step, then
 * sets the static filter and scratch fields and hands a cached callback to the physics world. The
 * callbacks gather accepted colliders into the scratch lists, and the query then orders them into
 * the caller's list, which it clears first. Raycast runs a point query at its origin before
 * casting, so colliders around the origin precede those along the ray. As the scratch state is
 * shared, a query must finish before another starts.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace LimbToss.Engine;

/// <summary>
/// Ray, point and circle queries over the world's broad phase. The callbacks are cached static
/// delegates working on static scratch state, so a query allocates nothing unless it returns an array.
/// </summary>
internal static class QueryRunner
{
    /// <summary>
    /// Stands in for an infinite distance and caps longer ones, so the end point can be computed
    /// from a finite length.
    /// </summary>
    const float LongestRay = 100_000f;

    static readonly RayCastReportFixtureDelegate RayCallback = OnRay;
    static readonly QueryReportFixtureDelegate PointCallback = OnPoint;
    static readonly QueryReportFixtureDelegate CircleCallback = OnCircle;
    static readonly List<RaycastHit> Hits = new();
    static readonly List<Collider> Found = new();
    /// <summary>
    /// Kept apart from Found, because PointQuery uses Found internally while filling this list as
    /// its results.
    /// </summary>
    static readonly List<Collider> Picked = new();

    static int mask;
    static bool hitTriggers;
    static bool nearestOnly;
    static RaycastHit nearest;
    /// <summary>
    /// Length actually cast, after capping; OnRay multiplies fractions by it to get metres.
    /// </summary>
    static float castLength;
    static AVec point;
    static Vector2 circleCenter;
    static float circleRadius;

    /// <summary>Hits along the ray, nearest first, one per collider; colliders holding the origin come first at distance 0.</summary>
    public static void Raycast(PhysicsWorld w, Vector2 origin, Vector2 direction, float distance, int layerMask, bool all, List<RaycastHit> results)
    {
        w.SyncTransforms();
        results.Clear();
        var length = direction.Length();
        // Written as a negated comparison so that a NaN distance also lands here, along with zero
        // and negative ones.
        if (length < 1e-6f || !(distance > 0f))
        {
            // With no usable ray the cast becomes a point test, whatever QueriesStartInColliders
            // says, and its hits carry a zero normal.
            PointPick(w, origin, layerMask, Vector2.Zero, all, results);
            return;
        }
        var dir = direction / length;
        if (Physics.QueriesStartInColliders)
        {
            PointPick(w, origin, layerMask, -dir, all, results);
            // Nothing along the ray can be nearer than distance 0, so a single-hit query ends
            // here.
            if (!all && results.Count > 0) return;
        }
        castLength = float.IsFinite(distance) ? MathF.Min(distance, LongestRay) : LongestRay;
        mask = layerMask;
        hitTriggers = Physics.QueriesHitTriggers;
        nearestOnly = !all;
        nearest = default;
        Hits.Clear();
        var end = origin + dir * castLength;
        w.Aether.RayCast(RayCallback, origin.ToAether(), end.ToAether());
        if (!all)
        {
            if (nearest.Collider is not null) results.Add(nearest);
            return;
        }
        // Hits at the origin fill the list up to this index; sorting starts after them.
        var fromInside = results.Count;
        foreach (var hit in Hits)
        {
            // A collider holding the origin may be hit again through another of its shapes; its
            // hit at 0 stands.
            if (!Contains(results, hit.Collider!)) InsertByFraction(results, fromInside, hit);
        }
        Hits.Clear();
    }

    static float OnRay(Fixture fixture, AVec p, AVec normal, float fraction)
    {
        // Returning -1 makes the cast ignore this fixture and go on unclipped.
        if (!Accept(fixture, out var collider)) return -1f;
        var hit = new RaycastHit(collider, p.ToNumerics(), normal.ToNumerics(), fraction * castLength, fraction);
        if (nearestOnly)
        {
            // Reports come in no particular order; clipping to each one keeps only nearer ones coming.
            if (nearest.Collider is null || fraction < nearest.Fraction) nearest = hit;
            return fraction;
        }
        // One hit per collider: a collider of several shapes keeps its nearest.
        for (var i = 0; i < Hits.Count; i++)
        {
            if (Hits[i].Collider != collider) continue;
            if (fraction < Hits[i].Fraction) Hits[i] = hit;
            return 1f;
        }
        Hits.Add(hit);
        // Returning 1 leaves the ray at full length, so farther colliders are still reported.
        return 1f;
    }

    static void InsertByFraction(List<RaycastHit> list, int start, RaycastHit hit)
    {
        // Walks back from the end: with start 1 and fractions 0, 0.2, 0.7, a hit at 0.5 passes 0.7
        // and goes in at index 2. Equal fractions keep their arrival order.
        var i = list.Count;
        while (i > start && list[i - 1].Fraction > hit.Fraction) i--;
        list.Insert(i, hit);
    }

    static bool Contains(List<RaycastHit> list, Collider c)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Collider == c) return true;
        }
        return false;
    }

    /// <summary>Colliders that contain the point, newest first (the last made is taken to lie on top).</summary>
    static void PointPick(PhysicsWorld w, Vector2 origin, int layerMask, Vector2 normal, bool all, List<RaycastHit> results)
    {
        PointQuery(w, origin, layerMask, Picked);
        var n = all ? Picked.Count : Math.Min(1, Picked.Count);
        for (var i = 0; i < n; i++) results.Add(new RaycastHit(Picked[i], origin, normal, 0f, 0f));
        Picked.Clear();
    }

    public static void OverlapPoint(PhysicsWorld w, Vector2 p, int layerMask, List<Collider> results)
    {
        w.SyncTransforms();
        PointQuery(w, p, layerMask, results);
    }

    static void PointQuery(PhysicsWorld w, Vector2 p, int layerMask, List<Collider> results)
    {
        results.Clear();
        mask = layerMask;
        hitTriggers = Physics.QueriesHitTriggers;
        point = p.ToAether();
        const float e = 1e-4f;
        // The tiny box only finds candidates by their bounds; OnPoint makes the exact test.
        var box = new AABB(new AVec(p.X - e, p.Y - e), new AVec(p.X + e, p.Y + e));
        Found.Clear();
        w.Aether.QueryAABB(PointCallback, ref box);
        SortNewestFirst(results);
    }

    static bool OnPoint(Fixture fixture)
    {
        // The shape test comes last, so it is skipped for filtered fixtures and colliders already
        // found. A failed test leaves the collider's other shapes free to match.
        if (Accept(fixture, out var collider) && !Found.Contains(collider) && fixture.TestPoint(ref point)) Found.Add(collider);
        return true;
    }

    public static void OverlapCircle(PhysicsWorld w, Vector2 center, float radius, int layerMask, List<Collider> results)
    {
        w.SyncTransforms();
        results.Clear();
        mask = layerMask;
        hitTriggers = Physics.QueriesHitTriggers;
        circleCenter = center;
        // A negative radius is treated as zero.
        circleRadius = MathF.Max(0f, radius);
        var box = new AABB(new AVec(center.X - circleRadius, center.Y - circleRadius), new AVec(center.X + circleRadius, center.Y + circleRadius));
        Found.Clear();
        w.Aether.QueryAABB(CircleCallback, ref box);
        SortNewestFirst(results);
    }

    static bool OnCircle(Fixture fixture)
    {
        if (!Accept(fixture, out var collider) || Found.Contains(collider)) return true;
        if (ShapeMath.OverlapsCircle(fixture.Shape, fixture.Body.GetTransform(), circleCenter, circleRadius)) Found.Add(collider);
        return true;
    }

    /// <summary>Moves <see cref="Found"/> into results ordered by creation, newest first.</summary>
    static void SortNewestFirst(List<Collider> results)
    {
        foreach (var c in Found)
        {
            // Insertion by descending Id: found as 3, 7, 5, the list grows to 3, then 7 3, then 7
            // 5 3. Callers clear results beforehand.
            var i = results.Count;
            while (i > 0 && results[i - 1].Id < c.Id) i--;
            results.Insert(i, c);
        }
        Found.Clear();
    }

    static bool Accept(Fixture fixture, out Collider collider)
    {
        collider = null!;
        if (fixture.Tag is not Collider c) return false;
        if (fixture.IsSensor && !hitTriggers) return false;
        // Bit n of the mask admits layer n, so layer 3 needs the bit worth 8.
        if ((mask & (1 << c.GameObject.Layer)) == 0) return false;
        collider = c;
        return true;
    }
}
