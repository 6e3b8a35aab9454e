using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LimbToss.Engine;

/// <summary>
/// Key/value settings (int, float, string) in "settings.json" in the data folder, read on first use.
/// Changes are written at the end of the frame they were made in, and on <see cref="Save"/>, always to a
/// temporary file renamed over the old one. A file that cannot be read is moved aside to
/// "settings.json.bad" with a warning, and the game goes on from defaults. A read of a key stored with
/// another type gives the default. Run-only values (<see cref="Override(string, int)"/>) are read in place
/// of the stored ones and never written.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    static readonly Dictionary<string, object> Values = new(StringComparer.Ordinal);
    static readonly Dictionary<string, object> RunOnly = new(StringComparer.Ordinal);
    static bool loaded;
    static bool dirty;

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    static string FilePath => DataFolder.Combine(FileName);

    public static int GetInt(string key, int defaultValue = 0) => Get(key) is int v ? v : defaultValue;
    public static float GetFloat(string key, float defaultValue = 0f) => Get(key) is float v ? v : defaultValue;
    public static string GetString(string key, string defaultValue = "") => Get(key) is string v ? v : defaultValue;

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>Stores a float; NaN and infinities have no form in the file and are refused with a warning.</summary>
    public static void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Log.Warning($"Setting {key} not stored: {value} is not a finite number.");
            return;
        }
        Set(key, value);
    }

    public static void SetString(string key, string value) => Set(key, value ?? "");

    /// <summary>
    /// Gives <paramref name="key"/> a value for this run only: every read sees it in place of the stored
    /// value, writes still go to the stored value, and it is never saved. The next run starts without it.
    /// A scripted run uses this to answer questions without storing answers a player never gave.
    /// </summary>
    public static void Override(string key, int value) => RunOnly[key] = value;

    public static void Override(string key, float value) => RunOnly[key] = value;

    public static void Override(string key, string value) => RunOnly[key] = value;

    public static bool HasKey(string key)
    {
        EnsureLoaded();
        return RunOnly.ContainsKey(key) || Values.ContainsKey(key);
    }

    public static void DeleteKey(string key)
    {
        EnsureLoaded();
        if (Values.Remove(key)) dirty = true;
    }

    public static void DeleteAll()
    {
        EnsureLoaded();
        if (Values.Count == 0) return;
        Values.Clear();
        dirty = true;
    }

    /// <summary>Writes the settings now if anything changed.</summary>
    public static void Save()
    {
        if (!dirty) return;
        var ints = new JsonObject();
        var floats = new JsonObject();
        var strings = new JsonObject();
        foreach (var (k, v) in Values.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            switch (v)
            {
                case int i: ints[k] = i; break;
                case float f: floats[k] = f; break;
                case string s: strings[k] = s; break;
            }
        }
        var root = new JsonObject { ["ints"] = ints, ["floats"] = floats, ["strings"] = strings };
        try
        {
            SafeFile.WriteAllText(FilePath, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
            dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Kept dirty: the next frame tries again.
            Log.Warning($"Settings could not be saved: {e.Message}");
        }
    }

    static object? Get(string key)
    {
        EnsureLoaded();
        if (RunOnly.TryGetValue(key, out var o)) return o;
        return Values.TryGetValue(key, out var v) ? v : null;
    }

    static void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        EnsureLoaded();
        if (Values.TryGetValue(key, out var old) && old.Equals(value)) return;
        Values[key] = value;
        dirty = true;
    }

    static void EnsureLoaded()
    {
        if (loaded) return;
        loaded = true;
        var path = FilePath;
        if (!File.Exists(path)) return;
        try
        {
            var text = File.ReadAllText(path, StrictUtf8);
            var root = JsonNode.Parse(text) as JsonObject
                       ?? throw new JsonException("The settings file does not hold an object.");
            Read(root["ints"], n => n.GetValue<int>());
            Read(root["floats"], static n => n.GetValue<float>() is var f && float.IsFinite(f) ? f : throw new FormatException("A float setting is out of range."));
            Read(root["strings"], n => n.GetValue<string>());
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or OverflowException
                                       or ArgumentException or IOException or UnauthorizedAccessException)
        {
            Values.Clear();
            var bad = path + ".bad";
            try { File.Move(path, bad, overwrite: true); }
            catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Damaged settings file could not be moved aside: {moveError.Message}");
            }
            Log.Warning($"Settings file was damaged and has been moved to {Path.GetFileName(bad)}; starting from defaults. ({e.Message})");
        }
    }

    static void Read(JsonNode? section, Func<JsonNode, object> value)
    {
        if (section is null) return;
        if (section is not JsonObject obj) throw new JsonException("A settings section is not an object.");
        foreach (var (k, v) in obj)
        {
            if (v is null) continue;
            Values[k] = value(v);
        }
    }

    internal static void EndOfFrame() => Save();

    internal static void Reset()
    {
        Values.Clear();
        RunOnly.Clear();
        loaded = false;
        dirty = false;
    }
}
