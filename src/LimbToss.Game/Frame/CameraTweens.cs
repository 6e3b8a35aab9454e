using LimbToss.Engine;

namespace LimbToss.Game;

/// <summary>Typed tweens of camera values, keyed by the camera so that <see cref="Tweens.Kill"/> on it stops them.</summary>
public static class CameraTweens
{
    /// <summary>Animates the orthographic size (half the view's height, world units) over <paramref name="duration"/> seconds of game time.</summary>
    public static ValueTween<float> TweenOrthographicSize(this Camera camera, float to, float duration) =>
        Tweens.To(camera, () => camera.OrthographicSize, v => camera.OrthographicSize = v, to, duration);
}
