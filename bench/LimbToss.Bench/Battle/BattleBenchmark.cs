using System.Diagnostics;
using System.Numerics;
using LimbToss.Bench.Physics;
using LimbToss.Engine;
using LimbToss.Game;
using LimbToss.Game.Content;
using LimbToss.Game.Spawning;
using LimbToss.Game.Weapons;

namespace LimbToss.Bench.Battle;

/// <summary>
/// The game scene at full size: ten characters and thirty guns of mixed kinds, all held, firing through a
/// scripted second finger for the whole run. Frame time (median, p99, worst), the world's physics step
/// inside those frames, allocation per frame, and the bare solver step of the same world for the ratio.
/// </summary>
public sealed class BattleBenchmark : IBenchmark
{
    public string Name => "battle";
    public string Description => "ten characters under fire from thirty held guns: frame time, physics share, allocation";

    static readonly PoolName[] Kinds =
    [
        PoolName.AK47, PoolName.MiniGun, PoolName.Shotgun, PoolName.TeslaGun, PoolName.Pistol,
        PoolName.AR15, PoolName.Sniper, PoolName.Gatling, PoolName.SmallGun, PoolName.PlasmaGun,
    ];

    public void Run(string[] args)
    {
        var frames = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 3600;
        using var host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        GameScenes.Use();
        host.LoadScene((int)Game.Scene.Ingame);
        GameManager.Instance.State = Gameplay.Ingame;
        host.StepSeconds(2.2f);

        for (var i = 0; i < 10; i++)
            SpawnSystem.Instance.SpawnWithId(new Vector3(-2f + i * 1.2f, 0f, 0f), (PoolName)((int)PoolName.Character + i % 3));
        var guns = new List<WeaponCore>();
        for (var i = 0; i < 30; i++)
        {
            var kind = Kinds[i % Kinds.Length];
            if (SpawnSystem.Instance.SpawnWithId(new Vector3(-13f + (i % 3) * 0.8f, -2f + (i / 3) * 0.6f, 0f), kind) is not WeaponCore gun) continue;
            gun.GetComponent<Rigidbody>()!.BodyType = RigidbodyType.Kinematic;
            guns.Add(gun);
        }
        host.Step(60);

        // Every gun is held, as a first finger on it would leave it; the second finger aims and fires them all.
        var aim = new Vector2(Screen.Width * 0.6f, Screen.Height * 0.45f);
        var hold = new Vector2(40f, 40f);
        host.TouchDown(hold, 0);
        foreach (var gun in guns) gun.DragState = DragState.Selection;
        host.TouchDown(aim, 1);
        host.Step();
        var t = 0;
        void Frame()
        {
            foreach (var gun in guns) gun.DragState = DragState.Selection;
            // A slow sweep keeps the finger moving over the characters.
            host.TouchMove(aim + new Vector2(MathF.Sin(t++ * 0.02f) * 120f, 0f), 1);
            host.Step();
        }

        // Warm-up fills the projectile and effect pools.
        for (var i = 0; i < 600; i++) Frame();

        var stats = new FrameStats(frames);
        var worst = 0L;
        for (var i = 0; i < frames; i++)
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            Frame();
            var elapsed = Stopwatch.GetTimestamp() - t0;
            worst = Math.Max(worst, elapsed);
            stats.Add(elapsed, GC.GetAllocatedBytesForCurrentThread() - bytes);
        }
        var bodies = Engine.Physics.BodyCount;
        var contacts = Engine.Physics.ContactPairCount;

        // The same world, stepped without the game: first the engine's world step (sync, solver, write-back,
        // callbacks), then the bare solver alone. Alternated so both see the same piles.
        var world = Engine.Physics.Current;
        var dt = Time.FixedDeltaTime;
        const int Samples = 600;
        var engineStep = new long[Samples];
        var bareStep = new long[Samples];
        for (var i = 0; i < Samples; i++)
        {
            var t0 = Stopwatch.GetTimestamp();
            world.Step(dt);
            var t1 = Stopwatch.GetTimestamp();
            world.Aether.Step(dt, ref world.Iterations);
            var t2 = Stopwatch.GetTimestamp();
            engineStep[i] = t1 - t0;
            bareStep[i] = t2 - t1;
        }
        // Fixed steps are 20 ms, so a 60 fps frame holds five sixths of a step on average.
        var stepsPerFrame = host.FrameTime / dt;
        var engineMs = Median(engineStep) * stepsPerFrame;
        var bareMs = Median(bareStep) * stepsPerFrame;

        Console.WriteLine($"{"frames",-28}{frames} ({guns.Count} guns, 10 characters, {bodies} bodies, {contacts} contacts at end)");
        Console.WriteLine($"{"median frame",-28}{stats.MedianMs:F3} ms");
        Console.WriteLine($"{"p99 frame",-28}{stats.P99Ms:F3} ms");
        Console.WriteLine($"{"worst frame",-28}{worst * 1000.0 / Stopwatch.Frequency:F3} ms");
        Console.WriteLine($"{"physics per frame",-28}{engineMs:F3} ms (world step incl. sync and callbacks)");
        Console.WriteLine($"{"bare physics per frame",-28}{bareMs:F3} ms (solver only)");
        Console.WriteLine($"{"frame / bare physics",-28}{stats.MedianMs / bareMs:F2}");
        Console.WriteLine($"{"allocated per frame",-28}{stats.SteadyBytesPerFrame:F0} bytes (steady half), {stats.BytesPerFrame:F0} overall");
    }

    static double Median(long[] ticks)
    {
        var sorted = (long[])ticks.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2] * 1000.0 / Stopwatch.Frequency;
    }
}
