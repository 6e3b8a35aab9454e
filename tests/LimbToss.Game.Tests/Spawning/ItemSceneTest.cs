using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Spawning;

/// <summary>
/// The game scene with small item templates in the named pool (a pistol, a bomb, a hammer, the three
/// characters, and a grenade whose limit of 0 lets none be spawned), no interface, in play mode with the camera settled in its game view and the sound channels awake. Helpers
/// turn world points into screen pixels and touches.
/// </summary>
public abstract class ItemSceneTest : GameTest
{
    protected override SceneDefinition[] Scenes => [new(IngameScene.Name, Build)];

    static void Build(Engine.Scene scene)
    {
        IngameScene.BuildWorld(scene);
        // Before the scene wakes, so the pool builds its registrations from these.
        GameObject.Find("PoolManager")!.GetComponent<PoolManager>()!.otherPool =
        [
            new(PoolName.Pistol, ItemTemplates.Gun(), 3),
            new(PoolName.TNTBomb, ItemTemplates.Crate(), 30),
            new(PoolName.Hammer, ItemTemplates.Gun(withGrip: false), 20),
            new(PoolName.Character, ItemTemplates.Character(), 20),
            new(PoolName.Zombie, ItemTemplates.Character(), 20),
            new(PoolName.Robot, ItemTemplates.Character(), 20),
            new(PoolName.Grenade, ItemTemplates.Crate(), 0),
        ];
    }

    protected ItemSceneTest()
    {
        Manager.State = Gameplay.Ingame;
        // Past the sound manager's quiet start and the camera's zoom to the game view.
        Host.StepSeconds(2.2f);
    }

    protected static GameManager Manager => GameManager.Instance;
    protected static PoolManager Pool => PoolManager.Instance;
    protected static SpawnSystem Spawner => SpawnSystem.Instance;

    /// <summary>The screen pixel of a world point.</summary>
    protected static Vector2 Screen(Vector2 world) => Camera.Main!.WorldToScreenPoint(world);

    protected static Vector2 World(Vector2 screen) => Camera.Main!.ScreenToWorldPoint(screen);

    /// <summary>Puts a copy of <paramref name="name"/> on the map at <paramref name="at"/> the way the spawn system does.</summary>
    protected static GameObject Place(PoolName name, Vector2 at) => Spawner.SpawnWithId(new Vector3(at, 0f), name)!.GameObject;

    /// <summary>A tap of the first finger (and the pointer) at a world point, held for one frame.</summary>
    protected void TapAt(Vector2 world) => Host.Tap(Screen(world));

    /// <summary>Asserts that <paramref name="actual"/> is within a ten-thousandth of a unit of <paramref name="expected"/>.</summary>
    protected static void AssertAt(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>How many times the item-drop sound has started.</summary>
    protected static int SpawnSounds => Engine.Audio.Events.Started(nameof(global::LimbToss.Game.Sound.Spawned)).Count;
}
