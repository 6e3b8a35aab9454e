using LimbToss.Engine;
using LimbToss.Game.Content.Items;

namespace LimbToss.Game.Content.Characters;

/// <summary>The tuning of a ragdoll character; its art and spawn sound are its row's.</summary>
public sealed record CharacterDef : ItemTuning
{
    /// <summary>Hit points of the head.</summary>
    public required float HeadHp { get; init; }

    /// <summary>Hit points of the torso and the hip.</summary>
    public required float BodyHp { get; init; }

    /// <summary>Hit points of each arm and leg part.</summary>
    public required float LimbHp { get; init; }

    /// <summary>Colour of its blood, its wounds and its blood effects.</summary>
    public required Color Blood { get; init; }

    /// <summary>The effect shown where a bullet strikes it.</summary>
    public required PoolName HitEffect { get; init; }

    /// <summary>How hard its balancing parts hold it upright: share of the way back per second.</summary>
    public required float Balance { get; init; }

    public override GameObject Build(ItemDef item) => CharacterTemplates.Build(item, this);
}
