using LimbToss.Engine;
using LimbToss.Game.Spawning;

namespace LimbToss.Game.World;

/// <summary>Puts its effect back into the named pool once it has been out for <see cref="timer"/> seconds of game time.</summary>
public sealed class DisableObject : Component
{
    /// <summary>The pool the effect returns to.</summary>
    public PoolName poolName;

    /// <summary>How long the effect stays out, game seconds.</summary>
    public float timer = 0.5f;

    /// <summary>Game time accumulated in this hand-out.</summary>
    [NoClone] public float t;

    // Counted from each hand-out: an effect put back early by someone else must not start its next use part-spent.
    protected override void OnEnable() => t = 0f;

    protected override void OnUpdate()
    {
        t += Time.DeltaTime;
        if (t <= timer) return;
        t = 0f;
        PoolManager.Instance.PushPool(GameObject, poolName);
    }
}
