namespace LimbToss.Game.Spawning;

/// <summary>The live count of one registration: copies of <see cref="poolName"/> handed out and not yet put back.</summary>
public record struct PoolSize
{
    public PoolName poolName;

    /// <summary>Copies handed out now.</summary>
    public int poolSize;

    public PoolSize(PoolName poolName, int poolSize)
    {
        this.poolName = poolName;
        this.poolSize = poolSize;
    }
}
