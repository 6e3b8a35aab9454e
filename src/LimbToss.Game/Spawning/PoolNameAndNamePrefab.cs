using LimbToss.Engine;

namespace LimbToss.Game.Spawning;

/// <summary>One template registered with <see cref="PoolManager"/>: the name it is asked for by, the template and its live-copy limit.</summary>
public record struct PoolNameAndNamePrefab
{
    /// <summary>The name the template is requested by.</summary>
    public PoolName poolName;

    /// <summary>The template object copies are made from (outside every scene).</summary>
    public GameObject? poolRef;

    /// <summary>The most live copies the spawn system lets the player drop.</summary>
    public int poolSize;

    public PoolNameAndNamePrefab(PoolName poolName, GameObject? poolRef, int poolSize)
    {
        this.poolName = poolName;
        this.poolRef = poolRef;
        this.poolSize = poolSize;
    }
}
