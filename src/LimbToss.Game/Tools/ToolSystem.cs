namespace LimbToss.Game.Tools;

/// <summary>The link-tool system; only the tool panel's selection is here so far.</summary>
public sealed class ToolSystem : MonoSingleton<ToolSystem>
{
    /// <summary>The tool chosen in the tool panel; None when no tool is chosen. The panel writes it directly.</summary>
    public ToolType ToolSelect = ToolType.None;

    // The touch router asks through its link whether a tool is chosen.
    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed) return;
        FrameLinks.IsToolSelected = () => ToolSelect != ToolType.None;
    }
}
