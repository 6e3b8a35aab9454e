namespace LimbToss.Engine.UI;

/// <summary>Lines children up from the left, <see cref="LineLayout.Spacing"/> apart; stretching fills the inner height.</summary>
public sealed class HorizontalLayout : LineLayout
{
    private protected override bool Vertical => false;
}
