using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content;

namespace LimbToss.Game;

/// <summary>
/// The touch router: each frame turns the first finger (in pause state, the primary pointer) into the
/// touch events of <see cref="GameEvent"/>, after deciding whether the press belongs to the interface and
/// whether it landed on a collider. Move and end events are raised only while a touch it began is running.
/// </summary>
public sealed class RaycastManager : Component
{
    public enum RaycastState
    {
        None = 0,
        Running = 1,
    }

    /// <summary><c>Running</c> from the frame a touch (or a pause-state press) began until it ends.</summary>
    public RaycastState state = RaycastState.None;

    /// <summary>Layers the router's ray skips.</summary>
    public int IngoreLayer = Layers.IngoreLayer;

    /// <summary>The finger whose touch is running (-1: a pause-state press); a different first finger means that touch vanished.</summary>
    [NoClone] int finger = -1;

    protected override void OnUpdate()
    {
        var manager = GameManager.Instance;
        if (manager.IsClickingUI()) return;
        if (manager.GameState == GameState.Pause) PauseCheck();
        else NormalCheck(manager);
    }

    void NormalCheck(GameManager manager)
    {
        if (Input.TouchCount == 0)
        {
            EndVanished();
            return;
        }
        var touch = Input.GetTouch(0);
        // A press begun in pause state is carried on by whichever finger is first.
        if (state == RaycastState.Running && finger < 0) finger = touch.FingerId;
        // The routed finger went away while another stays down: the other one is not ours to route.
        if (state == RaycastState.Running && touch.FingerId != finger && touch.Phase != TouchPhase.Began)
        {
            EndVanished();
            return;
        }
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                if (state == RaycastState.Running && touch.FingerId != finger) EndVanished();
                state = RaycastState.Running;
                finger = touch.FingerId;
                var hit = GameManager.Pick(touch.Position, IngoreLayer);
                if (hit.Collider is { } collider)
                {
                    if (manager.State == Gameplay.Spawn) manager.State = Gameplay.Ingame;
                    if (manager.State == Gameplay.Tool && !(FrameLinks.IsToolSelected?.Invoke() ?? false)) manager.State = Gameplay.Ingame;
                    GameEvent.OnTouchBeganMethod(new TouchHit(collider, collider.GameObject, hit.Point));
                }
                var pointer = Input.PointerPosition;
                GameEvent.OnTouchBeganMethod(new Vector2(pointer.X, pointer.Y));
                break;
            case TouchPhase.Ended when state == RaycastState.Running:
                state = RaycastState.None;
                finger = -1;
                GameEvent.OnTouchEndedMethod(touch.Position);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary when state == RaycastState.Running:
                GameEvent.OnTouchDragMethod(touch.Position);
                break;
        }
    }

    /// <summary>The running touch is gone without an end of its own: end it at (0, 0).</summary>
    void EndVanished()
    {
        if (state != RaycastState.Running) return;
        state = RaycastState.None;
        finger = -1;
        GameEvent.OnTouchEndedMethod(Vector2.Zero);
    }

    void PauseCheck()
    {
        var pointer = Input.PointerPosition;
        if (Input.PointerPressed)
        {
            state = RaycastState.Running;
            finger = -1;
            var hit = GameManager.Pick(pointer, IngoreLayer);
            if (hit.Collider is { } collider) GameEvent.OnTouchBeganPauseStateMethod(collider.GameObject);
        }
        if (Input.PointerHeld && state == RaycastState.Running) GameEvent.OnTouchMovePauseStateMethod(pointer);
        if (Input.PointerReleased && state == RaycastState.Running)
        {
            state = RaycastState.None;
            GameEvent.OnTouchEndPauseStateMethod(pointer);
            // A touch begun in play has listeners of its own (the drag, a power, a link): unless they hear
            // it end, a gun let go of while paused still hangs from the finger when play resumes.
            if (finger >= 0) GameEvent.OnTouchEndedMethod(pointer);
            finger = -1;
        }
    }
}
