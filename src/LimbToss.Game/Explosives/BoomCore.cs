using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Audio;
using LimbToss.Game.Powers;
using LimbToss.Game.Spawning;
using LimbToss.Game.World;

namespace LimbToss.Game.Explosives;

/// <summary>
/// Base of every explosive: an item the first finger can hold, that blows up through one procedure. The
/// kinds name what sets them off (<see cref="Triggers"/>: a tap, a bullet, any contact, a fire or lightning
/// power in reach, another blast; timers are their own) and their blast in their own <c>Explosive()</c>.
/// A blast marks the bomb broken first, shakes the camera if the kind asks, shows its effect for 1.5 s,
/// raises the area blast on the bus, booms, and puts the bomb back in its pool; blasts that set off other
/// bombs run one after another through <see cref="BlastChain"/>.
/// </summary>
public class BoomCore : ObjectCore
{
    public WeaponType WeaponType = WeaponType.Explosives;

    [NoClone] public Rigidbody? rb;

    /// <summary>Damage at the blast centre.</summary>
    public float WeaponDamage;

    /// <summary>Blast radius, world units.</summary>
    public float DamageZone = 5f;

    /// <summary>The element the blast carries.</summary>
    public ParticleType particleType;

    /// <summary>The sound of the blast, played where it goes off; none for a kind that does not blast.</summary>
    public AudioClip? boom;

    [NoClone] Action<TouchHit>? beganHandler;
    [NoClone] Action<Vector2>? endedHandler;
    [NoClone] BoomBlast pendingBlast;

    // 1
    /// <summary>Never mirrored; intact again, which re-arms a pooled bomb; finds its body.</summary>
    public override void Initialized(PoolName id, bool isReverse)
    {
        base.Initialized(id, false);
        rb = GetComponent<Rigidbody>();
    }

    // 4
    protected override void OnEnable()
    {
        base.OnEnable();
        beganHandler ??= OnTouchBegan;
        endedHandler ??= OnTouchEnded;
        GameEvent.OnTouchBegan += beganHandler;
        GameEvent.OnTouchEnded += endedHandler;
    }

    // 5
    protected override void OnDisable()
    {
        base.OnDisable();
        GameEvent.OnTouchBegan -= beganHandler;
        GameEvent.OnTouchEnded -= endedHandler;
    }

    /// <summary>What sets this kind off; the base sets off nothing.</summary>
    protected virtual BoomTrigger Triggers => BoomTrigger.None;

    /// <summary>The kind's own blast, run when one of its <see cref="Triggers"/> fires.</summary>
    protected virtual void SetOff() { }

    /// <summary>
    /// The first finger's ray hit something. On this bomb: a kind set off by a tap goes off at once (and is
    /// never held); any other is held.
    /// </summary>
    public virtual void OnTouchBegan(TouchHit hit)
    {
        if (!IsOutOfPool || hit.Collider is not { } c || !IsGameObject(c.GameObject)) return;
        if (Has(BoomTrigger.Tap)) SetOff();
        else if (IsTag(c.Tag)) DragState = DragState.Selection;
    }

    /// <summary>The first finger lifted: dropped.</summary>
    public virtual void OnTouchEnded(Vector2 touchPosition)
    {
        if (DragState != DragState.None) DragState = DragState.None;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (Has(BoomTrigger.Contact) || Has(BoomTrigger.Bullet) && collision.GameObject.CompareTag("Bullet")) SetOff();
    }

    /// <summary>A kind set off by powers goes off under fire or lightning in reach, and no longer keeps the power; any other keeps it.</summary>
    public override void InfluenceOfPower(PowerSysterm.PowerData power)
    {
        if (!Has(BoomTrigger.Power)) base.InfluenceOfPower(power);
        else if (IsSetOffBy(power)) SetOff();
    }

    public override void CaculateDamageAOE(Vector3 direction, float _damage)
    {
        if (Has(BoomTrigger.Blast)) SetOff();
    }

    bool Has(BoomTrigger trigger) => (Triggers & trigger) != 0;

    /// <summary>A fire or lightning power whose reach covers the bomb (x and y only).</summary>
    bool IsSetOffBy(PowerSysterm.PowerData power)
    {
        if (power.PowerType is not (PowerType.Lighting or PowerType.Fire)) return false;
        var p = Transform.Position;
        return Vector2.Distance(new Vector2(p.X, p.Y), power.PowerPosition) < power.PowerSize;
    }

    // Headings of the kinds that fly.

    /// <summary>A random direction in the plane, from a random point in the unit ball; zero in the rare case that point is the centre.</summary>
    protected static Vector2 RandomDirection() => GameRandom.InsideUnitSphere().XY().NormalizedOrZero();

    /// <summary>Turns the bomb about z so that its x axis points along <paramref name="direction"/>.</summary>
    protected void FaceAlong(Vector2 direction) => Transform.Rotation = Angles.AroundZ(MathF.Atan2(direction.Y, direction.X) * Mathf.Rad2Deg);

    // The blast.

    /// <summary>
    /// Blows the bomb up as <paramref name="blast"/> says, unless it is broken already or back in its pool.
    /// It is broken from this moment, so a chain that comes back to it ends here; the rest runs now, or,
    /// inside another bomb's blast, as soon as that blast has been raised.
    /// </summary>
    protected void Blast(in BoomBlast blast)
    {
        if (UtilityState == UtilityState.Broken || !IsOutOfPool) return;
        UtilityState = UtilityState.Broken;
        pendingBlast = blast;
        BlastChain.Add(this);
    }

    /// <summary>The blast itself, run by <see cref="BlastChain"/>.</summary>
    internal void GoOff()
    {
        // Put away while it waited its turn in a chain: it is gone, and so is its blast.
        if (!IsOutOfPool) return;
        var blast = pendingBlast;
        if (blast.Shake && CameraHandle.HasInstance) CameraHandle.Instance.ShakeCamera();
        var center = Transform.Position;
        var pool = PoolManager.Instance;
        var effect = pool.PopPool(blast.Effect, center, Quaternion.Identity);
        if (effect is not null && blast.Scale is { } s) effect.Transform.LocalScale = new Vector3(s);
        GameEvent.OnAOEDamageMethod(center, DamageZone, WeaponDamage, particleType);
        if (effect is not null) pool.PushToPushAfter(effect, blast.Effect, BoomBlast.EffectTime);
        PlayBoom(center);
        PutAway(blast.PutAwayAs == PoolName.None ? Id : blast.PutAwayAs);
    }

    /// <summary>Back to the pool under <paramref name="name"/>; a bomb from the template-keyed pool goes back there instead.</summary>
    protected virtual void PutAway(PoolName name) => PoolManager.Instance.PushPool(GameObject, name);

    /// <summary>Plays <see cref="boom"/> at <paramref name="at"/>, once a frame for bombs that share it.</summary>
    protected void PlayBoom(Vector3 at)
    {
        if (boom is not null && SoundManager.HasInstance && BlastChain.MayBoom(boom)) SoundManager.Instance.PlayClipAtLocation(boom, at, 1f);
    }
}
