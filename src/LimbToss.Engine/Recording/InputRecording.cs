using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.RegularExpressions;

namespace LimbToss.Engine.Recording;

/// <summary>
/// A recorded run, as read back from its file: what it started from (seed, the game's options, window
/// size, the stored files it began with) and the input of every frame, with the frame count and the
/// bodies' hash it ended on when the recording was closed properly. The file is text, one item a line:
/// <code>
/// limbtoss-input 1
/// seed 7
/// options --map Default
/// screen 1280 720
/// state settings.json eyJpbnRzIjp7fX0=
/// 12 down 0 640 360.5
/// 12 press 640 360.5
/// end 600 3f0c…
/// </code>
/// Everything is checked as it is read: a file of another kind, of another version, too large, or with
/// one wrong line is refused whole, with the line and the reason.
/// </summary>
public sealed partial class InputRecording
{
    public const string Magic = "limbtoss-input";
    public const int Version = 1;

    /// <summary>Larger than an hour of busy play; a file past it is not a recording of ours.</summary>
    public const int MaxBytes = 64 << 20;

    /// <summary>The most one stored file may hold.</summary>
    public const int MaxStateBytes = 1 << 20;

    const int MaxOptions = 32;
    const int MaxStates = 16;
    const int MaxSize = 32768;
    // Far outside any window, but keeps a hostile number from reaching the game.
    const float MaxCoordinate = 1_000_000f;

    public int Seed { get; private set; }
    public IReadOnlyList<string> Options { get; private set; } = [];
    public int ScreenWidth { get; private set; }
    public int ScreenHeight { get; private set; }
    /// <summary>The stored files the run started from, by their names in the data folder.</summary>
    public IReadOnlyDictionary<string, byte[]> State => state;
    public IReadOnlyList<(int Frame, InputEvent Event)> Events => events;

    /// <summary>Frames the recorded run lasted, when its end was recorded.</summary>
    public int? EndFrames { get; private set; }

    /// <summary>The bodies' hash the recorded run ended on, when its end was recorded.</summary>
    public string? EndHash { get; private set; }

    /// <summary>Frames a replay runs: the recorded length, or up to the last recorded input of a cut-off recording.</summary>
    public int Frames => EndFrames ?? (events.Count == 0 ? 1 : events[^1].Frame + 1);

    readonly Dictionary<string, byte[]> state = new(StringComparer.Ordinal);
    readonly List<(int Frame, InputEvent Event)> events = new();

    /// <summary>
    /// Reads the recording in <paramref name="path"/>. Throws <see cref="InvalidDataException"/> (with
    /// the line and reason) for a file that is not a well-formed recording, and the IO exceptions of a file
    /// that cannot be read.
    /// </summary>
    public static InputRecording Read(string path)
    {
        // A pipe would hold the start up and a device would never end: only a regular file of a sane size is read.
        switch (FileProbe.Of(path))
        {
            case FileType.Missing: throw new FileNotFoundException($"{path} does not exist.", path);
            case FileType.Directory: throw new InvalidDataException("it is a folder");
            case FileType.Other: throw new InvalidDataException("it is not a regular file (a device, pipe or socket)");
        }
        if (new FileInfo(path).Length > MaxBytes) throw new InvalidDataException($"it is larger than {MaxBytes >> 20} MB");
        var bytes = SafeFile.ReadAllBytes(path, MaxBytes);
        string text;
        try { text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes); }
        catch (DecoderFallbackException) { throw new InvalidDataException("it is not text"); }
        return Parse(text);
    }

    /// <summary>Reads a recording from its text; throws <see cref="InvalidDataException"/> naming the first wrong line.</summary>
    public static InputRecording Parse(string text)
    {
        var recording = new InputRecording();
        var lines = text.Split('\n');
        // A file ends with a line break; what follows the last one is only allowed to be nothing.
        var count = lines.Length > 0 && lines[^1].Length == 0 ? lines.Length - 1 : lines.Length;
        var stage = Stage.Magic;
        for (var i = 0; i < count; i++)
        {
            try { stage = recording.ReadLine(lines[i].TrimEnd('\r').Split(' '), stage); }
            catch (FormatException e) { throw new InvalidDataException($"line {i + 1}: {e.Message}"); }
        }
        if (stage < Stage.Events) throw new InvalidDataException(stage == Stage.Magic ? "it is empty" : "its header is cut short");
        return recording;
    }

    enum Stage { Magic, Seed, Options, Screen, Events, Ended }

    Stage ReadLine(string[] w, Stage stage)
    {
        switch (stage)
        {
            case Stage.Magic:
                if (w.Length != 2 || w[0] != Magic) throw new FormatException("this is not a Limb Toss input recording");
                if (w[1] != Version.ToString(CultureInfo.InvariantCulture)) throw new FormatException($"version {w[1]} is not the version this game reads ({Version})");
                return Stage.Seed;
            case Stage.Seed:
                Expect(w, "seed", 2);
                Seed = Int(w[1], int.MinValue, int.MaxValue);
                return Stage.Options;
            case Stage.Options:
                if (w[0] != "options") throw new FormatException("expected \"options\"");
                if (w.Length - 1 > MaxOptions) throw new FormatException("too many options");
                Options = w[1..].Where(o => o.Length > 0).ToArray();
                if (Options.Any(o => o.Length > 200)) throw new FormatException("an option is too long");
                return Stage.Screen;
            case Stage.Screen:
                Expect(w, "screen", 3);
                ScreenWidth = Int(w[1], 1, MaxSize);
                ScreenHeight = Int(w[2], 1, MaxSize);
                return Stage.Events;
            case Stage.Events:
                if (w[0] == "state") ReadState(w);
                else if (w[0] == "end") ReadEnd(w);
                else ReadEvent(w);
                return w[0] == "end" ? Stage.Ended : Stage.Events;
            default:
                throw new FormatException("nothing may follow the end");
        }
    }

    void ReadState(string[] w)
    {
        Expect(w, "state", 3);
        if (events.Count > 0) throw new FormatException("stored files come before the input");
        var name = w[1];
        if (!IsPlainFileName(name)) throw new FormatException($"\"{name}\" is not a plain file name");
        if (state.Count >= MaxStates || state.ContainsKey(name)) throw new FormatException($"stored file {name} is given twice, or too many are");
        if (w[2].Length > (MaxStateBytes + 2) / 3 * 4) throw new FormatException($"stored file {name} is larger than {MaxStateBytes >> 10} KB");
        try { state[name] = Convert.FromBase64String(w[2]); }
        catch (FormatException) { throw new FormatException($"stored file {name} is not in Base64"); }
    }

    void ReadEnd(string[] w)
    {
        Expect(w, "end", 3);
        var frames = Int(w[1], 1, int.MaxValue);
        if (events.Count > 0 && frames <= events[^1].Frame) throw new FormatException("the end comes before the last input");
        if (w[2].Length is 0 or > 128 || !w[2].All(char.IsAsciiHexDigitLower)) throw new FormatException("the hash is not a hash");
        EndFrames = frames;
        EndHash = w[2];
    }

    void ReadEvent(string[] w)
    {
        var frame = Int(w[0], 0, int.MaxValue - 1);
        if (events.Count > 0 && frame < events[^1].Frame) throw new FormatException("frames go backwards");
        if (w.Length < 2 || !InputEvent.TryKind(w[1], out var kind)) throw new FormatException($"\"{(w.Length < 2 ? "" : w[1])}\" is not an input event");
        var e = kind switch
        {
            InputEventKind.FingerDown or InputEventKind.FingerMove or InputEventKind.FingerUp or InputEventKind.FingerCancel =>
                Args(w, 3) is var a ? new InputEvent(kind, Int(a[0], 0, InputEvent.MaxFinger), Point(a[1], a[2])) : default,
            InputEventKind.PointerDown or InputEventKind.PointerUp or InputEventKind.PointerMove =>
                Args(w, 2) is var b ? new InputEvent(kind, Position: Point(b[0], b[1])) : default,
            InputEventKind.Scroll => new InputEvent(kind, Amount: Float(Args(w, 1)[0], 1000f)),
            InputEventKind.KeyDown or InputEventKind.KeyUp => new InputEvent(kind, Key: KeyOf(Args(w, 1)[0])),
            InputEventKind.ScreenSize => Args(w, 2) is var c ? InputEvent.Size(Int(c[0], 1, MaxSize), Int(c[1], 1, MaxSize)) : default,
            InputEventKind.Text => InputEvent.Typed(Int(Args(w, 1)[0], 0x20, 0x10ffff)),
            _ => InputEvent.Paused(Int(Args(w, 1)[0], 0, 1) == 1),
        };
        events.Add((frame, e));
    }

    /// <summary>Writes the stored files the run started from into <paramref name="folder"/>, the data folder of its replay.</summary>
    public void WriteState(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, data) in state) File.WriteAllBytes(System.IO.Path.Combine(folder, name), data);
    }

    /// <summary>
    /// A name a replay may give a file in its own data folder: letters, digits, '.', '_' and '-', no
    /// folder and no way out of it, and none of the names Windows keeps for its devices.
    /// </summary>
    public static bool IsPlainFileName(string name) =>
        name.Length is > 0 and <= 128 && name.Trim('.').Length > 0 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-')
        && !DeviceName().IsMatch(name);

    [GeneratedRegex(@"^(CON|PRN|AUX|NUL|COM[0-9]|LPT[0-9])(\.|$)", RegexOptions.IgnoreCase)]
    private static partial Regex DeviceName();

    static void Expect(string[] w, string word, int length)
    {
        if (w[0] != word) throw new FormatException($"expected \"{word}\"");
        if (w.Length != length) throw new FormatException($"\"{word}\" takes {length - 1} value{(length == 2 ? "" : "s")}");
    }

    static string[] Args(string[] w, int count) =>
        w.Length == count + 2 ? w[2..] : throw new FormatException($"\"{w[1]}\" takes {count} value{(count == 1 ? "" : "s")}");

    static int Int(string s, int min, int max) =>
        int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v) && v >= min && v <= max
            ? v : throw new FormatException($"\"{s}\" is not a whole number from {min} to {max}");

    static float Float(string s, float limit) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v) && MathF.Abs(v) <= limit
            ? v : throw new FormatException($"\"{s}\" is not a number within ±{limit.ToString(CultureInfo.InvariantCulture)}");

    static Vector2 Point(string x, string y) => new(Float(x, MaxCoordinate), Float(y, MaxCoordinate));

    static Key KeyOf(string s) =>
        s.Length > 0 && char.IsAsciiLetterUpper(s[0]) && Enum.TryParse<Key>(s, ignoreCase: false, out var k) && Enum.IsDefined(k)
            ? k : throw new FormatException($"\"{s}\" is not a key the game reads");
}
