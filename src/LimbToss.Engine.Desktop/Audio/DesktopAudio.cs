using Raylib_cs;

namespace LimbToss.Engine.Desktop;

/// <summary>
/// The sound device for the desktop host. <see cref="Init"/> opens it and makes raylib the engine's audio
/// backend; without a device the game runs silent after one warning. The engine's audio step refills
/// the streams every frame, so <see cref="Update"/> is only needed outside frames (a long load).
/// <see cref="Shutdown"/> before the window closes.
/// </summary>
public static class DesktopAudio
{
    /// <summary>Frames per half of a stream's buffer: about 0.1 s at the music's rate, so a slow frame does not starve it.</summary>
    public const int StreamBufferFrames = 4096;

    static RaylibAudioBackend? backend;
    static bool warned;

    public static bool IsReady => backend is not null;

    /// <summary>Opens the device when <paramref name="host"/> starts (before the game's scenes load) and closes it when the host ends.</summary>
    public static void Attach(DesktopHost host)
    {
        host.Hooks.Add("audio", HookStage.Shutdown, Shutdown);
        host.Started += _ => Init();
    }

    /// <summary>Opens the device; false (and one warning in the log) when there is none. Safe to call again.</summary>
    public static bool Init()
    {
        if (backend is not null) return true;
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            if (!warned) Log.Warning("No sound device: the game runs without sound.");
            warned = true;
            return false;
        }
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        backend = new RaylibAudioBackend();
        Audio.Backend = backend;
        return true;
    }

    public static void Update() => backend?.Update();

    /// <summary>Silences everything, frees what raylib holds and closes the device.</summary>
    public static void Shutdown()
    {
        if (backend is null) return;
        if (ReferenceEquals(Audio.Backend, backend)) Audio.Backend = null;
        backend.Dispose();
        backend = null;
        Raylib.CloseAudioDevice();
    }
}
