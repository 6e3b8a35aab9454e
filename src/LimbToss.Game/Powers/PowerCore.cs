using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Powers;

/// <summary>
/// Base of the power objects that follow the finger in power mode. <see cref="Power"/> is configured per
/// object (type, scale, size, damage, damage per second); its position is the object's at each broadcast.
/// </summary>
public class PowerCore : Component
{
    /// <summary>The record this object broadcasts; <see cref="PowerSysterm.PowerData.PowerPosition"/> is overwritten at each broadcast.</summary>
    public PowerSysterm.PowerData Power;

    // 1
    /// <summary>Tells every item that this power acts where the object stands now.</summary>
    public virtual void PowerRunning()
    {
        var p = Transform.Position;
        Power.PowerPosition = new Vector2(p.X, p.Y);
        GameEvent.OnChangePowerMethod(Power);
    }

    // 2
    /// <summary>The finger lifted.</summary>
    public virtual void PowerStopped() { }

    // 3
    public virtual void Show() => GameObject.SetActive(true);

    // 4
    public virtual void Hide() => GameObject.SetActive(false);

    public GameObject GetObject() => GameObject;

    public Transform GetTransform() => Transform;

    /// <summary>The object is shown in the scene.</summary>
    public bool IsActive() => GameObject.ActiveInHierarchy;
}
