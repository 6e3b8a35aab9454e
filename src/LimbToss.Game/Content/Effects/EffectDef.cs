using LimbToss.Engine;
using LimbToss.Game.Content.Items;

namespace LimbToss.Game.Content.Effects;

/// <summary>
/// An effect's recipe: the function that lays out its emitters. Effects are tuned in their recipes (each
/// a composition of emitters too varied for one record of numbers); the row holds which recipe it is.
/// </summary>
/// <param name="Recipe">Builds a fresh template rooted at an object named after the pool.</param>
public sealed record EffectDef(Func<GameObject> Recipe) : ItemTuning
{
    public override GameObject Build(ItemDef item) => Recipe();
}
