namespace LimbToss.Game.Tools;

/// <summary>A steel rod: rigid, it holds its ends exactly their distance apart.</summary>
public sealed class SteelTool : SpringLinkTool;
