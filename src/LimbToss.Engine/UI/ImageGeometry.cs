using System.Numerics;

namespace LimbToss.Engine.UI;

/// <summary>
/// The triangles an image covers: the whole rectangle, or the part a fill uncovers. Horizontal and
/// vertical fills cut the rectangle at the fill amount from the origin edge; a radial fill sweeps
/// from the middle of the origin side around the centre, clockwise or not. Texture coordinates follow
/// the position, so a partly filled sprite shows the matching part of its picture.
/// </summary>
public static class ImageGeometry
{
    static readonly Vector2[] Fan = new Vector2[8];
    static readonly float[] CornerOffsets = new float[4];
    static readonly Vector2[] Corners = new Vector2[4];

    /// <summary>Appends the triangles (three vertices each) for <paramref name="rect"/> to <paramref name="into"/>.</summary>
    public static void Build(Rect rect, ImageType type, FillMethod method, FillOrigin origin, float amount, bool clockwise, List<UiVertex> into)
    {
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        if (type == ImageType.Simple)
        {
            Quad(rect, rect, into);
            return;
        }
        amount = Mathf.Clamp01(amount);
        if (amount <= 0f) return;
        switch (method)
        {
            case FillMethod.Horizontal:
            {
                var w = rect.Width * amount;
                var x = origin == FillOrigin.Right ? rect.XMax - w : rect.X;
                Quad(new Rect(x, rect.Y, w, rect.Height), rect, into);
                break;
            }
            case FillMethod.Vertical:
            {
                var h = rect.Height * amount;
                var y = origin == FillOrigin.Top ? rect.YMax - h : rect.Y;
                Quad(new Rect(rect.X, y, rect.Width, h), rect, into);
                break;
            }
            default:
                Radial(rect, origin, amount, clockwise, into);
                break;
        }
    }

    /// <summary>Covered area of the triangles in <paramref name="vertices"/>, for checks.</summary>
    public static float Area(IReadOnlyList<UiVertex> vertices)
    {
        var area = 0f;
        for (var i = 0; i + 2 < vertices.Count; i += 3)
        {
            var a = vertices[i].Position;
            var b = vertices[i + 1].Position;
            var c = vertices[i + 2].Position;
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
        }
        return area;
    }

    static void Quad(Rect part, Rect whole, List<UiVertex> into)
    {
        var a = new Vector2(part.X, part.Y);
        var b = new Vector2(part.XMax, part.Y);
        var c = new Vector2(part.XMax, part.YMax);
        var d = new Vector2(part.X, part.YMax);
        Add(a, b, c, whole, into);
        Add(a, c, d, whole, into);
    }

    static void Add(Vector2 a, Vector2 b, Vector2 c, Rect whole, List<UiVertex> into)
    {
        into.Add(new UiVertex(a, Uv(a, whole)));
        into.Add(new UiVertex(b, Uv(b, whole)));
        into.Add(new UiVertex(c, Uv(c, whole)));
    }

    static Vector2 Uv(Vector2 p, Rect whole) => new((p.X - whole.X) / whole.Width, (p.Y - whole.Y) / whole.Height);

    static void Radial(Rect rect, FillOrigin origin, float amount, bool clockwise, List<UiVertex> into)
    {
        var centre = rect.Center;
        var start = origin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Top => MathF.PI / 2f,
            FillOrigin.Left => MathF.PI,
            _ => -MathF.PI / 2f,
        };
        var sweep = amount * MathF.Tau;
        var sign = clockwise ? -1f : 1f;

        // The rectangle's corners that lie inside the sweep, in sweep order.
        Corners[0] = new Vector2(rect.XMax, rect.YMax);
        Corners[1] = new Vector2(rect.X, rect.YMax);
        Corners[2] = new Vector2(rect.X, rect.Y);
        Corners[3] = new Vector2(rect.XMax, rect.Y);
        var count = 0;
        Fan[count++] = Boundary(rect, centre, start);
        for (var i = 0; i < 4; i++)
        {
            var d = Corners[i] - centre;
            var offset = Wrap((MathF.Atan2(d.Y, d.X) - start) * sign);
            CornerOffsets[i] = offset;
        }
        for (var pick = 0; pick < 4; pick++)
        {
            var best = -1;
            for (var i = 0; i < 4; i++)
            {
                var o = CornerOffsets[i];
                if (o <= 0f || o >= sweep) continue;
                if (best < 0 || o < CornerOffsets[best]) best = i;
            }
            if (best < 0) break;
            Fan[count++] = Corners[best];
            CornerOffsets[best] = float.MaxValue;
        }
        Fan[count++] = Boundary(rect, centre, start + sign * sweep);
        for (var i = 0; i + 1 < count; i++) Add(centre, Fan[i], Fan[i + 1], rect, into);
    }

    static float Wrap(float angle)
    {
        angle %= MathF.Tau;
        return angle < 0f ? angle + MathF.Tau : angle;
    }

    /// <summary>Where a ray from the centre at <paramref name="angle"/> leaves the rectangle.</summary>
    static Vector2 Boundary(Rect rect, Vector2 centre, float angle)
    {
        var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var hw = rect.Width / 2f;
        var hh = rect.Height / 2f;
        var tx = MathF.Abs(dir.X) > 1e-6f ? hw / MathF.Abs(dir.X) : float.PositiveInfinity;
        var ty = MathF.Abs(dir.Y) > 1e-6f ? hh / MathF.Abs(dir.Y) : float.PositiveInfinity;
        var p = centre + dir * MathF.Min(tx, ty);
        return new Vector2(Math.Clamp(p.X, rect.X, rect.XMax), Math.Clamp(p.Y, rect.Y, rect.YMax));
    }
}
