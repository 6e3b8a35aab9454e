using LimbToss.Engine;

namespace LimbToss.Game.SceneFiles;

/// <summary>
/// The named scenes of one folder and the autosave slot beside them. Every write goes through the engine's
/// safe write (a temporary file renamed over the old one). A save under a new name never replaces another
/// scene: the name is refused when a scene has it already, and the file takes a name no file has. A rename
/// moves the file to such a name too. Failures come back as a reason, never as an exception.
/// </summary>
public sealed class SceneStore(string folder)
{
    /// <summary>The file name of the rolling autosave slot; it never ends like a named scene's.</summary>
    public const string AutosaveFile = "autosave.json";

    /// <summary>The most scenes the browser lists.</summary>
    public const int MaxListed = 200;

    /// <summary>The store of the game's data folder.</summary>
    public static SceneStore OfDataFolder() => new(DataFolder.Combine("scenes"));

    public string Folder { get; } = folder;

    public string AutosavePath => Path.Combine(Folder, AutosaveFile);

    readonly Dictionary<string, (DateTime Written, long Length, SceneEntry Entry)> cache = new();

    /// <summary>Every named scene, newest first; damaged files are listed by their file name.</summary>
    public IReadOnlyList<SceneEntry> List()
    {
        string[] files;
        try { files = Directory.Exists(Folder) ? Directory.GetFiles(Folder, "*" + SceneNames.Extension) : []; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The scenes folder cannot be read: {DataFolder.Reason(e)}.");
            return [];
        }
        var entries = new List<SceneEntry>();
        foreach (var file in files.Order(StringComparer.Ordinal).Take(MaxListed)) entries.Add(Entry(file));
        return [.. entries.OrderByDescending(e => e.SavedAt).ThenBy(e => e.Name, StringComparer.CurrentCultureIgnoreCase)];
    }

    SceneEntry Entry(string path)
    {
        DateTime written;
        long length;
        try
        {
            var info = new FileInfo(path);
            (written, length) = (info.LastWriteTimeUtc, info.Length);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { (written, length) = (default, -1); }
        if (cache.TryGetValue(path, out var known) && known.Written == written && known.Length == length) return known.Entry;
        var read = SceneReader.ReadFile(path);
        var entry = read.File is { } f
            ? new SceneEntry(path, f.Name.Length > 0 ? f.Name : StemOf(path), f.SavedAt, f.Items, f.Characters, f.Thumbnail, SceneError.None)
            : new SceneEntry(path, StemOf(path), written, 0, 0, null, read.Error);
        cache[path] = (written, length, entry);
        return entry;
    }

    static string StemOf(string path) => Path.GetFileName(path)[..^SceneNames.Extension.Length];

    /// <summary>Whether a listed scene other than the one at <paramref name="except"/> is named <paramref name="name"/> (in any case).</summary>
    public bool IsTaken(string name, string? except = null) =>
        List().Any(e => e.Path != except && string.Equals(e.Name, name, StringComparison.CurrentCultureIgnoreCase));

    /// <summary>
    /// Writes <paramref name="file"/> as a new scene under its name: the path written, or null with
    /// <paramref name="why"/> when the name is not a name, another scene has it, or the write failed.
    /// </summary>
    public string? SaveNew(SceneFile file, out string? why)
    {
        if (SceneNames.Clean(file.Name) is not { } name) return Failed("it has no name", out why);
        if (IsTaken(name)) return Failed("a scene of that name exists already", out why);
        try
        {
            Directory.CreateDirectory(Folder);
            var path = Path.Combine(Folder, SceneNames.FreeFileName(Folder, name));
            return Write(path, file with { Name = name }, out why);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return Failed(DataFolder.Reason(e), out why); }
    }

    /// <summary>Writes <paramref name="file"/> over the scene at <paramref name="path"/>, a file of this store's list.</summary>
    public string? SaveOver(string path, SceneFile file, out string? why)
    {
        if (!IsListedPath(path)) return Failed("it is not a scene of this folder", out why);
        return Write(path, file, out why);
    }

    /// <summary>Writes the autosave slot; true when it was written.</summary>
    public bool Autosave(SceneFile file, out string? why) => Write(AutosavePath, file, out why) is not null;

    string? Write(string path, SceneFile file, out string? why)
    {
        try
        {
            SafeFile.WriteAllText(path, SceneWriter.ToText(file));
            why = null;
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Failed(DataFolder.Reason(e), out why);
        }
    }

    /// <summary>Names the scene at <paramref name="path"/> <paramref name="newName"/>; its new path, or null with the reason.</summary>
    public string? Rename(string path, string newName, out string? why)
    {
        if (!IsListedPath(path)) return Failed("it is not a scene of this folder", out why);
        if (SceneNames.Clean(newName) is not { } name) return Failed("it has no name", out why);
        if (IsTaken(name, except: path)) return Failed("a scene of that name exists already", out why);
        var read = SceneReader.ReadFile(path);
        if (read.File is not { } file) return Failed(read.Detail, out why);
        try
        {
            var target = SceneNames.Stem(name) == SceneNames.Stem(file.Name) ? path : Path.Combine(Folder, SceneNames.FreeFileName(Folder, name));
            if (Write(path, file with { Name = name }, out why) is null) return null;
            if (target != path) File.Move(path, target, overwrite: false);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return Failed(DataFolder.Reason(e), out why); }
    }

    /// <summary>Deletes the scene at <paramref name="path"/>; true when it is gone.</summary>
    public bool Delete(string path, out string? why)
    {
        why = null;
        if (!IsListedPath(path))
        {
            why = "it is not a scene of this folder";
            return false;
        }
        try
        {
            File.Delete(path);
            cache.Remove(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            why = DataFolder.Reason(e);
            return false;
        }
    }

    /// <summary>A path of a scene file right inside this folder: the browser hands back only what it listed.</summary>
    bool IsListedPath(string path) =>
        Path.GetDirectoryName(Path.GetFullPath(path)) == Path.GetFullPath(Folder).TrimEnd(Path.DirectorySeparatorChar)
        && Path.GetFileName(path).EndsWith(SceneNames.Extension, StringComparison.Ordinal)
        && FileProbe.Of(path) == FileType.Regular;

    static string? Failed(string reason, out string? why)
    {
        why = reason;
        return null;
    }
}
