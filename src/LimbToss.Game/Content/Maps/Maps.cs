using LimbToss.Engine;

namespace LimbToss.Game.Content.Maps;

/// <summary>The five maps of the game scene, each a root object named as its <see cref="GameMap"/> value.</summary>
public static class Maps
{
    /// <summary>Each map's scenery, in <see cref="GameMap"/> order.</summary>
    static readonly (GameMap Map, Action<MapPainter> Paint)[] All =
    [
        (GameMap.Default, DefaultMap.Paint),
        (GameMap.Autumn, AutumnMap.Paint),
        (GameMap.Game, ArcadeMap.Paint),
        (GameMap.Space, SpaceMap.Paint),
        (GameMap.Halloween, HalloweenMap.Paint),
    ];

    /// <summary>Builds every map under <paramref name="parent"/>; only <see cref="GameMap.Default"/> starts shown.</summary>
    public static GameObject[] Build(GameObject parent)
    {
        var roots = new GameObject[All.Length];
        for (var i = 0; i < All.Length; i++)
        {
            var (map, paint) = All[i];
            var root = GameObject.CreateChild(parent, map.ToString());
            paint(new MapPainter(root, map.ToString()));
            MapColliders.Add(root);
            root.SetActive(map == GameMap.Default);
            roots[i] = root;
        }
        return roots;
    }
}
