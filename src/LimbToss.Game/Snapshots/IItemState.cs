namespace LimbToss.Game.Snapshots;

/// <summary>
/// A component of an item that keeps state of its own beyond the bodies' poses and speeds: a bomb's fuse, a
/// running engine, a body part's health. Families implement it on their own classes; the snapshot finds every
/// such component under an item and keeps its values by the object's path in the item.
/// </summary>
public interface IItemState
{
    /// <summary>Writes what makes this component itself now; read nothing back from the object afterwards.</summary>
    void CaptureState(ItemFields fields);

    /// <summary>
    /// Puts the written state back on a copy just spawned from the same template, its bodies already placed.
    /// <paramref name="fields"/> may come from a hand-edited file: read every value with its range.
    /// </summary>
    void RestoreState(ItemFields fields);
}
