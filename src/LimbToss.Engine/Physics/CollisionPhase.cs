namespace LimbToss.Engine;

/// <summary>Which callback a contact record is delivered to.</summary>
internal enum CollisionPhase
{
    Enter,
    Stay,
    Exit,
}
