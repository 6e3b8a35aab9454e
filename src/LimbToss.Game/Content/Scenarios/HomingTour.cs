using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Content.Scenarios;

/// <summary>
/// The homing arrow's tour: two more characters join play's human, one each side, and the arrow is dropped
/// above the left one; it flies past the first character, visits the others in turn and drops. Each time it
/// has come to rest the first finger taps it, and it sets off on the tour again.
/// </summary>
public sealed class HomingTour : Scenario
{
    /// <summary>Where the two other characters are dropped, and where the arrow is, world units.</summary>
    public static readonly Vector2 Left = new(-5f, 0f), Right = new(5f, 0f), Drop = new(-5f, 2.5f);

    /// <summary>Frames the arrow must lie still before it is tapped; most taps a run makes.</summary>
    public const int RestFrames = 30, Taps = 3;

    YonduWeapon? arrow;
    int still, tapFrame = -1;
    Vector2 tapAt;

    public override string Name => "homing-tour";
    public override string Summary => "the homing arrow dropped among three characters: it visits each in turn and drops, and flies again when tapped";

    /// <summary>The arrow, once dropped.</summary>
    public YonduWeapon? Arrow => arrow;

    /// <summary>Taps made so far.</summary>
    public int Tapped { get; private set; }

    protected override void Begin()
    {
        var spawn = SpawnSystem.Instance;
        spawn.SpawnWithId(new Vector3(Left, 0f), PoolName.Zombie);
        spawn.SpawnWithId(new Vector3(Right, 0f), PoolName.Robot);
    }

    protected override void Step()
    {
        // The characters get a moment to land before the arrow looks for them.
        if (Frame == 20)
        {
            arrow = SpawnSystem.Instance.SpawnWithId(new Vector3(Drop, 0f), PoolName.YonduWeapon) as YonduWeapon;
            if (arrow is null) Log.Warning($"Scenario {Name}: no homing arrow to show.");
            return;
        }
        if (arrow is null) return;
        if (tapFrame >= 0 && Frame == tapFrame + 2)
        {
            GunFingers.Release(tapAt);
            tapFrame = -1;
            return;
        }
        var resting = !arrow.isActive && arrow.GetComponent<Rigidbody>() is { } body && body.Velocity.Length() < 0.05f;
        still = resting ? still + 1 : 0;
        if (still < RestFrames || Tapped >= Taps || tapFrame >= 0) return;
        still = 0;
        tapFrame = Frame;
        Tapped++;
        tapAt = arrow.Transform.Position.XY();
        GunFingers.HoldAt(tapAt);
    }
}
