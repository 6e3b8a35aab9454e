namespace LimbToss.Engine.Desktop;

/// <summary>A rectangle of an atlas page in whole pixels, from the page's top-left (y down).</summary>
public readonly record struct AtlasSlot(int X, int Y, int Width, int Height);
