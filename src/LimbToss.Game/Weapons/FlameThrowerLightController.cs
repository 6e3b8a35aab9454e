using LimbToss.Engine;

namespace LimbToss.Game.Weapons;

/// <summary>
/// The flicker of a flame's light: at random intervals between <see cref="minDelay"/> and
/// <see cref="maxDelay"/> seconds of game time the light takes a random intensity in its range and a random
/// colour between <see cref="firstColor"/> and <see cref="secondColor"/>.
/// </summary>
public sealed class FlameThrowerLightController : Component
{
    public GlowLight? lightSource;
    public float minIntensity = 0.4f, maxIntensity = 0.8f;
    public float minDelay = 0.03f, maxDelay = 0.1f;
    public Color firstColor = Color.White, secondColor = Color.White;

    /// <summary>Game time of the last change.</summary>
    public float oldTime;

    /// <summary>Seconds until the next change.</summary>
    public float delay;

    protected override void OnStart() => ChangeLight();

    protected override void OnUpdate()
    {
        if (Time.GameTime - oldTime >= delay) ChangeLight();
    }

    /// <summary>A new intensity, delay and colour, from now.</summary>
    public void ChangeLight()
    {
        var random = GameRandom.Cosmetic;
        var intensity = random.Range(minIntensity, maxIntensity);
        delay = random.Range(minDelay, maxDelay);
        // Any shade between the two colours: a flame flickers through its whole range, not between two ends.
        var k = random.Value;
        if (lightSource is not null)
        {
            lightSource.Intensity = intensity;
            lightSource.Color = Color.Lerp(firstColor, secondColor, k);
        }
        oldTime = Time.GameTime;
    }
}
