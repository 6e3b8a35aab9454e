using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.World;

namespace LimbToss.Game.Explosives;

/// <summary>
/// A cruise missile: dropped with a character on the map, it flies an arc of <see cref="_count"/> steps that
/// rises from where it was dropped and sweeps over into the nearest character; with none, it flies straight
/// in a random direction. It goes off on any contact, on a tap, under fire or lightning, in a blast, or at
/// the end of its arc.
/// </summary>
public sealed class TomahawkBomb : BoomCore
{
    /// <summary>Straight-flight speed, world units per second; along the arc it flies at half of it.</summary>
    public float speed = 8f;

    /// <summary>Steps of the arc.</summary>
    public int _count = 30;

    /// <summary>The arc's points, or none when flying straight.</summary>
    [NoClone] public Vector3[]? arrPoint;

    /// <summary>Index of the next point of the arc.</summary>
    public int current;

    /// <summary>The heading now.</summary>
    public Vector2 _direction;

    /// <summary>Points this close count as reached, world units.</summary>
    const float Reached = 0.01f;

    protected override BoomTrigger Triggers => BoomTrigger.Tap | BoomTrigger.Contact | BoomTrigger.Power | BoomTrigger.Blast;

    protected override void SetOff() => Explosive();

    public override void Initialized(PoolName id, bool isReverse)
    {
        base.Initialized(id, isReverse);
        arrPoint = null;
        current = 0;
        var start = Transform.Position;
        var target = SpawnSystem.Instance.GetNearestCharacter(start)?.GetComponent<ObjectCore>();
        if (target is not null)
        {
            var centre = start - new Vector3(0f, 0.05f, 0f);
            var end = target.GetPosition() - new Vector3(0f, 2f, 0f);
            arrPoint = EvaluateSlerpPoints(start, end, centre, _count);
            Transform.Position = arrPoint[0];
        }
        else
        {
            _direction = RandomDirection();
            FaceAlong(_direction);
        }
    }

    /// <summary>
    /// The arc from <paramref name="start"/> to <paramref name="end"/> around <paramref name="centre"/>: for t = 0,
    /// 1/count, 2/count, … while t &lt; 1 + 1/count, the centre plus the start's offset turned toward the end's by t
    /// (and its length blended), t held at 1 past the end. The turn goes by the 2D angle, so a target straight
    /// below the centre still gives an arc (round the left side) instead of no direction at all.
    /// </summary>
    public static Vector3[] EvaluateSlerpPoints(Vector3 start, Vector3 end, Vector3 centre, int count)
    {
        var a = (start - centre).XY();
        var b = (end - centre).XY();
        var f = 1f / count;
        var points = new List<Vector3>(count + 2);
        for (var t = 0f; t < 1f + f; t += f)
            points.Add(new Vector3(centre.XY() + VectorExtensions.Slerp(a, b, MathF.Min(t, 1f)), centre.Z));
        return [.. points];
    }

    // Flown by moving the body, so that what it flies into stops it as any body would be stopped.
    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (UtilityState == UtilityState.Broken || rb is null) return;
        if (arrPoint is null)
        {
            rb.Velocity = Transform.Right.XY() * speed;
            return;
        }
        if (current >= arrPoint.Length)
        {
            Explosive();
            return;
        }
        var here = rb.Position;
        if (Vector2.Distance(here, arrPoint[current].XY()) < Reached)
        {
            current++;
            if (current >= arrPoint.Length)
            {
                Explosive();
                return;
            }
            _direction = (arrPoint[current].XY() - here).NormalizedOrZero();
            FaceAlong(_direction);
        }
        rb.MovePosition(MoveTowards(here, arrPoint[current].XY(), speed * 0.5f * Time.DeltaTime));
    }

    static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var offset = to - from;
        var length = offset.Length();
        return length <= maxStep ? to : from + offset / length * maxStep;
    }

    public void Explosive() => Blast(new BoomBlast(PoolName.RocketExplosionRed, 1.3f));
}
