using System.Globalization;

namespace LimbToss.Engine.UI;

/// <summary>
/// Reads label text with its markup: <c>&lt;size=N&gt;…&lt;/size&gt;</c> (N in canvas units, or
/// <c>N%</c> of the label's size) and <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c>. Tags nest; a tag
/// left open runs to the end of the text. Anything that is not a well-formed known tag, including a
/// closing tag with nothing open, is kept as plain text, so a stray "&lt;" never hides characters.
/// </summary>
public static class RichText
{
    /// <summary>Largest size a tag may ask for, so that a typo cannot ask the backend for a giant font.</summary>
    public const float MaxSize = 500f;

    // Main thread only, like all UI work.
    static readonly List<float> Sizes = new();
    static readonly List<Color> Colors = new();

    /// <summary>Appends the characters of <paramref name="text"/> to <paramref name="into"/>; tags are read only when <paramref name="rich"/>.</summary>
    public static void Parse(string? text, float baseSize, bool rich, List<RichChar> into)
    {
        if (string.IsNullOrEmpty(text)) return;
        Sizes.Clear();
        Colors.Clear();
        var size = baseSize;
        var color = Color.White;
        var hasColor = false;
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (rich && c == '<' && TryTag(text, i, baseSize, out var end))
            {
                size = Sizes.Count > 0 ? Sizes[^1] : baseSize;
                hasColor = Colors.Count > 0;
                if (hasColor) color = Colors[^1];
                i = end + 1;
                continue;
            }
            int codepoint = c;
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                codepoint = char.ConvertToUtf32(c, text[i + 1]);
                i++;
            }
            if (codepoint != '\r') into.Add(new RichChar(codepoint, size, color, hasColor));
            i++;
        }
    }

    /// <summary>Reads the tag starting at <paramref name="start"/> and updates the stacks; false leaves them alone.</summary>
    static bool TryTag(string text, int start, float baseSize, out int end)
    {
        end = text.IndexOf('>', start + 1);
        if (end < 0) return false;
        var body = text.AsSpan(start + 1, end - start - 1);
        if (body.SequenceEqual("/size")) return Pop(Sizes);
        if (body.SequenceEqual("/color")) return Pop(Colors);
        if (body.StartsWith("size="))
        {
            if (!TryReadSize(body[5..], baseSize, out var size)) return false;
            Sizes.Add(size);
            return true;
        }
        if (body.StartsWith("color="))
        {
            if (!Color.TryParseHtml(body[6..].ToString(), out var color)) return false;
            Colors.Add(color);
            return true;
        }
        return false;
    }

    static bool Pop<T>(List<T> stack)
    {
        if (stack.Count == 0) return false;
        stack.RemoveAt(stack.Count - 1);
        return true;
    }

    static bool TryReadSize(ReadOnlySpan<char> value, float baseSize, out float size)
    {
        var percent = value.Length > 0 && value[^1] == '%';
        if (percent) value = value[..^1];
        size = 0f;
        if (value.Length == 0 || !char.IsAsciiDigit(value[0]) && value[0] != '.') return false;
        if (!float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var n)) return false;
        size = percent ? baseSize * n / 100f : n;
        if (!(size > 0f) || float.IsInfinity(size)) return false;
        size = MathF.Min(size, MaxSize);
        return true;
    }
}
