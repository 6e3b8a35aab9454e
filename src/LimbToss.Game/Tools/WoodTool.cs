namespace LimbToss.Game.Tools;

/// <summary>A wooden rod: a stiff spring that holds its length, pushing as well as pulling.</summary>
public sealed class WoodTool : SpringLinkTool;
