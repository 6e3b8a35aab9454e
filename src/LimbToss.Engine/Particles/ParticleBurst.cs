namespace LimbToss.Engine;

/// <summary><see cref="Count"/> particles at once, <see cref="Time"/> seconds into every cycle (0 ≤ time &lt; duration).</summary>
public readonly record struct ParticleBurst(float Time, int Count);
