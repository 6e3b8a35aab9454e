using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.Harness;

/// <summary>
/// The shipped game scene with the map cleared, for the vehicles, the machines and the links: the first finger
/// taps and drags at world points as a player's does, and the shells fired are counted as they leave.
/// </summary>
public abstract class ClearedSceneTest : GameSceneTest
{
    protected ClearedSceneTest()
    {
        Spawner.ClearAllObject();
        Host.Step();
    }

    /// <summary>The ground's top: items dropped a little above it rest on it.</summary>
    protected static float Floor => BlockManager.Instance.GetYMin();

    /// <summary>The first finger down at a world point for one frame, then up.</summary>
    protected void Tap(Vector2 world) => Host.Tap(Screen(world));

    /// <summary>The first finger down at <paramref name="from"/>, moved to <paramref name="to"/> over <paramref name="frames"/> frames and held there a frame; lifted unless told.</summary>
    protected void Drag(Vector2 from, Vector2 to, int frames = 6, bool lift = true)
    {
        Host.Press(Screen(from));
        Host.Step();
        for (var i = 1; i <= frames; i++)
        {
            var at = Screen(Vector2.Lerp(from, to, i / (float)frames));
            Host.TouchMove(at);
            Host.PointerMove(at);
            Host.Step();
        }
        Host.Step();
        if (!lift) return;
        Host.Release(Screen(to));
        Host.Step();
    }

    /// <summary>Steps <paramref name="frames"/> frames and returns how many shells left a muzzle meanwhile.</summary>
    protected int ShellsFiredOver(int frames)
    {
        var seen = new HashSet<TankBullet>(Active<TankBullet>());
        var fired = 0;
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            var now = Active<TankBullet>();
            fired += now.Count(b => !seen.Contains(b));
            seen = [.. now];
        }
        return fired;
    }
}
