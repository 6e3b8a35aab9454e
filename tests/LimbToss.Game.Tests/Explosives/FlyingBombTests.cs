/*
 * Checks flying bombs at two levels. The first tests call TomahawkBomb.EvaluateSlerpPoints
 * directly and look only at the geometry of the returned points. The others drop a bomb into the
 * running scene, step the host and read position, UtilityState and the Blasts list kept by the
 * base class. A flight with a character present must curve over into it, while one without must
 * hold its heading.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Explosives;

namespace LimbToss.Game.Tests.Explosives;

/// <summary>The tomahawk's arc and straight flight, and the firework's.</summary>
public sealed class FlyingBombTests : ExplosiveSceneTest
{
    [Theory]
    [InlineData(0f, -6f)]    // straight below the centre: no shorter way round, a defined one
    [InlineData(3f, -4f)]
    [InlineData(-5f, 1f)]
    public void The_arc_runs_from_the_drop_to_the_target_finite_and_in_the_plane(float dx, float dy)
    {
        var start = new Vector3(1f, 2f, 0f);
        // The centre lies 0.05 below the start, so the path begins at radius 0.05 and must grow to
        // the target's distance. For the offset (3, -4) that is from 0.05 to 5.
        var centre = start - new Vector3(0f, 0.05f, 0f);
        var end = centre + new Vector3(dx, dy, 0f);

        var path = TomahawkBomb.EvaluateSlerpPoints(start, end, centre, 30);

        Assert.InRange(path.Length, 31, 32);
        Assert.All(path, p => Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y) && p.Z == 0f, $"{p}"));
        Assert.Equal(start.X, path[0].X, 4);
        Assert.Equal(start.Y, path[0].Y, 4);
        Assert.Equal(end.X, path[^1].X, 4);
        Assert.Equal(end.Y, path[^1].Y, 4);
        // It widens steadily from the centre out to the target.
        var radii = path.Select(p => Vector3.Distance(p, centre)).ToArray();
        // Zip pairs each radius with the one after it, and the 1e-4 slack lets rounding through
        // without hiding a real step inward.
        Assert.True(radii.Zip(radii.Skip(1)).All(r => r.Second >= r.First - 1e-4f));
    }

    [Fact]
    public void A_target_straight_below_is_reached_round_one_fixed_side()
    {
        var start = new Vector3(0f, 2f, 0f);
        var centre = start - new Vector3(0f, 0.05f, 0f);

        var path = TomahawkBomb.EvaluateSlerpPoints(start, centre - new Vector3(0f, 5f, 0f), centre, 30);

        // Both end points share the centre's X, so the strict comparison holds only for the points
        // between them.
        Assert.All(path[1..^1], p => Assert.True(p.X < centre.X, $"{p} is not on the left"));
    }

    [Fact]
    public void A_tomahawk_dropped_beside_a_character_arcs_over_into_it()
    {
        var human = Human;
        var torso = human.GetPosition().XY();
        var tomahawk = Drop<TomahawkBomb>(PoolName.Tomahawk, torso + new Vector2(-4f, 2f));
        Assert.NotNull(tomahawk.arrPoint);
        var highest = tomahawk.Transform.Position.Y;

        Assert.True(Host.StepUntil(() =>
        {
            highest = MathF.Max(highest, tomahawk.Transform.Position.Y);
            return tomahawk.UtilityState == UtilityState.Broken;
        }, 60 * 6), "the tomahawk never went off");

        var blast = Assert.Single(Blasts);
        // It strikes the head or the shoulders, its middle a missile's half-length off.
        Assert.True(Vector2.Distance(blast.Center.XY(), human.GetPosition().XY()) < 2f, $"it went off at {blast.Center}, away from the character");
        // The drop was 2 units above the torso, so passing 2.5 takes a climb of more than half a
        // unit.
        Assert.True(highest > torso.Y + 2.5f, "it should rise before it comes down");
    }

    [Theory]
    [InlineData(PoolName.Tomahawk)]
    [InlineData(PoolName.FireworkBomb)]
    public void With_no_character_it_flies_straight_along_its_heading_at_8_units_a_second_until_it_hits_something(PoolName name)
    {
        Spawner.ClearAllObject();
        Host.Step();
        var bomb = Drop<BoomCore>(name, new Vector2(0f, 1f));
        Host.Step(2);
        var from = bomb.Transform.Position.XY();
        var heading = bomb.Transform.Right.XY();

        Host.StepSeconds(0.25f);

        // At 8 units a second, twelve steps cover 0.24 s, or 1.92 units, and the full 0.25 s would
        // cover 2.
        var moved = bomb.Transform.Position.XY() - from;
        // 0.25 s holds twelve physics steps of 0.02 s.
        Assert.InRange(moved.Length(), 1.9f, 2.05f);
        Assert.True(Vector2.Dot(Vector2.Normalize(moved), heading) > 0.999f);
        Assert.True(Host.StepUntil(() => bomb.UtilityState == UtilityState.Broken, 60 * 5));
        Assert.Single(Blasts);
    }
}
