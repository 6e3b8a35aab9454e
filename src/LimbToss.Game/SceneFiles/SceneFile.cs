using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Snapshots;

namespace LimbToss.Game.SceneFiles;

/// <summary>How the free camera looked: its offset from the game's own view (world units) and its zoom (1 is the game's own).</summary>
public sealed record CameraView(Vector2 Offset, float Zoom);

/// <summary>A small picture of a scene for the browser, bottom row first.</summary>
public sealed record ScenePicture(int Width, int Height, Color[] Pixels);

/// <summary>
/// One saved scene: its name, when it was saved, the map, the game clock's speed, the camera (none for the
/// game's own view), the random seed play goes on with, its picture, and everything on the map.
/// </summary>
public sealed record SceneFile(
    string Name,
    DateTime SavedAt,
    GameMap Map,
    float TimeSpeed,
    CameraView? Camera,
    int Seed,
    ScenePicture? Thumbnail,
    MapSnapshot Scene)
{
    /// <summary>The version this build writes. Files of a newer one are refused; older ones are read and brought up to it.</summary>
    public const int Version = 2;

    /// <summary>The word every scene file starts with, so another kind of file is told apart at once.</summary>
    public const string Format = "limbtoss-scene";

    public int Items => Scene.Items.Count;

    public int Characters => Scene.Characters;
}
