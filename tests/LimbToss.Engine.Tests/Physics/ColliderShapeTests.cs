/*
 * Checks that collider shapes match their points, sizes and transforms, mostly by asking which
 * object covers a chosen point. Polygon builds a polygon object with a given scale and turn about
 * Y, and the tests then probe just inside and just outside the expected outline. Others let bodies
 * fall or step the world, to show that mirrored, split or empty shapes also work in the
 * simulation. The alias P is needed because within this namespace the plain name Physics means the
 * test namespace.
 */
using System.Numerics;
using LimbToss.Engine;
using P = LimbToss.Engine.Physics;

namespace LimbToss.Engine.Tests.Physics;

[Collection("Engine")]
public sealed class ColliderShapeTests : PhysicsTest
{
    /// <summary>
    /// A right triangle whose slanted edge is x / 2 + y = 1. Having no symmetry, it shows whether a
    /// mirrored shape really flipped.
    /// </summary>
    static readonly Vector2[] Wedge = [new(0f, 0f), new(2f, 0f), new(0f, 1f)];

    // An L: a 3×1 foot and a 1×3 leg, with the notch at (2, 2).
    static readonly Vector2[] L = [new(0f, 0f), new(3f, 0f), new(3f, 1f), new(1f, 1f), new(1f, 3f), new(0f, 3f)];

    /// <summary>
    /// The transform is complete before the collider is added, so the shape is first built with its
    /// final scale and turn.
    /// </summary>
    static GameObject Polygon(Vector2[] points, Vector2 position, Vector3 scale, float turnY = 0f, string name = "poly")
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(position, 0f);
        go.Transform.LocalScale = scale;
        go.Transform.Rotation = Angles.Euler(0f, turnY, 0f);
        go.AddComponent<PolygonCollider>(c => c.Points = points);
        return go;
    }

    /// <summary>
    /// For scale 1 the point (1.5, 0.2) gives 0.75 + 0.2 = 0.95, just inside the slanted edge.
    /// Doubling x makes the edge x / 4 + y = 1: x = 3 gives 0.95, inside, and x = 3.5 gives 1.075,
    /// outside. A negative x scale and a 180° turn about Y must both move the shape to the negative
    /// side.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0f, 1.5f, 0.2f, true)]
    [InlineData(1f, 1f, 0f, -1.5f, 0.2f, false)]
    [InlineData(-1f, 1f, 0f, -1.5f, 0.2f, true)]
    [InlineData(1f, 1f, 180f, -1.5f, 0.2f, true)]
    [InlineData(2f, 1f, 0f, 3f, 0.2f, true)]
    [InlineData(2f, 1f, 0f, 3.5f, 0.2f, false)]
    [InlineData(1f, -1f, 0f, 1.5f, -0.2f, true)]
    public void Shapes_follow_scale_and_mirroring(float sx, float sy, float turnY, float px, float py, bool inside)
    {
        Polygon(Wedge, Vector2.Zero, new Vector3(sx, sy, 1f), turnY);
        Assert.Equal(inside, P.OverlapPoint(new Vector2(px, py)) is not null);
    }

    [Fact]
    public void A_mirrored_polygon_body_still_collides_and_rests()
    {
        Ground();
        // Mirroring reverses the winding of the points, which must not leave the body without a
        // working shape. It has to end below its start at 2 without sinking through the ground.
        var go = Polygon(Wedge, new Vector2(0f, 2f), new Vector3(-1f, 1f, 1f));
        go.AddComponent<Rigidbody>();
        Steps(150);
        Assert.InRange(go.Transform.Position.Y, -0.05f, 1.5f);
    }

    [Fact]
    public void A_concave_outline_is_split_so_the_notch_stays_empty()
    {
        var go = Polygon(L, Vector2.Zero, Vector3.One);
        var collider = go.GetComponent<PolygonCollider>()!;
        // A single convex part would fill the notch, so an L needs at least two.
        Assert.True(collider.PartCount >= 2);
        Assert.Null(P.OverlapPoint(new Vector2(2f, 2f)));
        Assert.NotNull(P.OverlapPoint(new Vector2(2.5f, 0.5f)));
        Assert.NotNull(P.OverlapPoint(new Vector2(0.5f, 2.5f)));
        var bounds = collider.Bounds;
        Assert.Equal(0f, bounds.X, 1);
        Assert.Equal(3f, bounds.Width, 1);
        // The foot's top edge is 0.5 below the point and the leg's side 1.2 to its left, so the
        // answer must come from the foot: (2.2, 1).
        var closest = collider.ClosestPoint(new Vector2(2.2f, 1.5f));
        Assert.Equal(2.2f, closest.X, 4);
        Assert.Equal(1f, closest.Y, 2);
    }

    [Fact]
    public void Outlines_longer_than_the_library_allows_and_degenerate_ones_are_handled()
    {
        // A regular 20-gon of radius 1. It is convex, so it is split because of its number of
        // corners and not its outline. The two probes on opposite sides show that the parts
        // together cover it.
        var circle = Enumerable.Range(0, 20).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / 20f), MathF.Sin(i * MathF.Tau / 20f))).ToArray();
        var round = Polygon(circle, Vector2.Zero, Vector3.One, name: "round").GetComponent<PolygonCollider>()!;
        Assert.True(round.PartCount >= 3);
        Assert.Equal("round", P.OverlapPoint(new Vector2(0.9f, 0f))?.Name);
        Assert.Equal("round", P.OverlapPoint(new Vector2(-0.6f, -0.6f))?.Name);

        // Three points on a line enclose no area, so no part is made. The step afterwards shows
        // that the world can run with such a collider.
        var flat = Polygon([new(0f, 0f), new(1f, 0f), new(2f, 0f)], new Vector2(5f, 0f), Vector3.One, name: "flat");
        Assert.Equal(0, flat.GetComponent<PolygonCollider>()!.PartCount);
        Steps(1);
        // A scale of 0 on x flattens a valid triangle to a line, which must cover nothing.
        var squashed = Polygon(Wedge, new Vector2(10f, 0f), new Vector3(0f, 1f, 1f), name: "squashed");
        Steps(1);
        Assert.Null(P.OverlapPoint(new Vector2(10f, 0.1f)));
    }

    [Fact]
    public void Capsules_round_their_ends_and_circles_take_the_larger_scale()
    {
        var capsule = new GameObject("capsule");
        capsule.AddComponent<CapsuleCollider>(c => c.Size = new Vector2(1f, 3f));
        var lying = new GameObject("lying");
        lying.Transform.Position = new Vector3(10f, 0f, 0f);
        lying.AddComponent<CapsuleCollider>(c =>
        {
            c.Size = new Vector2(3f, 1f);
            c.Direction = CapsuleDirection.Horizontal;
        });
        var ball = new GameObject("ball");
        ball.Transform.Position = new Vector3(20f, 0f, 0f);
        ball.Transform.LocalScale = new Vector3(1f, 3f, 1f);
        ball.AddComponent<CircleCollider>(c => c.Radius = 0.5f);

        // The upright capsule has radius 0.5 and its upper cap is centred at (0, 1). The point
        // (0.45, 1.45) lies 0.64 from that centre, so it is outside, though a 1×3 box would
        // contain it. The lying capsule is the same case turned by 90°.
        Assert.Equal("capsule", P.OverlapPoint(new Vector2(0f, 1.45f))?.Name);
        Assert.Null(P.OverlapPoint(new Vector2(0.45f, 1.45f)));
        Assert.Equal("lying", P.OverlapPoint(new Vector2(11.45f, 0f))?.Name);
        Assert.Null(P.OverlapPoint(new Vector2(11.45f, 0.45f)));
        // The larger scale, 3, gives a radius of 1.5, so the ball reaches x = 21.5. Using the x
        // scale would end it at 20.5.
        Assert.Equal("ball", P.OverlapPoint(new Vector2(21.4f, 0f))?.Name);
    }

    [Fact]
    public void Colliders_join_the_nearest_body_above_them_even_when_it_comes_later()
    {
        var root = new GameObject("root");
        root.Transform.Position = new Vector3(0f, 5f, 0f);
        var part = GameObject.CreateChild(root, "part");
        part.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
        part.AddComponent<BoxCollider>(c => c.Offset = new Vector2(0.5f, 0f));
        // Without a body above it the collider is static, so ten steps must leave its height at
        // exactly 5.
        Steps(10);
        Assert.Null(part.GetComponent<Collider>()!.AttachedRigidbody);
        Assert.NotNull(P.OverlapPoint(new Vector2(2.9f, 5f)));
        Assert.Equal(5f, part.Transform.Position.Y);

        // Adding a body to the parent must attach the child's existing collider to it, without the
        // collider being added again.
        var rb = root.AddComponent<Rigidbody>();
        Assert.Same(rb, part.GetComponent<Collider>()!.AttachedRigidbody);
        Steps(10);
        Assert.True(part.Transform.Position.Y < 5f, "the static collider now falls with the new body");
        // The root has no collider of its own, so the centre of mass is that of the child's box: 2
        // from its position plus 0.5 from its offset.
        var center = rb.WorldCenterOfMass;
        Assert.Equal(2.5f, center.X, 3);
    }
}
