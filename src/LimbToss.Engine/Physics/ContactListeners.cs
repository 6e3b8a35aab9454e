using System.Collections.Concurrent;
using System.Reflection;

namespace LimbToss.Engine;

/// <summary>
/// Which contact callbacks the components of one object override, cached per collider and
/// recomputed only when the object's component list changes. Components are only ever appended or
/// removed, so the count and the last component together tell whether the list changed.
/// </summary>
internal struct ContactListeners
{
    public const int CollisionEnter = 1, CollisionStay = 2, CollisionExit = 4, TriggerEnter = 8, TriggerStay = 16, TriggerExit = 32;
    public const int AnyTrigger = TriggerEnter | TriggerStay | TriggerExit;

    static readonly ConcurrentDictionary<Type, int> MaskByType = new();

    int count;
    Component? last;
    int mask;

    public int Mask(GameObject go)
    {
        var components = go.Components;
        var n = components.Count;
        var tail = n > 0 ? components[n - 1] : null;
        if (n == count && tail == last) return mask;
        count = n;
        last = tail;
        mask = 0;
        for (var i = 0; i < n; i++) mask |= Of(components[i].GetType());
        return mask;
    }

    public static int Bit(CollisionPhase phase, bool trigger) => phase switch
    {
        CollisionPhase.Enter => trigger ? TriggerEnter : CollisionEnter,
        CollisionPhase.Stay => trigger ? TriggerStay : CollisionStay,
        _ => trigger ? TriggerExit : CollisionExit,
    };

    /// <summary>Whether components of <paramref name="type"/> override any trigger callback.</summary>
    public static bool HearsTriggers(Type type) => (Of(type) & AnyTrigger) != 0;

    static int Of(Type type) => MaskByType.GetOrAdd(type, static t =>
    {
        var m = 0;
        if (Overrides(t, nameof(Component.OnCollisionEnter), typeof(Collision))) m |= CollisionEnter;
        if (Overrides(t, nameof(Component.OnCollisionStay), typeof(Collision))) m |= CollisionStay;
        if (Overrides(t, nameof(Component.OnCollisionExit), typeof(Collision))) m |= CollisionExit;
        if (Overrides(t, nameof(Component.OnTriggerEnter), typeof(Collider))) m |= TriggerEnter;
        if (Overrides(t, nameof(Component.OnTriggerStay), typeof(Collider))) m |= TriggerStay;
        if (Overrides(t, nameof(Component.OnTriggerExit), typeof(Collider))) m |= TriggerExit;
        return m;
    });

    static bool Overrides(Type type, string name, Type argument)
    {
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [argument]);
        return m is not null && m.DeclaringType != typeof(Component);
    }
}
