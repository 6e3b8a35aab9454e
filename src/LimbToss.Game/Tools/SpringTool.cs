namespace LimbToss.Game.Tools;

/// <summary>A coil spring: soft and lively, it bounces what hangs on it.</summary>
public sealed class SpringTool : SpringLinkTool;
