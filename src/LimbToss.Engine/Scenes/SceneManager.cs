namespace LimbToss.Engine;

/// <summary>
/// Scenes by build index. A load asked for during a frame happens at the end of that frame; a single
/// load destroys every object except those kept with <see cref="GameObject.DontDestroyOnLoad"/>.
/// </summary>
public static class SceneManager
{
    static readonly List<Scene> Loaded = new();
    static readonly List<(int Index, LoadSceneMode Mode)> Pending = new();
    static Scene persistent = new("DontDestroyOnLoad", -1);
    static Scene? active;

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

    public static IReadOnlyList<Scene> LoadedScenes => Loaded;

    internal static void Reset()
    {
        Loaded.Clear();
        Pending.Clear();
        BuildList.Clear();
        SceneLoaded = null;
        persistent = new Scene("DontDestroyOnLoad", -1) { IsRunning = true };
        var boot = new Scene("Boot", -1) { IsRunning = true };
        Loaded.Add(boot);
        active = boot;
    }

    public static void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if ((uint)buildIndex >= (uint)BuildList.Count)
        {
            Log.Error($"Scene with build index {buildIndex} is not in the build list.");
            return;
        }
        if (EngineLoop.InFrame) Pending.Add((buildIndex, mode));
        else LoadNow(buildIndex, mode);
    }

    public static void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var index = BuildList.FindIndex(d => d.Name == name);
        if (index < 0) Log.Error($"Scene '{name}' is not in the build list.");
        else LoadScene(index, mode);
    }

    internal static void ProcessPending()
    {
        while (Pending.Count > 0)
        {
            var (index, mode) = Pending[0];
            Pending.RemoveAt(0);
            LoadNow(index, mode);
        }
    }

    static void LoadNow(int buildIndex, LoadSceneMode mode)
    {
        var def = BuildList[buildIndex];
        var scene = new Scene(def.Name, buildIndex);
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
        var previous = active;
        active = scene;
        try { def.Build(scene); }
        catch (Exception e) { Log.Exception(e, null); }
        if (mode == LoadSceneMode.Additive) active = previous;
        if (mode == LoadSceneMode.Single) active = scene;
        scene.IsRunning = true;
        Lifecycle.StartScene(scene);
        SceneLoaded?.Invoke(scene);
    }

    static void Unload(Scene scene)
    {
        scene.IsLoaded = false;
        foreach (var root in scene.Roots.ToArray()) Lifecycle.DestroyImmediate(root);
        scene.Roots.Clear();
        scene.IsRunning = false;
    }

    public static void SetActiveScene(Scene scene)
    {
        if (Loaded.Contains(scene)) active = scene;
    }

    internal static void MoveToPersistent(GameObject root)
    {
        if (root.Scene == persistent) return;
        root.DetachFromSceneRoots();
        root.AttachToSceneRoots(persistent);
        Lifecycle.RefreshHierarchy(root);
    }

    internal static Scene Persistent => persistent;
}
