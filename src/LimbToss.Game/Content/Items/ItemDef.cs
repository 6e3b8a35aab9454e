using LimbToss.Engine;
using LimbToss.Game.Content.Pools;

namespace LimbToss.Game.Content.Items;

/// <summary>
/// One definition row: everything the game holds about one <see cref="PoolName"/>. The pool lists, the
/// limits, the catalogue, the character test and the icon lookup all read it; nothing else describes an item.
/// </summary>
/// <param name="Name">The pool name; also the template's object name.</param>
/// <param name="Family">Which builder makes the template and which contract it keeps.</param>
public sealed record ItemDef(PoolName Name, ItemFamily Family)
{
    /// <summary>How many live copies the player may drop; 0 refuses every spawn.</summary>
    public int Limit { get; init; } = PoolLimits.For(Family);

    /// <summary>The catalogue tab that lists the item; null for what the catalogue never offers (effects).</summary>
    public WeaponType? Tab { get; init; }

    /// <summary>Uniform scale of the catalogue picture.</summary>
    public float IconScale { get; init; } = 1f;

    /// <summary>Turn of the catalogue picture about the view axis, degrees.</summary>
    public float IconTilt { get; init; }

    /// <summary>Shows the "new" badge on the catalogue button.</summary>
    public bool IsNew { get; init; }

    /// <summary>The text under the catalogue button, in English: also the key of its translations in the language table.</summary>
    public string Label { get; init; } = StaticVariable.AddSpaceBeforeUppercase(Name.ToString());

    /// <summary>The name of the catalogue picture in the interface art.</summary>
    public string Icon { get; init; } = "item_" + Name;

    /// <summary>The name of the item's own art (see <see cref="ItemArt"/>); null for items drawn without it.</summary>
    public string? Art { get; init; }

    /// <summary>The sound the item plays itself: a gun's shot, a character's spawn; null for none of its own.</summary>
    public Sound? Sound { get; init; }

    /// <summary>The family's tuning record; null exactly while the row is <see cref="Planned"/>.</summary>
    public ItemTuning? Tuning { get; init; }

    /// <summary>The template is not built yet: the pools hold nothing for it and the catalogue hides it.</summary>
    public bool Planned { get; init; }

    /// <summary>The row has a template to build: it is not planned and has its tuning.</summary>
    public bool IsBuilt => !Planned && Tuning is not null;

    /// <summary>A fresh template, or null when the row has none.</summary>
    public GameObject? BuildTemplate() => IsBuilt ? Tuning!.Build(this) : null;
}
