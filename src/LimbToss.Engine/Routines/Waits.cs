namespace LimbToss.Engine;

/// <summary>Yield to resume once this many seconds of game time have passed (a later frame at the earliest).
/// It holds no state, so one object can serve any number of routines at once.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Yield to resume once this many real seconds have passed, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Yield to resume when the test holds; it is asked at once, then once per frame.</summary>
public sealed class WaitUntil(Func<bool> test)
{
    public Func<bool> Test { get; } = test;
}

/// <summary>Yield to resume when the test stops holding; it is asked at once, then once per frame.</summary>
public sealed class WaitWhile(Func<bool> test)
{
    public Func<bool> Test { get; } = test;
}

/// <summary>Yield to resume right after the next physics step.</summary>
public sealed class WaitForPhysicsStep
{
    public static readonly WaitForPhysicsStep Instance = new();
}
