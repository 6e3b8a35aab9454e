namespace LimbToss.Engine;

/// <summary>Yield to resume once this many seconds of game time have passed (a later frame at the earliest;
/// the wait stands still while the time scale is 0). It holds no state, so one object can serve any number
/// of routines at once.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Yield to resume once this many real seconds have passed, whatever the time scale (a later frame at the earliest).</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Yield to resume when the test holds; it is asked at once (going straight on if it already holds), then once per frame.</summary>
public sealed class WaitUntil(Func<bool> test)
{
    public Func<bool> Test { get; } = test;
}

/// <summary>Yield to resume when the test stops holding; it is asked at once (going straight on if it already fails), then once per frame.</summary>
public sealed class WaitWhile(Func<bool> test)
{
    public Func<bool> Test { get; } = test;
}

/// <summary>Yield to resume right after the next physics step (none runs while the time scale is 0).</summary>
public sealed class WaitForPhysicsStep
{
    public static readonly WaitForPhysicsStep Instance = new();
}

/// <summary>A wait of a subsystem's own (a tween's end, a sound's end): asked at once, then once per frame.</summary>
public interface IRoutineWait
{
    bool KeepWaiting { get; }
}
