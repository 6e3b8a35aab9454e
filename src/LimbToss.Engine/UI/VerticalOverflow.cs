namespace LimbToss.Engine.UI;

/// <summary>What a label does with lines below its rectangle.</summary>
public enum VerticalOverflow
{
    /// <summary>Draw every line, even past the bottom.</summary>
    Overflow,

    /// <summary>Drop the lines that do not fit entirely.</summary>
    Truncate,
}
