namespace LimbToss.Game.Powers;

/// <summary>The ice power's object: its effect lies wholly in its record and in the items' reactions.</summary>
public sealed class IcePower : PowerCore;
