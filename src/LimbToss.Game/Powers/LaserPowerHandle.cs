using System.Collections;
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content;
using LimbToss.Game.Spawning;

namespace LimbToss.Game.Powers;

/// <summary>
/// One laser shot: a beam drops from the muzzle to the ground over <see cref="GrowTime"/>, cuts along itself
/// where it stands, and from <see cref="WithdrawAt"/> withdraws into the ground; then the emitter goes back to
/// its pool. The beam and its end effect are made once per emitter and reused.
/// </summary>
public sealed class LaserPowerHandle : Component
{
    /// <summary>Seconds the beam takes to reach the ground; the cut comes then.</summary>
    public const float GrowTime = 0.25f;

    /// <summary>Seconds after the shot at which the beam starts to withdraw, taking <see cref="GrowTime"/> more.</summary>
    public const float WithdrawAt = 0.75f;

    /// <summary>How far down the beam looks for the ground, world units.</summary>
    public const float Reach = 1000f;

    public GameObject? beamLineRendererPrefab;
    public GameObject? beamEndPrefab;

    /// <summary>The muzzle, where the beam starts.</summary>
    public Transform? laserBeam;

    [NoClone] public GameObject? beamEnd;
    [NoClone] public GameObject? beam;
    [NoClone] public LineRenderer? line;

    public Vector3 startPosition;
    public Vector3 endPosition;

    /// <summary>Where the beam will end: the ground under the muzzle.</summary>
    public Vector3 endTween;

    public float textureScrollSpeed;
    public float textureLengthScale = 1f;

    static readonly WaitForSeconds WithdrawWait = new(WithdrawAt);

    // Every line of the beam (a core and its glow) follows the same two points.
    [NoClone] LineRenderer[] lines = [];

    Vector3 Muzzle => (laserBeam ?? Transform).Position;

    /// <summary>Fires one beam from where the emitter stands.</summary>
    public void Initialized()
    {
        Tweens.Kill(this);
        StopAllRoutines();
        startPosition = endPosition = Muzzle;
        endTween = GroundBelow();
        SpawnBeam();
        ApplyLine();
        Tweens.Value(this, endPosition.XY(), endTween.XY(), GrowTime, v =>
        {
            endPosition = new Vector3(v, 0f);
            ApplyLine();
        }).OnComplete(Reached);
        StartRoutine(Withdraw());
    }

    /// <summary>
    /// The ground straight down the emitter's axis. With no ground there, the beam ends at the bottom of the
    /// play area: ending it at the world's origin would cut diagonally across the map.
    /// </summary>
    Vector3 GroundBelow()
    {
        var origin = Transform.Position.XY();
        var down = -Transform.Up.XY();
        var hit = Physics.Raycast(origin, down, Reach, Layers.LaserGround);
        if (hit) return new Vector3(hit.Point, 0f);
        var blocks = BlockManager.Instance;
        var bottom = blocks.blockY.Length > 1 ? blocks.blockY[1].Position.Y : origin.Y - Reach;
        var along = MathF.Abs(down.Y) > 1e-4f ? (origin.Y - bottom) / -down.Y : 0f;
        return new Vector3(origin + down * MathF.Max(0f, along), 0f);
    }

    void SpawnBeam()
    {
        if (beam is null)
        {
            if (beamLineRendererPrefab is null)
            {
                Log.Warning("LaserPowerHandle: no beam template, the beam is not drawn.");
                return;
            }
            beam = GameObject.Instantiate(beamLineRendererPrefab);
            beam.Name = beamLineRendererPrefab.Name;
            lines = beam.GetComponents<LineRenderer>();
            line = lines.Length > 0 ? lines[0] : null;
        }
        var muzzle = laserBeam ?? Transform;
        beam.Transform.SetParent(muzzle, false);
        beam.Transform.SetPositionAndRotation(muzzle.Position, muzzle.Rotation);
        foreach (var l in lines)
        {
            l.UseWorldSpace = true;
            l.PositionCount = 2;
        }
        beam.SetActive(true);
    }

    void SpawnEndBeam()
    {
        if (beamEndPrefab is null) return;
        if (beamEnd is null)
        {
            beamEnd = GameObject.Instantiate(beamEndPrefab);
            beamEnd.Name = beamEndPrefab.Name;
        }
        beamEnd.Transform.SetParent(laserBeam ?? Transform, false);
        beamEnd.Transform.Position = endPosition;
        beamEnd.SetActive(false);
        beamEnd.SetActive(true);
    }

    void Reached()
    {
        SpawnEndBeam();
        Slicer2DHandle.Instance.SlideOnePoint(Muzzle.XY(), endPosition.XY());
    }

    IEnumerator Withdraw()
    {
        yield return WithdrawWait;
        OutofTime();
    }

    void OutofTime() =>
        Tweens.Value(this, startPosition.XY(), endPosition.XY(), GrowTime, v =>
        {
            startPosition = new Vector3(v, 0f);
            ApplyLine();
        }).OnComplete(RemoveBeam);

    void RemoveBeam()
    {
        startPosition = endPosition = Muzzle;
        ApplyLine();
        beam?.SetActive(false);
        beamEnd?.SetActive(false);
        PoolByID.Instance.PushToPool(GameObject);
    }

    protected override void OnUpdate() => ApplyLine();

    void ApplyLine()
    {
        if (beam is null) return;
        foreach (var l in lines)
        {
            l.SetPosition(0, startPosition);
            l.SetPosition(1, endPosition);
        }
    }

    protected override void OnDisable() => Tweens.Kill(this);
}
