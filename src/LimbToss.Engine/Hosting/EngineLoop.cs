namespace LimbToss.Engine;

/// <summary>
/// One frame, in order: input, the physics steps owed by the scaled clock (physics-step callbacks, world
/// step, collision callbacks), pending starts, frame updates, routines, late updates, late systems
/// (tweens, particles, animation), end of frame (destructions, scene loads, settings). Drawing follows.
/// A failure in one stage is logged and the frame goes on.
/// </summary>
public static class EngineLoop
{
    /// <summary>Systems run after the late updates, in registration order; engine subsystems add themselves at reset.</summary>
    static readonly List<Action> LateSystems = new();

    /// <summary>True from the start of a frame to the end of its end-of-frame work.</summary>
    public static bool InFrame { get; private set; }

    /// <summary>Adds a per-frame system after the late updates; adding the same one twice has no effect.</summary>
    public static void AddLateSystem(Action step)
    {
        ArgumentNullException.ThrowIfNull(step);
        if (!LateSystems.Contains(step)) LateSystems.Add(step);
    }

    /// <summary>Runs one whole frame of <paramref name="unscaledDelta"/> real seconds. Not re-entrant.</summary>
    public static void RunFrame(float unscaledDelta)
    {
        if (InFrame) throw new InvalidOperationException("A frame cannot be run from inside a frame.");
        InFrame = true;
        FrameProfile.BeginFrame();
        try
        {
            Time.BeginFrame(unscaledDelta);
            Input.BeginFrame();
            Lifecycle.RunPendingStarts();
            var steps = Time.TakePhysicsSteps();
            for (var i = 0; i < steps; i++) PhysicsStep();
            Lifecycle.RunPendingStarts();
            Lifecycle.RunUpdates();
            RoutineScheduler.Step();
            Lifecycle.RunLateUpdates();
            for (var i = 0; i < LateSystems.Count; i++)
            {
                try { LateSystems[i](); }
                catch (Exception e) { Log.Exception(e, "late system"); }
            }
            EndOfFrame();
        }
        finally
        {
            InFrame = false;
            FrameProfile.EndFrame();
            // The drawing figure is the last frame's: this frame's is drawn after it.
            LoadGovernor.AfterFrame(FrameProfile.FrameMs + FrameProfile.DrawMs);
        }
    }

    static void PhysicsStep()
    {
        Time.InPhysicsStep = true;
        try
        {
            Lifecycle.RunPhysicsSteps();
            try { Physics.StepWorld(Time.FixedDeltaTime); }
            catch (Exception e) { Log.Exception(e, "physics step"); }
        }
        finally
        {
            Time.InPhysicsStep = false;
        }
        RoutineScheduler.AfterPhysicsStep();
    }

    static void EndOfFrame()
    {
        try { Lifecycle.FlushDestroys(); }
        catch (Exception e) { Log.Exception(e, "end of frame"); }
        try { SceneManager.ProcessPending(); }
        catch (Exception e) { Log.Exception(e, "scene load"); }
        try { Settings.EndOfFrame(); }
        catch (Exception e) { Log.Exception(e, "settings"); }
    }

    internal static void Reset()
    {
        InFrame = false;
        LateSystems.Clear();
    }
}
