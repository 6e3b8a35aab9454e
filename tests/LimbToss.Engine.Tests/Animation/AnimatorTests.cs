/*
 * Checks how sprite animations pick frames by time and how an animator plays them on a sprite
 * renderer. The constructor starts a headless engine with one empty scene and cuts four sprites,
 * and most tests then build an object through Make, call Play and step the host at sixty frames a
 * second. Sprites are compared by reference, so the clips must hold the very instances kept in the
 * frames array. Time scale and log events are static engine state, which is why the class joins a
 * shared collection.
 */
using System.Numerics;

namespace LimbToss.Engine.Tests.Animation;

/// <summary>
/// xUnit does not run tests of one collection side by side, and it builds a new instance per test,
/// so a test here starts with its own host and sprites.
/// </summary>
[Collection("Engine")]
public sealed class AnimatorTests : IDisposable
{
    readonly HeadlessHost host = new(new EngineOptions { LogToConsole = false });
    readonly Sprite[] frames;

    /// <summary>
    /// The scene list has to be registered before LoadScene(0), which picks from it by index.
    /// Sprite i covers x from i * 10 to i * 10 + 10, so f2 spans 20 to 30 of the 40 pixel sheet.
    /// </summary>
    public AnimatorTests()
    {
        HeadlessHost.UseScenes(new SceneDefinition("A", _ => { }));
        host.LoadScene(0);
        var sheet = new Texture2D(40, 10, "sheet");
        frames = Enumerable.Range(0, 4).Select(i => Sprite.Create(sheet, new Rect(i * 10, 0, 10, 10), new Vector2(0.5f, 0.5f), 16f, $"f{i}")).ToArray();
    }

    public void Dispose() => host.Dispose();

    (Animator Animator, SpriteRenderer Renderer) Make(params SpriteAnimation[] clips)
    {
        var go = new GameObject("anim");
        var renderer = go.AddComponent<SpriteRenderer>();
        var animator = go.AddComponent<Animator>(a => a.Clips.AddRange(clips));
        return (animator, renderer);
    }

    /// <summary>
    /// Four frames at 4 a second make a one second loop, and the index is time * 4 rounded down,
    /// then wrapped: 0.74 gives 2.96, so 2; 2.30 gives 9.2, so 9, which wraps to 1. Negative time
    /// wraps backwards, so -0.1 gives -1 and shows frame 3.
    /// </summary>
    [Theory]
    [InlineData(0.00f, 0)]
    [InlineData(0.24f, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(0.74f, 2)]
    [InlineData(0.99f, 3)]
    [InlineData(1.00f, 0)]
    [InlineData(2.30f, 1)]
    [InlineData(-0.1f, 3)]
    public void A_looping_clip_shows_the_frame_of_its_time(float time, int frame)
    {
        var clip = new SpriteAnimation("Move") { Frames = frames, FrameRate = 4f, Loop = true };
        Assert.Same(frames[frame], clip.FrameAt(time));
    }

    /// <summary>
    /// Play shows the first frame at once, before any step. After 25 steps the time is about 0.417
    /// s, past the 0.4 s length, so the clip has ended; the 30 further steps prove that Completed
    /// is not raised again.
    /// </summary>
    [Fact]
    public void A_one_shot_clip_completes_once_after_its_length_and_holds_its_last_frame()
    {
        var (animator, renderer) = Make(new SpriteAnimation("Bomb") { Frames = frames, FrameRate = 10f });
        var completed = new List<string>();
        animator.Completed += completed.Add;
        Assert.True(animator.Play("Bomb"));
        Assert.Same(frames[0], renderer.Sprite);
        host.Step(23);                       // 0.383 s of a 0.4 s clip
        Assert.True(animator.IsPlayingClip("Bomb"));
        Assert.Same(frames[3], renderer.Sprite);
        Assert.Empty(completed);
        host.Step(2);
        Assert.False(animator.IsPlaying);
        Assert.Equal(["Bomb"], completed);
        Assert.Same(frames[3], renderer.Sprite);
        host.Step(30);
        Assert.Equal(["Bomb"], completed);
    }

    /// <summary>
    /// Two frames at 2 a second last one second, so 1.6 s is 0.6 s into the second pass, and 0.6 *
    /// 2 = 1.2 selects index 1.
    /// </summary>
    [Fact]
    public void A_looping_clip_keeps_playing_and_never_completes()
    {
        var (animator, renderer) = Make(new SpriteAnimation("Move") { Frames = frames[..2], FrameRate = 2f, Loop = true });
        var completions = 0;
        animator.Completed += _ => completions++;
        animator.Play("Move");
        host.StepSeconds(1.6f);               // second loop, first frame
        Assert.True(animator.IsPlaying);
        Assert.Same(frames[1], renderer.Sprite);
        Assert.Equal(0, completions);
    }

    /// <summary>
    /// With no sprite frames, the clip's length comes from its last key, 0.3 s. At 0.05 s the
    /// position is half of -0.3, and the rotation, whose next key is at 0.3 s, is a sixth of 30
    /// degrees, so 5.
    /// </summary>
    [Fact]
    public void Transform_keys_blend_between_keys_and_playing_again_restarts()
    {
        var recoil = new SpriteAnimation("Fire")
        {
            PositionKeys = [new(0f, Vector3.Zero), new(0.1f, new Vector3(-0.3f, 0f, 0f)), new(0.3f, Vector3.Zero)],
            RotationKeys = [new(0f, Vector3.Zero), new(0.3f, new Vector3(0f, 0f, 30f))],
        };
        Assert.Equal(0.3f, recoil.Length, 5);
        var (animator, _) = Make(recoil);
        animator.Play("Fire");
        host.Step(3);                         // 0.05 s: halfway to the first key
        Assert.Equal(-0.15f, animator.Transform.LocalPosition.X, 3);
        Assert.Equal(5f, Angles.AngleZ(animator.Transform.LocalRotation), 1);
        // Playing the running clip again resets both the time and the pose immediately, without
        // waiting for a step. When it then runs out, the transform keeps the last key's values.
        animator.Play("Fire");
        Assert.Equal(0f, animator.Time);
        Assert.Equal(0f, animator.Transform.LocalPosition.X, 5);
        host.StepSeconds(0.5f);
        Assert.False(animator.IsPlaying);
        Assert.Equal(30f, Angles.AngleZ(animator.Transform.LocalRotation), 2);
    }

    [Fact]
    public void Unknown_clips_warn_and_change_nothing_and_the_default_clip_plays_on_enable()
    {
        var (animator, renderer) = Make(new SpriteAnimation("Move") { Frames = frames, Loop = true });
        var warnings = 0;
        Log.Logged += e => { if (e.Level == LogLevel.Warning) warnings++; };
        Assert.False(animator.Play("Jump"));
        Assert.Equal(1, warnings);
        Assert.False(animator.IsPlaying);

        var go = new GameObject("idle");
        // The object is inactive before the animator is added, so the default clip cannot start
        // yet. Activation starts it and sets the first sprite with no step in between.
        go.SetActive(false);
        go.AddComponent<SpriteRenderer>();
        var idle = go.AddComponent<Animator>(a => { a.Clips.Add(new SpriteAnimation("Move") { Frames = frames, Loop = true }); a.DefaultClip = "Move"; });
        Assert.False(idle.IsPlaying);
        go.SetActive(true);
        Assert.True(idle.IsPlayingClip("Move"));
        Assert.Same(frames[0], go.GetComponent<SpriteRenderer>()!.Sprite);
    }

    /// <summary>
    /// Frames still step at time scale zero, but they add no game time, so the animator's time
    /// stays exactly equal, not just close.
    /// </summary>
    [Fact]
    public void Game_time_drives_clips_so_time_scale_zero_holds_them()
    {
        var (animator, _) = Make(new SpriteAnimation("Move") { Frames = frames, FrameRate = 4f, Loop = true });
        animator.Play("Move");
        host.Step(10);
        var t = animator.Time;
        Time.TimeScale = 0f;
        host.Step(10);
        Assert.Equal(t, animator.Time);
    }
}
