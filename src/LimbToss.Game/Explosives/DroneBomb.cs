using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Snapshots;
using LimbToss.Game.Spawning;
using LimbToss.Game.World;

namespace LimbToss.Game.Explosives;

/// <summary>
/// A bomber drone that never explodes itself: it climbs to its patrol height, patrols the map on a gentle
/// wave, and every few seconds picks the nearest character and drops a package when its patrol carries it
/// over that character (or at once when there is none). Held, it stays where the finger has it but still
/// drops; let go, it climbs back before patrolling again.
/// </summary>
public sealed class DroneBomb : BoomCore, IItemState
{
    /// <summary>Seconds after a drop before the next package shows, and before the next target is chosen.</summary>
    public const float ShowPackageAfter = 2f, ChooseTargetAfter = 5f;

    /// <summary>Climbing speed, world units per second; patrol speed across.</summary>
    const float ClimbSpeed = 2f, PatrolSpeed = 1f;

    /// <summary>How far short of the x it patrols toward the drone turns to a new one, world units.</summary>
    const float TurnShort = 2f;

    /// <summary>
    /// How far inside the patrol's edges a drop is aimed. Turning short of every x it heads for, the drone
    /// almost never passes within two units of an edge; a unit more inside that, it passes within a minute.
    /// </summary>
    public const float AimInside = TurnShort + 1f;

    /// <summary>The character chosen for the next drop, or none.</summary>
    public GameObject? target;

    /// <summary>Where the drop is aimed (x only counts); (0, 0) means no target.</summary>
    public Vector2 targetPosition;

    /// <summary>The package shown hanging under the drone.</summary>
    public GameObject? packageBombDemo;

    /// <summary>Template of the dropped packages; where it is, the drop starts.</summary>
    public GameObject? packageBomb;

    /// <summary>Right and left edge of the patrol: the play area's.</summary>
    public float maxX, minX;

    /// <summary>Patrol direction: +1 right, −1 left.</summary>
    public float direction = 1f;

    /// <summary>The x the drone is patrolling toward.</summary>
    public float range;

    /// <summary>Height it climbs to; held under the play area's top so that the whole wave fits.</summary>
    public float maxHeight = 5f;

    /// <summary>Height of the patrol wave above and below its middle.</summary>
    public float amplitude = 2f;

    /// <summary>Angular speed of the wave, radians per second; new at every hand-out.</summary>
    public float frequency = 1f;

    /// <summary>The middle of the wave: the height the patrol began at.</summary>
    public float startY;

    /// <summary>Climbing is over; patrolling.</summary>
    public bool reachedMaxHeight;

    /// <summary>Seconds since the last drop.</summary>
    public float cd;

    // The wave starts at its middle when a patrol begins, not wherever the game clock has it.
    [NoClone] float patrolStart;

    /// <summary>A drone from the pool starts over: no target, climbing, its drop clock at 0, heading right.</summary>
    protected override void ResetOnHandOut()
    {
        base.ResetOnHandOut();
        target = null;
        targetPosition = Vector2.Zero;
        reachedMaxHeight = false;
        cd = 0f;
        direction = 1f;
    }

    public override void Initialized(PoolName id, bool isReverse)
    {
        base.Initialized(id, isReverse);
        packageBombDemo?.SetActive(true);
        var blocks = BlockManager.Instance;
        maxX = blocks.GetXMax();
        minX = blocks.GetXMin();
        range = GameRandom.Range(minX, maxX);
        frequency = GameRandom.Range(0.3f, 0.7f);
    }

    /// <summary>The middle of the wave: its patrol height, low enough that the top of the wave stays in the play area.</summary>
    public float PatrolHeight => MathF.Min(maxHeight, BlockManager.Instance.GetYMax() - amplitude);

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (DragState == DragState.Selection || rb is null) return;
        var p = rb.Position;
        var dt = Time.DeltaTime;
        if (!reachedMaxHeight)
        {
            var height = PatrolHeight;
            var y = Mathf.MoveTowards(p.Y, height, ClimbSpeed * dt);
            rb.MovePosition(new Vector2(p.X, y));
            if (MathF.Abs(y - height) < 0.3f)
            {
                startY = y;
                reachedMaxHeight = true;
                patrolStart = Time.GameTime;
            }
            return;
        }
        var wave = startY + amplitude * MathF.Sin((Time.GameTime - patrolStart) * frequency);
        rb.MovePosition(new Vector2(p.X + direction * PatrolSpeed * dt, wave));
        if (p.X > range) direction = -1f;
        if (p.X < range) direction = 1f;
        if (MathF.Abs(p.X - range) < TurnShort) range = GameRandom.Range(minX, maxX);
    }

    /// <summary>It turns away from what it runs into, at random.</summary>
    protected override void OnCollisionEnter(Collision collision) => range = GameRandom.Range(minX, maxX);

    /// <summary>Let go, it climbs back to its patrol height first.</summary>
    public override void OnTouchEnded(Vector2 touchPosition)
    {
        if (DragState == DragState.None) return;
        base.OnTouchEnded(touchPosition);
        reachedMaxHeight = false;
    }

    protected override void OnUpdate()
    {
        cd += Time.DeltaTime;
        if (cd > ShowPackageAfter && packageBombDemo is { ActiveSelf: false }) packageBombDemo.SetActive(true);
        var x = Transform.Position.X;
        if (cd > ChooseTargetAfter && target is null)
        {
            target = SpawnSystem.Instance.GetNearestCharacter(Transform.Position);
            if (target is null)
            {
                Drop();
                return;
            }
            // A character by a wall stands where the patrol never goes, and the drone would wait for it for
            // ever: the drop is aimed over the nearest x the patrol does pass.
            var at = target.GetComponent<ObjectCore>()?.GetPosition().XY() ?? target.Transform.Position.XY();
            targetPosition = at with { X = AimWithin(at.X) };
        }
        if (targetPosition != Vector2.Zero && MathF.Abs(targetPosition.X - x) < 0.1f) Drop();
    }

    /// <summary><paramref name="x"/> held within the part of the patrol the drone passes over.</summary>
    public float AimWithin(float x) => minX + AimInside < maxX - AimInside ? Math.Clamp(x, minX + AimInside, maxX - AimInside) : (minX + maxX) / 2f;

    /// <summary>Saved: its patrol (climbed, wave, turning point, heading) and its clock towards the next drop.</summary>
    public void CaptureState(ItemFields fields)
    {
        fields.Set("climbed", reachedMaxHeight);
        fields.Set("startY", startY);
        fields.Set("range", range);
        fields.Set("frequency", frequency);
        fields.Set("heading", direction);
        fields.Set("clock", cd);
        fields.Set("patrolFor", Time.GameTime - patrolStart);
        fields.Set("target", targetPosition);
        fields.Set("carrying", packageBombDemo is { ActiveSelf: true });
    }

    public void RestoreState(ItemFields fields)
    {
        reachedMaxHeight = fields.Bool("climbed", reachedMaxHeight);
        startY = fields.Float("startY", startY, -1000f, 1000f);
        range = fields.Float("range", range, minX, maxX);
        frequency = fields.Float("frequency", frequency, 0.3f, 0.7f);
        direction = fields.Float("heading", direction, -1f, 1f) < 0f ? -1f : 1f;
        cd = fields.Float("clock", cd, 0f, ChooseTargetAfter);
        patrolStart = Time.GameTime - fields.Float("patrolFor", 0f, 0f, 1e6f);
        targetPosition = fields.Vector("target", targetPosition, 1000f);
        packageBombDemo?.SetActive(fields.Bool("carrying", true));
    }

    void Drop()
    {
        target = null;
        cd = 0f;
        targetPosition = Vector2.Zero;
        packageBombDemo?.SetActive(false);
        if (packageBomb is null) return;
        var package = PoolByID.Instance.GetPrefab<DronePackageBomb>(packageBomb, packageBomb.Transform.Position, Quaternion.Identity);
        package?.CreateBomb(this);
    }
}
