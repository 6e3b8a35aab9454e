namespace LimbToss.Game.Powers;

/// <summary>The water power's object: its effect lies wholly in its record and in the items' reactions.</summary>
public sealed class WaterPower : PowerCore;
