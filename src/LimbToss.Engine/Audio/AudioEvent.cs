using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// One entry of the audio log. <see cref="Volume"/> is the level the sound started with (master, channel
/// volume and mute, one-shot scale and distance all applied); <see cref="Pan"/> is -1 (left) to 1 (right).
/// <see cref="Time"/> is real seconds since start-up.
/// </summary>
public readonly record struct AudioEvent(
    AudioEventKind Kind,
    string Clip,
    float Volume,
    float Pan,
    double Time,
    int Frame,
    string? Source,
    Vector3 Point);
