using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// A textured polygon, as left by cutting a sprite: local vertices in world units (a simple polygon,
/// either winding) textured by <see cref="Sprite"/>, whose pixels map onto the same local frame as the
/// sprite would be drawn in. A piece cut from a sprite keeps the sprite and its vertices in the original
/// frame and so shows exactly its part of the picture.
/// </summary>
public sealed class PolygonRenderer : Renderer
{
    Vector2[] vertices = [];

    // The backend's triangulation of the outline, kept while the outline is unchanged.
    [NoClone] internal int[]? BackendTriangles;
    [NoClone] internal int BackendVersion;

    /// <summary>The outline in local world units. Assigning copies nothing: do not change the array afterwards.</summary>
    public Vector2[] Vertices
    {
        get => vertices;
        set
        {
            vertices = value ?? [];
            Version++;
        }
    }

    /// <summary>The picture and its placement (rect, pivot, pixels per unit); untextured white when null.</summary>
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Rises when the outline changes, so a backend can keep its triangulation.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// The texture pixel (from the texture's bottom-left) under a local point: the sprite's frame puts the
    /// pivot at the origin and <see cref="Sprite.PixelsPerUnit"/> pixels in a unit.
    /// </summary>
    public static Vector2 TexturePixelAt(Sprite sprite, Vector2 local)
    {
        var r = sprite.Rect;
        return new Vector2(
            r.X + sprite.Pivot.X * r.Width + local.X * sprite.PixelsPerUnit,
            r.Y + sprite.Pivot.Y * r.Height + local.Y * sprite.PixelsPerUnit);
    }
}
