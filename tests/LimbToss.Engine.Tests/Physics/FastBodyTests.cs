/*
 * Fires small bodies at a static wall or the ground at speeds that carry them metres in a single
 * step, and checks where they end up. Most cases build Wall, switch gravity off and launch a box
 * from the origin along x. The others cover bouncing, ignored layers, a fast fall and the MaxSpeed
 * clamp.
 */
using System.Numerics;

namespace LimbToss.Engine.Tests.Physics;

/// <summary>Fast bodies against thin static walls, and the speed limit of a body.</summary>
[Collection("Engine")]
public sealed class FastBodyTests : PhysicsTest
{
    /// <summary>A 2 m thick static wall whose near face stands at x = 5, with a floor under it all.</summary>
    static void Wall()
    {
        var wall = new GameObject("wall");
        // Centred on x = 6 and 2 m wide, the wall fills x from 5 to 7.
        wall.Transform.Position = new Vector3(6f, 0f, 0f);
        wall.AddComponent<BoxCollider>(c => c.Size = new Vector2(2f, 20f));
    }

    [Theory]
    [InlineData(0.3f, 100f)]
    [InlineData(0.3f, 400f)]
    [InlineData(1f, 150f)]
    public void A_small_body_flying_into_a_thin_wall_stops_at_it_however_fast(float size, float speed)
    {
        Wall();
        var rb = Body(Box(Vector2.Zero, size));
        rb.GravityScale = 0f;
        // At 0.02 s a step, 100 m/s is 2 m per step and 400 m/s is 8 m. The fastest box would
        // therefore clear the whole wall in its first step if only end positions were tested.
        rb.Velocity = new Vector2(speed, 0f);
        Steps(30);
        Assert.True(rb.Position.X < 5f, $"passed into or through the wall to x = {rb.Position.X}");
    }

    [Fact]
    public void A_body_falling_fast_onto_the_ground_lands_on_it()
    {
        Ground(top: 0f);
        var rb = Body(Box(new Vector2(0f, 3f), 0.3f));
        // That is 2.4 m per step against a slab 1 m thick: unchecked, the box would go from 3 to
        // about 0.6 and then to -1.8, below the slab. At rest its centre is at 0.15.
        rb.Velocity = new Vector2(0f, -120f);
        Steps(20);
        Assert.InRange(rb.Position.Y, 0.1f, 1f);
    }

    [Fact]
    public void A_fast_body_bounces_off_a_wall_as_a_slow_one_does()
    {
        Wall();
        var rb = Body(Box(Vector2.Zero, 0.3f));
        rb.GravityScale = 0f;
        Shape(rb.GameObject).Material = new PhysicsMaterial(0f, 1f);
        rb.Velocity = new Vector2(100f, 0f);
        Steps(10);
        Assert.True(rb.Velocity.X < -50f, $"came back at {rb.Velocity}");
    }

    [Fact]
    public void A_wall_on_a_layer_the_body_does_not_collide_with_lets_it_through()
    {
        Wall();
        Engine.Physics.IgnoreLayerCollision(0, 3);
        var rb = Body(Box(Vector2.Zero, 0.3f, layer: 3));
        rb.GravityScale = 0f;
        rb.Velocity = new Vector2(100f, 0f);
        // Five steps at 100 m/s cover 10 m, which is well past the far face at x = 7.
        Steps(5);
        Assert.True(rb.Position.X > 7f);
    }

    [Fact]
    public void A_speed_limit_holds_after_every_step_and_keeps_the_direction()
    {
        var rb = Body(Box(Vector2.Zero));
        rb.GravityScale = 0f;
        rb.MaxSpeed = 5f;
        rb.Velocity = new Vector2(30f, 40f);
        Steps(1);
        // The velocity (30, 40) has length 50, so a limit of 5 scales it by 0.1 to (3, 4).
        Assert.Equal(new Vector2(3f, 4f), rb.Velocity);
        rb.MaxSpeed = float.PositiveInfinity;
        rb.Velocity = new Vector2(30f, 40f);
        Steps(1);
        Assert.Equal(50f, rb.Velocity.Length(), 3);
    }
}
