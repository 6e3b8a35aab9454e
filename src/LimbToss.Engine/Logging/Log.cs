/*
 * Counts each message and writes it to the console and file under one lock, then hands it to
 * listeners as a LogEntry. The level helpers and Exception all go through Write.
 * EngineRuntime.Start calls Reset first and OpenFile near its end, so entries logged in between
 * reach no file; Stop closes the file with OpenFile(null).
 */
namespace LimbToss.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, double Time);

/// <summary>The engine's log: console, a log file in the data folder, and listeners (tests watch for errors).</summary>
public static class Log
{
    static readonly object Gate = new();
    static StreamWriter? file;

    /// <summary>Raised for every entry, on the thread that logged it.</summary>
    public static event Action<LogEntry>? Logged;

    public static bool WriteToConsole { get; set; } = true;

    public static int ErrorCount { get; private set; }
    public static int WarningCount { get; private set; }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception e, object? context = null) =>
        Write(LogLevel.Error, context is null ? e.ToString() : $"{e}\n  in {context}");

    public static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message, Time.UnscaledTimeAsDouble);
        lock (Gate)
        {
            if (level == LogLevel.Error) ErrorCount++;
            if (level == LogLevel.Warning) WarningCount++;
            // Written in pieces, not as one built line: a game that retries a service logs on many frames.
            var tag = Tags[(int)level];
            if (WriteToConsole)
            {
                var console = level == LogLevel.Info ? Console.Out : Console.Error;
                console.Write(tag);
                console.WriteLine(message);
            }
            if (file is not null) WriteFileLine(file, tag, message);
        }
        // Raised outside the lock, so a slow listener does not hold up other threads' logging; an
        // exception it throws reaches the code that logged.
        Logged?.Invoke(entry);
    }

    /// <summary>
    /// Indexed by the LogLevel value, so the order must match the enum: Warning is 1 and picks
    /// "[WARNING] ".
    /// </summary>
    static readonly string[] Tags = ["[INFO] ", "[WARNING] ", "[ERROR] "];

    static void WriteFileLine(StreamWriter to, string tag, string message)
    {
        Span<char> stamp = stackalloc char[32];
        // The format yields 23 characters, which fit the buffer of 32.
        DateTime.Now.TryFormat(stamp, out var length, "yyyy-MM-dd HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            // An IOException in these writes turns file logging off until the next OpenFile, while
            // console and listeners carry on.
            to.Write(stamp[..length]);
            to.Write(' ');
            to.Write(tag);
            to.WriteLine(message);
        }
        catch (IOException) { file = null; }
    }

    /// <summary>Sends the log to "log.txt" in <paramref name="folder"/>, keeping the previous run's as "log.prev.txt".</summary>
    internal static void OpenFile(string? folder)
    {
        lock (Gate)
        {
            // Closed first, because the open file may be the very log.txt that is moved below.
            file?.Dispose();
            file = null;
            if (folder is null) return;
            try
            {
                Directory.CreateDirectory(folder);
                var path = Path.Combine(folder, "log.txt");
                if (File.Exists(path)) File.Move(path, Path.Combine(folder, "log.prev.txt"), overwrite: true);
                file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"[WARNING] Log file not available: {e.Message}");
            }
        }
    }

    internal static void Reset()
    {
        // Drops listeners too, so code that watches a run must subscribe after it has started.
        Logged = null;
        ErrorCount = 0;
        WarningCount = 0;
        WriteToConsole = true;
        OpenFile(null);
    }
}
