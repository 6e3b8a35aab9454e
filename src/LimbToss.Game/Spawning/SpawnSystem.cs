using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Spawning;

/// <summary>
/// Stand-in of the spawn system until the items branch lands its own: the selection and counters the
/// interface reads and writes, spawning through the named pool, and clearing. The real class replaces
/// this file whole.
/// </summary>
public sealed class SpawnSystem : MonoSingleton<SpawnSystem>
{
    /// <summary>Every object handed out by the named pool, in hand-out order.</summary>
    [NoClone] public List<GameObject> lstObject = new();

    /// <summary>Spawn items turned half a turn.</summary>
    public bool IsReverse;

    /// <summary>The most characters that may be spawned by tapping.</summary>
    public int MaxNumberOfCharacter = 10;

    /// <summary>The character count shown by the interface.</summary>
    public int NumberOfCharacter;

    /// <summary>The item to spawn; None when nothing is chosen.</summary>
    public PoolName ItemSelect = PoolName.None;

    /// <summary>Takes <paramref name="id"/> from the named pool at <paramref name="position"/> (world units).</summary>
    public void SpawnWithId(Vector3 position, PoolName id)
    {
        var go = PoolManager.Instance.PopPool(id, position, Quaternion.Identity);
        if (go is null) return;
        lstObject.Add(go);
        if (go.CompareTag("People")) NumberOfCharacter++;
    }

    /// <summary>Puts every listed object back into its pool, last first.</summary>
    public void ClearAllObject()
    {
        for (var i = lstObject.Count - 1; i >= 0; i--)
        {
            var go = lstObject[i];
            lstObject.RemoveAt(i);
            if (go.CompareTag("People")) NumberOfCharacter = Math.Max(0, NumberOfCharacter - 1);
            PoolManager.Instance.PushPool(go);
        }
    }
}
