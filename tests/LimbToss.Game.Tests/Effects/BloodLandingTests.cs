using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content.Maps;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Effects;

/// <summary>Blood sprayed near the ground in the game scene lands on the grass line, never in the earth drawn below it.</summary>
public sealed class BloodLandingTests : ShippedGameTest
{
    [Theory]
    [InlineData(PoolName.BloodExplosionDirectional, 0.12f)]
    [InlineData(PoolName.BloodSprayShort, 0.12f)]
    public void Droplets_sprayed_at_the_ground_come_to_rest_on_its_top(PoolName blood, float scale)
    {
        // Aimed down and sideways into the ground from just above it.
        var effect = PoolManager.Instance.PopPool(blood, new Vector3(0f, PlayArea.GroundTop + 0.3f, 0f), Angles.AroundZ(-60f))!;
        effect.Transform.LocalScale = new Vector3(scale, scale, scale);
        var emitters = effect.GetComponentsInChildren<ParticleEffect>();
        var lowest = float.MaxValue;
        var landed = 0;
        for (var i = 0; i < 60; i++)
        {
            Host.Step();
            foreach (var fx in emitters)
            {
                foreach (var p in fx.Particles)
                {
                    lowest = MathF.Min(lowest, p.Position.Y);
                    if (p.Velocity == Vector2.Zero) landed++;
                }
            }
        }
        Assert.True(landed > 0, "some droplets reached the ground");
        Assert.True(lowest >= PlayArea.GroundTop - 1e-4f, $"a droplet sank to {lowest}");
    }
}
