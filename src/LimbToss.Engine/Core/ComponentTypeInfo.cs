/*
 * Works out by reflection which of the three frame callbacks a component type overrides and caches
 * the answer per type, so a component going live joins only the callback lists it needs.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace LimbToss.Engine;

/// <summary>Per-type facts found once by reflection: which frame callbacks a type really overrides.</summary>
internal sealed class ComponentTypeInfo
{
    static readonly ConcurrentDictionary<Type, ComponentTypeInfo> Cache = new();

    public bool HasUpdate { get; private init; }
    public bool HasPhysicsStep { get; private init; }
    public bool HasLateUpdate { get; private init; }

    public static ComponentTypeInfo Of(Type type) => Cache.GetOrAdd(type, Build);

    static ComponentTypeInfo Build(Type type) => new()
    {
        HasUpdate = Overrides(type, nameof(Component.OnUpdate)),
        HasPhysicsStep = Overrides(type, nameof(Component.OnPhysicsStep)),
        HasLateUpdate = Overrides(type, nameof(Component.OnLateUpdate)),
    };

    static bool Overrides(Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        // The slot must come from Component itself, so a method that merely hides OnUpdate with
        // new does not count, while an override inherited from an intermediate base class does.
        return m is not null && m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component);
    }
}
