using LimbToss.Game.Tools;

namespace LimbToss.Game.Content.Tools;

/// <summary>
/// The tuning and look of one link tool's template. Colours are keys of the shared art palette; widths are
/// in texture pixels (16 a world unit). Its free end is drawn with the picture "links/" + its tool, its
/// panel button with the icon "tool_" + its tool.
/// </summary>
public sealed record ToolDef(ToolType Tool)
{
    /// <summary>Damping ratio of a spring-type link (0 to 1).</summary>
    public float Damping { get; init; } = 0.1f;

    /// <summary>Frequency of a spring-type link, Hz; 0 makes a rigid rod.</summary>
    public float Frequency { get; init; } = 1.5f;

    /// <summary>How the line runs between the ends.</summary>
    public LinkShape Shape { get; init; }

    /// <summary>The line's colour and width.</summary>
    public char Fill { get; init; } = 'w';
    public float FillWidth { get; init; } = 2f;

    /// <summary>The outline's colour and width, drawn under the line.</summary>
    public char Ink { get; init; } = 'k';
    public float InkWidth { get; init; } = 4f;

    /// <summary>The panel button's icon.</summary>
    public string Icon => "tool_" + Tool;
}
