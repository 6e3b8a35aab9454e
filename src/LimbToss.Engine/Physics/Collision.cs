using System.Numerics;
using nkast.Aether.Physics2D.Common;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace LimbToss.Engine;

/// <summary>
/// A contact between two colliders as one side sees it. The engine reuses one instance for every
/// callback: it is valid only during the callback it is passed to; copy what you need to keep.
/// </summary>
public sealed class Collision
{
    readonly List<ContactPoint> contacts = new(4);
    ContactPair? pair;
    bool sideA;
    CollisionPhase phase;
    bool filled;
    Vector2 relative;

    /// <summary>This side's collider.</summary>
    public Collider Collider => sideA ? Pair.A : Pair.B;

    /// <summary>The collider it touched.</summary>
    public Collider OtherCollider => sideA ? Pair.B : Pair.A;

    /// <summary>This side's body, or null for a collider fixed in the world.</summary>
    public Rigidbody? Rigidbody => Collider.Attached;

    public Rigidbody? OtherRigidbody => OtherCollider.Attached;

    /// <summary>The other collider's object.</summary>
    public GameObject GameObject => OtherCollider.GameObject;

    public Transform Transform => OtherCollider.Transform;

    /// <summary>
    /// Velocity of the other body minus this one's at the contact points, metres per second. At enter it
    /// is taken before the solver reacts, so its length is the impact speed; at exit it is measured at the
    /// bodies' centres.
    /// </summary>
    public Vector2 RelativeVelocity
    {
        get
        {
            Fill();
            return relative;
        }
    }

    /// <summary>Contact points (none at exit).</summary>
    public int ContactCount
    {
        get
        {
            Fill();
            return contacts.Count;
        }
    }

    public ContactPoint GetContact(int index)
    {
        Fill();
        return contacts[index];
    }

    public IReadOnlyList<ContactPoint> Contacts
    {
        get
        {
            Fill();
            return contacts;
        }
    }

    ContactPair Pair => pair ?? throw new InvalidOperationException("A Collision is only valid during the callback it was passed to.");

    internal void Setup(ContactPair p, bool sideA, CollisionPhase phase)
    {
        pair = p;
        this.sideA = sideA;
        this.phase = phase;
        filled = false;
    }

    internal void Release() => pair = null;

    void Fill()
    {
        if (filled) return;
        filled = true;
        contacts.Clear();
        var p = Pair;
        var sign = sideA ? 1f : -1f;
        switch (phase)
        {
            case CollisionPhase.Enter:
                // The normal is stored from A to B; each side sees it pointing toward itself.
                if (p.EnterPointCount > 0) contacts.Add(new ContactPoint(p.EnterPoint0, -sign * p.EnterNormal));
                if (p.EnterPointCount > 1) contacts.Add(new ContactPoint(p.EnterPoint1, -sign * p.EnterNormal));
                relative = sign * p.EnterRelative;
                break;
            case CollisionPhase.Exit:
                relative = sign * p.ExitRelative;
                break;
            default:
                FillCurrent(p, sign);
                break;
        }
    }

    void FillCurrent(ContactPair p, float sign)
    {
        var sum = Vector2.Zero;
        var n = 0;
        foreach (var c in p.Contacts)
        {
            var count = c.Manifold.PointCount;
            if (count == 0) continue;
            var flip = c.FixtureA.Tag != p.A;
            var bodyA = (flip ? c.FixtureB : c.FixtureA).Body;
            var bodyB = (flip ? c.FixtureA : c.FixtureB).Body;
            c.GetWorldManifold(out var normal, out FixedArray2<AVec> points);
            var ab = flip ? -normal.ToNumerics() : normal.ToNumerics();
            for (var i = 0; i < count; i++)
            {
                contacts.Add(new ContactPoint(points[i].ToNumerics(), -sign * ab));
                sum += ContactTracker.Relative(bodyA, bodyB, points[i]);
                n++;
            }
        }
        relative = n > 0 ? sign * sum / n : Vector2.Zero;
    }
}
