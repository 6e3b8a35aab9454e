/*
 * Checks what GameObject.Instantiate copies, what it redirects into the copy and what it leaves
 * shared. BuildTemplate makes a template with one child and a Holder whose fields point at itself,
 * at the child and at an object outside, through plain fields, collections, a struct, a cyclic
 * record and delegates. Tests that use it copy the template and compare the two Holders, with the
 * outside object and the asset as the things that must keep their identity. The others build small
 * objects of their own to check activity, placement, the returned component and the moment a copy
 * wakes.
 */
using System.Numerics;
using LimbToss.Engine.Tests.Support;

namespace LimbToss.Engine.Tests.Core;

public sealed class InstantiateTests : EngineTest
{
    /// <summary>
    /// Marked [Serializable], unlike Asset: the tests expect a deep copy of a Record but a shared
    /// reference to an Asset.
    /// </summary>
    [Serializable]
    public sealed class Record
    {
        public Transform? Point;
        public int Hp;
        public List<int> Values = new();
        public Record? Next;
    }

    /// <summary>
    /// Copying this struct by value would leave Target on the template's object, so the copy has to
    /// be redirected inside the struct as well.
    /// </summary>
    public struct Link
    {
        public GameObject? Target;
        public float Weight;
    }

    /// <summary>Shared asset: a plain class that copies must not duplicate.</summary>
    public sealed class Asset;

    public sealed class Part : Component;

    public sealed class Holder : Component
    {
        public GameObject? Child;
        public Holder? Self;
        public Part? ChildPart;
        public Transform[] Points = [];
        public List<Component> Parts = new();
        public Record Data = new();
        /// <summary>
        /// BuildTemplate sets this to the same object as Data. Cloning field by field, without
        /// remembering what was already cloned, would split it into two records.
        /// </summary>
        public Record? SameData;
        public Link Pair;
        public Link[] Pairs = [];
        public GameObject? Outside;
        public Asset? Sprite;
        /// <summary>
        /// The comparer is not the default one, so a dictionary rebuilt without it would fail the
        /// "CHILD" lookup in the tests.
        /// </summary>
        public Dictionary<string, GameObject> ByName = new(StringComparer.OrdinalIgnoreCase);
        public HashSet<int> Ids = new();
        public Queue<Transform> Waiting = new();
        /// <summary>
        /// A stack enumerates newest first, so refilling one by plain enumeration would reverse it.
        /// </summary>
        public Stack<int> History = new();
        /// <summary>
        /// Readonly, yet the copy must still end up with its own list holding the template's
        /// values.
        /// </summary>
        public readonly List<int> Fixed = new();
        public Action? Callback;
        public Action? OutsideCallback;
        /// <summary>
        /// The initialiser leaves a single 99, so a copied value is easy to tell from a fresh one
        /// once the template has added to it.
        /// </summary>
        [NoClone] public List<int> Cache = new() { 99 };
        [NoClone] public int Counter;
        public int Hits;
        /// <summary>
        /// Holds the world position at the time of OnCreate, so a test can tell a copy placed
        /// before it wakes from one moved afterwards.
        /// </summary>
        public Vector3 Seen;

        /// <summary>
        /// Counts on the instance the delegate is bound to, which shows whose Ping a copied
        /// delegate calls.
        /// </summary>
        public void Ping() => Hits++;
        protected internal override void OnCreate() => Seen = Transform.Position;
    }

    /// <summary>
    /// C# runs field initialisers before the base constructor and the constructor body after it, so
    /// this object exists before the base set-up, while its Holder is added after it.
    /// </summary>
    readonly GameObject outside = new("outside");
    readonly Asset asset = new();
    readonly Holder outsideHolder;

    public InstantiateTests()
    {
        outsideHolder = outside.AddComponent<Holder>();
    }

    (GameObject Template, Holder Holder) BuildTemplate()
    {
        var template = GameObject.CreateTemplate("T");
        template.Tag = "Weapon";
        template.Layer = 7;
        var child = GameObject.CreateChild(template, "child");
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        var part = child.AddComponent<Part>();
        var h = template.AddComponent<Holder>();
        h.Child = child;
        h.Self = h;
        h.ChildPart = part;
        // Mixes a target inside the hierarchy with one outside: in the copy the first must be
        // redirected and the second kept. Parts and Pairs mix them in the same way.
        h.Points = [child.Transform, outside.Transform];
        h.Parts = [part, h, outsideHolder];
        h.Data = new Record { Point = child.Transform, Hp = 5, Values = [1, 2] };
        // A record that points at itself is the shortest cycle; a recursive copy that doesn't
        // track visited objects would never end on it.
        h.Data.Next = h.Data;
        h.SameData = h.Data;
        h.Pair = new Link { Target = child, Weight = 2 };
        h.Pairs = [new Link { Target = template }, new Link { Target = outside }];
        h.Outside = outside;
        h.Sprite = asset;
        h.ByName["Child"] = child;
        h.Ids.Add(3);
        h.Waiting.Enqueue(child.Transform);
        // Pushing 1 and then 2 makes the stack read [2, 1], the order the collection test expects.
        h.History.Push(1);
        h.History.Push(2);
        h.Fixed.Add(4);
        // Both delegates use the same method and differ only in their target, one inside the
        // hierarchy and one outside.
        h.Callback = h.Ping;
        h.OutsideCallback = outsideHolder.Ping;
        // Cache is now [99, 100] and Counter 8, both unlike a new component, so a [NoClone] field
        // that was copied anyway would show.
        h.Cache.Add(100);
        h.Counter = 8;
        return (template, h);
    }

    [Fact]
    public void References_into_the_copied_hierarchy_point_at_the_copy()
    {
        var (template, original) = BuildTemplate();
        var copy = GameObject.Instantiate(template);
        var h = copy.GetComponent<Holder>()!;
        // Looked up from the copy's own transform, so the assertions below compare with the copy's
        // child and not the template's.
        var child = copy.Transform.Find("child")!;

        Assert.Same(child.GameObject, h.Child);
        Assert.Same(h, h.Self);
        Assert.Same(child.GameObject.GetComponent<Part>(), h.ChildPart);
        Assert.Equal([child, outside.Transform], h.Points);
        Assert.Equal<Component>([h.ChildPart!, h, outsideHolder], h.Parts);
        Assert.Same(child.GameObject, h.Pair.Target);
        Assert.Equal(2f, h.Pair.Weight);
        Assert.Same(copy, h.Pairs[0].Target);
        Assert.Same(child.GameObject, h.ByName["CHILD"]); // the comparer came along
        Assert.Same(child, h.Waiting.Peek());
        // The containers must be new objects even though some of their elements are shared with
        // the original.
        Assert.NotSame(original.Points, h.Points);
        Assert.NotSame(original.Parts, h.Parts);
    }

    [Fact]
    public void Data_records_are_copied_once_and_keep_their_shape()
    {
        var (template, original) = BuildTemplate();
        var h = GameObject.Instantiate(template).GetComponent<Holder>()!;

        Assert.NotSame(original.Data, h.Data);
        Assert.Same(h.Data, h.SameData);     // shared within the copy as in the original
        Assert.Same(h.Data, h.Data.Next);    // cycles survive
        // Redirection reaches through plain records too, not just through fields of the component
        // itself.
        Assert.Same(h.Transform.Find("child"), h.Data.Point);
        Assert.Equal(5, h.Data.Hp);
        Assert.Equal([1, 2], h.Data.Values);
        Assert.NotSame(original.Data.Values, h.Data.Values);
    }

    /// <summary>
    /// Changes the copy's collections and then reads the original's, where a shared collection
    /// would show the additions.
    /// </summary>
    [Fact]
    public void Collections_are_not_shared_between_original_and_copy()
    {
        var (template, original) = BuildTemplate();
        var h = GameObject.Instantiate(template).GetComponent<Holder>()!;
        h.Ids.Add(4);
        h.History.Push(3);
        h.Fixed.Add(5);
        h.ByName["other"] = outside;

        Assert.Equal([3], original.Ids);
        Assert.Equal([2, 1], original.History);
        // Pushing 3 onto a copy that kept its order gives [3, 2, 1]; a reversed copy would read
        // [3, 1, 2].
        Assert.Equal([3, 2, 1], h.History);
        Assert.Equal([4], original.Fixed);
        Assert.Single(original.ByName);
    }

    [Fact]
    public void Outside_references_and_assets_stay_shared()
    {
        var (template, _) = BuildTemplate();
        var h = GameObject.Instantiate(template).GetComponent<Holder>()!;
        Assert.Same(outside, h.Outside);
        Assert.Same(outside, h.Pairs[1].Target);
        Assert.Same(asset, h.Sprite);
        Assert.Same(outsideHolder, h.Parts[2]);
    }

    /// <summary>
    /// Each delegate is called once on the copy, so the counts must be 1 on the copy, 0 on the
    /// original and 1 on the outside holder.
    /// </summary>
    [Fact]
    public void Delegates_bound_to_a_copied_component_are_bound_to_its_copy()
    {
        var (template, original) = BuildTemplate();
        var h = GameObject.Instantiate(template).GetComponent<Holder>()!;
        h.Callback!();
        h.OutsideCallback!();
        Assert.Equal(1, h.Hits);
        Assert.Equal(0, original.Hits);
        Assert.Equal(1, outsideHolder.Hits);
    }

    /// <summary>
    /// The template holds [99, 100] and 8 by now, so [99] and 0 can only come from the field
    /// initialisers and defaults.
    /// </summary>
    [Fact]
    public void NoClone_fields_start_as_in_a_new_component()
    {
        var (template, _) = BuildTemplate();
        var h = GameObject.Instantiate(template).GetComponent<Holder>()!;
        Assert.Equal([99], h.Cache);
        Assert.Equal(0, h.Counter);
    }

    [Fact]
    public void The_copy_is_named_tagged_and_layered_like_the_original_and_wakes_in_the_active_scene()
    {
        var (template, original) = BuildTemplate();
        var copy = GameObject.Instantiate(template);
        // Only the root's name gets the suffix; the child keeps its plain name.
        Assert.Equal("T(Clone)", copy.Name);
        Assert.Equal("child", copy.Transform.GetChild(0).GameObject.Name);
        Assert.Equal("Weapon", copy.Tag);
        Assert.Equal(7, copy.Layer);
        Assert.Same(SceneManager.ActiveScene, copy.Scene);
        Assert.True(copy.ActiveInHierarchy);
        Assert.True(copy.GetComponent<Holder>()!.IsActiveAndEnabled);
        Assert.False(original.IsActiveAndEnabled);
        Assert.NotEqual(template.InstanceId, copy.InstanceId);
    }

    [Fact]
    public void Disabled_components_and_inactive_children_stay_so_in_the_copy()
    {
        var template = GameObject.CreateTemplate("T");
        // A template runs no steps, so the journal entries checked below come from the copy alone,
        // although both recorders carry the same id.
        template.AddComponent<Recorder>(r => { r.Id = "off"; r.Enabled = false; });
        var hidden = GameObject.CreateChild(template, "hidden");
        hidden.SetActive(false);
        hidden.AddComponent<Recorder>(r => r.Id = "hidden");

        var copy = GameObject.Instantiate(template);
        Assert.False(copy.GetComponent<Recorder>()!.Enabled);
        Assert.False(copy.Transform.Find("hidden")!.GameObject.ActiveSelf);
        Assert.Equal(["create"], Journal.Of("off"));
        Assert.Equal(["create"], Journal.Of("hidden")); // created, but not enabled
    }

    public static TheoryData<string> Placements => new() { "position", "parent-local", "parent-world", "child-at-root" };

    [Theory]
    [MemberData(nameof(Placements))]
    public void The_copy_s_creation_and_enable_steps_see_its_final_placement(string form)
    {
        // The root sits at (1, 2) and inner adds (0, 1), so inner's world position in the template
        // is (1, 3).
        var template = GameObject.CreateTemplate("T");
        template.Transform.LocalPosition = new Vector3(1, 2, 0);
        var inner = GameObject.CreateChild(template, "inner");
        inner.Transform.LocalPosition = new Vector3(0, 1, 0);
        inner.AddComponent<Holder>();
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);

        // Placing the root at (5, 5) puts inner at (5, 6). Under the parent at (10, 0), keeping
        // local values gives (10 + 1, 2 + 1) = (11, 3), and keeping the world placement gives (1,
        // 3). Copying inner alone keeps its world position (1, 3), not its local (0, 1).
        var (copy, expected) = form switch
        {
            "position" => (GameObject.Instantiate(template, new Vector3(5, 5, 0), Quaternion.Identity), new Vector3(5, 6, 0)),
            "parent-local" => (GameObject.Instantiate(template, parent.Transform), new Vector3(11, 3, 0)),
            "parent-world" => (GameObject.Instantiate(template, parent.Transform, worldPositionStays: true), new Vector3(1, 3, 0)),
            _ => (GameObject.Instantiate(inner), new Vector3(1, 3, 0)),
        };
        // The search has to include the object itself, because in the last form the copy is inner.
        var holder = copy.GetComponentInChildren<Holder>()!;
        // Seen was taken in OnCreate, so a copy moved into place only after waking fails here even
        // when its final position is right.
        Assert.Equal(expected, holder.Seen);
        Assert.Equal(expected, holder.Transform.Position);
    }

    [Fact]
    public void Instantiating_a_component_returns_the_copy_of_that_very_component()
    {
        var go = new GameObject("two");
        go.AddComponent<Part>();
        // Two components of one type: looking the copy up by type alone could return the first, so
        // the test demands the one at the same index.
        var second = go.AddComponent<Part>();
        var copy = GameObject.Instantiate(second);
        Assert.NotSame(second, copy);
        Assert.Same(copy.GameObject.Components[1], copy);
    }

    [Fact]
    public void A_copy_made_during_a_scene_build_wakes_with_the_scene()
    {
        var (template, _) = BuildTemplate();
        Holder? copy = null;
        HeadlessHost.UseScenes(new SceneDefinition("Built", _ =>
        {
            copy = GameObject.Instantiate(template).GetComponent<Holder>();
            // Inside the build the copy must still be asleep; it wakes only by the time LoadScene
            // returns.
            Assert.False(copy!.IsActiveAndEnabled);
        }));
        Host.LoadScene(0);
        Assert.True(copy!.IsActiveAndEnabled);
    }

    [Fact]
    public void A_copy_of_a_running_object_starts_afresh()
    {
        var live = new GameObject("live");
        live.AddComponent<Recorder>(r => r.Id = "live");
        Host.Step();
        var copy = GameObject.Instantiate(live);
        // The id changes after Instantiate has already run create and enable, so those two entries
        // are filed under "live" and "copy" shows only the later steps. Had the copy inherited the
        // state of having started, "start" would be missing.
        copy.GetComponent<Recorder>()!.Id = "copy";
        Host.Step();
        Assert.Equal(["start", "update"], Journal.Of("copy"));
    }
}
