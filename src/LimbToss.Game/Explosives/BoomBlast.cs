namespace LimbToss.Game.Explosives;

/// <summary>
/// What one kind's blast looks like and how the bomb goes away afterwards: the effect, its scale (null
/// keeps the effect's own), whether the camera shakes, and the pool name it is put back under
/// (<see cref="PoolName.None"/> for its own <c>Id</c>).
/// </summary>
public readonly record struct BoomBlast(PoolName Effect, float? Scale, bool Shake = false, PoolName PutAwayAs = PoolName.None)
{
    /// <summary>Seconds of game time the effect stays out before it goes back to its pool.</summary>
    public const float EffectTime = 1.5f;
}
