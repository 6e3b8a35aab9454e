using System.Collections;
using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game;

/// <summary>
/// Owns the game's one orthographic camera: zooms between the menu view and the game view, shakes it for
/// big blasts, and tells where the view's centre is. The handle's object is the view's centre; the camera
/// sits on <see cref="cameraTransform"/>, a child that the shake moves relative to the handle.
/// </summary>
public sealed class CameraHandle : MonoSingleton<CameraHandle>
{
    /// <summary>Orthographic size of the menu view, world units.</summary>
    public const float MenuSize = 5.2f;

    /// <summary>Orthographic size of the game view, world units.</summary>
    public const float GameSize = 5.5f;

    /// <summary>Seconds each zoom takes.</summary>
    public const float ZoomTime = 0.5f;

    public Camera? camera;

    /// <summary>The object that is shaken, relative to its parent.</summary>
    public Transform? cameraTransform;

    /// <summary>Seconds of game time one shake lasts.</summary>
    public float shakeDuration = 0.5f;

    /// <summary>World units of the largest shake offset.</summary>
    public float shakeMagnitude = 0.1f;

    /// <summary>Rest position of <see cref="cameraTransform"/> relative to its parent, recorded before the first frame.</summary>
    public Vector3 originalPosition;

    protected override void OnStart()
    {
        if (cameraTransform is not null) originalPosition = cameraTransform.LocalPosition;
    }

    /// <summary>World position of the handle: the centre of the view.</summary>
    public Vector3 GetPosition() => Transform.Position;

    /// <summary>Starts one shake; a shake under way goes on alongside it.</summary>
    public void ShakeCamera() => StartRoutine(Shake());

    IEnumerator Shake()
    {
        var timer = shakeDuration;
        while (timer > 0f)
        {
            if (cameraTransform is not null) cameraTransform.LocalPosition = originalPosition + GameRandom.Cosmetic.InsideUnitSphere() * shakeMagnitude;
            timer -= Time.DeltaTime;
            yield return null;
        }
        if (cameraTransform is not null) cameraTransform.LocalPosition = originalPosition;
    }

    /// <summary>Zooms to the menu view and brings the view's centre back to x = 0.</summary>
    public void OnMainScene()
    {
        if (camera is not null)
        {
            Tweens.Kill(camera);
            camera.TweenOrthographicSize(MenuSize, ZoomTime);
        }
        Tweens.Kill(Transform);
        Tweens.MoveX(Transform, 0f, ZoomTime);
    }

    /// <summary>Zooms to the game view; the centre stays where it is.</summary>
    public void OnGameScene()
    {
        if (camera is null) return;
        Tweens.Kill(camera);
        camera.TweenOrthographicSize(GameSize, ZoomTime);
    }
}
