using System.Text.Encodings.Web;
using System.Text.Json;
using LimbToss.Engine;

namespace LimbToss.Game.Persistence;

/// <summary>
/// The save store: a sound record and a player record, in memory and in two enciphered files directly in
/// the data folder, named by a keyed hash of their base names. Nothing is saved automatically; changes to
/// the shared records last only through <see cref="SaveAllData"/>. Failures are logged, never thrown: a
/// missing or unreadable file gives a default record, and an unreadable file is first moved aside (its
/// name + ".bad") so that a later save cannot destroy the only copy. Main thread only.
/// </summary>
public static class RuntimeStorageData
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

    static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    // Paths follow the data folder and the key of the current run.
    static string? pathsFor;
    static string path = "", dataSound = "", dataPlayer = "";

    static RuntimeStorageData() => StaticSlots.Register(static () =>
    {
        State = StatusGame.Pause;
        Sound = null;
        Player = null;
        pathsFor = null;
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
        if (file.Length == 0 || !File.Exists(file)) return GetDataDefault<T>(type);
        var data = ReadDataExist<T>(file);
        if (data is not null) return data;
        SetAside(file);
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
        try
        {
            string text;
            using (var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read)))
            {
                text = reader.ReadToEnd();
            }
            return JsonSerializer.Deserialize<T>(HashLib.Base64Decode(HashLib.DecryptAndDeviceID(text)), Json);
        }
        catch (Exception e)
        {
            Log.Warning(e.Message);
            return null;
        }
    }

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

    /// <summary>Store files are named by decimal digests only, plus ".bad" when set aside or ".tmp" mid-write.</summary>
    internal static bool IsStoreFileName(string name)
    {
        var stem = name.EndsWith(".bad", StringComparison.Ordinal) || name.EndsWith(".tmp", StringComparison.Ordinal)
            ? name[..^4]
            : name;
        if (stem.Length < 16 || stem.Length > 48) return false;
        foreach (var c in stem)
        {
            if (c is < '0' or > '9') return false;
        }
        return true;
    }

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

    static void SetAside(string file)
    {
        try { File.Move(file, file + ".bad", overwrite: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
