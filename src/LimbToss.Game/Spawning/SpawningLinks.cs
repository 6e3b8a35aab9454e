using LimbToss.Engine;

namespace LimbToss.Game.Spawning;

/// <summary>
/// What spawning and dragging ask of subsystems built elsewhere: the tutorial overlay's phase reports and the
/// link tools' removal. Each subsystem fills its link when it is created; an empty link does nothing.
/// Cleared at every engine start.
/// </summary>
public static class SpawningLinks
{
    /// <summary>Reports a tutorial phase by name ("drop_item", "selection_item").</summary>
    public static Action<string>? CheckingTutoralPhase;

    /// <summary>Removes the link whose root object is given (a removal tap on a collider tagged "Tool").</summary>
    public static Action<GameObject>? RemoveTool;

    static SpawningLinks() => StaticSlots.Register(static () =>
    {
        CheckingTutoralPhase = null;
        RemoveTool = null;
    });
}
