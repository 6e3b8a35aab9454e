namespace LimbToss.Engine;

/// <summary>
/// One frame, in order: input, the physics steps owed by the scaled clock (physics-step callbacks, world
/// step, collision callbacks), pending starts, frame updates, routines, late updates, late systems
/// (tweens, particles, animation), end of frame (destructions, scene loads, settings). Drawing follows.
/// </summary>
public static class EngineLoop
{
    public static bool InFrame { get; private set; }

    /// <summary>Systems run after the late updates, in registration order; engine subsystems add themselves at reset.</summary>
    static readonly List<Action> LateSystems = new();

    public static void AddLateSystem(Action step) => LateSystems.Add(step);

    public static void RunFrame(float unscaledDelta)
    {
        InFrame = true;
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
        }
    }

    static void PhysicsStep()
    {
        Time.InPhysicsStep = true;
        try
        {
            Lifecycle.RunPhysicsSteps();
            Physics.StepWorld(Time.FixedDeltaTime);
        }
        finally
        {
            Time.InPhysicsStep = false;
        }
        RoutineScheduler.AfterPhysicsStep();
    }

    static void EndOfFrame()
    {
        Lifecycle.FlushDestroys();
        SceneManager.ProcessPending();
        Settings.EndOfFrame();
    }

    internal static void Reset()
    {
        InFrame = false;
        LateSystems.Clear();
    }
}
