namespace LimbToss.Game.Powers;

/// <summary>
/// The power system's selection, as the power panel drives it. Only the selection is here so far:
/// choosing a power records it; choosing none records none and broadcasts the no-power record.
/// </summary>
public partial class PowerSysterm : MonoSingleton<PowerSysterm>
{
    /// <summary>The power chosen in the power panel.</summary>
    public PowerType PowerSelect = PowerType.None;

    /// <summary>The no-power record broadcast when the selection is cleared.</summary>
    public PowerData dataOff;

    /// <summary>Chooses <paramref name="powerType"/>; None also tells every item that no power acts.</summary>
    public void SelectPower(PowerType powerType)
    {
        if (powerType != PowerType.None)
        {
            PowerSelect = powerType;
            return;
        }
        PowerSelect = PowerType.None;
        GameEvent.OnChangePowerMethod(dataOff);
    }
}
