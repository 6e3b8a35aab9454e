namespace LimbToss.Engine.Synthesis;

/// <summary>
/// Attack, decay, sustain, release, in seconds (sustain a level 0..1). The level rises linearly over the
/// attack, falls along an exponential-looking curve to the sustain level over the decay, holds until the
/// gate closes, then falls to exactly 0 over the release. Curves reach their ends exactly, so nothing clicks.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    const float Curve = 5f;
    static readonly float CurveFloor = MathF.Exp(-Curve);

    /// <summary>A short percussive hit: a quick rise, then a fall to silence over <paramref name="decay"/>.</summary>
    public static Envelope Hit(float decay, float attack = 0.002f) => new(attack, decay, 0f, 0.01f);

    /// <summary>Seconds until silence for a note held for <paramref name="gate"/> seconds.</summary>
    public float Length(float gate)
    {
        if (Sustain <= 0f && gate >= Attack + Decay) return Attack + Decay;
        return MathF.Max(0f, gate) + Release;
    }

    /// <summary>The level at <paramref name="t"/> seconds after the start of a note held for <paramref name="gate"/> seconds.</summary>
    public float Level(float t, float gate)
    {
        if (t < 0f) return 0f;
        if (t < gate) return Held(t);
        var r = t - gate;
        if (r >= Release) return 0f;
        return Held(gate) * Fall(r / Release);
    }

    float Held(float t)
    {
        if (t < Attack) return t / Attack;
        var d = t - Attack;
        if (d >= Decay) return Sustain;
        return Sustain + (1f - Sustain) * Fall(d / Decay);
    }

    /// <summary>1 at 0, falling like an exponential, exactly 0 at 1.</summary>
    static float Fall(float x) => (MathF.Exp(-Curve * x) - CurveFloor) / (1f - CurveFloor);
}
