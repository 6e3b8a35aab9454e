using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;

namespace LimbToss.Game.Content.Loading;

/// <summary>
/// Keeps a loading-screen picture in motion: a slow turn and a bob about where it was placed. It runs
/// in real time, so the screen stays alive while the game is frozen for the consent form.
/// </summary>
public sealed class Tumble : Component
{
    /// <summary>Degrees per second; negative turns clockwise.</summary>
    public float TurnSpeed;

    /// <summary>Canvas units up and down.</summary>
    public float BobHeight;

    /// <summary>Seconds of one bob.</summary>
    public float BobPeriod = 2f;

    /// <summary>Where in the bob it starts, 0..1.</summary>
    public float Phase;

    [NoClone] Vector2 rest;
    [NoClone] float angle, clock;
    [NoClone] UiRect? rect;

    protected override void OnStart()
    {
        rect = GetComponent<UiRect>();
        rest = rect?.AnchoredPosition ?? Vector2.Zero;
        angle = Angles.ToEuler(Transform.LocalRotation).Z;
    }

    protected override void OnUpdate()
    {
        var dt = Time.UnscaledDeltaTime;
        clock += dt;
        if (TurnSpeed != 0f)
        {
            angle = (angle + TurnSpeed * dt) % 360f;
            Transform.LocalRotation = Angles.Euler(0f, 0f, angle);
        }
        if (rect is not null && BobHeight != 0f && BobPeriod > 0f)
            rect.AnchoredPosition = rest + new Vector2(0f, BobHeight * MathF.Sin((clock / BobPeriod + Phase) * MathF.Tau));
    }
}
