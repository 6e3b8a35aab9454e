using System.Text;
using LimbToss.Engine;

namespace LimbToss.Platform.Analytics;

/// <summary>
/// The analytics file's writer. Lines are appended on a worker thread, in the order they were given, so an
/// event costs the frame nothing but a queue entry however large the file is. A file that reaches
/// <see cref="RotateAtBytes"/> becomes "name.1.ext" (replacing the one before) and a new file starts. A
/// last line cut off by an interrupted write is ended before the next one, so the two stay apart. Anything
/// at the path that is not a regular file is set aside as damaged.
/// </summary>
public static class AnalyticsFile
{
    /// <summary>Size at which the file is rotated; about sixteen thousand events.</summary>
    public const long RotateAtBytes = 1 << 20;

    static readonly object Gate = new();
    static readonly Queue<(string Path, string Line)> Pending = new();
    static bool draining;
    static bool failing;

    static AnalyticsFile() => AppDomain.CurrentDomain.ProcessExit += (_, _) => Flush();

    /// <summary>Queues <paramref name="line"/> (without its line end) for the file at <paramref name="path"/>.</summary>
    public static void Append(string path, string line)
    {
        lock (Gate)
        {
            Pending.Enqueue((path, line));
            if (draining) return;
            draining = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(static _ => Drain(), null);
    }

    /// <summary>Waits until every line queued so far is written.</summary>
    public static void Flush()
    {
        lock (Gate)
        {
            while (draining) Monitor.Wait(Gate);
        }
    }

    /// <summary>The name a full file is rotated to: "analytics.jsonl" becomes "analytics.1.jsonl".</summary>
    public static string RotatedName(string path) =>
        Path.Combine(Path.GetDirectoryName(path) ?? "", Path.GetFileNameWithoutExtension(path) + ".1" + Path.GetExtension(path));

    static void Drain()
    {
        while (true)
        {
            (string Path, string Line) next;
            lock (Gate)
            {
                if (!Pending.TryDequeue(out next))
                {
                    draining = false;
                    Monitor.PulseAll(Gate);
                    return;
                }
            }
            try
            {
                Write(next.Path, next.Line);
                failing = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // One warning per run of failures: a read-only folder fails every event.
                if (!failing) Log.Warning($"Analytics events could not be written to {next.Path}: {e.Message} No further warning until one is.");
                failing = true;
            }
        }
    }

    static void Write(string path, string line)
    {
        var type = FileProbe.Of(path);
        if (type is FileType.Directory or FileType.Other)
        {
            var bad = SafeFile.SetAside(path);
            Log.Warning($"Analytics file {path} was not a regular file and has been moved to {Path.GetFileName(bad)}; a new one is started.");
        }
        else if (type == FileType.Regular && new FileInfo(path).Length >= RotateAtBytes)
        {
            File.Move(path, RotatedName(path), overwrite: true);
        }
        using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 1);
        var length = stream.Length;
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (length > 0)
        {
            stream.Seek(length - 1, SeekOrigin.Begin);
            if (stream.ReadByte() != '\n') stream.WriteByte((byte)'\n');
        }
        stream.Seek(0, SeekOrigin.End);
        stream.Write(bytes);
    }
}
