using LimbToss.Game.Vehicles;

namespace LimbToss.Game.Tests.Vehicles;

/// <summary>The aim tables: the finger's offset from the pivot gives the pivot's z angle within the gun's range.</summary>
public sealed class VehicleAimTests
{
    public static TheoryData<float, float, float> Tank => new()
    {
        // Level to the left: straight along the barrel.
        { -5f, 0f, 0f },
        // Up and to the left: within 30° above, else held at 30° (z = 330).
        { -5f, 1f, 348.69f },
        { -1f, 5f, 330f },
        // Down and to the left: within 10° below, else held at 10°.
        { -5f, -0.5f, 5.71f },
        { -1f, -5f, 10f },
        // Behind the tank the aim goes to the nearest end of the range on the finger's side of the horizontal.
        { 5f, 1f, 330f },
        { 5f, -1f, 10f },
        { 5f, 0f, 10f },
    };

    public static TheoryData<float, float, float> Gatling => new()
    {
        { 5f, 0f, 0f },
        { 5f, 2f, 21.80f },
        { 5f, -2f, 338.20f },
        // Straight above gives 40°, straight below 320°, to the left and slightly above 40°.
        { 0f, 5f, 40f },
        { 0f, -5f, 320f },
        { -5f, 0.1f, 40f },
        { -5f, -0.1f, 320f },
    };

    public static TheoryData<float, float, float> Turet => new()
    {
        // Down and to the left, and down and to the right, within the lower half-plane.
        { -5f, -2f, 21.80f },
        { 5f, -2f, 158.20f },
        { 0f, -5f, 90f },
        // Never less than 10° below the horizontal: level or above gives 10° on the left, 170° on the right.
        { -5f, 0f, 10f },
        { -5f, 3f, 10f },
        { 5f, 3f, 170f },
        { 5f, 0f, 170f },
    };

    [Theory]
    [MemberData(nameof(Tank))]
    public void The_tank_aims_from_thirty_degrees_above_to_ten_below_the_horizontal_to_its_left(float dx, float dy, float z) =>
        Assert.Equal(z, VehicleAim.Tank(dx, dy), 0.01f);

    [Theory]
    [MemberData(nameof(Gatling))]
    public void The_gatling_gun_aims_within_forty_degrees_of_the_horizontal_to_its_right(float dx, float dy, float z) =>
        Assert.Equal(z, VehicleAim.Gatling(dx, dy), 0.01f);

    [Theory]
    [MemberData(nameof(Turet))]
    public void The_turret_aims_into_the_lower_half_plane_at_least_ten_degrees_below_the_horizontal(float dx, float dy, float z) =>
        Assert.Equal(z, VehicleAim.Turet(dx, dy), 0.01f);
}
