using LimbToss.Engine.Synthesis;

namespace LimbToss.Game.Content;

/// <summary>
/// The blasts. A boom is a hard noise front over a deep body falling in pitch, then a long rumble that
/// darkens as it dies, with debris rattling down; the nuclear one is lower, longer and rolls twice.
/// </summary>
public static class ExplosiveSounds
{
    /// <summary>The names the explosives' templates take their clips by.</summary>
    public const string BoomName = "Boom", NuclearBoomName = "NuclearBoom";

    public static SoundRecipe Boom() => new()
    {
        Name = BoomName,
        Duration = 1.8f,
        Drive = 1.6f,
        LowPass = 5000f,
        Echo = new EchoSettings(0.18f, 0.35f, 0.3f, 0.7f),
        Layers =
        [
            // The front: a wall of noise that closes fast.
            new SynthLayer { Wave = Waveform.Noise, Envelope = new Envelope(0.001f, 0.12f, 0f, 0.02f), Filter = Filter.LowPassSweep(6000f, 900f, 0.15f), Gain = 1.1f, Seed = 201 },
            // The body: a deep, saturated drop.
            new SynthLayer { Frequency = 85f, FrequencyEnd = 30f, SweepTime = 0.5f, Envelope = new Envelope(0.002f, 0.7f, 0f, 0.05f), Drive = 2f, Gain = 1f },
            // The rumble that rolls on.
            new SynthLayer { Wave = Waveform.Noise, Envelope = new Envelope(0.01f, 1.4f, 0f, 0.05f), Filter = Filter.LowPassSweep(1400f, 120f, 1.3f), Gain = 0.9f, Seed = 202 },
            // Debris coming down.
            WeaponSounds.Click(at: 0.35f, band: 1800f, decay: 0.05f, gain: 0.25f, seed: 203),
            WeaponSounds.Click(at: 0.52f, band: 1300f, decay: 0.06f, gain: 0.2f, seed: 204),
            WeaponSounds.Click(at: 0.7f, band: 2200f, decay: 0.04f, gain: 0.15f, seed: 205),
        ],
    };

    public static SoundRecipe NuclearBoom() => new()
    {
        Name = NuclearBoomName,
        Duration = 2.45f,
        Drive = 2f,
        LowPass = 3500f,
        Echo = new EchoSettings(0.32f, 0.45f, 0.35f, 0.8f),
        Layers =
        [
            new SynthLayer { Wave = Waveform.Noise, Envelope = new Envelope(0.001f, 0.2f, 0f, 0.02f), Filter = Filter.LowPassSweep(5000f, 500f, 0.25f), Gain = 1.2f, Seed = 211 },
            new SynthLayer { Frequency = 60f, FrequencyEnd = 18f, SweepTime = 1.2f, Envelope = new Envelope(0.003f, 1.5f, 0f, 0.1f), Drive = 2.5f, Gain = 1.1f },
            new SynthLayer { Wave = Waveform.Noise, Envelope = new Envelope(0.02f, 2f, 0f, 0.1f), Filter = Filter.LowPassSweep(1000f, 60f, 2f), Gain = 1f, Seed = 212 },
            // The second roll, as the shock comes back off the hills.
            new SynthLayer { Wave = Waveform.Noise, Offset = 0.45f, Envelope = new Envelope(0.25f, 1.4f, 0f, 0.1f), Filter = Filter.LowPass(300f), Gain = 0.8f, Seed = 213 },
        ],
    };
}
