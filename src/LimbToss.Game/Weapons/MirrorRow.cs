using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Weapons;

/// <summary>
/// The mirror rows of a gun and of a gun vehicle: unmirrored (row 0) or mirrored (row 1), the look half-turned
/// about its x axis, the muzzle and grip at their row's heights, the row's collider the one enabled.
/// </summary>
public static class MirrorRow
{
    public static void Apply(bool mirrored, Transform? look, Transform? muzzle, Transform? grip, Collider?[] cols, float[] muzzleHeights, float[] gripHeights)
    {
        var i = mirrored ? 1 : 0;
        if (look is not null) look.LocalRotation = mirrored ? Angles.Euler(180f, 0f, 0f) : Quaternion.Identity;
        if (muzzle is not null) muzzle.LocalPosition = muzzle.LocalPosition with { Y = muzzleHeights[i] };
        if (grip is not null) grip.LocalPosition = grip.LocalPosition with { Y = gripHeights[i] };
        if (cols[0] is { } c0) c0.Enabled = !mirrored;
        if (cols[1] is { } c1) c1.Enabled = mirrored;
    }
}
