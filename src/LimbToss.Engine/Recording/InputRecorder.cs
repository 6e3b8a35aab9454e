using System.Globalization;
using System.Text;

namespace LimbToss.Engine.Recording;

/// <summary>
/// Writes a run's input to a recording (<see cref="InputRecording"/> describes the file) as the run goes:
/// the header when created, the window size and the stored files before the first frame, then each
/// frame's events, flushed at the end of every frame that had any, so a run that dies still leaves its
/// input behind; <see cref="Finish"/> adds the frame count and the bodies' hash. Events are written
/// without allocating.
/// </summary>
public sealed class InputRecorder : IDisposable
{
    readonly StreamWriter writer;
    readonly char[] line = new char[96];
    bool pending;
    bool finished;

    InputRecorder(StreamWriter writer) => this.writer = writer;

    /// <summary>The file being written.</summary>
    public required string Path { get; init; }

    /// <summary>Starts a recording in <paramref name="path"/> (replacing one there); throws the IO exceptions of a file that cannot be written.</summary>
    public static InputRecorder Create(string path, int seed, IReadOnlyList<string> options)
    {
        if (options.Any(o => o.Length == 0 || o.Any(char.IsWhiteSpace))) throw new ArgumentException("Options are single words.", nameof(options));
        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        var recorder = new InputRecorder(new StreamWriter(stream, new UTF8Encoding(false)) { NewLine = "\n" }) { Path = path };
        var w = recorder.writer;
        w.WriteLine($"{InputRecording.Magic} {InputRecording.Version.ToString(CultureInfo.InvariantCulture)}");
        w.WriteLine($"seed {seed.ToString(CultureInfo.InvariantCulture)}");
        w.WriteLine(options.Count == 0 ? "options" : "options " + string.Join(' ', options));
        return recorder;
    }

    /// <summary>The window's size at the start of the run.</summary>
    public void Screen(int width, int height) =>
        writer.WriteLine($"screen {width.ToString(CultureInfo.InvariantCulture)} {height.ToString(CultureInfo.InvariantCulture)}");

    /// <summary>A stored file the run starts from, by its plain name in the data folder (see <see cref="InputRecording.IsPlainFileName"/>).</summary>
    public void State(string name, ReadOnlySpan<byte> data)
    {
        if (!InputRecording.IsPlainFileName(name)) throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));
        if (data.Length > InputRecording.MaxStateBytes) throw new ArgumentException($"Stored file {name} is too large to record.", nameof(data));
        writer.WriteLine($"state {name} {Convert.ToBase64String(data)}");
    }

    /// <summary>An input call the host makes before frame <paramref name="frame"/> (0 is the first).</summary>
    public void Add(int frame, in InputEvent e)
    {
        if (finished) return;
        var n = e.Format(frame, line);
        if (n < 0) return;
        try
        {
            writer.Write(line, 0, n);
            writer.Write('\n');
            pending = true;
        }
        catch (IOException error) { StopOnError(error); }
    }

    /// <summary>Call once a frame has run: what it recorded reaches the file.</summary>
    public void EndFrame()
    {
        if (!pending) return;
        pending = false;
        try { writer.Flush(); }
        catch (IOException e) { StopOnError(e); }
    }

    /// <summary>Closes the recording with the run's length and the hash of its bodies at the end (a run that never ran a frame has no end).</summary>
    public void Finish(int frames, string hash)
    {
        if (finished || frames < 1) return;
        finished = true;
        try
        {
            writer.WriteLine($"end {frames.ToString(CultureInfo.InvariantCulture)} {hash}");
            writer.Flush();
        }
        catch (IOException e) { StopOnError(e); }
    }

    void StopOnError(IOException e)
    {
        finished = true;
        Log.Warning($"Input recording stopped, {Path} could not be written: {e.Message}");
    }

    public void Dispose()
    {
        try { writer.Dispose(); }
        catch (IOException) { }
    }
}
