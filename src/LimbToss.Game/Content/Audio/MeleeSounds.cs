using LimbToss.Engine.Synthesis;

namespace LimbToss.Game.Content;

/// <summary>
/// The voices of the melee items and the flame thrower, which have no <c>Sound</c> value of their own: a
/// blade's whoosh and a sabre's hum through the air, a blade's chop and a blunt knock on a body, a saw's
/// grind and a flame's roar. The last two are loops: held at full level to their end, so they repeat
/// without a gap.
/// </summary>
internal static class MeleeSounds
{
    /// <summary>The clip names, as the templates name them.</summary>
    public const string Whoosh = "Whoosh", SabreSwing = "SabreSwing", Chop = "Chop", Knock = "Knock", SawGrind = "SawGrind", FlameRoar = "FlameRoar";

    /// <summary>Air torn by a fast blade: a band of noise sweeping up and fading.</summary>
    public static SoundRecipe WhooshSound() => new()
    {
        Name = Whoosh,
        Duration = 0.34f,
        LowPass = 7000f,
        Peak = 0.7f,
        Layers =
        [
            new SynthLayer
            {
                Wave = Waveform.Noise, Envelope = new Envelope(0.09f, 0.22f, 0f, 0.02f), Gain = 1f,
                Filter = new Filter(FilterKind.BandPass, 450f, 1900f, 0.2f, 1.6f), Seed = 201,
            },
            new SynthLayer
            {
                Wave = Waveform.Noise, NoiseRate = 900f, Envelope = new Envelope(0.07f, 0.18f, 0f, 0.02f), Gain = 0.4f,
                Filter = Filter.LowPass(700f), Seed = 202,
            },
        ],
    };

    /// <summary>A sabre swung: a low humming buzz that bends in pitch as it passes, with a breath of air.</summary>
    public static SoundRecipe SabreSwingSound() => new()
    {
        Name = SabreSwing,
        Duration = 0.5f,
        LowPass = 5000f,
        Peak = 0.75f,
        Layers =
        [
            new SynthLayer
            {
                Wave = Waveform.Saw, Frequency = 92f, FrequencyEnd = 70f, SweepTime = 0.4f, VibratoRate = 7f, VibratoDepth = 0.4f,
                Envelope = new Envelope(0.06f, 0.38f, 0f, 0.04f), Gain = 0.8f, Filter = Filter.LowPassSweep(2400f, 700f, 0.4f, 1.5f),
            },
            new SynthLayer
            {
                Wave = Waveform.Saw, Frequency = 139f, FrequencyEnd = 104f, SweepTime = 0.4f, Detune = 9f,
                Envelope = new Envelope(0.06f, 0.34f, 0f, 0.04f), Gain = 0.35f, Filter = Filter.LowPass(1800f),
            },
            new SynthLayer
            {
                Wave = Waveform.Noise, Envelope = new Envelope(0.08f, 0.2f, 0f, 0.02f), Gain = 0.25f,
                Filter = new Filter(FilterKind.BandPass, 600f, 1500f, 0.2f, 1.4f), Seed = 211,
            },
        ],
    };

    /// <summary>A blade biting into a body: a wet slap over a short, low thunk.</summary>
    public static SoundRecipe ChopSound() => new()
    {
        Name = Chop,
        Duration = 0.26f,
        LowPass = 6000f,
        Peak = 0.85f,
        Layers =
        [
            new SynthLayer { Frequency = 170f, FrequencyEnd = 70f, SweepTime = 0.08f, Envelope = Envelope.Hit(0.12f, 0.001f), Drive = 0.6f },
            new SynthLayer { Wave = Waveform.Noise, Envelope = Envelope.Hit(0.07f, 0.0008f), Filter = Filter.LowPassSweep(3500f, 600f, 0.07f), Gain = 0.9f, Seed = 221 },
            WeaponSounds.Click(at: 0f, band: 2600f, decay: 0.02f, gain: 0.5f, seed: 222),
        ],
    };

    /// <summary>A blunt blow: the hollow knock of wood or a hammer's head on a body.</summary>
    public static SoundRecipe KnockSound() => new()
    {
        Name = Knock,
        Duration = 0.3f,
        LowPass = 5000f,
        Peak = 0.85f,
        Layers =
        [
            new SynthLayer { Frequency = 230f, FrequencyEnd = 120f, SweepTime = 0.05f, Envelope = Envelope.Hit(0.16f, 0.001f), Drive = 0.4f },
            new SynthLayer { Wave = Waveform.Triangle, Frequency = 470f, FrequencyEnd = 380f, SweepTime = 0.04f, Envelope = Envelope.Hit(0.06f), Gain = 0.45f },
            WeaponSounds.Click(at: 0f, band: 1100f, decay: 0.025f, gain: 0.7f, seed: 231),
        ],
    };

    /// <summary>Teeth tearing: a rattling motor buzz under a harsh band of noise; loops.</summary>
    public static SoundRecipe SawGrindSound() => Loop(SawGrind, 0.8f,
    [
        new SynthLayer
        {
            Wave = Waveform.Square, Duty = 0.3f, Frequency = 118f, VibratoRate = 31f, VibratoDepth = 0.6f,
            Gain = 0.55f, Filter = Filter.LowPass(1600f), Drive = 0.8f,
        },
        new SynthLayer { Wave = Waveform.Saw, Frequency = 236f, VibratoRate = 23f, VibratoDepth = 0.5f, Detune = 14f, Gain = 0.3f, Filter = Filter.LowPass(2500f) },
        new SynthLayer { Wave = Waveform.Noise, Gain = 0.6f, Filter = Filter.BandPass(3200f, 1.8f), Seed = 241 },
        new SynthLayer { Wave = Waveform.Noise, NoiseRate = 60f, Gain = 0.35f, Filter = Filter.BandPass(1400f, 1.2f), Seed = 242 },
    ]);

    /// <summary>A jet of flame: a deep, grainy rumble with a hiss on top; loops.</summary>
    public static SoundRecipe FlameRoarSound() => Loop(FlameRoar, 1f,
    [
        new SynthLayer { Wave = Waveform.Noise, NoiseRate = 700f, Gain = 1f, Filter = Filter.LowPass(900f), Seed = 251 },
        new SynthLayer { Wave = Waveform.Noise, NoiseRate = 90f, Gain = 0.5f, Filter = Filter.LowPass(300f), Seed = 252 },
        new SynthLayer { Wave = Waveform.Noise, Gain = 0.18f, Filter = Filter.HighPass(3000f), Seed = 253 },
    ]);

    /// <summary>A loop of <paramref name="duration"/> s: every layer held at full level from a quick rise to a quick fall at the very end.</summary>
    static SoundRecipe Loop(string name, float duration, SynthLayer[] layers) => new()
    {
        Name = name,
        Duration = duration,
        LowPass = 8000f,
        Peak = 0.7f,
        FadeOut = 0.004f,
        Layers = [.. layers.Select(l => l with { Envelope = new Envelope(0.004f, 0f, 1f, 0.004f), Gate = duration - 0.005f })],
    };
}
