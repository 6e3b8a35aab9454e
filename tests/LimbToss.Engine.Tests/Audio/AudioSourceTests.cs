/*
 * Checks the life of sounds on an AudioSource: starting, looping, pausing, muting, fading, cutting
 * and ending. No sound device is needed, because the tests read the channel's own state and the
 * log in Audio.Events, whose newest entry is the last one. Frames turns seconds into steps at
 * sixty a second, and some tests step one frame more so that rounding cannot leave a clip just
 * short of its end.
 */
using LimbToss.Engine;

namespace LimbToss.Engine.Tests.Sound;

[Collection("Engine")]
public sealed class AudioSourceTests : AudioTestBase
{
    /// <summary>
    /// Half a second is 30 frames, so the clip still plays after 29 and ends on the 30th, although
    /// time scale zero stops game time. The logged volume is channel times master, 0.5 * 0.8 = 0.4.
    /// </summary>
    [Fact]
    public void Clip_plays_for_its_length_in_real_time_even_when_the_game_is_paused()
    {
        var channel = Channel();
        channel.Clip = Clip("theme", 0.5f);
        channel.Volume = 0.5f;
        Audio.MasterVolume = 0.8f;
        Time.TimeScale = 0f;

        channel.Play();
        var start = Audio.Events.Entries[^1];
        Host.Step(Frames(0.5f) - 1);
        Assert.True(channel.IsPlaying);
        Host.Step();

        Assert.False(channel.IsPlaying);
        Assert.Equal((AudioEventKind.Play, "theme", "channel"), (start.Kind, start.Clip, start.Source));
        Assert.Equal(0.4f, start.Volume, 5);
        var end = Audio.Events.Entries[^1];
        Assert.Equal(AudioEventKind.Ended, end.Kind);
        Assert.Equal(0.5, end.Time - start.Time, 3);
    }

    /// <summary>
    /// 1.25 s is two full passes of 0.5 s plus 0.25 s. Stopping by hand logs Stop and not Ended,
    /// which is kept for clips that run out.
    /// </summary>
    [Fact]
    public void Looping_clip_wraps_round_until_stopped()
    {
        var channel = Channel();
        channel.Clip = Clip("loop", 0.5f);
        channel.Loop = true;
        channel.Play();

        Host.Step(Frames(1.25f));

        Assert.True(channel.IsPlaying);
        Assert.Equal(0.25f, channel.PlaybackTime, 2);
        channel.Stop();
        Assert.False(channel.IsPlaying);
        Assert.Equal(1, Audio.Events.Count(AudioEventKind.Stop, "loop"));
        Assert.Equal(0, Audio.Events.Count(AudioEventKind.Ended));
        Assert.Equal(0, Audio.VoiceCount);
    }

    /// <summary>
    /// At 0.75 s the clip is 0.25 s into its second pass, so 15 more frames finish it.
    /// </summary>
    [Fact]
    public void Turning_loop_off_while_playing_lets_the_clip_finish_its_current_pass()
    {
        var channel = Channel();
        channel.Clip = Clip("loop", 0.5f);
        channel.Loop = true;
        channel.Play();
        Host.Step(Frames(0.75f));
        channel.Loop = false;
        Host.Step(Frames(0.25f) + 1);
        Assert.False(channel.IsPlaying);
        Assert.Equal(1, Audio.Events.Count(AudioEventKind.Ended, "loop"));
    }

    /// <summary>
    /// The shots start at 0, 0.1 and 0.2 s and last 0.3 s apiece. At 0.35 s the first is over and
    /// two remain; at 0.55 s all three are over while the music goes on. A shot's own scale
    /// multiplies the channel volume, so the second logs 0.5 * 0.5 = 0.25.
    /// </summary>
    [Fact]
    public void One_shots_overlap_each_other_and_the_channel_clip_and_end_on_their_own()
    {
        var channel = Channel();
        channel.Clip = Clip("music", 10f);
        channel.Volume = 0.5f;
        channel.Play();
        var shot = Clip("shot", 0.3f);

        channel.PlayOneShot(shot);
        Host.Step(Frames(0.1f));
        channel.PlayOneShot(shot, 0.5f);
        Host.Step(Frames(0.1f));
        channel.PlayOneShot(shot);

        Assert.Equal(3, channel.OneShotCount);
        Assert.True(channel.IsPlaying);
        Assert.Equal([0.5f, 0.25f, 0.5f], Audio.Events.Started("shot").Select(e => e.Volume));
        Host.Step(Frames(0.15f));
        Assert.Equal(2, channel.OneShotCount);
        Host.Step(Frames(0.2f));
        Assert.Equal(0, channel.OneShotCount);
        Assert.Equal("music", Audio.Events.Started("music").Single().Clip);
        Assert.True(channel.IsPlaying);
    }

    /// <summary>
    /// The two second pause is longer than either clip, so a clock that kept running would end them
    /// both. A paused channel reports IsPlaying false yet still counts its one-shot, which has 0.25
    /// s left.
    /// </summary>
    [Fact]
    public void Pause_holds_the_place_of_everything_and_unpause_goes_on_from_there()
    {
        var channel = Channel();
        channel.Clip = Clip("music", 1f);
        channel.Play();
        channel.PlayOneShot(Clip("shot", 0.5f));
        Host.Step(Frames(0.25f));

        channel.Pause();
        Host.Step(Frames(2f));
        Assert.False(channel.IsPlaying);
        Assert.True(channel.IsPaused);
        Assert.Equal(1, channel.OneShotCount);
        Assert.Equal(0.25f, channel.PlaybackTime, 3);

        channel.UnPause();
        Host.Step(Frames(0.5f));
        Assert.Equal(0.75f, channel.PlaybackTime, 2);
        Assert.Equal(0, channel.OneShotCount);
        // The log gets one entry for the channel's pause and one for its resume, although two
        // sounds were held.
        Assert.Equal([AudioEventKind.Pause, AudioEventKind.UnPause],
            Audio.Events.Entries.Where(e => e.Kind is AudioEventKind.Pause or AudioEventKind.UnPause).Select(e => e.Kind));
    }

    /// <summary>
    /// Disabling logs two stops, one for the music and one for the shot. The three refusals are
    /// PlayOneShot and Play on the disabled channel, then PlayOneShot on the enabled channel of an
    /// inactive object.
    /// </summary>
    [Fact]
    public void Disabled_channel_refuses_to_play_and_disabling_cuts_what_it_plays()
    {
        var channel = Channel("sfx");
        channel.Clip = Clip("music", 5f);
        channel.Play();
        channel.PlayOneShot(Clip("shot", 1f));

        channel.Enabled = false;
        Assert.False(channel.IsPlaying);
        Assert.Equal(0, Audio.VoiceCount);
        channel.PlayOneShot(Clip("click", 0.1f));
        channel.Play();
        channel.Enabled = true;
        channel.GameObject.SetActive(false);
        channel.PlayOneShot(Clip("click", 0.1f));

        Assert.Equal(3, Audio.Events.Count(AudioEventKind.Refused));
        Assert.Empty(Audio.Events.Started("click"));
        Assert.Equal(2, Audio.Events.Count(AudioEventKind.Stop));
    }

    /// <summary>
    /// Mute brings the volume to zero but leaves the clock running: 31 frames put the clip at about
    /// 0.517 s, and a single start in the log shows it was not restarted.
    /// </summary>
    [Fact]
    public void Muted_channel_keeps_playing_silently_and_is_heard_again_without_a_restart()
    {
        var channel = Channel();
        channel.Clip = Clip("music", 2f);
        channel.Mute = true;
        channel.Play();
        Assert.Equal(0f, Audio.Events.Entries[^1].Volume);
        Host.Step(Frames(0.5f));
        channel.Mute = false;
        Host.Step();
        Assert.True(channel.IsPlaying);
        Assert.InRange(channel.PlaybackTime, 0.5f, 0.53f);
        Assert.Single(Audio.Events.Started("music"));
    }

    /// <summary>
    /// The first stop of "a" comes from calling Play while it plays, the second from assigning
    /// another clip, which does not start the new one.
    /// </summary>
    [Fact]
    public void Changing_the_clip_cuts_the_old_one_and_play_restarts_from_the_start()
    {
        var channel = Channel();
        channel.Clip = Clip("a", 2f);
        channel.Play();
        Host.Step(Frames(0.5f));
        channel.Play();
        Assert.Equal(0f, channel.PlaybackTime);
        channel.Clip = Clip("b", 2f);
        Assert.False(channel.IsPlaying);
        Assert.Equal(2, Audio.Events.Count(AudioEventKind.Stop, "a"));
    }

    /// <summary>
    /// Starting at 0.75 s leaves 0.25 s of the clip. The set position serves one start only, so the
    /// next Play after the end begins at zero.
    /// </summary>
    [Fact]
    public void Playback_time_set_before_play_is_where_the_clip_starts()
    {
        var channel = Channel();
        channel.Clip = Clip("a", 1f);
        channel.PlaybackTime = 0.75f;
        channel.Play();
        Host.Step(Frames(0.25f) + 1);
        Assert.False(channel.IsPlaying);
        channel.Play();
        Assert.Equal(0f, channel.PlaybackTime);
    }

    /// <summary>
    /// A missing clip is a silent no-op, unlike a disabled channel, which logs a refusal.
    /// </summary>
    [Fact]
    public void Null_clip_plays_nothing_and_logs_nothing()
    {
        var channel = Channel();
        channel.Play();
        channel.PlayOneShot(null);
        Audio.PlayClipAtPoint(null, default);
        Assert.Empty(Audio.Events.Entries);
    }

    /// <summary>
    /// A backend is installed to see the gain that reaches a sound already playing; with master
    /// volume at 1 it equals the channel's 0.2. The finally clears the static backend even when an
    /// assertion fails.
    /// </summary>
    [Fact]
    public void Volume_fade_reaches_its_target_and_reaches_playing_sounds()
    {
        var backend = new RecordingBackend();
        Audio.Backend = backend;
        try
        {
            var channel = Channel();
            channel.Clip = Clip("music", 10f);
            channel.Play();
            channel.FadeVolume(0.2f, 1f);
            Host.Step(Frames(1f) + 1);
            Assert.Equal(0.2f, channel.Volume, 5);
            Assert.Equal(0.2f, backend.Voices.Single().Gain, 4);
        }
        finally { Audio.Backend = null; }
    }

    /// <summary>
    /// Instantiate carries over volume, loop and clip but not the playing state, and stopping the
    /// copy must leave the first channel's voice alone.
    /// </summary>
    [Fact]
    public void Copies_of_a_channel_share_its_settings_but_not_its_sounds()
    {
        var channel = Channel();
        channel.Clip = Clip("music", 10f);
        channel.Volume = 0.3f;
        channel.Loop = true;
        channel.Play();

        var copy = GameObject.Instantiate(channel.GameObject).GetComponent<AudioSource>()!;

        Assert.Equal((0.3f, true, "music"), (copy.Volume, copy.Loop, copy.Clip!.Name));
        Assert.False(copy.IsPlaying);
        copy.Stop();
        Assert.True(channel.IsPlaying);
    }

    /// <summary>
    /// Voices, log and master volume are static, so a new host has to reset them. The base class
    /// disposes Host again after the test, so a second Dispose must do no harm.
    /// </summary>
    [Fact]
    public void Engine_restart_silences_everything_and_clears_the_log()
    {
        var channel = Channel();
        channel.Clip = Clip("music", 10f);
        channel.Play();
        Audio.MasterVolume = 0.1f;
        Host.Dispose();
        using var again = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        Assert.Equal(0, Audio.VoiceCount);
        Assert.Empty(Audio.Events.Entries);
        Assert.Equal(1f, Audio.MasterVolume);
    }
}
