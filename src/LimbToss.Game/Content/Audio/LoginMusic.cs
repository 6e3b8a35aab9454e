using LimbToss.Engine.Synthesis;
using static LimbToss.Game.Content.Arrangement;

namespace LimbToss.Game.Content;

/// <summary>
/// The title loop: F major at 76 beats per minute, sixteen bars (about 50 s). Pads and bass from the
/// start, an arpeggio from bar 3, a sparse bell from bar 5, a singing melody over the second half. The
/// last bar sits on C, so the loop falls back home to F.
/// </summary>
internal static class LoginMusic
{
    const float Bar = 4f;

    static readonly Chord[] Progression =
    [
        new("F2", "A3 C4 F4"), new("D2", "A3 D4 F4"), new("Bb1", "Bb3 D4 F4"), new("C2", "G3 C4 E4"),
        new("F2", "A3 C4 F4"), new("A1", "A3 C4 E4"), new("Bb1", "Bb3 D4 F4"), new("C2", "G3 C4 E4"),
        new("D2", "A3 D4 F4"), new("Bb1", "Bb3 D4 F4"), new("F2", "A3 C4 F4"), new("C2", "G3 C4 E4"),
        new("Bb1", "Bb3 D4 F4"), new("C2", "G3 C4 E4"), new("D2", "A3 D4 F4"), new("C2", "G3 C4 E4"),
    ];

    const string Bells = "C5:2 A4:2 E5:2 C5:2 D5:2 F5:2 E5:3 r:1";

    const string Melody =
        "A4:1.5 F4:0.5 D5:2 " +
        "D5:1 C5:1 Bb4:1 A4:1 " +
        "A4:1.5 C5:0.5 F5:2 " +
        "E5:1.5 D5:0.5 C5:2 " +
        "D5:1.5 F5:0.5 Bb4:2 " +
        "C5:1 E5:1 G5:1 E5:1 " +
        "F5:1.5 E5:0.5 D5:1 A4:1 " +
        "G4:1 C5:1 E5:2";

    public static Score Score() => new()
    {
        Name = "Login",
        Tempo = 76f,
        SampleRate = 32000,
        // Background level: the loop plays at full channel volume and must sit under the effects.
        Peak = 0.4f,
        Beats = Progression.Length * Bar,
        Echo = new EchoSettings(60f / 76f * 0.75f, 0.35f, 0.25f, 0.5f),
        Tracks =
        [
            new Track(MusicInstruments.Pad, Held(Progression, Bar)),
            new Track(MusicInstruments.Bass, BassLine(Progression, Bar, [(0f, 2f, 0), (2f, 1.5f, 7), (3.5f, 0.5f, 12)])),
            new Track(MusicInstruments.Pluck, Arpeggio(Progression, Bar, [0, 1, 2, 3, 4, 3, 2, 1], 0.5f, 0.5f, 0, fromBar: 2)),
            new Track(MusicInstruments.Bell, NotePattern.Parse(Bells, 4 * Bar)),
            new Track(MusicInstruments.Lead, NotePattern.Parse(Melody, 8 * Bar)),
        ],
    };
}
