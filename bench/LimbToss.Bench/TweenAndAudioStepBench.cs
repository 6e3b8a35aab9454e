using System.Diagnostics;
using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Bench;

/// <summary>
/// Steady-state cost of the tween and audio late systems: a thousand running tweens of every kind and
/// sixty-four sounding voices, stepped frame after frame. The target is no allocation per frame.
/// </summary>
public sealed class TweenAndAudioStepBench : IBenchmark
{
    public string Name => "TweenAudioStep";
    public string Description => "per-frame time and allocation of 1,000 running tweens and 64 audio voices";

    public void Run(string[] args)
    {
        using var host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        HeadlessHost.UseScenes(new SceneDefinition("Bench", _ => { }));
        host.LoadScene(0);
        host.Step();

        var value = 0f;
        var colour = Color.White;
        for (var i = 0; i < 250; i++)
        {
            var go = new GameObject("t" + i);
            Tweens.Move(go.Transform, new Vector3(i, 1f, 0f), 1f).SetLoops(-1, LoopType.Yoyo);
            Tweens.Rotate(go.Transform, new Vector3(0f, 0f, 90f), 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
            Tweens.To(go, () => value, v => value = v, 1f, 0.5f).SetEase(Ease.OutElastic).SetLoops(-1);
            Tweens.To(go, () => colour, c => colour = c, Color.Black, 2f).UseRealTime().SetLoops(-1, LoopType.Yoyo);
        }
        var samples = new float[44100];
        var clip = new AudioClip("bench", samples, 44100);
        var channel = new GameObject("channel").AddComponent<AudioSource>();
        channel.SpatialBlend = 1f;
        new GameObject("listener").AddComponent<AudioListener>();
        channel.Clip = clip;
        channel.Loop = true;
        channel.Play();
        for (var i = 0; i < 63; i++) channel.PlayOneShot(clip, 0.5f);

        // Long enough for the audio log to reach its cap, after which it reuses its storage, and with
        // pauses for tiered compilation to replace the first, unoptimised code (which boxes flag checks).
        for (var round = 0; round < 3; round++)
        {
            for (var f = 0; f < 1500; f++)
            {
                host.Step();
                if (channel.OneShotCount < 63) channel.PlayOneShot(clip, 0.5f);
            }
            Thread.Sleep(300);
        }
        const int frames = 600;
        var times = new double[frames];
        var before = GC.GetAllocatedBytesForCurrentThread();
        var sw = new Stopwatch();
        for (var f = 0; f < frames; f++)
        {
            sw.Restart();
            host.Step();
            times[f] = sw.Elapsed.TotalMilliseconds;
            // Keep the one-shots going: each ends after a second and a new one takes its place.
            if (channel.OneShotCount < 63) channel.PlayOneShot(clip, 0.5f);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        Console.WriteLine($"tweens running: {Tweens.ActiveCount}, voices: {Audio.VoiceCount}");
        Console.WriteLine($"frame median {times[frames / 2]:0.000} ms, p99 {times[frames * 99 / 100]:0.000} ms");
        Console.WriteLine($"allocated {allocated / (double)frames:0.0} bytes per frame, a one-shot restarted in most frames");
    }
}
