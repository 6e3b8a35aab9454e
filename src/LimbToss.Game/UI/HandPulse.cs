using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.UI;

/// <summary>The pointing hand's looping tap: a short press-in and release, repeated until stopped.</summary>
public sealed class HandPulse : Component
{
    public void Play()
    {
        Stop();
        Transform.LocalScale = Vector3.One;
        Tweens.Scale(Transform, 0.85f, 0.35f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public void Stop() => Tweens.Kill(Transform);
}
