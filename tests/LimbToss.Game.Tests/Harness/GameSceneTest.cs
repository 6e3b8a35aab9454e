using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content;
using LimbToss.Game.Spawning;
using LimbToss.Game.UI;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.Harness;

/// <summary>
/// The shipped game scene, with its pools, catalogue and interface, as play begins for a returning player:
/// the game canvas up, the first human at the origin, the camera settled in its game view, play mode.
/// Scene 0 is a stand-in (the services' start-up flow has tests of its own and would reload this scene
/// once it ends). Helpers turn world points into screen pixels, place items as the spawn system does, and
/// touch them as a player would.
/// </summary>
public abstract class GameSceneTest : GameTest
{
    protected override SceneDefinition[] Scenes => [new("Loading", _ => { }), IngameScene.Definition];

    protected GameSceneTest()
    {
        Game.Persistence.PlayerPrefsOverride.SetBool("Language", true);
        Game.Persistence.PlayerPrefsOverride.SetBool("Born", true);
        Host.LoadScene((int)Game.Scene.Ingame);
        Host.Step(2);
        // What the menu's play button does in the world; its ads have no services here.
        CanvasManager.Instance.SelectCanvas("Game");
        Spawner.SpawnWithId(Vector3.Zero, PoolName.Character);
        Manager.State = Gameplay.Ingame;
        // Past the sound manager's quiet start and the camera's zoom to the game view.
        Host.StepSeconds(2.2f);
    }

    protected static GameManager Manager => GameManager.Instance;
    protected static SpawnSystem Spawner => SpawnSystem.Instance;

    protected static Vector2 Screen(Vector2 world) => Camera.Main!.WorldToScreenPoint(world);

    /// <summary>A copy of <paramref name="name"/> at <paramref name="at"/>, as the spawn system drops it; floating (no gravity) unless told.</summary>
    protected static T Place<T>(PoolName name, Vector2 at, bool floating = true) where T : ObjectCore
    {
        var item = (T)Spawner.SpawnWithId(new Vector3(at, 0f), name)!;
        if (floating && item.GetComponent<Rigidbody>() is { } body) body.GravityScale = 0f;
        return item;
    }

    /// <summary>Every active copy carrying <typeparamref name="T"/>.</summary>
    protected static List<T> Active<T>() where T : Component =>
        [.. GameObject.FindObjectsOfType<T>().Where(b => b.GameObject.ActiveInHierarchy)];
}
