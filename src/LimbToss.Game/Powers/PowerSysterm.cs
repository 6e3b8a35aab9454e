using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;

namespace LimbToss.Game.Powers;

/// <summary>
/// The power system: which power the panel chose, and, in power mode, the touch that carries it. The power
/// object follows the finger (clamped to the map) and broadcasts its record from where it stands; lightning
/// and the laser act once, where the touch began. Lifting the finger broadcasts the no-power record.
/// </summary>
public partial class PowerSysterm : MonoSingleton<PowerSysterm>
{
    /// <summary>The power chosen in the power panel.</summary>
    public PowerType PowerSelect = PowerType.None;

    /// <summary>One object per power (scene-configured).</summary>
    public PowerCore[] powers = [];

    /// <summary>The no-power record.</summary>
    public PowerData dataOff;

    /// <summary>The object of the selected power, or none.</summary>
    [NoClone] public PowerCore? Power;

    /// <summary>World point where the current touch began.</summary>
    public Vector2 startPosition;

    /// <summary>World point of the current touch.</summary>
    public Vector2 endPosition;

    /// <summary>A power touch is in progress.</summary>
    public bool IsActive;

    [NoClone] Action<Vector2>? beganHandler, movedHandler, endedHandler;

    // A strike broadcast in the frame before the finger lifts may have met no physics step yet (about one frame
    // in six at 60 frames and 50 steps a second); its record is kept until a step has acted on it.
    [NoClone] int stepsSinceStrike;
    [NoClone] bool offPending;

    /// <summary>Chooses <paramref name="powerType"/>: every other power object is hidden, the chosen one waits hidden for a touch. None clears the choice and tells every item that no power acts.</summary>
    public void SelectPower(PowerType powerType)
    {
        if (powerType == PowerType.None)
        {
            if (IsActive) Power?.PowerStopped();
            PowerSelect = PowerType.None;
            Broadcast(dataOff);
            Power = null;
            IsActive = false;
            // With no power chosen no power object has a place on the map; the flame still goes out by its own timer.
            foreach (var p in powers) p?.Hide();
            return;
        }
        PowerSelect = powerType;
        foreach (var p in powers)
        {
            if (p is null) continue;
            if (p.Power.PowerType != PowerSelect) p.Hide();
            else Power = p;
        }
    }

    public void DisableAllPower() => SelectPower(PowerType.None);

    protected override void OnEnable()
    {
        beganHandler ??= TouchBegan;
        movedHandler ??= TouchMoved;
        endedHandler ??= TouchEnded;
        GameEvent.OnTouchPBegan += beganHandler;
        GameEvent.OnTouchDrag += movedHandler;
        GameEvent.OnTouchEnded += endedHandler;
    }

    protected override void OnDisable()
    {
        GameEvent.OnTouchPBegan -= beganHandler;
        GameEvent.OnTouchDrag -= movedHandler;
        GameEvent.OnTouchEnded -= endedHandler;
    }

    protected override void OnPhysicsStep() => stepsSinceStrike++;

    protected override void OnUpdate()
    {
        if (!offPending || stepsSinceStrike == 0) return;
        offPending = false;
        GameEvent.OnChangePowerMethod(dataOff);
    }

    /// <summary>A touch began (screen pixels): in power mode with a power chosen, the power object comes to the finger and acts.</summary>
    public void TouchBegan(Vector2 screenPosition)
    {
        if (GameManager.Instance.State != Gameplay.Power || PowerSelect == PowerType.None || Power is null) return;
        startPosition = endPosition = CaculateScreenToWorldPoint(screenPosition);
        IsActive = true;
        if (!Power.IsActive()) Power.Show();
        CallPower();
        SpawningLinks.CheckingTutoralPhase?.Invoke("use_power");
    }

    /// <summary>
    /// Moves the power object to the clamped touch point, then broadcasts from there. Broadcasting first would
    /// carry the point where the object stood before the touch: a character standing where the last touch
    /// ended would burn or freeze.
    /// </summary>
    void CallPower()
    {
        endPosition = ConvertPosition(endPosition);
        MoveTo(endPosition);
        stepsSinceStrike = 0;
        offPending = false;
        if (Power!.IsActive()) Power.PowerRunning();
    }

    /// <summary>The finger moved or rests (screen pixels): a field power follows it; lightning and the laser stay where the touch began.</summary>
    public void TouchMoved(Vector2 screenPosition)
    {
        if (!IsActive || Power is null) return;
        endPosition = CaculateScreenToWorldPoint(screenPosition);
        if (IsOneShot(PowerSelect)) return;
        MoveTo(ConvertPosition(endPosition));
        if (Power.IsActive()) Power.PowerRunning();
    }

    /// <summary>The finger lifted: the power stops, every item hears the no-power record, and the object hides (lightning and laser stay).</summary>
    public void TouchEnded(Vector2 screenPosition)
    {
        if (!IsActive) return;
        IsActive = false;
        Power?.PowerStopped();
        if (IsOneShot(PowerSelect) && stepsSinceStrike == 0) offPending = true;
        else Broadcast(dataOff);
        if (Power is not null && PowerSelect != PowerType.Lighting && Power.Power.PowerType != PowerType.Laser) Power.Hide();
    }

    /// <summary>A world point clamped to the map's bounds.</summary>
    public Vector2 ConvertPosition(Vector2 position) => BlockManager.Instance.ConvertPosition(position, 0f, 0f);

    /// <summary>The camera's world point under a screen point.</summary>
    public Vector2 CaculateScreenToWorldPoint(Vector2 screenPosition) =>
        Camera.Main is { } camera ? camera.ScreenToWorldPoint(screenPosition) : screenPosition;

    void MoveTo(Vector2 point) => Power!.Transform.Position = new Vector3(point, 0f);

    void Broadcast(PowerData record)
    {
        offPending = false;
        GameEvent.OnChangePowerMethod(record);
    }

    static bool IsOneShot(PowerType type) => type is PowerType.Lighting or PowerType.Laser;
}
