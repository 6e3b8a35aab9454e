using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Art;
using LimbToss.Game.Content.Weapons;

namespace LimbToss.Game.Content.Vehicles;

/// <summary>
/// One picture of a vehicle's part and the places on it, in picture pixels from its top-left corner, as local
/// offsets from the picture's centre in world units (16 pixels a unit). Template building only.
/// </summary>
public sealed class VehiclePicture
{
    public VehiclePicture(string name)
    {
        Name = name;
        Text = ArtLibrary.Text(name);
        (Width, Height) = GunArt.Size(Text);
    }

    public string Name { get; }
    public string Text { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The point (<paramref name="x"/>, <paramref name="y"/>), pixel edges counted from the top-left.</summary>
    public Vector2 At(float x, float y) => new((x - Width / 2f) / GunArt.PixelsPerUnit, (Height / 2f - y) / GunArt.PixelsPerUnit);

    /// <summary>Size and centre of the box over the pixels from (<paramref name="x0"/>, <paramref name="y0"/>) to (<paramref name="x1"/>, <paramref name="y1"/>), both included.</summary>
    public (Vector2 Size, Vector2 Center) Box(int x0, int y0, int x1, int y1) =>
        (new Vector2(x1 + 1 - x0, y1 + 1 - y0) / GunArt.PixelsPerUnit, (At(x0, y0) + At(x1 + 1, y1 + 1)) / 2f);

    /// <summary>The whole picture as a sprite, pivot at its centre, drawn at 16 pixels a world unit under a parent of <paramref name="parentScale"/>.</summary>
    public Sprite Sprite(float parentScale = 1f) => Engine.Sprite.Create(ArtCache.Texture(Name, Text), GunArt.PixelsPerUnit * parentScale, Name);

    /// <summary>The columns from <paramref name="x0"/> to <paramref name="x1"/> (both included) as a sprite, pivot at their centre.</summary>
    public Sprite Columns(int x0, int x1, float parentScale = 1f) =>
        Engine.Sprite.Create(ArtCache.Texture(Name, Text), new Rect(x0, 0, x1 + 1 - x0, Height), new Vector2(0.5f, 0.5f), GunArt.PixelsPerUnit * parentScale, Name);
}
