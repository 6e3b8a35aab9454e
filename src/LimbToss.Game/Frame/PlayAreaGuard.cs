using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;

namespace LimbToss.Game;

/// <summary>
/// The last line that keeps everything listed on the map. Walls and ground stop what flies into them, but a
/// body can still get out (a joint pulling a limb back through a wall, an item moved by hand or by a script),
/// and it would then fall for ever and stay listed. Every <see cref="checkEvery"/> frames each listed object
/// whose moving bodies lie beyond a wall, below the ground or above the ceiling is brought back inside at
/// rest, with a warning: whole, when one shift brings all of it in and takes nothing of it out; piece by piece,
/// when its loose parts lie beyond both walls (or below the ground and above the ceiling) at once, or a shift
/// would push another part out.
/// </summary>
public sealed class PlayAreaGuard : Component
{
    /// <summary>Frames between two checks.</summary>
    public int checkEvery = 10;

    /// <summary>World units beyond a wall's face or the ground's top that still count as inside: contacts let bodies sink in a little.</summary>
    public float tolerance = 1f;

    [NoClone] readonly List<Rigidbody> bodies = new();
    [NoClone] int countdown;
    [NoClone] float left, right, bottom, top;

    protected override void OnUpdate()
    {
        if (--countdown > 0) return;
        countdown = checkEvery;
        if (!SpawnSystem.HasInstance || !BlockManager.HasInstance) return;
        var blocks = BlockManager.Instance;
        // The faces of the walls, ground and ceiling; the way back aims at the bounds pulled in by the offset.
        (left, right) = (blocks.GetXMin() - blocks.offSet, blocks.GetXMax() + blocks.offSet);
        (bottom, top) = (blocks.GetYMin() - blocks.offSet, blocks.GetYMax() + blocks.offSet);
        // Nearly always nothing is out: one look over the world's bodies spares walking every object.
        if (!AnyBodyOutside()) return;
        foreach (var go in SpawnSystem.Instance.lstObject)
        {
            if (go is { IsDestroyed: false, ActiveInHierarchy: true }) Check(go, blocks);
        }
    }

    void Check(GameObject go, BlockManager blocks)
    {
        bodies.Clear();
        go.CollectInChildren(bodies);
        float toRight = 0f, toLeft = 0f, up = 0f, down = 0f;
        Vector2? found = null;
        foreach (var body in bodies)
        {
            if (body.BodyType != RigidbodyType.Dynamic || !body.IsInWorld || !Outside(body.Position)) continue;
            var p = body.Position;
            var inside = blocks.ConvertPosition(p, 0f, 0f);
            found = p;
            toRight = MathF.Max(toRight, inside.X - p.X);
            toLeft = MathF.Min(toLeft, inside.X - p.X);
            up = MathF.Max(up, inside.Y - p.Y);
            down = MathF.Min(down, inside.Y - p.Y);
        }
        if (found is not { } at) return;
        var shift = new Vector2(toRight + toLeft, up + down);
        var whole = !(toRight > 0f && toLeft < 0f) && !(up > 0f && down < 0f) && KeepsInside(shift);
        if (whole) go.Transform.Position += new Vector3(shift, 0f);
        foreach (var body in bodies)
        {
            if (body.BodyType != RigidbodyType.Dynamic) continue;
            if (!whole && Outside(body.Position))
            {
                body.Transform.Position = new Vector3(blocks.ConvertPosition(body.Position, 0f, 0f), body.Transform.Position.Z);
            }
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0f;
        }
        Log.Warning($"{go.Name} was found outside the map at ({at.X:F1}, {at.Y:F1}) and has been brought back inside.");
    }

    // A loose limb of a figure spread over the map may lie near the opposite edge: a shift that brings one part in
    // must not push another out (it would be found there at the next check, and thrown back again).
    bool KeepsInside(Vector2 shift)
    {
        foreach (var body in bodies)
        {
            if (body.BodyType == RigidbodyType.Dynamic && body.IsInWorld && !Beyond(body.Position, 0f) && Beyond(body.Position + shift, 0f)) return false;
        }
        return true;
    }

    bool AnyBodyOutside()
    {
        var all = Engine.Physics.Bodies;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].BodyType == RigidbodyType.Dynamic && Outside(all[i].Position)) return true;
        }
        return false;
    }

    bool Outside(Vector2 p) => Beyond(p, tolerance);

    bool Beyond(Vector2 p, float margin) => p.X < left - margin || p.X > right + margin || p.Y < bottom - margin || p.Y > top + margin;
}
