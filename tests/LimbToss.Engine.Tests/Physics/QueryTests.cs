/*
 * Checks the ray, point and circle queries against small layouts of static boxes whose faces can
 * be worked out by hand. Row gives three boxes in a line for the ray tests, and the other tests
 * build their own overlapping or turned shapes. The expected results cover which colliders are
 * reported, in what order, and how the layer masks and the static Queries switches filter them.
 * The last test checks that queries use transforms as they are now, not as they were at the last
 * step.
 */
using System.Numerics;
using LimbToss.Engine;
using P = LimbToss.Engine.Physics;

namespace LimbToss.Engine.Tests.Physics;

[Collection("Engine")]
public sealed class QueryTests : PhysicsTest
{
    // Three boxes on the x axis at x = 2, 4, 6 on layers 0, 1, 2.
    void Row()
    {
        StaticBox(new Vector2(2f, 0f), layer: 0, name: "a");
        StaticBox(new Vector2(4f, 0f), layer: 1, name: "b");
        StaticBox(new Vector2(6f, 0f), layer: 2, name: "c");
    }

    /// <summary>
    /// Boxes are 1 wide, so each is hit half a unit before its centre: 2 - 0.5 = 1.5. The mask ~1
    /// clears bit 0 and leaves "b" as the nearest, 1 &lt;&lt; 2 leaves only "c", and 1 &lt;&lt; 5
    /// matches none of the three.
    /// </summary>
    [Theory]
    [InlineData(LayerMask.All, "a", 1.5f)]
    [InlineData(~1, "b", 3.5f)]
    [InlineData(1 << 2, "c", 5.5f)]
    [InlineData(1 << 5, null, 0f)]
    public void Raycast_returns_the_nearest_hit_in_the_mask(int mask, string? expected, float distance)
    {
        Row();
        var hit = P.Raycast(Vector2.Zero, new Vector2(1f, 0f), 100f, mask);
        Assert.Equal(expected, hit.Collider?.Name);
        // A miss has no collider and converts to false, so there is no distance to compare and the
        // 0 in that row goes unused.
        if (expected is null)
        {
            Assert.False(hit);
            return;
        }
        Assert.Equal(distance, hit.Distance, 3);
        Assert.Equal(new Vector2(distance, 0f).X, hit.Point.X, 3);
        Assert.Equal(new Vector2(-1f, 0f), hit.Normal);
        // Fraction is the share of the cast length, here 1.5 / 100 = 0.015 for the first case.
        Assert.Equal(distance / 100f, hit.Fraction, 4);
    }

    [Fact]
    public void RaycastAll_lists_every_hit_nearest_first_and_stops_at_the_distance()
    {
        Row();
        // Cast backwards from the far side so that the library's own report order is no help.
        var hits = P.RaycastAll(new Vector2(10f, 0f), new Vector2(-1f, 0f), 100f);
        Assert.Equal(["c", "b", "a"], hits.Select(h => h.Collider!.Name));
        Assert.True(hits[0].Distance < hits[1].Distance && hits[1].Distance < hits[2].Distance);
        // From x = 10 the near faces lie at 6.5, 4.5 and 2.5, which is 3.5, 5.5 and 7.5 away. A
        // length of 6.6 therefore reaches "c" and "b" but not "a".
        Assert.Equal(["c", "b"], P.RaycastAll(new Vector2(10f, 0f), new Vector2(-1f, 0f), 6.6f).Select(h => h.Collider!.Name));
    }

    /// <summary>
    /// The cases are no direction with a length, neither of the two, and a direction with no
    /// length. All three must act as a point pick.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 100f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1f, 0f, 0f)]
    public void A_ray_without_direction_or_length_picks_the_colliders_holding_its_origin(float dx, float dy, float distance)
    {
        // "older" covers x from -1 to 1 and "newer" from 0 to 2. So 0.5 lies in both, -0.5 only in
        // "older" and 5 in neither. Where both hold the point, the one created later comes first.
        StaticBox(new Vector2(0f, 0f), size: 2f, name: "older");
        StaticBox(new Vector2(1f, 0f), size: 2f, name: "newer");
        var dir = new Vector2(dx, dy);
        Assert.Equal(["newer", "older"], P.RaycastAll(new Vector2(0.5f, 0f), dir, distance).Select(h => h.Collider!.Name));
        Assert.Equal("older", P.Raycast(new Vector2(-0.5f, 0f), dir, distance).Collider?.Name);
        Assert.False(P.Raycast(new Vector2(5f, 0f), dir, distance));
        var pick = P.Raycast(new Vector2(0.5f, 0f), dir, distance, LayerMask.All);
        Assert.Equal("newer", pick.Collider?.Name);
        Assert.Equal(0f, pick.Distance);
        Assert.Equal(new Vector2(0.5f, 0f), pick.Point);
    }

    [Fact]
    public void The_point_pick_is_exact_for_turned_boxes_and_circles()
    {
        // Turned by 45°, the box has its corners on the axes at about 1.41, so a point is inside
        // while |x| + |y| stays below that. (0.9, 0.9) sums to 1.8 and is outside; (0, 1.3) is
        // inside. For the ball, an offset of (0.8, 0.8) is 1.13 from the centre and misses the
        // radius of 1, while (0.6, 0.6) is 0.85 away and hits.
        var turned = StaticBox(Vector2.Zero, size: 2f, name: "turned");
        turned.Transform.Rotation = Angles.Euler(0f, 0f, 45f);
        var ball = new GameObject("ball");
        ball.Transform.Position = new Vector3(5f, 0f, 0f);
        ball.AddComponent<CircleCollider>(c => c.Radius = 1f);

        // Inside each shape's bounding box but outside the shape itself.
        Assert.Null(P.OverlapPoint(new Vector2(0.9f, 0.9f)));
        Assert.Null(P.OverlapPoint(new Vector2(5.8f, 0.8f)));
        Assert.Equal("turned", P.OverlapPoint(new Vector2(0f, 1.3f))?.Name);
        Assert.Equal("ball", P.OverlapPoint(new Vector2(5.6f, 0.6f))?.Name);
    }

    [Fact]
    public void Masks_and_the_trigger_flag_filter_the_point_pick()
    {
        StaticBox(Vector2.Zero, size: 2f, layer: 29, name: "block");
        var zone = StaticBox(Vector2.Zero, size: 2f, layer: 3, name: "zone");
        Shape(zone).IsTrigger = true;

        // The trigger is found here, as the switch has not been turned off yet, and it comes first
        // because it was created after the block.
        Assert.Equal(["zone", "block"], P.OverlapPointAll(Vector2.Zero).Select(c => c.Name));
        Assert.Equal(["block"], P.OverlapPointAll(Vector2.Zero, LayerMask.Of(29)).Select(c => c.Name));
        Assert.Empty(P.OverlapPointAll(Vector2.Zero, LayerMask.Except(3, 29)));
        P.QueriesHitTriggers = false;
        // A zero direction makes this ray a point pick, so the trigger switch is tested on that
        // path too.
        Assert.Equal(["block"], P.RaycastAll(Vector2.Zero, Vector2.Zero, 1000f).Select(h => h.Collider!.Name));
    }

    [Fact]
    public void A_ray_starting_inside_a_collider_reports_it_first_at_distance_zero()
    {
        StaticBox(Vector2.Zero, size: 2f, name: "around");
        StaticBox(new Vector2(4f, 0f), name: "ahead");
        var hits = P.RaycastAll(Vector2.Zero, new Vector2(1f, 0f), 10f);
        Assert.Equal(["around", "ahead"], hits.Select(h => h.Collider!.Name));
        Assert.Equal(0f, hits[0].Distance);
        // There is no entry face to take a normal from, so the normal points back against the ray.
        Assert.Equal(new Vector2(-1f, 0f), hits[0].Normal);

        P.QueriesStartInColliders = false;
        // With the switch off, the box around the origin is skipped and the ray goes on to the
        // next one.
        Assert.Equal("ahead", P.Raycast(Vector2.Zero, new Vector2(1f, 0f), 10f).Collider?.Name);
    }

    [Fact]
    public void OverlapCircleAll_finds_what_the_circle_touches()
    {
        StaticBox(new Vector2(0f, 0f), name: "inside");
        StaticBox(new Vector2(2.2f, 0f), name: "edge");
        StaticBox(new Vector2(2.2f, 2.2f), name: "corner");
        // The names go into a set because the order of the results is not part of this test. The
        // "edge" box starts at x = 1.7, just inside the radius of 1.75.
        var names = P.OverlapCircleAll(Vector2.Zero, 1.75f).Select(c => c.Name).ToHashSet();
        // The corner box's nearest point (1.7, 1.7) is 2.4 away: its bounding box overlaps, the box does not.
        Assert.Equal(new HashSet<string> { "inside", "edge" }, names);
    }

    [Fact]
    public void Queries_see_transform_writes_made_since_the_last_step()
    {
        var wall = StaticBox(Vector2.Zero, name: "wall");
        var crate = Box(new Vector2(10f, 0f), name: "crate");
        Body(crate).GravityScale = 0f;
        Steps(1);
        // One static and one dynamic object are moved, and no step follows before the queries. The
        // empty origin shows that the wall's old pose is gone as well as the new one found.
        wall.Transform.Position = new Vector3(20f, 0f, 0f);
        crate.Transform.Position = new Vector3(-20f, 0f, 0f);
        Assert.Null(P.OverlapPoint(Vector2.Zero));
        Assert.Equal("wall", P.OverlapPoint(new Vector2(20f, 0f))?.Name);
        Assert.Equal("crate", P.OverlapPoint(new Vector2(-20f, 0f))?.Name);
    }
}
