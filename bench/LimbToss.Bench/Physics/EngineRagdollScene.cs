using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Bench.Physics;

/// <summary>The benchmark scene built through the engine's components, stepped by a headless host.</summary>
public sealed class EngineRagdollScene : IDisposable
{
    readonly HeadlessHost host;

    public EngineRagdollScene(int figures)
    {
        host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        HeadlessHost.UseScenes(new SceneDefinition("ragdolls", _ => { }));
        host.LoadScene(0);
        host.FrameTime = 1f / 60f;
        Static("floor", new Vector2(0f, -0.5f), new Vector2(2f * RagdollLayout.WallX + 2f, 1f));
        Static("wall-l", new Vector2(-RagdollLayout.WallX - 0.5f, 20f), new Vector2(1f, 41f));
        Static("wall-r", new Vector2(RagdollLayout.WallX + 0.5f, 20f), new Vector2(1f, 41f));
        for (var i = 0; i < figures; i++) Figure(RagdollLayout.Origin(i));
    }

    static void Static(string name, Vector2 center, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(center, 0f);
        go.AddComponent<BoxCollider>(c =>
        {
            c.Size = size;
            c.Material = new PhysicsMaterial(RagdollLayout.Friction);
        });
    }

    static void Figure(Vector2 origin)
    {
        var root = new GameObject("figure");
        root.Transform.Position = new Vector3(origin, 0f);
        var bodies = new Rigidbody[RagdollLayout.Parts.Length];
        var material = new PhysicsMaterial(RagdollLayout.Friction);
        for (var i = 0; i < bodies.Length; i++)
        {
            var part = RagdollLayout.Parts[i];
            var go = GameObject.CreateChild(root, part.Name);
            go.Transform.LocalPosition = new Vector3(part.Center, 0f);
            bodies[i] = go.AddComponent<Rigidbody>(rb =>
            {
                rb.UseAutoMass = true;
                rb.AngularDrag = RagdollLayout.AngularDrag;
            });
            if (part.Radius > 0f)
            {
                go.AddComponent<CircleCollider>(c =>
                {
                    c.Radius = part.Radius;
                    c.Material = material;
                });
            }
            else
            {
                go.AddComponent<BoxCollider>(c =>
                {
                    c.Size = part.Size;
                    c.Material = material;
                });
            }
            if (part.Parent < 0) continue;
            var connected = bodies[part.Parent];
            go.AddComponent<HingeJoint>(h =>
            {
                h.ConnectedBody = connected;
                h.Anchor = part.Hinge - part.Center;
                h.UseLimits = true;
                h.LowerAngle = part.Lower;
                h.UpperAngle = part.Upper;
            });
        }
    }

    public void Frame() => host.Step(1);

    public int Bodies => LimbToss.Engine.Physics.BodyCount;

    public void Dispose() => host.Dispose();
}
