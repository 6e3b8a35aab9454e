using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Snapshots;

namespace LimbToss.Game.Vehicles;

/// <summary>
/// The jet engine: a touch near its switch turns it on or off. Running, it flies straight in a random
/// direction, its velocity set outright every physics step, and takes a new random direction whenever it
/// collides. The direction is a unit vector in three dimensions, so its speed on the map varies from 0 to
/// <see cref="moveSpeed"/> between launches. Switched off, it keeps its last velocity.
/// </summary>
public sealed class JetEngineMachine : MachineCore, IItemState
{
    /// <summary>How close to the switch a touch must land, on whatever collider, world units.</summary>
    public const float SwitchReach = 0.3f;

    /// <summary>Running.</summary>
    public bool isActive;

    /// <summary>The switch; shown while running.</summary>
    public GameObject? touchHandle;

    /// <summary>The exhaust flame; shown while running.</summary>
    public GameObject? fireForce;

    /// <summary>Speed factor, world units per second.</summary>
    public float moveSpeed = 10f;

    /// <summary>The current flight direction.</summary>
    public Vector3 movementDirection;

    /// <summary>Switched off, its switch and flame hidden: a reused engine must not fly off by itself.</summary>
    protected override void ResetOnHandOut()
    {
        base.ResetOnHandOut();
        SetRunning(false);
        movementDirection = Vector3.Zero;
    }

    public override void OnTouchBegan(TouchHit hit)
    {
        if (!IsOutOfPool) return;
        if (GameManager.Instance.State == Gameplay.Ingame && touchHandle is not null && Vector2.Distance(hit.Point, touchHandle.Transform.Position.XY()) < SwitchReach)
        {
            SetRunning(!isActive);
            GenerateRandomDirection();
            return;
        }
        base.OnTouchBegan(hit);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (isActive && Body is { } body) body.Velocity = new Vector2(movementDirection.X, movementDirection.Y) * moveSpeed;
    }

    protected override void OnCollisionEnter(Collision collision) => GenerateRandomDirection();

    /// <summary>A random point inside the unit sphere, at length 1 (zero when it is shorter than 1e-5).</summary>
    public void GenerateRandomDirection()
    {
        var p = GameRandom.InsideUnitSphere();
        var length = p.Length();
        movementDirection = length < 1e-5f ? Vector3.Zero : p / length;
    }

    /// <summary>Saved: whether it runs, and the direction it flies in.</summary>
    public void CaptureState(ItemFields fields)
    {
        fields.Set("running", isActive);
        fields.Set("heading", new Vector2(movementDirection.X, movementDirection.Y));
        fields.Set("headingZ", movementDirection.Z);
    }

    public void RestoreState(ItemFields fields)
    {
        var heading = fields.Vector("heading", Vector2.Zero, 1f);
        var direction = new Vector3(heading, fields.Float("headingZ", 0f, -1f, 1f));
        movementDirection = direction.Length() > 1f ? Vector3.Normalize(direction) : direction;
        SetRunning(fields.Bool("running", isActive));
    }

    void SetRunning(bool running)
    {
        isActive = running;
        touchHandle?.SetActive(running);
        fireForce?.SetActive(running);
    }
}
