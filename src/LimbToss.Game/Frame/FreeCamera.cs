using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content;

namespace LimbToss.Game;

/// <summary>
/// The player's free look through the game's camera: the wheel zooms about the pointer (over the
/// interface it scrolls instead), a drag with the middle button, or with the right button pressed on
/// empty map while the left is up, carries the map along, and two fingers pinch it where the first came
/// down on empty map. The view never shows beyond the game's own view, and is the game's own again in the
/// main menu. It only sets the camera's zoom and view offset: the menu and game views and the shake stay
/// the camera handle's, underneath. It takes no game time, so a paused or slowed game is looked at as freely.
/// </summary>
public sealed class FreeCamera : Component
{
    /// <summary>Zoom factor of one notch of the wheel.</summary>
    public const float WheelStep = 1.25f;

    public Camera? camera;

    /// <summary>The button holding a pan (<see cref="Key.MouseMiddle"/> or <see cref="Key.MouseRight"/>), while one does.</summary>
    [NoClone] Key? panButton;

    /// <summary>The world point the pan took hold of: it stays under the pointer.</summary>
    [NoClone] Vector2 held;

    [NoClone] int pinchFirst = -1, pinchSecond = -1;
    [NoClone] bool pinching;
    [NoClone] float pinchDistance, pinchZoom;
    [NoClone] Vector2 pinchWorld;

    /// <summary>Frames in which the first finger came down, and in which a touch began on an item.</summary>
    [NoClone] int firstBegan = -1, touchedItem = -2;

    /// <summary>The view differs from the game's own.</summary>
    public bool IsFree => camera is not null && (camera.Zoom != 1f || camera.ViewOffset != Vector2.Zero);

    protected override void OnEnable()
    {
        GameEvent.OnTouchBegan += TouchedItem;
        GameEvent.OnTouchBeganPauseState += TouchedItem;
    }

    protected override void OnDisable()
    {
        GameEvent.OnTouchBegan -= TouchedItem;
        GameEvent.OnTouchBeganPauseState -= TouchedItem;
    }

    void TouchedItem(TouchHit _) => touchedItem = Time.FrameCount;

    void TouchedItem(GameObject _) => touchedItem = Time.FrameCount;

    protected override void OnUpdate()
    {
        if (camera is null) return;
        if (GameManager.Instance.State == Gameplay.None)
        {
            if (IsFree) ResetView();
            return;
        }
        Wheel();
        Pan();
        Pinch();
        Keep();
    }

    /// <summary>Back to the game's own view, ending any pan or pinch.</summary>
    public void ResetView()
    {
        panButton = null;
        EndPinch();
        if (camera is null) return;
        camera.Zoom = 1f;
        camera.ViewOffset = Vector2.Zero;
    }

    /// <summary>Zooms to <paramref name="zoom"/> keeping the world point under <paramref name="screen"/> there, as far as the bounds allow.</summary>
    public void ZoomAt(Vector2 screen, float zoom)
    {
        if (camera is null) return;
        var world = camera.ScreenToWorldPoint(screen);
        camera.Zoom = ViewMath.ClampZoom(zoom);
        Show(world, screen);
    }

    /// <summary>Moves the view so that <paramref name="world"/> shows at <paramref name="screen"/>, as far as the bounds allow.</summary>
    void Show(Vector2 world, Vector2 screen)
    {
        var c = camera!;
        var centre = ViewMath.CentreShowing(world, screen, new Vector2(Screen.Width, Screen.Height), c.PixelsPerUnit);
        var own = c.Transform.Position;
        c.ViewOffset = centre - new Vector2(own.X, own.Y);
        Keep();
    }

    // Also every frame: the game's own view changes size with its zoom tweens and the window's shape.
    void Keep()
    {
        var c = camera!;
        c.Zoom = ViewMath.ClampZoom(c.Zoom);
        var size = c.OrthographicSize;
        c.ViewOffset = ViewMath.ClampOffset(c.ViewOffset, new Vector2(size * Camera.Aspect, size), c.Zoom);
    }

    void Wheel()
    {
        var notches = Input.ScrollDelta;
        if (notches == 0f || EventSystem.IsPointerOverUi) return;
        ZoomAt(Input.PointerPosition, camera!.Zoom * MathF.Pow(WheelStep, notches));
    }

    void Pan()
    {
        var pointer = Input.PointerPosition;
        if (panButton is { } button)
        {
            if (Input.KeyHeld(button)) Show(held, pointer);
            else panButton = null;
            return;
        }
        if (EventSystem.IsPointerOverUi) return;
        // The right button is the second finger while the left holds something; it pans only on empty map.
        if (Input.KeyPressed(Key.MouseMiddle)) panButton = Key.MouseMiddle;
        else if (Input.KeyPressed(Key.MouseRight) && !Input.PointerHeld && !OnItem(pointer)) panButton = Key.MouseRight;
        if (panButton is not null) held = camera!.ScreenToWorldPoint(pointer);
    }

    void Pinch()
    {
        if (Input.TouchCount > 0 && Input.GetTouch(0).Phase == TouchPhase.Began) firstBegan = Time.FrameCount;
        if (pinchFirst < 0)
        {
            if (Input.TouchCount > 1 && Input.GetTouch(1).Phase == TouchPhase.Began) Land(Input.GetTouch(0), Input.GetTouch(1));
            return;
        }
        if (!Held(pinchFirst, out var a) || !Held(pinchSecond, out var b))
        {
            EndPinch();
            return;
        }
        if (!pinching)
        {
            // Decided a frame after the second finger came down, once the touches of that frame have been routed:
            // a first finger that came down on an item holds it, and the second one is its aim.
            if (touchedItem == firstBegan)
            {
                EndPinch();
                return;
            }
            pinching = true;
        }
        camera!.Zoom = ViewMath.ClampZoom(pinchZoom * Vector2.Distance(a, b) / pinchDistance);
        Show(pinchWorld, (a + b) / 2f);
    }

    void EndPinch()
    {
        pinchFirst = pinchSecond = -1;
        pinching = false;
    }

    /// <summary>The second finger came down: where both are now is where the pinch starts from, if it turns out to be one.</summary>
    void Land(Touch first, Touch second)
    {
        var distance = Vector2.Distance(first.Position, second.Position);
        if (distance < 1f || OverUi(first.Position) || OverUi(second.Position) || OnItem(second.Position)) return;
        pinchFirst = first.FingerId;
        pinchSecond = second.FingerId;
        pinchDistance = distance;
        pinchZoom = camera!.Zoom;
        pinchWorld = camera.ScreenToWorldPoint((first.Position + second.Position) / 2f);
    }

    static bool Held(int finger, out Vector2 at)
    {
        for (var i = 0; i < Input.TouchCount; i++)
        {
            var t = Input.GetTouch(i);
            if (t.FingerId != finger || t.Phase is TouchPhase.Ended or TouchPhase.Cancelled) continue;
            at = t.Position;
            return true;
        }
        at = default;
        return false;
    }

    static bool OverUi(Vector2 screen) => EventSystem.HitTest(screen) is not null;

    // What the touch router would pick there: items, not the ground or the walls.
    static bool OnItem(Vector2 screen) => GameManager.Instance.RaycastChecking(screen, Layers.IngoreLayer) is not null;
}
