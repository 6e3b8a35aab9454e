/*
 * Turns anchors, pivots and size deltas into screen placement by a depth-first walk from a
 * canvas's root rectangle. LayoutCanvas sizes the root to the screen and calls Process, which
 * records an element's results and calls Visit for its children; Visit places a child and calls
 * Process in turn. Parents come first because a child's place depends on its parent's LocalRect
 * and Context. The lists, pass number and scratch list are static, so one walk must end before
 * another starts.
 */
using System.Numerics;

namespace LimbToss.Engine.UI;

/// <summary>
/// One walk over a canvas: places every active rectangle in its parent, applies layout groups,
/// sliders and scroll clamps, keeps the transforms in step, gathers fade-group opacity, interaction
/// and clipping, lays labels out, and lists everything in drawing order.
/// </summary>
internal static class UiLayoutPass
{
    /// <summary>
    /// What an element inherits from above; a new value is built for each level, so a fade or clip
    /// in one branch does not reach its siblings.
    /// </summary>
    readonly struct Context(Matrix3x2 matrix, Rect clip, bool clipped, float alpha, bool interactable, bool blocks)
    {
        public readonly Matrix3x2 Matrix = matrix;
        public readonly Rect Clip = clip;
        public readonly bool Clipped = clipped;
        public readonly float Alpha = alpha;
        public readonly bool Interactable = interactable;
        public readonly bool Blocks = blocks;
    }

    /// <summary>
    /// Scratch list shared by the whole walk: the recursion refills it, so its contents must not be
    /// relied on after a Visit.
    /// </summary>
    static readonly List<UiRect> Children = new();
    static List<UiRect> drawList = null!;
    static List<Selectable> selectables = null!;
    static List<ScrollView> scrollViews = null!;
    static int pass;

    /// <summary>Lays out <paramref name="canvas"/> and appends what it reached to the lists, in drawing order.</summary>
    public static void LayoutCanvas(Canvas canvas, int passNumber, List<UiRect> draw, List<Selectable> controls, List<ScrollView> scrolls)
    {
        var root = canvas.GameObject.GetComponent<UiRect>();
        if (root is null) return;
        drawList = draw;
        selectables = controls;
        scrollViews = scrolls;
        pass = passNumber;
        int width = Screen.Width, height = Screen.Height;
        var scale = canvas.ComputeScale(width, height);
        canvas.SetScale(scale);
        // In canvas units: a 1920x1080 screen at scale 2 gives a 960x540 root, whose LocalRect
        // starts at (-480, -270) because its origin is the centre.
        var size = new Vector2(width / scale, height / scale);
        root.SizeDeltaRef = size;
        root.LocalRect = new Rect(-size.X / 2f, -size.Y / 2f, size.X, size.Y);

        // The canvas object sits at the screen centre at its scale, so world positions below it are pixels.
        var t = canvas.Transform;
        var centre = new Vector3(width / 2f, height / 2f, t.LocalPosition.Z);
        if (t.LocalPosition != centre) t.LocalPosition = centre;
        var scale3 = new Vector3(scale, scale, 1f);
        if (t.LocalScale != scale3) t.LocalScale = scale3;

        var matrix = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(width / 2f, height / 2f);
        var screen = new Rect(0f, 0f, width, height);
        Process(root, canvas, matrix, new Context(matrix, screen, false, 1f, true, true), ActiveGroup(root));
    }

    static void Visit(UiRect e, UiRect parent, Canvas canvas, in Context ctx)
    {
        // A skipped element keeps its old results and old Pass number, which is how IsLaidOut
        // tells that it was not reached.
        if (!e.GameObject.ActiveInHierarchy) return;

        ref var anchored = ref e.AnchoredPositionRef;
        // Turns a move made on the transform since the last pass into a lasting change of the
        // anchored position; otherwise WriteTransform below would undo it.
        anchored += e.TakeTransformWrite();
        var pr = parent.LocalRect;
        var span = (e.AnchorMax - e.AnchorMin) * pr.Size;

        var group = ActiveGroup(e);
        if (group is not null && group.Fit != LayoutFit.None)
        {
            CollectChildren(e);
            var content = group.ContentSize(span + e.SizeDelta, Children);
            ref var sd = ref e.SizeDeltaRef;
            // Solved so that span plus delta equals the content: a span of 400 and content of 300
            // store -100. This must precede the size computed below.
            if ((group.Fit & LayoutFit.Width) != 0) sd.X = content.X - span.X;
            if ((group.Fit & LayoutFit.Height) != 0) sd.Y = content.Y - span.Y;
        }

        var size = span + e.SizeDelta;
        var pivot = e.Pivot;
        // The point at the pivot's fraction between the anchors: parent X -200, width 400, anchors
        // 0.25 and 0.75 and pivot 0.5 give -200 + 0.5 * 400 = 0.
        var reference = new Vector2(
            pr.X + (e.AnchorMin.X + (e.AnchorMax.X - e.AnchorMin.X) * pivot.X) * pr.Width,
            pr.Y + (e.AnchorMin.Y + (e.AnchorMax.Y - e.AnchorMin.Y) * pivot.Y) * pr.Height);
        var local = reference + anchored;
        e.LocalRect = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

        // ScrollOwner is set when the walk reaches a scroll view and is not cleared here, so the
        // link is checked again before use.
        if (e.ScrollOwner is { IsActiveAndEnabled: true } scroll && scroll.Content == e && scroll.ViewportRect == parent)
        {
            var inParent = new Rect(local.X + e.LocalRect.X, local.Y + e.LocalRect.Y, size.X, size.Y);
            var delta = scroll.Clamp(pr, inParent);
            // Both values take the correction, so the stored position and this pass's placement
            // agree.
            anchored += delta;
            local += delta;
        }
        e.WriteTransform(local);

        var t = e.Transform;
        // Order matters: scale and turn about the pivot, move to the pivot's place in the parent,
        // then apply the parent's matrix.
        var matrix = LocalMatrix(t.LocalScale, t.LocalRotation) * Matrix3x2.CreateTranslation(local) * ctx.Matrix;
        Process(e, canvas, matrix, ctx, group);
    }

    /// <summary>Records the results for <paramref name="e"/>, arranges its parts and children, and walks on.</summary>
    static void Process(UiRect e, Canvas canvas, Matrix3x2 matrix, in Context parentCtx, LayoutGroup? group)
    {
        var go = e.GameObject;
        ref readonly var parts = ref e.Parts;
        var ctx = Apply(e, matrix, parentCtx);
        e.ToScreen = matrix;
        e.ScreenBounds = Bounds(e.LocalRect, matrix);
        // Taken from the parent's context, so an element with ClipChildren is not clipped by its
        // own rectangle.
        e.ClipRect = parentCtx.Clip;
        e.Clipped = parentCtx.Clipped;
        e.Alpha = ctx.Alpha;
        e.GroupInteractable = ctx.Interactable;
        e.GroupBlocksPointer = ctx.Blocks;
        e.OwnerCanvas = canvas;
        e.Pass = pass;

        var graphic = parts.Graphic;
        e.CachedGraphic = graphic is { IsActiveAndEnabled: true } ? graphic : null;
        if (e.CachedGraphic is Label label) label.EnsureLayout(e.LocalRect);
        // Added before the child loop, so a parent precedes its descendants in drawing order.
        drawList.Add(e);

        var selectable = parts.Selectable;
        if (selectable is { IsActiveAndEnabled: true })
        {
            selectables.Add(selectable);
            if (selectable is Slider slider) slider.ArrangeParts();
        }
        var scroll = parts.Scroll;
        if (scroll is { IsActiveAndEnabled: true })
        {
            scrollViews.Add(scroll);
            // Set before the walk goes below, so the clip already applies in this pass, even when
            // the viewport is this element.
            if (scroll.ViewportRect is { } viewport) viewport.ClipChildren = true;
            if (scroll.Content is { } content) content.ScrollOwner = scroll;
        }

        if (group is not null)
        {
            // Visit collects only for fitted groups, so the list is filled again. Arranging before
            // the child loop lets the children be placed by the new values in this pass.
            CollectChildren(e);
            group.Arrange(e.LocalRect, Children);
        }

        // The first clip replaces the screen rectangle; nested ones intersect. ScreenBounds is
        // axis-aligned, so a turned viewport clips to its bounding box.
        var childCtx = e.ClipChildren
            ? new Context(ctx.Matrix, ctx.Clipped ? Intersect(ctx.Clip, e.ScreenBounds) : e.ScreenBounds, true, ctx.Alpha, ctx.Interactable, ctx.Blocks)
            : ctx;
        var children = e.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject.GetComponent<UiRect>();
            if (child is not null) Visit(child, e, canvas, childCtx);
        }
    }

    /// <summary>
    /// Also refreshes the cached parts that Process and Apply read, so it must run on an element
    /// before Process does.
    /// </summary>
    static LayoutGroup? ActiveGroup(UiRect e)
    {
        e.Parts.Refresh(e.GameObject);
        return e.Parts.Group is { IsActiveAndEnabled: true } g ? g : null;
    }

    /// <summary>The context below <paramref name="e"/>: its matrix and its fade group's settings folded in.</summary>
    static Context Apply(UiRect e, Matrix3x2 matrix, in Context ctx)
    {
        var alpha = ctx.Alpha;
        var interactable = ctx.Interactable;
        var blocks = ctx.Blocks;
        var fade = e.Parts.Fade;
        if (fade is { IsActiveAndEnabled: true })
        {
            // Nested fades multiply, 0.5 inside 0.5 giving 0.25, while the flags can only be
            // switched off further down.
            alpha *= fade.Alpha;
            interactable &= fade.Interactable;
            blocks &= fade.BlocksPointer;
        }
        return new Context(matrix, ctx.Clip, ctx.Clipped, alpha, interactable, blocks);
    }

    static void CollectChildren(UiRect e)
    {
        Children.Clear();
        var children = e.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var go = children[i].GameObject;
            if (!go.ActiveSelf) continue;
            var rect = go.GetComponent<UiRect>();
            if (rect is not null) Children.Add(rect);
        }
    }

    /// <summary>Scale, then the rotation as seen in the screen plane (a turn about x or y foreshortens or mirrors).</summary>
    static Matrix3x2 LocalMatrix(Vector3 scale, Quaternion rotation)
    {
        var m = Matrix3x2.CreateScale(scale.X, scale.Y);
        if (rotation == Quaternion.Identity) return m;
        var r = Matrix4x4.CreateFromQuaternion(rotation);
        // Keeps the x and y part of the turn: 60 degrees about y gives M11 = 0.5, so a width of
        // 100 is drawn as 50.
        return m * new Matrix3x2(r.M11, r.M12, r.M21, r.M22, 0f, 0f);
    }

    /// <summary>
    /// All four corners are needed once the matrix turns: a 10x10 square at 45 degrees has bounds
    /// about 14.1 wide.
    /// </summary>
    static Rect Bounds(Rect r, Matrix3x2 m)
    {
        var a = Vector2.Transform(new Vector2(r.X, r.Y), m);
        var b = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
        var c = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        var d = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    internal static Rect Intersect(Rect a, Rect b)
    {
        var x = MathF.Max(a.X, b.X);
        var y = MathF.Max(a.Y, b.Y);
        var xMax = MathF.Min(a.XMax, b.XMax);
        var yMax = MathF.Min(a.YMax, b.YMax);
        // Rectangles that do not meet give zero size, not negative: 0..10 and 20..30 yield x 20,
        // width 0.
        return new Rect(x, y, MathF.Max(0f, xMax - x), MathF.Max(0f, yMax - y));
    }
}
