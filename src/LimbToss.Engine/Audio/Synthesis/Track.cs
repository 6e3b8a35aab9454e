namespace LimbToss.Engine.Synthesis;

/// <summary>One instrument's notes in a score.</summary>
public sealed record Track(Instrument Instrument, Note[] Notes, float Gain = 1f);
