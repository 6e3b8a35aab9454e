namespace LimbToss.Engine;

/// <summary>How a looping tween starts its next run: from the start again, or backwards on every other run.</summary>
public enum LoopType
{
    Restart,
    Yoyo,
}
