namespace LimbToss.Engine;

/// <summary>
/// Scenes by build index. A load asked for during a frame, or while another load is under way, happens at the
/// end of that frame or load; a single load destroys every object except those kept with
/// <see cref="GameObject.DontDestroyOnLoad"/>.
/// </summary>
public static class SceneManager
{
    static readonly List<Scene> Loaded = new();
    static readonly List<PendingLoad> Pending = new();
    static Scene persistent = new("DontDestroyOnLoad", -1);
    static Scene? active;
    static int loadDepth;

    public static List<SceneDefinition> BuildList { get; } = new();

    /// <summary>Raised after a scene has been built and its objects have woken.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static Scene ActiveScene => active ?? throw new InvalidOperationException("No scene is loaded.");
    internal static Scene? ActiveSceneOrNull => active;

    /// <summary>Every loaded scene including the one that holds the objects kept across loads.</summary>
    internal static IEnumerable<Scene> AllScenes
    {
        get
        {
            for (var i = 0; i < Loaded.Count; i++) yield return Loaded[i];
            yield return persistent;
        }
    }

    /// <summary>The loaded scenes and, last, the one of the kept objects; index with <see cref="AllSceneAt"/> to walk them without allocating.</summary>
    internal static int AllSceneCount => Loaded.Count + 1;

    internal static Scene AllSceneAt(int index) => index < Loaded.Count ? Loaded[index] : persistent;

    public static IReadOnlyList<Scene> LoadedScenes => Loaded;

    internal static Scene Persistent => persistent;

    internal static void Reset()
    {
        Loaded.Clear();
        Pending.Clear();
        BuildList.Clear();
        SceneLoaded = null;
        loadDepth = 0;
        persistent = new Scene("DontDestroyOnLoad", -1) { IsRunning = true };
        var boot = new Scene("Boot", -1) { IsRunning = true };
        Loaded.Add(boot);
        active = boot;
    }

    /// <summary>Loads a scene of the build list; an unknown index is logged and ignored.</summary>
    public static void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if ((uint)buildIndex >= (uint)BuildList.Count)
        {
            Log.Error($"Scene with build index {buildIndex} is not in the build list.");
            return;
        }
        Request(new PendingLoad(buildIndex, mode, null));
    }

    public static void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var index = BuildList.FindIndex(d => d.Name == name);
        if (index < 0) Log.Error($"Scene '{name}' is not in the build list.");
        else LoadScene(index, mode);
    }

    /// <summary>Unloads a scene loaded additively: its objects get their disable and destruction steps. The last loaded scene stays.</summary>
    public static void UnloadScene(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (!Loaded.Contains(scene)) return;
        Request(new PendingLoad(-1, LoadSceneMode.Additive, scene));
    }

    public static void SetActiveScene(Scene scene)
    {
        if (Loaded.Contains(scene)) active = scene;
    }

    static void Request(PendingLoad load)
    {
        if (Application.IsQuitting) return;
        Pending.Add(load);
        if (!EngineLoop.InFrame && loadDepth == 0) ProcessPending();
    }

    internal static void ProcessPending()
    {
        if (loadDepth > 0) return;
        while (Pending.Count > 0)
        {
            var next = Pending[0];
            Pending.RemoveAt(0);
            loadDepth++;
            try
            {
                if (next.Unload is { } scene) UnloadAdditive(scene);
                else LoadNow(next.BuildIndex, next.Mode);
            }
            finally
            {
                loadDepth--;
            }
        }
    }

    static void LoadNow(int buildIndex, LoadSceneMode mode)
    {
        var def = BuildList[buildIndex];
        var scene = new Scene(def.Name, buildIndex);
        var previous = active;
        if (mode == LoadSceneMode.Single)
        {
            var old = Loaded.ToArray();
            Loaded.Clear();
            Loaded.Add(scene);
            active = scene;
            foreach (var s in old) Unload(s);
        }
        else
        {
            Loaded.Add(scene);
        }
        // Objects made by the builder belong to the new scene.
        active = scene;
        try { def.Build(scene); }
        catch (Exception e) { Log.Exception(e, $"building scene {def.Name}"); }
        active = mode == LoadSceneMode.Additive && previous is { IsLoaded: true } ? previous : scene;
        scene.IsRunning = true;
        Lifecycle.StartScene(scene);
        SceneLoaded?.Invoke(scene);
    }

    static void UnloadAdditive(Scene scene)
    {
        if (!Loaded.Contains(scene)) return;
        if (Loaded.Count == 1)
        {
            Log.Warning($"Scene {scene.Name} is the only loaded scene and stays loaded.");
            return;
        }
        Loaded.Remove(scene);
        if (active == scene) active = Loaded[0];
        Unload(scene);
    }

    static void Unload(Scene scene)
    {
        scene.IsLoaded = false;
        foreach (var root in scene.Roots.ToArray()) Lifecycle.DestroyImmediate(root);
        scene.Roots.Clear();
        scene.KeepOnStart.Clear();
        scene.IsRunning = false;
    }

    internal static void MoveToPersistent(GameObject root)
    {
        var scene = root.Scene;
        if (scene == persistent) return;
        if (scene is null)
        {
            Log.Warning($"{root.Name} is not in a scene (a template?) and cannot be kept across scene loads.");
            return;
        }
        if (!scene.IsRunning)
        {
            // Moving now would wake it in the middle of its scene's build.
            if (!scene.KeepOnStart.Contains(root)) scene.KeepOnStart.Add(root);
            return;
        }
        root.DetachFromSceneRoots();
        root.AttachToSceneRoots(persistent);
        Lifecycle.RefreshHierarchy(root);
    }

    /// <summary>Moves the roots kept during a build to the persistent scene, just before the build's objects wake.</summary>
    internal static void MoveKeptRoots(Scene scene)
    {
        foreach (var root in scene.KeepOnStart)
        {
            if (root.IsDestroyed || root.Transform.Parent is not null || root.Scene != scene) continue;
            root.DetachFromSceneRoots();
            root.AttachToSceneRoots(persistent);
        }
        scene.KeepOnStart.Clear();
    }

    readonly record struct PendingLoad(int BuildIndex, LoadSceneMode Mode, Scene? Unload);
}
