using LimbToss.Engine;
using LimbToss.Game.Content.Items;

namespace LimbToss.Game.Content.Vehicles;

/// <summary>The tuning of a machine; its pictures are "vehicles/" + its pool name + "/" + part.</summary>
public sealed record MachineDef : ItemTuning
{
    /// <summary>The machine class.</summary>
    public required MachineKind Kind { get; init; }

    /// <summary>Mass of the body, kg.</summary>
    public required float Mass { get; init; }

    /// <summary>Speed factor while running, world units per second.</summary>
    public float MoveSpeed { get; init; } = 10f;

    public override GameObject Build(ItemDef item) => MachineTemplates.Build(item, this);
}
