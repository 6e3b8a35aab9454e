using System.Text.Json;
using System.Text.Json.Nodes;

namespace LimbToss.Engine;

/// <summary>
/// Key/value settings (int, float, string) in "settings.json" in the data folder, read on first use.
/// Changes are written at the end of the frame they were made in, and on <see cref="Save"/>, always to a
/// temporary file renamed over the old one. Sections and entries of the file that the game does not read
/// are written back as they were. A file that cannot be read is set aside ("settings.json.bad", then
/// "settings.json.2.bad", …) with a warning, and the game goes on from defaults; when it cannot be set
/// aside either, the game runs on defaults in memory and writes nothing over it. A save that fails is
/// warned about once and tried again later, less and less often. A read of a key stored with another
/// type gives the default. Run-only values (<see cref="Override(string, int)"/>) are read in place of the
/// stored ones and never written.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    /// <summary>A settings file larger than this is not one.</summary>
    public const int MaxFileBytes = 1 << 20;

    /// <summary>Seconds to the first retry of a failed save; each failure doubles it, up to <see cref="MaxRetrySeconds"/>.</summary>
    public const float FirstRetrySeconds = 1f;

    public const float MaxRetrySeconds = 60f;

    const string IntsSection = "ints", FloatsSection = "floats", StringsSection = "strings";

    static readonly Dictionary<string, object> Values = new(StringComparer.Ordinal);
    static readonly JsonObject Unknown = new();
    static readonly Dictionary<string, object> RunOnly = new(StringComparer.Ordinal);
    static bool loaded;
    static bool dirty;
    static bool keepOffFile;
    static bool saveFailing;
    static float retryDelay;
    static double retryAt;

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

    /// <summary>Deletes every key the game stored; sections of the file the game does not read stay.</summary>
    public static void DeleteAll()
    {
        EnsureLoaded();
        if (Values.Count == 0) return;
        Values.Clear();
        dirty = true;
    }

    /// <summary>Writes the settings now if anything changed (also while a failed save waits for its retry).</summary>
    public static void Save()
    {
        if (!dirty || keepOffFile) return;
        var path = FilePath;
        try
        {
            SafeFile.WriteAllText(path, Serialize().ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
            dirty = false;
            if (saveFailing) Log.Info($"Settings saved to {path} again.");
            saveFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Kept dirty for a later try; one warning per run of failures, not one per frame.
            if (!saveFailing) Log.Warning($"Settings could not be saved to {path}: {e.Message} Trying again now and then; no further warning until a save succeeds.");
            retryDelay = saveFailing ? MathF.Min(retryDelay * 2f, MaxRetrySeconds) : FirstRetrySeconds;
            retryAt = Time.UnscaledTimeAsDouble + retryDelay;
            saveFailing = true;
        }
    }

    static JsonObject Serialize()
    {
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
        var root = new JsonObject { [IntsSection] = ints, [FloatsSection] = floats, [StringsSection] = strings };
        foreach (var (k, v) in Unknown) root[k] = v?.DeepClone();
        return root;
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
        SafeFile.RemoveLeftovers(path);
        if (FileProbe.Of(path) == FileType.Missing) return;
        try
        {
            var root = JsonNode.Parse(SafeFile.ReadAllText(path, MaxFileBytes)) as JsonObject
                       ?? throw new JsonException("The settings file does not hold an object.");
            Read(root[IntsSection], n => n.GetValue<int>());
            Read(root[FloatsSection], static n => n.GetValue<float>() is var f && float.IsFinite(f) ? f : throw new FormatException("A float setting is out of range."));
            Read(root[StringsSection], n => n.GetValue<string>());
            foreach (var (k, v) in root)
            {
                if (k is not (IntsSection or FloatsSection or StringsSection)) Unknown[k] = v?.DeepClone();
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or OverflowException
                                       or ArgumentException or IOException or UnauthorizedAccessException)
        {
            Values.Clear();
            Unknown.Clear();
            SetAside(path, e.Message);
        }
    }

    static void SetAside(string path, string damage)
    {
        try
        {
            var bad = SafeFile.SetAside(path);
            Log.Warning($"Settings file {path} was damaged and has been moved to {Path.GetFileName(bad)}; starting from defaults. ({damage})");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The damaged file may be the only copy of the player's settings: leave it as it is.
            keepOffFile = true;
            Log.Warning($"Settings file {path} is damaged and could not be moved aside ({e.Message}); running on defaults, and nothing is written over it this run. ({damage})");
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

    /// <summary>After a failed save, the next try waits for its time.</summary>
    internal static void EndOfFrame()
    {
        if (saveFailing && Time.UnscaledTimeAsDouble < retryAt) return;
        Save();
    }

    internal static void Reset()
    {
        Values.Clear();
        Unknown.Clear();
        RunOnly.Clear();
        loaded = false;
        dirty = false;
        keepOffFile = false;
        saveFailing = false;
        retryDelay = 0f;
        retryAt = 0;
    }
}
