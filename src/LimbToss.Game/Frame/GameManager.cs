using System.Collections;
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Persistence;
using LimbToss.Game.Util;

namespace LimbToss.Game;

/// <summary>
/// The game scene's top-level state: pause state, the gameplay mode and the map. Changes written to
/// <see cref="State"/> and <see cref="Map"/> are acted upon once, in the next frame update. Also the
/// screen-point ray casts that other subsystems use to ask what lies under a touch.
/// </summary>
public sealed class GameManager : MonoSingleton<GameManager>
{
    /// <summary>Paused or running; the pause and play buttons set it together with the time scale.</summary>
    public GameState GameState = GameState.Default;

    /// <summary>The mode requested by the interface, the touch router and the spawn system.</summary>
    public Gameplay State = Gameplay.None;

    /// <summary>The mode last acted upon.</summary>
    public Gameplay _state = Gameplay.None;

    /// <summary>The map requested by the map selector.</summary>
    public GameMap Map = GameMap.Default;

    /// <summary>The map last applied.</summary>
    public GameMap _map = GameMap.Default;

    /// <summary>Length of the screen-point ray casts, world units.</summary>
    public const float RayLength = 1000f;

    protected override void OnStart() => StartRoutine(FirstRunPopups());

    IEnumerator FirstRunPopups()
    {
        yield return WaitForSecondCache.WAIT_TIME_ZERO_POINT_ONE;
        yield return null;
        if (!PlayerPrefsOverride.GetBool("Language")) FrameLinks.ShowLanguage?.Invoke(Nothing);
        else if (!PlayerPrefsOverride.GetBool("Born")) FrameLinks.ShowBorn?.Invoke(Nothing);
    }

    static void Nothing() { }

    protected override void OnUpdate()
    {
        if (State != _state)
        {
            _state = State;
            OnChangeState(State);
        }
        if (Map != _map)
        {
            _map = Map;
            OnchangeMap(Map);
        }
    }

    /// <summary>Reloads the loading scene (build index 0) in single mode, directly through the engine.</summary>
    public void ResetGame() => SceneManager.LoadScene((int)Scene.Loading, LoadSceneMode.Single);

    /// <summary>
    /// True when the primary pointer went down in this frame on the interface: on a control, which it then
    /// selects, or anywhere else on a panel, popup or ad. The press belongs to the interface, and the touch
    /// router leaves the frame alone, so a press on a blank part of a panel never reaches the map behind it.
    /// </summary>
    public bool IsClickingUI() => Input.PointerPressed && (EventSystem.IsPointerOverUi || EventSystem.SelectedControl is not null);

    /// <summary>
    /// <c>Ingame</c> moves the camera to its game view and starts the interstitial clock; <c>None</c> moves
    /// it to the menu view and stops the clock (keeping its time); other modes change nothing.
    /// </summary>
    public void OnChangeState(Gameplay state)
    {
        switch (state)
        {
            case Gameplay.Ingame:
                CameraHandle.Instance.OnGameScene();
                Manager.Instance.IsCaculateSpaceInterstitialAd = true;
                break;
            case Gameplay.None:
                CameraHandle.Instance.OnMainScene();
                Manager.Instance.IsCaculateSpaceInterstitialAd = false;
                break;
        }
    }

    /// <summary>Shows the map object of <paramref name="map"/> and hides the others.</summary>
    public void OnchangeMap(GameMap map) => BlockManager.Instance.SetMapById(map);

    /// <summary>
    /// The collider under the screen point <paramref name="touchPosition"/> (pixels from the bottom-left),
    /// or null. <paramref name="layerMask"/> names the layers to skip.
    /// </summary>
    public Collider? RaycastChecking(Vector2 touchPosition, int layerMask) => Pick(touchPosition, layerMask).Collider;

    public Collider? RaycastChecking(Vector3 touchPosition, int layerMask) => RaycastChecking(new Vector2(touchPosition.X, touchPosition.Y), layerMask);

    /// <summary>
    /// Every collider under the screen point, in the order the physics returns them; <paramref name="layerMask"/>
    /// names the layers to skip. A fresh array each call.
    /// </summary>
    public RaycastHit[] RaycastAllChecking(Vector2 touchPosition, int layerMask)
    {
        return ScreenRay(touchPosition, out var origin, out var direction)
            ? Physics.RaycastAll(origin, direction, RayLength, ~layerMask)
            : [];
    }

    public RaycastHit[] RaycastAllChecking(Vector3 touchPosition, int layerMask) => RaycastAllChecking(new Vector2(touchPosition.X, touchPosition.Y), layerMask);

    /// <summary>The nearest hit of the screen-point ray against every layer not in <paramref name="skipMask"/>; no hit without a camera.</summary>
    internal static RaycastHit Pick(Vector2 screenPoint, int skipMask) =>
        ScreenRay(screenPoint, out var origin, out var direction)
            ? Physics.Raycast(origin, direction, RayLength, ~skipMask)
            : default;

    /// <summary>
    /// The main camera's ray through a screen point, projected on the side view. The camera is orthographic
    /// and looks straight along z, so the projected direction is zero and the cast picks the touched point.
    /// </summary>
    static bool ScreenRay(Vector2 screenPoint, out Vector2 origin, out Vector2 direction)
    {
        direction = Vector2.Zero;
        var camera = Camera.Main;
        if (camera is null)
        {
            origin = default;
            return false;
        }
        origin = camera.ScreenToWorldPoint(screenPoint);
        return true;
    }
}
