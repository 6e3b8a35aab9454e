/*
 * Checks the approach routines of CoroutineUtils for floats, points and rotations, in their
 * scaled, unscaled and eased forms. Each test hands the two callbacks of a Trace to a routine,
 * steps the host by hand, and then compares the recorded values and the finish count with numbers
 * worked out from the frame time. The first step of a routine runs inside the starting call, so a
 * trace holds one value more than the frames stepped since, until the routine ends. The
 * constructor has to set the frame time and step once before any routine starts.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.Util;

namespace LimbToss.Game.Tests.Util;

/// <summary>
/// The linear and eased approaches. Frames last 1/16 s; one frame is stepped first so that a routine's
/// first step, run inside the starting call, sees a frame time of 1/16 s too.
/// </summary>
public sealed class ApproachTests : GameTest
{
    const float Frame = 0.0625f;

    public ApproachTests()
    {
        Host.FrameTime = Frame;
        Host.Step();
    }

    /// <summary>
    /// Records what a routine reports. Finished is counted rather than flagged, so that a second
    /// finish call shows up as 2.
    /// </summary>
    sealed class Trace<T>
    {
        public readonly List<T> Frames = new();
        public int Finished;
        public void OnFrame(T value)
        {
            // A frame reported after the finish breaks the order that callers rely on: all values
            // first, then one finish.
            Assert.Equal(0, Finished);
            Frames.Add(value);
        }
        public void OnFinished() => Finished++;
    }

    /// <summary>
    /// The three cases cover a rise, a fall and a crossing of zero. None of the distances is a
    /// whole number of steps, so the last step has to be cut short to land on the end.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 3f)]
    [InlineData(1f, 0f, 3f)]
    [InlineData(-2f, 2.5f, 7f)]
    public void A_linear_approach_steps_at_its_speed_and_reports_exactly_the_end_once(float start, float end, float speed)
    {
        var trace = new Trace<float>();
        var routine = CoroutineUtils.MoveTowards(start, end, trace.OnFrame, trace.OnFinished, speed);
        // 100 frames are far more than any case needs, so surplus frames would reveal a late
        // callback or a second finish.
        Host.Step(100);

        // For 0 to 1 at speed 3 a step is 0.1875, and 1 / 0.1875 = 5.33 rounds up to 6 reported
        // values.
        var steps = (int)MathF.Ceiling(MathF.Abs(end - start) / (speed * Frame));
        Assert.True(routine.IsDone);
        Assert.Equal(1, trace.Finished);
        Assert.Equal(steps, trace.Frames.Count);
        // The end is compared without tolerance, while the values on the way allow for rounding to
        // 4 decimals.
        Assert.Equal(end, trace.Frames[^1]);
        // The last value is left out because it is clamped to the end and does not lie on the even
        // spacing.
        for (var i = 0; i < steps - 1; i++)
            Assert.Equal(start + MathF.Sign(end - start) * speed * Frame * (i + 1), trace.Frames[i], 4);
    }

    /// <summary>
    /// There is nothing to move, so only the finish is reported. The point form differs: it reports
    /// the point once before finishing.
    /// </summary>
    [Fact]
    public void Equal_ends_finish_inside_the_call_without_a_frame_callback()
    {
        var trace = new Trace<float>();
        var routine = CoroutineUtils.MoveTowards(2f, 2f, trace.OnFrame, trace.OnFinished, 5f);
        Assert.True(routine.IsDone);
        Assert.Equal(1, trace.Finished);
        Assert.Empty(trace.Frames);
    }

    [Fact]
    public void A_first_step_that_covers_the_distance_reports_the_end_and_finishes_inside_the_call()
    {
        // One step would be 1000 / 16 = 62.5 units, far past the end, yet the value reported is 1.
        var trace = new Trace<float>();
        var routine = CoroutineUtils.MoveTowards(0f, 1f, trace.OnFrame, trace.OnFinished, 1000f);
        Assert.True(routine.IsDone);
        Assert.Equal([1f], trace.Frames);
        Assert.Equal(1, trace.Finished);
    }

    [Fact]
    public void A_speed_of_zero_reports_the_start_every_frame_and_never_finishes()
    {
        var trace = new Trace<float>();
        CoroutineUtils.MoveTowards(3f, 4f, trace.OnFrame, trace.OnFinished, 0f);
        Host.Step(20);
        // One value comes from the starting call and 20 from the stepped frames.
        Assert.Equal(21, trace.Frames.Count);
        Assert.All(trace.Frames, v => Assert.Equal(3f, v));
        Assert.Equal(0, trace.Finished);
    }

    [Fact]
    public void A_speed_function_is_asked_with_the_current_value()
    {
        // dv/dt = v grows by a sixteenth per frame: from 1 past 10 takes 38 steps.
        var trace = new Trace<float>();
        CoroutineUtils.MoveTowards(1f, 10f, trace.OnFrame, trace.OnFinished, v => v);
        Host.Step(100);
        // Each step multiplies the value by 1.0625. After 37 steps it is about 9.4 and after 38
        // about 10.01, which is clamped to 10.
        Assert.Equal(38, trace.Frames.Count);
        Assert.Equal(1.0625f, trace.Frames[0], 5);
        Assert.Equal(1, trace.Finished);
    }

    [Fact]
    public void An_absent_speed_function_moves_one_unit_per_second_and_absent_callbacks_are_skipped()
    {
        // The two nulls are the frame and finish callbacks, and the speed argument is left out. At
        // one unit per second a frame covers 1/16, so the distance of 1 takes 16 steps.
        var routine = CoroutineHandler.StartStaticCoroutine(CoroutineUtils.MoveTowardsEnumerator(0f, 1f, null, null));
        Assert.Equal(1 + 15, FramesUntil(() => routine.IsDone));
    }

    [Fact]
    public void At_time_scale_zero_scaled_forms_stand_still_and_unscaled_forms_keep_moving()
    {
        Time.TimeScale = 0f;
        // The new scale shows in the frame time only from the next frame on. Without this step the
        // first step of the scaled routines, run inside the starting call, would still move by
        // 1/16.
        Host.Step();
        var scaled = new Trace<float>();
        var unscaled = new Trace<float>();
        var scaledPoint = new Trace<Vector3>();
        var unscaledPoint = new Trace<Vector3>();
        var unscaledByValue = new Trace<float>();
        CoroutineUtils.MoveTowards(0f, 1f, scaled.OnFrame, scaled.OnFinished, 1f);
        CoroutineUtils.MoveTowardsUnscaleTime(0f, 1f, unscaled.OnFrame, unscaled.OnFinished, 1f);
        CoroutineUtils.MoveTowards(Vector3.Zero, Vector3.UnitX, scaledPoint.OnFrame, scaledPoint.OnFinished, 1f);
        CoroutineUtils.MoveTowardsUnscaleTime(Vector3.Zero, Vector3.UnitX, unscaledPoint.OnFrame, unscaledPoint.OnFinished, 1f);
        CoroutineUtils.MoveTowardsUnscaleTime(0f, 1f, unscaledByValue.OnFrame, unscaledByValue.OnFinished, _ => 1f);
        var eased = new Trace<float>();
        CoroutineUtils.LerpNormalized(eased.OnFrame, eased.OnFinished, 4f, 0f, 1f);

        Host.Step(40);

        // Scaled routines go on reporting their start on each frame; they are not paused, they
        // just gain no distance.
        Assert.All(scaled.Frames, v => Assert.Equal(0f, v));
        Assert.All(scaledPoint.Frames, v => Assert.Equal(Vector3.Zero, v));
        Assert.All(eased.Frames, v => Assert.Equal(0f, v));
        Assert.Equal(0, scaled.Finished + scaledPoint.Finished + eased.Finished);
        Assert.Equal(1, unscaled.Finished);
        Assert.Equal(1, unscaledPoint.Finished);
        Assert.Equal(1, unscaledByValue.Finished);
        // The unscaled approach covers 1/16 per frame and stops after 16 values, although 40
        // frames were stepped.
        Assert.Equal(16, unscaled.Frames.Count);
    }

    [Fact]
    public void A_point_moves_at_its_speed_in_world_units_and_equal_points_finish_at_once()
    {
        var trace = new Trace<Vector3>();
        CoroutineUtils.MoveTowards(Vector3.Zero, new Vector3(3f, 4f, 0f), trace.OnFrame, trace.OnFinished, 5f);
        Host.Step(30);
        // The distance from the origin to (3, 4, 0) is 5, so at speed 5 it takes one second, or 16
        // frames. Speed applies along the line and not per axis.
        Assert.Equal(16, trace.Frames.Count);
        Assert.Equal(new Vector3(3f, 4f, 0f), trace.Frames[^1]);
        // Index 7 is the eighth step, halfway along the line.
        Assert.Equal(new Vector3(1.5f, 2f, 0f).X, trace.Frames[7].X, 4);
        Assert.Equal(1, trace.Finished);

        Time.TimeScale = 0f;
        var same = new Trace<Vector3>();
        var at = new Vector3(1f, 2f, 3f);
        // Speed and time scale are both zero here, so the finish can come only from the points
        // being equal and not from any movement.
        var routine = CoroutineUtils.MoveTowards(at, at, same.OnFrame, same.OnFinished, 0f);
        Assert.True(routine.IsDone);
        Assert.Equal([at], same.Frames);
        Assert.Equal(1, same.Finished);
    }

    [Fact]
    public void A_rotation_turns_by_its_parameter_and_ends_exactly_on_the_target()
    {
        var trace = new Trace<Quaternion>();
        var target = Angles.AroundZ(90f);
        // The speed drives the interpolation parameter from 0 to 1 and is not an angle per second.
        // At 2 per second it grows by 1/8 per frame, so any turn takes 8 frames, and the fourth
        // value is half of the 90 degrees.
        CoroutineUtils.MoveTowards(Quaternion.Identity, target, trace.OnFrame, trace.OnFinished, 2f);
        Host.Step(20);
        Assert.Equal(8, trace.Frames.Count);
        Assert.Equal(45f, Angles.AngleZ(trace.Frames[3]), 3);
        Assert.Equal(target, trace.Frames[^1]);
        Assert.Equal(1, trace.Finished);
    }

    /// <summary>
    /// Each step closes a fixed share of the remaining gap, here 2 / 16 = 1/8, which alone would
    /// only creep towards 1. The routine must therefore end on exactly 1 by itself.
    /// </summary>
    [Fact]
    public void An_eased_approach_to_one_finishes_instead_of_stalling_just_short()
    {
        var trace = new Trace<float>();
        CoroutineUtils.LerpNormalized(trace.OnFrame, trace.OnFinished, 2f, 0f, 1f);
        Host.Step(2000);
        Assert.Equal(1, trace.Finished);
        Assert.Equal(1f, trace.Frames[^1]);
        Assert.Equal(0.125f, trace.Frames[0]);
        // Strict growth means that no value is repeated, so the approach does not sit still for
        // some frames before it finishes.
        Assert.True(trace.Frames.Zip(trace.Frames.Skip(1)).All(p => p.First < p.Second));
    }

    /// <summary>
    /// The finish is tied to the value 1 and not to the target. With a target of 0.5 the routine
    /// keeps reporting 0.5 until something else stops it.
    /// </summary>
    [Fact]
    public void An_eased_approach_below_one_settles_on_its_target_and_never_finishes()
    {
        var trace = new Trace<float>();
        CoroutineUtils.LerpNormalized(trace.OnFrame, trace.OnFinished, 8f, 0.2f, 0.5f);
        Host.Step(600);
        Assert.Equal(0, trace.Finished);
        Assert.Equal(0.5f, trace.Frames[^1]);
    }

    [Fact]
    public void An_eased_factor_of_one_lands_in_the_first_step()
    {
        var trace = new Trace<float>();
        // 16 / 16 gives a factor of 1, so the first step covers the whole gap. The target is 2,
        // but the value reported is capped at 1, which also ends the routine.
        var routine = CoroutineUtils.LerpNormalized(trace.OnFrame, trace.OnFinished, 16f, 0.3f, 2f);
        Assert.True(routine.IsDone);
        Assert.Equal([1f], trace.Frames);
        Assert.Equal(1, trace.Finished);
    }
}
