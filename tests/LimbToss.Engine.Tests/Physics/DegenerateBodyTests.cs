/*
 * Tests that bodies scaled down to almost nothing, or hit by NaN and infinity, stay usable and
 * leave their neighbours alone. The first two tests shrink a single box and check the floors under
 * its mass and inertia. The other two build the crowded scene from Pile, keep its contacts busy
 * with StepTurningPaddle, and inject bad values either into the library's body or through the
 * public pose setters. Finite then judges each body, while LibraryContacts shows whether a bad box
 * has paired itself with the rest of the pile.
 */
using System.Numerics;
using LimbToss.Engine;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace LimbToss.Engine.Tests.Physics;

/// <summary>Bodies shrunk to nothing, and NaN from game code or the solver, must not poison the world.</summary>
[Collection("Engine")]
public sealed class DegenerateBodyTests : PhysicsTest
{
    /// <summary>
    /// One check covers all six values, because a NaN or an infinity in any term survives the sum,
    /// and infinities of opposite sign add up to NaN.
    /// </summary>
    static bool Finite(Rigidbody rb) =>
        float.IsFinite(rb.Position.X + rb.Position.Y + rb.Rotation + rb.Velocity.X + rb.Velocity.Y + rb.AngularVelocity);

    int LibraryContacts => LimbToss.Engine.Physics.Current.Aether.ContactManager.ContactCount;

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.0001f)]
    [InlineData(0f)]
    public void A_part_shrunk_to_nothing_keeps_a_small_mass_that_can_still_turn(float scale)
    {
        var go = Box(new Vector2(0f, 5f), size: 0.5f);
        var rb = Body(go);
        rb.UseAutoMass = true;
        rb.GravityScale = 0f;
        Steps(2);
        go.Transform.LocalScale = new Vector3(scale, scale, 1f);
        Steps(2);
        // Not the library's 1 kg default for a body without shapes, and not so little that a hinge to it overflows.
        Assert.InRange(rb.Mass, Rigidbody.MinMass, 0.01f);
        // The factor 0.999 leaves room for float rounding when the inertia sits exactly on its
        // floor.
        Assert.True(rb.Inertia >= rb.Mass * Rigidbody.MinGyration * Rigidbody.MinGyration * 0.999f, $"inertia {rb.Inertia}");
        // An angular impulse equal to the inertia changes the spin by exactly 1 rad/s, so the next
        // line expects about 57.3 degrees per second whatever the mass turned out to be.
        rb.AddTorque(rb.Inertia, ForceMode.Impulse);
        Assert.Equal(Mathf.Rad2Deg, rb.AngularVelocity, 1);
    }

    [Fact]
    public void A_fixed_mass_that_shrinks_keeps_a_floor_under_its_inertia()
    {
        var go = Box(new Vector2(0f, 5f), size: 0.5f);
        var rb = Body(go);
        rb.Mass = 2f;
        Steps(1);
        // The side drops to 0.0005 m while the mass stays 2 kg. A uniform square of that size
        // would have an inertia of only 2 * 0.0005² / 6, about 8e-8, so the floor has to take
        // over.
        go.Transform.LocalScale = new Vector3(0.001f, 0.001f, 1f);
        Steps(1);
        Assert.Equal(2f, rb.Mass, 4);
        Assert.True(rb.Inertia >= 2f * Rigidbody.MinGyration * Rigidbody.MinGyration * 0.999f, $"inertia {rb.Inertia}");
    }

    /// <summary>A small pile on the ground with a kinematic paddle teleported every step and a continuous bullet flying through.</summary>
    (Rigidbody Poisoned, List<Rigidbody> Others) Pile()
    {
        Ground();
        var others = new List<Rigidbody>();
        // The boxes stand 0.1 m apart, and the top box at x = 0.5 spans 0 to 1, so it rests on the
        // first two of them.
        for (var i = 0; i < 4; i++) others.Add(Body(Box(new Vector2(i * 1.1f, 0.5f), name: "box" + i)));
        var top = Body(Box(new Vector2(0.5f, 1.5f), name: "top"));
        var paddle = Body(Box(new Vector2(6f, 1f), type: RigidbodyType.Kinematic, name: "paddle"));
        others.Add(paddle);
        var bullet = Body(Box(new Vector2(-5f, 0.4f), size: 0.1f, name: "bullet"));
        bullet.ContinuousCollision = true;
        bullet.GravityScale = 0f;
        // At 60 m/s the bullet covers 1.2 m in a 0.02 s step, twelve times its own size.
        bullet.Velocity = new Vector2(60f, 0f);
        others.Add(bullet);
        return (top, others);
    }

    /// <summary>
    /// Writes the paddle's rotation before each step, so game-side pose changes are mixed in with
    /// the solver's work. The paddle is looked up by name, so the list must come from Pile.
    /// </summary>
    void StepTurningPaddle(List<Rigidbody> others, int steps)
    {
        var paddle = others.First(o => o.Name == "paddle");
        for (var i = 0; i < steps; i++)
        {
            paddle.Rotation += 7f;
            Steps(1);
        }
    }

    [Fact]
    public void A_body_whose_state_turns_to_NaN_in_a_step_is_put_back_before_it_spreads()
    {
        var (top, others) = Pile();
        StepTurningPaddle(others, 10);
        var before = top.Position;
        var contactsBefore = LibraryContacts;
        // What the solver leaves behind when a constraint overflows.
        var nan = new AVec(float.NaN, float.NaN);
        // Written on the library's own body, not through Rigidbody, so the value is first met
        // during the step, as a solver failure would be.
        top.Body!.LinearVelocity = nan;
        StepTurningPaddle(others, 20);

        Assert.True(Finite(top), $"top at {top.Position}");
        Assert.True(Vector2.Distance(before, top.Position) < 1f, $"top went back near {before}, is at {top.Position}");
        foreach (var o in others) Assert.True(Finite(o), $"{o.Name} at {o.Position}");
        // A NaN box overlaps every proxy: each poisoned body would be paired with everything.
        Assert.InRange(LibraryContacts, 0, contactsBefore + 6);
    }

    [Fact]
    public void NaN_poses_from_game_code_are_refused()
    {
        var (top, others) = Pile();
        StepTurningPaddle(others, 5);
        var box = others[0];
        var at = box.Position;
        var angle = box.Rotation;
        box.Rotation = float.NaN;
        // One bad component is enough to refuse the whole position: the finite Y of 1 must not be
        // taken either.
        box.Position = new Vector2(float.NaN, 1f);
        Assert.Equal(at, box.Position);
        Assert.Equal(angle, box.Rotation);
        var topAt = top.Position;
        // The same refusal is checked by way of the transform. The body must ignore the value at
        // once, but the transform is only checked after stepping.
        top.Transform.Position = new Vector3(float.PositiveInfinity, 0f, 0f);
        Assert.Equal(topAt, top.Position);
        StepTurningPaddle(others, 10);

        Assert.True(Finite(box), $"box at {box.Position} v {box.Velocity}");
        Assert.True(Finite(top), $"top at {top.Position} v {top.Velocity}");
        Assert.True(float.IsFinite(top.Transform.Position.X), "the transform shows the body's real pose again");
        foreach (var o in others) Assert.True(Finite(o), $"{o.Name} at {o.Position}");
    }
}
