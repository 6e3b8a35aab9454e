using System.Text.Json.Nodes;

namespace LimbToss.Game.SceneFiles;

/// <summary>Brings the JSON of an older scene file up to <see cref="SceneFile.Version"/>, one version at a time.</summary>
public static class SceneMigrations
{
    public static void Upgrade(JsonObject root, int from)
    {
        // 1 → 2: the clock's speed and the free camera came in; an older scene plays at normal speed in the game's own view.
        if (from < 2)
        {
            root["timeSpeed"] ??= 1f;
            if (!root.ContainsKey("camera")) root["camera"] = null;
        }
        root["version"] = SceneFile.Version;
    }
}
