/*
 * Checks how a Rigidbody answers to forces, velocities, constraints and changes of type, mass and
 * simulation. Each test sets up one or more bodies, runs fixed steps of 0.02 s and compares the
 * result with a value worked out from simple mechanics. Where an effect must be immediate, the
 * value is read before any step runs. Angles and spins are in degrees on the public side, while
 * the expected torque result is computed in radians and converted.
 */
using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Engine.Tests.Physics;

[Collection("Engine")]
public sealed class RigidbodyTests : PhysicsTest
{
    /// <summary>
    /// Gravity and angular drag are off, so only what the test itself applies can change the
    /// motion.
    /// </summary>
    Rigidbody Floating(float mass = 2f)
    {
        var rb = Body(Box(Vector2.Zero));
        rb.GravityScale = 0f;
        rb.Mass = mass;
        rb.AngularDrag = 0f;
        return rb;
    }

    [Fact]
    public void Impulses_change_velocity_at_once_and_forces_over_one_step()
    {
        var rb = Floating(mass: 2f);
        rb.AddForce(new Vector2(4f, 0f), ForceMode.Impulse);
        // Read before any step: 4 / 2 kg = 2 m/s.
        Assert.Equal(2f, rb.Velocity.X, 4);
        rb.AddForce(new Vector2(0f, 10f));
        Steps(1);
        // The force acts for one step: 10 / 2 kg × 0.02 s = 0.1 m/s. The second step must leave it
        // at 0.1, which shows that the force is not applied again.
        Assert.Equal(10f / 2f * 0.02f, rb.Velocity.Y, 4);
        Steps(1);
        Assert.Equal(0.1f, rb.Velocity.Y, 4);

        rb.AddTorque(1f, ForceMode.Impulse);
        Assert.Equal(1f / rb.Inertia * Mathf.Rad2Deg, rb.AngularVelocity, 2);
        var spin = Floating();
        // The push acts half a unit right of the centre, so it both moves and turns the body. The
        // centre itself gets 1 / 2 kg = 0.5 m/s.
        spin.AddForceAtPosition(new Vector2(0f, 1f), new Vector2(0.5f, 0f), ForceMode.Impulse);
        Assert.True(spin.AngularVelocity > 0f, "a push up on the right turns it counter-clockwise");
        Assert.Equal(0.5f, spin.GetPointVelocity(Vector2.Zero).Y, 4);
    }

    [Fact]
    public void An_angle_and_a_spin_read_and_written_back_leave_the_body_as_it_was_to_the_last_bit()
    {
        var rb = Floating();
        Steps(1);
        // Radians whose degrees the plain conversion back misses by a bit, and turns past a full one.
        foreach (var radians in new[] { -3.1415927f, -3.1415925f, 0.7853982f, 12.566371f, -100.123456f, 1e-7f })
        {
            // The first write may round, so the value read back is the reference. Writing that
            // value again must give the same one, or repeated read and write would make the angle
            // drift.
            rb.Rotation = radians * Mathf.Rad2Deg;
            var read = rb.Rotation;
            rb.Rotation = read;
            // Bits are compared because float equality treats 0 and -0 as the same.
            Assert.Equal(BitConverter.SingleToInt32Bits(read), BitConverter.SingleToInt32Bits(rb.Rotation));
            rb.AngularVelocity = radians * Mathf.Rad2Deg;
            var spin = rb.AngularVelocity;
            rb.AngularVelocity = spin;
            Assert.Equal(BitConverter.SingleToInt32Bits(spin), BitConverter.SingleToInt32Bits(rb.AngularVelocity));
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(2f)]
    [InlineData(-1f)]
    public void Gravity_scale_multiplies_the_fall(float scale)
    {
        var rb = Body(Box(new Vector2(0f, 0f)));
        rb.GravityScale = scale;
        // 50 steps are one second, so the speed should be 9.81 times the scale. A scale of 0
        // leaves the body hanging and a negative one makes it rise.
        Steps(50);
        Assert.Equal(-9.81f * scale, rb.Velocity.Y, 1);
    }

    [Fact]
    public void Frozen_axes_hold_while_the_free_ones_move()
    {
        // The three bodies start 10 apart so that they do not touch. In the 25 steps, half a
        // second, a free fall is about 1.25 and the sideways slide of "y" about 2.5, which the
        // limits of 4 and 11.5 allow for.
        var x = Body(Box(new Vector2(0f, 5f), name: "x"));
        x.Constraints = RigidbodyConstraints.FreezePositionX;
        x.Velocity = new Vector2(5f, 0f);
        var y = Body(Box(new Vector2(10f, 5f), name: "y"));
        y.Constraints = RigidbodyConstraints.FreezePositionY;
        y.Velocity = new Vector2(5f, 0f);
        var spin = Body(Box(new Vector2(20f, 5f), name: "spin"));
        spin.Constraints = RigidbodyConstraints.FreezeRotation;
        spin.AddTorque(50f, ForceMode.Impulse);
        Steps(25);

        Assert.Equal(0f, x.Position.X, 2);
        Assert.True(x.Position.Y < 4f);
        Assert.Equal(5f, y.Position.Y, 2);
        Assert.True(y.Position.X > 11.5f);
        Assert.Equal(0f, spin.Rotation);
        Assert.True(spin.Position.Y < 4f);
    }

    [Fact]
    public void A_kinematic_move_still_pushes_what_it_meets()
    {
        Ground();
        var crate = Box(new Vector2(2f, 0.5f), name: "crate");
        var paddle = Body(Box(new Vector2(0f, 0.5f), type: RigidbodyType.Kinematic, name: "paddle"));
        for (var i = 1; i <= 50; i++)
        {
            // Each target is 0.06 further on, so the paddle travels at 3 m/s and ends at 50 × 0.06
            // = 3. Its right face is then at 3.5, which puts the crate's centre near 4.
            paddle.MovePosition(new Vector2(i * 0.06f, 0.5f));
            Steps(1);
        }
        Assert.Equal(3f, paddle.Position.X, 3);
        // A move lasts one step only: once the target is reached no velocity stays behind to carry
        // the paddle on.
        Assert.Equal(Vector2.Zero, paddle.Velocity);
        Assert.True(crate.Transform.Position.X > 3.9f, "the crate was shoved ahead");

        paddle.MoveRotation(90f);
        Steps(1);
        Assert.Equal(90f, paddle.Rotation, 2);
        Assert.Equal(0f, paddle.AngularVelocity);
    }

    [Fact]
    public void Dynamic_to_kinematic_keeps_the_velocity_and_drops_gravity_and_back_restores_mass()
    {
        var rb = Body(Box(Vector2.Zero));
        rb.Mass = 3f;
        rb.Velocity = new Vector2(2f, 1f);
        rb.BodyType = RigidbodyType.Kinematic;
        Steps(10);
        // Exact equality holds only if neither gravity nor drag touches a kinematic body during
        // the ten steps.
        Assert.Equal(new Vector2(2f, 1f), rb.Velocity);
        rb.BodyType = RigidbodyType.Dynamic;
        Assert.Equal(3f, rb.Mass, 4);
        Steps(10);
        // Ten steps of gravity take about 1.96 m/s off the upward 1 m/s, so the body must be
        // falling by now.
        Assert.True(rb.Velocity.Y < 0f);
    }

    [Fact]
    public void Auto_mass_comes_from_density_and_area()
    {
        var go = Box(Vector2.Zero, size: 2f);
        var rb = Body(go);
        Shape(go).Density = 3f;
        rb.UseAutoMass = true;
        // The area is 2 × 2 and the density 3, so the mass is 12. Writing Mass afterwards turns
        // the automatic mass off.
        Assert.Equal(12f, rb.Mass, 3);
        rb.Mass = 5f;
        Assert.False(rb.UseAutoMass);
        Assert.Equal(5f, rb.Mass, 4);
        // Explicit mass survives a change of shape.
        ((BoxCollider)Shape(go)).Size = new Vector2(1f, 1f);
        Steps(1);
        Assert.Equal(5f, rb.Mass, 4);
    }

    [Fact]
    public void Not_simulated_bodies_leave_the_world_but_keep_their_velocity()
    {
        var go = Box(Vector2.Zero);
        var rb = Body(go);
        rb.GravityScale = 0f;
        rb.Velocity = new Vector2(1f, 0f);
        rb.Simulated = false;
        Steps(10);
        Assert.Null(LimbToss.Engine.Physics.OverlapPoint(Vector2.Zero));
        Assert.Equal(0f, go.Transform.Position.X);
        // The velocity of 1 m/s takes effect again here: ten steps of 0.02 s give 0.2, with
        // nothing made up for the time spent out of the world.
        rb.Simulated = true;
        Steps(10);
        Assert.Equal(0.2f, go.Transform.Position.X, 3);
    }
}
