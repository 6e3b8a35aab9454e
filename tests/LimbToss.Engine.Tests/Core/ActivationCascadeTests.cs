/*
 * Checks which lifecycle callbacks run, and in what order, when objects and components are
 * switched on and off, moved, added or destroyed, including from inside a callback. Recorder
 * components write their steps to the Journal under an id, and their hooks let a test interfere in
 * the middle of a cascade. Create and enable come at once when a component is added to an active
 * object, while start and update wait for Host.Step.
 */
using LimbToss.Engine.Tests.Support;

namespace LimbToss.Engine.Tests.Core;

public sealed class ActivationCascadeTests : EngineTest
{
    /// <summary>
    /// The id and hooks are set in the callback given to AddComponent, which runs before create and
    /// enable; set afterwards, they would miss both.
    /// </summary>
    static Recorder Add(GameObject go, string id, Action<Recorder>? setup = null) =>
        go.AddComponent<Recorder>(r => { r.Id = id; setup?.Invoke(r); });

    [Fact]
    public void Deactivating_a_parent_disables_the_whole_subtree_and_reactivating_restores_it()
    {
        var root = new GameObject("root");
        var mid = GameObject.CreateChild(root, "mid");
        var leaf = GameObject.CreateChild(mid, "leaf");
        var offLeaf = GameObject.CreateChild(mid, "off");
        offLeaf.SetActive(false);
        Add(leaf, "leaf");
        Add(offLeaf, "off");
        Host.Step();
        Journal.Clear();

        root.SetActive(false);
        // The "off" leaf adds no entry, because it was already disabled before its parent went.
        Assert.Equal(["leaf.disable"], Journal.Entries);
        Assert.False(leaf.ActiveInHierarchy);
        // A parent's state changes ActiveInHierarchy but leaves the child's own flag alone. That
        // flag is what lets reactivation bring back leaf and not offLeaf.
        Assert.True(leaf.ActiveSelf);

        root.SetActive(true);
        Assert.Equal(["leaf.disable", "leaf.enable"], Journal.Entries);
        Assert.False(offLeaf.ActiveInHierarchy);
    }

    [Fact]
    public void A_component_is_enabled_and_disabled_on_its_own()
    {
        var go = new GameObject("a");
        var r = Add(go, "a");
        // Adding has already enabled it. Switching it off before the first step holds start back
        // until it is enabled again.
        r.Enabled = false;
        Host.Step();
        Assert.Equal(["create", "enable", "disable"], Journal.Of("a")); // no start, no update while off
        Assert.False(r.IsActiveAndEnabled);

        r.Enabled = true;
        Host.Step();
        Assert.Equal(["create", "enable", "disable", "enable", "start", "update"], Journal.Of("a"));

        go.SetActive(false);
        // The object is inactive already, so this changes the flag without a second disable.
        // Skipping the six entries checked above leaves only the disable from SetActive.
        r.Enabled = false;
        go.SetActive(true);
        Host.Step();
        Assert.Equal(["disable"], Journal.Of("a").Skip(6)); // off on its own: the object's return does not enable it
    }

    [Fact]
    public void A_callback_that_deactivates_its_own_object_stops_the_cascade_there()
    {
        var parent = new GameObject("p");
        // Adding to an inactive object gives create alone, so the enables come later, from the one
        // cascade under test.
        parent.SetActive(false);
        Add(parent, "self", r => r.OnEnableHook = x => x.GameObject.SetActive(false));
        Add(parent, "sibling");
        Add(GameObject.CreateChild(parent, "c"), "child");

        parent.SetActive(true);
        Host.Step();

        Assert.False(parent.ActiveSelf);
        Assert.False(parent.ActiveInHierarchy);
        // The first enable switches the object off again, so the callback gets its matching
        // disable, and the sibling and child, not yet reached, get neither enable nor disable.
        Assert.Equal(["create", "enable", "disable"], Journal.Of("self"));
        Assert.Equal(["create"], Journal.Of("sibling"));
        Assert.Equal(["create"], Journal.Of("child"));
    }

    [Fact]
    public void A_component_added_during_a_callback_runs_its_own_steps()
    {
        var go = new GameObject("a");
        // The hook runs inside the outer Add, as the object is active, so both components exist
        // before the first step.
        Add(go, "host", r => r.OnEnableHook = x => Add(x.GameObject, "added-in-enable"));
        Host.Step();
        Assert.Equal(["create", "enable", "start", "update"], Journal.Of("added-in-enable"));

        Recorder? late = null;
        // The hook runs in each frame; ??= makes it add a component the first time only.
        Add(go, "adder", r => r.OnUpdateHook = x => late ??= Add(x.GameObject, "added-in-update"));
        Host.Step();
        Assert.Equal(["create", "enable"], Journal.Of("added-in-update")); // starts on the next frame, not updated now
        Host.Step();
        Assert.Equal(["create", "enable", "start", "update"], Journal.Of("added-in-update"));
    }

    [Fact]
    public void A_sibling_destroyed_immediately_in_a_cascade_does_not_make_the_next_one_miss_its_step()
    {
        var go = new GameObject("a");
        var victim = Add(go, "a");
        // The cascade visits a, b, c. When b destroys a, c moves down from index 2 to 1, and a
        // loop that simply went on to index 2 would pass it over.
        Add(go, "b", r => r.OnDisableHook = _ => GameObject.DestroyImmediate(victim)); // an earlier one goes
        Add(go, "c");
        Host.Step();

        go.SetActive(false);
        Assert.Equal("disable", Journal.Of("c").Last());
        // The victim had been disabled by the cascade before b destroyed it, so its destruction
        // must not disable it a second time.
        Assert.Equal(["disable", "destroy"], Journal.Of("a").TakeLast(2));
        Assert.False(go.Components[1].IsActiveAndEnabled);
    }

    [Fact]
    public void A_child_destroyed_immediately_in_a_cascade_does_not_make_the_next_child_miss_its_step()
    {
        var parent = new GameObject("p");
        // Starting inactive keeps y's hook from running until the whole family is switched on
        // together.
        parent.SetActive(false);
        var x = GameObject.CreateChild(parent, "x");
        var y = GameObject.CreateChild(parent, "y");
        var z = GameObject.CreateChild(parent, "z");
        Add(x, "x");
        // Taking x out shifts z down one place while the children are being walked, so z would be
        // missed by a plain index.
        Add(y, "y", r => r.OnEnableHook = _ => GameObject.DestroyImmediate(x)); // an earlier sibling goes
        Add(z, "z");

        parent.SetActive(true);

        Assert.True(x.IsDestroyed);
        Assert.True(z.ActiveInHierarchy);
        Assert.Equal(["create", "enable"], Journal.Of("z"));
    }

    [Fact]
    public void Moving_under_an_inactive_parent_disables_and_moving_out_enables()
    {
        var shelf = new GameObject("shelf");
        shelf.SetActive(false);
        var item = new GameObject("item");
        Add(item, "item");
        // The item's own flag never changes here. Its callbacks come from the change in
        // ActiveInHierarchy that the new parent brings, and the same holds on moving back to the
        // root.
        item.Transform.SetParent(shelf.Transform);
        Assert.False(item.ActiveInHierarchy);
        item.Transform.SetParent(null);
        Assert.True(item.ActiveInHierarchy);
        Assert.Equal(["create", "enable", "disable", "enable"], Journal.Of("item"));
    }

    sealed class Counter : Component
    {
        public int Updates;
        protected internal override void OnUpdate() => Updates++;
    }

    /// <summary>
    /// Cycles another object off and on from within the update pass. Target must be set before the
    /// first step, since OnUpdate uses it without a null check.
    /// </summary>
    sealed class Toggler : Component
    {
        public GameObject? Target;
        protected internal override void OnUpdate()
        {
            Target!.SetActive(false);
            Target.SetActive(true);
        }
    }

    /// <summary>
    /// The order of adding decides which component updates first, so the two rows cycle the counter
    /// after and before its turn.
    /// </summary>
    [Theory]
    [InlineData(true)]  // already updated when it is cycled: not a second time
    [InlineData(false)] // cycled before its turn: still updated
    public void An_object_put_away_and_taken_out_again_within_the_update_pass_is_updated_once(bool counterFirst)
    {
        var pooled = new GameObject("pooled");
        var pool = new GameObject("pool");
        Counter counter;
        if (counterFirst)
        {
            counter = pooled.AddComponent<Counter>();
            pool.AddComponent<Toggler>().Target = pooled;
        }
        else
        {
            pool.AddComponent<Toggler>().Target = pooled;
            counter = pooled.AddComponent<Counter>();
        }
        Host.Step(4);
        // One update for each of the four frames: a second update after cycling would give more,
        // and a turn lost to cycling fewer.
        Assert.Equal(4, counter.Updates);
    }

    [Fact]
    public void Objects_found_by_search_follow_the_active_state()
    {
        var root = new GameObject("root");
        var off = GameObject.CreateChild(root, "off");
        Add(off, "hidden");
        off.SetActive(false);
        // Searches pass over inactive objects unless includeInactive is set; the scene-wide
        // FindObjectOfType and Find skip them as well.
        Assert.Null(root.GetComponentInChildren<Recorder>());
        Assert.NotNull(root.GetComponentInChildren<Recorder>(includeInactive: true));
        Assert.Null(GameObject.FindObjectOfType<Recorder>());
        Assert.Null(GameObject.Find("off"));

        // On a template, an own flag that is off hides the same way.
        var template = GameObject.CreateTemplate("T");
        var tOff = GameObject.CreateChild(template, "off");
        tOff.AddComponent<Recorder>();
        tOff.SetActive(false);
        Assert.Null(template.GetComponentInChildren<Recorder>());
        Assert.Single(template.GetComponentsInChildren<Recorder>(includeInactive: true));
    }
}
