/*
 * Drives the player's zoom and pan with simulated wheel, mouse, key and touch input, and checks
 * the result through the main camera. The player's look is held in the camera's Zoom and
 * ViewOffset, apart from its transform and orthographic size, which belong to the game's own view.
 * Most checks read the world point under a pixel before the input and compare it with the point
 * there afterwards. Input is only fed between frames, so each change needs a host step before it
 * can be checked.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.UI;
using LimbToss.Game.World;

namespace LimbToss.Game.Tests.Frame;

/// <summary>The player's free look in the shipped game scene: zoom about the pointer, pans, pinch, the bounds, and taps at every zoom.</summary>
public sealed class FreeCameraTests : GameSceneTest
{
    static Camera Cam => Camera.Main!;

    /// <summary>
    /// Uses the camera's current zoom and offset, so the same pixel gives another point after the
    /// view changes; read it before the input whose effect is measured.
    /// </summary>
    static Vector2 World(Vector2 screen) => Cam.ScreenToWorldPoint(screen);

    /// <summary>
    /// The pointer is placed before the scroll is fed, so that the same frame sees both and zooms
    /// about this pixel.
    /// </summary>
    void Wheel(Vector2 screen, float notches)
    {
        Host.PointerMove(screen);
        InputFeed.Scroll(notches);
        Host.Step();
    }

    /// <summary>
    /// Press and release get a frame each, so the key is up again when this returns.
    /// </summary>
    void Key(Key key)
    {
        InputFeed.KeyDown(key);
        Host.Step();
        InputFeed.KeyUp(key);
        Host.Step();
    }

    /// <summary>The camera's view lies inside the game's own view (its size and centre without the player's look).</summary>
    static void AssertInsideOwnView()
    {
        var own = Cam.Transform.Position;
        // Half the height is the orthographic size and half the width is that times the aspect: at
        // size 5 on a 1280×720 screen, 5 and about 8.89 units.
        var half = new Vector2(Cam.OrthographicSize * Camera.Aspect, Cam.OrthographicSize);
        var view = Cam.ViewBounds;
        Assert.InRange(Cam.Zoom, 1f, ViewMath.MaxZoom);
        // Each of the four edges is compared on its own, with a thousandth of a unit allowed for
        // float rounding.
        Assert.True(view.Center.X - view.Extents.X >= own.X - half.X - 1e-3f && view.Center.X + view.Extents.X <= own.X + half.X + 1e-3f
            && view.Center.Y - view.Extents.Y >= own.Y - half.Y - 1e-3f && view.Center.Y + view.Extents.Y <= own.Y + half.Y + 1e-3f,
            $"view {view} at zoom {Cam.Zoom} outside the game's own view around {own}");
    }

    [Theory]
    [InlineData(640f, 360f)]
    [InlineData(1000f, 200f)]
    [InlineData(150f, 300f)]
    [InlineData(1279f, 1f)]
    public void The_wheel_zooms_about_the_pointer_keeping_the_world_point_under_it_fixed(float x, float y)
    {
        var pointer = new Vector2(x, y);
        var under = World(pointer);
        for (var notch = 0; notch < 6; notch++)
        {
            Wheel(pointer, 1f);
            Assert.True(Vector2.Distance(under, World(pointer)) < 1e-3f, $"after {notch + 1} notches {World(pointer)}, not {under}");
        }
        // Each notch multiplies the zoom by WheelStep until MaxZoom caps it. The point above must
        // hold still on a capped notch too.
        Assert.Equal(MathF.Min(MathF.Pow(FreeCamera.WheelStep, 6), ViewMath.MaxZoom), Cam.Zoom, 3);

        // Zooming in again from a moved, zoomed view still keeps its point.
        Wheel(new Vector2(640f, 360f), -3f);
        var other = new Vector2(400f, 500f);
        // Read after the zoom out and before the next zoom in, since the view has moved away from
        // the one the loop began with.
        var there = World(other);
        Wheel(other, 2f);
        Assert.True(Vector2.Distance(there, World(other)) < 1e-3f);
    }

    [Fact]
    public void The_view_stays_inside_the_games_own_at_every_zoom_and_pan()
    {
        // The four screen corners push the view against two edges at once; the centre zooms
        // without favouring a side.
        Vector2[] corners = [new(0f, 0f), new(1280f, 720f), new(1280f, 0f), new(0f, 720f), new(640f, 360f)];
        foreach (var corner in corners)
        {
            for (var i = 0; i < 8; i++)
            {
                Wheel(corner, 1f);
                AssertInsideOwnView();
            }
            // A pan far past the edge, then back out: still inside.
            InputFeed.KeyDown(Engine.Key.MouseMiddle);
            Host.PointerMove(new Vector2(640f, 360f));
            Host.Step();
            // Drags away from the centre by four times the corner's distance from it: for corner
            // (0, 0) the pointer ends at (3200, 1800), far off the screen. For the centre itself
            // the drag has no length.
            Host.PointerMove(new Vector2(640f, 360f) + (new Vector2(640f, 360f) - corner) * 4f);
            Host.Step();
            AssertInsideOwnView();
            InputFeed.KeyUp(Engine.Key.MouseMiddle);
            Host.Step();
            // Eight times 1.5 is twelve notches out against eight in, so the zoom is sure to be
            // back at 1 before the next corner.
            for (var i = 0; i < 8; i++)
            {
                Wheel(corner, -1.5f);
                AssertInsideOwnView();
            }
        }
        Assert.Equal(1f, Cam.Zoom);
        // At zoom 1 the view is as large as the game's own, so staying inside it leaves no room
        // for an offset.
        Assert.Equal(Vector2.Zero, Cam.ViewOffset);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(2f)]
    [InlineData(6f)]
    public void A_tap_at_each_zoom_drops_the_chosen_item_under_the_pointer(float notches)
    {
        // The row with 0 notches taps at the game's own view, as the reference for the zoomed
        // ones.
        if (notches > 0f) Wheel(new Vector2(900f, 500f), notches);
        Spawner.ItemSelect = PoolName.Pistol;
        Manager.State = Gameplay.Spawn;
        foreach (var tap in new[] { new Vector2(700f, 520f), new Vector2(300f, 400f), new Vector2(1100f, 450f) })
        {
            var listed = Spawner.lstObject.Count;
            // Both the count and the world point are taken before the press, as the item is added
            // in the very next frame.
            var under = World(tap);
            Host.Press(tap);
            Host.Step();
            Assert.Equal(listed + 1, Spawner.lstObject.Count);
            // Dropped half a unit below the finger, as at the game's own view.
            var dropped = Spawner.lstObject[^1].Transform.Position;
            Assert.True(Vector2.Distance(under - new Vector2(0f, 0.5f), new Vector2(dropped.X, dropped.Y)) < 1e-2f, $"dropped at {dropped}, tapped {under} at zoom {Cam.Zoom}");
            // The finger is lifted and a frame run so that the next tap counts as a new press.
            Host.Release(tap);
            Host.Step();
        }
    }

    [Fact]
    public void A_drag_at_zoom_holds_the_item_under_the_pointer()
    {
        Wheel(new Vector2(640f, 300f), 4f);
        // The gun is placed by its world point under pixel (640, 400), so the press below lands on
        // it whatever the zoom has done.
        var gun = Place<ObjectCore>(PoolName.Pistol, World(new Vector2(640f, 400f)));
        Host.Step();
        Host.Press(new Vector2(640f, 400f));
        Host.Step();
        var to = new Vector2(820f, 450f);
        // The item follows over several frames, so the pointer rests at its goal for 40 of them
        // before the distance is checked.
        for (var i = 0; i < 40; i++)
        {
            Host.TouchMove(to);
            Host.PointerMove(to);
            Host.Step();
        }
        // One world unit of slack, since the held item need not sit exactly on the finger.
        Assert.True(Vector2.Distance(World(to), new Vector2(gun.Transform.Position.X, gun.Transform.Position.Y)) < 1f, $"the gun at {gun.Transform.Position}, the finger at {World(to)}");
        Host.Release(to);
        Host.Step();
    }

    [Fact]
    public void The_wheel_over_the_item_panel_scrolls_it_and_leaves_the_view()
    {
        CanvasManager.Instance.TabSelect("Firearrms");
        Host.StepSeconds(0.5f);
        // The layout is brought up to date first, because the panel's screen rectangle is read
        // right after it.
        UiSystem.Refresh();
        var panel = CanvasManager.Instance.tabPanel!.ScreenRect;
        var content = CanvasManager.Instance.itemParent!.GameObject.GetComponent<UiRect>()!;
        var before = content.AnchoredPosition;

        Wheel(new Vector2(panel.X + panel.Width / 2f, panel.Y + panel.Height / 2f), -2f);
        // Gives the list time to move before its position is compared.
        Host.StepSeconds(0.3f);

        Assert.Equal(1f, Cam.Zoom);
        Assert.NotEqual(before, content.AnchoredPosition);
    }

    /// <summary>Pans by <paramref name="button"/> from the middle of the screen unless told, with the left button held there first if told.</summary>
    [Theory]
    [InlineData(Engine.Key.MouseMiddle, false, false, true)]
    [InlineData(Engine.Key.MouseRight, false, false, true)]
    [InlineData(Engine.Key.MouseMiddle, true, false, true)]
    [InlineData(Engine.Key.MouseRight, true, false, false)]
    [InlineData(Engine.Key.MouseRight, false, true, false)]
    public void A_middle_drag_pans_anywhere_and_a_right_drag_only_on_empty_map_with_the_left_up(Key button, bool onItem, bool leftHeld, bool pans)
    {
        var from = new Vector2(640f, 450f);
        Wheel(from, 4f);
        // Placed exactly under the pixel where the drag will start, which is what makes it a drag
        // on an item.
        if (onItem) Place<ObjectCore>(PoolName.Pistol, World(from));
        Host.Step();
        if (leftHeld)
        {
            // The left press is far from the drag's start, so it is the held button that matters
            // and not what lies under it.
            Host.Press(new Vector2(300f, 500f));
            Host.Step();
        }
        var grabbed = World(from);
        var offset = Cam.ViewOffset;
        Host.PointerMove(from);
        InputFeed.KeyDown(button);
        // The button goes down with the pointer still at the start, so the drag is measured from
        // the grabbed point.
        Host.Step();
        var to = new Vector2(500f, 380f);
        Host.PointerMove(to);
        Host.Step();

        // A pan carries the grabbed world point along: it must now lie under the pointer's new
        // pixel, at whatever zoom.
        if (pans) Assert.True(Vector2.Distance(grabbed, World(to)) < 1e-3f, $"{World(to)} under the pointer, not {grabbed}");
        else Assert.Equal(offset, Cam.ViewOffset);
        InputFeed.KeyUp(button);
        Host.Step();
        // With the button up the pointer goes back to the start, and the offset must not follow
        // it.
        var after = Cam.ViewOffset;
        Host.PointerMove(from);
        Host.Step();
        Assert.Equal(after, Cam.ViewOffset);
    }

    [Fact]
    public void The_view_key_and_the_main_menu_bring_back_the_games_own_view()
    {
        Wheel(new Vector2(200f, 200f), 5f);
        // Makes sure there is a look to undo, or the check after the key would prove nothing.
        Assert.True(Cam.Zoom > 1f && Cam.ViewOffset != Vector2.Zero);
        Key(Engine.Key.C);
        Assert.Equal((1f, Vector2.Zero), (Cam.Zoom, Cam.ViewOffset));

        Wheel(new Vector2(200f, 200f), 5f);
        Manager.State = Gameplay.None;
        // Long enough for the camera's own zoom to the menu size to finish, which the size check
        // below relies on.
        Host.StepSeconds(0.6f);
        Assert.Equal((1f, Vector2.Zero), (Cam.Zoom, Cam.ViewOffset));
        Assert.Equal(CameraHandle.MenuSize, Cam.OrthographicSize, 3);
        // In the menu the wheel must leave the zoom at 1.
        Wheel(new Vector2(200f, 200f), 5f);
        Assert.Equal(1f, Cam.Zoom);
    }

    [Fact]
    public void A_shake_while_zoomed_moves_the_view_and_leaves_the_players_look_where_it_was()
    {
        Wheel(new Vector2(300f, 300f), 4f);
        // The shake moves the transform's local position while the look is stored apart from it,
        // so both are saved and compared separately.
        var look = (Cam.Zoom, Cam.ViewOffset);
        var rest = CameraHandle.Instance.cameraTransform!.LocalPosition;
        CameraHandle.Instance.ShakeCamera();
        Host.Step(5);
        Assert.NotEqual(rest, CameraHandle.Instance.cameraTransform.LocalPosition);
        Host.StepSeconds(0.6f);
        Assert.Equal(rest, CameraHandle.Instance.cameraTransform.LocalPosition);
        Assert.Equal(look, (Cam.Zoom, Cam.ViewOffset));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Two_fingers_on_empty_map_pinch_about_their_middle_but_not_when_the_first_is_on_an_item(bool firstOnItem, bool zooms)
    {
        var first = new Vector2(540f, 450f);
        if (firstOnItem) Place<ObjectCore>(PoolName.Pistol, World(first));
        Host.Step();
        var second = new Vector2(740f, 450f);
        var middle = World((first + second) / 2f);
        // The first finger goes down a frame before the second, so what lies under it decides
        // whether this is a pinch or a drag of the item.
        Host.Press(first);
        Host.Step();
        Host.TouchDown(second, 1);
        Host.Step();
        for (var i = 1; i <= 10; i++)
        {
            // Each finger moves out 10 pixels a frame, so the gap grows from 200 to 400 pixels in
            // ten frames and the zoom from 1 to 2. The middle stays at (640, 450).
            var spread = new Vector2(10f * i, 0f);
            Host.TouchMove(first - spread, 0);
            Host.PointerMove(first - spread);
            Host.TouchMove(second + spread, 1);
            Host.Step();
        }
        if (zooms)
        {
            Assert.Equal(2f, Cam.Zoom, 2);
            Assert.True(Vector2.Distance(middle, World(new Vector2(640f, 450f))) < 1e-2f);
        }
        else Assert.Equal(1f, Cam.Zoom);
        Host.TouchUp(second + new Vector2(100f, 0f), 1);
        Host.Release(first - new Vector2(100f, 0f));
        Host.Step();
    }
}
