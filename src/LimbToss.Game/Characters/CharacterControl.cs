using System.Collections;
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Util;
using LimbToss.Game.World;

namespace LimbToss.Game.Characters;

/// <summary>
/// The item-level component of a ragdoll character (human, zombie, robot) on its root object. It fans
/// spawning, blasts and powers out to its body parts, hears their health reports, decides when the whole
/// character is dead (its head or torso fell below 30 hit points) and removes a dead character
/// <see cref="timeAfterToRemove"/> seconds of game time later. A dead character is counted out of the
/// living people once, when it dies; one removed alive is counted out at removal.
/// </summary>
public partial class CharacterControl : Utility
{
    /// <summary>Every body part below the root, in hierarchy order; filled on the first initialisation.</summary>
    [NoClone] public CharacterPart[] characterParts = [];

    /// <summary>Blood and wound colour handed to every part.</summary>
    public Color effectColorBlood = new(0.7f, 0.12f, 0.16f, 1f);

    /// <summary>Hit-spark effect every part spawns when struck.</summary>
    public PoolName effectBulletCollision;

    [NoClone] public bool initializeForTheFirstFime;

    /// <summary>The parts as the template made them, recorded on the first initialisation and put back on every later one.</summary>
    [NoClone] CharacterRestore? restore;

    /// <summary>Played each time the character is initialised.</summary>
    public Sound spawn = Sound.SpawnedRagdoll;

    /// <summary>The configured hit sound; hits on characters are silent.</summary>
    public Sound hit = Sound.RagdollHit;

    /// <summary>A laser strike on this character is pending.</summary>
    [NoClone] public bool laserCorotine;

    /// <summary>Seconds since the last throttled sound.</summary>
    public float timePlaySound;

    /// <summary>How long a dead character stays before it is removed, seconds of game time.</summary>
    public float timeAfterToRemove = 5f;

    /// <summary>Seconds of game time since the character died.</summary>
    public float timeRemove;

    [NoClone] Action<TouchHit>? touchBegan;
    [NoClone] Action<Vector2>? touchEnded;
    [NoClone] Action? ignoreCollision;
    [NoClone] readonly List<CharacterBalance> balances = new();

    public override void Initialized(PoolName id, bool isReverse)
    {
        base.Initialized(id, isReverse);
        CharacterLinks.PlaySpawnSound(spawn);
        if (!initializeForTheFirstFime)
        {
            characterParts = GetComponentsInChildren<CharacterPart>(includeInactive: true);
            foreach (var part in characterParts) part.SetupCharacter(effectColorBlood, effectBulletCollision);
            restore = CharacterRestore.Capture(characterParts);
            initializeForTheFirstFime = true;
        }
        else restore?.Apply(characterParts);
        foreach (var part in characterParts) part.InitializedPart();
        var ignore = GetComponent<IgnoreCollision>();
        if (ignore is not null) DelayInLife(ignoreCollision ??= ignore.IgnoreCollisionObject, 0.2f);
        timeRemove = 0f;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        touchBegan ??= OnTouchBegan;
        touchEnded ??= OnTouchEnded;
        GameEvent.OnTouchBegan += touchBegan;
        GameEvent.OnTouchEnded += touchEnded;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameEvent.OnTouchBegan -= touchBegan;
        GameEvent.OnTouchEnded -= touchEnded;
    }

    /// <summary>A pending laser strike ran on this object and stopped with it: the new life must be strikable.</summary>
    protected override void ResetOnHandOut()
    {
        base.ResetOnHandOut();
        laserCorotine = false;
    }

    protected override void OnUpdate()
    {
        CaculateTimeSound();
        AutoRemove();
    }

    // Health reports and the death rule.

    public override void Report(string[] message) => ConvertMessage(message);

    public override void ReportWeapon(GameObject[] gos) { }

    /// <summary>Reads [region name, state name]; a report that names neither is ignored.</summary>
    public void ConvertMessage(string[] message)
    {
        if (message is null || message.Length < 2) return;
        if (EnumNames<CharacterPosition>.TryParse(message[0], out var position) && EnumNames<CharacterState>.TryParse(message[1], out var state))
            ChangeState(position, state);
    }

    /// <summary>The head or torso Dead or destroyed kills the character; arms and legs never do.</summary>
    public void ChangeState(CharacterPosition characterPosition, CharacterState characterState)
    {
        if (characterState == CharacterState.Strong) return;
        if (characterPosition is CharacterPosition.Head or CharacterPosition.Body
            && characterState is CharacterState.Dead or CharacterState.Destroy)
        {
            if (UtilityState != UtilityState.Broken) OnCallRemoveCharacter();
            DisableBalance();
            UtilityState = UtilityState.Broken;
        }
        CharacterLinks.TutorialPhase("character_dead");
    }

    /// <summary>Counts a dead character down, removing it once it has been dead for more than <see cref="timeAfterToRemove"/>.</summary>
    public void AutoRemove()
    {
        if (UtilityState != UtilityState.Broken) return;
        timeRemove += Time.DeltaTime;
        if (timeRemove > timeAfterToRemove) RemoveObject();
    }

    /// <summary>Tells the spawn system a living person is gone.</summary>
    public void OnCallRemoveCharacter() => CharacterLinks.RemoveCharacter(GameObject);

    /// <summary>Every part below the root stops balancing.</summary>
    public void DisableBalance()
    {
        balances.Clear();
        GameObject.CollectInChildren(balances, includeInactive: true);
        foreach (var b in balances) b.SetBalance(false);
        balances.Clear();
    }

    /// <summary>Clears every part's effects, counts a living person out, and goes back to the pool.</summary>
    public override void RemoveObject()
    {
        // Already back in its pool: a second removal must not count the character out again.
        if (!GameObject.ActiveInHierarchy) return;
        foreach (var part in characterParts) part.ClearEffect();
        if (UtilityState != UtilityState.Broken && Tag == "People") OnCallRemoveCharacter();
        base.RemoveObject();
    }

    // Touch.

    /// <summary>
    /// A touch on one of this character's parts holds it, in play mode only: that is where the drag handler
    /// grabs, and a held character loses no limbs, which in power mode would shield it from the very powers
    /// the touch calls down.
    /// </summary>
    public void OnTouchBegan(TouchHit hit)
    {
        if (!IsOutOfPool || GameManager.Instance.State != Gameplay.Ingame) return;
        var collider = hit.Collider;
        if (collider is null || collider.IsDestroyed) return;
        if (collider.GameObject.Tag == Tag && collider.Transform.Parent == Transform) DragState = DragState.Selection;
    }

    public void OnTouchEnded(Vector2 touchPosition) => DragState = DragState.None;

    // Blasts.

    public override void CaculateDamageAOE(Vector3 direction, float damage)
    {
        var root = Transform.Position;
        foreach (var part in characterParts)
        {
            part.CaculateDamage(damage, direction, root);
            part.AddForce(-direction, 1f, 10f);
        }
    }

    public override void CaculateEffectAOE(ParticleType type, float _damage)
    {
        switch (type)
        {
            case ParticleType.Fire:
                foreach (var part in characterParts) part.AddPower(PowerType.Fire, _damage);
                break;
            case ParticleType.Ice:
                foreach (var part in characterParts) part.AddPower(PowerType.Ice, _damage);
                break;
            case ParticleType.Lighting:
                foreach (var part in characterParts)
                {
                    part.AddForce(GameRandom.InsideUnitSphere() * PowerData.PowerScale * 20f, 1f, 10f);
                    part.AddPower(PowerType.Lighting, PowerData.Damage);
                    part.LightingEffect();
                }
                DisablePower();
                break;
        }
    }

    // Powers, every physics step while in force. Each part within PowerSize feels it; 20 − d is not clamped.

    bool InReach(CharacterPart part, out float d, out Vector3 u)
    {
        var offset = PowerData.PowerPosition - part.GetPosition();
        d = offset.Length();
        u = d < 0.00001f ? Vector3.Zero : new Vector3(offset / d, 0f);
        return d < PowerData.PowerSize;
    }

    public override void WindPower()
    {
        foreach (var part in characterParts)
        {
            if (InReach(part, out var d, out var u)) part.AddForce(-u * (20f - d) * PowerData.PowerScale, 0.02f, 10f);
        }
    }

    public override void GravityPower()
    {
        foreach (var part in characterParts)
        {
            if (InReach(part, out var d, out var u)) part.AddForce(u * (20f - d) * PowerData.PowerScale, 0.02f, 10f);
        }
    }

    public override void LightingPower()
    {
        foreach (var part in characterParts)
        {
            if (!InReach(part, out var d, out _)) continue;
            part.AddForce(GameRandom.InsideUnitSphere() * (20f - d) * PowerData.PowerScale * 2f, 1f, 10f);
            part.AddPower(PowerType.Lighting, PowerData.Damage);
            part.LightingEffect();
        }
        DisablePower();
    }

    public override void FirePower()
    {
        foreach (var part in characterParts)
        {
            if (part.state == CharacterState.Dead || part.powerType == PowerType.Fire) continue;
            if (!InReach(part, out var d, out _)) continue;
            part.AddForce(GameRandom.InsideUnitSphere() * (20f - d) * PowerData.PowerScale * 2f, 1f, 10f);
            part.AddPower(PowerData.PowerType, PowerData.DamagePerSecond);
        }
    }

    public override void IcePower()
    {
        foreach (var part in characterParts)
        {
            if (part.state == CharacterState.Dead || part.powerType == PowerType.Ice) continue;
            if (InReach(part, out _, out _)) part.AddPower(PowerData.PowerType, 0f);
        }
    }

    /// <summary>
    /// A laser column within 0.5 units of the torso strikes every part that is neither Dead nor frozen 0.25 s
    /// later; while a strike is pending the power stays in force, so the check repeats next step.
    /// </summary>
    public override void LaserPower()
    {
        if (MathF.Abs(PowerData.PowerPosition.X - GetPosition().X) < 0.5f)
        {
            if (laserCorotine) return;
            laserCorotine = true;
            StartRoutine(LaserStrike());
        }
        DisablePower();
    }

    IEnumerator LaserStrike()
    {
        yield return WaitForSecondCache.WAIT_TIME_QUARTER;
        foreach (var part in characterParts)
        {
            if (part.state != CharacterState.Dead && part.powerType != PowerType.Ice) part.LaserEffect();
        }
        laserCorotine = false;
    }

    // Sounds.

    /// <summary>Plays <paramref name="sound"/> only when more than 0.2 s have passed since the last one.</summary>
    public void PlaySoundAsync(Sound sound)
    {
        if (timePlaySound <= 0.2f) return;
        CharacterLinks.PlaySound(sound);
        timePlaySound = 0f;
    }

    public void CaculateTimeSound() => timePlaySound += Time.DeltaTime;

    public void IsDisable() { }
}
