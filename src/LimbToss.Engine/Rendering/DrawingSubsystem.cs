using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace LimbToss.Engine;

/// <summary>
/// Hooks the drawing model into every engine run: clears its registries at start and steps animators,
/// then particles, after the late updates of each frame.
/// </summary>
internal static class DrawingSubsystem
{
    // The engine assembly registers its own subsystems as it loads, before any host can start a run.
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "Registers an engine subsystem of this same assembly.")]
    internal static void Register() => EngineRuntime.RegisterSubsystem(Reset);

    static void Reset()
    {
        RenderRegistry.Reset();
        Camera.ResetAll();
        AnimatorRunner.Reset();
        ParticleRunner.Reset();
        EngineLoop.AddLateSystem(AnimatorRunner.StepAll);
        EngineLoop.AddLateSystem(ParticleRunner.StepAll);
    }
}
