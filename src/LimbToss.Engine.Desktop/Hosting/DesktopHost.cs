using System.Diagnostics;
using LimbToss.Engine.Recording;
using Raylib_cs;

namespace LimbToss.Engine.Desktop;

/// <summary>
/// Runs the engine in a raylib window: each frame it polls input through the controls mapper, runs the
/// engine frame with the real frame time, draws the world as <see cref="Camera.Main"/> sees it, then the
/// overlay passes, and shows the result. It keeps <see cref="Screen"/> in step with the window, reports
/// focus changes as application pauses, toggles full screen on F11, saves a screenshot on F12, shows the
/// frame-time overlay on F3 (<see cref="FrameTime"/>), keeps the frame rate itself (so that the time
/// drawing takes can be told from the time spent waiting), shows each frame once the next engine frame
/// has run (<see cref="FramePresenter"/>), turns the load governor on (in real-time runs), and ends
/// on window close, <see cref="Application.Quit"/> or the frame limit, stopping the engine run.
/// A recorded run also writes each frame's input, window size and focus to its recording; a replay takes
/// all three from the recording instead of the devices (the window follows the recorded size).
/// Other backend parts attach through <see cref="Overlays"/>, <see cref="Hooks"/> and
/// <see cref="Textures"/> once <see cref="Started"/> has fired (the window and GPU exist from then on).
/// </summary>
public sealed class DesktopHost : IHost
{
    readonly DesktopOptions options;
    readonly ControlsMapper controls;
    readonly RecordingSink? recording;

    public DesktopHost(DesktopOptions options)
    {
        this.options = options;
        if (options.Recorder is { } recorder) recording = new RecordingSink(recorder);
        controls = new ControlsMapper(recording ?? (IInputSink)new InputFeedSink());
    }

    public InputRecorder? Recorder => options.Recorder;
    public InputReplay? Replay => options.Replay;

    public OverlayPasses Overlays { get; } = new();

    /// <summary>The frame-time overlay, shown and hidden with F3.</summary>
    public FrameTimeOverlay FrameTime { get; } = new();
    public FrameHooks Hooks { get; } = new();

    /// <summary>The atlas pages; valid while the host runs.</summary>
    public TextureCache Textures => textures ?? throw new InvalidOperationException("The host is not running.");

    /// <summary>The vertex batch, with the frame's draw-call count; valid while the host runs.</summary>
    public DrawBatch Batch => batch ?? throw new InvalidOperationException("The host is not running.");

    public WorldRenderer World => world ?? throw new InvalidOperationException("The host is not running.");

    /// <summary>Frames shown so far.</summary>
    public int FramesShown { get; private set; }

    /// <summary>Raised once the window, the GPU resources and the engine run exist, before the first frame: load scenes here.</summary>
    public event Action<DesktopHost>? Started;

    // The game's handler, after the backend parts that hang on Started.
    Action? gameStarted;

    event Action? IHost.Started
    {
        add => gameStarted += value;
        remove => gameStarted -= value;
    }

    readonly FramePresenter presenter = new();
    TextureCache? textures;
    DrawBatch? batch;
    WorldRenderer? world;
    bool focused = true;
    bool fullScreen;
    int appliedFps;

    /// <summary>
    /// Opens the window and runs until the end; returns the process exit status: 0, or 1 with one line on
    /// the error output when the window cannot open or the screenshot asked for could not be written.
    /// </summary>
    public int Run()
    {
        if (X11Display.Connect(out var display) is { } noDisplay) return Fail(noDisplay);
        ConfigFlags flags = 0;
        if (options.Resizable) flags |= ConfigFlags.ResizableWindow;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        // Raylib saves its own capture on F12 into the working folder it sees at start-up; point that at
        // a scratch folder (removed at the end), since the host saves F12 screenshots in the data folder.
        var scratch = Path.Combine(Path.GetTempPath(), $"limbtoss-capture-{Environment.ProcessId}");
        var workingFolder = Environment.CurrentDirectory;
        try
        {
            Directory.CreateDirectory(scratch);
            Environment.CurrentDirectory = scratch;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        try { Raylib.InitWindow(options.Width, options.Height, options.Title); }
        finally
        {
            Environment.CurrentDirectory = workingFolder;
            display?.Dispose();
        }
        if (!Raylib.IsWindowReady())
        {
            DeleteScratch(scratch);
            return Fail("Limb Toss cannot open its window.");
        }
        string? shotError = null;
        try
        {
            Raylib.SetExitKey(KeyboardKey.Null);
            // Raylib's own frame limit would wait inside the end of drawing; the host waits after it instead.
            Raylib.SetTargetFPS(0);
            appliedFps = options.TargetFps;
            if (Replay is { } played) Raylib.SetWindowSize(played.Recording.ScreenWidth, played.Recording.ScreenHeight);
            EngineRuntime.Start(options.Engine with
            {
                ScreenWidth = Replay?.Recording.ScreenWidth ?? Raylib.GetScreenWidth(),
                ScreenHeight = Replay?.Recording.ScreenHeight ?? Raylib.GetScreenHeight(),
            });
            Application.UrlOpener = SystemUrlOpener.Open;
            Recorder?.Screen(Screen.Width, Screen.Height);
            textures = new TextureCache();
            batch = new DrawBatch();
            world = new WorldRenderer(textures, batch);
            var input = new RaylibInput(controls);
            Overlays.Add("frame-time", FrameTimeOverlay.OverlayOrder, () =>
            {
                // Raylib draws the overlay's text itself, with straight alpha.
                if (FrameTime.Visible) batch.UseStraightAlpha();
                FrameTime.Draw();
            });
            // A run of fixed frame times repeats to the pixel; a governor going by real time would break that.
            LoadGovernor.Enabled = options.FixedFrameTime <= 0f;
            Started?.Invoke(this);
            gameStarted?.Invoke();
            var clock = Stopwatch.StartNew();
            var last = clock.Elapsed.TotalSeconds;
            while (!Raylib.WindowShouldClose() && !Application.QuitRequested && Replay?.IsOver(FramesShown) != true)
            {
                var now = clock.Elapsed.TotalSeconds;
                var dt = options.FixedFrameTime > 0f ? options.FixedFrameTime
                    : FramesShown == 0 ? 1f / (options.TargetFps > 0 ? options.TargetFps : 60) : (float)(now - last);
                last = now;
                var frameStart = clock.Elapsed.TotalSeconds;
                if (Replay is { } replay) FeedReplay(replay);
                else PollDevices(input);
                var wantScreenshot = input.Pressed(Key.F12);
                // Shift+F3 is a developer shortcut of the game's.
                if (input.Pressed(Key.F3) && !input.ShiftHeld) FrameTime.Visible = !FrameTime.Visible;
                Hooks.Run(HookStage.BeforeFrame);
                EngineLoop.RunFrame(dt);
                Recorder?.EndFrame();
                Hooks.Run(HookStage.AfterFrame);
                ApplyFullScreen();
                ApplyFrameRate();
                var lastFrame = options.MaxFrames > 0 && FramesShown + 1 >= options.MaxFrames;
                var drawStart = Stopwatch.GetTimestamp();
                shotError = DrawFrame(wantScreenshot ? Screenshot.NextPath() : null, lastFrame ? options.ScreenshotPath : null);
                FrameProfile.DrawTicks = Stopwatch.GetTimestamp() - drawStart;
                FrameProfile.DrawCalls = batch.DrawCallsLastFrame;
                FrameTime.Sample(dt, FrameProfile.DrawCalls);
                FramesShown++;
                if (lastFrame) break;
                Pace(clock, frameStart);
            }
            presenter.Present();
            var status = RecordingEnd.Close(Recorder, Replay, FramesShown);
            return shotError is null ? status : Fail($"Limb Toss could not write the screenshot {options.ScreenshotPath}: {shotError}.");
        }
        finally
        {
            // Also after a fault that escaped the frame: quit notices, settings written, scenes torn down.
            try { EngineRuntime.Stop(); }
            catch (Exception e) { Log.Exception(e, "stopping the engine run"); }
            Hooks.Run(HookStage.Shutdown);
            world = null;
            batch?.Dispose();
            batch = null;
            textures?.Dispose();
            textures = null;
            Raylib.CloseWindow();
            DeleteScratch(scratch);
        }
    }

    static int Fail(string line)
    {
        Console.Error.WriteLine(line);
        return 1;
    }

    static void DeleteScratch(string scratch)
    {
        try { Directory.Delete(scratch, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Shows the last frame, then draws this one and hands it to the GPU, saving the screenshots asked for; why the final one failed, if it did.</summary>
    string? DrawFrame(string? userShot, string? finalShot)
    {
        var b = batch!;
        textures!.BeginFrame();
        presenter.Present();
        Raylib.BeginDrawing();
        var camera = Camera.Main;
        Raylib.ClearBackground(camera is null ? new Raylib_cs.Color(0, 0, 0, 255) : TextureCache.ToRl(camera.BackgroundColor with { A = 1f }));
        if (camera is not null) world!.Draw(camera);
        b.Reset();
        Overlays.DrawAll(b);
        b.Flush();
        if (userShot is not null && Screenshot.Save(b, userShot) is { } userError) Log.Warning($"Screenshot not saved: {userShot}: {userError}");
        var finalError = finalShot is null ? null : Screenshot.Save(b, finalShot);
        b.EndFrame();
        presenter.Submit();
        return finalError;
    }

    void PollDevices(RaylibInput input)
    {
        if (recording is not null) recording.Frame = FramesShown;
        SyncWindow();
        input.Poll();
        if (input.Pressed(Key.F11)) Screen.FullScreen = !Screen.FullScreen;
    }

    void SyncWindow()
    {
        var w = Raylib.GetScreenWidth();
        var h = Raylib.GetScreenHeight();
        if (w != Screen.Width || h != Screen.Height) Send(InputEvent.Size(w, h));
        var nowFocused = Raylib.IsWindowFocused();
        if (nowFocused == focused) return;
        focused = nowFocused;
        if (!focused) controls.CancelAll();
        Send(InputEvent.Paused(!focused));
    }

    void Send(in InputEvent e)
    {
        if (recording is not null) recording.Send(e);
        else e.Apply();
    }

    // The recording stands in for the devices; the window only follows the size it gives.
    void FeedReplay(InputReplay replay)
    {
        replay.Feed(FramesShown);
        if (Screen.Width != Raylib.GetScreenWidth() || Screen.Height != Raylib.GetScreenHeight()) Raylib.SetWindowSize(Screen.Width, Screen.Height);
    }

    // Game code sets the frame rate it wants (-1 leaves it to the host).
    void ApplyFrameRate() => appliedFps = Time.TargetFrameRate < 0 ? options.TargetFps : Time.TargetFrameRate;

    // Waits out the rest of the frame at the frame rate wanted (none when it is 0 or less): sleeps while
    // more than 2 ms are left, then spins, as the sleep may overshoot by a millisecond or so.
    void Pace(Stopwatch clock, double frameStart)
    {
        if (appliedFps <= 0) return;
        var until = frameStart + 1.0 / appliedFps;
        while (true)
        {
            var left = until - clock.Elapsed.TotalSeconds;
            if (left <= 0) return;
            if (left > 0.002) Thread.Sleep(TimeSpan.FromSeconds(left - 0.002));
            else Thread.SpinWait(50);
        }
    }

    void ApplyFullScreen()
    {
        if (Screen.FullScreen == fullScreen) return;
        fullScreen = Screen.FullScreen;
        Raylib.ToggleBorderlessWindowed();
    }
}
