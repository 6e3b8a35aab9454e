using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Content.Scenarios;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Weapons;

/// <summary>
/// The shipped game scene for the melee items, the flame thrower and the homing arrow: play's human at the
/// origin, helpers to drop more characters, find their parts and hold items with the two fingers.
/// </summary>
public abstract class MeleeSceneTest : GameSceneTest
{
    /// <summary>Play's own human, standing at the origin.</summary>
    protected static CharacterControl FirstHuman => Spawner.GetCharacter()!.GetComponent<CharacterControl>()!;

    /// <summary>A character of <paramref name="kind"/> dropped at <paramref name="at"/>, given a moment to land.</summary>
    protected CharacterControl Drop(Vector2 at, PoolName kind = PoolName.Character)
    {
        var c = Place<CharacterControl>(kind, at, floating: false);
        Host.Step();
        return c;
    }

    protected static CharacterPart Part(CharacterControl c, string name) =>
        Array.Find(c.characterParts, p => p.Name == name) ?? throw new ArgumentException(name);

    /// <summary>The sum of the current hit points of every part.</summary>
    protected static float TotalHp(CharacterControl c) => c.characterParts.Sum(p => p._hp);

    /// <summary>The first finger down at a world point (the item under it is held), then one frame.</summary>
    protected void HoldAt(Vector2 world)
    {
        GunFingers.HoldAt(world);
        Host.Step();
    }

    /// <summary>The second finger down at a world point, then one frame.</summary>
    protected void AimAt(Vector2 world)
    {
        GunFingers.Aim(world);
        Host.Step();
    }

    /// <summary>The second finger lifted, then two frames: a lifted touch is still listed, as ended, in the frame it lifts.</summary>
    protected void StopAiming(Vector2 world)
    {
        GunFingers.StopAiming(world);
        Host.Step(2);
    }

    /// <summary>How many copies of <paramref name="name"/> are out of their pool.</summary>
    protected static int Out(PoolName name) => Game.Spawning.PoolManager.Instance.ObjectNumber(name);
}
