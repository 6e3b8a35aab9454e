/*
 * Checks that RenderRegistry lists the renderers that are live, and that they sort into the right
 * draw order. Objects are created, switched off, copied and destroyed, and the static list is read
 * after each change. The list is shared by the whole process, so each test gets a new host with an
 * empty scene, and the "Engine" collection keeps its classes from running side by side.
 */
namespace LimbToss.Engine.Tests.Rendering;

[Collection("Engine")]
public sealed class RenderRegistryTests : IDisposable
{
    readonly HeadlessHost host = new(new EngineOptions { LogToConsole = false });

    public RenderRegistryTests()
    {
        HeadlessHost.UseScenes(new SceneDefinition("A", _ => { }));
        host.LoadScene(0);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Renderers_are_listed_exactly_while_live()
    {
        var parent = new GameObject("p");
        var child = GameObject.CreateChild(parent, "c");
        var sprite = child.AddComponent<SpriteRenderer>();
        var line = parent.AddComponent<LineRenderer>();
        Assert.Equal(2, RenderRegistry.Count);

        parent.SetActive(false);
        // Zero, not one: switching off the parent also takes out the renderer on its child.
        Assert.Equal(0, RenderRegistry.Count);
        parent.SetActive(true);
        sprite.Enabled = false;
        Assert.Equal([line], RenderRegistry.Renderers);
        sprite.Enabled = true;

        var copy = GameObject.Instantiate(parent);
        // The copy brings its own child and both renderers, so 2 + 2 = 4.
        Assert.Equal(4, RenderRegistry.Count);
        GameObject.Destroy(parent);
        // The destroyed object is gone from the list once a frame has run.
        host.Step();
        Assert.Equal(2, RenderRegistry.Count);
        Assert.All(RenderRegistry.Renderers, r => Assert.Same(copy, r.Transform.Root.GameObject));
    }

    [Fact]
    public void A_template_or_a_scene_being_built_lists_nothing_until_it_runs()
    {
        var template = GameObject.CreateTemplate("t");
        template.AddComponent<SpriteRenderer>();
        Assert.Equal(0, RenderRegistry.Count);
        // Starts at -1 so that the check for 0 fails if the build action never runs.
        var seen = -1;
        HeadlessHost.UseScenes(new SceneDefinition("B", _ =>
        {
            new GameObject("x").AddComponent<GlowLight>();
            seen = RenderRegistry.Count;
        }));
        host.LoadScene(0);
        Assert.Equal(0, seen);
        // The light built with the scene is listed once loading is over, though it was not while
        // the action ran.
        Assert.Equal(1, RenderRegistry.Count);
    }

    [Fact]
    public void Draw_order_is_layer_then_order_then_age()
    {
        SpriteRenderer Make(SortingLayer layer, int order) => new GameObject("s").AddComponent<SpriteRenderer>(r =>
        {
            r.SortingLayer = layer;
            r.SortingOrder = order;
        });
        var front = Make(SortingLayer.Foreground, -5);
        var oldItem = Make(SortingLayer.Items, 2);
        var back = Make(SortingLayer.Background, 100);
        var newItem = Make(SortingLayer.Items, 2);
        var lowItem = Make(SortingLayer.Items, -1);
        // The extreme orders catch a comparison done by subtraction: int.MinValue - 2 wraps round
        // to a positive number and would sort last.
        var firstItem = Make(SortingLayer.Items, int.MinValue);
        var lastBack = Make(SortingLayer.Background, int.MaxValue);
        var sorted = RenderRegistry.Renderers.ToList();
        sorted.Sort(RenderRegistry.CompareDrawOrder);
        // The layer outranks any order, so the background at 100 comes before an item at
        // int.MinValue. The two items at order 2 keep their creation order; List.Sort is not
        // stable, so the comparison itself has to settle that tie.
        Assert.Equal<Renderer>([back, lastBack, firstItem, lowItem, oldItem, newItem, front], sorted);

        // The window's renderer sorts plain keys; they give the same order.
        var live = RenderRegistry.Renderers;
        // Each key carries its position in the live list, which leads back to the renderer after
        // sorting.
        var keys = live.Select((r, i) => new LimbToss.Engine.Desktop.DrawKey(r, i)).ToArray();
        Array.Sort(keys);
        Assert.Equal(sorted, keys.Select(k => live[k.Index]));
    }
}
