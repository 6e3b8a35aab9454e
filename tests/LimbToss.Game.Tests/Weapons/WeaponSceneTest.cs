using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content;
using LimbToss.Game.Content.Characters;
using LimbToss.Game.Content.Scenarios;
using LimbToss.Game.Content.Weapons;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.Weapons;

/// <summary>
/// The game world with the real gun templates, a <see cref="ShotProbe"/> under the name "Hammer", and the
/// three characters in the pools, in play mode with the camera settled. Helpers place guns, hold them with
/// the first finger and fire them with the second, as a player does (through <see cref="GunFingers"/>).
/// </summary>
public abstract class WeaponSceneTest : GameTest
{
    protected override SceneDefinition[] Scenes => [new(IngameScene.Name, Build)];

    static void Build(Engine.Scene scene)
    {
        IngameScene.BuildWorld(scene);
        var pool = GameObject.Find("PoolManager")!.GetComponent<PoolManager>()!;
        var entries = new List<PoolNameAndNamePrefab>();
        foreach (var (name, build) in WeaponTemplates.Guns) entries.Add(new(name, build(), 20));
        entries.Add(new(PoolName.Hammer, ShotProbe.Template(), 20));
        entries.AddRange(CharacterTemplates.PoolEntries());
        pool.otherPool = [.. entries];
    }

    protected WeaponSceneTest()
    {
        Manager.State = Gameplay.Ingame;
        Host.StepSeconds(2.2f);
    }

    protected static GameManager Manager => GameManager.Instance;

    protected static Vector2 Screen(Vector2 world) => Camera.Main!.WorldToScreenPoint(world);

    /// <summary>A copy of <paramref name="name"/> placed as the spawn system does, floating (no gravity) so it stays where it is put.</summary>
    protected static T Place<T>(PoolName name, Vector2 at, bool floating = true) where T : WeaponCore
    {
        var gun = (T)SpawnSystem.Instance.SpawnWithId(new Vector3(at, 0f), name)!;
        if (floating) gun.GetComponent<Rigidbody>()!.GravityScale = 0f;
        return gun;
    }

    protected static ShotProbe PlaceProbe(Vector2 at) => Place<ShotProbe>(PoolName.Hammer, at);

    /// <summary>A human standing still (kinematic) at <paramref name="at"/>.</summary>
    protected GameObject PlaceHuman(Vector2 at)
    {
        var human = SpawnSystem.Instance.SpawnWithId(new Vector3(at, 0f), PoolName.Character)!.GameObject;
        Host.Step();
        return human;
    }

    /// <summary>The first finger down on the weapon's grip, as <see cref="GunFingers"/> holds a gun, then one frame.</summary>
    protected void Hold(WeaponCore gun)
    {
        GunFingers.Hold(gun);
        Host.Step();
    }

    /// <summary>The second finger down at a world point, then one frame (the finger's "began" frame).</summary>
    protected void SecondFingerDown(Vector2 world)
    {
        GunFingers.Aim(world);
        Host.Step();
    }

    /// <summary>The second finger up, then two frames: a lifted touch is still listed, as ended, in the frame it lifts.</summary>
    protected void SecondFingerUp(Vector2 world)
    {
        GunFingers.StopAiming(world);
        Host.Step(2);
    }

    /// <summary>The first finger up, then two frames.</summary>
    protected void FirstFingerUp(WeaponCore gun)
    {
        GunFingers.Release(gun.Transform.Position.XY());
        Host.Step(2);
    }

    /// <summary>Every active copy carrying <typeparamref name="T"/> in the scene.</summary>
    protected static List<T> Active<T>() where T : Component =>
        [.. GameObject.FindObjectsOfType<T>().Where(b => b.GameObject.ActiveInHierarchy)];
}

/// <summary>Small scene objects the projectile and ray tests aim at.</summary>
public static class Targets
{
    /// <summary>A static box of <paramref name="size"/> at <paramref name="at"/>, with <paramref name="tag"/> on <paramref name="layer"/>.</summary>
    public static GameObject Box(Vector2 at, Vector2 size, string tag = "Object", int layer = Game.Content.Layers.Item)
    {
        var go = new GameObject("target") { Tag = tag, Layer = layer };
        go.Transform.Position = new Vector3(at, 0f);
        go.AddComponent<BoxCollider>(b => b.Size = size);
        return go;
    }

    /// <summary>A box that records the damage the rays hand it (a body part when tagged "People").</summary>
    public static Tests.World.DamageProbe Damageable(Vector2 at, string tag)
    {
        var go = Box(at, new Vector2(0.5f, 2f), tag);
        var probe = go.AddComponent<Tests.World.DamageProbe>();
        go.AddComponent<Game.World.UtilityCollision>();
        return probe;
    }
}
