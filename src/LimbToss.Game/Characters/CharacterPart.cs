using System.Collections;
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Snapshots;
using LimbToss.Game.Spawning;
using LimbToss.Game.Util;
using LimbToss.Game.World;

namespace LimbToss.Game.Characters;

/// <summary>
/// One segment of a ragdoll with its own hit points. Hits, blasts, burns, frost, lightning and laser cuts
/// land here: the part loses hit points, moves through Strong → Normal (below 60) → Dead (below 30, the
/// joint lets go) → Destroy (0, it shrinks away or shatters), paints wounds into its skin, bleeds, spreads
/// fire and frost along <see cref="connects"/>, and reports [region, state] to its character after every
/// change. Valid after <see cref="InitializedPart"/>; hit points stay within 0..999.
/// </summary>
public sealed partial class CharacterPart : UtilityDamage, IItemState
{
    public const float InjuredBelow = 60f, DeadBelow = 30f, MaxHp = 999f;

    /// <summary>Seconds between two ticks of burning or freezing.</summary>
    public const float DpsInterval = 2f;

    public CharacterJoint joint;
    public CharacterSupport support;
    public CharacterPosition position;
    public CharacterState state = CharacterState.Strong;

    /// <summary>Full hit points.</summary>
    public float hp = 130f;

    /// <summary>Current hit points.</summary>
    public float _hp;

    /// <summary>Element the part carries: Lighting (scorched), Fire (burning), Ice (frozen).</summary>
    public PowerType powerType;

    /// <summary>Hit marker, the child "Point", made on the first hit.</summary>
    [NoClone] public GameObject? point;

    [NoClone] public Vector3 postition;
    [NoClone] public Quaternion rotation = Quaternion.Identity;
    [NoClone] public SpriteRenderer? sr;
    [NoClone] public Rigidbody? rb;
    [NoClone] public Pixel2DCaculate? pixel2d;
    [NoClone] public CharacterBalance? balance;
    [NoClone] public HingeJoint? joint2D;

    /// <summary>Wound and blood colour, the character's blood colour.</summary>
    public Color injuredColor = new(0.7f, 0.12f, 0.16f, 1f);

    /// <summary>Hit-spark effect, the character's.</summary>
    public PoolName collisionEffect;

    [NoClone] public bool isCreatedBloodEffect;
    [NoClone] public bool initializeForTheFirstFime;

    /// <summary>Neighbouring parts that burning and freezing spread to.</summary>
    public CharacterPart[] connects = [];

    [NoClone] public Routine? FireEffectCorotine;
    [NoClone] public Routine? IceEffectCorotine;

    /// <summary>Damage a tick of the running burn or freeze takes.</summary>
    [NoClone] public float elementDps;

    /// <summary>Game time of the running burn's or freeze's next tick.</summary>
    [NoClone] double nextTickAt;

    /// <summary>Hex RGB of the lightning scorch tint.</summary>
    public string colorBrown = "66331A";

    [NoClone] public GameObject? skeleton;
    [NoClone] bool skeletonSearched;

    static readonly string[] KeptChildren = ["point", "skeleton", "raycast", "tool", "arrow"];

    bool IsFrozen => powerType == PowerType.Ice;

    /// <summary>Given by the character on its first initialisation.</summary>
    public void SetupCharacter(Color color, PoolName effect)
    {
        injuredColor = color;
        collisionEffect = effect;
    }

    /// <summary>Every spawn: full hit points, Strong, no element, a clean skin and the captured pose, joint re-seated.</summary>
    public void InitializedPart()
    {
        if (!initializeForTheFirstFime)
        {
            sr = GetComponent<SpriteRenderer>();
            rb = GetComponent<Rigidbody>();
            pixel2d = GetComponent<Pixel2DCaculate>();
            balance = GetComponent<CharacterBalance>();
            joint2D = GetComponent<HingeJoint>();
            postition = Transform.LocalPosition;
            rotation = Transform.LocalRotation;
            initializeForTheFirstFime = true;
        }
        // A shrink or a scorch of the last life must not run on into this one.
        Tweens.Kill(Transform);
        if (sr is not null) Tweens.Kill(sr);
        FireEffectCorotine = null;
        IceEffectCorotine = null;

        isCreatedBloodEffect = false;
        state = CharacterState.Strong;
        _hp = hp;
        powerType = PowerType.None;

        if (rb is not null)
        {
            rb.BodyType = RigidbodyType.Kinematic;
            rb.Velocity = Vector2.Zero;
            rb.AngularVelocity = 0f;
            Later(makeDynamic ??= () => rb.BodyType = RigidbodyType.Dynamic, 0.1f);
        }
        if (support == CharacterSupport.Balance) balance?.InitializedBalance();
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
        if (joint == CharacterJoint.Connect && joint2D is not null)
        {
            // A part that let go in the meantime (dropped into a blast, say) stays loose: joined again, a
            // destroyed figure would shrink away hinged together, tiny bodies on long levers that fly apart.
            hingeOn ??= () => joint2D.Enabled = state is not (CharacterState.Dead or CharacterState.Destroy);
            Later(hingeOffAndOn ??= () =>
            {
                joint2D.Enabled = false;
                Later(hingeOn, 0.1f);
            }, 0f);
        }
        pixel2d?.InitializedPixel();
        Transform.SetLocalPositionAndRotation(postition, rotation);
        Transform.LocalScale = Vector3.One;
        if (skeleton is not null) skeleton.SetActive(false);
    }

    // The spawn steps, made once per part: a battle hands characters out many times a second.
    [NoClone] Action? makeDynamic;
    [NoClone] Action? hingeOffAndOn;
    [NoClone] Action? hingeOn;

    /// <summary>
    /// A delay within the character's current life: a character put away before the part's spawn steps are due
    /// (and perhaps handed out again) must not have them strike its next life.
    /// </summary>
    void Later(Action action, float seconds)
    {
        if (GetUtility() is { } owner) owner.DelayInLife(action, seconds);
        else LaterOnRunner(action, seconds);
    }

    // Apart, so that the closure is made only on this path, not on every call of Later.
    void LaterOnRunner(Action action, float seconds) => CoroutineUtils.PlayCoroutine(() => { if (!IsDestroyed) action(); }, seconds);

    /// <summary>The part's world x and y.</summary>
    public Vector2 GetPosition() => Transform.Position.XY();

    /// <summary>Applies the health rule after a change of <see cref="_hp"/> and reports the state to the character.</summary>
    public void CaculateHpAndSetState(float forceMagnitude)
    {
        var belowInjured = false;
        if (_hp < 0f)
        {
            _hp = 0f;
            belowInjured = true;
        }
        else if (_hp > MaxHp) _hp = MaxHp;
        else if (_hp < InjuredBelow) belowInjured = true;

        if (belowInjured)
        {
            state = CharacterState.Normal;
            if (support == CharacterSupport.Balance) balance?.SetBalance(0.5f);
            if (_hp < DeadBelow) DisableJoint();
            if (_hp <= 0f) DestroyObject(forceMagnitude);
        }
        // The character reads the report at once and keeps nothing of it, so one buffer serves every report.
        reportBuffer ??= new string[2];
        reportBuffer[0] = EnumNames<CharacterPosition>.Of(position);
        reportBuffer[1] = EnumNames<CharacterState>.Of(state);
        Report(reportBuffer);
    }

    [NoClone] string[]? reportBuffer;

    /// <summary>
    /// A hit with a collision force: the damage taken is damage × |clamp(force, 0, 70) − 50| ÷ 25 (double at
    /// rest, none at 50); a wound is painted where it struck and the part starts bleeding.
    /// </summary>
    public override void CaculateDamage(float damage, Vector3 collitionDirection, Vector3 collitionPostion, float collisionForce)
    {
        if (state == CharacterState.Destroy) return;
        var taken = DamageTaken(damage, collisionForce);
        _hp -= taken;
        CaculateHpAndSetState(collitionDirection.Length());
        var marker = PlaceMarker(new Vector3(collitionPostion.X, collitionPostion.Y, 0f));
        if (IsFrozen) return;
        var bloodOffset = caculateBloodPostion(0, marker.LocalPosition);
        pixel2d?.InputDamage((int)taken / 2, marker.Position, injuredColor, 2, 4);
        SpawnBleedingEffect(bloodOffset);
    }

    /// <summary>The damage a hit of <paramref name="damage"/> at <paramref name="collisionForce"/> takes off.</summary>
    public static float DamageTaken(float damage, float collisionForce) =>
        damage * MathF.Abs(Math.Clamp(collisionForce, 0f, 70f) - 50f) / 25f;

    /// <summary>A hit without a force; the wound is painted at the part's own position.</summary>
    public override void CaculateDamage(float damage, Vector3 direction, Vector3 position)
    {
        if (state == CharacterState.Destroy) return;
        _hp -= damage;
        CaculateHpAndSetState(direction.Length());
        var marker = PlaceMarker(Transform.Position with { Z = 0f });
        if (IsFrozen) return;
        pixel2d?.InputDamage(10, marker.Position, injuredColor, 2, 4);
        SpawnBleedingEffect(Vector2.Zero);
    }

    Transform PlaceMarker(Vector3 world)
    {
        if (point is null || point.IsDestroyed)
        {
            point = GameObject.CreateChild(GameObject, "Point");
        }
        else if (point.Transform.Parent != Transform)
        {
            point.Transform.SetParent(Transform);
        }
        point.Transform.Position = world;
        return point.Transform;
    }

    /// <summary>
    /// Where the blood spray of a first hit sits, relative to the part: a sixteenth of the part's world height
    /// above or below the centre for a limb, of its width to either side for the head or torso. (0, 0) once
    /// the spray of this life exists. <paramref name="size"/> is not used.
    /// </summary>
    public Vector2 caculateBloodPostion(int size, Vector3 localPosition)
    {
        if (isCreatedBloodEffect || sr?.Sprite is not { } sprite) return Vector2.Zero;
        var extents = WorldExtents(sprite.Bounds);
        if (position is CharacterPosition.Arm or CharacterPosition.Leg)
            return new Vector2(0f, (localPosition.Y < 0f ? -1f : 1f) * extents.Y * 2f / 16f);
        return new Vector2((localPosition.X < 0f ? -1f : 1f) * extents.X * 2f / 16f, 0f);
    }

    Vector2 WorldExtents(Bounds local)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (var c = 0; c < 4; c++)
        {
            var corner = new Vector3(local.Center.X + ((c & 1) == 0 ? -1 : 1) * local.Extents.X, local.Center.Y + ((c & 2) == 0 ? -1 : 1) * local.Extents.Y, 0f);
            var w = Transform.TransformPoint(corner).XY();
            min = Vector2.Min(min, w);
            max = Vector2.Max(max, w);
        }
        return (max - min) / 2f;
    }

    /// <summary>Starts this life's blood spray (once) at <paramref name="localPosition"/>, facing away from the torso.</summary>
    public void SpawnBleedingEffect(Vector2 localPosition)
    {
        if (isCreatedBloodEffect) return;
        isCreatedBloodEffect = true;
        var spray = PoolManager.Instance.PopPool(PoolName.BloodSprayShort, Transform, Transform.Position, Transform.Rotation);
        if (spray is null) return;
        if (spray.GetComponent<EffectHandle>() is { } handle)
        {
            handle.SetColor(injuredColor);
            handle.SetObject(localPosition, 0.12f);
            handle.CaculateDirection();
        }
        else
        {
            spray.Transform.LocalPosition = new Vector3(localPosition, 0f);
            spray.Transform.LocalScale = new Vector3(0.12f, 0.12f, 0f);
        }
    }

    /// <summary>
    /// Game seconds between two hit effects on one part. Each stays a second, and a part under a stream of
    /// bullets or on a saw is hit every step: without a gap one part keeps fifty alive, all in one place.
    /// </summary>
    public const float HitEffectGap = 0.1f;

    [NoClone] float lastHitEffect = float.NegativeInfinity;

    /// <summary>
    /// The hit spark at the part, its main direction (+x) along −<paramref name="direction"/>; back to its pool
    /// after 1 s. At most one per <see cref="HitEffectGap"/>: hits in between show the one already there.
    /// </summary>
    public override void CaculateEffect(Vector3 direction)
    {
        if (collisionEffect == PoolName.None) return;
        if (Time.GameTime - lastHitEffect < HitEffectGap) return;
        lastHitEffect = Time.GameTime;
        var angle = direction.LengthSquared() > 0f ? MathF.Atan2(-direction.Y, -direction.X) * Mathf.Rad2Deg : 0f;
        var pools = PoolManager.Instance;
        var effect = pools.PopPool(collisionEffect, Transform.Position, Angles.AroundZ(angle));
        if (effect is null) return;
        effect.Transform.LocalScale = new Vector3(0.35f, 0.35f, 0.35f);
        pools.PushToPushAfter(effect, collisionEffect, 1f);
    }

    /// <summary>
    /// An impulse of (direction.x, direction.y) × <paramref name="forceScale"/>; then speed is cut to at most
    /// <paramref name="maxForce"/> world units per second and spin to ±<paramref name="maxForce"/> degrees per second.
    /// </summary>
    public override void AddForce(Vector3 direction, float forceScale, float maxForce)
    {
        if (rb is null) return;
        rb.AddForce(new Vector2(direction.X * forceScale, direction.Y * forceScale), ForceMode.Impulse);
        var v = rb.Velocity;
        if (v.Length() > maxForce) rb.Velocity = Vector2.Normalize(v) * maxForce;
        rb.AngularVelocity = Math.Clamp(rb.AngularVelocity, -maxForce, maxForce);
    }

    /// <summary>
    /// An element carried by a hit: fire and ice take hold; lightning flashes through the part struck (the
    /// x-ray flash alone: no scorch, no damage of its own, nothing passed on, and each hit replaces the last
    /// flash, so a fast stream of bolts costs no more than one); other elements do nothing.
    /// </summary>
    public override void AddParticle(ParticleType type, float fps)
    {
        if (type == ParticleType.Fire) AddPower(PowerType.Fire, fps);
        else if (type == ParticleType.Ice) AddPower(PowerType.Ice, fps);
        else if (type == ParticleType.Lighting) LightingEffect();
    }

    /// <summary>
    /// An element reaches the part (ignored by Dead and destroyed parts): lightning scorches and hurts,
    /// fire sets a clean or scorched part burning, ice freezes a clean part, fire on a frozen part shatters it.
    /// </summary>
    public void AddPower(PowerType type, float dps)
    {
        if (state is CharacterState.Dead or CharacterState.Destroy) return;
        if (powerType == PowerType.None)
        {
            switch (type)
            {
                case PowerType.Lighting:
                    powerType = PowerType.Lighting;
                    Scorch(dps);
                    return;
                case PowerType.Fire:
                    Ignite(dps);
                    return;
                case PowerType.Ice:
                    powerType = PowerType.Ice;
                    AttachEffect(PoolName.TorchIceBlue, 0.2f);
                    pixel2d?.InputIceEffect();
                    IceEffectCorotine = StartRoutine(DpsActive(PowerType.Ice, dps));
                    return;
                default:
                    powerType = type;
                    return;
            }
        }
        if (type == PowerType.Lighting) Scorch(dps);
        else if (powerType == PowerType.Lighting && type == PowerType.Fire) Ignite(dps);
        else if (powerType == PowerType.Ice && type == PowerType.Fire)
        {
            _hp = 0f;
            CaculateHpAndSetState(1f);
        }
    }

    void Scorch(float dps)
    {
        pixel2d?.InputFireEffect();
        _hp -= dps;
        CaculateHpAndSetState(1f);
    }

    void Ignite(float dps)
    {
        powerType = PowerType.Fire;
        AttachEffect(PoolName.TorchFireRed, 0.12f);
        FireEffectCorotine = StartRoutine(DpsActive(PowerType.Fire, dps));
    }

    void AttachEffect(PoolName name, float scale)
    {
        var effect = PoolManager.Instance.PopPool(name, Transform, Transform.Position, Transform.Rotation);
        if (effect is null) return;
        effect.Transform.LocalPosition = Vector3.Zero;
        effect.Transform.LocalScale = new Vector3(scale, scale, scale);
        effect.SetActive(true);
    }

    /// <summary>
    /// Burning or freezing: a tick of damage (and a twitch, and more char for fire) now and every 2 s, each
    /// later tick after spreading to the neighbours that do not carry this element yet; ends when the part
    /// is destroyed, its object is disabled or <see cref="ClearEffect"/> stops it.
    /// </summary>
    public IEnumerator DpsActive(PowerType type, float dps) => Dps(type, dps, 0f);

    /// <summary>The burn or freeze; with <paramref name="resumeIn"/> above 0 it is one already running, whose next tick is that far off.</summary>
    IEnumerator Dps(PowerType type, float dps, float resumeIn)
    {
        elementDps = dps;
        if (resumeIn > 0f)
        {
            nextTickAt = Time.GameTimeAsDouble + resumeIn;
            yield return new WaitForSeconds(resumeIn);
            Spread(type, dps);
        }
        while (state != CharacterState.Destroy)
        {
            _hp -= dps;
            CaculateHpAndSetState(1f);
            if (state is not (CharacterState.Dead or CharacterState.Destroy))
                AddForce(GameRandom.InsideUnitSphere() * 10f, 1f, 10f);
            if (state != CharacterState.Destroy && type == PowerType.Fire) pixel2d?.InputFireEffect();
            nextTickAt = Time.GameTimeAsDouble + DpsInterval;
            yield return WaitForSecondCache.GetWFSCache(DpsInterval);
            Spread(type, dps);
        }
    }

    void Spread(PowerType type, float dps)
    {
        foreach (var neighbour in connects)
        {
            if (neighbour is null || !neighbour.GameObject.ActiveInHierarchy) continue;
            if (neighbour.powerType != type) neighbour.AddPower(type, dps);
        }
    }

    /// <summary>Lightning: a brown x-ray flash with the skeleton shown for a quarter of a second.</summary>
    public void LightingEffect()
    {
        if (!skeletonSearched)
        {
            skeleton = Transform.FindChildByParent("skeleton")?.GameObject;
            skeletonSearched = true;
        }
        if (sr is null) return;
        var renderer = sr;
        // A Tesla stream strikes every part many times a second: the two tweens are made once per part and
        // restarted on every strike, and the colour text is parsed again only when it changes.
        if (!ReferenceEquals(flashColorText, colorBrown))
        {
            flashColorText = colorBrown;
            flashBrown = StaticVariable.toColor(colorBrown).WithAlpha(0.6f);
            flashTarget = null;
        }
        if (flashTarget != renderer) MakeFlash(renderer);
        else
        {
            Tweens.Kill(renderer);
            flashIn!.Restart();
            flashOut!.Restart();
        }
        skeleton?.SetActive(true);
    }

    // Its own method: the closures' captured state would otherwise be made on every strike.
    void MakeFlash(SpriteRenderer renderer)
    {
        flashTarget = renderer;
        Func<Color> get = () => renderer.Color;
        Action<Color> set = c => renderer.Color = c;
        Tweens.Kill(renderer);
        flashIn = Tweens.To(renderer, get, set, flashBrown, 0.1f);
        flashOut = Tweens.To(renderer, get, set, Color.White, 0.1f).SetDelay(0.25f).OnComplete(() => skeleton?.SetActive(false));
    }

    [NoClone] SpriteRenderer? flashTarget;
    [NoClone] string? flashColorText;
    [NoClone] Color flashBrown;
    [NoClone] Tween? flashIn;
    [NoClone] Tween? flashOut;

    /// <summary>A laser cut: the part lets go at once, vanishes over 10 ÷ 3 s and shows a deep wound.</summary>
    public void LaserEffect()
    {
        _hp = 0f;
        CaculateHpAndSetState(10f);
        pixel2d?.InputDamage(10, Transform.Position, injuredColor, 2, 5);
    }

    /// <summary>The limb lets go: Dead, hinge off, balance off, a frozen body falls.</summary>
    public void DisableJoint()
    {
        state = CharacterState.Dead;
        if (joint == CharacterJoint.Connect && joint2D is not null) joint2D.Enabled = false;
        if (support == CharacterSupport.Balance) balance?.SetBalance(false);
        if (IsFrozen && rb is not null) rb.BodyType = RigidbodyType.Dynamic;
    }

    /// <summary>
    /// The part is destroyed (not while its character is held, nor twice): a frozen part shatters at once, any
    /// other stays 3 s, then shrinks to nothing over max(force ÷ 3, 1) s and disappears.
    /// </summary>
    public void DestroyObject(float forceMagnitude)
    {
        if (GetUtility() is { DragState: DragState.Selection } || state == CharacterState.Destroy) return;
        state = CharacterState.Destroy;
        if (IsFrozen)
        {
            var pools = PoolManager.Instance;
            var shards = pools.PopPool(PoolName.IceBroker, Transform.Position, Quaternion.Identity);
            if (shards is not null)
            {
                shards.Transform.LocalScale = new Vector3(1f, 1f, 0f);
                shards.SetActive(true);
                pools.PushToPushAfter(shards, PoolName.IceBroker, 0.5f);
            }
            ClearEffect();
            StartRoutine(HideAfter(0.1f));
            return;
        }
        // On the part itself: a removal of the character in the meantime must not shrink its next life.
        ShrinkAfter(3f, MathF.Max(forceMagnitude / 3f, 1f));
    }

    /// <summary>Shrinks the part to nothing over <paramref name="duration"/> seconds after <paramref name="delay"/>, then hides it.</summary>
    void ShrinkAfter(float delay, float duration)
    {
        shrinkDuration = duration;
        StartPooledRoutine(DelayedCall.After(shrink ??= Shrink, delay));
    }

    void Shrink()
    {
        Tweens.Kill(Transform);
        Tweens.Scale(Transform, Vector3.Zero, shrinkDuration).OnUpdate(leaveWhenTiny ??= LeaveWhenTiny).OnComplete(shrunk ??= Shrunk);
    }

    void Shrunk()
    {
        if (!GameObject.ActiveInHierarchy) return;
        ClearEffect();
        StartRoutine(HideAfter(0.1f));
    }

    // Parts shrink by the dozen in a battle; the steps are made once per part.
    [NoClone] float shrinkDuration;
    [NoClone] Action? shrink;
    [NoClone] Action? shrunk;
    [NoClone] Action? leaveWhenTiny;

    /// <summary>Scale under which a shrinking part is less than a pixel across and leaves the physics.</summary>
    public const float LetGoScale = 0.05f;

    // Smaller still, its collider is too small for the physics to keep (the speck falls through the ground for
    // the rest of the shrink) and its mass so slight that a power's push flings it at tens of metres a second.
    void LeaveWhenTiny()
    {
        if (rb is { Simulated: true } && Transform.LocalScale.X < LetGoScale) rb.Simulated = false;
    }

    IEnumerator HideAfter(float delay)
    {
        yield return WaitForSecondCache.GetWFSCache(delay);
        // What attached itself since the effects were cleared (a dart stuck in the part, say) would otherwise
        // hide with it, still counted out of its pool and still on the map's list.
        ClearEffect();
        GameObject.SetActive(false);
    }

    /// <summary>
    /// Stops burning and freezing and sends the attached effects back to their pools: every direct child but
    /// the hit marker, skeleton, ray-cast probes and tool anchors; arrows go back to their own pool.
    /// </summary>
    static bool IsKept(string name)
    {
        foreach (var kept in KeptChildren)
        {
            if (string.Equals(name, kept, StringComparison.OrdinalIgnoreCase)) return true;
        }
        return false;
    }

    public void ClearEffect()
    {
        StopRoutine(FireEffectCorotine);
        StopRoutine(IceEffectCorotine);
        FireEffectCorotine = null;
        IceEffectCorotine = null;
        var children = Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (i >= children.Count) continue;
            var child = children[i].GameObject;
            if (string.Equals(child.Name, "arrow", StringComparison.OrdinalIgnoreCase)) PoolByID.Instance.PushToPool(child);
            else if (!IsKept(child.Name)) PoolManager.Instance.PushPool(child);
        }
    }
}
