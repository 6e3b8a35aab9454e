using System.Numerics;

namespace LimbToss.Engine;

/// <summary>
/// A named animation clip: sprite frames shown at <see cref="FrameRate"/> frames a second, and optional
/// key tracks for the local position, local rotation (Euler degrees) and local scale of the animated
/// object. Its length is the longer of the frames and the last key. Clips are shared data: build them
/// once and give the same clip to any number of animators.
/// </summary>
public sealed class SpriteAnimation
{
    public SpriteAnimation(string name) => Name = name;

    public string Name { get; }
    public Sprite[] Frames { get; init; } = [];
    public float FrameRate { get; init; } = 12f;

    /// <summary>Starts over at the end; otherwise the clip holds its last frame and completes.</summary>
    public bool Loop { get; init; }

    public AnimationKey[] PositionKeys { get; init; } = [];
    public AnimationKey[] RotationKeys { get; init; } = [];
    public AnimationKey[] ScaleKeys { get; init; } = [];

    /// <summary>Seconds from start to end.</summary>
    public float Length
    {
        get
        {
            var length = FrameRate > 0f ? Frames.Length / FrameRate : 0f;
            length = MathF.Max(length, LastKeyTime(PositionKeys));
            length = MathF.Max(length, LastKeyTime(RotationKeys));
            return MathF.Max(length, LastKeyTime(ScaleKeys));
        }
    }

    /// <summary>The frame shown at <paramref name="time"/> seconds, or null without frames.</summary>
    public Sprite? FrameAt(float time)
    {
        if (Frames.Length == 0) return null;
        var index = FrameRate > 0f ? (int)MathF.Floor(time * FrameRate + 1e-4f) : 0;
        index = Loop ? ((index % Frames.Length) + Frames.Length) % Frames.Length : Math.Clamp(index, 0, Frames.Length - 1);
        return Frames[index];
    }

    /// <summary>A key track's value at <paramref name="time"/>; holds the end keys outside them.</summary>
    public static Vector3 Sample(ReadOnlySpan<AnimationKey> keys, float time)
    {
        if (keys.Length == 0) return Vector3.Zero;
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time) continue;
            var span = keys[i].Time - keys[i - 1].Time;
            return span <= 0f ? keys[i].Value : Vector3.Lerp(keys[i - 1].Value, keys[i].Value, (time - keys[i - 1].Time) / span);
        }
        return keys[^1].Value;
    }

    static float LastKeyTime(AnimationKey[] keys) => keys.Length == 0 ? 0f : keys[^1].Time;

    public override string ToString() => Name;
}
