using LimbToss.Engine.Desktop;

namespace LimbToss.Engine.Tests.Sound;

/// <summary>
/// The raylib backend on whatever this machine offers: with no sound device the silent path, with one
/// (an ALSA null device will do) real playback. A null device plays faster than real time, so the
/// checks are about which raylib voice plays what, not about how long it sounds.
/// </summary>
[Collection("Engine")]
public sealed class DesktopAudioTests : AudioTestBase
{
    public override void Dispose()
    {
        DesktopAudio.Shutdown();
        Audio.Backend = null;
        base.Dispose();
    }

    static AudioClip Tone(string name, float seconds)
    {
        var x = new float[(int)(seconds * 44100)];
        for (var i = 0; i < x.Length; i++) x[i] = 0.5f * MathF.Sin(2f * MathF.PI * 440f * i / 44100f);
        return new AudioClip(name, x, 44100);
    }

    /// <summary>Steps frames in real time, as a window would.</summary>
    void Run(float seconds)
    {
        var end = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < end)
        {
            Host.Step();
            Thread.Sleep(10);
        }
    }

    [Fact]
    public void Backend_plays_on_a_device_or_runs_silent_after_one_warning()
    {
        var warnings = new List<string>();
        Log.Logged += e => { if (e.Level == LogLevel.Warning) warnings.Add(e.Message); };
        var ready = DesktopAudio.Init();
        Assert.Equal(ready, DesktopAudio.Init());
        Assert.Equal(ready, Audio.IsDeviceAvailable);
        if (!ready)
        {
            Assert.Single(warnings);
            Assert.Null(Audio.Backend);
            var silent = Channel();
            silent.PlayOneShot(Tone("shot", 0.2f));
            Assert.Single(Audio.Events.Started("shot"));
            return;
        }

        Assert.Empty(warnings);
        var channel = Channel();
        var shot = Tone("shot", 1f);
        for (var i = 0; i < 3; i++) channel.PlayOneShot(shot);
        var slots = AudioSystem.ActiveVoices.Select(v => ((RaylibVoice)v.BackendData!).Slot).ToList();
        Assert.Equal([0, 1, 2], slots.Order());

        var loop = Channel("loop");
        loop.Clip = Tone("loop", 0.2f);
        loop.Loop = true;
        loop.Play();
        var once = Channel("once");
        once.Clip = Tone("once", 0.2f);
        once.Play();
        var loopVoice = AudioSystem.ActiveVoices.Single(v => v.Clip.Name == "loop");
        var onceVoice = AudioSystem.ActiveVoices.Single(v => v.Clip.Name == "once");
        Assert.True(((RaylibVoice)loopVoice.BackendData!).Streamed);
        Run(0.6f);

        Assert.True(RaylibAudioBackend.IsSounding(loopVoice));
        Assert.False(once.IsPlaying);
        channel.Stop();
        loop.Stop();
        Assert.Equal(0, Audio.VoiceCount);

        DesktopAudio.Shutdown();
        Assert.Null(Audio.Backend);
        Assert.Null(shot.BackendHandle);
    }

    [Fact]
    public void Many_overlapping_one_shots_of_one_clip_keep_the_newest()
    {
        if (!DesktopAudio.Init()) return;
        var channel = Channel();
        var shot = Tone("shot", 1f);
        for (var i = 0; i < 12; i++) channel.PlayOneShot(shot);
        var held = AudioSystem.ActiveVoices.Where(v => v.BackendData is RaylibVoice).ToList();
        Assert.Equal(RaylibClipData.MaxVoices, held.Count);
        Assert.Equal(AudioSystem.ActiveVoices.Select(v => v.Id).OrderDescending().Take(RaylibClipData.MaxVoices).Order(), held.Select(v => v.Id).Order());
        Assert.Equal(RaylibClipData.MaxVoices, held.Select(v => ((RaylibVoice)v.BackendData!).Slot).Distinct().Count());
        // The model still counts all twelve: a stolen voice only goes quiet.
        Assert.Equal(12, channel.OneShotCount);
    }
}
