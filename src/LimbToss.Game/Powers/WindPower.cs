namespace LimbToss.Game.Powers;

/// <summary>The wind power's object: its effect lies wholly in its record and in the items' reactions.</summary>
public sealed class WindPower : PowerCore;
