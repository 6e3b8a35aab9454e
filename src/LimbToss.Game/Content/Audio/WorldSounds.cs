/*
 * Builds the recipes for items and characters appearing, bodies, robots and walls being struck,
 * and the interface button. Each method returns a new recipe whose layers sound together, with
 * Offset staggering those that should follow, as in the two character spawns. Short noise ticks
 * come from WeaponSounds.Click, which returns one layer, while the Click method here returns a
 * whole recipe. SoundEffectRecipes stores each recipe under its Name, which callers use to look
 * the clip up, so renaming one breaks its lookup and repeating one makes the table's construction
 * throw. Each recipe states its own Peak, from 0.6 for the button to 0.85 for the blows.
 */
using LimbToss.Engine.Synthesis;

namespace LimbToss.Game.Content;

/// <summary>Drops, spawns, hits, the wall thud and the interface click.</summary>
internal static class WorldSounds
{
    /// <summary>An item landing on the map: a round, rising pop.</summary>
    public static SoundRecipe Spawned() => new()
    {
        Name = "Spawned",
        Duration = 0.2f,
        LowPass = 9000f,
        Peak = 0.8f,
        Layers =
        [
            new SynthLayer { Frequency = 320f, FrequencyEnd = 780f, SweepTime = 0.05f, Envelope = Envelope.Hit(0.12f) },
            new SynthLayer { Wave = Waveform.Triangle, Frequency = 640f, FrequencyEnd = 1560f, SweepTime = 0.05f, Envelope = Envelope.Hit(0.06f), Gain = 0.25f },
            new SynthLayer { Wave = Waveform.Noise, Envelope = Envelope.Hit(0.012f, 0.0005f), Filter = Filter.LowPass(4000f), Gain = 0.3f, Seed = 101 },
        ],
    };

    /// <summary>A body taking a blow: a soft low thump with a slap on top.</summary>
    public static SoundRecipe RagdollHit() => new()
    {
        Name = "RagdollHit",
        Duration = 0.3f,
        LowPass = 8000f,
        Peak = 0.85f,
        Layers =
        [
            new SynthLayer { Frequency = 140f, FrequencyEnd = 55f, SweepTime = 0.12f, Envelope = Envelope.Hit(0.18f, 0.001f), Drive = 0.5f },
            new SynthLayer { Wave = Waveform.Noise, Envelope = Envelope.Hit(0.09f, 0.001f), Filter = Filter.LowPassSweep(1200f, 300f, 0.1f), Gain = 0.7f, Seed = 111 },
            WeaponSounds.Click(at: 0f, band: 2200f, decay: 0.03f, gain: 0.6f, seed: 112),
        ],
    };

    /// <summary>A robot struck: a metal clang of partials that are not harmonics of each other.</summary>
    public static SoundRecipe RobotHit() => new()
    {
        Name = "RobotHit",
        Duration = 0.6f,
        LowPass = 9000f,
        Peak = 0.85f,
        Layers =
        [
            Partial(420f, 0.5f, 1f),
            Partial(1097f, 0.35f, 0.6f),
            Partial(1663f, 0.25f, 0.45f),
            Partial(2390f, 0.18f, 0.3f),
            Partial(3310f, 0.1f, 0.2f),
            new SynthLayer { Wave = Waveform.Noise, Envelope = Envelope.Hit(0.02f, 0.0005f), Filter = Filter.HighPass(1500f), Gain = 0.6f, Seed = 121 },
            new SynthLayer { Frequency = 160f, FrequencyEnd = 80f, SweepTime = 0.06f, Envelope = Envelope.Hit(0.08f), Gain = 0.5f },
        ],
    };

    /// <summary>A character appearing: a soft thump and a rising, rounded bloop with a little sparkle.</summary>
    public static SoundRecipe SpawnedRagdoll() => new()
    {
        Name = "SpawnedRagdoll",
        Duration = 0.55f,
        LowPass = 9000f,
        Peak = 0.8f,
        Layers =
        [
            new SynthLayer { Wave = Waveform.Triangle, Frequency = 180f, FrequencyEnd = 520f, SweepTime = 0.16f, Envelope = new Envelope(0.005f, 0.25f, 0f, 0.02f), Filter = Filter.LowPass(3000f), Gain = 0.8f },
            new SynthLayer { Frequency = 90f, FrequencyEnd = 60f, SweepTime = 0.2f, Envelope = Envelope.Hit(0.25f), Gain = 0.7f },
            new SynthLayer { Wave = Waveform.Noise, Envelope = new Envelope(0.03f, 0.2f, 0f, 0.02f), Filter = Filter.LowPass(900f), Gain = 0.25f, Seed = 131 },
            new SynthLayer { Frequency = 1320f, Offset = 0.12f, Envelope = new Envelope(0.01f, 0.3f, 0f, 0.02f), VibratoRate = 8f, VibratoDepth = 0.3f, Gain = 0.15f },
            new SynthLayer { Frequency = 1760f, Offset = 0.18f, Envelope = new Envelope(0.01f, 0.3f, 0f, 0.02f), Gain = 0.12f },
        ],
    };

    /// <summary>A robot switching on: three rising bleeps, a servo whirr, and a clunk as it settles.</summary>
    public static SoundRecipe SpawnedRobot() => new()
    {
        Name = "SpawnedRobot",
        Duration = 0.6f,
        LowPass = 9000f,
        Peak = 0.8f,
        Layers =
        [
            Bleep(660f, 0f),
            Bleep(880f, 0.08f),
            Bleep(1320f, 0.16f),
            new SynthLayer
            {
                Wave = Waveform.Saw, Frequency = 90f, FrequencyEnd = 220f, SweepTime = 0.35f,
                Envelope = new Envelope(0.02f, 0.05f, 0.7f, 0.08f), Gate = 0.35f,
                VibratoRate = 18f, VibratoDepth = 0.4f, Filter = Filter.LowPass(1200f, 3f), Gain = 0.45f,
            },
            new SynthLayer { Frequency = 150f, FrequencyEnd = 70f, SweepTime = 0.08f, Offset = 0.36f, Envelope = Envelope.Hit(0.1f), Gain = 0.7f },
            WeaponSounds.Click(at: 0.36f, band: 1200f, decay: 0.03f, gain: 0.3f, seed: 141),
        ],
    };

    /// <summary>An interface button: a short, soft tick.</summary>
    public static SoundRecipe Click() => new()
    {
        Name = "Click",
        Duration = 0.06f,
        LowPass = 9000f,
        Peak = 0.6f,
        FadeOut = 0.005f,
        Layers =
        [
            new SynthLayer { Frequency = 1800f, FrequencyEnd = 1200f, SweepTime = 0.01f, Envelope = new Envelope(0.0005f, 0.025f, 0f, 0.005f) },
            new SynthLayer { Wave = Waveform.Noise, Envelope = Envelope.Hit(0.006f, 0.0005f), Filter = Filter.BandPass(4000f, 1f), Gain = 0.4f, Seed = 151 },
        ],
    };

    /// <summary>Something striking a wall: a dull low thud with a short wooden knock.</summary>
    public static SoundRecipe Wall() => new()
    {
        Name = "Wall",
        Duration = 0.35f,
        LowPass = 7000f,
        Peak = 0.85f,
        Layers =
        [
            new SynthLayer { Frequency = 110f, FrequencyEnd = 48f, SweepTime = 0.15f, Envelope = Envelope.Hit(0.22f, 0.001f), Drive = 1f },
            new SynthLayer { Wave = Waveform.Noise, Envelope = Envelope.Hit(0.12f, 0.001f), Filter = Filter.LowPassSweep(700f, 200f, 0.15f), Gain = 0.8f, Seed = 161 },
            new SynthLayer { Frequency = 240f, FrequencyEnd = 210f, SweepTime = 0.06f, Envelope = Envelope.Hit(0.06f), Gain = 0.4f },
            WeaponSounds.Click(at: 0f, band: 1100f, decay: 0.05f, gain: 0.6f, seed: 162),
        ],
    };

    /// <summary>
    /// One ringing tone of the clang in RobotHit, at a fixed pitch and with a half-millisecond
    /// attack, so that the partials strike as one. The metallic character comes from the caller's
    /// frequencies: 1097, 1663, 2390 and 3310 Hz are about 2.61, 3.96, 5.69 and 7.88 times 420 Hz,
    /// and whole multiples would fuse into a single musical note instead. The caller also gives
    /// higher partials shorter decays and lower gains, from 0.5 s at full gain down to 0.1 s at
    /// 0.2, so the ring darkens as it fades. Keep the longest decay under the recipe's 0.6 s, or
    /// the ring is cut off.
    /// </summary>
    static SynthLayer Partial(float frequency, float decay, float gain) =>
        new() { Frequency = frequency, Envelope = Envelope.Hit(decay, 0.0005f), Gain = gain };

    /// <summary>
    /// One short beep of the start-up figure in SpawnedRobot, beginning at the given second. Attack
    /// and decay take 0.072 s and the sustain level is zero, so each beep has died before the next
    /// starts 0.08 s later; a longer decay would blur the three together. Played at 660, 880 and
    /// 1320 Hz they climb a fourth and then a fifth, and the last ends near 0.23 s, ahead of the
    /// clunk at 0.36 s. The low-pass at 3500 Hz softens the square wave: the third harmonic of the
    /// top beep, 3960 Hz, already lies above it.
    /// </summary>
    static SynthLayer Bleep(float frequency, float at) => new()
    {
        Wave = Waveform.Square,
        Duty = 0.3f,
        Frequency = frequency,
        Offset = at,
        Envelope = new Envelope(0.002f, 0.07f, 0f, 0.01f),
        Filter = Filter.LowPass(3500f),
        Gain = 0.35f,
    };
}
