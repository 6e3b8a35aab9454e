using LimbToss.Engine;

namespace LimbToss.Game.Util;

/// <summary>
/// Shared waits of game time (they stop while the time scale is 0). A wait holds only its duration, so one
/// object serves any number of routines at once; each duration is built once.
/// </summary>
public static class WaitForSecondCache
{
    public static readonly WaitForSeconds WAIT_TIME_MIN = new(0.05f);
    public static readonly WaitForSeconds WAIT_TIME_ZERO_POINT_ONE = new(0.1f);
    public static readonly WaitForSeconds WAIT_TIME_QUARTER = new(0.25f);
    public static readonly WaitForSeconds WAIT_TIME_ZERO_POINT_THIRTY_FIVE = new(0.35f);
    public static readonly WaitForSeconds WAIT_TIME_HAFT = new(0.5f);
    public static readonly WaitForSeconds WAIT_TIME_ONE = new(1f);
    public static readonly WaitForSeconds WAIT_TIME_ONE_POINT_FIVE = new(1.5f);
    public static readonly WaitForSeconds WAIT_TIME_TWO = new(2f);
    public static readonly WaitForSeconds WAIT_TIME_THREE = new(3f);
    public static readonly WaitForSeconds WAIT_TIME_FOUR = new(4f);
    public static readonly WaitForSeconds WAIT_TIME_FIVE = new(5f);
    public static readonly WaitForSeconds WAIT_TIME_EIGHT = new(8f);

    // Keyed by the exact duration; the named waits are not in it. Entries are never removed during a run.
    static readonly Dictionary<float, WaitForSeconds> _dictionaryWPS = new();

    static WaitForSecondCache() => StaticSlots.Register(static () => _dictionaryWPS.Clear());

    /// <summary>The shared wait of <paramref name="key"/> seconds of game time.</summary>
    public static WaitForSeconds GetWFSCache(float key)
    {
        if (!_dictionaryWPS.TryGetValue(key, out var wait))
        {
            wait = new WaitForSeconds(key);
            _dictionaryWPS.Add(key, wait);
        }
        return wait;
    }
}
