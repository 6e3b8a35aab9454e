namespace LimbToss.Engine.Synthesis;

/// <summary>A playable sound: layers whose frequencies are ratios to the note's pitch (1 the note, 2 an octave up).</summary>
public sealed record Instrument(string Name, SynthLayer[] Layers, float Gain = 1f);
