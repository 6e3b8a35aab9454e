using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;
using LimbToss.Engine;

namespace LimbToss.Game.Persistence;

/// <summary>
/// The save store: a sound record and a player record, in memory and in two enciphered files directly in
/// the data folder, named by a keyed hash of their base names. Nothing is saved automatically; changes to
/// the shared records last only through <see cref="SaveAllData"/>. Failures are logged, never thrown: a
/// missing or unreadable file gives a default record. A file that cannot be read, or that decodes to no
/// whole record of its kind (the other kind, a field missing or null, an impossible value), is moved aside
/// ("name.bad", "name.2.bad", …) with a warning, so that a later save cannot destroy the only copy; one
/// that cannot be moved is not written over in this run. Main thread only.
/// </summary>
public static partial class RuntimeStorageData
{
    public enum DATATYPE
    {
        NULL = 0,
        SOUND = 1,
        PLAYER = 2,
    }

    public enum StatusGame
    {
        Playing = 0,
        Pause = 1,
    }

    /// <summary>Read by no one yet.</summary>
    public static StatusGame State = StatusGame.Pause;

    /// <summary>The sound record; absent until <see cref="ReadData()"/> or <see cref="CreateData"/> runs.</summary>
    public static SoundSerializable? Sound;

    /// <summary>The player record; absent until <see cref="ReadData()"/> or <see cref="CreateData"/> runs.</summary>
    public static PlayerSerializable? Player;

    /// <summary>A record file is a few hundred bytes; anything much larger is not one.</summary>
    public const int MaxFileBytes = 64 * 1024;

    static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    // Paths follow the data folder and the key of the current run.
    static string? pathsFor;
    static string path = "", dataSound = "", dataPlayer = "";

    // Damaged files that could not be moved aside: the only copy of what they held.
    static readonly HashSet<string> KeptInPlace = new(StringComparer.Ordinal);

    static RuntimeStorageData() => StaticSlots.Register(static () =>
    {
        State = StatusGame.Pause;
        Sound = null;
        Player = null;
        pathsFor = null;
        KeptInPlace.Clear();
    });

    /// <summary>The data folder followed by "/".</summary>
    static string _path => Paths().Folder;

    static string _dataSound => Paths().Sound;

    static string _dataPlayer => Paths().Player;

    static (string Folder, string Sound, string Player) Paths()
    {
        var folder = DataFolder.Path;
        var soundName = HashLib.GetHashStringAndDeviceID(StaticVariable.DATA_SOUND);
        var id = folder + "\n" + soundName;
        if (pathsFor != id)
        {
            pathsFor = id;
            path = folder + "/";
            dataSound = path + soundName;
            dataPlayer = path + HashLib.GetHashStringAndDeviceID(StaticVariable.DATA_PLAYER);
        }
        return (path, dataSound, dataPlayer);
    }

    /// <summary>True when both records are present.</summary>
    public static bool IsReady => Sound is not null && Player is not null;

    /// <summary>Loads both records from their files, or defaults where a file is missing or unreadable.</summary>
    public static void ReadData()
    {
        // What an interrupted write left behind is no record.
        SafeFile.RemoveLeftovers(_dataSound);
        SafeFile.RemoveLeftovers(_dataPlayer);
        Sound = ReadData<SoundSerializable>(DATATYPE.SOUND);
        Player = ReadData<PlayerSerializable>(DATATYPE.PLAYER);
        LogSystem.LogSuccess("Load all data in game");
    }

    /// <summary>Fresh default records in both slots; the files are left as they are.</summary>
    public static void CreateData()
    {
        Sound = ReadNew<SoundSerializable>(DATATYPE.SOUND);
        Player = ReadNew<PlayerSerializable>(DATATYPE.PLAYER);
        LogSystem.LogSuccess("Load all data in game");
    }

    /// <summary>Writes both records; the success line is left out when a write failed.</summary>
    public static void SaveAllData()
    {
        var soundWritten = Write(_dataSound, Sound);
        var playerWritten = Write(_dataPlayer, Player);
        if (soundWritten && playerWritten) LogSystem.LogSuccess("Save all data in game");
    }

    /// <summary>The stored record of that kind, or a default one when its file is missing or unreadable.</summary>
    public static T? ReadData<T>(DATATYPE type) where T : class
    {
        var file = GetPath(type);
        if (file.Length == 0 || FileProbe.Of(file) == FileType.Missing) return GetDataDefault<T>(type);
        if (TryRead<T>(file, out var data, out var problem)) return data;
        SetAside(file, problem);
        return GetDataDefault<T>(type);
    }

    public static T? ReadNew<T>(DATATYPE type) where T : class => GetDataDefault<T>(type);

    /// <summary>A new record of the kind (nothing for <see cref="DATATYPE.NULL"/> or a type that does not match).</summary>
    public static T? GetDataDefault<T>(DATATYPE type) where T : class
    {
        try
        {
            object? data = type switch
            {
                DATATYPE.PLAYER => new PlayerSerializable(),
                DATATYPE.SOUND => new SoundSerializable(),
                _ => null,
            };
            return data as T;
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            return null;
        }
    }

    /// <summary>Writes one record as the whole file at <paramref name="path"/>; a record that serialises to nothing or "{}" is not written.</summary>
    public static void SaveData<T>(string path, T? data) where T : class => Write(path, data);

    /// <summary>The record in an existing file, or nothing (with the failure's message logged) when it cannot be read.</summary>
    public static T? ReadDataExist<T>(string path) where T : class
    {
        if (TryRead<T>(path, out var data, out var problem)) return data;
        Log.Warning(problem);
        return null;
    }

    /// <summary>
    /// Reads, decodes and checks the record in <paramref name="file"/>: a regular file of at most
    /// <see cref="MaxFileBytes"/> whose JSON has every field of <typeparamref name="T"/> and no impossible value.
    /// </summary>
    static bool TryRead<T>(string file, [NotNullWhen(true)] out T? data, out string problem) where T : class
    {
        data = null;
        try
        {
            var json = HashLib.Base64Decode(HashLib.DecryptAndDeviceID(SafeFile.ReadAllText(file, MaxFileBytes)));
            var wrong = RecordCheck.Problem(json, typeof(T));
            if (wrong is null)
            {
                data = JsonSerializer.Deserialize<T>(json, Json);
                wrong = data is PlayerSerializable player ? player.Problem() : null;
            }
            else if (OtherKind(typeof(T)) is { } other && RecordCheck.Problem(json, other) is null)
            {
                wrong = $"it holds a {other.Name} record, not a {typeof(T).Name}";
            }
            problem = wrong ?? "";
            return wrong is null && data is not null;
        }
        catch (Exception e)
        {
            problem = e.Message;
            return false;
        }
    }

    static Type? OtherKind(Type kind) =>
        kind == typeof(SoundSerializable) ? typeof(PlayerSerializable) : kind == typeof(PlayerSerializable) ? typeof(SoundSerializable) : null;

    /// <summary>The file of the kind; the empty string for <see cref="DATATYPE.NULL"/>.</summary>
    public static string GetPath(DATATYPE type) => type switch
    {
        DATATYPE.PLAYER => _dataPlayer,
        DATATYPE.SOUND => _dataSound,
        _ => "",
    };

    /// <summary>Deletes the file of the kind, or logs that it is not there.</summary>
    public static void DeleteData(DATATYPE type)
    {
        var file = GetPath(type);
        if (file.Length == 0 || !File.Exists(file))
        {
            LogSystem.LogError("Can't delete " + file + " because it's not found!");
            return;
        }
        Delete(file);
    }

    /// <summary>
    /// Deletes every save-store file directly in the data folder: the hashed names of any key and their
    /// set-aside copies. The folder's other files (settings, log) and its sub-folders are left alone.
    /// </summary>
    public static void DeletaData()
    {
        string[] files;
        try { files = Directory.GetFiles(DataFolder.Path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(e.Message);
            return;
        }
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files)
        {
            var name = System.IO.Path.GetFileName(file);
            if (IsStoreFileName(name)) Delete(_path + name);
        }
    }

    /// <summary>
    /// Store files are named by decimal digests only, plus ".bad" or ".N.bad" when set aside and ".tmp" or
    /// ".PROCESS.N.tmp" mid-write.
    /// </summary>
    internal static bool IsStoreFileName(string name) => StoreFileName().IsMatch(name);

    [GeneratedRegex(@"^[0-9]{16,48}((\.[0-9]+){0,2}\.(bad|tmp))?$", RegexOptions.CultureInvariant)]
    private static partial Regex StoreFileName();

    static void Delete(string file)
    {
        try
        {
            File.Delete(file);
            LogSystem.LogSuccess("Delete " + file + " success!");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(e.Message);
        }
    }

    /// <summary>False only when writing failed; a record with nothing to write counts as done.</summary>
    static bool Write<T>(string file, T? data) where T : class
    {
        if (data is null) return true;
        if (KeptInPlace.Contains(file))
        {
            Log.Error($"{file} is damaged and could not be moved aside; it is not written over in this run.");
            return false;
        }
        try
        {
            var json = JsonSerializer.Serialize(data, data.GetType(), Json);
            if (string.IsNullOrEmpty(json) || json == "{}") return true;
            LogSystem.LogSuccess(json);
            SafeFile.WriteAllText(file, HashLib.EncryptAndDeviceID(HashLib.Base64Encode(json)));
            return true;
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            return false;
        }
    }

    static void SetAside(string file, string problem)
    {
        try
        {
            var bad = SafeFile.SetAside(file);
            Log.Warning($"Save file {file} could not be used ({problem}) and has been moved to {System.IO.Path.GetFileName(bad)}; a default record is used.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            KeptInPlace.Add(file);
            Log.Warning($"Save file {file} could not be used ({problem}) nor moved aside ({e.Message}); a default record is used, and the file is not written over in this run.");
        }
    }
}
