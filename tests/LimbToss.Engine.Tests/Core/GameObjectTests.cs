/*
 * Covers the basic contract of GameObject: the layer range, tags, adding components by type,
 * lookups by component or name, and instance ids. Most tests build a small hierarchy directly,
 * while one builds it inside a scene definition to show that lookups already work during loading.
 */
using LimbToss.Engine.Tests.Support;

namespace LimbToss.Engine.Tests.Core;

public sealed class GameObjectTests : EngineTest
{
    /// <summary>
    /// The rows sit on both sides of each limit: 31 is the last layer accepted, and 32 and -1
    /// throw.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(29, true)]
    [InlineData(31, true)]
    [InlineData(32, false)]
    [InlineData(-1, false)]
    public void Layers_run_from_0_to_31(int layer, bool accepted)
    {
        var go = new GameObject("a");
        if (accepted)
        {
            go.Layer = layer;
            Assert.Equal(layer, go.Layer);
        }
        else Assert.Throws<ArgumentOutOfRangeException>(() => go.Layer = layer);
    }

    [Fact]
    public void Tags_default_to_untagged_and_compare_exactly()
    {
        var go = new GameObject("a");
        Assert.Equal("Untagged", go.Tag);
        go.Tag = "People";
        Assert.True(go.CompareTag("People"));
        Assert.False(go.CompareTag("people"));
        // Null puts the default tag back, so a reader of Tag does not get null here.
        go.Tag = null!;
        Assert.Equal("Untagged", go.Tag);
    }

    [Fact]
    public void Components_can_be_added_by_type_only_when_they_are_concrete_components()
    {
        var go = new GameObject("a");
        Assert.IsType<Recorder>(go.AddComponent(typeof(Recorder)));
        // A type passed at run time escapes the compiler's check, so an unrelated type and the
        // bare Component base are refused with an exception. A destroyed object refuses even a
        // valid component.
        Assert.Throws<ArgumentException>(() => go.AddComponent(typeof(string)));
        Assert.Throws<ArgumentException>(() => go.AddComponent(typeof(Component)));
        GameObject.DestroyImmediate(go);
        Assert.Throws<InvalidOperationException>(() => go.AddComponent<Recorder>());
    }

    [Fact]
    public void Lookups_find_components_in_self_children_parents_and_scenes()
    {
        var root = new GameObject("root");
        var mid = GameObject.CreateChild(root, "mid");
        var leaf = GameObject.CreateChild(mid, "leaf");
        var onMid = mid.AddComponent<Recorder>();
        var onLeaf = leaf.AddComponent<Recorder>();

        Assert.Same(onMid, root.GetComponentInChildren<Recorder>());
        // Parents come before their children in the result, which is also why the single lookup
        // above finds the one on mid.
        Assert.Equal([onMid, onLeaf], root.GetComponentsInChildren<Recorder>());
        Assert.Same(onLeaf, leaf.GetComponentInParent<Recorder>()); // self first
        // The new child has no Recorder of its own, so the search climbs to mid.
        Assert.Same(onMid, GameObject.CreateChild(mid, "bare").GetComponentInParent<Recorder>());
        Assert.Null(root.GetComponent<Recorder>());
        Assert.Same(onMid, GameObject.FindObjectOfType<Recorder>());
        Assert.Same(leaf, GameObject.Find("leaf"));
        var into = new List<Recorder>();
        // Fills the caller's list from mid alone; the one on leaf is left out.
        mid.GetComponents(into);
        Assert.Equal([onMid], into);
    }

    [Fact]
    public void Code_building_a_scene_can_find_its_objects_by_name()
    {
        // Filled in while the scene is being built and checked after LoadScene, which runs the
        // builder.
        GameObject? found = null, hidden = null;
        HeadlessHost.UseScenes(new SceneDefinition("Built", _ =>
        {
            var canvas = new GameObject("Canvas");
            GameObject.CreateChild(canvas, "Panel");
            new GameObject("Off").SetActive(false);
            // Panel is a child, so the search by name goes below the root objects, even before
            // loading has finished.
            found = GameObject.Find("Panel");
            hidden = GameObject.Find("Off");
        }));
        Host.LoadScene(0);
        Assert.NotNull(found);
        Assert.Null(hidden);
    }

    [Fact]
    public void Instance_ids_are_unique()
    {
        // The set drops duplicates, so a repeated id would leave fewer than 50.
        var ids = Enumerable.Range(0, 50).Select(i => new GameObject("o" + i).InstanceId).ToHashSet();
        Assert.Equal(50, ids.Count);
    }
}
