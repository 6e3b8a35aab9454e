using LimbToss.Engine;
using LimbToss.Game.Audio;

namespace LimbToss.Game.Weapons;

/// <summary>
/// The sounds of a swung item: <see cref="swing"/> when the player swings it (its <see cref="tip"/> passes
/// <see cref="SwingSpeed"/> while it is held), <see cref="hit"/> when it strikes a body hard enough to hurt.
/// Each is spaced out, so a blade sawing back and forth or resting on a body does not drone.
/// </summary>
public sealed class MeleeVoice : Component
{
    /// <summary>Tip speed that sounds a swing, world units per second.</summary>
    public const float SwingSpeed = 9f;

    /// <summary>Impact speed that sounds a hit: the speed a swing must reach to hurt.</summary>
    public const float HitSpeed = 10f;

    /// <summary>Seconds between two swings and between two hits.</summary>
    public const float SwingGap = 0.3f, HitGap = 0.08f;

    public AudioClip? swing;
    public AudioClip? hit;

    /// <summary>The far end of the item (the head or the blade's tip), whose speed is the swing's.</summary>
    public Transform? tip;

    [NoClone] MeleeCore? item;
    [NoClone] Rigidbody? body;
    [NoClone] bool fast;
    [NoClone] float lastSwing = float.NegativeInfinity, lastHit = float.NegativeInfinity;

    protected override void OnStart()
    {
        item = GetComponent<MeleeCore>();
        body = GetComponent<Rigidbody>();
    }

    protected override void OnPhysicsStep()
    {
        if (body is null || tip is null) return;
        var speed = body.GetPointVelocity(tip.Position.XY()).Length();
        // Once fast, the tip must slow well down before the next swing can sound.
        if (!fast && speed > SwingSpeed && item is { DragState: DragState.Selection } && Time.GameTime - lastSwing > SwingGap)
        {
            lastSwing = Time.GameTime;
            Play(swing);
        }
        fast = speed > SwingSpeed * 0.6f && (fast || speed > SwingSpeed);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.GameObject.CompareTag("People") || collision.RelativeVelocity.Length() < HitSpeed) return;
        if (Time.GameTime - lastHit <= HitGap) return;
        lastHit = Time.GameTime;
        Play(hit);
    }

    static void Play(AudioClip? clip)
    {
        if (clip is not null && SoundManager.HasInstance) SoundManager.Instance.PlayOnShot(clip, 1f);
    }
}
