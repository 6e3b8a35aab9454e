/*
 * Cuts items in a running scene with Slicer and checks the debris, the result counts, the Sliced
 * event and the untouched item. Item builds a body with a box collider and puts the sprite and the
 * Sliceable on a child, so tests reach the body through the parent. Tests step once after building
 * and before cutting, then read the debris through Debris(). Gravity is off, so a piece's motion
 * comes from the item alone.
 */
using System.Numerics;
using LimbToss.Engine.Tests.Support;

namespace LimbToss.Engine.Tests.Slicing;

/// <summary>Cuts through sliceable objects in a running scene: the debris they leave and what stays untouched.</summary>
public sealed class SlicerTests : EngineTest
{
    const float Width = 0.5f;

    public SlicerTests()
    {
        Engine.Physics.Gravity = Vector2.Zero;
        // Makes a frame as long as a fixed time step, so frames and physics steps cover the same
        // time.
        Host.FrameTime = Time.FixedDeltaTime;
    }

    /// <summary>A picture of w × h pixels, each a colour of its own, so a pixel can be told from every other.</summary>
    static Sprite Picture(int w = 32, int h = 32)
    {
        var texture = new Texture2D(w, h, "picture");
        for (var y = 0; y < h; y++)
        {
            // Red follows the column and green the row: in a 32-pixel picture, pixel (8, 16) gets
            // red 0.25 and green 0.5.
            for (var x = 0; x < w; x++) texture.SetPixel(x, y, new Color(x / (float)w, y / (float)h, 0.5f, 1f));
        }
        // At 16 pixels per unit the default 32 × 32 picture measures 2 × 2 units, an area of 4
        // that later checks count on.
        return Sprite.Create(texture, 16f);
    }

    /// <summary>A sliceable body drawn with <paramref name="sprite"/> (2 × 2 units unless told), its box collider the same size.</summary>
    static Sliceable Item(Vector2 at, SliceOutline outline = SliceOutline.SpriteAlpha, Sprite? sprite = null, float angle = 0f, bool mirrored = false, int layer = 0)
    {
        sprite ??= Picture();
        var go = new GameObject("item") { Layer = layer };
        go.Transform.SetPositionAndRotation(new Vector3(at, 0f), Angles.AroundZ(angle));
        go.AddComponent<Rigidbody>();
        go.AddComponent<BoxCollider>(c => c.Size = sprite.Size);
        // The drawing sits on a child of the body, so a mirrored picture can be turned without
        // turning the body or its collider.
        var view = GameObject.CreateChild(go, "sprite");
        view.Layer = layer;
        // Half a turn about the X axis reverses Y in the plane, so the picture is seen mirrored
        // from behind.
        if (mirrored) view.Transform.LocalRotation = Angles.Euler(180f, 0f, 0f);
        view.AddComponent<SpriteRenderer>(r => r.Sprite = sprite);
        return view.AddComponent<Sliceable>(s => s.Outline = outline);
    }

    /// <summary>
    /// The default ends lie well beyond a 2 × 2 item at the origin, so the band goes right through;
    /// a higher bottom makes it stop short.
    /// </summary>
    static SliceResult CutDown(float x, float top = 5f, float bottom = -5f) => Slicer.Cut(new Vector2(x, top), new Vector2(x, bottom), Width);

    static List<SliceDebris> Debris() => [.. GameObject.FindObjectsOfType<SliceDebris>()];

    /// <summary>
    /// The collider's points are measured in their own frame. Position and rotation leave an area
    /// as it is, but a scaled piece would give a wrong figure.
    /// </summary>
    static float WorldArea(SliceDebris d) =>
        SliceGeometry.Area(((PolygonCollider)d.GameObject.GetComponent<Collider>()!).Points);

    [Theory]
    [InlineData(SliceOutline.SpriteAlpha)]
    [InlineData(SliceOutline.Colliders)]
    public void A_cut_through_the_middle_leaves_two_pieces_that_add_up_to_the_item_less_the_band(SliceOutline outline)
    {
        var item = Item(Vector2.Zero, outline);
        var heard = 0;
        // The count inside the handler shows that both pieces already exist when the event is
        // raised, so a listener can work with them.
        item.Sliced += s => { Assert.Same(item, s); heard++; Assert.Equal(2, Debris().Count); };
        Host.Step();

        var result = CutDown(0f);

        Assert.Equal(new SliceResult(1, 2), result);
        Assert.Equal(1, heard);
        var pieces = Debris();
        Assert.Equal(2, pieces.Count);
        // The band takes 2 × 0.5 = 1 from the area of 4 and leaves 3. One decimal leaves room for
        // an outline traced from pixels.
        Assert.Equal(4f - 2f * Width, pieces.Sum(WorldArea), 1);
        Assert.Equal(4f - 2f * Width, pieces.Sum(p => p.Area), 1);
        Assert.Equal(2, Slicer.LiveDebris);
    }

    [Fact]
    public void The_original_is_never_changed_by_a_cut()
    {
        var item = Item(new Vector2(1f, 2f), angle: 20f);
        var root = item.Transform.Parent!.GameObject;
        Host.Step();
        // The component and child counts would show anything the cut added to the item or took
        // from it, even if it had not moved.
        var before = (root.Transform.Position, root.Transform.Rotation, root.Components.Count, item.GameObject.Components.Count, root.Transform.ChildCount);

        CutDown(1f);
        Host.Step(3);

        Assert.True(root.ActiveInHierarchy && !root.IsDestroyed);
        Assert.Equal(before, (root.Transform.Position, root.Transform.Rotation, root.Components.Count, item.GameObject.Components.Count, root.Transform.ChildCount));
        Assert.Same(item.PieceSprite, item.GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Theory]
    [InlineData(3f, 5f, -5f)]   // beside it
    [InlineData(0f, 9f, 1.3f)]  // ending above it
    public void A_band_that_misses_an_item_makes_no_pieces_and_no_event(float x, float top, float bottom)
    {
        // The item reaches from -1 to 1 on both axes. The first band covers x from 2.75 to 3.25;
        // the second ends at 1.3 - 0.25 = 1.05, just above the top edge.
        var item = Item(Vector2.Zero);
        var heard = 0;
        item.Sliced += _ => heard++;
        Host.Step();

        Assert.Equal(default, CutDown(x, top, bottom));
        Assert.Equal(0, heard);
        Assert.Empty(Debris());
    }

    [Fact]
    public void A_concave_outline_cut_through_both_arms_falls_into_three_pieces()
    {
        // Two arms of width 1 and length 3 meeting at the origin, as colliders of the body.
        var go = new GameObject("L");
        go.AddComponent<Rigidbody>();
        go.AddComponent<PolygonCollider>(c => c.Points = [new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3)]);
        // 48 pixels at 16 per unit give 3 × 3 units, and the pivot in the lower left corner lays
        // the picture over the L's bounds.
        go.AddComponent<SpriteRenderer>(r => r.Sprite = Sprite.Create(new Texture2D(48, 48), new Rect(0, 0, 48, 48), Vector2.Zero, 16f));
        go.AddComponent<Sliceable>(s => s.Outline = SliceOutline.Colliders);
        Host.Step();

        // The cut follows x + y = 2 through the inner corner (1, 1), crossing both arms: the two
        // arm ends and the corner between them remain.
        var result = Slicer.Cut(new Vector2(3f, -1f), new Vector2(-1f, 3f), 0.3f);

        Assert.Equal(new SliceResult(1, 3), result);
    }

    public static TheoryData<float, bool> Frames => new() { { 0f, false }, { 35f, false }, { 0f, true }, { -60f, true } };

    [Theory]
    [MemberData(nameof(Frames))]
    public void Every_piece_shows_the_pixels_the_original_showed_where_it_lies(float angle, bool mirrored)
    {
        var item = Item(new Vector2(0.3f, 0.1f), angle: angle, mirrored: mirrored);
        var sprite = item.PieceSprite!;
        Host.Step();

        CutDown(0.4f);

        var pieces = Debris();
        Assert.Equal(2, pieces.Count);
        foreach (var piece in pieces)
        {
            var view = piece.View!;
            Assert.Same(sprite, view.Sprite);
            // Each corner of the piece, seen from the world, lands on the same picture pixel in both frames.
            foreach (var v in view.Vertices)
            {
                var world = view.Transform.TransformPoint(new Vector3(v, 0f));
                // Takes the piece's corner through the world into the item's own frame. The item
                // has not moved since the cut, so both frames must name the same pixel there,
                // whatever the angle or mirroring.
                var inOriginal = item.Transform.InverseTransformPoint(world).XY();
                Assert.Equal(PolygonRenderer.TexturePixelAt(sprite, v).X, PolygonRenderer.TexturePixelAt(sprite, inOriginal).X, 2);
                Assert.Equal(PolygonRenderer.TexturePixelAt(sprite, v).Y, PolygonRenderer.TexturePixelAt(sprite, inOriginal).Y, 2);
            }
            // And the collider lies where the drawing does, to within a pixel.
            var collider = (PolygonCollider)piece.GameObject.GetComponent<Collider>()!;
            var centre = view.Transform.TransformPoint(new Vector3(SliceGeometry.Centroid(view.Vertices), 0f)).XY();
            var colliderCentre = piece.Transform.TransformPoint(new Vector3(SliceGeometry.Centroid(collider.Points), 0f)).XY();
            // A sixteenth of a unit is one pixel of this picture.
            Assert.True(Vector2.Distance(centre, colliderCentre) < 1f / 16f);
        }
        // The halves lie either side of the band.
        Assert.Contains(pieces, p => p.View!.Transform.TransformPoint(new Vector3(SliceGeometry.Centroid(p.View.Vertices), 0f)).X < 0.4f - Width / 2f);
        // The band's right edge is at 0.4 + 0.25 = 0.65, so a piece centred beyond it lies wholly
        // on that side's half.
        Assert.Contains(pieces, p => p.View!.Transform.TransformPoint(new Vector3(SliceGeometry.Centroid(p.View.Vertices), 0f)).X > 0.4f + Width / 2f);
    }

    [Fact]
    public void Pieces_fly_on_as_the_original_moved_where_they_were()
    {
        var item = Item(Vector2.Zero);
        var body = item.GetComponentInParent<Rigidbody>()!;
        Host.Step();
        body.Velocity = new Vector2(2f, 1f);
        body.AngularVelocity = 90f;
        // Lets the body move and turn for a frame, so the cut meets it in motion and slightly
        // rotated.
        Host.Step();

        CutDown(0f);

        foreach (var piece in Debris())
        {
            var rb = piece.GetComponent<Rigidbody>()!;
            // The body's own centre: that of its collider.
            var centre = piece.Transform.TransformPoint(new Vector3(SliceGeometry.Centroid(((PolygonCollider)piece.GameObject.GetComponent<Collider>()!).Points), 0f)).XY();
            // A turning body moves differently at each point, so a piece off its centre must take
            // the velocity of the place where it lies, not the body's own velocity.
            var expected = body.GetPointVelocity(centre);
            Assert.Equal(expected.X, rb.Velocity.X, 2);
            Assert.Equal(expected.Y, rb.Velocity.Y, 2);
            Assert.Equal(body.AngularVelocity, rb.AngularVelocity, 1);
            // Mass is shared out by area, with 4 as the whole item's. A half of about 1.5 gets
            // some 37.5% of it, and the band's share is lost.
            Assert.Equal(body.Mass * piece.Area / 4f, rb.Mass, 2);
        }
    }

    [Fact]
    public void Only_the_layers_asked_for_are_cut()
    {
        Item(Vector2.Zero, layer: 3);
        Item(new Vector2(0f, 3f), layer: 4);
        Host.Step();

        // The cut runs through both items; the mask has only bit 4 set, so the one on layer 3 is
        // passed over.
        var result = Slicer.Cut(new Vector2(0f, 9f), new Vector2(0f, -9f), Width, 1 << 4);

        Assert.Equal(new SliceResult(1, 2), result);
        Assert.All(Debris(), d => Assert.Equal(4, d.GameObject.Layer));
    }

    [Fact]
    public void Live_debris_never_passes_the_cap_and_the_oldest_goes_first()
    {
        Slicer.MaxDebris = 3;
        Item(new Vector2(-3f, 0f));
        Item(new Vector2(3f, 0f));
        Host.Step();

        CutDown(-3f);
        var first = Debris();
        CutDown(3f);

        // Two cuts make four pieces against a cap of three. The count is right at once, while the
        // objects themselves are looked up only after a frame.
        Assert.Equal(3, Slicer.LiveDebris);
        Host.Step();
        var live = Debris();
        Assert.Equal(3, live.Count);
        // Just one of the first cut's two pieces is left, so the piece that made room was an older
        // one.
        Assert.Single(live, first.Contains);
    }

    [Fact]
    public void A_piece_fades_out_over_the_end_of_its_life_and_is_then_gone()
    {
        var item = Item(Vector2.Zero);
        // Has to be set before the cut that makes the pieces. Fading then covers the second from 1
        // to 2: at 1.5 s about half the opacity is left, and at 2.1 s the piece is gone.
        item.Pieces = new SlicePieces(Lifetime: 2f, FadeTime: 1f);
        Host.Step();
        CutDown(0f);
        var piece = Debris()[0];

        Host.StepSeconds(1.5f);
        Assert.InRange(piece.View!.Color.A, 0.3f, 0.7f);
        Host.StepSeconds(0.6f);

        Assert.Empty(Debris());
        Assert.Equal(0, Slicer.LiveDebris);
    }

    [Fact]
    public void A_cut_through_a_piece_replaces_it_by_its_own_pieces()
    {
        var item = Item(Vector2.Zero);
        // Removes the whole item, body included, once it is cut, so that the second cut meets
        // nothing but debris.
        item.Sliced += s => GameObject.Destroy(s.Transform.Root.GameObject);
        Host.Step();
        CutDown(0f);
        Host.Step();

        var result = Slicer.Cut(new Vector2(-5f, 0.2f), new Vector2(5f, 0.2f), Width);
        Host.Step();

        // The band from y = -0.05 to 0.45 crosses both halves and splits each in two. The two
        // halves count as the cut objects and are replaced, so four pieces remain and not six.
        Assert.Equal(new SliceResult(2, 4), result);
        Assert.Equal(4, Debris().Count);
        Assert.Equal(4, Slicer.LiveDebris);
    }
}
