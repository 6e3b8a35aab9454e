using LimbToss.Engine;

namespace LimbToss.Game.Spawning;

/// <summary>
/// What spawning and dragging ask of subsystems built elsewhere: the tutorial overlay's phase reports, the
/// link tools' removal, and the history of the player's actions (what a tap dropped or is about to remove,
/// what the finger picked up and let go). Each subsystem fills its link when it is created; an empty link
/// does nothing. Cleared at every engine start.
/// </summary>
public static class SpawningLinks
{
    /// <summary>Reports a tutorial phase by name ("drop_item", "selection_item").</summary>
    public static Action<string>? CheckingTutoralPhase;

    /// <summary>Removes the link whose root object is given (a removal tap on a collider tagged "Tool").</summary>
    public static Action<GameObject>? RemoveTool;

    /// <summary>A tap in spawn mode has just dropped this item.</summary>
    public static Action<World.ObjectCore>? Dropped;

    /// <summary>A tap in removal mode is about to remove this item or link (its root object).</summary>
    public static Action<GameObject>? Removing;

    /// <summary>The finger has just picked up this body; <see cref="LetGo"/> follows when it lets go.</summary>
    public static Action<Rigidbody>? Grabbed;

    public static Action? LetGo;

    static SpawningLinks() => StaticSlots.Register(static () =>
    {
        CheckingTutoralPhase = null;
        RemoveTool = null;
        Dropped = null;
        Removing = null;
        Grabbed = null;
        LetGo = null;
    });
}
