/*
 * Base for the physics tests, plus a component that logs contact callbacks. The constructor starts
 * a headless engine and loads an empty scene before any test body runs, since the builders create
 * objects in whatever engine is current. Tests then build fixtures with Ground, Box and StaticBox,
 * reach their parts with Body and Shape, and advance time with Steps. Dispose shuts the engine
 * down.
 */
using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Engine.Tests.Physics;

/// <summary>A fresh headless engine with one empty scene loaded, and small builders for physics fixtures.</summary>
public abstract class PhysicsTest : IDisposable
{
    protected readonly HeadlessHost Host;

    /// <summary>
    /// xUnit makes a new instance for every test case, so each row of a theory gets its own host
    /// too.
    /// </summary>
    protected PhysicsTest()
    {
        Host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        HeadlessHost.UseScenes(new SceneDefinition("Physics", _ => { }));
        Host.LoadScene(0);
    }

    public void Dispose() => Host.Dispose();

    /// <summary>Steps whole physics steps (the host runs frames until that many 0.02 s steps have passed).</summary>
    protected void Steps(int count)
    {
        // With a frame as long as a fixed step, each frame holds one physics step, so the frame
        // count passed to the host is also the step count.
        Host.FrameTime = Time.FixedDeltaTime;
        Host.Step(count);
    }

    /// <summary>A static slab whose top face is at <paramref name="top"/>.</summary>
    protected static GameObject Ground(float top = 0f, float width = 40f, int layer = 0, string name = "ground")
    {
        var go = new GameObject(name) { Layer = layer };
        // The slab is 1 m tall, so its centre lies half a metre under the top: top 0 fills y from
        // -1 to 0.
        go.Transform.Position = new Vector3(0f, top - 0.5f, 0f);
        go.AddComponent<BoxCollider>(c => c.Size = new Vector2(width, 1f));
        return go;
    }

    protected static GameObject Box(Vector2 position, float size = 1f, RigidbodyType type = RigidbodyType.Dynamic, int layer = 0, string name = "box")
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(position, 0f);
        go.AddComponent<Rigidbody>(rb => rb.BodyType = type);
        go.AddComponent<BoxCollider>(c => c.Size = new Vector2(size, size));
        return go;
    }

    /// <summary>
    /// Has a collider but no Rigidbody, unlike a Box of static type, so Body must not be used on
    /// it.
    /// </summary>
    protected static GameObject StaticBox(Vector2 position, float size = 1f, int layer = 0, string name = "static")
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(position, 0f);
        go.AddComponent<BoxCollider>(c => c.Size = new Vector2(size, size));
        return go;
    }

    protected static Rigidbody Body(GameObject go) => go.GetComponent<Rigidbody>()!;
    protected static Collider Shape(GameObject go) => go.GetComponent<Collider>()!;
}

/// <summary>Records collision and trigger callbacks as short strings, plus the first enter's data.</summary>
public sealed class ContactRecorder : Component
{
    /// <summary>
    /// Entries are kept in the order the callbacks arrive, so a test can check their sequence as
    /// well as their number.
    /// </summary>
    public readonly List<string> Calls = new();
    public Vector2 EnterRelativeVelocity;
    public Vector2 EnterNormal;
    public int EnterContactCount;
    public Action<Collision>? OnEnter;

    protected internal override void OnCollisionEnter(Collision c)
    {
        Calls.Add("enter:" + c.OtherCollider.Name);
        // The count doubles as the "already recorded" mark. An enter without contacts leaves it at
        // 0, so the next enter overwrites the velocity.
        if (EnterContactCount == 0)
        {
            EnterRelativeVelocity = c.RelativeVelocity;
            EnterContactCount = c.ContactCount;
            if (c.ContactCount > 0) EnterNormal = c.GetContact(0).Normal;
        }
        // Called last, so a handler already sees this enter in Calls and in the fields.
        OnEnter?.Invoke(c);
    }

    protected internal override void OnCollisionStay(Collision c) => Calls.Add("stay:" + c.OtherCollider.Name);
    protected internal override void OnCollisionExit(Collision c) => Calls.Add("exit:" + c.OtherCollider.Name);
    protected internal override void OnTriggerEnter(Collider other) => Calls.Add("tenter:" + other.Name);
    protected internal override void OnTriggerStay(Collider other) => Calls.Add("tstay:" + other.Name);
    protected internal override void OnTriggerExit(Collider other) => Calls.Add("texit:" + other.Name);

    /// <summary>
    /// Compares the whole string, prefix included: "enter:ground" does not count a trigger's
    /// "tenter:ground".
    /// </summary>
    public int Count(string call) => Calls.Count(c => c == call);
}
