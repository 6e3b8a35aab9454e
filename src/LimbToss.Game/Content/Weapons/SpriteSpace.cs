using System.Numerics;

namespace LimbToss.Game.Content.Weapons;

/// <summary>
/// Places on a sprite of <see cref="Width"/> × <see cref="Height"/> pixels (pivot at its centre) in the
/// local units of the object drawing it: sprite pixels count from the top-left corner, y down.
/// </summary>
public readonly record struct SpriteSpace(int Width, int Height)
{
    /// <summary>The space of the picture <paramref name="text"/>.</summary>
    public static SpriteSpace Of(string text)
    {
        var (w, h) = GunArt.Size(text);
        return new SpriteSpace(w, h);
    }

    /// <summary>The centre of pixel (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public Vector2 Local(int x, int y) => Edge(x + 0.5f, y + 0.5f);

    /// <summary>The point <paramref name="x"/>, <paramref name="y"/> pixels from the top-left corner.</summary>
    public Vector2 Edge(float x, float y) => new((x - Width / 2f) / GunArt.PixelsPerUnit, (Height / 2f - y) / GunArt.PixelsPerUnit);

    /// <summary>Size and centre of <paramref name="box"/>.</summary>
    public (Vector2 Size, Vector2 Center) Box(PixelBox box) =>
        (new Vector2(box.Width, box.Height) / GunArt.PixelsPerUnit, Edge(box.X + box.Width / 2f, box.Y + box.Height / 2f));
}
