namespace LimbToss.Game;

/// <summary>The element a hit or blast carries.</summary>
public enum ParticleType
{
    None = 0,
    Fire = 1,
    Ice = 2,
    Lighting = 3,
}
