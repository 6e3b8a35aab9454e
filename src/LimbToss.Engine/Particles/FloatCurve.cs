namespace LimbToss.Engine;

/// <summary>
/// A value along 0..1, linear between keys; holds its end keys outside them. With no keys it is 1.
/// Copies of an object made by instantiation get their own curve.
/// </summary>
[Serializable]
public sealed class FloatCurve
{
    (float Time, float Value)[] keys;

    public FloatCurve(params (float Time, float Value)[] keys)
    {
        this.keys = (((float, float)[])keys.Clone());
        Array.Sort(this.keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    /// <summary>A straight line from <paramref name="start"/> at 0 to <paramref name="end"/> at 1.</summary>
    public static FloatCurve Linear(float start, float end) => new((0f, start), (1f, end));

    public static FloatCurve Constant(float value) => new((0f, value));

    public float Evaluate(float t)
    {
        var k = keys;
        if (k.Length == 0) return 1f;
        if (t <= k[0].Time) return k[0].Value;
        for (var i = 1; i < k.Length; i++)
        {
            if (t > k[i].Time) continue;
            var span = k[i].Time - k[i - 1].Time;
            return span <= 0f ? k[i].Value : k[i - 1].Value + (k[i].Value - k[i - 1].Value) * (t - k[i - 1].Time) / span;
        }
        return k[^1].Value;
    }
}
