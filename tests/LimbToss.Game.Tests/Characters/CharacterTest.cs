using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Content.Characters;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.Characters;

/// <summary>
/// Base of the character tests: a scene with the pools holding the three characters and stand-in effects
/// (each a bare object with an effect handle), and a record of the links the characters call.
/// </summary>
public abstract class CharacterTest : GameTest
{
    public static readonly PoolName[] Effects =
        [PoolName.BloodSprayShort, PoolName.TorchFireRed, PoolName.TorchIceBlue, PoolName.IceBroker, PoolName.BloodExplosionDirectional, PoolName.BulletExplosionRed];

    protected readonly PoolManager Pool;
    protected readonly List<GameObject> CountedOut = new();
    protected readonly List<Game.Sound> SpawnSounds = new();
    protected readonly List<string> Tutorial = new();

    protected CharacterTest()
    {
        Pool = new GameObject("PoolManager").AddComponent<PoolManager>(p =>
        {
            p.effectPool = Array.ConvertAll(Effects, e => new PoolNameAndNamePrefab(e, EffectTemplate(e), 100));
            p.otherPool = CharacterTemplates.PoolEntries();
        });
        CharacterLinks.RemoveCharacter = CountedOut.Add;
        CharacterLinks.PlaySpawnSound = SpawnSounds.Add;
        CharacterLinks.TutorialPhase = Tutorial.Add;
        CollisionLinks.PlayWallSound = () => WallSounds++;
    }

    protected int WallSounds;

    static GameObject EffectTemplate(PoolName name)
    {
        var t = GameObject.CreateTemplate(name.ToString());
        t.AddComponent<EffectHandle>();
        return t;
    }

    /// <summary>A character taken from the pool at <paramref name="at"/> and initialised, as the spawn system does.</summary>
    protected CharacterControl Spawn(PoolName name = PoolName.Character, Vector3? at = null)
    {
        var c = Pool.PopPoolWithComponent<CharacterControl>(name, at ?? new Vector3(0f, 50f, 0f), Quaternion.Identity)!;
        c.Initialized(name, false);
        return c;
    }

    protected static CharacterPart Part(CharacterControl c, string name) =>
        Array.Find(c.characterParts, p => p.Name == name) ?? throw new ArgumentException(name);

    protected static CharacterPart Head(CharacterControl c) => Part(c, "head");
    protected static CharacterPart Torso(CharacterControl c) => Part(c, "body-1");
    protected static CharacterPart Arm(CharacterControl c) => Part(c, "arm-lower-left");
    protected static CharacterPart Leg(CharacterControl c) => Part(c, "leg-upper-right");

    /// <summary>A static floor whose top is at <paramref name="top"/>.</summary>
    protected static void Floor(float top = 0f)
    {
        var floor = new GameObject("floor");
        floor.Transform.Position = new Vector3(0f, top - 0.5f, 0f);
        floor.AddComponent<BoxCollider>(b => b.Size = new Vector2(60f, 1f));
    }

    /// <summary>Sets a part's hit points and runs the health rule, as every damage path does.</summary>
    protected static void SetHp(CharacterPart part, float hp, float force = 1f)
    {
        part._hp = hp;
        part.CaculateHpAndSetState(force);
    }
}
