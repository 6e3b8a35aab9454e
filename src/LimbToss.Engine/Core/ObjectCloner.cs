/*
 * Copying runs in two passes. CopyTree first builds the whole tree of blank objects and components
 * and records each original with its copy in a map; only then does CopyFields fill the components,
 * passing field values through Remap, which looks references up in that map. Copy drives both
 * passes, then places the result and calls Lifecycle.RefreshHierarchy last. The map belongs to one
 * copy operation, while the static dictionaries keep reflection results per type across
 * operations.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace LimbToss.Engine;

/// <summary>
/// Deep copies of object hierarchies. Every component is a new instance whose fields are copied from the
/// original, except <see cref="NoCloneAttribute"/> fields, which keep the value a new instance starts with.
/// References into the copied hierarchy are pointed at the copy, delegates bound to copied components are
/// rebound, and arrays, lists, dictionaries, sets, queues, stacks and [Serializable] classes are copied so
/// that copies share no mutable state; anything else (sprites, clips, outside objects) is shared.
/// </summary>
internal static class ObjectCloner
{
    /// <summary>
    /// DeclaredOnly matters because FieldsOf walks up the base classes itself: without it, an
    /// inherited public or protected field would be listed once per level.
    /// </summary>
    const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, TypeFields> FieldsByType = new();
    static readonly ConcurrentDictionary<Type, bool> NeedsCopy = new();
    /// <summary>
    /// A null entry records that the type has no parameterless constructor, so the search is not
    /// repeated.
    /// </summary>
    static readonly ConcurrentDictionary<Type, ConstructorInfo?> Constructors = new();
    static readonly ConcurrentDictionary<(Type, string), MethodInfo> Methods = new();
    static readonly MethodInfo MemberwiseCloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    /// <summary>
    /// keepLocal counts only when both position and rotation are null.
    /// </summary>
    public static GameObject Instantiate(GameObject original, Transform? parent, Vector3? position, Quaternion? rotation, bool keepLocal) =>
        Copy(original, parent, position, rotation, keepLocal, out _);

    /// <summary>Copies the component's object and returns the copy of <paramref name="original"/>.</summary>
    public static Component InstantiateComponent(Component original, Transform? parent)
    {
        // CopyTree skips destroyed components and gives them no map entry, so the lookup at the
        // end would fail for one.
        if (original.IsDestroyed) throw new InvalidOperationException($"Cannot copy destroyed component {original}.");
        // With a parent the copy keeps its local values under it; without one it takes the
        // original's world position and rotation.
        Copy(original.GameObject, parent, null, null, keepLocal: parent is not null, out var map);
        return (Component)map[original];
    }

    static GameObject Copy(GameObject original, Transform? parent, Vector3? position, Quaternion? rotation, bool keepLocal,
        out Dictionary<object, object> map)
    {
        ArgumentNullException.ThrowIfNull(original);
        if (original.IsDestroyed) throw new InvalidOperationException($"Cannot copy destroyed object {original.Name}.");
        // Keys are compared by identity, so two distinct objects that count as equal still get a
        // copy each.
        map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component Original, Component Copy)>();
        var copy = CopyTree(original, map, pairs);
        copy.Name = original.Name + "(Clone)";
        // This must wait until the whole tree is in the map. A root component may refer to a
        // child's component, and an earlier lookup would miss it and leave the reference on the
        // original.
        foreach (var (o, c) in pairs) CopyFields(o, c, o.GetType(), map);

        // Place the copy before it wakes, so its creation and enable steps see the final placement.
        var worldPosition = original.Transform.Position;
        var worldRotation = original.Transform.Rotation;
        if (parent is not null) copy.Transform.AttachSilently(parent);
        else copy.AttachToSceneRoots(SceneManager.ActiveSceneOrNull);
        // Giving just one of the two is enough to place the copy in world space; the other then
        // comes from the original's world pose.
        if (position is not null || rotation is not null)
        {
            copy.Transform.Position = position ?? worldPosition;
            copy.Transform.Rotation = rotation ?? worldRotation;
        }
        else if (!keepLocal)
        {
            // Example without rotation or scaling: an original at local (1,0,0) under a parent at
            // (10,0,0) has world position (11,0,0). Copied to the scene root, it lands at (11,0,0)
            // here, but would stay at (1,0,0) with keepLocal.
            copy.Transform.Position = worldPosition;
            copy.Transform.Rotation = worldRotation;
        }
        Lifecycle.RefreshHierarchy(copy);
        return copy;
    }

    static GameObject CopyTree(GameObject source, Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        var go = GameObject.CreateTemplate(source.Name);
        go.Tag = source.Tag;
        go.Layer = source.Layer;
        go.SetActiveSelfRaw(source.ActiveSelf);
        var st = source.Transform;
        go.Transform.SetLocalRaw(st.LocalPosition, st.LocalRotation, st.LocalScale);
        map[source] = go;
        map[st] = go.Transform;
        foreach (var c in source.Components)
        {
            // With no map entry, a reference to a destroyed component stays on the original when
            // fields are copied.
            if (c.IsDestroyed) continue;
            var cc = (Component)CreateBlank(c.GetType());
            cc.ResetEngineState();
            go.AddClonedComponent(cc);
            map[c] = cc;
            pairs.Add((c, cc));
        }
        foreach (var child in st.Children)
        {
            var childCopy = CopyTree(child.GameObject, map, pairs);
            // AttachSilently appends, so visiting the children in order keeps the sibling order.
            childCopy.Transform.AttachSilently(go.Transform);
        }
        return go;
    }

    /// <summary>A new instance as its parameterless constructor makes it, or a zeroed one when it has none (or it throws).</summary>
    static object CreateBlank(Type type)
    {
        // Non-public constructors count too.
        var ctor = Constructors.GetOrAdd(type, static t => t.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
        if (ctor is not null)
        {
            try { return ctor.Invoke(null); }
            catch (TargetInvocationException e) { Log.Exception(e.InnerException ?? e, $"constructing a copy of {type.Name}"); }
        }
        // No constructor or field initializer runs on this path, so [NoClone] fields start as zero
        // or null.
        return RuntimeHelpers.GetUninitializedObject(type);
    }

    static void CopyFields(object source, object target, Type type, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(type).Copied)
        {
            var value = f.GetValue(source);
            // The declared type only rules out work: a field declared as object passes this test,
            // and Remap then decides by the value's runtime type.
            if (MayNeedCopy(f.FieldType)) value = Remap(value, map);
            f.SetValue(target, value);
        }
    }

    static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null: return null;
            case string: return value;
            case GameObject or Transform or Component:
                // A reference that leaves the copied hierarchy has no entry and keeps pointing at
                // the outside object.
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case Delegate d:
                return RemapDelegate(d, map);
        }
        // A list held by two copied components is copied once and both copies get that same list.
        // This lookup also ends cycles.
        if (map.TryGetValue(value, out var done)) return done;
        var type = value.GetType();
        if (value is Array array) return CopyArray(array, type, map);
        if (type.IsGenericType)
        {
            var def = type.GetGenericTypeDefinition();
            if (def == typeof(List<>)) return CopyList((IList)value, type, map);
            if (def == typeof(Dictionary<,>)) return CopyDictionary((IDictionary)value, type, map);
            if (def == typeof(HashSet<>) || def == typeof(Queue<>) || def == typeof(Stack<>)) return CopySequence(value, type, def, map);
        }
        if (type.IsValueType)
        {
            if (!MayNeedCopy(type)) return value;
            // The value is boxed, so cloning the box gives reflection a separate one to write into
            // and leaves the source's box untouched.
            var boxed = MemberwiseCloneMethod.Invoke(value, null)!;
            var fields = FieldsOf(type);
            foreach (var f in fields.Copied)
            {
                if (MayNeedCopy(f.FieldType)) f.SetValue(boxed, Remap(f.GetValue(boxed), map));
            }
            // The struct was cloned whole, so unlike a class made by CreateBlank, its [NoClone]
            // fields hold the source's values at this point and must be cleared.
            foreach (var f in fields.Reset) f.SetValue(boxed, f.FieldType.IsValueType ? Activator.CreateInstance(f.FieldType) : null);
            return boxed;
        }
        // The attribute is looked for on the runtime class itself, so a subclass without its own
        // mark is shared even when its base has one.
        if (type.IsDefined(typeof(SerializableAttribute), false))
        {
            var copy = CreateBlank(type);
            // Registered before its fields are filled: if A refers to B and B back to A, the inner
            // visit finds A's copy here instead of recursing without end.
            map[value] = copy;
            CopyFields(value, copy, type, map);
            return copy;
        }
        return value;
    }

    static Array CopyArray(Array array, Type type, Dictionary<object, object> map)
    {
        // Clone copies the elements as they are, which is enough for int[]. For int[][] the loop
        // below replaces each row with its own copy.
        var copy = (Array)array.Clone();
        map[array] = copy;
        if (array.Rank == 1 && MayNeedCopy(type.GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++) copy.SetValue(Remap(copy.GetValue(i), map), i);
        }
        return copy;
    }

    static IList CopyList(IList source, Type type, Dictionary<object, object> map)
    {
        var copy = (IList)Activator.CreateInstance(type, source.Count)!;
        map[source] = copy;
        var deep = MayNeedCopy(type.GetGenericArguments()[0]);
        foreach (var item in source) copy.Add(deep ? Remap(item, map) : item);
        return copy;
    }

    static IDictionary CopyDictionary(IDictionary source, Type type, Dictionary<object, object> map)
    {
        // The copy uses the same comparer instance, so keys match by the same rules, such as
        // ignoring case.
        var comparer = type.GetProperty("Comparer")!.GetValue(source);
        var copy = (IDictionary)Activator.CreateInstance(type, comparer)!;
        map[source] = copy;
        var args = type.GetGenericArguments();
        bool deepKey = MayNeedCopy(args[0]), deepValue = MayNeedCopy(args[1]);
        foreach (DictionaryEntry e in source)
        {
            copy.Add(deepKey ? Remap(e.Key, map)! : e.Key, deepValue ? Remap(e.Value, map) : e.Value);
        }
        return copy;
    }

    static object CopySequence(object source, Type type, Type def, Dictionary<object, object> map)
    {
        object copy;
        string add;
        if (def == typeof(HashSet<>))
        {
            copy = Activator.CreateInstance(type, type.GetProperty("Comparer")!.GetValue(source))!;
            add = "Add";
        }
        else
        {
            copy = Activator.CreateInstance(type)!;
            add = def == typeof(Queue<>) ? "Enqueue" : "Push";
        }
        map[source] = copy;
        var deep = MayNeedCopy(type.GetGenericArguments()[0]);
        var items = new List<object?>();
        foreach (var item in (IEnumerable)source) items.Add(deep ? Remap(item, map) : item);
        // A stack enumerates from the top; push from the bottom to keep the order.
        if (def == typeof(Stack<>)) items.Reverse();
        // The element type is known only at run time, so the add method is found by reflection and
        // cached under the closed type, such as Queue<int>.
        var method = Methods.GetOrAdd((type, add), static k => k.Item1.GetMethod(k.Item2)!);
        var arg = new object?[1];
        foreach (var item in items)
        {
            arg[0] = item;
            method.Invoke(copy, arg);
        }
        return copy;
    }

    /// <summary>Delegates bound to something that was copied are bound to its copy; others are shared.</summary>
    static Delegate RemapDelegate(Delegate d, Dictionary<object, object> map)
    {
        // A multicast delegate can mix targets, so each part is checked alone; static methods have
        // no target and stay as they are.
        var list = d.GetInvocationList();
        Delegate[]? rebound = null;
        for (var i = 0; i < list.Length; i++)
        {
            var part = list[i];
            if (part.Target is null || !map.TryGetValue(part.Target, out var target)) continue;
            // The list is cloned at the first part that needs rebinding, so a delegate with none
            // is returned as the same instance.
            rebound ??= (Delegate[])list.Clone();
            rebound[i] = Delegate.CreateDelegate(part.GetType(), target, part.Method);
        }
        return rebound is null ? d : Delegate.Combine(rebound)!;
    }

    /// <summary>Whether values of this declared type can hold something a copy must not share.</summary>
    static bool MayNeedCopy(Type t) => NeedsCopy.GetOrAdd(t, static t =>
    {
        if (t.IsPrimitive || t.IsEnum || t == typeof(string) || t == typeof(decimal)) return false;
        if (t == typeof(Vector2) || t == typeof(Vector3) || t == typeof(Quaternion) || t == typeof(Color)) return false;
        if (t.IsValueType)
        {
            if (Nullable.GetUnderlyingType(t) is { } inner) return MayNeedCopy(inner);
            // A struct matters only if one of its fields does.
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            {
                // A struct of an int and a Vector3 gives false; adding a List<int> field makes it
                // true.
                if (f.FieldType != t && MayNeedCopy(f.FieldType)) return true;
            }
            return false;
        }
        // Reference types pass on the declared type alone, because a base class or interface can
        // hold a list or a copied component.
        return true;
    });

    static TypeFields FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static t =>
    {
        var copied = new List<FieldInfo>();
        var reset = new List<FieldInfo>();
        // Reflection on a derived type does not return private fields of its bases, so each level
        // is asked in turn.
        for (var cur = t; cur is not null && cur != typeof(object); cur = cur.BaseType)
        {
            foreach (var f in cur.GetFields(InstanceFields))
            {
                if (f.IsDefined(typeof(NoCloneAttribute))) reset.Add(f);
                else copied.Add(f);
            }
        }
        return new TypeFields(copied.ToArray(), reset.ToArray());
    });

    /// <summary>
    /// Reset is read only for structs; class copies leave those fields as CreateBlank made them.
    /// </summary>
    sealed record TypeFields(FieldInfo[] Copied, FieldInfo[] Reset);
}
