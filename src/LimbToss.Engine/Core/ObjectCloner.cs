using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace LimbToss.Engine;

/// <summary>
/// Deep copies of object hierarchies. Component fields are copied; references into the copied
/// hierarchy are pointed at the copy; arrays, lists and [Serializable] data classes are copied so that
/// copies share no mutable state; anything else (sprites, clips, outside objects) is shared.
/// </summary>
internal static class ObjectCloner
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();
    static readonly ConcurrentDictionary<Type, bool> NeedsCopy = new();
    static readonly MethodInfo MemberwiseCloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static GameObject Instantiate(GameObject original, Transform? parent, Vector3? position, Quaternion? rotation, bool keepLocal)
    {
        ArgumentNullException.ThrowIfNull(original);
        if (original.IsDestroyed) throw new InvalidOperationException($"Cannot copy destroyed object {original.Name}.");
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component Original, Component Copy)>();
        var copy = CopyTree(original, map, pairs);
        copy.Name = original.Name + "(Clone)";
        foreach (var (_, c) in pairs) RemapObjectFields(c, c.GetType(), map, stopAt: typeof(Component));

        // Place the copy before it wakes, so its creation and enable steps see the final placement.
        var worldPosition = original.Transform.Position;
        var worldRotation = original.Transform.Rotation;
        if (parent is not null) copy.Transform.AttachSilently(parent);
        else copy.AttachToSceneRoots(SceneManager.ActiveSceneOrNull);
        if (position is not null || rotation is not null)
        {
            copy.Transform.Position = position ?? worldPosition;
            copy.Transform.Rotation = rotation ?? worldRotation;
        }
        else if (!keepLocal)
        {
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
            if (c.IsDestroyed) continue;
            var cc = c.ShallowCopy();
            cc.ResetEngineState();
            go.AddClonedComponent(cc);
            map[c] = cc;
            pairs.Add((c, cc));
        }
        foreach (var child in st.Children)
        {
            var childCopy = CopyTree(child.GameObject, map, pairs);
            childCopy.Transform.AttachSilently(go.Transform);
        }
        return go;
    }

    static void RemapObjectFields(object target, Type type, Dictionary<object, object> map, Type? stopAt)
    {
        foreach (var f in Fields(type, stopAt))
        {
            if (f.IsDefined(typeof(NoCloneAttribute)))
            {
                f.SetValue(target, f.FieldType.IsValueType ? Activator.CreateInstance(f.FieldType) : null);
                continue;
            }
            if (!MayNeedCopy(f.FieldType)) continue;
            var value = f.GetValue(target);
            var remapped = Remap(value, map);
            if (!ReferenceEquals(value, remapped) || f.FieldType.IsValueType) f.SetValue(target, remapped);
        }
    }

    static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null: return null;
            case string: return value;
            case GameObject or Transform or Component:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
        }
        if (map.TryGetValue(value, out var done)) return done;
        var type = value.GetType();
        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            map[value] = copy;
            if (MayNeedCopy(type.GetElementType()!))
            {
                for (var i = 0; i < copy.Length; i++) copy.SetValue(Remap(copy.GetValue(i), map), i);
            }
            return copy;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var source = (IList)value;
            var copy = (IList)Activator.CreateInstance(type, source.Count)!;
            map[value] = copy;
            var deep = MayNeedCopy(type.GetGenericArguments()[0]);
            foreach (var item in source) copy.Add(deep ? Remap(item, map) : item);
            return copy;
        }
        if (type.IsValueType)
        {
            if (!MayNeedCopy(type)) return value;
            var boxed = MemberwiseCloneMethod.Invoke(value, null)!;
            RemapObjectFields(boxed, type, map, null);
            return boxed;
        }
        if (type.IsDefined(typeof(SerializableAttribute), false) && !typeof(Delegate).IsAssignableFrom(type))
        {
            var copy = MemberwiseCloneMethod.Invoke(value, null)!;
            map[value] = copy;
            RemapObjectFields(copy, type, map, null);
            return copy;
        }
        return value;
    }

    /// <summary>Whether values of this declared type can hold something a copy must not share.</summary>
    static bool MayNeedCopy(Type t) => NeedsCopy.GetOrAdd(t, static t =>
    {
        if (t.IsPrimitive || t.IsEnum || t == typeof(string) || t == typeof(decimal)) return false;
        if (t == typeof(Vector2) || t == typeof(Vector3) || t == typeof(Quaternion) || t == typeof(Color)) return false;
        if (typeof(Delegate).IsAssignableFrom(t)) return false;
        if (t.IsValueType)
        {
            if (Nullable.GetUnderlyingType(t) is { } inner) return MayNeedCopy(inner);
            // A struct matters only if one of its fields does; guard against self-reference through generics.
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (f.FieldType != t && MayNeedCopy(f.FieldType)) return true;
            }
            return false;
        }
        return true;
    });

    static FieldInfo[] Fields(Type type, Type? stopAt) => FieldsByType.GetOrAdd(type, t =>
    {
        var list = new List<FieldInfo>();
        for (var cur = t; cur is not null && cur != stopAt && cur != typeof(object); cur = cur.BaseType)
        {
            foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!f.IsInitOnly || f.FieldType.IsArray || !f.FieldType.IsValueType) list.Add(f);
            }
        }
        return list.ToArray();
    });
}
