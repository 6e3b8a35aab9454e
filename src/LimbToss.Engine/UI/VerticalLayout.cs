namespace LimbToss.Engine.UI;

/// <summary>Stacks children from the top down, <see cref="LineLayout.Spacing"/> apart; stretching fills the inner width.</summary>
public sealed class VerticalLayout : LineLayout
{
    private protected override bool Vertical => true;
}
