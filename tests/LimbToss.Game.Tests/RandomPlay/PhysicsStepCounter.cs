using LimbToss.Engine;

namespace LimbToss.Game.Tests.RandomPlay;

/// <summary>Counts the physics steps the engine runs, across scene loads: the proof that the world really moved.</summary>
public sealed class PhysicsStepCounter : Component
{
    public int Steps;

    protected override void OnPhysicsStep() => Steps++;
}
