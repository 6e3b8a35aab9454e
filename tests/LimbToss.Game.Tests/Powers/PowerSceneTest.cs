using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;
using LimbToss.Game.Powers;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.UI;

namespace LimbToss.Game.Tests.Powers;

/// <summary>
/// The shipped game scene with the powers at hand: choose one as the power panel does, touch the map with it
/// as a finger does, and read every record the power system broadcast.
/// </summary>
public abstract class PowerSceneTest : GameSceneTest
{
    /// <summary>Every power record broadcast since the test began, in order.</summary>
    protected readonly List<PowerSysterm.PowerData> Broadcasts = new();

    protected PowerSceneTest() => GameEvent.OnChangePower += Broadcasts.Add;

    protected static PowerSysterm System => PowerSysterm.Instance;

    /// <summary>Every power, as the power panel names it.</summary>
    public static TheoryData<string> PowerNames => ["Wind", "Gravity", "Lighting", "Fire", "Ice", "Water", "Laser"];

    /// <summary>The power button (unless power mode is on), then the power panel's button of <paramref name="power"/>.</summary>
    protected void Choose(string power)
    {
        var canvas = CanvasManager.Instance;
        if (!canvas.IsPower) canvas.Power();
        canvas.Power(power);
        Host.Step();
    }

    /// <summary>Whether two world points are the same up to the rounding of screen pixels.</summary>
    protected static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

    protected static PowerCore ObjectOf(PowerType type) => Array.Find(System.powers, p => p.Power.PowerType == type)!;

    /// <summary>The first finger down at a world point, then one frame.</summary>
    protected void Touch(Vector2 world)
    {
        Host.Press(Screen(world));
        Host.Step();
    }

    /// <summary>The first finger moved to a world point, then one frame.</summary>
    protected void Drag(Vector2 world)
    {
        Host.TouchMove(Screen(world));
        Host.PointerMove(Screen(world));
        Host.Step();
    }

    /// <summary>The first finger lifted, then one frame.</summary>
    protected void Lift(Vector2 world)
    {
        Host.Release(Screen(world));
        Host.Step();
    }

    /// <summary>A touch held for <paramref name="seconds"/> and lifted.</summary>
    protected void Hold(Vector2 world, float seconds)
    {
        Touch(world);
        Host.StepSeconds(seconds);
        Lift(world);
    }

    /// <summary>A human standing at <paramref name="at"/>, after it has settled.</summary>
    protected CharacterControl Human(Vector2 at)
    {
        var c = Place<CharacterControl>(PoolName.Character, at, floating: false);
        Host.StepSeconds(0.3f);
        return c;
    }

    /// <summary>The first human, standing at the origin since play began.</summary>
    protected static CharacterControl FirstHuman => Active<CharacterControl>().OrderBy(c => c.GetPosition().Length()).First();

    protected static bool Burning(CharacterControl c) => c.characterParts.Any(p => p.powerType == PowerType.Fire);

    protected static bool Frozen(CharacterControl c) => c.characterParts.Any(p => p.powerType == PowerType.Ice);
}
