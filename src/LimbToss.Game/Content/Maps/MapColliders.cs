using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Content.Maps;

/// <summary>The static colliders that enclose a map's play area: the ground "Block Box", two side walls and a ceiling.</summary>
public static class MapColliders
{
    /// <summary>Name of the ground object; land mines arm on it.</summary>
    public const string GroundName = "Block Box";

    public const string LeftWallName = "Wall Left";
    public const string RightWallName = "Wall Right";
    public const string CeilingName = "Ceiling";

    /// <summary>Adds the four colliders under <paramref name="map"/>; the walls start at the edges of a 16:9 game view.</summary>
    public static void Add(GameObject map)
    {
        var width = 2f * PlayArea.ArtHalfWidth + 2f * PlayArea.WallThickness;
        Box(map, GroundName, Layers.Ground, new Vector2(0f, PlayArea.GroundTop - PlayArea.GroundDepth / 2f), new Vector2(width, PlayArea.GroundDepth));
        Box(map, CeilingName, Layers.Wall, new Vector2(0f, PlayArea.CeilingBottom + PlayArea.WallThickness / 2f), new Vector2(width, PlayArea.WallThickness));
        var wallHeight = PlayArea.CeilingBottom - PlayArea.GroundTop + 2f * PlayArea.WallThickness;
        var wallY = (PlayArea.CeilingBottom + PlayArea.GroundTop) / 2f;
        var x = PlayArea.WallX(16, 9);
        Box(map, LeftWallName, Layers.Wall, new Vector2(-x - PlayArea.WallThickness / 2f, wallY), new Vector2(PlayArea.WallThickness, wallHeight));
        Box(map, RightWallName, Layers.Wall, new Vector2(x + PlayArea.WallThickness / 2f, wallY), new Vector2(PlayArea.WallThickness, wallHeight));
    }

    static void Box(GameObject map, string name, int layer, Vector2 centre, Vector2 size)
    {
        var go = GameObject.CreateChild(map, name);
        go.Layer = layer;
        go.Transform.LocalPosition = new Vector3(centre, 0f);
        go.AddComponent<BoxCollider>(b => b.Size = size);
    }
}
