namespace LimbToss.Engine.Synthesis;

/// <summary>A note of a score: when (beats from the loop's start), how long (beats), which pitch (note number), how hard (0..1).</summary>
public readonly record struct Note(float Beat, float Length, int Pitch, float Velocity = 1f);
