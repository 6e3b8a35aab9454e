using LimbToss.Engine;

namespace LimbToss.Game.Content.Pools;

/// <summary>
/// The game's built-in resources: templates looked up by a path such as "Effects/Lightning". Content
/// registers its templates when its scene is built; a run starts with none. Main thread only.
/// </summary>
public static class GameResources
{
    static readonly Dictionary<string, GameObject> templates = new(StringComparer.Ordinal);

    static GameResources() => StaticSlots.Register(static () => templates.Clear());

    /// <summary>Makes <paramref name="template"/> loadable at <paramref name="path"/>; a later registration of the path replaces it.</summary>
    public static void Register(string path, GameObject template)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(template);
        templates[path] = template;
    }

    /// <summary>The template at <paramref name="path"/>, or null when nothing is registered there.</summary>
    public static GameObject? Load(string? path) =>
        path is not null && templates.TryGetValue(path, out var t) && !t.IsDestroyed ? t : null;
}
