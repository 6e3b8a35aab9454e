using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Explosives;
using LimbToss.Game.Vehicles;

namespace LimbToss.Game.Tests.Powers;

/// <summary>The powers on the vehicles and bombs of the shipped catalogue.</summary>
public sealed class PowerOnItemsTests : PowerSceneTest
{
    [Theory]
    [InlineData(PoolName.Jeep, 2)]
    [InlineData(PoolName.TankT90, 0)]
    [InlineData(PoolName.Gatling, 0)]
    [InlineData(PoolName.Turet, 0)]
    public void A_vehicle_the_laser_cuts_goes_back_to_its_pool_whole_and_leaves_its_pieces_and_a_jeep_its_wheels(PoolName name, int wheels)
    {
        var vehicle = Place<VehicleCore>(name, new Vector2(4f, 0f), floating: false);
        Host.StepSeconds(1f);
        var x = vehicle.GetComponentInChildren<Sliceable>()!.Transform.Position.X;
        var before = LooseWheels();
        Choose("Laser");

        Hold(new Vector2(x + 0.1f, 1.5f), 0.02f);
        Host.StepSeconds(0.4f);

        Assert.False(vehicle.GameObject.ActiveSelf);
        Assert.NotEmpty(Active<SliceDebris>());
        Assert.Equal(wheels, LooseWheels() - before);
        var again = Place<VehicleCore>(name, new Vector2(-4f, 0f));
        Assert.Same(vehicle, again);
        Assert.All(again.sliceable2D, s => Assert.True(s!.IsActiveAndEnabled));
    }

    // A wheel a cut jeep leaves is a body of its own in the scene, not a part of a jeep.
    static int LooseWheels() => GameObject.FindObjectsOfType<Rigidbody>().Count(b => b.GameObject.Name == "wheel" && b.Transform.Parent is null);

    public static TheoryData<string, float, bool> Bombs => new()
    {
        // The power, how far from the bomb the finger goes down, whether the bomb goes off.
        { "Fire", 1f, true },
        { "Fire", 2.5f, false },
        { "Lighting", 2.5f, true },
        { "Lighting", 4f, false },
        { "Ice", 1f, false },
    };

    [Theory]
    [MemberData(nameof(Bombs))]
    public void Fire_and_lightning_set_off_a_bomb_within_their_reach(string power, float away, bool goesOff)
    {
        var bomb = Place<BoomCore>(PoolName.TNTBomb, new Vector2(5f, -1f));
        Host.Step();
        Choose(power);

        Hold(bomb.GetPosition().XY() + new Vector2(-away, 0f), 0.2f);
        Host.StepSeconds(0.5f);

        Assert.Equal(goesOff, bomb.UtilityState == UtilityState.Broken);
    }
}
