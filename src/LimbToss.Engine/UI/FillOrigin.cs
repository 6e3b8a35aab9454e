namespace LimbToss.Engine.UI;

/// <summary>
/// Where a fill starts: the left or right edge for horizontal fills, the bottom or top edge for
/// vertical ones, and for radial fills the middle of that side of the rectangle.
/// </summary>
public enum FillOrigin { Left, Right, Bottom, Top }
