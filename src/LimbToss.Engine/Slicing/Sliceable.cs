using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// Marks an object whose sprite a cut can split into debris pieces. The original is never changed by a
/// cut: the pieces are separate objects, and <see cref="Sliced"/> tells the owner that a cut crossed it,
/// after the pieces exist. Put it on the object that draws the sprite (its frame is the picture's frame);
/// the body whose motion the pieces take is the nearest <see cref="Rigidbody"/> at or above it. Main
/// thread only.
/// </summary>
public sealed class Sliceable : Component
{
    /// <summary>Where the outline that a cut splits comes from.</summary>
    public SliceOutline Outline = SliceOutline.SpriteAlpha;

    /// <summary>The picture the pieces show; null takes the sprite of the renderer on this object.</summary>
    public Sprite? Sprite;

    /// <summary>What the pieces of a cut are like: layer, lifetime, whether they can be cut again.</summary>
    public SlicePieces Pieces = SlicePieces.Default;

    [NoClone] Vector2[][]? given;
    [NoClone] internal int RegistryIndex = -1;

    /// <summary>Raised once per cut that crossed this object, with this component.</summary>
    public event Action<Sliceable>? Sliced;

    /// <summary>Tells the listeners that a cut crossed this object.</summary>
    public void RaiseSliced() => Sliced?.Invoke(this);

    /// <summary>Sets the outline of a <see cref="SliceOutline.Given"/> object (polygons in this object's frame) and switches to it.</summary>
    public void SetOutline(Vector2[][] polygons)
    {
        ArgumentNullException.ThrowIfNull(polygons);
        given = polygons;
        Outline = SliceOutline.Given;
    }

    /// <summary>The picture the pieces show: <see cref="Sprite"/>, else the sprite drawn on this object.</summary>
    public Sprite? PieceSprite =>
        Sprite ?? GetComponent<SpriteRenderer>()?.Sprite ?? GetComponent<PolygonRenderer>()?.Sprite;

    /// <summary>The outline a cut splits now, in this object's frame: one polygon per separate part; empty when there is none.</summary>
    public IReadOnlyList<Vector2[]> GetOutline() => Outline switch
    {
        SliceOutline.SpriteAlpha => PieceSprite is { } s ? SpriteOutline.Of(s) : [],
        SliceOutline.Colliders => ColliderOutline.Of(this),
        _ => given ?? [],
    };

    protected internal override void OnEnable() => Slicer.Register(this);

    protected internal override void OnDisable() => Slicer.Unregister(this);
}
