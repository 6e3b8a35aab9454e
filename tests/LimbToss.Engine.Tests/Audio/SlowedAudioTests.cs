/*
 * Plays clips under a changed Time.PlaybackSpeed and checks the pitch and lifetime of their
 * voices. A RecordingBackend is installed in the static Audio before each test, so the pitches and
 * calls reaching it can be read without real output. The host is then stepped frame by frame to
 * see when a sound ends or a change arrives.
 */
using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Engine.Tests.Sound;

/// <summary>Sounds under the player's slow motion: slower and lower, unless their channel keeps real time.</summary>
[Collection("Engine")]
public sealed class SlowedAudioTests : AudioTestBase
{
    readonly RecordingBackend backend = new();

    public SlowedAudioTests() => Audio.Backend = backend;

    /// <summary>
    /// The backend is taken off first, while the engine that the base class tears down is still
    /// there.
    /// </summary>
    public override void Dispose()
    {
        Audio.Backend = null;
        base.Dispose();
    }

    [Theory]
    [InlineData(true, 0.25f, 2f)]
    [InlineData(false, 1f, 0.5f)]
    public void At_a_quarter_speed_a_following_sound_plays_four_times_as_long_at_a_quarter_pitch(bool follows, float pitch, float seconds)
    {
        Time.PlaybackSpeed = 0.25f;
        var channel = Channel();
        channel.FollowsPlaybackSpeed = follows;
        channel.PlayOneShot(Clip("shot", 0.5f));
        Assert.Equal(pitch, backend.Voices.Single().Pitch);

        // Two frames short of the expected end the shot must still count; three more steps end one
        // frame past it. A 0.5 s clip at pitch 0.25 lasts 2 s.
        Host.Step(Frames(seconds) - 2);
        Assert.Equal(1, channel.OneShotCount);
        Host.Step(3);
        Assert.Equal(0, channel.OneShotCount);
    }

    [Fact]
    public void A_speed_changed_while_sounds_play_reaches_them_and_a_positional_one_follows_too()
    {
        var channel = Channel();
        channel.Clip = Clip("engine", 10f);
        channel.Loop = true;
        channel.Play();
        Audio.PlayClipAtPoint(Clip("boom", 10f), new Vector3(2f, 0f, 0f));
        Host.Step();
        // Dropping the calls made on starting leaves only those that the new speed causes.
        backend.Calls.Clear();

        Time.PlaybackSpeed = 0.5f;
        Host.Step();
        Assert.All(backend.Voices, v => Assert.Equal(0.5f, v.Pitch));
        Assert.Contains("change engine", backend.Calls);
        Assert.Contains("change boom", backend.Calls);

        Time.PlaybackSpeed = 1f;
        Host.Step();
        Assert.All(backend.Voices, v => Assert.Equal(1f, v.Pitch));
    }
}
