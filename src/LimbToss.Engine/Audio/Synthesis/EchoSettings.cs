namespace LimbToss.Engine.Synthesis;

/// <summary>
/// A feedback delay: repeats every <see cref="Delay"/> seconds, each <see cref="Feedback"/> (0..0.95) as
/// loud as the last, mixed in at <see cref="Mix"/>; <see cref="Damping"/> (0..1) darkens each repeat.
/// </summary>
public readonly record struct EchoSettings(float Delay, float Feedback, float Mix, float Damping = 0.3f);
