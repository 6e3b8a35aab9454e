/*
 * Launches the game through GameLaunch.Run without a window, first with scripted input and a
 * recorder, then from the recording. Play supplies the input by frame number and notes in fields
 * what happened, and the test checks these before it relies on the recording. Replay writes the
 * recorded state to a new folder, launches again and returns the exit status with the console
 * text. The runs share the launch options and the seed, and their files lie under one root folder
 * that Dispose deletes.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.Recording;
using LimbToss.Game.Spawning;
using LimbToss.Game.UI;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.Frame;

/// <summary>
/// A run of the game launched as the executable launches it, with a player's input recorded, replays
/// from its recording alone in a fresh data folder and ends on the same bodies; a replay fed other input
/// says it did not repeat. The player picks a pistol, drops it, throws the human and fires at him.
/// </summary>
public sealed class RecordedRunTests : IDisposable
{
    /// <summary>
    /// Caps the recorded run and also places the last case of Play, at frame 419, so a shorter run
    /// would cut off the script.
    /// </summary>
    const int Frames = 420;
    /// <summary>
    /// Written to the player's folder before launch. Language and birth are marked as given, ads
    /// have no fill and consent is accepted by itself, because Play never taps on any of these.
    /// </summary>
    const string Settings = """{"ints":{"Language":1,"Born":1,"services.ads.no_fill":1},"floats":{},"strings":{"services.consent.auto_answer":"accept"}}""";

    readonly string root = Path.Combine(Path.GetTempPath(), "limbtoss-recorded-" + Guid.NewGuid().ToString("N"));
    readonly LaunchOptions options = new() { Map = GameMap.Default };
    string Recording => Path.Combine(root, "run.txt");

    // What the recorded run did, seen at its last frame.
    bool pistolListed, fired, humanMoved;
    /// <summary>
    /// Taken at frame 230, before the drag. The drag's points are measured from this fixed place,
    /// not from the moving body, and so is the final distance.
    /// </summary>
    Vector3 humanAt;

    public RecordedRunTests() => Directory.CreateDirectory(Path.Combine(root, "player"));

    public void Dispose()
    {
        // A folder that cannot be deleted because of an IOException is left behind without failing
        // the test.
        try { Directory.Delete(root, recursive: true); }
        catch (IOException) { }
    }

    [Fact]
    public void A_recorded_run_replays_headless_to_the_same_bodies_and_other_input_does_not()
    {
        File.WriteAllText(Path.Combine(root, "player", LimbToss.Engine.Settings.FileName), Settings);
        int status;
        // The block closes the recorder before the file is read below.
        using (var recorder = InputRecorder.Create(Recording, 11, ["--map", "Default"]))
        {
            var host = new HeadlessRun(new HeadlessRunOptions
            {
                Engine = Run(Path.Combine(root, "player")),
                MaxFrames = Frames,
                Recorder = recorder,
                Devices = Play,
            });
            status = GameLaunch.Run(host, options);
        }
        Assert.Equal(0, status);
        // Without this check a run in which nothing happened could be recorded and repeated, and
        // the test would still pass.
        Assert.True(pistolListed && fired && humanMoved, $"the player's script missed: pistol {pistolListed}, fired {fired}, human moved {humanMoved}");

        var recording = InputRecording.Read(Recording);
        Assert.Equal((11, Frames), (recording.Seed, recording.Frames));
        Assert.Contains(LimbToss.Engine.Settings.FileName, recording.State.Keys);
        Assert.Equal((0, $"Replay of run.txt repeated the recording: {Frames} frames, bodies {recording.EndHash}."), Replay(recording, "replay"));

        // The throw is dragged a little further: the human lands elsewhere.
        var events = File.ReadAllLines(Recording);
        var move = Array.FindIndex(events, l => l.StartsWith("235 move 0 ", StringComparison.Ordinal));
        // Drops the last number of the move at frame 235 and puts 700 in its place. Had no line
        // matched, move would be -1 and this would throw.
        events[move] = string.Join(' ', events[move].Split(' ')[..^1]) + " 700";
        var (other, line) = Replay(InputRecording.Parse(string.Join('\n', events) + "\n"), "other");
        Assert.Equal(1, other);
        Assert.StartsWith("Replay of run.txt did not repeat the recording:", line);
    }

    [Fact]
    public void A_recording_keeps_each_stored_file_the_game_writes()
    {
        File.WriteAllText(Path.Combine(root, "player", LimbToss.Engine.Settings.FileName), Settings);
        var kept = new List<string>();
        var host = new HeadlessRun(new HeadlessRunOptions
        {
            Engine = Run(Path.Combine(root, "player")),
            MaxFrames = 200,
            Devices = (frame, _) =>
            {
                // Frames count from 0, so 199 is the last of the 200.
                if (frame != 199) return;
                // By now the consent is answered and stored; the save store writes its records when asked.
                Game.Persistence.RuntimeStorageData.SaveAllData();
                kept.AddRange(Game.Persistence.StoredState.Files().Where(File.Exists).Select(Path.GetFileName)!);
            },
        });
        Assert.Equal(0, GameLaunch.Run(host, options));
        Assert.Equal(4, kept.Count);
        Assert.Contains(LimbToss.Engine.Settings.FileName, kept);
        Assert.Contains("consent.json", kept);
    }

    (int Status, string Line) Replay(InputRecording recording, string folder)
    {
        var data = Path.Combine(root, folder);
        // The stored files must be in place before the launch, since the game starts from them.
        recording.WriteState(data);
        var said = new StringWriter();
        var (stdout, stderr) = (Console.Out, Console.Error);
        // The verdict is printed to the console, so both streams go to one writer, and the finally
        // block gives them back even if the run throws.
        Console.SetOut(said);
        Console.SetError(said);
        try
        {
            var status = GameLaunch.Run(new HeadlessRun(new HeadlessRunOptions { Engine = Run(data), Replay = new InputReplay(recording, "run.txt") }), options);
            return (status, said.ToString().Trim());
        }
        finally
        {
            Console.SetOut(stdout);
            Console.SetError(stderr);
        }
    }

    /// <summary>
    /// The seed equals the one given to the recorder. Console logging is off because Replay's
    /// caller compares the whole output with a single line.
    /// </summary>
    static EngineOptions Run(string folder) => new() { DataFolder = folder, Seed = 11, LogToConsole = false };

    // The player, frame by frame: taps and drags at what the screen shows.
    void Play(int frame, List<InputEvent> input)
    {
        switch (frame)
        {
            case 150: Press(input, Centre(FindItemButton(PoolName.Pistol))); break;
            case 152: Release(input, Centre(FindItemButton(PoolName.Pistol))); break;
            case 160: Press(input, new Vector2(Screen.Width * 0.75f, Screen.Height * 0.5f)); break;
            case 162: Release(input, new Vector2(Screen.Width * 0.75f, Screen.Height * 0.5f)); break;
            case 230:
                humanAt = Human().Transform.Position;
                Press(input, ScreenPoint(Human().Transform.Position));
                break;
            // Moves along a straight line: frame 235 is (200, 125) from the start and frame 239 is
            // (360, 225), so the release at (400, 250) continues it.
            case > 230 and < 240: Move(input, ScreenPoint(humanAt) + new Vector2(40f * (frame - 230), 25f * (frame - 230))); break;
            case 240: Release(input, ScreenPoint(humanAt) + new Vector2(400f, 250f)); break;
            case 330:
                Press(input, ScreenPoint(Pistol().Transform.Position));
                break;
            // A second finger goes down on the human while finger 0 still holds the pistol; both
            // stay until frame 380.
            case 334: input.Add(new InputEvent(InputEventKind.FingerDown, 1, ScreenPoint(Human().Transform.Position))); break;
            case > 334 and < 380:
                // Once true it stays true, so the weapon need not be in use on the last frame
                // watched.
                fired |= Pistol().GetComponent<WeaponCore>()!.IsUsing;
                break;
            case 380:
                input.Add(new InputEvent(InputEventKind.FingerUp, 1, ScreenPoint(Human().Transform.Position)));
                Release(input, ScreenPoint(Pistol().Transform.Position));
                break;
            case Frames - 1:
                pistolListed = SpawnSystem.Instance.lstObject.Any(g => g.Name == nameof(PoolName.Pistol));
                humanMoved = Vector3.Distance(Human().Transform.Position, humanAt) > 1f;
                break;
        }
    }

    static void Press(List<InputEvent> input, Vector2 at)
    {
        input.Add(new InputEvent(InputEventKind.FingerDown, 0, at));
        // Finger 0 is sent as a touch and as the pointer, while the second finger in Play is sent
        // as a touch only.
        input.Add(new InputEvent(InputEventKind.PointerDown, Position: at));
    }

    static void Move(List<InputEvent> input, Vector2 at)
    {
        input.Add(new InputEvent(InputEventKind.FingerMove, 0, at));
        // A moving pointer that is held is sent as PointerDown again at its new place.
        input.Add(new InputEvent(InputEventKind.PointerDown, Position: at));
    }

    static void Release(List<InputEvent> input, Vector2 at)
    {
        input.Add(new InputEvent(InputEventKind.FingerUp, 0, at));
        input.Add(new InputEvent(InputEventKind.PointerUp, Position: at));
    }

    /// <summary>
    /// Throws unless exactly one active button carries the item, so a tap cannot go to a hidden or
    /// ambiguous one.
    /// </summary>
    static ItemUI FindItemButton(PoolName item) =>
        GameObject.FindObjectsOfType<ItemUI>().Single(i => i.id == item && i.GameObject.ActiveInHierarchy);

    static Vector2 Centre(Component c)
    {
        var r = c.GetComponent<LimbToss.Engine.UI.UiRect>()!.ScreenRect;
        return new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f);
    }

    /// <summary>
    /// Gives the part body-1, not the character's root, so the drag, the aim and the distance check
    /// all follow that part. It throws if no character is listed.
    /// </summary>
    static GameObject Human() => SpawnSystem.Instance.lstObject.First(g => g.Name == nameof(PoolName.Character)).Transform.FindChildByParent("body-1")!.GameObject;

    static GameObject Pistol() => SpawnSystem.Instance.lstObject.First(g => g.Name == nameof(PoolName.Pistol));

    static Vector2 ScreenPoint(Vector3 world) => Camera.Main!.WorldToScreenPoint(new Vector2(world.X, world.Y));
}
