namespace LimbToss.Engine;

/// <summary>A loaded scene: its root objects, in creation order.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    /// <summary>Index in the build list, or -1 for the start-up and persistent scenes.</summary>
    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; } = true;

    /// <summary>False while the scene is being built: its objects wake together when the build ends.</summary>
    public bool IsRunning { get; internal set; }

    internal List<GameObject> Roots { get; } = new();

    /// <summary>Roots asked to survive scene loads while this scene was being built.</summary>
    internal List<GameObject> KeepOnStart { get; } = new();

    public IReadOnlyList<GameObject> RootObjects => Roots;

    public override string ToString() => $"{Name} ({BuildIndex})";
}

/// <summary>A scene of the build list: a name and the code that fills it.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

public enum LoadSceneMode { Single, Additive }
