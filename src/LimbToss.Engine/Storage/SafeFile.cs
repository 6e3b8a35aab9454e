using System.Text;

namespace LimbToss.Engine;

/// <summary>File writes that never leave half a file: the data goes to a temporary name that is renamed over the old one.</summary>
public static class SafeFile
{
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> data)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var temp = path + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(data);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Appends one line, rewriting the file safely so an interrupted write keeps the old content.</summary>
    public static void AppendLine(string path, string line)
    {
        var old = File.Exists(path) ? File.ReadAllBytes(path) : [];
        var add = Encoding.UTF8.GetBytes(line + "\n");
        var all = new byte[old.Length + add.Length];
        old.CopyTo(all, 0);
        add.CopyTo(all, old.Length);
        WriteAllBytes(path, all);
    }
}
