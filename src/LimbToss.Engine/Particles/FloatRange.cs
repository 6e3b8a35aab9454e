namespace LimbToss.Engine;

/// <summary>A value drawn uniformly from [Min, Max] each time it is sampled; a single number is a fixed value.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    /// <summary>A draw from <paramref name="random"/>; a fixed value draws nothing.</summary>
    public float Sample(RandomStream random) => Min == Max ? Min : random.Range(Min, Max);
}
