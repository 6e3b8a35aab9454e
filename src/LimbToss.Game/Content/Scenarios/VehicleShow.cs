using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.Vehicles;

namespace LimbToss.Game.Content.Scenarios;

/// <summary>
/// The vehicles and the jet engine at work around the first human, each worked by the first finger as a
/// player works it: the jeep is tapped into driving at the human, the Gatling gun and the turret are
/// switched on at the sides, the tank (turned to face the human) is aimed by its barrel and fired every
/// second and a half, and the jet engine is lit and flies off.
/// </summary>
public sealed class VehicleShow : Scenario
{
    /// <summary>Frames the drops get to land before the first tap, and between two taps.</summary>
    public const int SettleFrames = 40, TapGap = 10;

    /// <summary>Frames between two tank shots, once it is aimed.</summary>
    public const int TankEvery = 90;

    /// <summary>The frame the tank is first fired, after the jeep, the two guns, the engine and its aim.</summary>
    public const int TankFrame = SettleFrames + 6 * TapGap;

    JeepVehicle? jeep;
    TankVehicle? tank;
    GalingVehicle? gatling;
    TuretVehicle? turret;
    JetEngineMachine? engine;
    GameObject? human;

    public override string Name => "vehicles";
    public override string Summary => "the jeep tapped into driving at the first human, the Gatling gun and the turret switched on, the tank aimed and fired, the jet engine lit";

    public JeepVehicle? Jeep => jeep;
    public TankVehicle? Tank => tank;
    public GalingVehicle? Gatling => gatling;
    public TuretVehicle? Turret => turret;
    public JetEngineMachine? Engine => engine;

    protected override void Begin()
    {
        human = SpawnSystem.Instance.GetCharacter();
        var blocks = BlockManager.Instance;
        float left = blocks.GetXMin(), right = blocks.GetXMax(), floor = blocks.GetYMin();
        gatling = Drop<GalingVehicle>(PoolName.Gatling, new Vector2(left + 1.2f, floor + 1.2f));
        turret = Drop<TuretVehicle>(PoolName.Turet, new Vector2(right - 1.2f, floor + 1.3f));
        jeep = Drop<JeepVehicle>(PoolName.Jeep, new Vector2(right - 4.5f, floor + 1f));
        engine = Drop<JetEngineMachine>(PoolName.JetEngineMachine, new Vector2(3f, floor + 4f));
        // Reversed, as the spawn mirror drops it: the tank faces right, towards the human.
        var spawn = SpawnSystem.Instance;
        var reverse = spawn.IsReverse;
        spawn.IsReverse = true;
        tank = Drop<TankVehicle>(PoolName.TankT90, new Vector2(left + 4.5f, floor + 1.2f));
        spawn.IsReverse = reverse;
    }

    protected override void Step()
    {
        var f = Frame - SettleFrames;
        if (f < 0) return;
        if (jeep is not null) FingerStrokes.Tap(f,  jeep.Transform.Position.XY());
        if (gatling?.activeGun is { } gatlingButton) FingerStrokes.Tap(f - TapGap, gatlingButton.Position.XY());
        if (turret?.activeGun is { } turretButton) FingerStrokes.Tap(f - 2 * TapGap, turretButton.Position.XY());
        if (engine?.touchHandle is { } engineSwitch) FingerStrokes.Tap(f - 3 * TapGap, engineSwitch.Transform.Position.XY());
        if (human is not null && gatling?.rotationGun is { } handle) FingerStrokes.Drag(f - 4 * TapGap, handle.TransformPoint(new Vector3(1f, 0f, 0f)).XY(), GunRange.Torso(human));
        if (human is not null && tank?.positionGun?.GameObject.GetComponent<Collider>() is { } barrel)
            FingerStrokes.Drag(f - 5 * TapGap, barrel.Transform.TransformPoint(new Vector3(barrel.Offset, 0f)).XY(), GunRange.Torso(human) + new Vector2(0f, 2f));
        if (tank?.activeGun is { } tankButton && Frame >= TankFrame) FingerStrokes.Tap((Frame - TankFrame) % TankEvery, tankButton.Position.XY());
    }

    static T? Drop<T>(PoolName name, Vector2 at) where T : class =>
        SpawnSystem.Instance.SpawnWithId(new Vector3(at, 0f), name) as T;
}
