namespace LimbToss.Engine;

/// <summary>What one cut did: how many objects it split and how many debris pieces it made of them.</summary>
public readonly record struct SliceResult(int Objects, int Pieces);
