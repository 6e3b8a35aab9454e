using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Weapons;

namespace LimbToss.Game.Tests.Weapons;

public sealed class LightSaberTests : MeleeSceneTest
{
    static readonly Vector2 Spot = new(4f, 3f);

    static Vector3 Blade(LightSaber sabre) => sabre.Light!.GetComponent<VolumetricLine>()!.EndPos;

    [Theory]
    [InlineData(PoolName.LightSaberBlue)]
    [InlineData(PoolName.LightSaberRed)]
    public void The_blade_grows_from_nothing_to_1_4_over_half_a_second_and_starts_again_at_0_on_every_hand_out(PoolName name)
    {
        var sabre = Place<LightSaber>(name, Spot);
        Assert.Equal(Vector3.Zero, Blade(sabre));
        Host.StepSeconds(0.25f);
        var half = Blade(sabre).Y;
        Assert.InRange(half, 0.1f, 1.39f);

        // Put away half grown and handed out again: the old growth does not carry on into the new life.
        sabre.RemoveObject();
        var again = Place<LightSaber>(name, -Spot);
        Assert.Same(sabre, again);
        Assert.Equal(Vector3.Zero, Blade(again));
        Host.Step();
        Assert.True(Blade(again).Y < half, "the blade went on from where it was put away");

        Host.StepSeconds(0.5f);
        Assert.Equal(LightSaber.BladeEnd, Blade(again));
        // The blade runs along the sabre's facing, out of the hilt.
        var tip = again.Light!.Transform.TransformPoint(Blade(again));
        Assert.True(Vector3.Dot(Vector3.Normalize(tip - again.Transform.Position), again.Transform.Right) > 0.99f);
    }
}
