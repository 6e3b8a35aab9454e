using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Powers;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tools;
using LimbToss.Game.Vehicles;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Content.Scenarios;

/// <summary>
/// Every heavy family at once, around ten characters kept on the map: two running chain saws held low in
/// the middle, a held flame thrower burning from the right, the Gatling gun switched on and the tank fired
/// every second and a half from the left, a rope and a spring drawn from the two vehicles, a row of TNT
/// crates dropped and set off every four seconds, and a gun dropped and cut by the laser every two. The
/// first finger works the vehicles, the tools and the crates between bursts of the flame, as a player would.
/// </summary>
public sealed class Carnage : Scenario
{
    public const int Characters = 10;

    /// <summary>Frames the drops get to land; the links are drawn from then on, the Gatling gun is switched on after them.</summary>
    public const int SettleFrames = 40, LinkGap = FingerStrokes.DragFrames + 2;

    /// <summary>The frame the flame thrower first fires.</summary>
    public const int FireFrame = SettleFrames + 2 * LinkGap + 10;

    /// <summary>Frames between two lifts of the first finger (a tank shot or a crate set off), two crate rows, and two laser cuts.</summary>
    public const int TapEvery = 90, CratesEvery = 240, CutEvery = 120;

    /// <summary>Crates in a row.</summary>
    public const int CrateRow = 5;

    KeptCharacters? kept;
    FlameThrower? flame;
    TankVehicle? tank;
    GalingVehicle? gatling;
    readonly List<ShainsawWeapon> saws = new();
    readonly List<GameObject> crates = new();
    readonly List<WeaponCore> flameOnly = new(1);
    readonly PoolName[] gunKinds = [.. Items.ItemDefinitions.Built(Items.ItemFamily.Gun).Select(r => r.Name)];
    Vector2 corner, rest, aim;
    float right;
    Vector2 tapAt;

    public override string Name => "carnage";
    public override string Summary => "ten characters kept on the map among two saws, a flame thrower, the firing tank and Gatling gun, links, a TNT row set off every 4 s and a laser cut every 2 s";

    /// <summary>Crate rows set off, tank shots asked for and laser cuts made so far.</summary>
    public int Chains { get; private set; }
    public int TankShots { get; private set; }
    public int Cuts { get; private set; }

    public int Dropped => kept?.Dropped ?? 0;
    public int TakenEarly => kept?.TakenEarly ?? 0;

    public GalingVehicle? Gatling => gatling;
    public TankVehicle? Tank => tank;
    public FlameThrower? Flame => flame;
    public IReadOnlyList<ShainsawWeapon> Saws => saws;

    protected override void Begin()
    {
        var blocks = BlockManager.Instance;
        corner = new Vector2(blocks.GetXMin(), blocks.GetYMin());
        right = blocks.GetXMax();
        var floor = corner.Y;
        var spawn = SpawnSystem.Instance;
        foreach (var x in (ReadOnlySpan<float>)[-2.2f, 2.2f])
        {
            if (spawn.SpawnWithId(new Vector3(x, floor + 1.1f, 0f), PoolName.ShainSaw) is not ShainsawWeapon saw) continue;
            saw.Transform.Rotation = Angles.AroundZ(x < 0f ? -15f : 15f);
            Hold(saw, RigidbodyConstraints.FreezeAll);
            saws.Add(saw);
        }
        flame = spawn.SpawnWithId(new Vector3(right - 2.5f, floor + 2.5f, 0f), PoolName.FlameThrower) as FlameThrower;
        Hold(flame, RigidbodyConstraints.FreezePosition);
        if (flame is not null) flameOnly.Add(flame);
        gatling = spawn.SpawnWithId(new Vector3(corner.X + 1.2f, floor + 1.2f, 0f), PoolName.Gatling) as GalingVehicle;
        // Reversed, as the spawn mirror drops it: the tank faces right, into the fight.
        var reverse = spawn.IsReverse;
        spawn.IsReverse = true;
        tank = spawn.SpawnWithId(new Vector3(corner.X + 4.2f, floor + 1.2f, 0f), PoolName.TankT90) as TankVehicle;
        spawn.IsReverse = reverse;
        kept = new KeptCharacters(Characters, n => new Vector2(-3.5f + n % 8, floor + 3f));
        kept.Keep();
        // The first finger rests below the ground in the right corner, on nothing it could drag.
        rest = new Vector2(right, floor - 2f);
        aim = new Vector2(0.5f, floor + 1.8f);
    }

    static void Hold(Component? item, RigidbodyConstraints freeze)
    {
        if (item?.GetComponent<Rigidbody>() is not { } body) return;
        body.GravityScale = 0f;
        body.Constraints = freeze;
    }

    // After everything that may kill in the frame, so that ten stand at its end.
    protected override void LateStep() => kept!.Keep();

    protected override void Step()
    {
        var f = Frame - SettleFrames;
        if (f < 0) return;
        if (Frame < FireFrame)
        {
            Setup(f);
            return;
        }
        if (flame is not null) GunFingers.KeepHeld(flameOnly);
        var t = Frame - FireFrame;
        if (t % CratesEvery == 0) DropCrates();
        if (t % CutEvery == 0) DropForCut();
        else if (t % CutEvery == 2) Cut();
        Fingers(t);
    }

    // The rope and the spring, drawn up from the vehicles with the link tools, then the Gatling gun switched on.
    void Setup(int f)
    {
        var slot = f / LinkGap;
        var step = f % LinkGap;
        var game = GameManager.Instance;
        if (slot < 2)
        {
            Component? from = slot == 0 ? gatling : tank;
            if (from is null) return;
            if (step == 0)
            {
                game.State = Gameplay.Tool;
                ToolSystem.Instance.SelectTool(slot == 0 ? ToolType.Rope : ToolType.Spring);
                tapAt = from.Transform.Position.XY() + new Vector2(0f, 0.3f);
            }
            FingerStrokes.Drag(step - 1, tapAt, tapAt + new Vector2(0f, 2f));
            return;
        }
        if (game.State == Gameplay.Tool) game.State = Gameplay.Ingame;
        if (gatling?.activeGun is { } button) FingerStrokes.Tap(f - 2 * LinkGap, button.Position.XY());
    }

    // Between bursts of the flame the first finger lifts from its rest, taps the first crate of the newest row
    // (when one is waiting) or the tank's fire button, and goes back; the flame fires while it rests.
    void Fingers(int t)
    {
        var phase = t % TapEvery;
        if (t == 0 || phase == 6)
        {
            GunFingers.HoldAt(rest);
            GunFingers.Aim(aim);
        }
        else if (phase == 0)
        {
            GunFingers.StopAiming(aim);
            GunFingers.Release(rest);
        }
        else if (phase == 2)
        {
            var crate = crates.Count > 0 ? crates[0] : null;
            if (crate is { ActiveInHierarchy: true }) Chains++;
            else if (tank?.activeGun is { } button)
            {
                crate = null;
                tapAt = button.Position.XY();
                TankShots++;
            }
            if (crate is not null) tapAt = crate.Transform.Position.XY();
            crates.Clear();
            GunFingers.HoldAt(tapAt);
        }
        else if (phase == 4) GunFingers.Release(tapAt);
        else if (phase > 6) GunFingers.MoveAim(aim + new Vector2(MathF.Sin(t * 0.03f) * 2f, 0f));
    }

    void DropCrates()
    {
        var spawn = SpawnSystem.Instance;
        crates.Clear();
        for (var i = 0; i < CrateRow; i++)
        {
            if (spawn.SpawnWithId(new Vector3(-1.2f + i * 0.6f, corner.Y + 0.5f, 0f), PoolName.TNTBomb) is { } crate) crates.Add(crate.GameObject);
        }
    }

    void DropForCut() => SpawnSystem.Instance.SpawnWithId(new Vector3(CutX, corner.Y + 0.4f, 0f), gunKinds[Cuts % gunKinds.Length]);

    const float CutX = 4.5f;

    // The laser's cut, straight down through the gun just dropped and whatever lies there.
    void Cut()
    {
        if (!Slicer2DHandle.HasInstance) return;
        Slicer2DHandle.Instance.SlideOnePoint(new Vector2(CutX, corner.Y + 1.6f), new Vector2(CutX, corner.Y - 0.2f));
        Cuts++;
    }
}
