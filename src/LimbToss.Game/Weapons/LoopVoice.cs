using LimbToss.Engine;

namespace LimbToss.Game.Weapons;

/// <summary>
/// A looping sound an item keeps up while something goes on (a saw's grind, a flame's roar): every
/// <see cref="Keep"/> starts the loop or keeps it going, and it stops once no call has come for
/// <see cref="HoldTime"/> seconds of real time, so a paused game falls silent too.
/// </summary>
public sealed class LoopVoice : Component
{
    /// <summary>Real seconds the loop outlasts the last <see cref="Keep"/>.</summary>
    public float HoldTime = 0.15f;

    /// <summary>The loop's channel, on this object.</summary>
    [NoClone] public AudioSource? source;

    [NoClone] float lastKept = float.NegativeInfinity;

    /// <summary>Whether the loop is sounding.</summary>
    public bool IsSounding => source is { IsPlaying: true };

    /// <summary>Starts the loop, or keeps it going.</summary>
    public void Keep()
    {
        lastKept = Time.UnscaledTime;
        source ??= GetComponent<AudioSource>();
        if (source is { IsPlaying: false }) source.Play();
    }

    protected override void OnUpdate()
    {
        if (source is { IsPlaying: true } && Time.UnscaledTime - lastKept > HoldTime) source.Stop();
    }

    protected override void OnDisable()
    {
        source?.Stop();
        lastKept = float.NegativeInfinity;
    }
}
