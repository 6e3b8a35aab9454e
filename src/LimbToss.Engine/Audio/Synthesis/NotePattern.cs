using System.Globalization;

namespace LimbToss.Engine.Synthesis;

/// <summary>
/// A compact way to write notes: tokens separated by spaces, each "pitch:beats", played one after another.
/// A pitch is a note name ("C4", "F#3"), a chord of names joined by '+' ("C4+E4+G4"), or "r" for a rest;
/// "@0.6" after the length sets the velocity. Example: "E5:1 D5:0.5 C5:0.5@0.7 r:2 C4+E4+G4:4".
/// </summary>
public static class NotePattern
{
    public static Note[] Parse(string pattern, float startBeat = 0f)
    {
        var notes = new List<Note>();
        var beat = startBeat;
        foreach (var token in pattern.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = token.IndexOf(':');
            if (colon <= 0) throw new FormatException($"Expected pitch:beats, got \"{token}\".");
            var rest = token[(colon + 1)..];
            var velocity = 1f;
            var at = rest.IndexOf('@');
            if (at >= 0)
            {
                velocity = ParseFloat(rest[(at + 1)..], token);
                rest = rest[..at];
            }
            var length = ParseFloat(rest, token);
            var pitches = token[..colon];
            if (pitches != "r")
            {
                foreach (var name in pitches.Split('+')) notes.Add(new Note(beat, length, Pitch.Parse(name), velocity));
            }
            beat += length;
        }
        return notes.ToArray();
    }

    static float ParseFloat(string text, string token) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v >= 0f
            ? v
            : throw new FormatException($"Bad number in \"{token}\".");
}
