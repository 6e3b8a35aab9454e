using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// A node of a scene: name, tag, layer, an active flag, a transform and components. Objects made with
/// <see cref="CreateTemplate"/> live outside every scene and never run: they are copied by
/// <see cref="Instantiate(GameObject)"/>.
/// </summary>
public sealed class GameObject
{
    static int lastInstanceId;

    readonly List<Component> components = new();
    Scene? rootScene;
    int layer;
    string tag = "Untagged";
    bool activeSelf = true;
    bool activeInHierarchy;

    /// <summary>A new object at the root of the active scene.</summary>
    public GameObject(string name = "GameObject") : this(name, SceneManager.ActiveSceneOrNull) { }

    GameObject(string name, Scene? scene)
    {
        Name = name;
        InstanceId = Interlocked.Increment(ref lastInstanceId);
        Transform = new Transform(this);
        if (scene is null) return;
        AttachToSceneRoots(scene);
        Lifecycle.RefreshHierarchy(this);
    }

    /// <summary>A new object outside every scene, for templates; it runs only through its copies.</summary>
    public static GameObject CreateTemplate(string name) => new(name, null);

    /// <summary>A new child object of <paramref name="parent"/> with local placement at the origin.</summary>
    public static GameObject CreateChild(GameObject parent, string name)
    {
        var go = new GameObject(name, null);
        go.Transform.SetParent(parent.Transform, false);
        return go;
    }

    public string Name { get; set; }

    /// <summary>A number no other object of this process has; copies get their own.</summary>
    public int InstanceId { get; }

    /// <summary>The object's tag; "Untagged" unless set (null sets it back).</summary>
    public string Tag
    {
        get => tag;
        set => tag = value ?? "Untagged";
    }

    public Transform Transform { get; }
    public bool IsDestroyed { get; private set; }
    internal bool PendingDestroy { get; set; }

    /// <summary>Physics layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if ((uint)value > 31) throw new ArgumentOutOfRangeException(nameof(value), "Layers are 0 to 31.");
            if (layer == value) return;
            layer = value;
            LayerChanged?.Invoke(this);
        }
    }

    internal event Action<GameObject>? LayerChanged;

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>The scene this object's root belongs to, or none for a template.</summary>
    public Scene? Scene => Transform.Root.GameObject.rootScene;

    internal bool InRunningScene => Scene is { IsRunning: true };

    public IReadOnlyList<Component> Components => components;

    /// <summary>Rises whenever the component list changes, so a walk over it can tell that a callback changed it.</summary>
    internal int ComponentsVersion { get; private set; }

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        activeSelf = value;
        Lifecycle.RefreshHierarchy(this);
    }

    internal void SetActiveSelfRaw(bool value) => activeSelf = value;

    internal bool ComputeActiveInHierarchy() =>
        activeSelf && !IsDestroyed && (Transform.Parent is { } p ? p.GameObject.activeInHierarchy : rootScene is { IsRunning: true });

    internal void SetActiveInHierarchyRaw(bool value) => activeInHierarchy = value;

    /// <summary>
    /// Adds a component. In a running scene its creation step runs now, even on an inactive object, and its
    /// enable step too when the object is active; on a template or in a scene being built both wait until the
    /// object enters a running scene.
    /// </summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T(), null);

    /// <summary>Adds a component and lets <paramref name="configure"/> set its fields before its creation step runs.</summary>
    public T AddComponent<T>(Action<T> configure) where T : Component, new() => AddComponent(new T(), configure);

    public Component AddComponent(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type} is not a concrete component type.", nameof(type));
        return AddComponent((Component)Activator.CreateInstance(type, nonPublic: true)!, null);
    }

    T AddComponent<T>(T c, Action<T>? configure) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to destroyed object {Name}.");
        c.Attach(this);
        configure?.Invoke(c);
        components.Add(c);
        ComponentsVersion++;
        Lifecycle.ComponentAdded(c);
        return c;
    }

    internal void AddClonedComponent(Component c)
    {
        c.Attach(this);
        components.Add(c);
        ComponentsVersion++;
    }

    internal void RemoveComponentEntry(Component c)
    {
        if (components.Remove(c)) ComponentsVersion++;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed) return t;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    /// <summary>Adds this object's components of type T to <paramref name="into"/> (which is not cleared first).</summary>
    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed) into.Add(t);
        }
    }

    /// <summary>
    /// First match on this object or its descendants, depth first. Without <paramref name="includeInactive"/>
    /// inactive objects are skipped; on a template, "inactive" means an own flag that is off on the way down.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        includeInactive || IsActiveForSearch() ? FindInChildren<T>(includeInactive) : null;

    T? FindInChildren<T>(bool includeInactive) where T : class
    {
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            var go = child.GameObject;
            if (!includeInactive && (!go.activeSelf || go.IsDestroyed)) continue;
            var found = go.FindInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    /// <summary>Adds the matches of <see cref="GetComponentsInChildren{T}"/> to <paramref name="into"/>, depth first.</summary>
    public void CollectInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (includeInactive || IsActiveForSearch()) CollectFrom(into, includeInactive);
    }

    void CollectFrom<T>(List<T> into, bool includeInactive) where T : class
    {
        GetComponents(into);
        foreach (var child in Transform.Children)
        {
            var go = child.GameObject;
            if (!includeInactive && (!go.activeSelf || go.IsDestroyed)) continue;
            go.CollectFrom(into, includeInactive);
        }
    }

    /// <summary>Active in hierarchy in a running scene; elsewhere, own flags on from the root down.</summary>
    bool IsActiveForSearch()
    {
        if (InRunningScene) return activeInHierarchy;
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (!t.GameObject.activeSelf || t.GameObject.IsDestroyed) return false;
        }
        return true;
    }

    /// <summary>First match on this object or its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    internal int SceneRootIndex() => rootScene?.Roots.IndexOf(this) ?? -1;

    internal void SetSceneRootIndex(int index)
    {
        if (rootScene is null) return;
        var roots = rootScene.Roots;
        if (!roots.Remove(this)) return;
        roots.Insert(Math.Clamp(index, 0, roots.Count), this);
    }

    internal void DetachFromSceneRoots()
    {
        rootScene?.Roots.Remove(this);
        rootScene = null;
    }

    internal void AttachToSceneRoots(Scene? scene)
    {
        rootScene = scene;
        scene?.Roots.Add(this);
    }

    internal void OnParentChanged() => Lifecycle.RefreshHierarchy(this);

    internal void MarkDestroyed() => IsDestroyed = true;

    public override string ToString() => Name;

    // Scene-wide lookups and object management.

    /// <summary>
    /// The first active object with this name in any loaded scene, depth first. In a scene being built
    /// (where nothing is active yet) an object counts as active when its own flags are on from the root down.
    /// </summary>
    public static GameObject? Find(string name)
    {
        for (var s = 0; s < SceneManager.AllSceneCount; s++)
        {
            foreach (var root in SceneManager.AllSceneAt(s).Roots)
            {
                if (!root.IsActiveForSearch()) continue;
                var hit = FindActive(root, name);
                if (hit is not null) return hit;
            }
        }
        return null;
    }

    static GameObject? FindActive(GameObject go, string name)
    {
        if (go.Name == name) return go;
        foreach (var c in go.Transform.Children)
        {
            var child = c.GameObject;
            if (!child.activeSelf || child.IsDestroyed) continue;
            var hit = FindActive(child, name);
            if (hit is not null) return hit;
        }
        return null;
    }

    /// <summary>The first component of type T in any loaded scene, the scenes in load order, then the kept objects.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        for (var s = 0; s < SceneManager.AllSceneCount; s++)
        {
            foreach (var root in SceneManager.AllSceneAt(s).Roots)
            {
                var hit = root.GetComponentInChildren<T>(includeInactive);
                if (hit is not null) return hit;
            }
        }
        return null;
    }

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        for (var s = 0; s < SceneManager.AllSceneCount; s++)
        {
            foreach (var root in SceneManager.AllSceneAt(s).Roots) root.CollectInChildren(list, includeInactive);
        }
        return list.ToArray();
    }

    /// <summary>
    /// A deep copy named with "(Clone)", at the root of the active scene with the original's world position and
    /// rotation. References into the copied hierarchy point at the copy; the copy's creation and enable steps
    /// run once it is placed (at once in a running scene).
    /// </summary>
    public static GameObject Instantiate(GameObject original) =>
        ObjectCloner.Instantiate(original, null, null, null, keepLocal: false);

    /// <summary>A copy under <paramref name="parent"/>: with the original's local placement, or its world one when asked.</summary>
    public static GameObject Instantiate(GameObject original, Transform? parent, bool worldPositionStays = false) =>
        ObjectCloner.Instantiate(original, parent, null, null, keepLocal: parent is not null && !worldPositionStays);

    /// <summary>A copy at a world position and rotation, at the root or under <paramref name="parent"/>.</summary>
    public static GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        ObjectCloner.Instantiate(original, parent, position, rotation, keepLocal: false);

    /// <summary>Copies the component's whole object and returns the copy's matching component.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null) where T : Component
    {
        ArgumentNullException.ThrowIfNull(original);
        return (T)ObjectCloner.InstantiateComponent(original, parent);
    }

    /// <summary>Destroys the object at the end of the frame (or after <paramref name="delaySeconds"/> of game time).</summary>
    public static void Destroy(GameObject? obj, float delaySeconds = 0f) => Lifecycle.Destroy(obj, delaySeconds);

    public static void Destroy(Component? component) => Lifecycle.Destroy(component);

    public static void DestroyImmediate(GameObject? obj) => Lifecycle.DestroyImmediate(obj);

    public static void DestroyImmediate(Component? component) => Lifecycle.DestroyImmediate(component);

    /// <summary>
    /// Keeps the object's root alive across single-mode scene loads. Asked during a scene build, the move
    /// happens when the build ends, so the object still wakes with the rest of its scene.
    /// </summary>
    public static void DontDestroyOnLoad(GameObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        SceneManager.MoveToPersistent(obj.Transform.Root.GameObject);
    }
}
