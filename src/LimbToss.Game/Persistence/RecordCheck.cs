using System.Reflection;
using System.Text.Json;

namespace LimbToss.Game.Persistence;

/// <summary>
/// Checks decoded save-store JSON against the record it is meant to be before it is used: every public field
/// of the record must be there with a value of its kind. Parsing alone would take a record of the other kind,
/// or one with fields missing, for a record of defaults and let the next save overwrite it.
/// </summary>
public static class RecordCheck
{
    /// <summary>What is wrong with <paramref name="json"/> as a <paramref name="record"/>, or null when nothing is.</summary>
    public static string? Problem(string json, Type record)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) return $"it holds {Describe(root)}, not a record";
        foreach (var field in record.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!root.TryGetProperty(field.Name, out var value)) return $"the field {field.Name} is missing";
            if (!Fits(value, field.FieldType)) return $"the field {field.Name} holds {Describe(value)}";
        }
        return null;
    }

    static bool Fits(JsonElement value, Type type)
    {
        if (type == typeof(bool)) return value.ValueKind is JsonValueKind.True or JsonValueKind.False;
        if (type == typeof(int)) return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out _);
        if (type == typeof(string)) return value.ValueKind == JsonValueKind.String;
        if (type == typeof(int[]))
        {
            if (value.ValueKind != JsonValueKind.Array) return false;
            foreach (var item in value.EnumerateArray())
            {
                if (!Fits(item, typeof(int))) return false;
            }
            return true;
        }
        throw new NotSupportedException($"A save-store record has a field of type {type.Name}, which the check does not know.");
    }

    static string Describe(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Null => "null",
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "the number " + value.GetRawText(),
        _ => value.GetRawText(),
    };
}
