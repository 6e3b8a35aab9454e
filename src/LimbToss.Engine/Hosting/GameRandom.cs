using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// The game's random sources, seeded at the start of every run, so a scripted run repeats exactly: the
/// simulation's, behind the static draws here, and <see cref="Cosmetic"/>, seeded from the same seed,
/// for what is only seen. Main thread only.
/// </summary>
public static class GameRandom
{
    static readonly RandomStream Simulation = new(1);

    public static int Seed { get; private set; } = 1;

    /// <summary>
    /// Draws for what is only seen (particles, camera shake, flicker, scorch marks). The load governor
    /// changes how many of those are made, so they must never come from the simulation's source.
    /// </summary>
    public static RandomStream Cosmetic { get; } = new(CosmeticSeed(1));

    public static void SetSeed(int seed)
    {
        Seed = seed;
        Simulation.Reseed(seed);
        Cosmetic.Reseed(CosmeticSeed(seed));
    }

    // Any fixed change of the seed gives an unrelated sequence.
    static int CosmeticSeed(int seed) => seed ^ 0x5EED_C0DE;

    /// <summary>Uniform in [0, 1).</summary>
    public static float Value => Simulation.Value;

    /// <summary>Uniform in [min, max) (max itself only through rounding).</summary>
    public static float Range(float min, float max) => Simulation.Range(min, max);

    /// <summary>Uniform whole number in [min, max); returns min when the range is empty.</summary>
    public static int Range(int min, int max) => Simulation.Range(min, max);

    public static Vector3 InsideUnitSphere() => Simulation.InsideUnitSphere();

    public static Vector2 InsideUnitCircle() => Simulation.InsideUnitCircle();

    public static Vector2 OnUnitCircle() => Simulation.OnUnitCircle();
}
