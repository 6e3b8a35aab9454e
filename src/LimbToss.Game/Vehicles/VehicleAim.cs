using LimbToss.Engine;

namespace LimbToss.Game.Vehicles;

/// <summary>
/// The aim tables of the gun vehicles: the finger's offset (dx, dy) from the gun's pivot, world units, gives
/// the pivot's z angle in degrees, in [0, 360), already limited to the gun's range. Pure functions.
/// </summary>
public static class VehicleAim
{
    /// <summary>
    /// The tank fires along its barrel's −x axis, to its left: from 30° above (z = 330) to 10° below (z = 10)
    /// the horizontal. A finger above the pivot keeps the aim at or above the horizontal, one below at or below it.
    /// </summary>
    public static float Tank(float dx, float dy)
    {
        var z = Mathf.Repeat360(-Degrees(dy, -dx));
        if (dy > 0f) return z < 330f ? 330f : z;
        return z > 10f ? 10f : z;
    }

    /// <summary>The Gatling gun fires along its +x axis, to its right: from 40° below (z = 320) to 40° above (z = 40) the horizontal.</summary>
    public static float Gatling(float dx, float dy)
    {
        var z = Mathf.Repeat360(Degrees(dy, dx));
        if (dy >= 0f) return z > 40f ? 40f : z;
        return z < 320f ? 320f : z;
    }

    /// <summary>
    /// The turret fires along its −x axis into the lower half-plane, at least 10° below the horizontal (z from 10
    /// to 170); a finger above the pivot and to its left puts the aim at 10° below the horizontal to the left.
    /// </summary>
    public static float Turet(float dx, float dy)
    {
        var z = Mathf.Repeat360(-Degrees(dy, -dx));
        if (z < 10f) z = 10f;
        if (z > 170f) z = 170f;
        if (z > 90f && dx < 0f) z = 10f;
        return z;
    }

    static float Degrees(float y, float x) => MathF.Atan2(y, x) * Mathf.Rad2Deg;
}
