namespace LimbToss.Engine.Tests.Support;

/// <summary>What the test components did, in order, as "id.step" entries.</summary>
public static class Journal
{
    public static List<string> Entries { get; } = new();

    public static void Add(string entry) => Entries.Add(entry);

    public static void Clear() => Entries.Clear();

    /// <summary>The entries of one component, without its id.</summary>
    public static List<string> Of(string id) =>
        Entries.Where(e => e.StartsWith(id + ".", StringComparison.Ordinal)).Select(e => e[(id.Length + 1)..]).ToList();
}
