using LimbToss.Engine;

namespace LimbToss.Demo;

/// <summary>Makes a glow waver like firelight: a new random intensity every few hundredths of a second, eased towards.</summary>
public sealed class Flicker : Component
{
    public float MinIntensity = 0.7f;
    public float MaxIntensity = 1f;
    public float Interval = 0.08f;

    GlowLight? light;
    float target, timer;

    protected override void OnStart()
    {
        light = GetComponent<GlowLight>();
        target = MaxIntensity;
    }

    protected override void OnUpdate()
    {
        if (light is null) return;
        timer -= Time.DeltaTime;
        if (timer <= 0f)
        {
            timer = Interval;
            target = GameRandom.Range(MinIntensity, MaxIntensity);
        }
        light.Intensity = Mathf.MoveTowards(light.Intensity, target, Time.DeltaTime * 4f);
    }
}
