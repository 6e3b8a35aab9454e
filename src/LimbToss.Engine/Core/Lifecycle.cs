/*
 * Moves components through awake, live, started and destroyed, kept as flags on each one, and owns
 * the static lists behind the frame passes and deferred destruction. A change of active flag,
 * parent or scene enters through RefreshHierarchy, which wakes the subtree before UpdateActive
 * cascades the active flag and RefreshLive switches single components. RunPendingStarts has to
 * come before the frame passes, because CallbackList skips components that have not started.
 * Destroy only queues, and FlushDestroys carries the queue out through DestroyImmediate.
 */
namespace LimbToss.Engine;

/// <summary>
/// Drives the component lifecycle: creation, enable/disable cascades, start, callbacks, destruction. Every
/// walk over components or children re-checks the list when a callback changed it, so a callback may add,
/// destroy or re-parent freely without a sibling missing its step.
/// </summary>
internal static class Lifecycle
{
    static readonly CallbackList Updates = new(CallbackKind.Update);
    static readonly CallbackList PhysicsSteps = new(CallbackKind.PhysicsStep);
    static readonly CallbackList LateUpdates = new(CallbackKind.LateUpdate);
    static readonly List<Component> PendingStarts = new();
    /// <summary>
    /// Holds game objects and components mixed, in the order asked for. FlushDestroys swaps this
    /// list with destroyBatch, so neither field can be readonly.
    /// </summary>
    static List<object> pendingDestroys = new();
    static List<object> destroyBatch = new();
    static readonly List<TimedDestroy> TimedDestroys = new();

    static readonly Action<Component> CallUpdate = static c => c.OnUpdate();
    static readonly Action<Component> CallPhysicsStep = static c => c.OnPhysicsStep();
    static readonly Action<Component> CallLateUpdate = static c => c.OnLateUpdate();

    public static int LiveUpdateCount => Updates.Count;

    public static void Reset()
    {
        Updates.Clear();
        PhysicsSteps.Clear();
        LateUpdates.Clear();
        PendingStarts.Clear();
        pendingDestroys.Clear();
        destroyBatch.Clear();
        TimedDestroys.Clear();
    }

    public static void ComponentAdded(Component c)
    {
        // On a template or in a scene being built nothing runs yet; AwakeSubtree picks the
        // component up when its object enters a running scene.
        if (!c.GameObject.InRunningScene) return;
        Awake(c);
        RefreshLive(c);
        if (ContactListeners.HearsTriggers(c.GetType())) Physics.Current.HeardTriggers(c.GameObject);
    }

    static void Awake(Component c)
    {
        if (c.IsAwake || c.IsDestroyed) return;
        // Set before the call, so a nested walk started from OnCreate does not run it twice, and
        // an OnCreate that throws is not retried.
        c.State |= ComponentState.Awake;
        try { c.OnCreate(); }
        catch (Exception e) { Log.Exception(e, c); }
    }

    /// <summary>Brings a component's live state in line with "awake, enabled and active in hierarchy".</summary>
    public static void RefreshLive(Component c)
    {
        var go = c.GameObject;
        var shouldLive = c.IsAwake && !c.IsDestroyed && c.Enabled && go.ActiveInHierarchy;
        if (shouldLive == c.IsLive) return;
        if (shouldLive)
        {
            // The flag goes on before OnEnable. If OnEnable sets Enabled to false, the nested
            // RefreshLive sees a live component and takes it off the lists again.
            c.State |= ComponentState.Live;
            var info = ComponentTypeInfo.Of(c.GetType());
            if (info.HasUpdate) Updates.Add(c);
            if (info.HasPhysicsStep) PhysicsSteps.Add(c);
            if (info.HasLateUpdate) LateUpdates.Add(c);
            // A component switched off and on before its first start is still queued, and
            // PendingStart prevents a second entry; Started keeps OnStart from running again
            // later.
            if (!c.IsStarted && (c.State & ComponentState.PendingStart) == 0)
            {
                c.State |= ComponentState.PendingStart;
                PendingStarts.Add(c);
            }
            try { c.OnEnable(); }
            catch (Exception e) { Log.Exception(e, c); }
        }
        else
        {
            c.State &= ~ComponentState.Live;
            // Remove ignores a component whose slot is -1, so the overridden callbacks need not be
            // looked up here.
            Updates.Remove(c);
            PhysicsSteps.Remove(c);
            LateUpdates.Remove(c);
            try { c.OnDisable(); }
            catch (Exception e) { Log.Exception(e, c); }
        }
    }

    /// <summary>After a change of active flag, parent or scene: wake what now runs, then cascade activation.</summary>
    public static void RefreshHierarchy(GameObject go)
    {
        // The whole subtree is awake before the first OnEnable, so an enable step can rely on
        // OnCreate having been run on its siblings and children.
        if (go.InRunningScene) AwakeSubtree(go);
        UpdateActive(go);
    }

    /// <summary>The end of a build: every object of the scene wakes, then the active ones are enabled.</summary>
    public static void StartScene(Scene scene)
    {
        // Copied before the kept roots move out, so those still wake with this scene, and
        // callbacks may change the root list during the loops.
        var roots = scene.Roots.ToArray();
        SceneManager.MoveKeptRoots(scene);
        foreach (var r in roots) AwakeSubtree(r);
        foreach (var r in roots) UpdateActive(r);
    }

    static void AwakeSubtree(GameObject go)
    {
        if (go.IsDestroyed) return;
        var comps = go.Components;
        int version;
        do
        {
            // Removal shifts the list: if A in [A, B, C] destroys itself at once, index 1 is now C
            // and B is missed. The version has changed, so another round reaches B, and Awake
            // skips those already done.
            version = go.ComponentsVersion;
            for (var i = 0; i < comps.Count; i++) Awake(comps[i]);
        } while (version != go.ComponentsVersion);
        var t = go.Transform;
        do
        {
            version = t.ChildrenVersion;
            for (var i = 0; i < t.ChildCount; i++) AwakeSubtree(t.GetChild(i).GameObject);
        } while (version != t.ChildrenVersion);
    }

    static void UpdateActive(GameObject go)
    {
        var now = go.ComputeActiveInHierarchy();
        if (now == go.ActiveInHierarchy) return;
        // Stored before the descent, because each child computes its own state from this flag. A
        // child whose own flag is off sees no change and ends the cascade there.
        go.SetActiveInHierarchyRaw(now);
        var comps = go.Components;
        int version;
        do
        {
            version = go.ComponentsVersion;
            for (var i = 0; i < comps.Count; i++)
            {
                if (go.ActiveInHierarchy != now) return; // a callback changed it again; that change cascaded itself
                RefreshLive(comps[i]);
            }
        } while (version != go.ComponentsVersion);
        if (!now)
        {
            // Only deactivating the object ends routines; switching off Enabled goes through
            // RefreshLive alone and leaves them running.
            for (var i = 0; i < comps.Count; i++) comps[i].StopAllRoutines();
        }
        var t = go.Transform;
        do
        {
            version = t.ChildrenVersion;
            for (var i = 0; i < t.ChildCount; i++)
            {
                if (go.ActiveInHierarchy != now) return;
                UpdateActive(t.GetChild(i).GameObject);
            }
        } while (version != t.ChildrenVersion);
    }

    public static void RunPendingStarts()
    {
        // Starts may enable more components; those are appended and started in the same pass.
        for (var i = 0; i < PendingStarts.Count; i++)
        {
            var c = PendingStarts[i];
            c.State &= ~ComponentState.PendingStart;
            // A component that was disabled or destroyed while waiting is dropped. Its
            // PendingStart flag is already cleared, so going live again queues it anew.
            if (!c.IsLive || c.IsStarted) continue;
            c.State |= ComponentState.Started;
            try { c.OnStart(); }
            catch (Exception e) { Log.Exception(e, c); }
        }
        PendingStarts.Clear();
    }

    public static void RunPhysicsSteps() => PhysicsSteps.Run(CallPhysicsStep);
    public static void RunUpdates() => Updates.Run(CallUpdate);
    public static void RunLateUpdates() => LateUpdates.Run(CallLateUpdate);

    public static void Destroy(GameObject? go, float delay)
    {
        if (go is null || go.IsDestroyed) return;
        if (delay > 0f)
        {
            // PendingDestroy stays off here, so a later call without delay still destroys the
            // object sooner; the timed entry then finds it destroyed and does nothing.
            TimedDestroys.Add(new TimedDestroy(go, Time.GameTimeAsDouble + delay));
            return;
        }
        if (go.PendingDestroy) return;
        go.PendingDestroy = true;
        pendingDestroys.Add(go);
    }

    public static void Destroy(Component? c)
    {
        if (c is null || c.IsDestroyed) return;
        // The same component may be queued twice; the second entry is ignored because
        // DestroyImmediate checks IsDestroyed.
        pendingDestroys.Add(c);
    }

    /// <summary>End of frame: carry out the destructions asked for during it (and the timed ones now due).</summary>
    public static void FlushDestroys()
    {
        if (TimedDestroys.Count > 0)
        {
            // Entries not yet due are packed to the front in order: for due, later, due, w ends at
            // 1 and the last two are cut.
            var w = 0;
            for (var r = 0; r < TimedDestroys.Count; r++)
            {
                var t = TimedDestroys[r];
                // With no delay this only queues, so TimedDestroys does not change under the loop,
                // and the rounds below destroy the target in this same flush. The small margin
                // absorbs rounding in the summed times.
                if (t.At <= Time.GameTimeAsDouble + 1e-6) Destroy(t.Target, 0f);
                else TimedDestroys[w++] = t;
            }
            TimedDestroys.RemoveRange(w, TimedDestroys.Count - w);
        }
        // Destructions can ask for more; take them in rounds, swapping lists so nothing is allocated.
        while (pendingDestroys.Count > 0)
        {
            (destroyBatch, pendingDestroys) = (pendingDestroys, destroyBatch);
            foreach (var item in destroyBatch)
            {
                if (item is GameObject go) DestroyImmediate(go);
                else DestroyImmediate((Component)item);
            }
            // Must be empty before the next swap, when it becomes the list that collects new
            // requests.
            destroyBatch.Clear();
        }
    }

    public static void DestroyImmediate(GameObject? go)
    {
        if (go is null || go.IsDestroyed) return;
        // Marking first makes the computed active state false, so UpdateActive disables the active
        // subtree before any OnDestroyed runs. The object is unlinked last, so those callbacks
        // still see its parent and scene.
        go.MarkDestroyed();
        UpdateActive(go);
        DestroySubtree(go);
        if (go.Transform.Parent is not null) go.Transform.DetachForDestroy();
        else go.DetachFromSceneRoots();
    }

    static void DestroySubtree(GameObject go)
    {
        go.MarkDestroyed();
        var comps = go.Components;
        int version;
        do
        {
            version = go.ComponentsVersion;
            for (var i = 0; i < comps.Count; i++) DestroyComponentState(comps[i]);
        } while (version != go.ComponentsVersion);
        var t = go.Transform;
        do
        {
            version = t.ChildrenVersion;
            for (var i = 0; i < t.ChildCount; i++)
            {
                // A child already handled is skipped; one added by a callback is destroyed too.
                var child = t.GetChild(i).GameObject;
                if (!child.IsDestroyed) DestroySubtree(child);
            }
        } while (version != t.ChildrenVersion);
    }

    public static void DestroyImmediate(Component? c)
    {
        if (c is null || c.IsDestroyed) return;
        DestroyComponentState(c);
        // Removing the entry raises ComponentsVersion, which makes a walk in progress over this
        // object go round again.
        c.GameObject.RemoveComponentEntry(c);
    }

    static void DestroyComponentState(Component c)
    {
        if (c.IsDestroyed) return;
        // With this flag set RefreshLive can only switch the component off, so OnDisable comes
        // before OnDestroyed.
        c.State |= ComponentState.Destroyed;
        RefreshLive(c);
        c.StopAllRoutines();
        // OnDestroyed pairs with OnCreate: a component that never woke, such as one on a template,
        // gets neither.
        if (!c.IsAwake) return;
        try { c.OnDestroyed(); }
        catch (Exception e) { Log.Exception(e, c); }
    }

    /// <summary>Every live component of the loaded scenes, for application-wide notices.</summary>
    public static List<Component> CollectLive()
    {
        // The result is a snapshot, so notices sent from it may change the scenes, but an entry
        // may no longer be live when its turn comes.
        var list = new List<Component>();
        for (var s = 0; s < SceneManager.AllSceneCount; s++)
        {
            foreach (var root in SceneManager.AllSceneAt(s).Roots.ToArray()) Collect(root, list);
        }
        return list;
    }

    static void Collect(GameObject go, List<Component> into)
    {
        foreach (var c in go.Components)
        {
            if (c.IsLive) into.Add(c);
        }
        foreach (var child in go.Transform.Children) Collect(child.GameObject, into);
    }

    readonly record struct TimedDestroy(GameObject Target, double At);
}
