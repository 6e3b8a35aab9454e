using System.Numerics;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Spawning;
using LimbToss.Game.UI;

namespace LimbToss.Game.Content.Scenarios;

/// <summary>
/// The laser down a row of every gun kind lying on the ground, with two humans among them: from frame
/// <see cref="FirstShot"/> a tap every <see cref="Every"/> frames, stepping across the row from left to right.
/// </summary>
public sealed class LaserCut : Scenario
{
    public const int FirstShot = 20, Every = 24;

    /// <summary>Horizontal step between two shots, world units.</summary>
    public const float Stride = 1.1f;

    float floor, left, right;
    int shot;

    public override string Name => "laser-cut";
    public override string Summary => "the laser cutting across a row of every gun kind on the ground, two humans among them";

    /// <summary>Where shot <paramref name="n"/> (from 0) is tapped.</summary>
    public Vector2 ShotAt(int n) => new(left + n * Stride, floor + 2.2f);

    /// <summary>Shots tapped so far.</summary>
    public int Shots => shot;

    protected override void Begin()
    {
        var blocks = BlockManager.Instance;
        floor = blocks.GetYMin();
        left = blocks.GetXMin() + 0.5f;
        right = blocks.GetXMax() - 0.5f;
        var spawn = SpawnSystem.Instance;
        var guns = ItemDefinitions.Built(ItemFamily.Gun).Select(r => r.Name).ToArray();
        for (var i = 0; i < guns.Length; i++)
        {
            var x = left + (right - left) * (i + 0.5f) / guns.Length;
            spawn.SpawnWithId(new Vector3(x, floor + 0.4f + i % 2 * 0.5f, 0f), guns[i]);
        }
        spawn.SpawnWithId(new Vector3(-3.3f, 0f, 0f), PoolName.Character);
        spawn.SpawnWithId(new Vector3(3.3f, 0f, 0f), PoolName.Zombie);
    }

    protected override void Step()
    {
        if (Frame == 1)
        {
            var canvas = CanvasManager.Instance;
            if (!canvas.IsPower) canvas.Power();
            canvas.Power("Laser");
            return;
        }
        if (Frame < FirstShot || ShotAt(shot).X > right) return;
        var t = (Frame - FirstShot) % Every;
        if (t == 0) GunFingers.HoldAt(ShotAt(shot));
        else if (t == 2) GunFingers.Release(ShotAt(shot++));
    }
}
