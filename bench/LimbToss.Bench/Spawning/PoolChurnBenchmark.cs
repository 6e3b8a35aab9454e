/*
 * Measures a scene of pooled items whose population is replaced at the rate it is used up. Run
 * builds the pools, the spawn system and one Churn component, drops the items and then only steps
 * the host. The work being measured happens in Churn.OnUpdate, once per frame, through the
 * singletons that the scene created. Warm-up comes before the readings so that growth of pools and
 * lists is not counted.
 */
using System.Diagnostics;
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game;
using LimbToss.Game.Content.Effects;
using LimbToss.Game.Spawning;
using LimbToss.Game.World;

namespace LimbToss.Bench;

/// <summary>
/// The pools under a busy fight: every frame a handful of impact effects taken out and put back after
/// their delay, an item removed and dropped again (with the spawn system listing it), projectiles taken
/// from and put back into the pool by template, a blast heard by every item on the map and a nearest-
/// character search. Reports the bytes allocated per frame and the time per frame. --no-effects,
/// --no-bullets, --no-respawn and --no-blast leave a part out.
/// </summary>
public sealed class PoolChurnBenchmark : IBenchmark
{
    public string Name => "PoolChurn";
    public string Description => "pools, blasts and character searches in steady state: allocation and time per frame";

    const int Items = 60, EffectsPerFrame = 4, BulletsPerFrame = 6;

    sealed class Churn : Component
    {
        public GameObject? Bullet;
        public bool Effects = true, Bullets = true, Respawn = true, Blast = true;
        readonly List<GameObject> flying = new();
        int frame;

        protected internal override void OnUpdate()
        {
            var pool = PoolManager.Instance;
            var byId = PoolByID.Instance;
            var spawn = SpawnSystem.Instance;
            frame++;
            // Effects overlap between frames because each goes back only after its delay: at 60
            // steps a second, 4 a frame for 0.5 s keeps about 120 out at once.
            for (var i = 0; i < (Effects ? EffectsPerFrame : 0); i++)
            {
                var fx = pool.PopPool(PoolName.BulletExplosionRed, new Vector3(i, 1, 0), Quaternion.Identity);
                pool.PushToPushAfter(fx, PoolName.BulletExplosionRed, 0.5f);
            }
            // Last frame's projectiles go back before new ones are taken, so the same six can
            // circulate. The list must then be cleared, or they would be returned a second time on
            // the next frame.
            foreach (var b in flying) byId.PushToPool(b);
            flying.Clear();
            for (var i = 0; i < (Bullets ? BulletsPerFrame : 0); i++) flying.Add(byId.GetPrefab(Bullet, new Vector3(i, 2, 0), Quaternion.Identity)!);
            if (Respawn)
            {
                // Needs at least one listed item. One removal is paired with one spawn, which
                // keeps the population level; x cycles from -10 to 9, so frame 25 drops at -5.
                spawn.lstObject[0].GetComponent<ObjectCore>()!.RemoveObject();
                spawn.SpawnWithId(new Vector3(frame % 20 - 10, 0, 0), PoolName.Character);
            }
            // Leaving out the blast also leaves out the nearest-character search below.
            if (!Blast) return;
            GameEvent.OnAOEDamageMethod(new Vector3(frame % 10, 0, 0), 5f, 50f, ParticleType.None);
            spawn.GetNearestCharacter(new Vector2(frame % 7, 0));
        }
    }

    public void Run(string[] args)
    {
        const int warmup = 1500, frames = 4000;
        using var host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        HeadlessHost.UseScenes(new SceneDefinition("Bench", _ =>
        {
            var character = GameObject.CreateTemplate("character");
            character.Tag = "People";
            GameObject.CreateChild(character, "body-1").Transform.LocalPosition = new Vector3(0, 1, 0);
            character.AddComponent<ObjectCore>();
            new GameObject("PoolManager").AddComponent<PoolManager>(p =>
            {
                p.effectPool = [new(PoolName.BulletExplosionRed, EffectTemplates.Build(PoolName.BulletExplosionRed), 200)];
                p.otherPool = [new(PoolName.Character, character, 100)];
            });
            new GameObject("PoolByID").AddComponent<PoolByID>();
            new GameObject("SpawnSystem").AddComponent<SpawnSystem>();
            var bullet = GameObject.CreateTemplate("bullet");
            new GameObject("churn").AddComponent<Churn>(c =>
            {
                c.Bullet = bullet;
                c.Effects = !args.Contains("--no-effects");
                c.Bullets = !args.Contains("--no-bullets");
                c.Respawn = !args.Contains("--no-respawn");
                c.Blast = !args.Contains("--no-blast");
            });
        }));
        host.LoadScene(0);
        // The items are dropped before the first step because Churn reads the first listed item on
        // every update. Sixty items over twenty x positions put three on each.
        for (var i = 0; i < Items; i++) SpawnSystem.Instance.SpawnWithId(new Vector3(i % 20 - 10, 0, 0), PoolName.Character);
        host.Step(warmup);

        // Collecting the warm-up's garbage here makes a collection inside the timed frames less
        // likely. The byte counter is cumulative, so the collection does not lower it.
        GC.Collect();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        host.Step(frames);
        watch.Stop();
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Console.WriteLine($"{"per frame",-24}{EffectsPerFrame} effects, {BulletsPerFrame} projectiles, 1 item re-spawned, 1 blast over {Items} items");
        Console.WriteLine($"{"allocated per frame",-24}{bytes / (double)frames:F1} bytes");
        Console.WriteLine($"{"time per frame",-24}{watch.Elapsed.TotalMilliseconds * 1000 / frames:F1} µs");
    }
}
