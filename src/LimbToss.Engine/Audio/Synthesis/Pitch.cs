namespace LimbToss.Engine.Synthesis;

/// <summary>Note numbers as MIDI counts them: 60 is middle C (C4), 69 is A4 at 440 Hz.</summary>
public static class Pitch
{
    public static float ToHz(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <summary>Parses a name such as "C4", "F#3" or "Bb5".</summary>
    public static int Parse(string name)
    {
        if (!TryParse(name, out var note)) throw new FormatException($"Not a note name: \"{name}\".");
        return note;
    }

    public static bool TryParse(ReadOnlySpan<char> name, out int note)
    {
        note = 0;
        if (name.Length < 2) return false;
        var step = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11, _ => -1,
        };
        if (step < 0) return false;
        var i = 1;
        while (i < name.Length && name[i] is '#' or 'b')
        {
            step += name[i] == '#' ? 1 : -1;
            i++;
        }
        if (!int.TryParse(name[i..], System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var octave)) return false;
        note = (octave + 1) * 12 + step;
        return true;
    }
}
