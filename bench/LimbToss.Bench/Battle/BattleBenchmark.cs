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
/// The game scene with ten humans and a rifle, a minigun, a shotgun and a Tesla gun firing at them at their
/// own rates for the whole run: frame time (median, p99) and allocation per frame of a steady battle.
/// </summary>
public sealed class BattleBenchmark : IBenchmark
{
    public string Name => "Battle";
    public string Description => "ten humans under fire from four guns: frame time and allocation";

    static readonly PoolName[] Guns = [PoolName.AK47, PoolName.MiniGun, PoolName.Shotgun, PoolName.TeslaGun];

    public void Run(string[] args)
    {
        var frames = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 3000;
        using var host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        GameScenes.Use();
        host.LoadScene((int)Game.Scene.Ingame);
        GameManager.Instance.State = Gameplay.Ingame;
        host.StepSeconds(2.2f);

        for (var i = 0; i < 10; i++) SpawnSystem.Instance.SpawnWithId(new Vector3(-2f + i * 1.2f, 0f, 0f), PoolName.Character);
        var guns = new List<WeaponCore>();
        for (var i = 0; i < Guns.Length; i++)
        {
            var gun = (WeaponCore)SpawnSystem.Instance.SpawnWithId(new Vector3(-12f, -1f + i * 2f, 0f), Guns[i])!;
            gun.GetComponent<Rigidbody>()!.BodyType = RigidbodyType.Kinematic;
            guns.Add(gun);
        }
        host.Step(60);

        // Warm-up fills the projectile and effect pools.
        for (var i = 0; i < 600; i++) Fire(host, guns);
        var stats = new FrameStats(frames);
        var watch = new Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            Fire(host, guns);
            watch.Stop();
            stats.Add(watch.ElapsedTicks, GC.GetAllocatedBytesForCurrentThread() - bytes);
        }

        Console.WriteLine($"{"frames",-24}{frames}");
        Console.WriteLine($"{"median frame",-24}{stats.MedianMs:F3} ms");
        Console.WriteLine($"{"p99 frame",-24}{stats.P99Ms:F3} ms");
        Console.WriteLine($"{"allocated per frame",-24}{stats.SteadyBytesPerFrame:F0} bytes (steady half)");
    }

    static void Fire(HeadlessHost host, List<WeaponCore> guns)
    {
        foreach (var gun in guns) gun.CaculateShotWithTime();
        host.Step();
    }
}
