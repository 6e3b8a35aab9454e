/*
 * Checks the looping music clips that GameAudioLibrary offers: which names exist, whether each
 * loop repeats smoothly, and whether rendering is repeatable. Most checks measure the raw samples
 * with SampleOps and SignalHelpers instead of playing anything.
 */
using LimbToss.Engine.Synthesis;
using LimbToss.Game.Content;

namespace LimbToss.Game.Tests.Sound;

public sealed class GameMusicTests
{
    [Fact]
    public void Table_holds_the_two_loops()
    {
        // Sorted first, so the order in the table does not matter, but a missing or extra name
        // fails.
        Assert.Equal(["Login", "Main"], GameAudioLibrary.MusicNames.Order());
        Assert.Null(GameAudioLibrary.Music("Credits"));
    }

    [Theory]
    [InlineData("Login")]
    [InlineData("Main")]
    public void Loop_lasts_at_least_30_s_stays_below_full_scale_and_has_no_jump_at_its_seam(string name)
    {
        var clip = GameAudioLibrary.Music(name)!;
        var x = clip.Samples;

        Assert.True(clip.Length >= 30f, $"{name} repeats after {clip.Length} s");
        Assert.InRange(SampleOps.Peak(x), 0.3f, 0.8f);
        Assert.InRange(MathF.Abs(SampleOps.Mean(x)), 0f, 1e-3f);
        // When the clip repeats, the first sample follows the last. That step may be no larger
        // than the largest step inside the clip, so the seam does not stand out.
        var seam = MathF.Abs(x[0] - x[^1]);
        Assert.True(seam <= SignalHelpers.MaxStep(x), $"seam step {seam}");
        // Sound right up to the seam: the loop does not fade out and in.
        Assert.True(SampleOps.Rms(x.AsSpan(x.Length - clip.SampleRate / 2)) > 0.01f);
        Assert.True(SampleOps.Rms(x.AsSpan(0, clip.SampleRate / 2)) > 0.01f);
    }

    [Fact]
    public void Loop_renders_the_same_every_time()
    {
        var clip = GameAudioLibrary.Music("Main")!;
        // Asking twice returns the same object, so comparing two library clips would prove
        // nothing. The next line renders the score afresh and compares it sample by sample.
        Assert.Same(clip, GameAudioLibrary.Music("Main"));
        Assert.Equal(clip.Samples, ScoreRenderer.Render(MusicScores.All["Main"]));
    }

    [Fact]
    public async Task Warm_up_renders_everything()
    {
        await GameAudioLibrary.WarmUp();
        // A name belongs to either table, so the music lookup is tried when the sound lookup
        // returns null.
        Assert.All(GameAudioLibrary.SoundNames.Concat(GameAudioLibrary.MusicNames),
            name => Assert.NotNull(GameAudioLibrary.Sound(name) ?? GameAudioLibrary.Music(name)));
    }
}
