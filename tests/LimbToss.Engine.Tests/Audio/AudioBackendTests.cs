/*
 * Checks what the audio system tells its backend, using a RecordingBackend that the constructor
 * installs after the base class has started the host. Tests drive a channel and then compare the
 * recorded calls and voices.
 */
using LimbToss.Engine;

namespace LimbToss.Engine.Tests.Sound;

[Collection("Engine")]
public sealed class AudioBackendTests : AudioTestBase
{
    readonly RecordingBackend backend = new();

    public AudioBackendTests() => Audio.Backend = backend;

    /// <summary>
    /// Audio.Backend is static, so it is cleared here to keep this recorder from hearing later
    /// tests.
    /// </summary>
    public override void Dispose()
    {
        Audio.Backend = null;
        base.Dispose();
    }

    [Fact]
    public void Backend_hears_every_start_pause_seek_and_end_and_is_updated_each_frame()
    {
        var channel = Channel();
        channel.Clip = Clip("music", 1f);
        channel.Play();
        channel.PlayOneShot(Clip("shot", 0.1f));
        channel.Pause();
        channel.UnPause();
        channel.PlaybackTime = 0.5f;
        // These 12 frames outlast the 0.1 s shot, so its stop comes from running out, while the
        // music's comes from Stop. Update is counted only for stepped frames, hence 12.
        Host.Step(Frames(0.2f));
        channel.Stop();

        Assert.Equal(
            ["start music", "start shot", "pause music", "pause shot", "resume music", "resume shot", "seek music 0.5", "stop shot", "stop music"],
            backend.Calls);
        Assert.Equal(Frames(0.2f), backend.Updates);
        Assert.Empty(backend.Voices);
    }

    [Fact]
    public void Reused_voice_objects_get_a_new_id_for_every_start()
    {
        var channel = Channel();
        channel.PlayOneShot(Clip("a", 0.05f));
        var first = backend.Voices[0].Id;
        // Five frames outlast the three frame clip, which frees its voice before the next start.
        Host.Step(5);
        channel.PlayOneShot(Clip("b", 0.05f));
        Assert.NotEqual(first, backend.Voices[0].Id);
    }

    [Fact]
    public void Sounds_playing_when_the_backend_changes_move_to_the_new_one()
    {
        var channel = Channel();
        channel.Clip = Clip("music", 5f);
        channel.Play();
        var next = new RecordingBackend();
        // The swap stops the sound on the old backend and starts it on the new one, without a call
        // on the channel.
        Audio.Backend = next;
        Assert.Equal(["start music", "stop music"], backend.Calls);
        Assert.Equal(["start music"], next.Calls);
        Assert.True(Audio.IsDeviceAvailable);
    }
}
