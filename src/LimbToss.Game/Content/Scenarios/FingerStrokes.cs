using System.Numerics;

namespace LimbToss.Game.Content.Scenarios;

/// <summary>
/// Scripted strokes of the first finger in world units, each played one frame at a time: a tap, and a drag
/// that goes down, moves over six frames and lifts. <c>step</c> counts the stroke's frames from 0.
/// </summary>
public static class FingerStrokes
{
    /// <summary>Frames a drag takes, from down to lifted.</summary>
    public const int DragFrames = 8;

    /// <summary>Down at <paramref name="at"/> in step 0, up in step 2.</summary>
    public static void Tap(int step, Vector2 at)
    {
        if (step == 0) GunFingers.HoldAt(at);
        else if (step == 2) GunFingers.Release(at);
    }

    /// <summary>Down at <paramref name="from"/> in step 0, moved to <paramref name="to"/> by step 6, lifted there in step 7.</summary>
    public static void Drag(int step, Vector2 from, Vector2 to)
    {
        if (step == 0) GunFingers.HoldAt(from);
        else if (step is > 0 and <= 6) GunFingers.MoveHold(Vector2.Lerp(from, to, step / 6f));
        else if (step == 7) GunFingers.Release(to);
    }
}
