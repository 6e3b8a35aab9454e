using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Art;

namespace LimbToss.Game.Content.Maps;

/// <summary>
/// Lays a map's scenery out under its root: rows of tiles across the whole scenery width and single props.
/// Tiles sit on their bottom-left corner, props on their bottom centre, so a y of <see cref="PlayArea.GroundTop"/>
/// stands a prop on the ground.
/// </summary>
public sealed class MapPainter(GameObject root, string map)
{
    static readonly Vector2 BottomLeft = new(0f, 0f);
    static readonly Vector2 BottomCentre = new(0.5f, 0f);

    /// <summary>The map's root object.</summary>
    public GameObject Root { get; } = root;

    /// <summary>The map's picture <paramref name="stem"/>, drawn whole under "maps/" + the map's name.</summary>
    public string Art(string stem) => ArtLibrary.Text($"maps/{map}/{stem}");

    /// <summary>Repeats a tile side by side from the left edge of the scenery to its right edge, its bottom at <paramref name="bottom"/>.</summary>
    public GameObject TileRow(string name, string art, float bottom, SortingLayer layer, int order)
    {
        var sprite = MapArt.Sprite(map + " " + name, art, BottomLeft);
        var row = GameObject.CreateChild(Root, name);
        var width = sprite.Size.X;
        var count = (int)MathF.Ceiling(2f * PlayArea.ArtHalfWidth / width);
        var left = -count * width / 2f;
        for (var i = 0; i < count; i++)
        {
            var tile = GameObject.CreateChild(row, name + " " + i);
            tile.Transform.LocalPosition = new Vector3(left + i * width, bottom, 0f);
            Draw(tile, sprite, layer, order);
        }
        return row;
    }

    /// <summary>Places one prop with its bottom centre at (<paramref name="x"/>, <paramref name="y"/>); <paramref name="mirror"/> flips it sideways.</summary>
    public GameObject Prop(string name, string art, float x, float y, SortingLayer layer, int order, bool mirror = false)
    {
        var sprite = MapArt.Sprite(map + " " + name, art, BottomCentre);
        var prop = GameObject.CreateChild(Root, name);
        prop.Transform.LocalPosition = new Vector3(x, y, 0f);
        if (mirror) prop.Transform.LocalRotation = Angles.Euler(0f, 180f, 0f);
        Draw(prop, sprite, layer, order);
        return prop;
    }

    static void Draw(GameObject go, Sprite sprite, SortingLayer layer, int order) =>
        go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayer = layer;
            r.SortingOrder = order;
        });
}
