using System.Numerics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace LimbToss.Engine;

/// <summary>
/// Two colliders in touch. One pair may stand for several library contacts (colliders made of several
/// shapes); it enters with the first and exits with the last. Pooled.
/// </summary>
internal sealed class ContactPair
{
    public Collider A = null!;
    public Collider B = null!;
    public long Key;
    public bool IsTrigger;
    public readonly List<Contact> Contacts = new(2);
    public int ActiveIndex = -1;
    public int EnterStep;
    public bool Ended;
    public int QueuedEvents;

    // Seen from A at first contact, before the solver: normal from A to B, velocity of B minus A.
    public Vector2 EnterNormal;
    public Vector2 EnterPoint0;
    public Vector2 EnterPoint1;
    public int EnterPointCount;
    public Vector2 EnterRelative;
    public Vector2 ExitRelative;

    public void Clear()
    {
        A = null!;
        B = null!;
        Contacts.Clear();
        ActiveIndex = -1;
        Ended = false;
        QueuedEvents = 0;
        EnterPointCount = 0;
    }

    public static long KeyOf(Collider a, Collider b)
    {
        var (lo, hi) = a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id);
        return ((long)lo << 32) | (uint)hi;
    }
}
