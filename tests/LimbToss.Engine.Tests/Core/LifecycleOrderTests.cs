using LimbToss.Engine;

namespace LimbToss.Engine.Tests.Core;

[Collection("Engine")]
public sealed class LifecycleOrderTests : IDisposable
{
    readonly HeadlessHost host;
    static readonly List<string> Calls = new();

    public LifecycleOrderTests()
    {
        Calls.Clear();
        host = new HeadlessHost(new EngineOptions { LogToConsole = false });
        HeadlessHost.UseScenes(new SceneDefinition("A", _ => { }));
        host.LoadScene(0);
    }

    public void Dispose() => host.Dispose();

    sealed class Recorder : Component
    {
        public string Id = "";
        protected internal override void OnCreate() => Calls.Add(Id + ".create");
        protected internal override void OnEnable() => Calls.Add(Id + ".enable");
        protected internal override void OnStart() => Calls.Add(Id + ".start");
        protected internal override void OnUpdate() => Calls.Add(Id + ".update");
        protected internal override void OnDisable() => Calls.Add(Id + ".disable");
        protected internal override void OnDestroyed() => Calls.Add(Id + ".destroy");
    }

    [Fact]
    public void Added_component_runs_create_enable_then_start_before_first_update()
    {
        var go = new GameObject("a");
        go.AddComponent<Recorder>(r => r.Id = "a");
        Assert.Equal(["a.create", "a.enable"], Calls);
        host.Step();
        Assert.Equal(["a.create", "a.enable", "a.start", "a.update"], Calls);
    }

    [Fact]
    public void Deactivating_parent_disables_children_and_destroy_waits_for_frame_end()
    {
        var parent = new GameObject("p");
        var child = GameObject.CreateChild(parent, "c");
        child.AddComponent<Recorder>(r => r.Id = "c");
        host.Step();
        Calls.Clear();
        parent.SetActive(false);
        Assert.Equal(["c.disable"], Calls);
        Assert.False(child.ActiveInHierarchy);
        parent.SetActive(true);
        GameObject.Destroy(parent);
        Assert.False(child.IsDestroyed);
        host.Step();
        Assert.True(child.IsDestroyed);
        Assert.Equal(["c.disable", "c.enable", "c.update", "c.disable", "c.destroy"], Calls);
    }

    [Fact]
    public void Instantiate_remaps_references_into_the_copy()
    {
        var template = GameObject.CreateTemplate("T");
        var child = GameObject.CreateChild(template, "child");
        var r = template.AddComponent<Holder>();
        r.Target = child;
        r.List = [child.Transform];
        var copy = GameObject.Instantiate(template);
        var h = copy.GetComponent<Holder>()!;
        Assert.Equal("T(Clone)", copy.Name);
        Assert.Same(copy.Transform.GetChild(0).GameObject, h.Target);
        Assert.Same(copy.Transform.GetChild(0), h.List![0]);
        Assert.NotSame(r.List, h.List);
        Assert.True(h.Created);
        Assert.False(r.Created);
    }

    sealed class Holder : Component
    {
        public GameObject? Target;
        public List<Transform>? List;
        public bool Created;
        protected internal override void OnCreate() => Created = true;
    }
}
