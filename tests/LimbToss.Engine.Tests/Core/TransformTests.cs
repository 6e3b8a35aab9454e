/*
 * Checks how Transform turns local placements into world ones and back, how Angles converts
 * between degrees and quaternions, and how the hierarchy is searched and reordered. A parent's
 * placement is applied as scale, then rotation, then translation, and Euler angles turn about z,
 * then x, then y. Typical tests set one side of a parent and child pair, read the other and
 * compare with Near. Rotations are compared by what they do to the axes or by canonical angles,
 * because one rotation can be written in several ways.
 */
using System.Numerics;
using LimbToss.Engine.Tests.Support;

namespace LimbToss.Engine.Tests.Core;

public sealed class TransformTests : EngineTest
{
    /// <summary>
    /// An absolute distance, not a relative one, which suits the small coordinates used here.
    /// </summary>
    const float Tolerance = 1e-4f;

    /// <summary>
    /// NaN coordinates fail too, since a comparison with NaN is false.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");
    }

    /// <summary>Same rotation (to about 0.006°), whatever the sign of the quaternion.</summary>
    static void SameRotation(Quaternion expected, Quaternion actual)
    {
        // A quaternion and its negative turn vectors alike, so comparing components would reject
        // equal rotations; three axes fix the rotation fully.
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
            Near(Vector3.Transform(axis, expected), Vector3.Transform(axis, actual));
    }

    /// <summary>
    /// The object is a root, so the position, angle and scale given are also its world values.
    /// </summary>
    static GameObject Parent(Vector3 position, float zDegrees, Vector3 scale)
    {
        var p = new GameObject("parent");
        p.Transform.Position = position;
        p.Transform.EulerAngles = new Vector3(0, 0, zDegrees);
        p.Transform.LocalScale = scale;
        return p;
    }

    /// <summary>
    /// In the fourth row (1, 1) is scaled to (2, 2), turned 180° to (-2, -2) and moved by (2, 2) to
    /// (0, 0). The last row has a negative scale, which mirrors x.
    /// </summary>
    public static TheoryData<Vector3, float, Vector3, Vector3, Vector3> Placements => new()
    {
        // parent position, parent z angle, parent scale, child local position, expected child world position
        { new(0, 0, 0), 0, Vector3.One, new(1, 2, 0), new(1, 2, 0) },
        { new(3, -1, 0), 0, Vector3.One, new(1, 2, 0), new(4, 1, 0) },
        { new(0, 0, 0), 90, Vector3.One, new(1, 0, 0), new(0, 1, 0) },
        { new(2, 2, 0), 180, new(2, 2, 1), new(1, 1, 0), new(0, 0, 0) },
        { new(0, 0, 0), 0, new(-1, 1, 1), new(1, 2, 0), new(-1, 2, 0) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void World_and_local_positions_round_trip(Vector3 parentPos, float parentZ, Vector3 parentScale, Vector3 local, Vector3 world)
    {
        var parent = Parent(parentPos, parentZ, parentScale);
        var child = GameObject.CreateChild(parent, "c").Transform;
        child.LocalPosition = local;
        Near(world, child.Position);
        Near(world, parent.Transform.TransformPoint(local));
        Near(local, parent.Transform.InverseTransformPoint(world));

        // Moves the child away first, so that the second assignment has to work out the local
        // position anew; otherwise a setter that did nothing would pass.
        child.Position = world + new Vector3(0.5f, 0, 0);
        child.Position = world;
        Near(local, child.LocalPosition);
    }

    [Fact]
    public void Children_follow_a_moving_parent_and_their_version_rises()
    {
        var parent = new GameObject("p");
        var child = GameObject.CreateChild(parent, "c").Transform;
        child.LocalPosition = new Vector3(1, 0, 0);
        // Read before the parent moves, so the rise checked below can come only from changes to
        // the parent, not from the child's own setter.
        var version = child.Version;
        parent.Transform.Position = new Vector3(0, 5, 0);
        parent.Transform.EulerAngles = new Vector3(0, 0, 90);
        // The local (1, 0) turned by 90° becomes (0, 1), and the parent's (0, 5) lifts it to (0,
        // 6).
        Near(new Vector3(0, 6, 0), child.Position);
        Assert.True(child.Version > version);
        Assert.Equal(90f, child.EulerAngles.Z, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Re_parenting_keeps_the_world_placement_or_the_local_values(bool worldPositionStays)
    {
        var parent = Parent(new Vector3(5, 0, 0), 90, new Vector3(2, 2, 1));
        var item = new GameObject("item").Transform;
        item.Position = new Vector3(1, 1, 0);
        item.EulerAngles = new Vector3(0, 0, 30);

        item.SetParent(parent.Transform, worldPositionStays);

        if (worldPositionStays)
        {
            Near(new Vector3(1, 1, 0), item.Position);
            Assert.Equal(30f, item.EulerAngles.Z, 3);
            // The parent scales by 2, so keeping a world scale of 1 means the local scale had to
            // be halved in x and y.
            Near(Vector3.One, item.LossyScale);
        }
        else
        {
            Near(new Vector3(1, 1, 0), item.LocalPosition);
            Near(new Vector3(3, 2, 0), item.Position); // (1, 1) scaled by 2, turned 90°, moved by (5, 0)
            // With the local values kept, the item's 30° adds to the parent's 90°.
            Assert.Equal(120f, item.EulerAngles.Z, 3);
        }

        // Detaching puts the item back among the roots of the active scene, whichever way it was
        // attached.
        item.SetParent(null, worldPositionStays: true);
        Assert.Null(item.Parent);
        Assert.Contains(item.GameObject, SceneManager.ActiveScene.RootObjects);
    }

    [Fact]
    public void A_transform_cannot_become_its_own_descendant()
    {
        var a = new GameObject("a");
        var b = GameObject.CreateChild(a, "b");
        // Hanging a below its own child would close a loop in the hierarchy; the next line tries
        // the shortest such loop, a under itself.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(a.Transform));
    }

    /// <summary>
    /// Includes x at 90 and -90, where the y and z turns share an axis and many angle triples mean
    /// the same rotation. That is why the test compares rotations and not the angles read back.
    /// </summary>
    public static TheoryData<Vector3> EulerSets => new()
    {
        new(0, 0, 0), new(0, 0, 90), new(0, 0, 270), new(30, 45, 60), new(0, 180, 30), new(180, 0, 0),
        new(180, 0, 45), new(0, 180, 0), new(89.5f, 10, 20), new(90, 30, 0), new(-90, 0, 45), new(300, 200, 100),
    };

    [Theory]
    [MemberData(nameof(EulerSets))]
    public void Euler_angles_round_trip_to_the_same_rotation(Vector3 degrees)
    {
        var q = Angles.Euler(degrees);
        var read = Angles.ToEuler(q);
        SameRotation(q, Angles.Euler(read));
        Assert.InRange(read.X, 0f, 360f);
        // Keeps x within 90° of level, with negative values wrapped: -60 is read as 300, which is
        // allowed, while 180 has to be expressed through y and z.
        Assert.True(read.X is <= 90f or >= 270f);
    }

    /// <summary>
    /// Negative angles come back wrapped into the full circle, so -90 reads as 270 and -180 as 180.
    /// </summary>
    public static TheoryData<Vector3, Vector3> CanonicalReadings => new()
    {
        // set, read back exactly (the game rewrites one angle and keeps the others)
        { new(0, 180, 30), new(0, 180, 30) },
        { new(0, 0, 270), new(0, 0, 270) },
        { new(0, -180, 0), new(0, 180, 0) },
        { new(180, 0, 0), new(0, 180, 180) }, // x within ±90: the same turn, read as y and z
        { new(10, 20, 30), new(10, 20, 30) },
        { new(0, 0, -90), new(0, 0, 270) },
    };

    [Theory]
    [MemberData(nameof(CanonicalReadings))]
    public void Euler_readings_are_the_canonical_angles(Vector3 set, Vector3 expected)
    {
        var t = new GameObject("t").Transform;
        t.EulerAngles = set;
        var read = t.EulerAngles;
        // Compared to three decimals without wrapping, so a reading just below 360 would fail
        // where 0 is expected.
        Assert.Equal(expected.X, read.X, 3);
        Assert.Equal(expected.Y, read.Y, 3);
        Assert.Equal(expected.Z, read.Z, 3);
    }

    [Fact]
    public void Angles_apply_z_first_then_x_then_y()
    {
        // The order shows in the result: with y first, up would stay put and the x turn would
        // leave it along the z axis. In the second case, y first would likewise leave right along
        // the z axis.
        var q = Angles.Euler(90, 90, 0);
        // x turn first: up becomes forward; then y turn: forward becomes right.
        Near(new Vector3(1, 0, 0), Vector3.Transform(Vector3.UnitY, q));
        var z = Angles.Euler(0, 90, 90);
        // z turn first: right becomes up; the y turn leaves up alone.
        Near(new Vector3(0, 1, 0), Vector3.Transform(Vector3.UnitX, z));
    }

    /// <summary>
    /// A half turn about y negates x and one about x negates y. Both negate z as well, which
    /// doesn't show for a drawing at z = 0.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> Mirrors => new()
    {
        // parent Euler, child local position, child world position
        { new(0, 180, 0), new(1, 2, 0), new(-1, 2, 0) },
        { new(180, 0, 0), new(1, 2, 0), new(1, -2, 0) },
    };

    [Theory]
    [MemberData(nameof(Mirrors))]
    public void A_half_turn_about_x_or_y_mirrors_the_drawing(Vector3 parentEuler, Vector3 local, Vector3 world)
    {
        var parent = new GameObject("p");
        parent.Transform.EulerAngles = parentEuler;
        var child = GameObject.CreateChild(parent, "c").Transform;
        child.LocalPosition = local;
        child.LocalEulerAngles = new Vector3(0, 0, 30);
        Near(world, child.Position);
        // A 30° turn drawn in a mirror reads as 150° (about y) or -30° (about x) in the plane.
        var expectedAngle = parentEuler.Y == 180 ? 150f : -30f;
        // At 30° the right vector is about (0.87, 0.5). Negating x gives the direction of 150°,
        // negating y that of -30°.
        Assert.Equal(expectedAngle, Angles.AngleZ(child.Rotation), 3);
    }

    [Fact]
    public void Rotate_turns_about_the_own_axes()
    {
        var t = new GameObject("t").Transform;
        t.EulerAngles = new Vector3(0, 180, 0);
        t.Rotate(new Vector3(0, 0, 90));
        // About its own z axis the right vector turns up; about the world's it would turn down (-90°).
        Assert.Equal(90f, Angles.AngleZ(t.Rotation), 3);
        // This comparison has no tolerance, so the angles must read back as exactly these values.
        Assert.Equal(new Vector3(0, 180, 90), t.EulerAngles);
    }

    [Fact]
    public void Find_takes_a_name_or_a_path_and_sees_inactive_children()
    {
        var root = new GameObject("root");
        var body = GameObject.CreateChild(root, "body-1");
        var point = GameObject.CreateChild(body, "point");
        point.SetActive(false);
        // A second "point", this time directly under the root, so that a search by bare name must
        // not descend to the deeper one.
        GameObject.CreateChild(root, "point");

        Assert.Same(body.Transform, root.Transform.Find("body-1"));
        Assert.Same(point.Transform, root.Transform.Find("body-1/point"));
        Assert.NotSame(point.Transform, root.Transform.Find("point")); // direct child by name
        Assert.Null(root.Transform.Find("body-1/missing"));
        // A path that breaks at its first part gives null, just like one that breaks at its last.
        Assert.Null(root.Transform.Find("missing/point"));
        Assert.Same(root.Transform, root.Transform.Find(""));
    }

    [Fact]
    public void A_zero_scale_parent_gives_finite_placements()
    {
        var parent = Parent(new Vector3(1, 1, 0), 0, new Vector3(0, 0, 1));
        var child = GameObject.CreateChild(parent, "c").Transform;
        // Working out the local position means dividing by the parent's scale, which is 0 in x and
        // y here and would give infinity without special handling.
        child.Position = new Vector3(4, 4, 0);
        Assert.True(float.IsFinite(child.LocalPosition.X) && float.IsFinite(child.LocalPosition.Y));
        // A finite local position times 0 is 0, which leaves the parent's own (1, 1); an infinite
        // one times 0 would be NaN.
        Near(new Vector3(1, 1, 0), child.Position); // squashed to the parent's point, not NaN
    }

    [Fact]
    public void Sibling_order_can_be_changed_for_children_and_roots()
    {
        var root = new GameObject("root");
        var a = GameObject.CreateChild(root, "a");
        var b = GameObject.CreateChild(root, "b");
        b.Transform.SetAsFirstSibling();
        Assert.Same(b.Transform, root.Transform.GetChild(0));
        // Moving b to the front shifts a from index 0 to 1.
        Assert.Equal(1, a.Transform.GetSiblingIndex());

        var other = new GameObject("other");
        // Roots have no parent to order them, so the index refers to the scene's own list of root
        // objects.
        other.Transform.SetSiblingIndex(0);
        Assert.Same(other, SceneManager.ActiveScene.RootObjects[0]);
    }
}
