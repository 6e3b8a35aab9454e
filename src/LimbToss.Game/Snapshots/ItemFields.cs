using System.Numerics;
using System.Text.Json.Nodes;
using LimbToss.Engine;
using LimbToss.Game.Util;

namespace LimbToss.Game.Snapshots;

/// <summary>
/// The named values one object of an item keeps of its own state (a bomb's fuse, a body part's hit points,
/// its painted pixels), as plain JSON values: numbers, true/false, names, [x, y] pairs and pictures. Writers
/// store only finite numbers. Readers never throw: a value that is missing, of another kind or not finite
/// gives the fallback, and a number outside its range is brought to the nearest end of it, so a hand-edited
/// or hostile file restores what it safely can.
/// </summary>
public sealed class ItemFields
{
    public ItemFields() : this(new JsonObject()) { }

    public ItemFields(JsonObject json) => Json = json;

    /// <summary>The values as they are stored in a scene file.</summary>
    public JsonObject Json { get; }

    public bool IsEmpty => Json.Count == 0;

    public void Set(string name, float value) => Json[name] = float.IsFinite(value) ? value : 0f;

    public void Set(string name, int value) => Json[name] = value;

    public void Set(string name, bool value) => Json[name] = value;

    public void Set(string name, string value) => Json[name] = value;

    public void Set(string name, Vector2 value) => Json[name] = new JsonArray(Finite(value.X), Finite(value.Y));

    public void Set(string name, Color value) => Json[name] = new JsonArray(Finite(value.R), Finite(value.G), Finite(value.B), Finite(value.A));

    public void SetName<T>(string name, T value) where T : struct, Enum => Json[name] = EnumNames<T>.Of(value);

    /// <summary>A picture of <paramref name="width"/> × <paramref name="height"/> pixels, bottom row first.</summary>
    public void SetPicture(string name, int width, int height, ReadOnlySpan<Color> pixels) =>
        Json[name] = new JsonObject { ["w"] = width, ["h"] = height, ["rgba"] = PictureCodec.Encode(pixels) };

    public bool Has(string name) => Json.ContainsKey(name);

    /// <summary>The number <paramref name="name"/> brought into [<paramref name="min"/>, <paramref name="max"/>], or the fallback.</summary>
    public float Float(string name, float fallback, float min, float max) =>
        ReadFloat(Json[name], out var v) ? Math.Clamp(v, min, max) : fallback;

    public int Int(string name, int fallback, int min, int max) =>
        ReadFloat(Json[name], out var v) ? (int)Math.Clamp(MathF.Round(v), min, max) : fallback;

    public bool Bool(string name, bool fallback) =>
        Json[name] is JsonValue value && value.TryGetValue<bool>(out var b) ? b : fallback;

    public string? Text(string name, int maxLength) =>
        Json[name] is JsonValue value && value.TryGetValue<string>(out var s) && s.Length <= maxLength ? s : null;

    /// <summary>The value named exactly by the text <paramref name="name"/>, or the fallback.</summary>
    public T Name<T>(string name, T fallback) where T : struct, Enum =>
        EnumNames<T>.TryParse(Text(name, 64), out var value) ? value : fallback;

    /// <summary>The pair <paramref name="name"/>, each coordinate brought into ±<paramref name="limit"/>, or the fallback.</summary>
    public Vector2 Vector(string name, Vector2 fallback, float limit) => ReadVector(Json[name], out var v)
        ? new Vector2(Math.Clamp(v.X, -limit, limit), Math.Clamp(v.Y, -limit, limit))
        : fallback;

    /// <summary>The colour <paramref name="name"/>, each channel brought into 0..1, or the fallback.</summary>
    public Color Color(string name, Color fallback)
    {
        if (Json[name] is not JsonArray { Count: 4 } c) return fallback;
        Span<float> v = stackalloc float[4];
        for (var i = 0; i < 4; i++)
        {
            if (!ReadFloat(c[i], out v[i])) return fallback;
            v[i] = Math.Clamp(v[i], 0f, 1f);
        }
        return new Color(v[0], v[1], v[2], v[3]);
    }

    /// <summary>The picture <paramref name="name"/> if it is exactly <paramref name="width"/> × <paramref name="height"/>; null otherwise.</summary>
    public Color[]? Picture(string name, int width, int height)
    {
        if (Json[name] is not JsonObject picture) return null;
        if (!ReadFloat(picture["w"], out var w) || !ReadFloat(picture["h"], out var h) || w != width || h != height) return null;
        return picture["rgba"] is JsonValue text && text.TryGetValue<string>(out var rgba) ? PictureCodec.Decode(rgba, width, height) : null;
    }

    public static bool ReadFloat(JsonNode? node, out float value)
    {
        value = 0f;
        if (node is not JsonValue v) return false;
        if (v.TryGetValue<float>(out value)) return float.IsFinite(value);
        if (v.TryGetValue<double>(out var d) && double.IsFinite(d) && Math.Abs(d) < float.MaxValue)
        {
            value = (float)d;
            return true;
        }
        if (v.TryGetValue<int>(out var i))
        {
            value = i;
            return true;
        }
        return false;
    }

    public static bool ReadVector(JsonNode? node, out Vector2 value)
    {
        value = default;
        if (node is not JsonArray { Count: 2 } pair || !ReadFloat(pair[0], out var x) || !ReadFloat(pair[1], out var y)) return false;
        value = new Vector2(x, y);
        return true;
    }

    static float Finite(float f) => float.IsFinite(f) ? f : 0f;
}
