/*
 * Checks the collection, dictionary, child-object and random-pick extensions, mostly at their
 * edges: absent arguments, empty sources, and actions that change the collection being walked. The
 * loops record what they visit in a list, and the test compares that list with the expected order.
 * The random picks are drawn many thousands of times and their counts compared with wide bands
 * around the expected share.
 */
using System.Collections;
using LimbToss.Engine;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Util;

namespace LimbToss.Game.Tests.Util;

public sealed class LinqExtensionsTests : GameTest
{
    [Fact]
    public void Loops_with_an_absent_action_or_collection_do_nothing()
    {
        int[] array = [1, 2, 3];
        var list = new List<int> { 1, 2 };
        // The casts choose between the overloads with and without an index, as a bare null would
        // fit both.
        array.SimpleForEach((Action<int>?)null);
        list.SimpleForEach((Action<int, int>?)null);
        array.ForEachReverse(null);
        ((int[]?)null).SimpleForEach(_ => Assert.Fail("no elements"));
        Array.Empty<int>().SimpleForEach(_ => Assert.Fail("no elements"));
        ((IEnumerable<int>?)null).ForEach((Action<int>?)null);
        ((GameObject?)null).ForChild((Action<GameObject>?)null);
    }

    [Fact]
    public void Indexed_loops_pass_positions_in_order()
    {
        var seen = new List<(string, int)>();
        new[] { "a", "b" }.SimpleForEach((s, i) => seen.Add((s, i)));
        new List<string> { "c" }.SimpleForEach((s, i) => seen.Add((s, i)));
        // The source here is a lazy sequence without an indexer, so the position has to be counted
        // along the way.
        Enumerable.Range(0, 2).Select(n => "e" + n).ForEach((s, i) => seen.Add((s, i)));
        Assert.Equal([("a", 0), ("b", 1), ("c", 0), ("e0", 0), ("e1", 1)], seen);
    }

    /// <summary>
    /// Walking from the end keeps the positions of the elements still to come unchanged when the
    /// current one is removed. A forward walk would skip the neighbour of each removed element.
    /// </summary>
    [Fact]
    public void ForEachReverse_visits_each_element_once_when_the_action_removes_it()
    {
        var list = new List<int> { 1, 2, 3, 4 };
        var seen = new List<int>();
        list.ForEachReverse(x =>
        {
            seen.Add(x);
            list.Remove(x);
        });
        Assert.Equal([4, 3, 2, 1], seen);
        Assert.Empty(list);
    }

    [Fact]
    public void SimpleForEach_over_a_list_reads_the_count_before_each_step()
    {
        var list = new List<int> { 1, 2, 3, 4 };
        var seen = new List<int>();
        list.SimpleForEach(x =>
        {
            seen.Add(x);
            // After visiting 1 the list shrinks to 3 elements and after visiting 2 to 2, so index
            // 2 is already past the end and the loop stops. A count taken once at the start would
            // read beyond the list.
            if (list.Count > 2) list.RemoveAt(list.Count - 1);
        });
        Assert.Equal([1, 2], seen);
    }

    /// <summary>
    /// The finally block runs on disposal if the walk is left at a yield, so Disposed shows whether
    /// the loop released the enumerator.
    /// </summary>
    sealed class Tracked : IEnumerable<int>
    {
        public bool Disposed;
        public IEnumerator<int> GetEnumerator()
        {
            try
            {
                yield return 1;
                yield return 2;
            }
            finally { Disposed = true; }
        }
        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    [Fact]
    public void ForEach_releases_the_enumerator_when_the_action_throws()
    {
        var source = new Tracked();
        Assert.Throws<InvalidOperationException>(() => source.ForEach(_ => throw new InvalidOperationException()));
        Assert.True(source.Disposed);
    }

    [Fact]
    public void ForChild_walks_children_forwards_and_backwards()
    {
        var parent = new GameObject("parent");
        foreach (var n in new[] { "a", "b", "c" }) GameObject.CreateChild(parent, n);
        var forward = new List<string>();
        var indexed = new List<(int, string)>();
        var backward = new List<string>();

        parent.ForChild(c => forward.Add(c.Name));
        parent.ForChild((i, c) => indexed.Add((i, c.Name)));
        parent.ForChildReverse(c =>
        {
            backward.Add(c.Name);
            // Detaching the visited child shortens the parent's child list, which the backward
            // walk must tolerate.
            c.Transform.SetParent(null);
        });

        Assert.Equal(["a", "b", "c"], forward);
        Assert.Equal([(0, "a"), (1, "b"), (2, "c")], indexed);
        Assert.Equal(["c", "b", "a"], backward);
    }

    [Fact]
    public void FindOnce_switches_the_first_object_in_the_asked_state()
    {
        var a = new GameObject("a");
        var b = new GameObject("b");
        a.SetActive(false);
        // The null entry comes first, so the search has to skip it and not fail on it.
        var list = new List<GameObject?> { null, b, a };

        Assert.Same(a, list.FindOnce(false));
        Assert.True(a.ActiveSelf);
        // The first call switched a on, so no inactive object is left to find.
        Assert.Null(list.FindOnce(false));
        // Both are active now, and b wins because it stands before a in the list.
        Assert.Same(b, list.FindOnce(true));
        Assert.False(b.ActiveSelf);
    }

    /// <summary>
    /// Index 5 equals the count and -1 lies below the range; both give null and leave the list as
    /// it was.
    /// </summary>
    [Theory]
    [InlineData(5, null, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(-1, null, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(0, 1, new[] { 2, 3, 4, 5 })]
    [InlineData(4, 5, new[] { 1, 2, 3, 4 })]
    public void GetAndRemove_by_index_takes_one_element_or_leaves_the_list(int index, int? expected, int[] remaining)
    {
        // The elements are nullable, so a missing element reads as null and not as 0. The plain
        // int argument still picks the overload by index and not the one by element.
        var list = new List<int?> { 1, 2, 3, 4, 5 };
        Assert.Equal(expected, list.GetAndRemove(index));
        Assert.Equal(remaining.Select(x => (int?)x), list);
    }

    [Fact]
    public void GetAndRemove_by_element_takes_the_first_equal_one()
    {
        var list = new List<string> { "x", "y", "x" };
        Assert.Equal("x", list.GetAndRemove("x"));
        Assert.Equal(["y", "x"], list);
        Assert.Null(list.GetAndRemove("z"));
        Assert.Equal(2, list.Count);
    }

    [Fact]
    public void Dictionary_helpers_add_replace_and_default()
    {
        var dict = new Dictionary<string, int>();
        dict.AddOrUpdate("a", 1);
        dict.AddOrUpdate("a", 2);
        Assert.Equal(2, dict.GetOrDefault("a"));
        // A missing key gives the default, and the count of one below shows that asking did not
        // add it.
        Assert.Equal(0, dict.GetOrDefault("b"));
        Assert.Single(dict);
    }

    [Fact]
    public void GetRandom_picks_uniformly_and_reports_the_index()
    {
        var items = new[] { "a", "b", "c", "d" };
        var counts = new int[4];
        for (var i = 0; i < 4000; i++)
        {
            var index = -1;
            var pick = items.GetRandom(ref index);
            Assert.Equal(items[index], pick);
            counts[index]++;
        }
        // Each position is expected 1000 times with a standard deviation of about 27, so a band of
        // 150 almost never fails by chance.
        Assert.All(counts, c => Assert.InRange(c, 850, 1150));
        // An empty source is an error for GetRandom, while GetRandomOrDefault answers with the
        // default.
        Assert.Throws<InvalidOperationException>(() => Array.Empty<int>().GetRandom());
        Assert.Null(Array.Empty<string>().GetRandomOrDefault());
    }

    [Fact]
    public void GetRandomWithReduceFactor_weighs_each_position_by_the_factor()
    {
        var counts = new Dictionary<char, int> { ['a'] = 0, ['b'] = 0, ['c'] = 0 };
        const int picks = 70000;
        for (var i = 0; i < picks; i++) counts["abc".GetRandomWithReduceFactor(0.5f)]++;

        // The weights are 1, 0.5 and 0.25, together 1.75. Of 70000 picks that gives 40000, 20000
        // and 10000, and each band is about five standard deviations wide on either side.
        Assert.InRange(counts['a'], 40000 - 700, 40000 + 700);
        Assert.InRange(counts['b'], 20000 - 600, 20000 + 600);
        Assert.InRange(counts['c'], 10000 - 500, 10000 + 500);
        Assert.Equal('\0', "".GetRandomWithReduceFactor(0.5f));
    }

    [Fact]
    public void GetRandom_of_a_count_yields_distinct_positions_lazily()
    {
        // The 5 occurs twice in the source and has to come back twice: positions are distinct,
        // values need not be.
        var picked = new[] { 5, 5, 6, 7 }.GetRandom(4).ToList();
        Assert.Equal([5, 5, 6, 7], picked.Order());

        // Asking for more than there is does not fail here but at the first MoveNext, because the
        // sequence is lazy.
        var tooMany = new[] { 1, 2 }.GetRandom(3);
        using var steps = tooMany.GetEnumerator();
        Assert.Throws<InvalidOperationException>(() => steps.MoveNext());
        Assert.Empty(new[] { 1, 2 }.GetRandom(0));
    }
}
