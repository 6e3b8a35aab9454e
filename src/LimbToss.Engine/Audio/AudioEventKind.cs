namespace LimbToss.Engine;

public enum AudioEventKind
{
    /// <summary>A channel started its own clip.</summary>
    Play,
    /// <summary>A channel started a one-shot over whatever it plays.</summary>
    OneShot,
    /// <summary>A positional one-shot started at a world point.</summary>
    AtPoint,
    Pause,
    UnPause,
    /// <summary>A sound was cut before its end (stop, new clip, channel disabled).</summary>
    Stop,
    /// <summary>A sound played to its end.</summary>
    Ended,
    /// <summary>A play request on a disabled or inactive channel; nothing sounded.</summary>
    Refused,
}
