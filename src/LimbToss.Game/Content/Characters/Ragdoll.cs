using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Content.Characters;

/// <summary>
/// The physical figure every character is: the parts of <see cref="BodyLayout"/>, each a body with a box
/// collider, hinged to its parent within its limits. The character templates dress it; the ragdoll
/// benchmark drops it bare.
/// </summary>
public static class Ragdoll
{
    public const float Friction = 0.6f;
    public const float AngularDrag = 0.5f;

    /// <summary>Part <paramref name="index"/>'s object under <paramref name="root"/>, named and placed as the layout says.</summary>
    public static GameObject Part(GameObject root, int index)
    {
        var spec = BodyLayout.Parts[index];
        var go = GameObject.CreateChild(root, spec.Name);
        go.Transform.LocalPosition = new Vector3(spec.Center, 0f);
        return go;
    }

    /// <summary>
    /// Gives part <paramref name="index"/>'s object its body, collider and hinge; the hinge joins the body of
    /// its parent, which <paramref name="bodies"/> must already hold. Returns the body.
    /// </summary>
    public static Rigidbody AddPhysics(GameObject part, int index, Rigidbody[] bodies, PhysicsMaterial material)
    {
        var spec = BodyLayout.Parts[index];
        var body = part.AddComponent<Rigidbody>(rb =>
        {
            rb.UseAutoMass = true;
            rb.AngularDrag = AngularDrag;
        });
        part.AddComponent<BoxCollider>(c =>
        {
            c.Size = spec.Collider;
            c.Material = material;
        });
        if (spec.Parent >= 0)
        {
            var connected = bodies[spec.Parent];
            part.AddComponent<HingeJoint>(h =>
            {
                h.ConnectedBody = connected;
                h.Anchor = spec.Hinge - spec.Center;
                h.UseLimits = true;
                h.LowerAngle = spec.Lower;
                h.UpperAngle = spec.Upper;
            });
        }
        bodies[index] = body;
        return body;
    }

    /// <summary>The bare figure under <paramref name="root"/>: every part with its physics and nothing else. Returns the bodies in layout order.</summary>
    public static Rigidbody[] Build(GameObject root)
    {
        var bodies = new Rigidbody[BodyLayout.Parts.Length];
        var material = new PhysicsMaterial(Friction);
        for (var i = 0; i < bodies.Length; i++) AddPhysics(Part(root, i), i, bodies, material);
        return bodies;
    }
}
