namespace LimbToss.Engine.UI;

/// <summary>What a label does with text wider than its rectangle.</summary>
public enum HorizontalOverflow
{
    /// <summary>Break lines at spaces (and between CJK characters) to stay inside the width.</summary>
    Wrap,

    /// <summary>Keep each line whole; it may run past the sides.</summary>
    Overflow,
}
