using LimbToss.Engine.Synthesis;

namespace LimbToss.Game.Content;

/// <summary>Turns a progression of one chord per bar into the notes of the accompanying parts.</summary>
internal static class Arrangement
{
    /// <summary>
    /// A chord of a progression: its bass root (note name) and the chord tones played above it, lowest
    /// first, e.g. new("F2", "A3 C4 F4").
    /// </summary>
    public sealed record Chord(string Root, string Tones)
    {
        public int RootNote => Pitch.Parse(Root);
        public int[] ToneNotes => Tones.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Pitch.Parse).ToArray();
    }

    /// <summary>Each chord held for its whole bar.</summary>
    public static Note[] Held(Chord[] bars, float beatsPerBar, int fromBar = 0, float velocity = 1f)
    {
        var notes = new List<Note>();
        for (var bar = fromBar; bar < bars.Length; bar++)
        {
            foreach (var tone in bars[bar].ToneNotes) notes.Add(new Note(bar * beatsPerBar, beatsPerBar, tone, velocity));
        }
        return notes.ToArray();
    }

    /// <summary>
    /// The chord struck at the given beats of every bar, each strike lasting <paramref name="length"/> beats.
    /// </summary>
    public static Note[] Strikes(Chord[] bars, float beatsPerBar, float[] beats, float length, int fromBar = 0, float velocity = 1f)
    {
        var notes = new List<Note>();
        for (var bar = fromBar; bar < bars.Length; bar++)
        {
            foreach (var beat in beats)
            {
                foreach (var tone in bars[bar].ToneNotes) notes.Add(new Note(bar * beatsPerBar + beat, length, tone, velocity));
            }
        }
        return notes.ToArray();
    }

    /// <summary>
    /// A bass line: at each (beat, length, interval) step the root plus the interval in semitones
    /// (0 root, 7 fifth, 12 octave).
    /// </summary>
    public static Note[] BassLine(Chord[] bars, float beatsPerBar, (float Beat, float Length, int Interval)[] steps, int fromBar = 0)
    {
        var notes = new List<Note>();
        for (var bar = fromBar; bar < bars.Length; bar++)
        {
            var root = bars[bar].RootNote;
            foreach (var (beat, length, interval) in steps) notes.Add(new Note(bar * beatsPerBar + beat, length, root + interval, 1f));
        }
        return notes.ToArray();
    }

    /// <summary>
    /// An arpeggio in steps of <paramref name="step"/> beats walking the chord's tones by index (an index past
    /// the last tone is the same tone an octave up), the first step of each bar a little stronger.
    /// </summary>
    public static Note[] Arpeggio(Chord[] bars, float beatsPerBar, int[] order, float step, float length, int octaveShift, int fromBar = 0)
    {
        var notes = new List<Note>();
        var perBar = (int)MathF.Round(beatsPerBar / step);
        for (var bar = fromBar; bar < bars.Length; bar++)
        {
            var tones = bars[bar].ToneNotes;
            for (var i = 0; i < perBar; i++)
            {
                var index = order[i % order.Length];
                var note = tones[index % tones.Length] + 12 * (index / tones.Length + octaveShift);
                var velocity = i == 0 ? 1f : i % 2 == 0 ? 0.8f : 0.65f;
                notes.Add(new Note(bar * beatsPerBar + i * step, length, note, velocity));
            }
        }
        return notes.ToArray();
    }

    /// <summary>The same hit at the given beats of every bar from <paramref name="fromBar"/> on.</summary>
    public static Note[] Pulse(int bars, float beatsPerBar, (float Beat, float Velocity)[] hits, string pitch, int fromBar = 0)
    {
        var note = Pitch.Parse(pitch);
        var notes = new List<Note>();
        for (var bar = fromBar; bar < bars; bar++)
        {
            foreach (var (beat, velocity) in hits) notes.Add(new Note(bar * beatsPerBar + beat, 0.25f, note, velocity));
        }
        return notes.ToArray();
    }
}
