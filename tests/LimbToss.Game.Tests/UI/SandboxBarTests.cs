/*
 * Plays the shipped game through its screen canvases: the constructor leaves the loading screen,
 * then each test clicks buttons or feeds keys, steps the host and reads back what the player would
 * see or hear. The speed, pause and popup tests compare labels, active flags, rectangles and the
 * game clock before and after an input. The sound test swaps the engine's audio backend for a
 * recording one and reads the pitch of the voices it was given. Clock, settings, singletons and
 * backend are static state shared with the game, so the order of inputs and steps within a test
 * matters.
 */
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Audio;
using LimbToss.Game.Content.UI;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.UI;

namespace LimbToss.Game.Tests.UI;

/// <summary>The sandbox buttons and the help popup as a player meets them, from the loading screen on.</summary>
public sealed class SandboxBarTests : ShippedGameTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so this runs before every one of them. The 0.6
    /// seconds of stepping come after StartGame and before any button is looked up or pressed.
    /// </summary>
    public SandboxBarTests()
    {
        CanvasManager.Instance.StartGame();
        Host.StepSeconds(0.6f);
    }

    static CanvasManager Canvas => CanvasManager.Instance;

    static UiRect Button(string name) => Ui("GameUICanvas", "SandboxBar/" + name);

    static PopupCanvas Help => Canvas.popupCanvas.Single(p => p.popup == Popup.Help);

    /// <summary>
    /// Holds the key down across one step and releases it across the next, so the game gets a frame
    /// with the key down and a frame with it up. A modifier has to be put down by the caller before
    /// this and let go after it.
    /// </summary>
    void Press(Key key)
    {
        InputFeed.KeyDown(key);
        Host.Step();
        InputFeed.KeyUp(key);
        Host.Step();
    }

    [Fact]
    public void The_speed_button_cycles_the_speed_shows_it_and_rings_while_slowed()
    {
        var label = Button("Speed").GetComponentInChildren<Label>()!;
        var ring = Button("Speed").Transform.Find("Select")!.GameObject;
        // The first entry is the state before any click; the loop adds one per click. Three clicks
        // therefore give four entries, and the last must equal the first for the cycle to be
        // closed: 1, 0.5, 0.25, 1.
        var seen = new List<(string, bool, float)> { (label.Text, ring.ActiveSelf, Time.PlaybackSpeed) };
        for (var i = 0; i < 3; i++)
        {
            Click(Button("Speed"));
            Host.Step();
            seen.Add((label.Text, ring.ActiveSelf, Time.PlaybackSpeed));
        }
        Assert.Equal([("1×", false, 1f), ("1/2×", true, 0.5f), ("1/4×", true, 0.25f), ("1×", false, 1f)], seen);
    }

    [Fact]
    public void The_step_button_shows_only_while_paused_and_a_click_moves_the_game_one_step()
    {
        Assert.False(Button("Step").GameObject.ActiveInHierarchy);
        Click(Ui("GameUICanvas", "Corner/Pause"));
        Host.Step();
        Assert.True(Button("Step").GameObject.ActiveInHierarchy);
        // Read while the game is paused, so the host steps around the click add nothing and the
        // only advance left to measure is the one the step button makes.
        var time = Time.GameTimeAsDouble;
        Click(Button("Step"));
        Host.Step();
        // Exactly one fixed step is expected, compared to five decimals because the sum is made in
        // floating point.
        Assert.Equal(time + Time.FixedDeltaTime, Time.GameTimeAsDouble, 5);
        Click(Ui("GameUICanvas", "Corner/Play"));
        Host.Step();
        Assert.False(Button("Step").GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Pausing_shows_the_step_button_without_moving_any_other_button_of_the_row()
    {
        // Step is left out because it is inactive until the pause; these five are on show both
        // before and after and can be compared.
        string[] others = ["Undo", "Redo", "Scenes", "Speed", "Help"];
        var before = others.Select(n => Button(n).ScreenRect).ToArray();
        Click(Ui("GameUICanvas", "Corner/Pause"));
        Host.Step();
        Assert.True(Button("Step").GameObject.ActiveInHierarchy);
        // Compares the rectangles pair by pair in the order of the names, so a shift or a resize
        // of a single button fails.
        Assert.Equal(before, others.Select(n => Button(n).ScreenRect));
        Assert.True(Button("Step").ScreenRect.X < before.Min(r => r.X), "the step button stands at the row's far end");
    }

    [Fact]
    public void F1_and_the_question_button_open_and_close_the_list_and_Esc_closes_it()
    {
        Press(Key.F1);
        Assert.Equal((Popup.Help, true), (Canvas.popup, Help.IsActive));
        Press(Key.F1);
        Assert.Equal((Popup.None, false), (Canvas.popup, Help.IsActive));
        // IsActive is already false straight after the second F1. The wait gives the closing popup
        // time to finish before the button opens it again; further down the object itself is
        // checked to be inactive only after the same 0.4 seconds.
        Host.StepSeconds(0.4f);

        Click(Button("Help"));
        Assert.True(Help.IsActive);
        Press(Key.Escape);
        Host.StepSeconds(0.4f);
        Assert.False(Help.IsActive);
        Assert.False(Help.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_list_opens_over_no_other_popup_and_shift_F1_is_the_developers_human()
    {
        // With the settings open, F1 must leave them as the current popup. Escape then closes
        // them, so that the second half starts with no popup open.
        Canvas.Setting();
        Host.StepSeconds(0.4f);
        Press(Key.F1);
        Assert.Equal(Popup.Setting, Canvas.popup);
        Press(Key.Escape);
        Host.StepSeconds(0.4f);

        // The developer shortcuts are added by the test itself. The count of characters is taken
        // after that, so the one extra at the end can only come from the key press.
        new GameObject("CharacterShortcuts").AddComponent<CharacterShortcuts>();
        Host.PointerMove(new System.Numerics.Vector2(400f, 400f));
        var characters = SpawnSystem.Instance.NumberOfCharacter;
        // Shift goes down before Press and up after it, so it is held through both of the steps in
        // which F1 goes down and up.
        InputFeed.KeyDown(Key.Shift);
        Press(Key.F1);
        InputFeed.KeyUp(Key.Shift);
        Host.Step();
        Assert.Equal(Popup.None, Canvas.popup);
        Assert.Equal(characters + 1, SpawnSystem.Instance.NumberOfCharacter);
    }

    [Fact]
    public void The_list_names_every_control_in_the_chosen_language()
    {
        // Storing the language alone is not relied on: the change event is raised too, and both
        // happen before the list opens and its rows are read.
        Settings.SetString("LanguageID", "Japan");
        GameEvent.OnChangeLanguageMethod();
        Press(Key.F1);
        var rows = Help.Transform.FindChildByRecursion("Rows")!.Children;
        // One child per entry of ControlsHelp.Rows, so a control added there without a row in the
        // popup fails here even though only four texts are spelled out below.
        Assert.Equal(ControlsHelp.Rows.Length, rows.Count);
        var texts = rows.Select(r => (r.Find("Input")!.GameObject.GetComponent<Label>()!.Text, r.Find("Does")!.GameObject.GetComponent<Label>()!.Text)).ToArray();
        Assert.Contains(("S", "スロー：通常、2分の1、4分の1の速さ"), texts);
        Assert.Contains(("マウスホイール", "ポインターの位置でズーム、アイテム欄ではスクロール"), texts);
        Assert.Contains(("F1", "このヘルプを表示・非表示"), texts);
        Assert.Contains(("F3", "フレーム時間の表示・非表示"), texts);
    }

    /// <summary>
    /// A backend that makes no sound and only keeps the books: Start adds a voice and Stop removes
    /// it, so Playing holds the voices started and not yet stopped. It reports itself available,
    /// and the remaining calls do nothing.
    /// </summary>
    sealed class Voices : IAudioBackend
    {
        public readonly List<AudioVoice> Playing = new();
        public bool IsAvailable => true;
        public void Start(AudioVoice voice) => Playing.Add(voice);
        public void Stop(AudioVoice voice) => Playing.Remove(voice);
        public void Change(AudioVoice voice) { }
        public void Seek(AudioVoice voice) { }
        public void Pause(AudioVoice voice) { }
        public void Resume(AudioVoice voice) { }
        public void Update() { }
    }

    [Fact]
    public void At_a_quarter_speed_the_games_sounds_play_at_a_quarter_pitch_and_the_music_and_the_buttons_keep_their_own()
    {
        // Past the sound manager's quiet start.
        Host.StepSeconds(2f);
        // The backend is a static of the engine, so it is put back to null in the finally block;
        // otherwise a failed check would leave this recorder in place for later tests.
        var voices = new Voices();
        Engine.Audio.Backend = voices;
        try
        {
            // Each press of S moves one place along the speed cycle, so two take it from 1 through
            // 0.5 to 0.25 before any of the sounds below is asked for.
            Press(Key.S);
            Press(Key.S);
            SoundManager.Instance.PlaySoundAtLocation(Game.Sound.Wall, default, 1f);
            SoundManager.Instance.PlayOnShot(Game.Sound.Spawned, 1f);
            Click(Button("Help"));
            Host.Step();
            var music = MusicManager.Instance.audioSource!.Clip;
            Assert.NotNull(music);
            Assert.Equal(1f, voices.Playing.Single(v => v.Clip == music).Pitch);
            var click = SoundManager.Instance.ConvertToClip(Game.Sound.Click);
            var clicks = voices.Playing.Where(v => v.Clip == click).ToArray();
            Assert.NotEmpty(clicks);
            Assert.All(clicks, v => Assert.Equal(1f, v.Pitch));
            // Whatever is neither music nor click counts as a sound of the game. The two Contains
            // checks make sure that wall and spawn sounds are really among them, since the check
            // on all pitches would pass on an empty array.
            var sounds = voices.Playing.Where(v => v.Clip != music && v.Clip != click).ToArray();
            Assert.Contains(sounds, v => v.Clip == SoundManager.Instance.ConvertToClip(Game.Sound.Wall));
            Assert.Contains(sounds, v => v.Clip == SoundManager.Instance.ConvertToClip(Game.Sound.Spawned));
            Assert.All(sounds, v => Assert.Equal(0.25f, v.Pitch));
        }
        finally { Engine.Audio.Backend = null; }
    }
}
