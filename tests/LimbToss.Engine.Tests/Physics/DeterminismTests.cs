/*
 * Checks that the simulation is repeatable. Run starts a headless engine with a fixed seed, has
 * Scene fill it with a random pile and a hinged chain, steps it 240 times and folds the final
 * poses into a hash. The test does this twice in a row and compares the two hashes, so scene
 * building, random draws and solver order all have to repeat exactly.
 */
using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Engine.Tests.Physics;

/// <summary>
/// xUnit runs the classes of one collection one after another. These tests need that, since objects
/// are created through static engine state and not through a host passed to them.
/// </summary>
[Collection("Engine")]
public sealed class DeterminismTests
{
    /// <summary>A pile of boxes and balls with a hinged chain swinging into it.</summary>
    static List<GameObject> Scene()
    {
        var all = new List<GameObject>();
        var ground = new GameObject("ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>(c => c.Size = new Vector2(30f, 1f));
        for (var i = 0; i < 12; i++)
        {
            var go = new GameObject("piece" + i);
            // Each piece draws its x and then its angle from GameRandom, so both the order of the
            // draws and the state they start from must be the same in both runs.
            go.Transform.Position = new Vector3(GameRandom.Range(-2f, 2f), 1f + i * 0.8f, 0f);
            go.Transform.Rotation = Angles.Euler(0f, 0f, GameRandom.Range(0f, 90f));
            go.AddComponent<Rigidbody>();
            if (i % 2 == 0) go.AddComponent<BoxCollider>(c => c.Size = new Vector2(0.7f, 0.5f));
            else go.AddComponent<CircleCollider>(c => c.Radius = 0.3f);
            all.Add(go);
        }
        Rigidbody? previous = null;
        for (var i = 0; i < 5; i++)
        {
            var link = new GameObject("link" + i);
            link.Transform.Position = new Vector3(-6f + i * 0.8f, 6f, 0f);
            var rb = link.AddComponent<Rigidbody>(r => r.BodyType = i == 0 ? RigidbodyType.Static : RigidbodyType.Dynamic);
            link.AddComponent<BoxCollider>(c => c.Size = new Vector2(0.8f, 0.2f));
            if (previous is not null)
            {
                // A separate local for the lambda to capture, since `previous` itself moves on to
                // the next link.
                var connected = previous;
                link.AddComponent<HingeJoint>(h =>
                {
                    h.ConnectedBody = connected;
                    // Links are 0.8 long and 0.8 apart, so the left end of one meets the right end
                    // of the one before: link 1 at x = -5.2 and link 0 at x = -6 meet at -5.6.
                    h.Anchor = new Vector2(-0.4f, 0f);
                    h.UseLimits = true;
                    h.LowerAngle = -60f;
                    h.UpperAngle = 60f;
                });
            }
            previous = rb;
            all.Add(link);
        }
        return all;
    }

    static long Run()
    {
        using var host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false, Seed = 7 });
        HeadlessHost.UseScenes(new SceneDefinition("pile", _ => { }));
        host.LoadScene(0);
        var objects = Scene();
        host.Step(240);
        // HashCode is seeded at random per process, so this value can be compared with another run
        // in the same process but not stored as an expected number. There is no tolerance: a tiny
        // drift in one pose changes it.
        var hash = new HashCode();
        foreach (var go in objects)
        {
            hash.Add(go.Transform.Position);
            hash.Add(go.Transform.Rotation);
        }
        return hash.ToHashCode();
    }

    [Fact]
    public void The_same_scene_stepped_twice_ends_in_the_same_state() => Assert.Equal(Run(), Run());
}
