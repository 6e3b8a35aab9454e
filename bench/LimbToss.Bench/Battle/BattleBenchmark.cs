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
/// The game scene at full size: ten characters in the middle of the map and thirty guns of every kind in two
/// columns at its sides, all held, firing through a scripted second finger for the whole run; characters who
/// die are replaced at a player's pace. Frame time (median, p99, worst), the world's physics step inside
/// those frames, allocation per frame, and the bare solver step of the same world for the ratio.
/// Frame count: the first number among the arguments (3,600 by default).
/// </summary>
public sealed class BattleBenchmark : IBenchmark
{
    public string Name => "battle";
    public string Description => "ten characters under fire from thirty held guns: frame time, physics share, allocation";

    // Every hand-held gun, two of most kinds.
    static readonly PoolName[] Kinds =
    [
        PoolName.AK47, PoolName.MiniGun, PoolName.Shotgun, PoolName.TeslaGun, PoolName.Pistol, PoolName.AR15,
        PoolName.Sniper, PoolName.SmallGun, PoolName.PlasmaGun, PoolName.PKMGun, PoolName.Bow, PoolName.Rocket,
        PoolName.CyberpunkGun, PoolName.PaperGun, PoolName.GaintLight, PoolName.SonicGun,
    ];

    const int Characters = 10;
    const int Guns = 30;

    public void Run(string[] args)
    {
        var frames = args.Select(a => int.TryParse(a, out var n) ? n : 0).FirstOrDefault(n => n > 0, 3600);
        using var host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        GameScenes.Use();
        host.LoadScene((int)Game.Scene.Ingame);
        GameManager.Instance.State = Gameplay.Ingame;
        host.StepSeconds(2.2f);

        // Characters stand in the middle of the map; the guns hang in two columns at its sides, far enough
        // apart that the shots of one column fly over the characters, not through the next gun.
        var blocks = BlockManager.Instance;
        var left = blocks.GetXMin() + 1.5f;
        var right = blocks.GetXMax() - 1.5f;
        var floor = blocks.GetYMin();
        var spawn = SpawnSystem.Instance;
        var slot = 0;
        var nextDrop = 0;
        void Repopulate()
        {
            // The player keeps the map full: a dead character stops counting at once and is taken away
            // 5 s later; a new one is dropped in its place at a player's pace, two a second at most.
            if (spawn.NumberOfCharacter >= Characters || Time.FrameCount < nextDrop) return;
            nextDrop = Time.FrameCount + 30;
            var x = (slot % Characters - (Characters - 1) / 2f) * 1.3f;
            var kind = (PoolName)((int)PoolName.Character + slot % 3);
            slot++;
            if (!PoolManager.Instance.IsMaxPoolSize(kind)) spawn.SpawnWithId(new Vector3(x, floor + 2f, 0f), kind);
        }
        for (var i = 0; i < Characters; i++, nextDrop = 0) Repopulate();

        var guns = new List<WeaponCore>();
        for (var i = 0; i < Guns; i++)
        {
            var kind = Kinds[i % Kinds.Length];
            var x = i % 2 == 0 ? left : right;
            var y = floor + 1.2f + i / 2 * 0.75f;
            if (spawn.SpawnWithId(new Vector3(x, y, 0f), kind) is not WeaponCore gun)
                throw new InvalidOperationException($"No {kind} was handed out.");
            // Held as a finger holds it: a dynamic body kept in place, free to turn to the aim.
            var body = gun.GetComponent<Rigidbody>()!;
            body.GravityScale = 0f;
            body.Constraints = RigidbodyConstraints.FreezePosition;
            guns.Add(gun);
        }
        host.Step(60);

        // Every gun is held, as a first finger on it would leave it; the second finger aims and fires them all.
        var camera = Camera.Main!;
        var aim = camera.WorldToScreenPoint(new Vector2(0f, floor + 1.5f));
        var sweep = camera.WorldToScreenPoint(new Vector2(5f, floor + 1.5f)).X - aim.X;
        host.TouchDown(new Vector2(4f, 4f), 0);
        foreach (var gun in guns) gun.DragState = DragState.Selection;
        host.TouchDown(aim, 1);
        host.Step();
        var t = 0;
        void Frame()
        {
            foreach (var gun in guns) gun.DragState = DragState.Selection;
            // A slow sweep keeps the finger moving over the characters.
            host.TouchMove(aim + new Vector2(MathF.Sin(t++ * 0.02f) * sweep, 0f), 1);
            host.Step();
            Repopulate();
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

        Console.WriteLine($"{"frames",-28}{frames} ({guns.Count} guns, {spawn.NumberOfCharacter} characters, {slot} dropped in all; {bodies} bodies, {contacts} contacts at end)");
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
