namespace LimbToss.Engine;

/// <summary>The persistent data folder: settings, saves, the log.</summary>
public static class DataFolder
{
    static string? path;

    /// <summary>The folder chosen at start-up, created on first use.</summary>
    public static string Path
    {
        get
        {
            path ??= DefaultPath();
            Directory.CreateDirectory(path);
            return path;
        }
    }

    public static string DefaultPath() => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "LimbToss");

    public static string Combine(string fileName) => System.IO.Path.Combine(Path, fileName);

    /// <summary>
    /// Creates <paramref name="folder"/> (the data folder, or any folder the game writes into) if needed and
    /// checks that a file can be made in it. Null when the folder can be used, else why not, in a few words.
    /// A host asks before the run starts, so an unusable folder is one clear line rather than a failure
    /// halfway through the start.
    /// </summary>
    public static string? Unusable(string folder)
    {
        try
        {
            var full = System.IO.Path.GetFullPath(folder);
            if (File.Exists(full)) return "it is a file, not a folder";
            if (FileInTheWay(full) is { } file) return $"{file} is a file, not a folder";
            Directory.CreateDirectory(full);
            // A name of this process's own, so two instances starting on one folder do not collide.
            var probe = System.IO.Path.Combine(full, $".probe-{Environment.ProcessId}");
            using (new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return null;
        }
        catch (PathTooLongException) { return "the path is too long"; }
        catch (UnauthorizedAccessException) { return "permission denied"; }
        catch (Exception e) when (e is IOException or ArgumentException or NotSupportedException) { return Reason(e); }
    }

    /// <summary>An exception's message as the end of a sentence of ours.</summary>
    public static string Reason(Exception e) => e.Message.TrimEnd('.', ' ');

    // The nearest existing part of the path, when it is a file: creating the folder below it cannot work.
    static string? FileInTheWay(string full)
    {
        for (var p = System.IO.Path.GetDirectoryName(full); !string.IsNullOrEmpty(p); p = System.IO.Path.GetDirectoryName(p))
        {
            if (Directory.Exists(p)) return null;
            if (File.Exists(p)) return p;
        }
        return null;
    }

    internal static void Set(string? folder) => path = folder;
}
