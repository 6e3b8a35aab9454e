using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// One piece a cut left: the root of a body with a polygon collider, and a child "view" that draws the
/// original's pixels of the piece in the original's frame. It lives <see cref="SlicePieces.Lifetime"/>
/// seconds of game time, fading out over the last <see cref="SlicePieces.FadeTime"/>, and counts against
/// <see cref="Slicer.MaxDebris"/> while it lives. A cut through a piece replaces it by its own pieces.
/// </summary>
public sealed class SliceDebris : Component
{
    /// <summary>Name of the child that draws the piece.</summary>
    public const string ViewName = "view";

    /// <summary>How far, in the picture's pixels, a piece's collider may stray from its drawn outline.</summary>
    public const float ColliderTolerancePixels = 1f;

    /// <summary>Seconds of game time the piece has lived.</summary>
    public float Age;

    public float Lifetime = SlicePieces.Default.Lifetime;
    public float FadeTime = SlicePieces.Default.FadeTime;

    /// <summary>The drawing of the piece; its outline is the piece in the original's sprite frame.</summary>
    [NoClone] public PolygonRenderer? View;

    [NoClone] internal LinkedListNode<SliceDebris>? Node;
    [NoClone] float alpha = 1f;

    /// <summary>The area of the piece, square world units of the original's frame.</summary>
    public float Area { get; internal set; }

    protected internal override void OnUpdate()
    {
        // Under load debris ages faster, so it fades and goes sooner.
        Age += Time.DeltaTime / LoadGovernor.Level;
        if (Age >= Lifetime)
        {
            Slicer.Retire(this);
            return;
        }
        if (View is null || FadeTime <= 0f) return;
        var left = Lifetime - Age;
        if (left >= FadeTime) return;
        var c = View.Color;
        View.Color = c with { A = alpha * left / FadeTime };
    }

    protected internal override void OnDestroyed() => Slicer.Forget(this);

    /// <summary>
    /// Builds the piece <paramref name="piece"/> (a polygon in <paramref name="source"/>'s frame) where the
    /// source stands, moving as the source's body moves at that point.
    /// </summary>
    internal static SliceDebris Create(Sliceable source, Vector2[] piece, float sourceArea)
    {
        var settings = source.Pieces;
        var frame = source.Transform;
        var layer = settings.Layer ?? source.GameObject.Layer;
        var sprite = source.PieceSprite;
        // The body's outline leaves out the pixel steps of the drawn one: a step of a pixel changes nothing
        // in how a piece tumbles, but every step would cost the solver a convex part more.
        var solid = sprite is null ? piece : SliceGeometry.Simplify(piece, ColliderTolerancePixels / sprite.PixelsPerUnit);
        // The body's origin sits on its shape's centre of area: a body whose centre of mass lies off its origin
        // would have the velocity given here shifted when its shape arrives.
        var centre = frame.TransformPoint(new Vector3(SliceGeometry.Centroid(solid), 0f));
        var root = new GameObject(source.GameObject.Name + " (Piece)") { Layer = layer };
        root.Transform.SetPositionAndRotation(centre with { Z = frame.Position.Z }, Angles.AroundZ(Angles.AngleZ(frame.Rotation)));
        var view = GameObject.CreateChild(root, ViewName);
        view.Layer = layer;
        view.Transform.SetPositionAndRotation(frame.Position, frame.Rotation);
        view.Transform.LocalScale = frame.LossyScale;

        var original = source.GetComponent<Renderer>();
        var drawing = view.AddComponent<PolygonRenderer>(p =>
        {
            p.Vertices = piece;
            p.Sprite = sprite;
            if (original is not null)
            {
                p.SortingLayer = original.SortingLayer;
                p.SortingOrder = original.SortingOrder;
            }
            p.Color = original switch
            {
                SpriteRenderer s => s.Color,
                PolygonRenderer poly => poly.Color with { A = 1f },
                _ => Color.White,
            };
        });

        var toRoot = view.Transform.LocalToWorld * root.Transform.WorldToLocal;
        var points = new Vector2[solid.Length];
        for (var i = 0; i < solid.Length; i++) points[i] = Vector3.Transform(new Vector3(solid[i], 0f), toRoot).XY();
        var body = source.GetComponentInParent<Rigidbody>();
        var area = MathF.Abs(SliceGeometry.Area(solid));
        var originals = new List<Collider>(2);
        body?.GetAttachedColliders(originals);
        var collider = root.AddComponent<PolygonCollider>(c =>
        {
            c.Points = points;
            if (originals.Count > 0) c.Material = originals[0].Material;
        });
        // The piece starts inside the original, which its owner may keep or put away a moment later.
        foreach (var c in originals) Physics.IgnoreCollision(collider, c);
        root.AddComponent<Rigidbody>(rb =>
        {
            var share = sourceArea > 0f ? area / sourceArea : 1f;
            rb.Mass = MathF.Max(0.05f, body is null ? area : body.Mass * share);
            rb.AngularDrag = 0.5f;
            if (body is null) return;
            rb.Velocity = body.GetPointVelocity(centre.XY());
            rb.AngularVelocity = body.AngularVelocity;
        });
        var debris = root.AddComponent<SliceDebris>(d =>
        {
            d.Lifetime = settings.Lifetime;
            d.FadeTime = settings.FadeTime;
            d.View = drawing;
            d.alpha = drawing.Color.A;
            d.Area = area;
        });
        if (settings.Recut)
        {
            view.AddComponent<Sliceable>(s =>
            {
                s.Sprite = sprite;
                s.Pieces = settings;
                s.SetOutline([piece]);
                s.Sliced += _ => Slicer.Retire(debris);
            });
        }
        return debris;
    }
}
