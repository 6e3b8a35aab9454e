/*
 * Checks the camera shake in the small frame scene: how far it strays, how long it lasts and where
 * it ends. The constructor runs one frame before each test, and in that frame the handle records
 * the camera's local position as the rest it later returns to.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Frame;

public sealed class CameraHandleTests : GameTest
{
    static readonly Vector3 Rest = new(0f, 0f, -10f);

    protected override SceneDefinition[] Scenes => [FrameScene.Definition()];

    public CameraHandleTests() => Host.Step();

    static CameraHandle Handle => CameraHandle.Instance;
    static Transform Shaken => Handle.cameraTransform!;

    [Fact]
    public void A_shake_moves_the_camera_within_its_magnitude_and_leaves_it_exactly_at_rest()
    {
        Handle.Transform.Position = new Vector3(4f, 2f, 0f);
        Handle.ShakeCamera();
        var offsets = new List<float>();
        for (var i = 0; i < 20; i++)
        {
            Host.Step();
            offsets.Add(Vector3.Distance(Shaken.LocalPosition, Rest));
        }
        Assert.Contains(offsets, d => d > 0.01f);
        // The extra 1e-5 only absorbs float rounding in the measured distance.
        Assert.All(offsets, d => Assert.True(d <= Handle.shakeMagnitude + 1e-5f));

        Host.StepSeconds(0.5f);
        Assert.Equal(Rest, Shaken.LocalPosition);
        Assert.Equal(new Vector3(4f, 2f, 0f), Handle.GetPosition());
    }

    [Fact]
    public void Overlapping_shakes_both_run_and_the_later_one_restores_the_rest_position()
    {
        Handle.ShakeCamera();
        Host.StepSeconds(0.3f);
        Handle.ShakeCamera();
        Host.StepSeconds(0.3f);
        // Here the first shake is 0.6 s old and the second 0.3 s, so the first one's end must not
        // have stopped the second.
        Assert.NotEqual(Rest, Shaken.LocalPosition);

        Host.StepSeconds(0.3f);
        Assert.Equal(Rest, Shaken.LocalPosition);
    }

    [Fact]
    public void The_rest_position_is_recorded_before_the_first_frame_not_at_the_shake()
    {
        // Moved after the recording frame, so a shake that took its rest from here would end at x
        // 1.
        Shaken.LocalPosition = new Vector3(1f, 0f, -10f);
        Handle.ShakeCamera();
        Host.StepSeconds(0.6f);

        Assert.Equal(Rest, Shaken.LocalPosition);
    }
}
