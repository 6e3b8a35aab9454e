using LimbToss.Engine.Synthesis;
using static LimbToss.Game.Content.Arrangement;

namespace LimbToss.Game.Content;

/// <summary>
/// The play loop: G major at 92 beats per minute, sixteen bars (about 42 s). Keys and bass throughout,
/// a soft beat and an arpeggio from bar 5, a bell answer in bars 5 to 8 and a melody over the second
/// half. The last bar sits on D, so the loop falls back home to G.
/// </summary>
internal static class MainMusic
{
    const float Bar = 4f;

    static readonly Chord[] Progression =
    [
        new("G2", "B3 D4 G4"), new("E2", "B3 E4 G4"), new("C2", "C4 E4 G4"), new("D2", "A3 D4 F#4"),
        new("G2", "B3 D4 G4"), new("B1", "B3 D4 F#4"), new("C2", "C4 E4 G4"), new("D2", "A3 D4 F#4"),
        new("E2", "B3 E4 G4"), new("C2", "C4 E4 G4"), new("G2", "B3 D4 G4"), new("D2", "A3 D4 F#4"),
        new("C2", "C4 E4 G4"), new("D2", "A3 D4 F#4"), new("A1", "A3 C4 E4"), new("D2", "A3 D4 F#4"),
    ];

    const string Bells = "G5:2 D5:2 B4:2 E5:2 E5:2 G5:2 F#5:3 r:1";

    const string Melody =
        "B4:1 G4:0.5 B4:0.5 E5:2 " +
        "E5:1 D5:0.5 C5:0.5 G4:2 " +
        "D5:1.5 B4:0.5 G4:1 B4:1 " +
        "A4:3 r:1 " +
        "G4:1 C5:1 E5:1 G5:1 " +
        "F#5:1.5 E5:0.5 D5:2 " +
        "C5:1 E5:1 A5:1 G5:0.5 E5:0.5 " +
        "D5:2 F#4:1 A4:1";

    public static Score Score() => new()
    {
        Name = "Main",
        Tempo = 92f,
        SampleRate = 32000,
        // Background level: the loop plays at full channel volume and must sit under the effects.
        Peak = 0.4f,
        Beats = Progression.Length * Bar,
        Echo = new EchoSettings(60f / 92f * 0.75f, 0.3f, 0.2f, 0.5f),
        Tracks =
        [
            new Track(MusicInstruments.Keys, Strikes(Progression, Bar, [0f, 1.5f, 3f], 1.2f)),
            new Track(MusicInstruments.Pad, Held(Progression, Bar), Gain: 0.5f),
            new Track(MusicInstruments.Bass, BassLine(Progression, Bar, [(0f, 1.5f, 0), (1.5f, 0.5f, 0), (2f, 1f, 7), (3f, 1f, 12)])),
            new Track(MusicInstruments.Pluck, Arpeggio(Progression, Bar, [0, 2, 1, 3, 2, 4, 3, 1], 0.5f, 0.5f, 1, fromBar: 4), Gain: 0.6f),
            new Track(MusicInstruments.Hat, Pulse(Progression.Length, Bar, [(0.5f, 0.8f), (1f, 0.4f), (1.5f, 0.8f), (2.5f, 0.8f), (3f, 0.4f), (3.5f, 0.8f)], "C6", fromBar: 4)),
            new Track(MusicInstruments.Kick, Pulse(Progression.Length, Bar, [(0f, 1f), (2f, 0.8f)], "G2", fromBar: 4)),
            new Track(MusicInstruments.Bell, NotePattern.Parse(Bells, 4 * Bar)),
            new Track(MusicInstruments.Lead, NotePattern.Parse(Melody, 8 * Bar)),
        ],
    };
}
