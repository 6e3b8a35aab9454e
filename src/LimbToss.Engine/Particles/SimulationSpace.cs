namespace LimbToss.Engine;

/// <summary>Whether live particles stay where they were emitted when the effect moves (World) or move with it (Local).</summary>
public enum SimulationSpace { World, Local }
