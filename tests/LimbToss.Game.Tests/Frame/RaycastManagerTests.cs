/*
 * Checks how presses, moves and releases become game events, depending on what lies under the
 * finger, the play mode, the pause state and the interface. The scene has a crate, a ground box
 * and a button, and the static points aim at each of them or at empty map. A test feeds input to
 * Host, steps frames, then compares the text lines from events.Take() in exact order. Input only
 * shows its effect after a step, so the number of steps decides how many Drag or PauseMove lines
 * are expected.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Frame;

public sealed class RaycastManagerTests : GameTest
{
    /// <summary>
    /// These world points must agree with the boxes built in Scenes: crate at (2, 0), ground at (0,
    /// -3) and nothing at (-2, 0).
    /// </summary>
    static readonly Vector2 OnCrate = FrameScene.Screen(new Vector2(2f, 0f));
    static readonly Vector2 Empty = FrameScene.Screen(new Vector2(-2f, 0f));
    static readonly Vector2 OnGround = FrameScene.Screen(new Vector2(0f, -3f));
    /// <summary>
    /// Already a screen point: the button is 200 by 200 and placed at zero, so (30, 30) lands on
    /// it.
    /// </summary>
    static readonly Vector2 OnButton = new(30f, 30f);

    /// <summary>
    /// Take returns what was raised since the previous Take, which is why some tests call it only
    /// to discard the opening press.
    /// </summary>
    readonly TouchEvents events;

    protected override SceneDefinition[] Scenes => [FrameScene.Definition(() =>
    {
        FrameScene.Box("Crate", new Vector2(2f, 0f), Layers.Item);
        FrameScene.Box("Block Box", new Vector2(0f, -3f), Layers.Ground);
        var canvas = Ui.CreateCanvas("Interface");
        Ui.CreateRect(canvas.GameObject, "Button", Vector2.Zero, Vector2.Zero, new Vector2(200f, 200f))
            .GameObject.AddComponent<Image>().GameObject.AddComponent<Button>();
    })];

    public RaycastManagerTests()
    {
        events = new TouchEvents();
        Host.Step();
    }

    static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Rounds to whole pixels, so OnButton would read "30,30"; the recorded lines are compared with
    /// this text.
    /// </summary>
    static string P(Vector2 p) => $"{p.X:0},{p.Y:0}";

    [Fact]
    public void A_touch_on_empty_map_raises_the_position_begin_then_drags_every_held_frame_then_the_end()
    {
        Host.Press(Empty);
        Host.Step();
        Assert.Equal(["PBegan " + P(Empty)], events.Take());

        var moved = Empty + new Vector2(20f, 0f);
        Host.TouchMove(moved);
        // The finger moves once but is held for two frames, and a Drag is due for each held frame,
        // not for each movement.
        Host.Step(2);
        Assert.Equal(["Drag " + P(moved), "Drag " + P(moved)], events.Take());

        Host.Release(moved);
        Host.Step(2);
        Assert.Equal(["Ended " + P(moved)], events.Take());
    }

    /// <summary>
    /// The last column is the mode seen when the hit is raised: Spawn turns into Ingame, Tool does
    /// so unless a tool is chosen, and Power and Remove stay.
    /// </summary>
    [Theory]
    [InlineData(Gameplay.Ingame, false, Gameplay.Ingame)]
    [InlineData(Gameplay.Spawn, false, Gameplay.Ingame)]
    [InlineData(Gameplay.Tool, false, Gameplay.Ingame)]
    [InlineData(Gameplay.Tool, true, Gameplay.Tool)]
    [InlineData(Gameplay.Power, false, Gameplay.Power)]
    [InlineData(Gameplay.Remove, false, Gameplay.Remove)]
    public void A_touch_on_a_collider_raises_its_hit_then_the_position_begin_after_the_mode_is_settled(Gameplay mode, bool toolChosen, Gameplay seen)
    {
        Game.State = mode;
        FrameLinks.IsToolSelected = () => toolChosen;

        Host.Press(OnCrate);
        Host.Step();

        Assert.Equal([$"Began Crate in {seen}", "PBegan " + P(OnCrate)], events.Take());
    }

    [Theory]
    [InlineData(Gameplay.Spawn)]
    [InlineData(Gameplay.Tool)]
    public void A_touch_on_empty_map_or_on_the_ground_keeps_the_mode(Gameplay mode)
    {
        Game.State = mode;
        Host.Tap(Empty);
        // The ground has a box like the crate, yet it raises no Began line and does not change the
        // mode.
        Host.Tap(OnGround);

        Assert.Equal(mode, Game.State);
        Assert.Equal(["PBegan " + P(Empty), "Ended " + P(Empty), "PBegan " + P(OnGround), "Ended " + P(OnGround)], events.Take());
    }

    [Fact]
    public void A_cancelled_touch_raises_nothing_itself_and_ends_at_zero_once_the_finger_is_gone()
    {
        Host.Press(Empty);
        Host.Step();
        events.Take();

        Host.TouchCancel(Empty);
        Host.PointerUp(Empty);
        Host.Step();
        // The frame of the cancel itself is silent; the end comes in a later frame, at 0,0 instead
        // of the last touched point.
        Assert.Empty(events.Take());
        Host.Step(2);
        Assert.Equal(["Ended 0,0"], events.Take());
    }

    [Fact]
    public void A_touch_lost_between_frames_ends_at_zero()
    {
        Host.Press(OnCrate);
        Host.Step();
        events.Take();

        // The finger vanishes with no up or cancel event, so the end has to come from noticing
        // that it is gone.
        InputFeed.FingerLost(0);
        Host.Step(2);
        Assert.Equal(["Ended 0,0"], events.Take());
    }

    [Fact]
    public void A_second_finger_is_never_routed()
    {
        Host.Press(Empty);
        Host.Step();
        var second = FrameScene.Screen(new Vector2(-1f, 1f));
        Host.TouchDown(second, fingerId: 1);
        Host.Step();
        Host.TouchMove(second + Vector2.One, fingerId: 1);
        Host.Step();
        Host.TouchUp(second, fingerId: 1);
        Host.Step();
        // The three drags match the three steps in which the second finger goes down, moves and
        // lifts; all are at the first finger's point.
        Assert.Equal(["PBegan " + P(Empty), "Drag " + P(Empty), "Drag " + P(Empty), "Drag " + P(Empty)], events.Take());

        // The first finger lifts while the second stays down: the second is still not routed.
        Host.TouchDown(second, fingerId: 1);
        Host.Step();
        events.Take();
        Host.Release(Empty);
        Host.Step();
        Host.TouchMove(second + Vector2.One, fingerId: 1);
        Host.Step(2);
        Host.TouchUp(second, fingerId: 1);
        Host.Step(2);
        Assert.Equal(["Ended " + P(Empty)], events.Take());
    }

    [Fact]
    public void A_first_finger_lost_while_a_second_stays_down_ends_at_zero_and_hands_nothing_to_the_second()
    {
        Host.Press(Empty);
        Host.Step();
        var second = FrameScene.Screen(new Vector2(-1f, 1f));
        Host.TouchDown(second, fingerId: 1);
        Host.Step();
        events.Take();

        InputFeed.FingerLost(0);
        Host.Step();
        Host.TouchMove(second + Vector2.One, fingerId: 1);
        Host.Step(2);
        Host.TouchUp(second, fingerId: 1);
        Host.Step(2);

        Assert.Equal(["Ended 0,0"], events.Take());
        // The list of events alone would not show that the lost press was let go, so the state is
        // checked too.
        Assert.Equal(RaycastManager.RaycastState.None, GameObject.FindObjectOfType<RaycastManager>()!.state);
    }

    [Fact]
    public void In_pause_state_a_press_on_empty_map_raises_only_moves_and_the_end()
    {
        Game.GameState = GameState.Pause;
        Host.Press(Empty);
        // Two steps give two PauseMove lines, the first in the frame of the press; with no
        // collider hit there is no PauseBegan.
        Host.Step(2);
        Host.Release(Empty);
        Host.Step(2);

        Assert.Equal(["PauseMove " + P(Empty), "PauseMove " + P(Empty), "PauseEnd " + P(Empty)], events.Take());
    }

    [Fact]
    public void In_pause_state_a_press_on_a_collider_names_its_object_before_the_first_move()
    {
        Game.GameState = GameState.Pause;
        Host.Press(OnCrate);
        Host.Step();

        Assert.Equal(["PauseBegan Crate", "PauseMove " + P(OnCrate)], events.Take());
    }

    [Fact]
    public void A_press_begun_in_pause_state_is_ended_by_the_normal_check_after_resuming()
    {
        Game.GameState = GameState.Pause;
        Host.Press(Empty);
        Host.Step();
        // The state changes while the finger is still down, so the same press goes on as Drag and
        // finishes with Ended, not PauseEnd.
        Game.GameState = GameState.Default;
        Host.Step();
        Host.Release(Empty);
        Host.Step();

        Assert.Equal(["PauseMove " + P(Empty), "Drag " + P(Empty), "Ended " + P(Empty)], events.Take());
    }

    [Theory]
    [InlineData(GameState.Default)]
    [InlineData(GameState.Pause)]
    public void A_press_that_selects_an_interface_control_raises_nothing_then_or_later(GameState state)
    {
        Game.GameState = state;
        Host.Press(OnButton);
        Host.Step();
        // Confirms that the press did reach the button, so the empty list below is a result of
        // that.
        Assert.True(Game.IsClickingUI());
        Host.TouchMove(OnButton + Vector2.One);
        Host.PointerDown(OnButton + Vector2.One);
        Host.Step(2);
        Host.Release(OnButton);
        Host.Step(2);

        Assert.Empty(events.Take());
    }

    [Fact]
    public void The_ray_skips_the_layers_of_its_ignore_mask()
    {
        var router = GameObject.FindObjectOfType<RaycastManager>()!;
        // The mask holds one bit for each layer. With the crate's bit set the ray passes it by,
        // and only the position events remain.
        router.IngoreLayer = 1 << Layers.Item;

        Host.Tap(OnCrate);

        Assert.Equal(["PBegan " + P(OnCrate), "Ended " + P(OnCrate)], events.Take());
    }
}
