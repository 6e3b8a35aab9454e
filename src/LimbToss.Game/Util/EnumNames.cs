namespace LimbToss.Game.Util;

/// <summary>
/// The exact value names of an enumeration, both ways, made once: a part reporting its health many times a
/// second formats and parses them without allocating. Parsing takes value names only, never numbers or
/// comma lists.
/// </summary>
public static class EnumNames<T> where T : struct, Enum
{
    static readonly Dictionary<T, string> Texts = Enum.GetValues<T>().Distinct().ToDictionary(static v => v, static v => v.ToString());
    static readonly Dictionary<string, T> Values = Enum.GetNames<T>().ToDictionary(static n => n, static n => Enum.Parse<T>(n), StringComparer.Ordinal);
    static readonly Dictionary<string, T> AnyCase = new(Values, StringComparer.OrdinalIgnoreCase);

    /// <summary>The value's name (its number for a value without one).</summary>
    public static string Of(T value) => Texts.TryGetValue(value, out var text) ? text : value.ToString();

    /// <summary>The value named exactly <paramref name="text"/>.</summary>
    public static bool TryParse(string? text, out T value)
    {
        value = default;
        return text is not null && Values.TryGetValue(text, out value);
    }

    /// <summary>The value named <paramref name="text"/> in any case, as a command line gives it.</summary>
    public static bool TryParseAnyCase(string? text, out T value)
    {
        value = default;
        return text is not null && AnyCase.TryGetValue(text, out value);
    }
}
