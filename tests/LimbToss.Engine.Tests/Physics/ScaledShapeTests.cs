/*
 * Drives LocalScale a little every step and checks what the colliders make of it. Item builds a
 * body with one collider of a given kind and automatic mass, and Shapes lists the shape objects
 * behind its fixtures so that a test can tell whether they were kept or replaced. The tests
 * compare mass, bounds, contact events and point picks with values that follow from the scale.
 * Mirroring and shrinking to almost nothing are covered as special cases.
 */
using System.Numerics;
using LimbToss.Engine;
using P = LimbToss.Engine.Physics;

namespace LimbToss.Engine.Tests.Physics;

/// <summary>Objects that grow or shrink every frame keep their fixtures, colliding, weighing and reporting as they should.</summary>
[Collection("Engine")]
public sealed class ScaledShapeTests : PhysicsTest
{
    /// <summary>
    /// Concave at (1, 1): the area above the foot and right of the upright lies inside the bounding
    /// box but outside the outline. The points run counter-clockwise, an order that mirroring along
    /// one axis reverses.
    /// </summary>
    static readonly Vector2[] L = [new(0f, 0f), new(3f, 0f), new(3f, 1f), new(1f, 1f), new(1f, 3f), new(0f, 3f)];

    /// <summary>
    /// These names select the branch in Item; "polygon" has no case of its own and takes the
    /// default one.
    /// </summary>
    public static TheoryData<string> Kinds => new() { "box", "circle", "capsule", "polygon" };

    static GameObject Item(string kind, Vector2 at)
    {
        var go = new GameObject(kind);
        go.Transform.Position = new Vector3(at, 0f);
        // With automatic mass the mass shows whether the fixtures' area really followed the scale.
        go.AddComponent<Rigidbody>(rb => rb.UseAutoMass = true);
        switch (kind)
        {
            case "box": go.AddComponent<BoxCollider>(c => c.Size = new Vector2(1f, 0.5f)); break;
            case "circle": go.AddComponent<CircleCollider>(c => c.Radius = 0.5f); break;
            case "capsule": go.AddComponent<CapsuleCollider>(c => c.Size = new Vector2(0.5f, 1.5f)); break;
            default: go.AddComponent<PolygonCollider>(c => c.Points = L); break;
        }
        return go;
    }

    static List<object> Shapes(GameObject go)
    {
        var c = Shape(go);
        var list = new List<object>();
        for (var i = 0; i < c.FixtureCount; i++) list.Add(c.GetFixture(i).Shape);
        return list;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Scaling_every_frame_rewrites_the_shapes_in_place_and_mass_follows_the_area(string kind)
    {
        Ground();
        var go = Item(kind, new Vector2(0f, 3f));
        var rb = Body(go);
        // The object first lands and settles, so the baseline mass and shapes are those of a body
        // at rest. The recorder is added afterwards, so an exit from the ground can only come from
        // the scaling.
        Steps(60);
        var mass = rb.Mass;
        var shapes = Shapes(go);
        var recorder = go.AddComponent<ContactRecorder>();
        for (var i = 1; i <= 40; i++)
        {
            // Runs from 1.025 up to 2, so the area and with it the mass end at four times the
            // start. The checks allow 1 %.
            var s = 1f + i * 0.025f;
            go.Transform.LocalScale = new Vector3(s, s, 1f);
            Steps(1);
        }
        Assert.Equal(shapes, Shapes(go));
        Assert.Equal(mass * 4f, rb.Mass, mass * 4f * 0.01f);
        // Grown to twice its size it still rests on the ground instead of sinking into it or dropping through.
        Steps(30);
        var bounds = Shape(go).Bounds;
        // The ground's top is at y = 0, so the lower edge of a resting object must stay close to
        // it.
        Assert.InRange(bounds.Y, -0.05f, 0.1f);
        Assert.DoesNotContain("exit:ground", recorder.Calls);

        for (var i = 1; i <= 30; i++)
        {
            // Runs from 1.95 down to 0.5, a quarter of the starting area, and must still use the
            // same shape objects.
            var s = 2f - i * 0.05f;
            go.Transform.LocalScale = new Vector3(s, s, 1f);
            Steps(1);
        }
        Assert.Equal(shapes, Shapes(go));
        Assert.Equal(mass * 0.25f, rb.Mass, mass * 0.25f * 0.01f);
        Steps(40);
        Assert.InRange(Shape(go).Bounds.Y, -0.05f, 0.1f);
    }

    [Fact]
    public void A_shrinking_box_falls_out_of_touch_and_a_growing_one_hits_what_it_reaches()
    {
        var wall = StaticBox(new Vector2(2f, 5f), name: "wall");
        var go = Box(new Vector2(0f, 5f), name: "grower");
        Body(go).GravityScale = 0f;
        var recorder = go.AddComponent<ContactRecorder>();
        Steps(2);
        Assert.Empty(recorder.Calls);
        // Its right face reaches the wall's left face (x = 1.5) at scale 3.
        for (var i = 1; i <= 20 && recorder.Count("enter:wall") == 0; i++)
        {
            go.Transform.LocalScale = new Vector3(1f + i * 0.15f, 1f, 1f);
            Steps(1);
        }
        Assert.Equal(1, recorder.Count("enter:wall"));
        for (var i = 1; i <= 20; i++)
        {
            // The width falls by 0.3 a step and is held at 0.2 from the tenth step on, as the
            // plain formula would reach 0 there and then turn negative.
            go.Transform.LocalScale = new Vector3(MathF.Max(0.2f, 3f - i * 0.3f), 1f, 1f);
            Steps(1);
        }
        Assert.Equal(1, recorder.Count("exit:wall"));
        Assert.Equal(0.2f, Shape(go).Bounds.Width, 0.03f);
        Assert.Same(wall.GetComponent<Collider>(), P.OverlapPoint(new Vector2(1.6f, 5f)));
    }

    /// <summary>
    /// The first two cases flip one axis and so reverse the order of the points; the third flips
    /// both, which is a half turn and keeps it. The sizes differ from 1 as well, to mix mirroring
    /// with scaling.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(1f, -0.5f)]
    [InlineData(-2f, -2f)]
    public void Mirroring_turns_the_outline_over_and_it_still_fills_the_right_side(float sx, float sy)
    {
        // The L's foot runs along +x from the origin; mirrored in x it runs along −x.
        var go = Item("polygon", new Vector2(0f, 5f));
        Body(go).GravityScale = 0f;
        Steps(1);
        go.Transform.LocalScale = new Vector3(sx, sy, 1f);
        Steps(1);
        // (2.5, 0.5) lies in the L's foot and (2, 2) in its empty corner. Both are scaled like the
        // outline, so for (-2, -2) they become (-5, 4) and (-4, 1) after the shift up by 5.
        var foot = new Vector2(2.5f * sx, 0.5f * sy) + new Vector2(0f, 5f);
        var notch = new Vector2(2f * sx, 2f * sy) + new Vector2(0f, 5f);
        Assert.NotNull(P.OverlapPoint(foot));
        Assert.Null(P.OverlapPoint(notch));
        Assert.Equal(3f * MathF.Abs(sx), Shape(go).Bounds.Width, 0.03f);
    }

    [Fact]
    public void Shrunk_to_nothing_and_grown_back_it_collides_again()
    {
        Ground();
        var go = Item("box", new Vector2(0f, 0.5f));
        Steps(30);
        go.Transform.LocalScale = new Vector3(1e-4f, 1e-4f, 1f);
        Steps(2);
        // At 0.0001 the box is too small to have a fixture, so the collider keeps none until it
        // grows again.
        Assert.Equal(0, Shape(go).FixtureCount);
        // Placed above the ground, so it has to fall and land with its new fixture to pass the
        // check on its bounds.
        go.Transform.Position = new Vector3(0f, 2f, 0f);
        go.Transform.LocalScale = Vector3.One;
        Steps(60);
        Assert.Equal(1, Shape(go).FixtureCount);
        Assert.InRange(Shape(go).Bounds.Y, -0.05f, 0.1f);
    }
}
