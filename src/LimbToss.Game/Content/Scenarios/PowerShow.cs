using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.UI;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Content.Scenarios;

/// <summary>
/// Every power in turn on a crowd: four more humans beside play's own and two guns on the ground; each power
/// is chosen from the power panel at the start of its slot of <see cref="Slot"/> frames, and the finger goes
/// down on the crowd, wherever the powers before have thrown it, <see cref="Lead"/> frames later: a field
/// power is held and circled for <see cref="HoldFrames"/>, lightning is tapped over the crowd and the laser
/// over the first gun still lying whole.
/// </summary>
public sealed class PowerShow : Scenario
{
    public const int Slot = 150, Lead = 10, HoldFrames = 70;

    /// <summary>The powers in the order shown, as the panel names them.</summary>
    public static readonly string[] Order = ["Wind", "Gravity", "Lighting", "Fire", "Ice", "Water", "Laser"];

    readonly List<WeaponCore> guns = new();
    Vector2 at;

    public override string Name => "powers";
    public override string Summary => "wind, gravity, lightning, fire, ice, water and the laser in turn on a crowd of five humans and two guns";

    /// <summary>The power being shown in frame <paramref name="frame"/> (the first is 1), or null once all have been.</summary>
    public static string? PowerAt(int frame) => (frame - 1) / Slot < Order.Length ? Order[(frame - 1) / Slot] : null;

    /// <summary>Where the finger goes down for <paramref name="power"/> now: on the crowd's middle, the laser over a gun.</summary>
    public static Vector2 Target(string power, IReadOnlyList<WeaponCore> guns)
    {
        if (power == "Laser" && guns.FirstOrDefault(g => g.GameObject.ActiveInHierarchy) is { } gun)
            return gun.Transform.Position.XY() + new Vector2(0.2f, 2.5f);
        var people = SpawnSystem.Instance.GetAllCharacter();
        var middle = Vector2.Zero;
        foreach (var c in people) middle += GunRange.Torso(c);
        return people.Length == 0 ? Vector2.Zero : middle / people.Length + new Vector2(0f, power == "Lighting" ? 1f : 0f);
    }

    protected override void Begin()
    {
        var spawn = SpawnSystem.Instance;
        var floor = BlockManager.Instance.GetYMin();
        foreach (var x in new[] { -4f, -2f, 2f, 4f }) spawn.SpawnWithId(new Vector3(x, 0f, 0f), PoolName.Character);
        foreach (var (x, gun) in new[] { (-3f, PoolName.AK47), (3f, PoolName.Shotgun) })
        {
            if (spawn.SpawnWithId(new Vector3(x, floor + 0.5f, 0f), gun) is WeaponCore w) guns.Add(w);
        }
    }

    protected override void Step()
    {
        if (PowerAt(Frame) is not { } power) return;
        var t = (Frame - 1) % Slot;
        if (t == 0)
        {
            var canvas = CanvasManager.Instance;
            if (!canvas.IsPower) canvas.Power();
            canvas.Power(power);
            return;
        }
        var oneShot = power is "Lighting" or "Laser";
        if (t == Lead)
        {
            at = Target(power, guns);
            GunFingers.HoldAt(at);
        }
        else if (t == Lead + (oneShot ? 2 : HoldFrames)) GunFingers.Release(at);
        else if (!oneShot && t > Lead && t < Lead + HoldFrames)
        {
            var a = (t - Lead) * 0.12f;
            GunFingers.MoveHold(at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.8f);
        }
    }
}
