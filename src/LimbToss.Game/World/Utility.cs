namespace LimbToss.Game.World;

/// <summary>The branch of items that take part in collision damage (characters): their body parts report to it.</summary>
public class Utility : ObjectCore
{
    /// <summary>While true, the item's collision handlers ignore every collision (set per template).</summary>
    public bool IsMovement;

    // 19
    /// <summary>A body part reports its state; the base does nothing.</summary>
    public virtual void Report(string[] message) { }

    // 20
    /// <summary>A body part reports weapons stuck in it; the base does nothing.</summary>
    public virtual void ReportWeapon(Engine.GameObject[] gos) { }

    // 21
    /// <summary>The finger took hold of (or let go of) one of the item's parts.</summary>
    public virtual void Selection(bool isSelection) => DragState = isSelection ? DragState.Selection : DragState.None;
}
