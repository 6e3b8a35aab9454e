using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// A node of a scene: name, tag, layer, an active flag, a transform and components. Objects made with
/// <see cref="CreateTemplate"/> live outside every scene and never run: they are copied by
/// <see cref="Instantiate(GameObject)"/>.
/// </summary>
public sealed class GameObject
{
    readonly List<Component> components = new();
    Scene? rootScene;
    int layer;
    bool activeSelf = true;
    bool activeInHierarchy;

    /// <summary>A new object at the root of the active scene.</summary>
    public GameObject(string name = "GameObject") : this(name, SceneManager.ActiveSceneOrNull) { }

    GameObject(string name, Scene? scene)
    {
        Name = name;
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
    public string Tag { get; set; } = "Untagged";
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

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component and lets <paramref name="configure"/> set its fields before its creation step runs.</summary>
    public T AddComponent<T>(Action<T> configure) where T : Component, new()
    {
        var c = new T();
        c.Attach(this);
        configure(c);
        components.Add(c);
        Lifecycle.ComponentAdded(c);
        return c;
    }

    public Component AddComponent(Type type) => AddComponent((Component)(Activator.CreateInstance(type)
        ?? throw new ArgumentException($"Cannot create {type}.")));

    T AddComponent<T>(T c) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to destroyed object {Name}.");
        c.Attach(this);
        components.Add(c);
        Lifecycle.ComponentAdded(c);
        return c;
    }

    internal void AddClonedComponent(Component c)
    {
        c.Attach(this);
        components.Add(c);
    }

    internal void RemoveComponentEntry(Component c) => components.Remove(c);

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
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed) list.Add(t);
        }
        return list.ToArray();
    }

    /// <summary>First match on this object or its descendants, depth first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy && InRunningScene) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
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

    public void CollectInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy && InRunningScene) return;
        foreach (var c in components)
        {
            if (c is T t && !c.IsDestroyed) into.Add(t);
        }
        foreach (var child in Transform.Children) child.GameObject.CollectInChildren(into, includeInactive);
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

    /// <summary>The first active object with this name in any loaded scene.</summary>
    public static GameObject? Find(string name)
    {
        foreach (var scene in SceneManager.AllScenes)
        {
            foreach (var root in scene.Roots)
            {
                var hit = FindActive(root, name);
                if (hit is not null) return hit;
            }
        }
        return null;
    }

    static GameObject? FindActive(GameObject go, string name)
    {
        if (!go.activeInHierarchy) return null;
        if (go.Name == name) return go;
        foreach (var c in go.Transform.Children)
        {
            var hit = FindActive(c.GameObject, name);
            if (hit is not null) return hit;
        }
        return null;
    }

    /// <summary>The first component of type T in any loaded scene.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in SceneManager.AllScenes)
        {
            foreach (var root in scene.Roots)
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
        foreach (var scene in SceneManager.AllScenes)
        {
            foreach (var root in scene.Roots) root.CollectInChildren(list, includeInactive);
        }
        return list.ToArray();
    }

    public static GameObject Instantiate(GameObject original) =>
        ObjectCloner.Instantiate(original, null, null, null, keepLocal: true);

    public static GameObject Instantiate(GameObject original, Transform? parent, bool worldPositionStays = false) =>
        ObjectCloner.Instantiate(original, parent, null, null, keepLocal: !worldPositionStays);

    public static GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        ObjectCloner.Instantiate(original, parent, position, rotation, keepLocal: false);

    public static T Instantiate<T>(T original, Transform? parent = null) where T : Component
    {
        var index = original.GameObject.Components.ToList().IndexOf(original);
        var copy = ObjectCloner.Instantiate(original.GameObject, parent, null, null, keepLocal: true);
        return (T)copy.Components[index];
    }

    /// <summary>Destroys the object at the end of the frame (or after <paramref name="delaySeconds"/> of game time).</summary>
    public static void Destroy(GameObject? obj, float delaySeconds = 0f) => Lifecycle.Destroy(obj, delaySeconds);

    public static void Destroy(Component? component) => Lifecycle.Destroy(component);

    public static void DestroyImmediate(GameObject? obj) => Lifecycle.DestroyImmediate(obj);

    public static void DestroyImmediate(Component? component) => Lifecycle.DestroyImmediate(component);

    /// <summary>Keeps the object's root alive across single-mode scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj) => SceneManager.MoveToPersistent(obj.Transform.Root.GameObject);
}
