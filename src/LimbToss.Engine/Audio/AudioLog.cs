namespace LimbToss.Engine;

/// <summary>
/// What the audio model did, newest last, so tests can check what played, when and how loud. It keeps
/// the most recent few thousand entries; older ones are dropped in blocks.
/// </summary>
public sealed class AudioLog
{
    public const int Capacity = 4096;

    readonly List<AudioEvent> entries = new();

    public IReadOnlyList<AudioEvent> Entries => entries;

    public void Clear() => entries.Clear();

    /// <summary>Entries that started a sound of the clip named <paramref name="clip"/>.</summary>
    public List<AudioEvent> Started(string clip)
    {
        var list = new List<AudioEvent>();
        foreach (var e in entries)
        {
            if (e.Clip == clip && e.Kind is AudioEventKind.Play or AudioEventKind.OneShot or AudioEventKind.AtPoint) list.Add(e);
        }
        return list;
    }

    public int Count(AudioEventKind kind, string? clip = null)
    {
        var n = 0;
        foreach (var e in entries)
        {
            if (e.Kind == kind && (clip is null || e.Clip == clip)) n++;
        }
        return n;
    }

    internal void Add(in AudioEvent e)
    {
        if (entries.Count >= Capacity) entries.RemoveRange(0, Capacity / 2);
        entries.Add(e);
    }
}
