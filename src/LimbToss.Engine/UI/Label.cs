using System.Numerics;

namespace LimbToss.Engine.UI;

/// <summary>
/// A text label: <see cref="Text"/> at <see cref="FontSize"/> (the em size in canvas units) with
/// <see cref="Alignment"/>, colour, wrapping and truncation, and the markup <see cref="RichText"/>
/// reads. The layout pass lays it out again when the text, a setting, its size or the font measures
/// change; <see cref="Glyphs"/> holds the result. Labels do not take the pointer unless asked.
/// </summary>
public sealed class Label : Graphic
{
    string text = "";
    float fontSize = 36f;
    Alignment alignment = Alignment.UpperLeft;
    HorizontalOverflow horizontalOverflow = HorizontalOverflow.Wrap;
    VerticalOverflow verticalOverflow = VerticalOverflow.Overflow;
    float lineSpacing = 1f;
    bool richText = true;
    bool autoSize;
    float autoSizeMin = 10f, autoSizeMax = 72f;

    [NoClone] TextLayout? layout;
    [NoClone] List<RichChar>? chars;
    [NoClone] bool dirty = true;
    [NoClone] Vector2 laidOutSize;
    [NoClone] int laidOutMetrics = -1;
    [NoClone] int version;

    /// <summary>The layout version a backend last read the characters of (glyph baking).</summary>
    [NoClone] internal int BackendVersion = -1;

    public Label() => RaycastTarget = false;

    public string Text { get => text; set => Set(ref text, value ?? ""); }

    /// <summary>The em size in canvas units; <c>&lt;size&gt;</c> tags and auto-size change it for parts or all of the text.</summary>
    public float FontSize { get => fontSize; set => Set(ref fontSize, MathF.Max(0f, value)); }

    public Alignment Alignment { get => alignment; set => Set(ref alignment, value); }
    public HorizontalOverflow HorizontalOverflow { get => horizontalOverflow; set => Set(ref horizontalOverflow, value); }
    public VerticalOverflow VerticalOverflow { get => verticalOverflow; set => Set(ref verticalOverflow, value); }

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get => lineSpacing; set => Set(ref lineSpacing, value); }

    /// <summary>Whether tags are read; when off, the text is shown exactly as written.</summary>
    public bool RichText { get => richText; set => Set(ref richText, value); }

    /// <summary>Picks the largest whole size from <see cref="AutoSizeMin"/> to <see cref="AutoSizeMax"/> at which the text fits.</summary>
    public bool AutoSize { get => autoSize; set => Set(ref autoSize, value); }
    public float AutoSizeMin { get => autoSizeMin; set => Set(ref autoSizeMin, value); }
    public float AutoSizeMax { get => autoSizeMax; set => Set(ref autoSizeMax, value); }

    /// <summary>Characters drawn, counted over the text without its tags; negative draws all (typing effects).</summary>
    public int MaxVisibleCharacters { get; set; } = -1;

    /// <summary>The em size used by the last layout: <see cref="FontSize"/>, or the auto-size pick.</summary>
    public float UsedFontSize { get; private set; }

    /// <summary>Characters of the text without its tags, as of the last layout.</summary>
    public int CharacterCount => chars?.Count ?? 0;

    /// <summary>The placed characters of the last layout (spaces left out).</summary>
    public IReadOnlyList<PlacedGlyph> Glyphs => (IReadOnlyList<PlacedGlyph>?)layout?.Glyphs ?? Array.Empty<PlacedGlyph>();

    /// <summary>Width of the widest line and height of all lines at the used size, canvas units.</summary>
    public Vector2 PreferredSize => layout?.Size ?? Vector2.Zero;

    /// <summary>Lines the last layout made, and how many of them are shown.</summary>
    public int LineCount => layout?.LineCount ?? 0;
    public int VisibleLineCount => layout?.VisibleLineCount ?? 0;

    /// <summary>Rises each time the label is laid out again (backends cache per version).</summary>
    public int Version => version;

    /// <summary>The parsed characters of the last layout; the backend reads them to bake glyphs.</summary>
    internal List<RichChar> Characters => chars ??= new List<RichChar>();

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        dirty = true;
    }

    /// <summary>Lays the text out now if anything it depends on changed; the layout pass calls this.</summary>
    internal void EnsureLayout(Rect rect)
    {
        if (!dirty && rect.Size == laidOutSize && laidOutMetrics == TextMetrics.Version) return;
        dirty = false;
        laidOutSize = rect.Size;
        laidOutMetrics = TextMetrics.Version;
        version++;
        layout ??= new TextLayout();
        var list = Characters;
        list.Clear();
        global::LimbToss.Engine.UI.RichText.Parse(text, fontSize, richText, list);
        var metrics = TextMetrics.Current;
        var scale = 1f;
        if (autoSize && fontSize > 0f) scale = FitSize(list, rect, metrics) / fontSize;
        UsedFontSize = fontSize * scale;
        layout.Build(list, fontSize, scale, rect, alignment, horizontalOverflow, verticalOverflow, lineSpacing, metrics);
    }

    float FitSize(List<RichChar> list, Rect rect, ITextMetrics metrics)
    {
        var lo = (int)MathF.Ceiling(MathF.Max(1f, autoSizeMin));
        var hi = (int)MathF.Floor(MathF.Max(lo, autoSizeMax));
        var best = lo;
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            layout!.Build(list, fontSize, mid / fontSize, rect, alignment, horizontalOverflow, VerticalOverflow.Overflow, lineSpacing, metrics);
            var size = layout.Size;
            var fits = size.Y <= rect.Height + 0.01f && (horizontalOverflow == HorizontalOverflow.Wrap || size.X <= rect.Width + 0.01f);
            if (fits) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        return best;
    }

    /// <summary>Lays the label out at once (outside the layout pass), for code that needs its measures now.</summary>
    public void ForceLayout() => EnsureLayout(Rect.Rect);
}
