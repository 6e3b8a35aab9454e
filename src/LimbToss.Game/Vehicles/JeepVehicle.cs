using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Snapshots;

namespace LimbToss.Game.Vehicles;

/// <summary>
/// The jeep: a tap on it starts or stops it; while running it drives along its own −x axis at
/// <see cref="moveSpeed"/>, its velocity set outright every frame. It is never mirrored and never held. Cut,
/// it leaves its wheels behind at double size.
/// </summary>
public sealed class JeepVehicle : VehicleCore, IItemState
{
    /// <summary>Seconds the wheels left by a cut stay in the scene before they go.</summary>
    public const float WheelLifetime = 10f;

    /// <summary>Driving speed, world units per second.</summary>
    public float moveSpeed = 4f;

    /// <summary>Driving.</summary>
    public bool IsActive;

    /// <summary>The wheel children: collider and look of each wheel.</summary>
    public GameObject?[] wheels = [];

    /// <summary>The spinning look of each wheel (a child of it), turned as the jeep drives.</summary>
    public Transform?[] wheelSprites = [];

    /// <summary>Radius of a wheel, world units: how far one turn of a wheel takes the jeep.</summary>
    public float wheelRadius = 0.4f;

    public override bool MirrorsByAim => false;

    /// <summary>Never mirrored: keeps the <see cref="ObjectCore.Id"/>, state and scale it has.</summary>
    public override void Initialized(PoolName id, bool isReverse) { }

    protected override void ResetOnHandOut()
    {
        base.ResetOnHandOut();
        IsActive = false;
    }

    public override void OnTouchBegan(TouchHit hit)
    {
        if (!IsOutOfPool) return;
        if (InPlay && IsOwnCollider(hit)) IsActive = !IsActive;
    }

    public override void OnTouchEnded(Vector2 touchPosition) { }

    protected override void OnUpdate()
    {
        if (!IsActive || Body is not { } body) return;
        body.Velocity = Transform.Right.XY() * -moveSpeed;
        // The wheels are part of the body and slide; their looks roll, so the jeep reads as driving.
        var turn = moveSpeed * Time.DeltaTime / wheelRadius * Mathf.Rad2Deg;
        foreach (var sprite in wheelSprites)
            if (sprite is not null) sprite.LocalRotation *= Angles.AroundZ(turn);
    }

    /// <summary>
    /// Leaves a free copy of every wheel, at double size where the wheel was, then goes back to the pool. The
    /// copies are no item of any pool, so clearing the map cannot reach them: they go by themselves after
    /// <see cref="WheelLifetime"/> seconds.
    /// </summary>
    /// <summary>Saved: whether it drives.</summary>
    public void CaptureState(ItemFields fields) => fields.Set("running", IsActive);

    public void RestoreState(ItemFields fields) => IsActive = fields.Bool("running", IsActive);

    public override void OnSliceObject()
    {
        if (!GameObject.ActiveInHierarchy) return;
        foreach (var wheel in wheels)
        {
            if (wheel is null) continue;
            var copy = GameObject.Instantiate(wheel, wheel.Transform.Position, wheel.Transform.Rotation);
            copy.Name = wheel.Name;
            copy.Transform.LocalScale = new Vector3(2f, 2f, 2f);
            copy.AddComponent<Rigidbody>(r => r.Velocity = Body?.Velocity ?? Vector2.Zero);
            GameObject.Destroy(copy, WheelLifetime);
        }
        base.OnSliceObject();
    }
}
