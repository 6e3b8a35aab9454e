namespace LimbToss.Game.Content.Vehicles;

/// <summary>Which machine class a machine template carries.</summary>
public enum MachineKind
{
    /// <summary><c>JetEngineMachine</c>: switched on by a tap, flies straight and turns at every collision.</summary>
    JetEngine,
}
