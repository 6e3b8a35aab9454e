using LimbToss.Engine;
using LimbToss.Game.Spawning;

namespace LimbToss.Game.World;

/// <summary>
/// Returns an effect to its named pool once it has been out for more than <see cref="timer"/> seconds of
/// game time (so never while the game is paused).
/// </summary>
public sealed class DisableObject : Component
{
    /// <summary>The pool the object goes back to.</summary>
    public PoolName poolName;

    /// <summary>How long the object stays out, seconds of game time.</summary>
    public float timer = 0.5f;

    /// <summary>Game time since the last return.</summary>
    [NoClone] public float t;

    protected override void OnUpdate()
    {
        t += Time.DeltaTime;
        if (t <= timer) return;
        t = 0f;
        PoolManager.Instance.PushPool(GameObject, poolName);
    }
}
