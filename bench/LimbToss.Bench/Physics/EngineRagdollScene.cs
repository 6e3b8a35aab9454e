/*
 * Sets up the walled ragdoll pile with engine objects, so its frames can be compared with those of
 * a bare physics world holding the same layout. The constructor loads an empty scene and fills it
 * with floor, walls and figures; Frame then advances the host, which this class owns and Dispose
 * releases.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Characters;

namespace LimbToss.Bench.Physics;

/// <summary>The benchmark scene built through the engine's components, figures from the game's own ragdoll builder, stepped by a headless host.</summary>
public sealed class EngineRagdollScene : IDisposable
{
    readonly HeadlessHost host;

    public EngineRagdollScene(int figures)
    {
        host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        HeadlessHost.UseScenes(new SceneDefinition("ragdolls", _ => { }));
        host.LoadScene(0);
        // Fixes the frame at 1/60 s, the same frame length BareRagdollScene adds to its
        // accumulator.
        host.FrameTime = 1f / 60f;
        const float half = RagdollPile.WallHeight / 2f;
        Static("floor", new Vector2(0f, -0.5f), new Vector2(2f * RagdollPile.WallX + 2f, 1f));
        Static("wall-l", new Vector2(-RagdollPile.WallX - 0.5f, half), new Vector2(1f, RagdollPile.WallHeight));
        Static("wall-r", new Vector2(RagdollPile.WallX + 0.5f, half), new Vector2(1f, RagdollPile.WallHeight));
        for (var i = 0; i < figures; i++)
        {
            var root = new GameObject("figure");
            root.Transform.Position = new Vector3(RagdollPile.Origin(i), 0f);
            Ragdoll.Build(root);
        }
    }

    /// <summary>
    /// Size is the full width and height, unlike the half extents the bare world's shapes take.
    /// </summary>
    static void Static(string name, Vector2 center, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(center, 0f);
        go.AddComponent<BoxCollider>(c =>
        {
            c.Size = size;
            c.Material = new PhysicsMaterial(Ragdoll.Friction);
        });
    }

    public void Frame() => host.Step(1);

    /// <summary>
    /// Written in full because plain Physics would resolve to this benchmark namespace.
    /// </summary>
    public int Bodies => LimbToss.Engine.Physics.BodyCount;

    public void Dispose() => host.Dispose();
}
