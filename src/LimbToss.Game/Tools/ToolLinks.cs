using LimbToss.Engine;

namespace LimbToss.Game.Tools;

/// <summary>What the link tools tell subsystems built elsewhere: a link the player has just made. Cleared at every engine start.</summary>
public static class ToolLinks
{
    public static Action<ToolCore>? Placed;

    static ToolLinks() => StaticSlots.Register(static () => Placed = null);
}
