using LimbToss.Game.Tools;

namespace LimbToss.Game.Content.Tools;

/// <summary>
/// The link tools' templates, one row a tool: a rope of pine fibre that sags when slack, a stiff wooden rod,
/// a rigid steel rod, a lively coil spring and a soft white bandage. Adding a tool is a row here plus its
/// free end's picture and its icon.
/// </summary>
public static class ToolItems
{
    public static readonly ToolDef[] Rows =
    [
        new(ToolType.Rope) { Shape = LinkShape.Sag, Fill = 'p', FillWidth = 2f, Ink = 'b', InkWidth = 4f },
        new(ToolType.Wood) { Damping = 0.8f, Frequency = 8f, Fill = 'p', FillWidth = 3f, Ink = 'B', InkWidth = 5f },
        new(ToolType.Steel) { Damping = 0f, Frequency = 0f, Fill = 'l', FillWidth = 3f, Ink = 'K', InkWidth = 5f },
        new(ToolType.Spring) { Damping = 0.1f, Frequency = 1.5f, Shape = LinkShape.Coil, Fill = 's', FillWidth = 1.5f, Ink = 'd', InkWidth = 3f },
        new(ToolType.Bandage) { Damping = 0.6f, Frequency = 4f, Fill = 'w', FillWidth = 5f, Ink = 'A', InkWidth = 7f },
    ];

    /// <summary>Tags on which no link starts: a link's own free end, and what is in flight.</summary>
    public static string[] IngoreTags() => ["Tool", "Bullet", "Arrow"];
}
