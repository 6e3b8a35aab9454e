namespace LimbToss.Game.Snapshots;

/// <summary>What a restore did: how many items came back and, for those that did not, why.</summary>
public sealed class RestoreReport
{
    public int Restored { get; private set; }
    public int UnknownTemplate { get; private set; }
    public int PoolFull { get; private set; }
    public int TooManyCharacters { get; private set; }
    public int MovedInside { get; private set; }
    public int LinksRestored { get; private set; }
    public int LinksLeftOut { get; private set; }

    /// <summary>Entries of a file beyond what a scene may hold, not even looked at.</summary>
    public int Ignored { get; set; }

    public int LeftOut => UnknownTemplate + PoolFull + TooManyCharacters + Ignored;

    internal void Item() => Restored++;
    internal void Unknown() => UnknownTemplate++;
    internal void Full() => PoolFull++;
    internal void Characters() => TooManyCharacters++;
    internal void Moved() => MovedInside++;
    internal void Link() => LinksRestored++;
    internal void LinkLeftOut() => LinksLeftOut++;

    /// <summary>One line for the log.</summary>
    public override string ToString()
    {
        var parts = new List<string> { $"{Restored} items" };
        if (LinksRestored > 0) parts.Add($"{LinksRestored} links");
        if (UnknownTemplate > 0) parts.Add($"{UnknownTemplate} of no known template left out");
        if (PoolFull > 0) parts.Add($"{PoolFull} left out, their pools full");
        if (TooManyCharacters > 0) parts.Add($"{TooManyCharacters} characters left out, ten already there");
        if (Ignored > 0) parts.Add($"{Ignored} entries past the limit ignored");
        if (LinksLeftOut > 0) parts.Add($"{LinksLeftOut} links left out");
        if (MovedInside > 0) parts.Add($"{MovedInside} moved inside the map");
        return string.Join(", ", parts);
    }
}
