/*
 * Covers the nuclear bomb's turn during its fall and the camera shake when it goes off. One test
 * samples the bomb's Z angle midway and at the end, the other compares the camera's local position
 * before, during and after the shake.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Explosives;

namespace LimbToss.Game.Tests.Explosives;

/// <summary>The nuclear bomb turns nose down as it falls and shakes the camera when it goes off.</summary>
public sealed class NuclearBombTests : ExplosiveSceneTest
{
    [Fact]
    public void Dropped_high_it_turns_nose_down_over_2_seconds()
    {
        var bomb = Drop<AtomBombWeapon>(PoolName.NuclearBomb, new Vector2(-5f, 2f));

        Host.StepSeconds(1f);
        // DeltaAngle gives a signed angle, so a stored 270 degrees reads as -90.
        var halfway = Mathf.DeltaAngle(0f, bomb.Transform.EulerAngles.Z);
        Host.StepSeconds(1.05f);

        Assert.InRange(halfway, -80f, -10f);
        Assert.Equal(-90f, Mathf.DeltaAngle(0f, bomb.Transform.EulerAngles.Z), 1);
    }

    [Fact]
    public void Going_off_it_shakes_the_camera_and_the_camera_comes_back_to_rest()
    {
        var camera = CameraHandle.Instance;
        var rest = camera.cameraTransform!.LocalPosition;
        var bomb = Drop<AtomBombWeapon>(PoolName.NuclearBomb, new Vector2(-5f, 0f));
        Host.Step();

        Tap(bomb);
        // This is sampled straight after the three frames that Tap steps, while the shake is still
        // running.
        var shaken = camera.cameraTransform.LocalPosition != rest;
        Host.StepSeconds(camera.shakeDuration + 0.1f);

        Assert.True(shaken, "the camera did not shake");
        Assert.Equal(rest, camera.cameraTransform.LocalPosition);
        Assert.Single(Blasts);
    }
}
