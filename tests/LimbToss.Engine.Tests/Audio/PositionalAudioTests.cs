/*
 * Checks how a sound's horizontal offset from the listener becomes pan and level, first in the
 * bare formula, then for sounds at a point and for a channel that moves.
 */
using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Engine.Tests.Sound;

[Collection("Engine")]
public sealed class PositionalAudioTests : AudioTestBase
{
    /// <summary>
    /// The width is 9. Pan is 0.8 * dx / 9, held within 0.8 either way, so -4.5 gives -0.4. Beyond
    /// the width the level is 9 / |dx|, so 18 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(-4.5f, -0.4f, 1f)]
    [InlineData(9f, 0.8f, 1f)]
    [InlineData(18f, 0.8f, 0.5f)]
    [InlineData(-27f, -0.8f, 1f / 3f)]
    public void Pan_follows_the_offset_and_level_falls_only_beyond_the_width(float dx, float pan, float gain)
    {
        var (p, g) = AudioPanning.Compute(dx, 9f);
        Assert.Equal(pan, p, 4);
        Assert.Equal(gain, g, 4);
    }

    /// <summary>
    /// With the listener at x = 10 the offsets are -4.5 and 18. Height and depth differ too but do
    /// not count, and the first sound keeps its own 0.5 volume.
    /// </summary>
    [Fact]
    public void Sound_at_a_point_is_placed_relative_to_the_listener()
    {
        var camera = new GameObject("camera");
        camera.Transform.Position = new Vector3(10f, 0f, -10f);
        camera.AddComponent<AudioListener>();
        var clip = Clip("boom", 1f);

        Audio.PlayClipAtPoint(clip, new Vector3(5.5f, 3f, 0f), 0.5f);
        Audio.PlayClipAtPoint(clip, new Vector3(28f, 0f, 0f));

        var started = Audio.Events.Started("boom");
        Assert.Equal(AudioEventKind.AtPoint, started[0].Kind);
        Assert.Equal(new Vector3(5.5f, 3f, 0f), started[0].Point);
        Assert.Equal((-0.4f, 0.5f), (started[0].Pan, started[0].Volume));
        Assert.Equal(0.8f, started[1].Pan, 4);
        Assert.Equal(0.5f, started[1].Volume, 4);
        Host.Step(Frames(1f) + 1);
        Assert.Equal(0, Audio.VoiceCount);
    }

    /// <summary>
    /// The point is far to the left, yet with no listener there is no offset to measure, so pan is
    /// 0 and level 1.
    /// </summary>
    [Fact]
    public void Without_a_listener_positional_sounds_are_centred()
    {
        Audio.PlayClipAtPoint(Clip("boom", 1f), new Vector3(-100f, 0f, 0f));
        Assert.Equal((0f, 1f), (Audio.Events.Entries[^1].Pan, Audio.Events.Entries[^1].Volume));
    }

    /// <summary>
    /// The listener sits at x = 0, so -9 pans to -0.8 and 4.5 to 0.4. The move reaches the backend
    /// in the next frame, as a change to the same voice.
    /// </summary>
    [Fact]
    public void Spatial_channel_pan_follows_its_object_while_it_plays()
    {
        new GameObject("camera").AddComponent<AudioListener>();
        var backend = new RecordingBackend();
        Audio.Backend = backend;
        try
        {
            var channel = Channel("engine", new Vector3(-9f, 0f, 0f));
            channel.SpatialBlend = 1f;
            channel.Clip = Clip("engine", 5f);
            channel.Play();
            Assert.Equal(-0.8f, backend.Voices[0].Pan, 4);

            channel.Transform.Position = new Vector3(4.5f, 0f, 0f);
            Host.Step();
            Assert.Equal(0.4f, backend.Voices[0].Pan, 4);
            Assert.Contains("change engine", backend.Calls);
        }
        finally { Audio.Backend = null; }
    }
}
