using LimbToss.Engine;

namespace LimbToss.Game.Content.Items;

/// <summary>
/// A family's tuning record: named values with units and defaults, read only by its family's template
/// builder. Each family's record hands itself to that builder, so no shared switch grows with the families.
/// </summary>
public abstract record ItemTuning
{
    /// <summary>A fresh template of <paramref name="item"/>, named after its pool name.</summary>
    public abstract GameObject Build(ItemDef item);
}
