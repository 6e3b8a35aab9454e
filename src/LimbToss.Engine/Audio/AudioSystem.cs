/*
 * Holds the shared table of sounding voices and passes their changes on to the backend, if one is
 * set. Start fills a pooled or new voice, logs it and hands it to the backend; Step then moves and
 * re-levels it once a frame. A voice ends through Cut or at the end of its clip, and both routes
 * log first and then go through Remove, which notifies the backend and the owning channel before
 * the object returns to the pool. The state is static and unlocked, so calls must come from one
 * thread. Reset is what hooks Step into the engine loop.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace LimbToss.Engine;

/// <summary>
/// The audio model's voices: starts, levels, ends. Voices advance in real time, so a clip that does not
/// loop ends after its length whatever the time scale, headless as well as on a device; only the player's
/// slow motion stretches the voices that follow it (<see cref="AudioSource.FollowsPlaybackSpeed"/>).
/// </summary>
internal static class AudioSystem
{
    /// <summary>
    /// Dense and unordered: each live voice stores its own slot in Index, so removal needs no
    /// search. An Index of -1 marks a voice that is not live.
    /// </summary>
    static readonly List<AudioVoice> Voices = new();
    static readonly Stack<AudioVoice> Pool = new();
    static readonly List<AudioListener> Listeners = new();
    static int nextId;

    public static readonly AudioLog Events = new();
    public static IAudioBackend? Backend;
    public static float MasterVolume = 1f;
    public static float PanWidth = DefaultPanWidth;

    /// <summary>About half the view's width at the game's zoom, in world units.</summary>
    public const float DefaultPanWidth = 9f;

    public static int VoiceCount => Voices.Count;
    public static IReadOnlyList<AudioVoice> ActiveVoices => Voices;
    /// <summary>
    /// The last one added wins; when it is removed, the one added before it takes over again.
    /// </summary>
    public static AudioListener? Listener => Listeners.Count > 0 ? Listeners[^1] : null;

    // The core cannot name subsystems outside it, so each joins the reset list as the engine assembly loads.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void RegisterSubsystem() => EngineRuntime.RegisterSubsystem(Reset);

    internal static void Reset()
    {
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            // Released while the owner is still set, so the channel forgets the voice. These
            // voices are dropped rather than pooled.
            Release(Voices[i]);
            Voices[i].Index = -1;
        }
        Voices.Clear();
        Listeners.Clear();
        Events.Clear();
        MasterVolume = 1f;
        PanWidth = DefaultPanWidth;
        EngineLoop.AddLateSystem(Step);
    }

    public static AudioVoice Start(AudioClip clip, AudioSource? owner, AudioEventKind kind, float scale, bool loop, double offset, Vector3? point)
    {
        var v = Pool.Count > 0 ? Pool.Pop() : new AudioVoice();
        v.Id = ++nextId;
        v.Clip = clip;
        v.Owner = owner;
        v.VolumeScale = float.IsNaN(scale) ? 0f : MathF.Max(0f, scale);
        v.Loop = loop;
        v.Position = Math.Clamp(offset, 0, clip.Length);
        v.IsPaused = false;
        v.IsOneShot = kind != AudioEventKind.Play;
        v.HasPoint = point is not null;
        v.Point = point ?? default;
        // Step compares this with the current frame, so a voice does not advance in the frame it
        // started.
        v.StartFrame = Time.FrameCount;
        v.BackendData = null;
        (v.Gain, v.Pan) = Level(v);
        v.Pitch = PitchOf(v);
        v.Index = Voices.Count;
        Voices.Add(v);
        // Logged before the backend call, so the entry exists even if the backend throws. Level
        // has already run, because the entry copies gain and pan.
        Record(kind, v);
        // A backend fault costs the sound, never the game call that asked for it.
        try { Backend?.Start(v); }
        catch (Exception e) { Log.Exception(e, "audio backend"); }
        return v;
    }

    /// <summary>Ends a voice early.</summary>
    public static void Cut(AudioVoice v)
    {
        // A voice that has already ended is ignored, so it gets no second Stop entry.
        if (v.Index < 0) return;
        Record(AudioEventKind.Stop, v);
        Remove(v);
    }

    public static void Pause(AudioVoice v)
    {
        if (v.IsPaused || v.Index < 0) return;
        v.IsPaused = true;
        Backend?.Pause(v);
    }

    public static void Resume(AudioVoice v)
    {
        if (!v.IsPaused || v.Index < 0) return;
        v.IsPaused = false;
        Backend?.Resume(v);
    }

    public static void Seek(AudioVoice v, double position)
    {
        // A position equal to the length is allowed: the next Step ends the voice, or wraps it to
        // 0 if it loops.
        v.Position = Math.Clamp(position, 0, v.Clip.Length);
        Backend?.Seek(v);
    }

    public static void SetLoop(AudioVoice v, bool loop)
    {
        if (v.Loop == loop) return;
        v.Loop = loop;
        Backend?.Change(v);
    }

    public static void AddListener(AudioListener l) => Listeners.Add(l);
    public static void RemoveListener(AudioListener l) => Listeners.Remove(l);

    public static void SwapBackend(IAudioBackend? backend)
    {
        if (ReferenceEquals(backend, Backend)) return;
        // The old backend stops its voices while their BackendData is still its own; only then is
        // that cleared and each voice started on the new one from its current Position.
        foreach (var v in Voices) Backend?.Stop(v);
        Backend = backend;
        foreach (var v in Voices)
        {
            v.BackendData = null;
            backend?.Start(v);
            if (v.IsPaused) backend?.Pause(v);
        }
    }

    public static void StopAll()
    {
        for (var i = Voices.Count - 1; i >= 0; i--) Cut(Voices[i]);
    }

    public static void Record(AudioEventKind kind, AudioVoice v) =>
        Events.Add(new AudioEvent(kind, v.Clip.Name, v.Gain, v.Pan, Time.UnscaledTimeAsDouble, Time.FrameCount,
            v.Owner is { } o ? SourceName(o) : null, v.HasPoint ? v.Point : default));

    public static void RecordRefused(AudioSource source, AudioClip? clip) =>
        Events.Add(new AudioEvent(AudioEventKind.Refused, clip?.Name ?? "", 0f, 0f, Time.UnscaledTimeAsDouble, Time.FrameCount,
            SourceName(source), default));

    public static void RecordChannel(AudioEventKind kind, AudioSource source) =>
        Events.Add(new AudioEvent(kind, source.Clip?.Name ?? "", 0f, 0f, Time.UnscaledTimeAsDouble, Time.FrameCount,
            SourceName(source), default));

    static string SourceName(AudioSource s)
    {
        try { return s.GameObject.Name; }
        catch (InvalidOperationException) { return "(detached)"; }
    }

    /// <summary>The late-system step: advance, end and re-level every voice, then let the backend refill.</summary>
    static void Step()
    {
        var dt = Time.UnscaledDeltaTime;
        for (var i = Voices.Count - 1; i >= 0; i--)
        {
            // Covers a list that shrank by more than one entry while a voice was being handled.
            if (i >= Voices.Count) continue;
            var v = Voices[i];
            if (!v.IsPaused && v.StartFrame != Time.FrameCount) v.Position += dt * v.Pitch;
            var length = v.Clip.Length;
            if (v.Position >= length)
            {
                // A looping clip without samples must end here too, since the remainder by a zero
                // length below would be NaN.
                if (!v.Loop || length <= 0f)
                {
                    Record(AudioEventKind.Ended, v);
                    Remove(v);
                    continue;
                }
                // Keeps the overshoot so loops stay in time: 2.1 s into a 2 s clip becomes 0.1 s.
                v.Position %= length;
            }
            var (gain, pan) = Level(v);
            var pitch = PitchOf(v);
            // Compares with the values last sent, not last computed, so a slow fade still gets
            // through once its small steps add up to more than the tolerance.
            if (MathF.Abs(gain - v.Gain) > 1e-4f || MathF.Abs(pan - v.Pan) > 1e-4f || pitch != v.Pitch)
            {
                v.Gain = gain;
                v.Pan = pan;
                v.Pitch = pitch;
                try { Backend?.Change(v); }
                catch (Exception e) { Log.Exception(e, "audio backend"); }
            }
        }
        try { Backend?.Update(); }
        catch (Exception e) { Log.Exception(e, "audio backend"); }
    }

    // A positional one-shot without a channel is a sound of the world, and follows the world's clock.
    static float PitchOf(AudioVoice v) => v.Owner is { FollowsPlaybackSpeed: false } ? 1f : Time.PlaybackSpeed;

    static (float Gain, float Pan) Level(AudioVoice v)
    {
        var gain = MasterVolume * v.VolumeScale;
        float spatial;
        Vector3 where;
        if (v.Owner is { } o)
        {
            gain *= o.Mute ? 0f : o.Volume;
            spatial = o.SpatialBlend;
            where = spatial > 0f ? o.Transform.Position : default;
        }
        else
        {
            spatial = v.HasPoint ? 1f : 0f;
            where = v.Point;
        }
        // Without a listener a positional sound plays centred at its full level, with no distance
        // fade.
        if (spatial <= 0f || Listener is not { } listener) return (gain, 0f);
        var (pan, fall) = AudioPanning.Compute(where.X - listener.Transform.Position.X, PanWidth);
        // Blends between unplaced and fully placed. With a width of 9, an offset of 18 and a blend
        // of 0.5, Compute gives pan 0.8 and fall 0.5, so the gain is scaled by 0.75 and the pan is
        // 0.4.
        return (gain * (1f + (fall - 1f) * spatial), pan * spatial);
    }

    static void Remove(AudioVoice v)
    {
        // Must come before the fields are cleared, as the backend may need BackendData and the
        // callback needs Owner.
        Release(v);
        var last = Voices.Count - 1;
        if (v.Index != last)
        {
            // The last voice fills the gap: removing A from A, B, C leaves C, B. Step walks
            // backwards, so the voice moved into the slot has already been handled this frame.
            Voices[v.Index] = Voices[last];
            Voices[v.Index].Index = v.Index;
        }
        Voices.RemoveAt(last);
        v.Index = -1;
        v.Owner = null;
        v.BackendData = null;
        Pool.Push(v);
    }

    static void Release(AudioVoice v)
    {
        try { Backend?.Stop(v); }
        catch (Exception e) { Log.Exception(e, "audio backend"); }
        v.Owner?.VoiceEnded(v);
    }
}
