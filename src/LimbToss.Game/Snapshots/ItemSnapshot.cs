using LimbToss.Game.World;

namespace LimbToss.Game.Snapshots;

/// <summary>
/// One listed item or character as it was: its template, size step, whether it was mirrored, whether it was
/// intact, every body in it (the root first), and the own state of each of its components that keeps one,
/// by object path.
/// </summary>
public sealed record ItemSnapshot(
    PoolName Template,
    int ScaleStep,
    bool Mirrored,
    UtilityState State,
    IReadOnlyList<BodyState> Bodies,
    IReadOnlyDictionary<string, ItemFields> Fields)
{
    /// <summary>The root's body: where the item stands.</summary>
    public BodyState Root => Bodies[0];
}
