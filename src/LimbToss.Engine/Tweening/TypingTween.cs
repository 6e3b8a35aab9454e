namespace LimbToss.Engine;

/// <summary>
/// Types a text into a string setter over the duration, one visible character at a time. Rich-text tags
/// such as <c>&lt;size=40&gt;</c> are never cut: each appears whole together with the character before it,
/// or before the first character. The setter is called only when the shown text changes.
/// </summary>
public sealed class TypingTween : Tween
{
    readonly Action<string> setter;
    readonly string text;
    readonly int[] cuts;
    int shown = -1;

    internal TypingTween(object? target, Action<string> setter, string text, float duration) : base(target, duration)
    {
        this.setter = setter;
        this.text = text;
        cuts = VisibleCuts(text);
        Ease = Ease.Linear;
    }

    public string Text => text;

    /// <summary>Visible characters of <paramref name="text"/>, tags not counted.</summary>
    public int VisibleLength => cuts.Length - 1;

    protected override void Apply(float eased)
    {
        var count = Math.Clamp((int)MathF.Floor(eased * VisibleLength + 1e-4f), 0, VisibleLength);
        if (count == shown) return;
        shown = count;
        setter(count == VisibleLength ? text : text[..cuts[count]]);
    }

    /// <summary>cuts[k] = the length of the prefix that shows k visible characters and the tags right after them.</summary>
    internal static int[] VisibleCuts(string text)
    {
        var cuts = new List<int>();
        var i = SkipTags(text, 0);
        cuts.Add(i);
        while (i < text.Length)
        {
            i = SkipTags(text, i + 1);
            cuts.Add(i);
        }
        return cuts.ToArray();
    }

    static int SkipTags(string text, int i)
    {
        while (i < text.Length && text[i] == '<')
        {
            var close = TagEnd(text, i);
            if (close < 0) break;
            i = close + 1;
        }
        return i;
    }

    /// <summary>The index of the '>' closing a tag at <paramref name="open"/>, or -1 when it is a plain '<'.</summary>
    static int TagEnd(string text, int open)
    {
        var i = open + 1;
        if (i < text.Length && text[i] == '/') i++;
        if (i >= text.Length || !char.IsLetter(text[i])) return -1;
        for (; i < text.Length; i++)
        {
            if (text[i] == '>') return i;
            if (text[i] == '<' || text[i] == '\n') return -1;
        }
        return -1;
    }
}
