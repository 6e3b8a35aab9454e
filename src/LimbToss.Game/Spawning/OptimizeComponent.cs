using System.Text;

namespace LimbToss.Game.Spawning;

/// <summary>
/// String joining over one shared builder. Main thread only, and calls must not nest: each one clears the
/// builder before it appends.
/// </summary>
public static class OptimizeComponent
{
    static readonly StringBuilder builder = new();

    /// <summary>The texts of all pieces with nothing between them; absent pieces add nothing.</summary>
    public static string GetStringOptimize(params object?[] pieces)
    {
        builder.Clear();
        foreach (var piece in pieces) builder.Append(piece);
        return builder.ToString();
    }

    /// <summary>The strings with nothing between them.</summary>
    public static string GetStringOptimize(params string?[] stringArr)
    {
        builder.Clear();
        foreach (var s in stringArr) builder.Append(s);
        return builder.ToString();
    }

    /// <summary><paramref name="_builder"/> + ", " + <paramref name="_str"/>.</summary>
    public static string AddStringOptimize(string? _builder, string? _str)
    {
        builder.Clear();
        builder.Append(_builder).Append(", ").Append(_str);
        return builder.ToString();
    }

    /// <summary><paramref name="_builder"/> + <paramref name="_str"/>.</summary>
    public static string AddString(string? _builder, string? _str)
    {
        builder.Clear();
        builder.Append(_builder).Append(_str);
        return builder.ToString();
    }
}
