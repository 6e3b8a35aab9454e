using LimbToss.Engine;
using LimbToss.Game.Snapshots;

namespace LimbToss.Game.SceneFiles;

/// <summary>The scene on the map now, as a <see cref="SceneFile"/> named <c>name</c>; taking it changes nothing in play.</summary>
public static class CurrentScene
{
    public static SceneFile Capture(string name)
    {
        var scene = MapCapture.Capture();
        var map = GameManager.HasInstance ? GameManager.Instance.Map : GameMap.Default;
        var picture = BlockManager.HasInstance ? SceneThumbnail.Draw(scene, map, MapBounds.OfPlayArea()) : null;
        return new SceneFile(name, DateTime.UtcNow, map, SceneView.CurrentSpeed, SceneView.CurrentCamera, GameRandom.Seed, picture, scene);
    }

    /// <summary>Whether the map holds anything a load would replace.</summary>
    public static bool HoldsSomething() =>
        Spawning.SpawnSystem.HasInstance && Spawning.SpawnSystem.Instance.lstObject.Any(go => go is { IsDestroyed: false, ActiveInHierarchy: true });
}
