using LimbToss.Engine;

namespace LimbToss.Game.Util;

/// <summary>
/// Loops that tolerate an absent action (the loop still runs, doing nothing per element) and an absent
/// collection, random picks through <see cref="GameRandom"/>, and list and dictionary conveniences.
/// </summary>
public static class LinqExtensions
{
    public static void SimpleForEach<T>(this T[]? array, Action<T>? action)
    {
        if (array is null) return;
        for (var i = 0; i < array.Length; i++) action?.Invoke(array[i]);
    }

    /// <summary>Index 0 upward; the count is read again before each step.</summary>
    public static void SimpleForEach<T>(this List<T>? list, Action<T>? action)
    {
        if (list is null) return;
        for (var i = 0; i < list.Count; i++) action?.Invoke(list[i]);
    }

    public static void SimpleForEach<T>(this T[]? array, Action<T, int>? action)
    {
        if (array is null) return;
        for (var i = 0; i < array.Length; i++) action?.Invoke(array[i], i);
    }

    public static void SimpleForEach<T>(this List<T>? list, Action<T, int>? action)
    {
        if (list is null) return;
        for (var i = 0; i < list.Count; i++) action?.Invoke(list[i], i);
    }

    /// <summary>Enumerates once; the enumerator is released even when the action throws.</summary>
    public static void ForEach<T>(this IEnumerable<T>? sequence, Action<T>? action)
    {
        if (sequence is null) return;
        foreach (var item in sequence) action?.Invoke(item);
    }

    public static void ForEach<T>(this IEnumerable<T>? sequence, Action<T, int>? action)
    {
        if (sequence is null) return;
        var index = 0;
        foreach (var item in sequence) action?.Invoke(item, index++);
    }

    public static void ForEachReverse<T>(this T[]? array, Action<T>? action)
    {
        if (array is null) return;
        for (var i = array.Length - 1; i >= 0; i--) action?.Invoke(array[i]);
    }

    /// <summary>Last index down to 0; safe when the action removes the element it is given.</summary>
    public static void ForEachReverse<T>(this List<T>? list, Action<T>? action)
    {
        if (list is null) return;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (i < list.Count) action?.Invoke(list[i]);
        }
    }

    /// <summary>Children from index 0 upward; the child count is read again before each step.</summary>
    public static void ForChild(this GameObject? parent, Action<GameObject>? action)
    {
        if (parent is null) return;
        var t = parent.Transform;
        for (var i = 0; i < t.ChildCount; i++) action?.Invoke(t.GetChild(i).GameObject);
    }

    public static void ForChild(this GameObject? parent, Action<int, GameObject>? action)
    {
        if (parent is null) return;
        var t = parent.Transform;
        for (var i = 0; i < t.ChildCount; i++) action?.Invoke(i, t.GetChild(i).GameObject);
    }

    public static void ForChildReverse(this GameObject? parent, Action<GameObject>? action)
    {
        if (parent is null) return;
        var t = parent.Transform;
        for (var i = t.ChildCount - 1; i >= 0; i--)
        {
            if (i < t.ChildCount) action?.Invoke(t.GetChild(i).GameObject);
        }
    }

    /// <summary>
    /// The first object whose active-in-hierarchy state equals <paramref name="isActive"/>, switched to the
    /// opposite state; none when there is no such object. Absent entries are passed over.
    /// </summary>
    public static GameObject? FindOnce(this List<GameObject?>? list, bool isActive)
    {
        if (list is null) return null;
        for (var i = 0; i < list.Count; i++)
        {
            var candidate = list[i];
            if (candidate is null || StaticVariable.IsActive(candidate) != isActive) continue;
            StaticVariable.SetActive(candidate, !isActive);
            return candidate;
        }
        return null;
    }

    public static void AddOrUpdate<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, TValue value) => dict[key] = value;

    /// <summary>The value stored for <paramref name="key"/>, or the type's default.</summary>
    public static TValue? GetOrDefault<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key) =>
        dict.TryGetValue(key, out var value) ? value : default;

    /// <summary>A uniform pick; <paramref name="index"/> receives its position. The sequence must not be empty.</summary>
    public static T GetRandom<T>(this IEnumerable<T> sequence, ref int index)
    {
        var list = sequence as IReadOnlyList<T> ?? sequence.ToList();
        if (list.Count == 0) throw new InvalidOperationException("Cannot pick from an empty sequence.");
        index = GameRandom.Range(0, list.Count);
        return list[index];
    }

    public static T GetRandom<T>(this IEnumerable<T> sequence)
    {
        var index = 0;
        return sequence.GetRandom(ref index);
    }

    public static T? GetRandomOrDefault<T>(this IEnumerable<T> sequence)
    {
        var list = sequence as IReadOnlyList<T> ?? sequence.ToList();
        return list.Count == 0 ? default : list.GetRandom();
    }

    /// <summary>
    /// A pick weighted by position: element i weighs <paramref name="factor"/> to the power i, so a factor
    /// below 1 favours the front and 1 is uniform. The default value for an empty sequence.
    /// </summary>
    public static T? GetRandomWithReduceFactor<T>(this IEnumerable<T> sequence, float factor)
    {
        var list = sequence.ToList();
        if (list.Count == 0) return default;
        var weights = new float[list.Count];
        var weight = 1f;
        var sum = 0f;
        for (var i = 0; i < weights.Length; i++)
        {
            weights[i] = weight;
            sum += weight;
            weight *= factor;
        }
        var r = GameRandom.Range(0f, sum);
        for (var i = 0; i < weights.Length; i++)
        {
            r -= weights[i];
            if (r <= 0f) return list[i];
        }
        return list.GetRandom();
    }

    /// <summary>
    /// <paramref name="count"/> different positions of the sequence in random order, lazily. Fails with
    /// <see cref="InvalidOperationException"/> on its first step when the sequence is shorter.
    /// </summary>
    public static IEnumerable<T> GetRandom<T>(this IEnumerable<T> sequence, int count)
    {
        var work = sequence.ToList();
        if (work.Count < count) throw new InvalidOperationException($"Cannot pick {count} elements from {work.Count}.");
        for (var i = 0; i < count; i++)
        {
            var index = GameRandom.Range(0, work.Count);
            yield return work[index];
            work.RemoveAt(index);
        }
    }

    /// <summary>Removes and returns the element at <paramref name="index"/>; the default value, list unchanged, when outside it.</summary>
    public static T? GetAndRemove<T>(this List<T> list, int index)
    {
        if (index < 0 || index >= list.Count) return default;
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    /// <summary>Removes and returns the first element equal to <paramref name="item"/>, or the default value.</summary>
    public static T? GetAndRemove<T>(this List<T> list, T item) => list.GetAndRemove(list.IndexOf(item));
}
