namespace LimbToss.Engine;

/// <summary>
/// <see cref="Force"/> acts during the next world step only (newtons, or newton-metres for torque);
/// <see cref="Impulse"/> changes the velocity at once (newton-seconds).
/// </summary>
public enum ForceMode
{
    Force,
    Impulse,
}
