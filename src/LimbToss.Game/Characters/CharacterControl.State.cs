using LimbToss.Game.Snapshots;
using LimbToss.Game.World;

namespace LimbToss.Game.Characters;

// A saved dead character keeps how long it has been dead, so it is removed when it would have been; brought
// back, it is dead as it was: counted out of the living, not balancing.
public partial class CharacterControl : IItemState
{
    public void CaptureState(ItemFields fields)
    {
        if (UtilityState == UtilityState.Broken) fields.Set("deadFor", timeRemove);
    }

    public void RestoreState(ItemFields fields)
    {
        if (UtilityState != UtilityState.Broken) return;
        timeRemove = fields.Float("deadFor", 0f, 0f, timeAfterToRemove);
        OnCallRemoveCharacter();
        DisableBalance();
    }
}
