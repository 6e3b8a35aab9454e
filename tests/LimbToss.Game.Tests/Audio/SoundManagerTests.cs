/*
 * Checks SoundManager and the components around it through the engine's log of audio events, so
 * nothing has to be heard. The scene holds a manager with two channels, a table with two silent
 * clips and a panel that clicks. Most tests first call PastWakeUp, because the manager refuses
 * sounds for about two seconds after the first frame. They then make requests, step time and count
 * what started. A second class checks the game's real sound table and how duplicate rows are
 * handled.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Audio;
using LimbToss.Game.Content;
using LimbToss.Game.Tests.Harness;
using EngineAudio = LimbToss.Engine.Audio;
using GameSound = LimbToss.Game.Sound;

namespace LimbToss.Game.Tests.Audio;

public sealed class SoundManagerTests : GameTest
{
    /// <summary>Clips of known lengths: a click of 0.1 s, a shot of 0.5 s.</summary>
    static AudioClip Clip(string name, float seconds) => new(name, new float[(int)(seconds * 1000)], 1000);

    /// <summary>
    /// At 1000 samples a second these hold 100 and 500 zero samples. Only their names and lengths
    /// matter to the tests.
    /// </summary>
    static readonly AudioClip Click = Clip("Click", 0.1f), Shot = Clip("AK47", 0.5f);

    /// <summary>
    /// The source on the manager's own object is added before the manager. Only the special channel
    /// is assigned here, although the tests read the normal one too.
    /// </summary>
    protected override SceneDefinition[] Scenes => [new("Sound", _ =>
    {
        var go = new GameObject("SoundManager");
        go.AddComponent<AudioSource>();
        var special = GameObject.CreateChild(go, "Special").AddComponent<AudioSource>();
        go.AddComponent<SoundManager>(s =>
        {
            s.audioSourceSpecial = special;
            s.sounds =
            [
                new SoundManager.SoundTable { sound = GameSound.Click, clip = Click },
                new SoundManager.SoundTable { sound = GameSound.AK47, clip = Shot },
            ];
        });
        var canvas = Ui.CreateCanvas("Interface");
        // Anchored at the lower-left corner and 200 units square, so the press test can hit it
        // near (30, 30) and miss it at (900, 500).
        var rect = Ui.CreateRect(canvas.GameObject, "Settings", Vector2.Zero, Vector2.Zero, new Vector2(200f, 200f));
        rect.GameObject.AddComponent<Image>();
        rect.GameObject.AddComponent<SoundButton>(b => b._audio = Click);
    })];

    static SoundManager Sounds => SoundManager.Instance;

    static int Heard(string clip) => EngineAudio.Events.Started(clip).Count;

    /// <summary>
    /// Steps beyond the two silent seconds, then clears the log so that counts start at zero for
    /// the test.
    /// </summary>
    void PastWakeUp()
    {
        Host.StepSeconds(2.1f);
        EngineAudio.Events.Clear();
    }

    /// <summary>
    /// Two requests right after start and one about 1.8 s later make the three refusals. Another
    /// 0.3 s passes the two-second mark, and both channels then play.
    /// </summary>
    [Fact]
    public void Nothing_sounds_during_the_two_seconds_after_the_first_frame()
    {
        Host.Step(2);
        Sounds.PlayOnShot(GameSound.Click, 1f);
        Sounds.PlayOneShotSpecial(GameSound.AK47, 1f);
        Host.StepSeconds(1.8f);
        Sounds.PlayOnShot(GameSound.Click, 1f);
        Assert.Equal(0, Heard("Click") + Heard("AK47"));
        Assert.Equal(3, EngineAudio.Events.Count(AudioEventKind.Refused));

        Host.StepSeconds(0.3f);
        Sounds.PlayOnShot(GameSound.Click, 1f);
        Sounds.PlayOneShotSpecial(GameSound.AK47, 1f);
        Assert.Equal(2, Heard("Click") + Heard("AK47"));
    }

    [Theory]
    [InlineData(null, 1f)]
    [InlineData(0.3f, 0.3f)]
    public void Both_channels_take_the_stored_volume_on_the_second_frame(float? stored, float expected)
    {
        if (stored is { } v) Settings.SetFloat(SoundManager.VolumeKey, v);
        // Set to a value neither case expects, so the check shows that the manager overwrites it.
        Sounds.audioSourceSpecial!.Volume = 0.9f;
        Host.Step(2);

        Assert.Equal(expected, Sounds.audioSourceNormal!.Volume, 4);
        Assert.Equal(expected, Sounds.audioSourceSpecial.Volume, 4);
    }

    /// <summary>
    /// The two requests ask for 0.2 and 1, yet the started events must carry equal volumes.
    /// </summary>
    [Fact]
    public void A_one_shot_plays_at_the_channel_volume_whatever_volume_is_asked()
    {
        PastWakeUp();
        Sounds.PlayOnShot(GameSound.Click, 0.2f);
        Sounds.PlayOnShot(GameSound.Click, 1f);

        var started = EngineAudio.Events.Started("Click");
        Assert.Equal(2, started.Count);
        Assert.Equal(started[0].Volume, started[1].Volume);
    }

    [Fact]
    public void A_sound_without_a_row_plays_nothing()
    {
        PastWakeUp();
        // The scene's table has rows for Click and AK47 only, so this looks up a sound that has
        // none.
        Sounds.PlayOnShot(GameSound.Wall, 1f);
        Sounds.PlaySoundAtLocation(GameSound.Wall, Vector3.Zero, 1f);

        Assert.Null(Sounds.ConvertToClip(GameSound.Wall));
        Assert.DoesNotContain(EngineAudio.Events.Entries, e => e.Kind is AudioEventKind.OneShot or AudioEventKind.AtPoint or AudioEventKind.Play);
    }

    /// <summary>
    /// The shot lasts 0.5 s, so the request at 0.3 s is dropped and the one at 0.6 s plays. Its
    /// extra delay blocks until 0.6 + 0.5 + 0.5 = 1.6 s: the request at 1.3 s, after the clip
    /// itself has ended, is dropped, and the one at 1.7 s plays.
    /// </summary>
    [Fact]
    public void Non_overlapping_sounds_wait_for_the_clip_and_the_delay()
    {
        PastWakeUp();
        Sounds.PlaySoundAsync(GameSound.AK47);
        Host.StepSeconds(0.3f);
        Sounds.PlaySoundAsync(GameSound.AK47);
        Assert.Equal(1, Heard("AK47"));

        Host.StepSeconds(0.3f);
        Sounds.PlaySoundAsyncWithDelay(GameSound.AK47, 0.5f);
        Host.StepSeconds(0.7f);
        Sounds.PlaySoundAsync(GameSound.AK47);
        Assert.Equal(2, Heard("AK47"));
        Host.StepSeconds(0.4f);
        Sounds.PlaySoundAsync(GameSound.AK47);
        Assert.Equal(3, Heard("AK47"));
    }

    [Fact]
    public void Positional_players_are_made_only_while_all_are_busy_and_reused_first_in_first_out()
    {
        PastWakeUp();
        // All five start without a frame between them, so no player is free yet and each call has
        // to make one.
        for (var i = 0; i < 5; i++) Sounds.PlaySoundAtLocation(GameSound.AK47, new Vector3(i, 0f, 0f), 1f);
        var players = Sounds.GetComponentsInChildren<Audio3D>(includeInactive: true);
        Assert.Equal(5, players.Length);
        Assert.All(players, p => Assert.Equal("AudioSource", p.Name));

        // Longer than the 0.5 s clip, so all players have finished, returned to the idle queue and
        // switched off their sources.
        Host.StepSeconds(0.6f);
        Assert.Equal(5, Sounds.IdlePlayers);
        Assert.All(players, p => Assert.False(p.sound!.Enabled));

        Sounds.PlaySoundAtLocation(GameSound.AK47, new Vector3(7f, 1f, 0f), 0.5f);
        // The player made first is also the first to be used again, and it moves to the new
        // position.
        Assert.True(players[0].sound!.Enabled);
        Assert.Equal(new Vector3(7f, 1f, 0f), players[0].Transform.Position);
        // Four more calls use up the remaining idle players, so the total stays at five while ten
        // shots have been heard.
        for (var i = 0; i < 4; i++) Sounds.PlaySoundAtLocation(GameSound.AK47, Vector3.Zero, 1f);
        Assert.Equal(5, Sounds.GetComponentsInChildren<Audio3D>(includeInactive: true).Length);
        Assert.Equal(10, Heard("AK47"));
    }

    /// <summary>
    /// The fade runs from 1, the volume used when none is stored, to 0.2. Halfway only a wide range
    /// is checked, but both channels must match exactly. After 3.1 s the target is reached.
    /// </summary>
    [Fact]
    public void A_volume_change_fades_both_channels_over_three_seconds()
    {
        PastWakeUp();
        Sounds.VolumeChange(0.2f);
        Host.StepSeconds(1.5f);
        var halfway = Sounds.audioSourceNormal!.Volume;
        Assert.InRange(halfway, 0.21f, 0.99f);
        Assert.Equal(halfway, Sounds.audioSourceSpecial!.Volume);

        Host.StepSeconds(1.6f);
        Assert.Equal(0.2f, Sounds.audioSourceNormal.Volume, 4);
        Assert.Equal(0.2f, Sounds.audioSourceSpecial.Volume, 4);
    }

    [Fact]
    public void Turning_off_mutes_both_channels_without_stopping_them()
    {
        PastWakeUp();
        Sounds.Play(Shot, true, true);
        Sounds.Turn(false);
        Assert.True(Sounds.audioSourceNormal!.Mute && Sounds.audioSourceSpecial!.Mute);
        // No time is stepped after Play, so the clip cannot have ended by itself; muting must
        // leave it running.
        Assert.True(Sounds.audioSourceNormal.IsPlaying);

        Sounds.Turn(true);
        Assert.False(Sounds.audioSourceNormal.Mute || Sounds.audioSourceSpecial!.Mute);
    }

    /// <summary>
    /// Four plays in one second fit a restart every 0.3 s: at 0, 0.3, 0.6 and 0.9. Without the
    /// cancel, the second after it would add about three more.
    /// </summary>
    [Fact]
    public void A_segment_loop_restarts_until_a_new_play_cancels_it()
    {
        PastWakeUp();
        Sounds.PlaySoundLoopWithTime(Shot, 0.1f, 0.3f);
        Host.StepSeconds(1f);
        Assert.Equal(4, EngineAudio.Events.Count(AudioEventKind.Play, "AK47"));

        Sounds.Play(Click, true, false);
        Host.StepSeconds(1f);
        Assert.Equal(4, EngineAudio.Events.Count(AudioEventKind.Play, "AK47"));
    }

    [Fact]
    public void The_click_plays_when_the_pointer_goes_down_on_its_control_and_not_elsewhere_or_on_release()
    {
        PastWakeUp();
        Host.PointerDown(new Vector2(30f, 30f));
        Host.Step();
        Host.PointerUp(new Vector2(30f, 30f));
        Host.Step();
        // Outside the panel, so the count must stay at the one from the first press.
        Host.PointerDown(new Vector2(900f, 500f));
        Host.Step();

        Assert.Equal(1, Heard("Click"));
    }
}

/// <summary>
/// Kept apart from the tests above since it does not use their scene: one test needs no manager and
/// the other builds its own.
/// </summary>
public sealed class SoundTableTests : GameTest
{
    [Fact]
    public void Every_sound_of_the_game_has_the_clip_of_its_name()
    {
        var rows = IngameScene.SoundRows();

        // Rows must follow the enum's value order with exactly one row per value, so a new sound
        // needs its row in the right place.
        Assert.Equal(Enum.GetValues<GameSound>(), rows.Select(r => r.sound));
        Assert.All(rows, r => Assert.Equal(r.sound.ToString(), r.clip!.Name));
    }

    [Fact]
    public void A_second_row_for_a_sound_is_reported_and_the_first_is_kept()
    {
        var first = new AudioClip("first", new float[10], 1000);
        var go = new GameObject("SoundManager");
        go.AddComponent<AudioSource>();
        go.AddComponent<SoundManager>(s => s.sounds =
        [
            new SoundManager.SoundTable { sound = GameSound.Click, clip = first },
            new SoundManager.SoundTable { sound = GameSound.Click, clip = new AudioClip("second", new float[10], 1000) },
        ]);

        // Both clips exist under the same key, so identity shows which row won. No frame is
        // stepped: the table is ready as soon as the component has been added.
        Assert.Same(first, SoundManager.Instance.ConvertToClip(GameSound.Click));
        Assert.Contains(Messages(LogLevel.Error), m => m.Contains("Click"));
    }
}
