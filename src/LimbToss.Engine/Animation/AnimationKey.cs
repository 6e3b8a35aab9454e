using System.Numerics;

namespace LimbToss.Engine;

/// <summary>A value at a time (seconds from the start of a clip); values between keys are blended linearly.</summary>
public readonly record struct AnimationKey(float Time, Vector3 Value);
