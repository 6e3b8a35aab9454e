namespace LimbToss.Engine;

/// <summary>Drives the component lifecycle: creation, enable/disable cascades, start, callbacks, destruction.</summary>
internal static class Lifecycle
{
    static readonly CallbackList Updates = new(CallbackKind.Update);
    static readonly CallbackList PhysicsSteps = new(CallbackKind.PhysicsStep);
    static readonly CallbackList LateUpdates = new(CallbackKind.LateUpdate);
    static readonly List<Component> PendingStarts = new();
    static readonly List<object> PendingDestroys = new();
    static readonly List<(GameObject Target, double At)> TimedDestroys = new();

    static readonly Action<Component> CallUpdate = c => c.OnUpdate();
    static readonly Action<Component> CallPhysicsStep = c => c.OnPhysicsStep();
    static readonly Action<Component> CallLateUpdate = c => c.OnLateUpdate();

    public static int LiveUpdateCount => Updates.Count;

    public static void Reset()
    {
        Updates.Clear();
        PhysicsSteps.Clear();
        LateUpdates.Clear();
        PendingStarts.Clear();
        PendingDestroys.Clear();
        TimedDestroys.Clear();
    }

    public static void ComponentAdded(Component c)
    {
        if (!c.GameObject.InRunningScene) return;
        Awake(c);
        RefreshLive(c);
    }

    static void Awake(Component c)
    {
        if (c.IsAwake || c.IsDestroyed) return;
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
            c.State |= ComponentState.Live;
            var info = ComponentTypeInfo.Of(c.GetType());
            if (info.HasUpdate) Updates.Add(c);
            if (info.HasPhysicsStep) PhysicsSteps.Add(c);
            if (info.HasLateUpdate) LateUpdates.Add(c);
            if (!c.IsStarted && !c.State.HasFlag(ComponentState.PendingStart))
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
        if (go.InRunningScene) AwakeSubtree(go);
        UpdateActive(go);
    }

    public static void StartScene(Scene scene)
    {
        var roots = scene.Roots.ToArray();
        foreach (var r in roots) AwakeSubtree(r);
        foreach (var r in roots) UpdateActive(r);
    }

    static void AwakeSubtree(GameObject go)
    {
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++) Awake(comps[i]);
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++) AwakeSubtree(children[i].GameObject);
    }

    static void UpdateActive(GameObject go)
    {
        var now = go.ComputeActiveInHierarchy();
        if (now == go.ActiveInHierarchy) return;
        go.SetActiveInHierarchyRaw(now);
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (go.ActiveInHierarchy != now) return; // a callback changed it again; that change cascaded itself
            RefreshLive(comps[i]);
        }
        if (!now)
        {
            for (var i = 0; i < comps.Count; i++) comps[i].StopAllRoutines();
        }
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++) UpdateActive(children[i].GameObject);
    }

    public static void RunPendingStarts()
    {
        for (var i = 0; i < PendingStarts.Count; i++)
        {
            var c = PendingStarts[i];
            c.State &= ~ComponentState.PendingStart;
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
            TimedDestroys.Add((go, Time.GameTimeAsDouble + delay));
            return;
        }
        if (go.PendingDestroy) return;
        go.PendingDestroy = true;
        PendingDestroys.Add(go);
    }

    public static void Destroy(Component? c)
    {
        if (c is null || c.IsDestroyed) return;
        PendingDestroys.Add(c);
    }

    /// <summary>End of frame: carry out the destructions asked for during it.</summary>
    public static void FlushDestroys()
    {
        for (var i = TimedDestroys.Count - 1; i >= 0; i--)
        {
            if (TimedDestroys[i].At > Time.GameTimeAsDouble + 1e-6) continue;
            Destroy(TimedDestroys[i].Target, 0f);
            TimedDestroys.RemoveAt(i);
        }
        // Destructions can ask for more; take them in rounds.
        while (PendingDestroys.Count > 0)
        {
            var batch = PendingDestroys.ToArray();
            PendingDestroys.Clear();
            foreach (var item in batch)
            {
                if (item is GameObject go) DestroyImmediate(go);
                else DestroyImmediate((Component)item);
            }
        }
    }

    public static void DestroyImmediate(GameObject? go)
    {
        if (go is null || go.IsDestroyed) return;
        go.MarkDestroyed();
        UpdateActive(go);
        DestroySubtree(go);
        var parent = go.Transform.Parent;
        if (parent is not null) go.Transform.DetachForDestroy();
        else go.DetachFromSceneRoots();
    }

    static void DestroySubtree(GameObject go)
    {
        go.MarkDestroyed();
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++) DestroyComponentState(comps[i]);
        var children = go.Transform.Children;
        for (var i = 0; i < children.Count; i++) DestroySubtree(children[i].GameObject);
    }

    public static void DestroyImmediate(Component? c)
    {
        if (c is null || c.IsDestroyed) return;
        DestroyComponentState(c);
        c.GameObject.RemoveComponentEntry(c);
    }

    static void DestroyComponentState(Component c)
    {
        if (c.IsDestroyed) return;
        c.State |= ComponentState.Destroyed;
        RefreshLive(c);
        c.StopAllRoutines();
        if (!c.IsAwake) return;
        try { c.OnDestroyed(); }
        catch (Exception e) { Log.Exception(e, c); }
    }

    /// <summary>Every live component of the loaded scenes, for application-wide notices.</summary>
    public static List<Component> CollectLive()
    {
        var list = new List<Component>();
        foreach (var scene in SceneManager.AllScenes)
        {
            foreach (var root in scene.Roots.ToArray()) Collect(root, list);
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
}
