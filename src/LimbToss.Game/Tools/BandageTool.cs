namespace LimbToss.Game.Tools;

/// <summary>A bandage: a white strip that gives a little and soon settles.</summary>
public sealed class BandageTool : SpringLinkTool;
