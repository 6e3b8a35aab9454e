namespace LimbToss.Game.Tools;

/// <summary>The link-tool system; only the tool panel's selection is here so far.</summary>
public sealed class ToolSystem : MonoSingleton<ToolSystem>
{
    /// <summary>The tool chosen in the tool panel; None when no tool is chosen. The panel writes it directly.</summary>
    public ToolType ToolSelect = ToolType.None;
}
