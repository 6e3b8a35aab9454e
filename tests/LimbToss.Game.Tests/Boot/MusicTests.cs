/*
 * Checks how MusicManager starts, keeps and mutes the background music, and how it looks up clips.
 * Two tests run the real loading scene through Loading; the others build a small scene with Table,
 * so the rows are under the test's control. Results are read from the manager's audio source and
 * from the engine's record of audio events. Each test stores its ServiceRun in the run field,
 * which Dispose needs to shut it down.
 */
using LimbToss.Engine;
using LimbToss.Game.Audio;
using LimbToss.Game.Content.Loading;
using LimbToss.Game.Persistence;
using LimbToss.Game.Tests.Services;
using LimbToss.Platform;

namespace LimbToss.Game.Tests.Boot;

public sealed class MusicTests : IDisposable
{
    ServiceRun? run;

    public void Dispose() => run?.Dispose();

    static MusicManager Music => MusicManager.Instance;

    /// <summary>
    /// Stores 0 under the consent key through the callback given to ServiceRun, and keeps the run
    /// in the field for Dispose.
    /// </summary>
    ServiceRun Loading(string? folder = null) => run = new ServiceRun(LoadingScene.Definition,
        () => Settings.SetInt(PlatformOptions.ConsentRequiredKey, 0), folder: folder);

    [Fact]
    public void The_login_loop_starts_with_scene_0_and_plays_on_through_the_game_scene()
    {
        Loading();
        run!.Step(2);
        var channel = Music.audioSource!;
        Assert.True(channel.IsPlaying);
        Assert.True(channel.Loop);
        Assert.Equal("Login", channel.Clip!.Name);
        // The same channel, a single start and no stop together show that the music carried on
        // across the scene change and was not started afresh.
        SceneManager.LoadScene(1);
        run.Step(30);
        Assert.True(run.InScene("Ingame"));
        Assert.Same(channel, Music.audioSource);
        Assert.True(channel.IsPlaying);
        Assert.True(channel.PlaybackTime > 0.4f);
        Assert.Single(Engine.Audio.Events.Started("Login"));
        Assert.Equal(0, Engine.Audio.Events.Count(AudioEventKind.Stop));
    }

    [Fact]
    public void A_stored_sound_switch_that_is_off_starts_the_music_muted_and_turning_it_on_goes_on_where_it_was()
    {
        Loading();
        run!.Step();
        // The switch has to be saved before the restart, because the new session reads it back
        // from the store.
        RuntimeStorageData.Sound!.isSound = false;
        RuntimeStorageData.SaveAllData();
        run.Restart();
        run.Step(2);
        var channel = Music.audioSource!;
        Assert.True(channel.Mute);
        Assert.True(channel.IsPlaying);
        run.StepSeconds(0.5f);
        // Muted music keeps playing, so the position before unmuting is the least that may be read
        // afterwards; a lower value would mean a restart.
        var at = channel.PlaybackTime;
        Music.Turn(true);
        run.Step();
        Assert.False(channel.Mute);
        Assert.True(channel.PlaybackTime >= at);
        Assert.Single(Engine.Audio.Events.Started("Login"));
    }

    /// <summary>
    /// 4410 zero samples at a rate of 44100 give a tenth of a second of silence.
    /// </summary>
    static AudioClip Clip(string name) => new(name, new float[4410], 44100);

    static SceneDefinition Table(params MusicManager.MusicTable[] rows) => new("Loading", _ =>
    {
        var go = new GameObject("MusicManager");
        go.AddComponent<AudioSource>();
        go.AddComponent<MusicManager>(m => m.musics = rows);
    });

    [Fact]
    public void A_track_without_a_row_plays_nothing_and_a_second_row_for_a_track_keeps_the_first()
    {
        var first = Clip("first");
        run = new ServiceRun(Table(
            new MusicManager.MusicTable { music = Game.Music.Login, clip = first },
            new MusicManager.MusicTable { music = Game.Music.Login, clip = Clip("second") }));
        run.Step();
        Assert.Same(first, Music.ConverToClip(Game.Music.Login));
        // Counted before Main is looked up, so that a missing row cannot add to the single error
        // expected here.
        Assert.Single(run.Lines(LogLevel.Error));
        Assert.Null(Music.ConverToClip(Game.Music.Main));
        Music.PlaySound(Game.Music.Main, 1f);
        Assert.Null(Music.audioSource!.Clip);
        Assert.False(Music.audioSource.IsPlaying);
    }

    [Fact]
    public void An_empty_table_starts_nothing()
    {
        // Two frames are enough for the login loop to be playing in the loading scene, so an empty
        // event list here means that nothing was started.
        run = new ServiceRun(Table());
        run.Step(2);
        Assert.Empty(Engine.Audio.Events.Entries);
        Assert.NotNull(Music.audioSource);
    }
}
