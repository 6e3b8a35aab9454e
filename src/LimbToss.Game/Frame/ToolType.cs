/*
 * Numbers the link tools, with None as the value of an unset field.
 */
namespace LimbToss.Game;

/// <summary>The link tools.</summary>
public enum ToolType
{
    None = 0,
    Rope = 1,
    Wood = 2,
    Steel = 3,
    Spring = 4,
    Bandage = 5,
}
