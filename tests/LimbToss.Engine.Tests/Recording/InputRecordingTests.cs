/*
 * Covers the text format of input recordings from writing to replay. InputRecorder writes a file,
 * InputRecording.Read or Parse turns it back into settings, stored files and events, and
 * InputReplay.Verdict compares a finished run with the recorded end. The format has a fixed order:
 * version, seed, options, screen size, stored files, input by frame, and last an optional end with
 * frame count and hash. Tests that need real files put them in a temporary folder; the others
 * parse strings.
 */
using System.Numerics;
using LimbToss.Engine.Recording;

namespace LimbToss.Engine.Tests.Recording;

/// <summary>A recording reads back as it was written, a cut-off one still plays, and a wrong or hostile file is refused whole, naming the line.</summary>
public sealed class InputRecordingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one gets a folder of its own,
    /// created by the constructor and deleted by Dispose.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "limbtoss-recording-" + Guid.NewGuid().ToString("N"));

    public InputRecordingTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Frame numbers never go down, though several events may share one, because the reader refuses
    /// frames that go backwards. Values such as 599.99994 and 1e-7 are there because they are lost
    /// if numbers are written with too few digits.
    /// </summary>
    static readonly (int Frame, InputEvent Event)[] EveryKind =
    [
        (0, InputEvent.Size(1024, 600)),
        (0, new InputEvent(InputEventKind.PointerMove, Position: new Vector2(0.1f, 599.99994f))),
        (3, new InputEvent(InputEventKind.FingerDown, 0, new Vector2(640.25f, 360f))),
        (3, new InputEvent(InputEventKind.PointerDown, Position: new Vector2(640.25f, 360f))),
        (4, new InputEvent(InputEventKind.FingerMove, 0, new Vector2(1e-7f, -3.5f))),
        (4, new InputEvent(InputEventKind.FingerDown, 1, new Vector2(900f, 100f))),
        (9, new InputEvent(InputEventKind.FingerUp, 1, new Vector2(901f, 99f))),
        (9, new InputEvent(InputEventKind.FingerCancel, 0, new Vector2(641f, 361f))),
        (9, new InputEvent(InputEventKind.PointerUp, Position: new Vector2(641f, 361f))),
        (12, new InputEvent(InputEventKind.Scroll, Amount: -1.5f)),
        (12, new InputEvent(InputEventKind.KeyDown, Key: Key.F11)),
        (13, new InputEvent(InputEventKind.KeyUp, Key: Key.Backspace)),
        (20, InputEvent.Paused(true)),
        (21, InputEvent.Paused(false)),
    ];

    [Fact]
    public void What_a_recorder_writes_reads_back_bit_for_bit()
    {
        var path = Path.Combine(folder, "run.txt");
        // A negative seed and options that begin with dashes must come back unchanged. The inner
        // block closes the recorder before the file is read.
        using (var recorder = InputRecorder.Create(path, -42, ["--map", "Space", "--dev-spawn", "crate"]))
        {
            // The screen and the stored files go in before the first event, as the reader accepts
            // them only in that order.
            recorder.Screen(1280, 720);
            recorder.State("settings.json", "{\"ints\":{}}"u8);
            // Bytes such as 0 and 255 are not plain text, so this shows that stored files survive
            // the Base64 form they have in the recording.
            recorder.State("2131415", [0, 255, 7]);
            foreach (var (frame, e) in EveryKind) recorder.Add(frame, e);
            recorder.EndFrame();
            recorder.Finish(30, "00ff00ff00ff00ff00ff00ff00ff00ff");
        }

        var r = InputRecording.Read(path);
        Assert.Equal(-42, r.Seed);
        Assert.Equal(["--map", "Space", "--dev-spawn", "crate"], r.Options);
        // The recorded screen keeps its 1280 by 720; the later size event of 1024 by 600 stays
        // among the events and does not replace it.
        Assert.Equal((1280, 720), (r.ScreenWidth, r.ScreenHeight));
        Assert.Equal("{\"ints\":{}}"u8.ToArray(), r.State["settings.json"]);
        Assert.Equal([0, 255, 7], r.State["2131415"]);
        Assert.Equal(EveryKind, r.Events);
        Assert.Equal((30, "00ff00ff00ff00ff00ff00ff00ff00ff"), (r.EndFrames, r.EndHash));
        // The frame count comes from the end line, not from the last event on frame 21.
        Assert.Equal(30, r.Frames);
    }

    [Fact]
    public void A_recording_cut_off_mid_run_keeps_the_input_of_every_finished_frame()
    {
        var path = Path.Combine(folder, "cut.txt");
        var recorder = InputRecorder.Create(path, 1, []);
        recorder.Screen(800, 600);
        recorder.Add(5, new InputEvent(InputEventKind.PointerDown, Position: new Vector2(10f, 20f)));
        // EndFrame must bring the frame's input as far as the file, since the read below happens
        // with the recorder still open.
        recorder.EndFrame();
        // The run dies here: the file is neither finished nor closed.
        var r = InputRecording.Read(path);
        Assert.Single(r.Events);
        Assert.Null(r.EndHash);
        // Without an end line the count is the last event's frame plus one, as frames start at 0:
        // 5 + 1 = 6.
        Assert.Equal(6, r.Frames);
        // Closed only now, after the read, so that Dispose can delete the folder; some systems
        // refuse to delete an open file.
        recorder.Dispose();
    }

    const string Header = "limbtoss-input 1\nseed 7\noptions --map Default\nscreen 1280 720\n";

    /// <summary>
    /// Each row pairs a text with the start of the message it must give. Key names are matched
    /// exactly, so "escape" and the number 5 are both refused. An end of 9 after input on frame 9
    /// is refused too, because 9 frames are numbered 0 to 8. A line with only a frame number is
    /// reported with an empty event name. Repeated or late stored files are named by the line that
    /// breaks the rule, not by the first one.
    /// </summary>
    public static TheoryData<string, string> Wrong => new()
    {
        { "", "it is empty" },
        { "{\"ints\":{}}\n", "line 1: this is not a Limb Toss input recording" },
        { "limbtoss-input 2\n", "line 1: version 2 is not the version this game reads (1)" },
        { "limbtoss-input 1\nseed 7\n", "its header is cut short" },
        { "limbtoss-input 1\nseed seven\n", "line 2: \"seven\" is not a whole number" },
        { "limbtoss-input 1\nseed 7\noptions\nscreen 0 720\n", "line 4: \"0\" is not a whole number from 1 to 32768" },
        { "limbtoss-input 1\nseed 7\noptions\nscreen 1280 99999\n", "line 4: \"99999\" is not a whole number from 1 to 32768" },
        { Header + "state ../../etc/passwd AAAA\n", "line 5: \"../../etc/passwd\" is not a plain file name" },
        { Header + "state .. AAAA\n", "line 5: \"..\" is not a plain file name" },
        { Header + "state nul.json AAAA\n", "line 5: \"nul.json\" is not a plain file name" },
        { Header + "state settings.json not*base64\n", "line 5: stored file settings.json is not in Base64" },
        { Header + "state a AAAA\nstate a AAAA\n", "line 6: stored file a is given twice" },
        { Header + "3 hover 1 1\nstate a AAAA\n", "line 6: stored files come before the input" },
        { Header + "5 hover 1 1\n4 hover 1 1\n", "line 6: frames go backwards" },
        { Header + "-1 hover 1 1\n", "line 5: \"-1\" is not a whole number" },
        { Header + "1 jump 1 1\n", "line 5: \"jump\" is not an input event" },
        { Header + "1\n", "line 5: \"\" is not an input event" },
        { Header + "1 down 10 1 1\n", "line 5: \"10\" is not a whole number from 0 to 9" },
        { Header + "1 down 0 NaN 1\n", "line 5: \"NaN\" is not a number" },
        { Header + "1 press Infinity 1\n", "line 5: \"Infinity\" is not a number" },
        { Header + "1 press 1e30 1\n", "line 5: \"1e30\" is not a number" },
        { Header + "1 press 1\n", "line 5: \"press\" takes 2 values" },
        { Header + "1 wheel 1 2\n", "line 5: \"wheel\" takes 1 value" },
        { Header + "1 key Tab\n", "line 5: \"Tab\" is not a key the game reads" },
        { Header + "1 key 5\n", "line 5: \"5\" is not a key the game reads" },
        { Header + "1 keyup escape\n", "line 5: \"escape\" is not a key the game reads" },
        { Header + "1 pause 2\n", "line 5: \"2\" is not a whole number from 0 to 1" },
        { Header + "9 hover 1 1\nend 9 abcdef\n", "line 6: the end comes before the last input" },
        { Header + "end 9 ABC;rm\n", "line 5: the hash is not a hash" },
        { Header + "end 9 abcdef\n1 hover 1 1\n", "line 6: nothing may follow the end" },
    };

    [Theory]
    [MemberData(nameof(Wrong))]
    public void A_wrong_recording_is_refused_with_its_line_and_reason(string text, string reason)
    {
        var e = Assert.Throws<InvalidDataException>(() => InputRecording.Parse(text));
        // Only the start is compared, so a message may go on after the reason.
        Assert.StartsWith(reason, e.Message);
    }

    [Fact]
    public void A_file_that_is_not_text_or_never_ends_is_refused_without_reading_it_all()
    {
        var binary = Path.Combine(folder, "binary");
        // 0xff and 0xfe cannot occur in UTF-8, so the file fails as text after its first letter.
        File.WriteAllBytes(binary, [0x6c, 0xff, 0xfe, 0x00]);
        Assert.Equal("it is not text", Assert.Throws<InvalidDataException>(() => InputRecording.Read(binary)).Message);
        var huge = Path.Combine(folder, "huge");
        // SetLength gives the file its size without writing the content, so going one byte over
        // the limit costs the test little.
        using (var f = File.Create(huge)) f.SetLength(InputRecording.MaxBytes + 1L);
        Assert.Equal("it is larger than 64 MB", Assert.Throws<InvalidDataException>(() => InputRecording.Read(huge)).Message);
        // /dev/zero delivers bytes without end, so reading it to its end would never return; it
        // has to be refused by its kind. The path exists only on systems like Linux, hence the
        // condition.
        if (OperatingSystem.IsLinux())
            Assert.Equal("it is not a regular file (a device, pipe or socket)", Assert.Throws<InvalidDataException>(() => InputRecording.Read("/dev/zero")).Message);
    }

    [Fact]
    public void Windows_line_ends_read_the_same()
    {
        // Every line end is turned into CR LF, header included, so a stray CR would spoil the last
        // value on a line, such as the key name or the hash.
        var r = InputRecording.Parse((Header + "2 key Space\nend 3 abc\n").Replace("\n", "\r\n"));
        Assert.Equal([(2, new InputEvent(InputEventKind.KeyDown, Key: Key.Space))], r.Events);
        Assert.Equal(3, r.Frames);
    }

    /// <summary>
    /// The columns are the lines after the header, the frames the replay ran, its final hash, the
    /// expected status and the expected report. Only a full run with a different hash gives 1. A
    /// replay stopped early, or a recording without an end, gives 0 because there is nothing to
    /// compare. In the third row the last input is on frame 59, which makes 60 frames.
    /// </summary>
    public static TheoryData<string, int, string, int, string> Verdicts => new()
    {
        { "end 60 abc\n", 60, "abc", 0, "Replay of run.txt repeated the recording: 60 frames, bodies abc." },
        { "end 60 abc\n", 60, "abd", 1, "Replay of run.txt did not repeat the recording: after 60 frames the bodies hash abd, the recording ended on abc." },
        { "59 hover 1 1\n", 60, "abd", 0, "Replay of run.txt ran its 60 frames; the recording has no end (it was cut off), so nothing to compare. Bodies abd." },
        { "end 60 abc\n", 12, "abd", 0, "Replay of run.txt stopped after 12 of its 60 frames; nothing to compare." },
    };

    /// <summary>
    /// No game runs here: Verdict gets the frame count and hash directly, so the report is tested
    /// apart from the simulation.
    /// </summary>
    [Theory]
    [MemberData(nameof(Verdicts))]
    public void A_replay_reports_whether_it_repeated_the_recording(string tail, int frames, string hash, int status, string line) =>
        Assert.Equal((status, line), new InputReplay(InputRecording.Parse(Header + tail), "run.txt").Verdict(frames, hash));
}
