using System.Diagnostics;
using System.Text;

namespace LimbToss.Engine;

/// <summary>
/// File access that neither leaves half a file nor trusts what it finds. Writes go to a temporary name of
/// this process, renamed over the old file. Reads take only regular files up to a size limit, so a link to
/// an endless device or a named pipe in the data folder costs nothing. A damaged file is set aside under a
/// name of its own, never over an earlier one.
/// </summary>
public static class SafeFile
{
    /// <summary>Set-aside copies kept per file; past this the damaged file is left where it is.</summary>
    public const int MaxSetAside = 20;

    const string TempSuffix = ".tmp";

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    static int tempCounter;

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> data)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        // A name of this process and write: two instances on one folder never write into the same temporary file.
        var temp = $"{path}.{Environment.ProcessId}.{Interlocked.Increment(ref tempCounter)}{TempSuffix}";
        try
        {
            // Create, not CreateNew: a leftover under this name can only be from an earlier process with the same id.
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(data);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// The whole content of the regular file at <paramref name="path"/>, at most <paramref name="maxBytes"/>.
    /// A missing file throws <see cref="FileNotFoundException"/>; anything else that is not such a file (a
    /// folder, a device, a pipe, a larger file) throws <see cref="IOException"/> saying what it is, before any
    /// of it is read.
    /// </summary>
    public static byte[] ReadAllBytes(string path, int maxBytes)
    {
        switch (FileProbe.Of(path))
        {
            case FileType.Missing: throw new FileNotFoundException($"{path} does not exist.", path);
            case FileType.Directory: throw new IOException($"{path} is a folder, not a file.");
            case FileType.Other: throw new IOException($"{path} is not a regular file (a device, pipe or socket).");
        }
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        if (stream.Length > maxBytes) throw TooLarge(path, maxBytes);
        // The file may grow while it is read: one byte past the limit is enough to know.
        var buffer = new byte[(int)stream.Length + 1];
        var total = 0;
        int read;
        while ((read = stream.Read(buffer, total, buffer.Length - total)) > 0)
        {
            total += read;
            if (total > maxBytes) throw TooLarge(path, maxBytes);
            if (total == buffer.Length) Array.Resize(ref buffer, Math.Min(maxBytes + 1, buffer.Length * 2));
        }
        return buffer.AsSpan(0, total).ToArray();
    }

    /// <summary>
    /// The UTF-8 text of the file, as <see cref="ReadAllBytes"/> reads it (a leading byte-order mark is
    /// skipped); bytes that are not UTF-8 throw <see cref="DecoderFallbackException"/>.
    /// </summary>
    public static string ReadAllText(string path, int maxBytes)
    {
        var bytes = ReadAllBytes(path, maxBytes);
        var bom = bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? 3 : 0;
        return StrictUtf8.GetString(bytes, bom, bytes.Length - bom);
    }

    static IOException TooLarge(string path, int maxBytes) => new($"{path} is larger than {maxBytes} bytes.");

    /// <summary>
    /// Moves the damaged file (or folder) at <paramref name="path"/> to the first free name of "name.bad", "name.2.bad",
    /// … up to <see cref="MaxSetAside"/>, and returns that name; throws <see cref="IOException"/> or
    /// <see cref="UnauthorizedAccessException"/> when it cannot, leaving the file where it is.
    /// </summary>
    public static string SetAside(string path)
    {
        for (var n = 1; n <= MaxSetAside; n++)
        {
            var target = SetAsideName(path, n);
            if (Path.Exists(target) || IsLink(target)) continue;
            try
            {
                if (FileProbe.Of(path) == FileType.Directory && !IsLink(path)) Directory.Move(path, target);
                else File.Move(path, target, overwrite: false);
                return target;
            }
            catch (IOException) when (Path.Exists(target))
            {
                // Taken meanwhile by another instance: try the next name.
            }
        }
        throw new IOException($"{MaxSetAside} set-aside copies of {Path.GetFileName(path)} exist already.");
    }

    /// <summary>The <paramref name="n"/>th set-aside name of <paramref name="path"/>: "name.bad", then "name.2.bad", ….</summary>
    public static string SetAsideName(string path, int n) => n == 1 ? path + ".bad" : $"{path}.{n}.bad";

    /// <summary>
    /// Deletes temporary files that writes to <paramref name="path"/> left behind when their process ended
    /// mid-write; those of processes still running are theirs and stay.
    /// </summary>
    public static void RemoveLeftovers(string path)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        var name = Path.GetFileName(path);
        if (string.IsNullOrEmpty(dir) || !Directory.Exists(dir)) return;
        var temps = new List<string>();
        try
        {
            // "name.PID.N.tmp" is this build's; an older build wrote "name.tmp".
            temps.AddRange(Directory.GetFiles(dir, name + ".*" + TempSuffix));
            var legacy = Path.Combine(dir, name + TempSuffix);
            if (File.Exists(legacy) && !temps.Contains(legacy)) temps.Add(legacy);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return; }
        foreach (var temp in temps)
        {
            if (WriterRunning(Path.GetFileName(temp), name)) continue;
            if (TryDelete(temp)) Log.Info($"Removed {Path.GetFileName(temp)}, left by an interrupted write.");
        }
    }

    static bool WriterRunning(string temp, string name)
    {
        var middle = temp.AsSpan(name.Length, temp.Length - name.Length - TempSuffix.Length).TrimStart('.');
        var dot = middle.IndexOf('.');
        if (dot < 0 || !int.TryParse(middle[..dot], out var pid) || !int.TryParse(middle[(dot + 1)..], out _)) return false;
        if (pid == Environment.ProcessId) return true;
        try
        {
            using var process = Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    static bool IsLink(string path)
    {
        try { return new FileInfo(path).LinkTarget is not null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return true; }
    }

    static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
