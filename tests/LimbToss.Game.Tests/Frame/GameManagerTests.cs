/*
 * Checks the game manager in the frame scene, extended with three map objects, a button, a bare
 * panel and four overlapping boxes. Most tests set State or Map, step the host so the manager can
 * act on the change, and then read the camera, the maps or the advert clock. Others check the
 * first-run popup's timing, presses on the interface, casts from a screen point and the reset. The
 * constructor has already run one frame of the scene when a test begins.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content;
using LimbToss.Game.Persistence;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Frame;

public sealed class GameManagerTests : GameTest
{
    /// <summary>
    /// A new instance is made for each test case, so this starts empty for every row.
    /// </summary>
    readonly List<bool> clock = new();

    protected override SceneDefinition[] Scenes => [FrameScene.Definition(() =>
    {
        var blocks = new GameObject("BlockManager");
        var maps = new[] { "Default", "Autumn", "Space" }.Select(n => GameObject.CreateChild(blocks, n)).ToArray();
        blocks.AddComponent<BlockManager>(b => b.mapObjects = maps);
        var canvas = Ui.CreateCanvas("Interface");
        // A 200 pixel square in the lower left corner, pressed at (30, 30); the panel below is the
        // same size in the upper right and has no button.
        Ui.CreateRect(canvas.GameObject, "Button", Vector2.Zero, Vector2.Zero, new Vector2(200f, 200f))
            .GameObject.AddComponent<Image>().GameObject.AddComponent<Button>();
        Ui.CreateRect(canvas.GameObject, "Panel", Vector2.One, Vector2.One, new Vector2(200f, 200f)).GameObject.AddComponent<Image>();
        // The four boxes share one place and differ in layer, so a cast at that point can be told
        // apart only by its mask.
        FrameScene.Box("Crate", new Vector2(2f, 0f), Layers.Item);
        FrameScene.Box("Engine", new Vector2(2f, 0f), Layers.Machine);
        FrameScene.Box("Wall", new Vector2(2f, 0f), Layers.Wall);
        FrameScene.Box("Block Box", new Vector2(2f, 0f), Layers.Ground);
    })];

    public GameManagerTests()
    {
        Host.Step();
    }

    static GameManager Game => GameManager.Instance;
    static Camera MainCamera => Camera.Main!;

    /// <summary>
    /// Lists the names in the order of the array and not in that of activation.
    /// </summary>
    string[] Shown() => BlockManager.Instance.mapObjects.Where(m => m.ActiveSelf).Select(m => m.Name).ToArray();

    /// <summary>
    /// Ingame starts the clock, None stops it and the other modes leave it as it was: Spawn after
    /// Ingame keeps true, while Power, Tool and Remove from the start keep false.
    /// </summary>
    [Theory]
    [InlineData(new[] { Gameplay.Ingame, Gameplay.Ingame }, new[] { true, true })]
    [InlineData(new[] { Gameplay.Ingame, Gameplay.Spawn, Gameplay.Ingame }, new[] { true, true, true })]
    [InlineData(new[] { Gameplay.Ingame, Gameplay.None, Gameplay.None }, new[] { true, false, false })]
    [InlineData(new[] { Gameplay.Power, Gameplay.Tool, Gameplay.Remove }, new[] { false, false, false })]
    public void Only_Ingame_and_None_drive_the_interstitial_clock(Gameplay[] modes, bool[] running)
    {
        var manager = Manager.Instance;
        foreach (var mode in modes)
        {
            Game.State = mode;
            Host.Step();
            clock.Add(manager.IsCaculateSpaceInterstitialAd);
        }
        Assert.Equal(running, clock);
    }

    [Fact]
    public void Ingame_zooms_to_the_game_view_and_None_back_to_the_menu_view_centred_at_x_0()
    {
        var handle = CameraHandle.Instance.Transform;
        // Off centre in both directions, to show which coordinate each mode touches.
        handle.Position = new Vector3(3f, 1f, 0f);

        Game.State = Gameplay.Ingame;
        Host.Step();
        Host.StepSeconds(0.25f);
        // About halfway the size must lie strictly between the scene's 5 and the goal of 5.5, so
        // the change is gradual and not a jump.
        Assert.InRange(MainCamera.OrthographicSize, FrameScene.CameraSize + 0.05f, 5.45f);
        Host.StepSeconds(0.3f);
        Assert.Equal(5.5f, MainCamera.OrthographicSize, 4);
        Assert.Equal(new Vector3(3f, 1f, 0f), handle.Position);

        Game.State = Gameplay.None;
        Host.Step();
        Host.StepSeconds(0.55f);
        Assert.Equal(5.2f, MainCamera.OrthographicSize, 4);
        // None sets only x back to 0; the height of 1 stays.
        Assert.Equal(new Vector3(0f, 1f, 0f), handle.Position);
    }

    [Fact]
    public void A_new_zoom_replaces_the_one_under_way()
    {
        Game.State = Gameplay.Ingame;
        // Leaves the first zoom unfinished, as it needs about half a second.
        Host.StepSeconds(0.2f);
        Game.State = Gameplay.None;
        // Long enough for either zoom to end, so a first one still running would have spoilt the
        // final size.
        Host.StepSeconds(1f);

        Assert.Equal(5.2f, MainCamera.OrthographicSize, 4);
    }

    [Fact]
    public void The_map_is_applied_when_it_changes_and_not_again_for_the_same_value()
    {
        // All three show at first, so the starting map value has not been applied to them.
        Assert.Equal(["Default", "Autumn", "Space"], Shown());

        Game.Map = GameMap.Space;
        Host.Step();
        Assert.Equal(["Space"], Shown());

        // Switched on by hand as a marker: applying the map again would hide it.
        BlockManager.Instance.mapObjects[0].SetActive(true);
        Game.Map = GameMap.Space;
        Host.Step();
        Assert.Equal(["Default", "Space"], Shown());
    }

    [Fact]
    public void A_map_value_that_names_no_map_object_hides_every_map()
    {
        // An enum accepts a cast from a number without a check, so such a value can really reach
        // the manager.
        Game.Map = (GameMap)7;
        Host.Step();
        Assert.Empty(Shown());

        // A named value this time, but the scene has no object for it.
        Game.Map = GameMap.Halloween;
        Host.Step();
        Assert.Empty(Shown());
    }

    [Theory]
    [InlineData(false, false, "language")]
    [InlineData(false, true, "language")]
    [InlineData(true, false, "born")]
    [InlineData(true, true, "")]
    public void The_first_run_popup_is_asked_for_after_a_tenth_of_a_second_and_one_more_frame(bool language, bool born, string expected)
    {
        // The constructor's scene has already started, so the settings are written first and the
        // scene is then loaded again to read them.
        PlayerPrefsOverride.SetBool("Language", language);
        PlayerPrefsOverride.SetBool("Born", born);
        var asked = new List<(string Popup, int Frame)>();
        // Passes control on through the callback, so a second popup asked for after the first
        // would be recorded and fail the Single below.
        FrameLinks.ShowLanguage = after => { asked.Add(("language", Time.FrameCount)); after?.Invoke(); };
        FrameLinks.ShowBorn = after => { asked.Add(("born", Time.FrameCount)); after?.Invoke(); };
        // Makes the tenth of a second exactly four frames, so the frame number can be predicted.
        Host.FrameTime = 0.025f;
        Host.LoadScene(0);
        var start = Time.FrameCount;

        // Ten frames run past the sixth, where the popup is due, so a late or repeated one is seen
        // too.
        Host.Step(10);

        if (expected.Length == 0)
        {
            Assert.Empty(asked);
            return;
        }
        var (popup, frame) = Assert.Single(asked);
        Assert.Equal(expected, popup);
        // Started on the scene's first frame; 0.1 s is four frames of 0.025 s, then one more.
        Assert.Equal(start + 1 + 4 + 1, frame);
    }

    [Fact]
    public void Clicking_the_interface_is_a_press_in_this_frame_on_a_control_or_on_a_panel_without_one()
    {
        Host.PointerDown(new Vector2(30f, 30f));
        Host.Step();
        Assert.True(Game.IsClickingUI());

        Host.Step();
        Assert.NotNull(EventSystem.SelectedControl);
        // The button is still held and selected, but the press was a frame ago and no longer
        // counts.
        Assert.False(Game.IsClickingUI());

        Host.PointerUp(new Vector2(30f, 30f));
        Host.Step();
        Host.PointerDown(FrameScene.Screen(Vector2.Zero));
        Host.Step();
        Assert.False(Game.IsClickingUI());

        Host.PointerUp(FrameScene.Screen(Vector2.Zero));
        Host.Step();
        Host.PointerDown(new Vector2(1250f, 690f));
        Host.Step();
        Assert.Null(EventSystem.SelectedControl);
        // The panel takes no selection, yet a press on it still counts as one on the interface.
        Assert.True(Game.IsClickingUI());
    }

    /// <summary>
    /// The mask names the layers to skip, so a row's name can seem reversed: OnlyItems leaves the
    /// crate, and 0 skips nothing and finds all four.
    /// </summary>
    [Theory]
    [InlineData(Layers.OnlyItems, new[] { "Crate" })]
    [InlineData(Layers.LinkRaySkip, new[] { "Engine" })]
    [InlineData(~Layers.LaserGround, new[] { "Block Box" })]
    [InlineData(0, new[] { "Block Box", "Crate", "Engine", "Wall" })]
    public void The_screen_point_casts_skip_the_layers_of_their_mask(int skip, string[] hit)
    {
        // Pixel (798.4, 367.2), inside the boxes, which reach from x 1.5 to 2.5.
        var point = FrameScene.Screen(new Vector2(2.2f, 0.1f));

        // Sorted by name, as the rows are, so the order of the hits does not matter.
        var all = Game.RaycastAllChecking(point, skip).Select(h => h.Collider!.GameObject.Name).Order().ToArray();
        var one = Game.RaycastChecking(point, skip);

        Assert.Equal(hit, all);
        // With several boxes at one point the single cast may return any of them.
        Assert.Contains(one!.GameObject.Name, hit);
        Assert.Null(Game.RaycastChecking(FrameScene.Screen(new Vector2(-2f, 0f)), 0));
    }

    [Fact]
    public void Reset_reloads_the_loading_scene()
    {
        var before = SceneManager.ActiveScene;
        Game.ResetGame();
        Host.Step();

        // The fixture has one scene, so the index is 0 before and after; only a new instance shows
        // that it was loaded again.
        Assert.NotSame(before, SceneManager.ActiveScene);
        Assert.Equal(0, SceneManager.ActiveScene.BuildIndex);
    }
}
