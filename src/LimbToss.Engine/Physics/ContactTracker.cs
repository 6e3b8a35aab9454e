/*
 * Keeps one pair per two touching colliders, however many library contacts lie between them, and
 * turns its first and last contact into enter and exit records. Begin and End only update the
 * pairs and queue records; Deliver later runs the callbacks, so user code does not run inside the
 * notices. A pair is found by key while it touches, waits in the ended list after its last
 * contact, and returns to the pool once none of its records are queued.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace LimbToss.Engine;

/// <summary>
/// Turns the library's begin/end contact notices (which arrive inside its locked step) into pairs of
/// colliders and a queue of enter/exit records, delivered after the step together with stays.
/// </summary>
internal sealed class ContactTracker
{
    readonly Dictionary<long, ContactPair> pairs = new();
    readonly List<ContactPair> active = new();
    readonly List<QueuedEvent> events = new();
    readonly List<ContactPair> ended = new();
    readonly Stack<ContactPair> pool = new();
    readonly Collision collision = new();
    int step;

    readonly record struct QueuedEvent(ContactPair Pair, bool Enter);

    public int PairCount => active.Count;
    public bool HasEvents => events.Count > 0;

    /// <summary>
    /// Pairs are stamped with this counter at Begin. Advancing it between a step's notices and
    /// their delivery would give new pairs a stay right after their enter.
    /// </summary>
    public void NextStep() => step++;

    public bool Begin(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider a || contact.FixtureB.Tag is not Collider b) return true;
        // The key ignores order, so contacts reporting the same colliders swapped find the same
        // pair; A and B stay as the first contact gave them.
        var key = ContactPair.KeyOf(a, b);
        if (!pairs.TryGetValue(key, out var pair))
        {
            pair = pool.Count > 0 ? pool.Pop() : new ContactPair();
            pair.A = a;
            pair.B = b;
            pair.Key = key;
            pair.IsTrigger = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
            pair.EnterStep = step;
            pairs.Add(key, pair);
            pair.ActiveIndex = active.Count;
            active.Add(pair);
            Snapshot(pair, contact);
            Queue(pair, enter: true);
        }
        pair.Contacts.Add(contact);
        return true;
    }

    public void End(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider a || contact.FixtureB.Tag is not Collider b) return;
        var key = ContactPair.KeyOf(a, b);
        if (!pairs.TryGetValue(key, out var pair)) return;
        pair.Contacts.Remove(contact);
        if (pair.Contacts.Count > 0) return;
        // Measured now, while the contact is ending, because callbacks run later and may change
        // velocities or hosts.
        pair.ExitRelative = CenterRelative(pair);
        // Dropping the key at once lets a renewed touch before delivery make a fresh pair, leaving
        // this one's queued records intact.
        pairs.Remove(key);
        // Swap-remove: with [P, Q, R] and P ending, R moves to slot 0, takes index 0, and the tail
        // is dropped. If the pair is itself the tail, the move changes nothing.
        var last = active[^1];
        active[pair.ActiveIndex] = last;
        last.ActiveIndex = pair.ActiveIndex;
        active.RemoveAt(active.Count - 1);
        pair.Ended = true;
        ended.Add(pair);
        Queue(pair, enter: false);
    }

    void Queue(ContactPair pair, bool enter)
    {
        events.Add(new QueuedEvent(pair, enter));
        pair.QueuedEvents++;
    }

    /// <summary>Calls the queued enters and exits in the order they happened, then (if asked) the stays of pairs that did not just begin.</summary>
    public void Deliver(bool stays)
    {
        // The count is read anew on each pass, so records queued by a callback are delivered in
        // this same loop.
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            e.Pair.QueuedEvents--;
            Deliver(e.Pair, e.Enter ? CollisionPhase.Enter : CollisionPhase.Exit);
        }
        events.Clear();
        if (stays)
        {
            var count = active.Count;
            // A stay callback can end pairs and shrink the list, hence the second bound.
            for (var i = 0; i < count && i < active.Count; i++)
            {
                var p = active[i];
                // Sleeping pairs are quiet, as are pairs that only began this step (they had their enter).
                if (p.EnterStep == step || !Moving(p.A.Host) && !Moving(p.B.Host)) continue;
                Deliver(p, CollisionPhase.Stay);
            }
        }
        // Walks backwards so RemoveAt does not shift entries still to be visited.
        for (var i = ended.Count - 1; i >= 0; i--)
        {
            var p = ended[i];
            // A record queued during the stay callbacks still refers to this pair; clearing it now
            // would lose its colliders before the exit is delivered.
            if (p.QueuedEvents > 0) continue;
            ended.RemoveAt(i);
            p.Clear();
            pool.Push(p);
        }
    }

    static bool Moving(ABody? b) => b is not null && b.Awake && b.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Static;

    void Deliver(ContactPair pair, CollisionPhase phase)
    {
        // Most pairs have nobody listening for most phases (a pile of parts that only care about impacts).
        var bit = ContactListeners.Bit(phase, pair.IsTrigger);
        if (!pair.A.Listens(bit) && !pair.B.Listens(bit)) return;
        if (pair.IsTrigger)
        {
            ContactDispatch.Trigger(pair.A, pair.B, phase);
            ContactDispatch.Trigger(pair.B, pair.A, phase);
            return;
        }
        collision.Setup(pair, sideA: true, phase);
        ContactDispatch.Collision(pair.A, phase, collision);
        // The shared instance is set up again for B, which discards the points and signs worked
        // out for A.
        collision.Setup(pair, sideA: false, phase);
        ContactDispatch.Collision(pair.B, phase, collision);
        collision.Release();
    }

    static void Snapshot(ContactPair pair, Contact contact)
    {
        var flip = contact.FixtureA.Tag != pair.A;
        var bodyA = (flip ? contact.FixtureB : contact.FixtureA).Body;
        var bodyB = (flip ? contact.FixtureA : contact.FixtureB).Body;
        var count = contact.Manifold.PointCount;
        pair.EnterPointCount = count;
        // With no manifold points, as for sensors, there is no normal or contact position, so the
        // velocity between the bodies' centres stands in.
        if (count == 0)
        {
            pair.EnterNormal = Vector2.Zero;
            pair.EnterRelative = CenterRelative(bodyA, bodyB);
            return;
        }
        contact.GetWorldManifold(out var normal, out FixedArray2<AVec> points);
        pair.EnterNormal = flip ? -normal.ToNumerics() : normal.ToNumerics();
        pair.EnterPoint0 = points[0].ToNumerics();
        pair.EnterPoint1 = count > 1 ? points[1].ToNumerics() : pair.EnterPoint0;
        var rel = Relative(bodyA, bodyB, points[0]);
        // Averages the velocities at both points: 4 and 6 along an axis give 5. A spinning body
        // moves differently at each point, so one alone would skew the result.
        if (count > 1) rel = (rel + Relative(bodyA, bodyB, points[1])) * 0.5f;
        pair.EnterRelative = rel;
    }

    /// <summary>Velocity of B minus velocity of A at a world point.</summary>
    internal static Vector2 Relative(ABody a, ABody b, AVec point)
    {
        // Includes the part of the velocity that comes from spin, unlike CenterRelative.
        var va = a.GetLinearVelocityFromWorldPoint(ref point);
        var vb = b.GetLinearVelocityFromWorldPoint(ref point);
        return (vb - va).ToNumerics();
    }

    static Vector2 CenterRelative(ContactPair pair) =>
        pair.A.Host is { } a && pair.B.Host is { } b ? CenterRelative(a, b) : Vector2.Zero;

    static Vector2 CenterRelative(ABody a, ABody b) => (b.LinearVelocity - a.LinearVelocity).ToNumerics();
}
