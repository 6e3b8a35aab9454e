/*
 * Measures the engine's frame loop on a synthetic scene with no game content. Run reads the
 * switches, builds a scene of Spinner, Waiter and Pooler components, presses a finger and steps
 * the host through warm-up frames before the measured ones. Each component loads a different part
 * of the loop: transform updates, routine scheduling, and reparenting with activation. The
 * switches leave out one load at a time, so its share can be found by comparing runs.
 */
using System.Collections;
using System.Diagnostics;
using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Bench;

/// <summary>
/// The engine core's frame loop in steady state: many updating components, routines on cached waits, a
/// pooled object put away and taken out every frame, a held and moving finger. Reports the bytes the loop
/// allocates per frame (the target is 0) and the time per frame.
/// </summary>
public sealed class FrameLoopBenchmark : IBenchmark
{
    public string Name => "FrameLoop";
    public string Description => "core frame loop: allocation and time per frame (no physics, no drawing)";

    sealed class Spinner : Component
    {
        float angle;
        protected internal override void OnUpdate()
        {
            angle += 90f * Time.DeltaTime;
            Transform.LocalRotation = Angles.AroundZ(angle);
        }
        /// <summary>
        /// Moves a little on each physics step, so the transform changes there as well as in
        /// OnUpdate.
        /// </summary>
        protected internal override void OnPhysicsStep() => Transform.LocalPosition += new Vector3(0, 0.001f, 0);
        protected internal override void OnLateUpdate() { }
    }

    sealed class Waiter : Component
    {
        /// <summary>
        /// The wait objects are static and reused by every Waiter, so the loops create no new ones
        /// that would show up as allocation per frame.
        /// </summary>
        static readonly WaitForSeconds Wait = new(0.1f);
        static readonly WaitForSecondsRealtime RealWait = new(0.05f);
        protected internal override void OnStart()
        {
            StartRoutine(Loop());
            StartRoutine(Frames());
        }
        IEnumerator Loop()
        {
            while (true)
            {
                yield return Wait;
                yield return RealWait;
            }
        }
        IEnumerator Frames()
        {
            while (true) yield return null;
        }
    }

    sealed class Pooler : Component
    {
        public GameObject? Item;
        public Transform? Shelf;
        /// <summary>
        /// One full pool round trip per frame: under the shelf, off, on, back to the root, then
        /// placed. Item must be set before the first update, since it is used without a null check.
        /// </summary>
        protected internal override void OnUpdate()
        {
            Item!.Transform.SetParent(Shelf, true);
            Item.SetActive(false);
            Item.SetActive(true);
            Item.Transform.SetParent(null, true);
            Item.Transform.Position = new Vector3(1, 2, 0);
        }
    }

    public void Run(string[] args)
    {
        const int warmup = 2000, frames = 5000;
        var objects = args.Contains("--no-spinners") ? 0 : 500;
        var routines = args.Contains("--no-routines") ? 0 : 200;
        var pool = !args.Contains("--no-pool");
        var touch = !args.Contains("--no-input");
        using var host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        HeadlessHost.UseScenes(new SceneDefinition("Bench", _ =>
        {
            for (var i = 0; i < objects; i++)
            {
                var go = new GameObject("spinner" + i);
                go.AddComponent<Spinner>();
                // The child spins under a spinning parent, so each pass of this loop adds two
                // Spinners, 1,000 for the default 500.
                GameObject.CreateChild(go, "child").AddComponent<Spinner>();
            }
            for (var i = 0; i < routines; i++) new GameObject("waiter" + i).AddComponent<Waiter>();
            if (!pool) return;
            var shelf = new GameObject("shelf");
            // The shelf is inactive, so whatever is parented to it sits under a switched-off
            // object.
            shelf.SetActive(false);
            var item = new GameObject("item");
            item.AddComponent<Spinner>();
            new GameObject("pool").AddComponent<Pooler>(p => { p.Item = item; p.Shelf = shelf.Transform; });
        }));
        // The scene callback reads objects, routines and pool, so those are settled before the
        // load.
        host.LoadScene(0);
        if (touch)
        {
            // The finger goes down once and is never lifted, so the moves sent by Frame are a
            // drag. With --no-input the moves are still sent, but without a press.
            host.TouchDown(new Vector2(10, 10));
            host.PointerDown(new Vector2(10, 10));
        }
        for (var i = 0; i < warmup; i++) Frame(host, i);

        // Collects the garbage of set-up and warm-up first, so that it is less likely to be
        // collected inside the timed frames.
        GC.Collect();
        // Counts only this thread's allocations; the same variable holds the starting value and
        // later the difference.
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) Frame(host, i);
        watch.Stop();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Console.WriteLine($"{"objects",-24}{objects * 2 + 1} updating components, {routines * 2} routines");
        Console.WriteLine($"{"allocated per frame",-24}{bytes / (double)frames:F1} bytes (target 0)");
        Console.WriteLine($"{"time per frame",-24}{watch.Elapsed.TotalMilliseconds * 1000 / frames:F1} µs");
    }

    static void Frame(HeadlessHost host, int i)
    {
        // X runs from 10 to 59 and jumps back to 10 every 50 frames, so the position differs from
        // one frame to the next.
        host.TouchMove(new Vector2(10 + i % 50, 10));
        host.PointerMove(new Vector2(10 + i % 50, 10));
        host.Step();
    }
}
