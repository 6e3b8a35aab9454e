using System.Numerics;

namespace LimbToss.Game.Content.Weapons;

/// <summary>
/// Where a gun's parts sit on its sprite, in sprite pixels from the top-left corner: the grip pixel, the
/// muzzle row, the rows its collider spans, and how far in front of the sprite the muzzle lies (so that
/// what it fires starts clear of the gun's own collider).
/// </summary>
public readonly record struct GunShape(string Art, int GripX, int GripY, int MuzzleRow, int BodyTop, int BodyBottom, int MuzzleGap = 4)
{
    public int Width => GunArt.Size(Art).Width;
    public int Height => GunArt.Size(Art).Height;

    /// <summary>Local position, world units, of the centre of pixel (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public Vector2 Local(float x, float y) => new((x + 0.5f - Width / 2f) / GunArt.PixelsPerUnit, (Height / 2f - (y + 0.5f)) / GunArt.PixelsPerUnit);

    public Vector2 Grip => Local(GripX, GripY);

    public Vector2 Muzzle => new((Width / 2f + MuzzleGap) / GunArt.PixelsPerUnit, Local(0, MuzzleRow).Y);

    /// <summary>Size and centre of the unmirrored collider; the mirrored one has the centre's y negated.</summary>
    public (Vector2 Size, Vector2 Center) Body
    {
        get
        {
            var top = Local(0, BodyTop).Y + 0.5f / GunArt.PixelsPerUnit;
            var bottom = Local(0, BodyBottom).Y - 0.5f / GunArt.PixelsPerUnit;
            return (new Vector2(Width / GunArt.PixelsPerUnit, top - bottom), new Vector2(0f, (top + bottom) / 2f));
        }
    }
}
