using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content;
using LimbToss.Game.Snapshots;
using LimbToss.Game.Spawning;
using LimbToss.Game.World;

namespace LimbToss.Game.Explosives;

/// <summary>
/// A walking bomb: a second after it is dropped it turns to the nearest character and walks to it along
/// the ground; once beside it (within <see cref="ArriveDistance"/> across) it stops, blinks for a second
/// and goes off. Nothing else sets it off. It does not walk in the air, nor while it is held.
/// </summary>
public sealed class RobotBomb : BoomCore, IItemState
{
    /// <summary>Clip played while it walks.</summary>
    public const string MoveClip = "Move";

    /// <summary>Clip played while it blinks before going off.</summary>
    public const string BombClip = "Bomb";

    /// <summary>Seconds before it starts walking, and between stopping and going off.</summary>
    public const float Delay = 1f;

    /// <summary>How close across (x only) it walks to its target before it primes, world units.</summary>
    public const float ArriveDistance = 1.5f;

    /// <summary>How far below its centre the ground probe starts, and how far below the ground may be for it to walk.</summary>
    const float ProbeStart = 0.6f, GroundReach = 0.75f;

    /// <summary>What the ground probe sees: every layer but the one that rays pass through.</summary>
    const int ProbeMask = ~(1 << Layers.IgnoreRaycast);

    /// <summary>The robot's body, turned to face its target.</summary>
    public Transform? robot;

    /// <summary>Shown while it walks.</summary>
    public GameObject? active;

    /// <summary>Walking.</summary>
    public bool isActive;

    /// <summary>Where its target stood when it set off; (0, 0) with no character.</summary>
    public Vector2 targetPosition;

    /// <summary>Plays "Move" and "Bomb"; found on <see cref="robot"/>.</summary>
    [NoClone] public Animator? animator;

    /// <summary>Walking speed, world units per second.</summary>
    public float moveSpeed = 2f;

    static readonly List<RaycastHit> probeHits = new();

    /// <summary>It has reached its target and is about to go off.</summary>
    [NoClone] bool arrived;

    protected override void ResetOnHandOut()
    {
        base.ResetOnHandOut();
        isActive = false;
        arrived = false;
    }

    public override void Initialized(PoolName id, bool isReverse)
    {
        base.Initialized(id, isReverse);
        if (robot is not null) robot.LocalRotation = Quaternion.Identity;
        isActive = false;
        active?.SetActive(false);
        animator = robot?.GameObject.GetComponent<Animator>();
        DelayInLife(StartWalking, Delay);
    }

    void StartWalking()
    {
        isActive = true;
        active?.SetActive(true);
        animator?.Play(MoveClip);
        var p = Transform.Position;
        var target = SpawnSystem.Instance.GetNearestCharacter(p)?.GetComponent<ObjectCore>();
        targetPosition = target is null ? Vector2.Zero : target.GetPosition().XY();
        if (robot is not null) robot.LocalRotation = targetPosition.X > p.X ? Quaternion.Identity : Angles.Euler(0f, 180f, 0f);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (DragState == DragState.Selection || !IsOnGround() || !isActive || rb is null) return;
        var p = rb.Position;
        // Across only: a target held up in the air is still reached from beneath it.
        var across = targetPosition.X - p.X;
        rb.Velocity = new Vector2(across, 0f).NormalizedOrZero() * moveSpeed;
        if (MathF.Abs(across) >= ArriveDistance) return;
        isActive = false;
        arrived = true;
        animator?.Play(BombClip);
        DelayInLife(Explosive, Delay);
    }

    /// <summary>Saved: whether it walks, towards where and facing which way, or whether it has arrived.</summary>
    public void CaptureState(ItemFields fields)
    {
        fields.Set("walking", isActive);
        fields.Set("arrived", arrived);
        fields.Set("target", targetPosition);
        if (robot is not null) fields.Set("facesLeft", robot.LocalRotation != Quaternion.Identity);
    }

    /// <summary>A robot still waiting to walk, or one that has arrived, waits its delay again from the start.</summary>
    public void RestoreState(ItemFields fields)
    {
        targetPosition = fields.Vector("target", targetPosition, 1000f);
        if (robot is not null) robot.LocalRotation = fields.Bool("facesLeft", false) ? Angles.Euler(0f, 180f, 0f) : Quaternion.Identity;
        if (fields.Bool("walking", false))
        {
            isActive = true;
            active?.SetActive(true);
            animator?.Play(MoveClip);
        }
        else if (fields.Bool("arrived", false))
        {
            arrived = true;
            active?.SetActive(true);
            animator?.Play(BombClip);
            DelayInLife(Explosive, Delay);
        }
        else DelayInLife(StartWalking, Delay);
    }

    /// <summary>
    /// Whether the nearest thing below, its own colliders skipped, is close enough under it to stand on (or
    /// there is nothing below at all). Its own body must not count as ground: its feet would always be.
    /// </summary>
    bool IsOnGround()
    {
        var p = Transform.Position.XY();
        var origin = p - new Vector2(0f, ProbeStart);
        probeHits.Clear();
        Physics.RaycastAll(origin, -Vector2.UnitY, float.PositiveInfinity, ProbeMask, probeHits);
        foreach (var hit in probeHits)
        {
            if (hit.Collider is not { } c || c.Transform.Root == Transform.Root) continue;
            return Vector2.Distance(hit.Point, p) <= GroundReach;
        }
        return true;
    }

    public void Explosive() => Blast(new BoomBlast(PoolName.RocketExplosionRed, 2f));
}
