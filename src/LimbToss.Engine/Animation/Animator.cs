namespace LimbToss.Engine;

/// <summary>
/// Plays named clips on its object: sprite frames go to the object's <see cref="SpriteRenderer"/> (or
/// <see cref="Target"/>), key tracks to its transform. Steps once a frame after the late updates, in
/// scaled game time. A clip that does not loop holds its last frame when it ends, stops playing and
/// raises <see cref="Completed"/>.
/// </summary>
public sealed class Animator : Component
{
    [NoClone] SpriteAnimation? current;
    [NoClone] float time;
    [NoClone] bool playing;
    // One past the index in the stepping list; 0 when not listed (the value copies start with).
    [NoClone] internal int RunnerSlot;

    /// <summary>The clips it can play, found by name.</summary>
    public List<SpriteAnimation> Clips { get; set; } = new();

    /// <summary>Played whenever the animator becomes live, if set.</summary>
    public string? DefaultClip { get; set; }

    /// <summary>Where frames go; the renderer on the same object when null.</summary>
    public SpriteRenderer? Target { get; set; }

    /// <summary>Multiplies the passing of time; 0 holds the clip.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Raised with the clip's name when a clip that does not loop reaches its end.</summary>
    [field: NoClone] public event Action<string>? Completed;

    public bool IsPlaying => playing;

    /// <summary>Whether the clip named <paramref name="name"/> is the one playing now.</summary>
    public bool IsPlayingClip(string name) => playing && current?.Name == name;

    public SpriteAnimation? CurrentClip => current;

    /// <summary>Seconds into the current clip.</summary>
    public float Time => time;

    /// <summary>Starts the named clip from its beginning (restarting it if it is playing); false, with a warning, if there is none.</summary>
    public bool Play(string name)
    {
        var clip = Find(name);
        if (clip is null)
        {
            Log.Warning($"Animator on {GameObject.Name} has no clip \"{name}\".");
            return false;
        }
        current = clip;
        time = 0f;
        playing = true;
        ApplyPose();
        return true;
    }

    /// <summary>Stops where it is; the pose stays.</summary>
    public void Stop() => playing = false;

    public SpriteAnimation? Find(string name)
    {
        foreach (var c in Clips)
        {
            if (c.Name == name) return c;
        }
        return null;
    }

    internal void Step(float dt)
    {
        if (!playing || current is null) return;
        time += dt * Speed;
        var length = current.Length;
        var finished = false;
        if (time >= length)
        {
            if (current.Loop && length > 0f) time %= length;
            else
            {
                time = length;
                finished = true;
            }
        }
        ApplyPose();
        if (!finished) return;
        playing = false;
        Completed?.Invoke(current.Name);
    }

    void ApplyPose()
    {
        var clip = current!;
        // The last frame of a finished clip is the one before its end, not one past it.
        var frameTime = !clip.Loop && time >= clip.Length ? clip.Length - 1e-3f : time;
        var frame = clip.FrameAt(frameTime);
        if (frame is not null)
        {
            var renderer = Target ?? GetComponent<SpriteRenderer>();
            if (renderer is not null) renderer.Sprite = frame;
        }
        var t = Transform;
        if (clip.PositionKeys.Length > 0) t.LocalPosition = SpriteAnimation.Sample(clip.PositionKeys, time);
        if (clip.RotationKeys.Length > 0) t.LocalRotation = Angles.Euler(SpriteAnimation.Sample(clip.RotationKeys, time));
        if (clip.ScaleKeys.Length > 0) t.LocalScale = SpriteAnimation.Sample(clip.ScaleKeys, time);
    }

    protected internal override void OnEnable()
    {
        AnimatorRunner.Add(this);
        if (DefaultClip is not null) Play(DefaultClip);
    }

    protected internal override void OnDisable()
    {
        AnimatorRunner.Remove(this);
        playing = false;
    }
}
