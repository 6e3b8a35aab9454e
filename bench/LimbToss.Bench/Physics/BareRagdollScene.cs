/*
 * Builds walls, floor and jointed figures directly in an Aether physics world, as a baseline
 * without the engine around it. The constructor fixes the solver settings, adds three static boxes
 * and then one figure per origin from RagdollPile. Frame then turns 60 Hz frames into fixed world
 * steps, carrying the unused time over in the accumulator.
 */
using LimbToss.Game.Content.Characters;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace LimbToss.Bench.Physics;

/// <summary>
/// The same scene in a bare library world, built from the same figure data as the game's characters: the
/// same shapes, densities, friction, damping, limits, iterations, sleeping and continuous-collision
/// settings (static bodies skip it), stepped on the same fixed-step schedule as the engine's clock.
/// </summary>
public sealed class BareRagdollScene
{
    const float Step = 0.02f;
    readonly World world = new(new AVec(0f, -9.81f));
    /// <summary>
    /// Not readonly, because World.Step takes it by reference.
    /// </summary>
    SolverIterations iterations;
    double accumulator;

    public BareRagdollScene(int figures)
    {
        iterations = new SolverIterations
        {
            VelocityIterations = nkast.Aether.Physics2D.Settings.VelocityIterations,
            PositionIterations = nkast.Aether.Physics2D.Settings.PositionIterations,
            TOIVelocityIterations = nkast.Aether.Physics2D.Settings.TOIVelocityIterations,
            TOIPositionIterations = nkast.Aether.Physics2D.Settings.TOIPositionIterations,
            AutoClearForces = true,
        };
        const float half = RagdollPile.WallHeight / 2f;
        // The floor's top face lies at y = 0, and the extra 2 in width carries it under both
        // walls, which are 1 thick with inner faces at plus and minus WallX.
        Static(new AVec(0f, -0.5f), 2f * RagdollPile.WallX + 2f, 1f);
        Static(new AVec(-RagdollPile.WallX - 0.5f, half), 1f, RagdollPile.WallHeight);
        Static(new AVec(RagdollPile.WallX + 0.5f, half), 1f, RagdollPile.WallHeight);
        for (var i = 0; i < figures; i++) Figure(RagdollPile.Origin(i));
    }

    void Static(AVec center, float width, float height)
    {
        var body = world.CreateBody(center, 0f, BodyType.Static);
        body.IgnoreCCD = true;
        // CreateRectangle takes half extents, hence the halving of width and height.
        body.Add(new Fixture(new PolygonShape(PolygonTools.CreateRectangle(width / 2f, height / 2f), 1f)) { Friction = Ragdoll.Friction });
    }

    void Figure(System.Numerics.Vector2 origin)
    {
        var layout = BodyLayout.Parts;
        var bodies = new Body[layout.Length];
        // Parts must list a parent before its children: the joint looks up bodies[part.Parent],
        // which is still null for a later index. A negative parent marks a root, which gets no
        // joint.
        for (var i = 0; i < bodies.Length; i++)
        {
            var part = layout[i];
            var body = world.CreateBody(new AVec(origin.X + part.Center.X, origin.Y + part.Center.Y), 0f, BodyType.Dynamic);
            body.AngularDamping = Ragdoll.AngularDrag;
            var shape = new PolygonShape(PolygonTools.CreateRectangle(part.Collider.X / 2f, part.Collider.Y / 2f), 1f);
            body.Add(new Fixture(shape) { Friction = Ragdoll.Friction });
            bodies[i] = body;
            if (part.Parent < 0) continue;
            var hinge = new AVec(origin.X + part.Hinge.X, origin.Y + part.Hinge.Y);
            // The final true says the anchors are in world coordinates, so the one hinge point
            // serves both bodies. It holds because the bodies were just created at their places
            // around the same origin.
            var joint = new RevoluteJoint(bodies[part.Parent], body, hinge, hinge, true)
            {
                LimitEnabled = true,
            };
            // The layout gives its limits in degrees and the joint wants radians.
            joint.SetLimits(part.Lower * MathF.PI / 180f, part.Upper * MathF.PI / 180f);
            world.Add(joint);
        }
    }

    /// <summary>One 60 Hz frame: the fixed steps its time owes, as the engine's clock counts them.</summary>
    public void Frame()
    {
        accumulator += 1.0 / 60.0;
        // Frames of 16.67 ms against steps of 20 ms owe 0, 1, 1, 1, 1, 1 steps, five in every six
        // frames. The 1e-7 still counts a step when rounding leaves the sum just short of it, as
        // can happen on the sixth frame; the tiny negative remainder this may cause is reset to
        // zero below.
        var owed = (int)Math.Floor((accumulator + 1e-7) / Step);
        accumulator -= owed * Step;
        if (accumulator < 0) accumulator = 0;
        for (var i = 0; i < owed; i++) world.Step(Step, ref iterations);
    }

    /// <summary>
    /// Includes the three static boxes as well as every body part.
    /// </summary>
    public int Bodies => world.BodyList.Count;
}
