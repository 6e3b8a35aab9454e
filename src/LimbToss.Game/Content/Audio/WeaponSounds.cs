/*
 * Builds the recipes of the gun, tank, bow and energy-weapon shots, each as a list of layers that
 * start together unless given an Offset. The guns and the tank are assembled from the Crack, Body
 * and Tail helpers, with a `with` expression where a helper's result needs changing; the bow and
 * Cyberpunk write most layers out by hand. SoundEffectRecipes calls these methods once to fill its
 * table under each Name, and a repeated name makes that table's construction throw. Click also
 * serves MeleeSounds and WorldSounds, so altering it alters their sounds too.
 */
using LimbToss.Engine.Synthesis;

namespace LimbToss.Game.Content;

/// <summary>
/// Shots of the weapons and the tank. Each is a bright noise crack over a low, saturated body sweeping
/// down, with a darker noise tail and a short room echo; the heavier the gun, the lower and longer both.
/// </summary>
internal static class WeaponSounds
{
    /// <summary>
    /// The tail has died by about 0.25 s of the 0.42 s, which leaves room for echoes 0.045 s apart.
    /// Crack takes no gain argument, so its level is set through `with`.
    /// </summary>
    public static SoundRecipe AK47() => new()
    {
        Name = "AK47",
        Duration = 0.42f,
        Drive = 0.8f,
        LowPass = 7500f,
        Echo = new EchoSettings(0.045f, 0.25f, 0.2f, 0.5f),
        Layers =
        [
            Crack(decay: 0.06f, high: 500f, from: 7000f, to: 2000f, seed: 11) with { Gain = 1f },
            Body(from: 180f, to: 60f, sweep: 0.07f, decay: 0.1f, drive: 1f, gain: 0.7f),
            Tail(cutoff: 2000f, to: 400f, decay: 0.25f, gain: 0.45f, seed: 12),
            new SynthLayer { Wave = Waveform.Square, Frequency = 2400f, Envelope = Envelope.Hit(0.006f), Gain = 0.12f, Filter = Filter.LowPass(5000f) },
        ],
    };

    /// <summary>
    /// The second Tail passes equal cutoffs, which selects a fixed 600 Hz filter instead of a
    /// sweep. Its `with` replaces the envelope built from decay, so edit that envelope to change
    /// its length: from 0.08 s it rises for 0.05 s and falls for 1 s, ending near 1.13 s of the 1.5
    /// s.
    /// </summary>
    public static SoundRecipe Sniper() => new()
    {
        Name = "Sniper",
        Duration = 1.5f,
        Drive = 1.2f,
        LowPass = 8500f,
        Echo = new EchoSettings(0.16f, 0.35f, 0.35f, 0.6f),
        Layers =
        [
            Crack(decay: 0.045f, high: 900f, from: 9000f, to: 3000f, seed: 21) with { Gain = 1.3f },
            Body(from: 110f, to: 38f, sweep: 0.3f, decay: 0.45f, drive: 1.2f, gain: 0.9f),
            Tail(cutoff: 4500f, to: 250f, decay: 0.5f, gain: 0.7f, seed: 22),
            Tail(cutoff: 600f, to: 600f, decay: 1f, gain: 0.25f, seed: 23) with { Offset = 0.08f, Envelope = new Envelope(0.05f, 1f, 0f, 0.1f) },
        ],
    };

    /// <summary>
    /// The blast fades by about 0.3 s, so the pump at 0.45 s and 0.6 s is heard apart from it. Each
    /// slide is a Click and a square layer sharing one offset; move both together or the slide
    /// splits in two.
    /// </summary>
    public static SoundRecipe Shotgun() => new()
    {
        Name = "Shotgun",
        Duration = 0.85f,
        Drive = 1f,
        LowPass = 7000f,
        Echo = new EchoSettings(0.07f, 0.3f, 0.25f, 0.5f),
        Layers =
        [
            Tail(cutoff: 5000f, to: 500f, decay: 0.3f, gain: 1.1f, seed: 31),
            Body(from: 95f, to: 40f, sweep: 0.2f, decay: 0.3f, drive: 1.5f, gain: 0.9f),
            Crack(decay: 0.03f, high: 1000f, from: 7000f, to: 3000f, seed: 32) with { Gain = 0.7f },
            // The pump: a slide back and a slide forward.
            Click(at: 0.45f, band: 1800f, decay: 0.03f, gain: 0.35f, seed: 33),
            new SynthLayer { Wave = Waveform.Square, Frequency = 900f, Offset = 0.45f, Envelope = Envelope.Hit(0.015f), Gain = 0.08f, Filter = Filter.LowPass(3000f) },
            Click(at: 0.6f, band: 1400f, decay: 0.04f, gain: 0.4f, seed: 34),
            new SynthLayer { Wave = Waveform.Square, Frequency = 700f, Offset = 0.6f, Envelope = Envelope.Hit(0.015f), Gain = 0.08f, Filter = Filter.LowPass(3000f) },
        ],
    };

    /// <summary>
    /// Lightest of the guns: its body starts highest (240 Hz) and decays fastest (0.08 s), and its
    /// echo delay is the shortest here. Keep that order when retuning, or it stops sounding smaller
    /// than the others.
    /// </summary>
    public static SoundRecipe Pistol() => new()
    {
        Name = "Pistol",
        Duration = 0.3f,
        Drive = 0.6f,
        LowPass = 8000f,
        Echo = new EchoSettings(0.035f, 0.2f, 0.15f, 0.5f),
        Layers =
        [
            Crack(decay: 0.045f, high: 700f, from: 7000f, to: 2200f, seed: 41) with { Gain = 0.9f },
            Body(from: 240f, to: 90f, sweep: 0.05f, decay: 0.08f, drive: 1f, gain: 0.7f),
            Tail(cutoff: 1600f, to: 600f, decay: 0.15f, gain: 0.35f, seed: 42),
        ],
    };

    /// <summary>
    /// Sets no Echo or Drive, unlike the guns. The arrow's noise starts at 0.02 s and peaks 0.06 s
    /// later, so it follows the click of the release at 0 s.
    /// </summary>
    public static SoundRecipe Bow() => new()
    {
        Name = "Bow",
        Duration = 0.55f,
        LowPass = 9000f,
        Layers =
        [
            // The string: a low saw whose brightness dies fast, as a plucked string's does.
            new SynthLayer
            {
                // The triangle layer below runs from 196 to 184 Hz, twice these values over the
                // same 0.3 s, so it stays an octave above; change the two layers together. The
                // fall is only about a semitone.
                Wave = Waveform.Saw, Frequency = 98f, FrequencyEnd = 92f, SweepTime = 0.3f,
                Envelope = Envelope.Hit(0.45f, 0.001f), Gain = 0.8f,
                Filter = Filter.LowPassSweep(3500f, 500f, 0.3f, 2f),
            },
            new SynthLayer { Wave = Waveform.Triangle, Frequency = 196f, FrequencyEnd = 184f, SweepTime = 0.3f, Envelope = Envelope.Hit(0.25f), Gain = 0.3f },
            Click(at: 0f, band: 3000f, decay: 0.008f, gain: 0.3f, seed: 51),
            // The arrow leaving.
            new SynthLayer
            {
                Wave = Waveform.Noise, Offset = 0.02f, Envelope = new Envelope(0.06f, 0.22f, 0f, 0.02f), Gain = 0.35f,
                Filter = new Filter(FilterKind.BandPass, 600f, 2400f, 0.25f, 1.2f), Seed = 52,
            },
        ],
    };

    /// <summary>
    /// The low rumble starts at 0.1 s, rises for 0.1 s and falls for 1.3 s, so it ends near 1.5 s
    /// and leaves half a second for echoes 0.22 s apart. A longer envelope needs a longer Duration.
    /// </summary>
    public static SoundRecipe TankT90() => new()
    {
        Name = "TankT90",
        Duration = 2f,
        Drive = 1.5f,
        LowPass = 6000f,
        Echo = new EchoSettings(0.22f, 0.3f, 0.3f, 0.7f),
        Layers =
        [
            Body(from: 65f, to: 24f, sweep: 0.8f, decay: 1f, drive: 1.5f, gain: 1f),
            Tail(cutoff: 3000f, to: 150f, decay: 1.2f, gain: 1f, seed: 61),
            Crack(decay: 0.04f, high: 600f, from: 5000f, to: 1500f, seed: 62) with { Gain = 0.6f },
            Tail(cutoff: 200f, to: 200f, decay: 1.3f, gain: 0.5f, seed: 63) with { Offset = 0.1f, Envelope = new Envelope(0.1f, 1.3f, 0f, 0.1f) },
        ],
    };

    /// <summary>
    /// The falling pitch makes the zap: saw and square both drop to a tenth of their start, the
    /// square from two thirds of the saw's pitch, while a sine falls two octaves in the first 0.08
    /// s.
    /// </summary>
    public static SoundRecipe Cyberpunk() => new()
    {
        Name = "Cyberpunk",
        Duration = 0.6f,
        LowPass = 8000f,
        Echo = new EchoSettings(0.09f, 0.35f, 0.35f, 0.4f),
        Layers =
        [
            new SynthLayer
            {
                // The filter closes by the same factor of ten and over the same 0.22 s as the
                // pitch, so its cutoff is about 4.4 times the frequency at both ends (8000 / 1800
                // and 800 / 180). Change one sweep without the other and the tone dulls or
                // brightens as it falls.
                Wave = Waveform.Saw, Frequency = 1800f, FrequencyEnd = 180f, SweepTime = 0.22f,
                Envelope = Envelope.Hit(0.25f, 0.001f), Gain = 0.7f,
                Filter = Filter.LowPassSweep(8000f, 800f, 0.22f, 4f),
            },
            new SynthLayer
            {
                Wave = Waveform.Square, Duty = 0.25f, Frequency = 1200f, FrequencyEnd = 120f, SweepTime = 0.2f, Detune = 12f,
                VibratoRate = 40f, VibratoDepth = 0.7f, Envelope = Envelope.Hit(0.22f), Gain = 0.3f, Filter = Filter.LowPass(5000f),
            },
            new SynthLayer { Frequency = 3600f, FrequencyEnd = 900f, SweepTime = 0.08f, Envelope = Envelope.Hit(0.08f), Gain = 0.2f },
            Click(at: 0f, band: 4000f, decay: 0.03f, gain: 0.3f, seed: 71),
        ],
    };

    /// <summary>The bright front of a shot: a burst of noise, high-passed, its top closing as it dies.</summary>
    static SynthLayer Crack(float decay, float high, float from, float to, uint seed) => new()
    {
        Wave = Waveform.Noise,
        Envelope = new Envelope(0.0005f, decay, 0f, 0.01f),
        Filter = Filter.LowPassSweep(from, to, decay * 1.5f),
        Filter2 = Filter.HighPass(high),
        Seed = seed,
    };

    /// <summary>The weight of a shot: a sine falling in pitch, saturated for punch.</summary>
    static SynthLayer Body(float from, float to, float sweep, float decay, float drive, float gain) => new()
    {
        Frequency = from,
        FrequencyEnd = to,
        SweepTime = sweep,
        Envelope = new Envelope(0.001f, decay, 0f, 0.02f),
        Drive = drive,
        Gain = gain,
    };

    /// <summary>Darker noise that lingers after the crack.</summary>
    static SynthLayer Tail(float cutoff, float to, float decay, float gain, uint seed) => new()
    {
        Wave = Waveform.Noise,
        Envelope = new Envelope(0.002f, decay, 0f, 0.01f),
        Filter = to == cutoff ? Filter.LowPass(cutoff) : Filter.LowPassSweep(cutoff, to, decay),
        Gain = gain,
        Seed = seed,
    };

    /// <summary>A short band of noise: mechanical clicks and knocks.</summary>
    internal static SynthLayer Click(float at, float band, float decay, float gain, uint seed) => new()
    {
        Wave = Waveform.Noise,
        Offset = at,
        Envelope = Envelope.Hit(decay, 0.0005f),
        Filter = Filter.BandPass(band, 2f),
        Gain = gain,
        Seed = seed,
    };
}
