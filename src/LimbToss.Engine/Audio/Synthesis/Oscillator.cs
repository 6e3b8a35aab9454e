using System.Runtime.CompilerServices;

namespace LimbToss.Engine.Synthesis;

/// <summary>A phase-accumulating oscillator; saw and square edges are smoothed (PolyBLEP) to keep them from aliasing.</summary>
public struct Oscillator
{
    float phase;
    NoiseSource noise;
    float held, next;

    public Oscillator(uint seed, float startPhase = 0f)
    {
        phase = startPhase - MathF.Floor(startPhase);
        noise = new NoiseSource(seed);
        held = noise.Next();
        next = noise.Next();
    }

    /// <summary>
    /// Fills <paramref name="into"/> with <paramref name="wave"/> at a steady <paramref name="frequency"/> Hz, in -1..1.
    /// For noise the frequency is the rate of its random steps; 0 gives white noise.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Waveform wave, float frequency, float sampleRate, float duty, Span<float> into)
    {
        var dt = Math.Clamp(frequency / sampleRate, 0f, 0.5f);
        var p = phase;
        switch (wave)
        {
            case Waveform.Sine:
                for (var i = 0; i < into.Length; i++)
                {
                    into[i] = SineOfTurns(p);
                    p = Advance(p, dt);
                }
                break;
            case Waveform.Triangle:
                for (var i = 0; i < into.Length; i++)
                {
                    into[i] = 1f - 4f * MathF.Abs(p - 0.5f);
                    p = Advance(p, dt);
                }
                break;
            case Waveform.Saw:
                for (var i = 0; i < into.Length; i++)
                {
                    into[i] = 2f * p - 1f - Blep(p, dt);
                    p = Advance(p, dt);
                }
                break;
            case Waveform.Square:
                duty = Math.Clamp(duty, 0.05f, 0.95f);
                for (var i = 0; i < into.Length; i++)
                {
                    var shifted = p + 1f - duty;
                    if (shifted >= 1f) shifted -= 1f;
                    into[i] = (p < duty ? 1f : -1f) + Blep(p, dt) - Blep(shifted, dt);
                    p = Advance(p, dt);
                }
                break;
            default:
                if (frequency <= 0f)
                {
                    for (var i = 0; i < into.Length; i++) into[i] = noise.Next();
                    break;
                }
                for (var i = 0; i < into.Length; i++)
                {
                    into[i] = held + (next - held) * p;
                    p += dt;
                    if (p >= 1f)
                    {
                        p -= 1f;
                        held = next;
                        next = noise.Next();
                    }
                }
                break;
        }
        phase = p;
    }

    /// <summary>
    /// sin(2π·<paramref name="turns"/>) for turns in [0, 1), by an odd polynomial on the folded quarter
    /// wave (error below 2e-5): several times faster than the library sine, and the same on every machine.
    /// </summary>
    public static float SineOfTurns(float turns)
    {
        var x = turns - 0.5f;
        if (x > 0.25f) x = 0.5f - x;
        else if (x < -0.25f) x = -0.5f - x;
        var t = x * (2f * MathF.PI);
        var t2 = t * t;
        // Taylor terms to the ninth power, negated because the phase was shifted by half a turn.
        return -t * (1f + t2 * (-1f / 6f + t2 * (1f / 120f + t2 * (-1f / 5040f + t2 * (1f / 362880f)))));
    }

    static float Advance(float p, float dt)
    {
        p += dt;
        return p >= 1f ? p - 1f : p;
    }

    /// <summary>The correction that rounds off a unit step at phase 0 over one sample on each side.</summary>
    static float Blep(float t, float dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
