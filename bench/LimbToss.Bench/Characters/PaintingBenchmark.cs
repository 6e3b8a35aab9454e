using System.Diagnostics;
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Characters;

namespace LimbToss.Bench.Characters;

/// <summary>
/// Skin painting of one body part the size of a torso and hip together (16 × 32 pixels): a wound painted
/// with its sprite rebuilt, and a char pass over the whole part. Time and bytes allocated per call.
/// </summary>
public sealed class PaintingBenchmark : IBenchmark
{
    public string Name => "painting";
    public string Description => "wound and char painting of a 16×32 body part: µs and bytes per call";

    public void Run(string[] args)
    {
        using var host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        HeadlessHost.UseScenes(new SceneDefinition("Bench", _ => { }));
        host.LoadScene(0);

        var skin = Part(16, 32);
        var blood = new Color(0.7f, 0.12f, 0.16f, 1f);
        var points = new Vector3[64];
        for (var i = 0; i < points.Length; i++) points[i] = new Vector3(GameRandom.Range(-0.5f, 0.5f), GameRandom.Range(-1f, 1f), 0f);

        var n = 0;
        Report("wound (size 10, radii 2/4) + sprite rebuild", 20_000, () =>
        {
            // Fresh skin now and then, so wounds keep landing on unpainted pixels.
            if (++n % 32 == 0) skin.InitializedPixel();
            skin.InputDamage(10, points[n & 63], blood, 2, 4);
        });
        Report("char pass over the part + sprite rebuild", 20_000, skin.InputFireEffect);
        Report("skin reset (fresh working copy)", 20_000, skin.InitializedPixel);
    }

    static Pixel2DCaculate Part(int width, int height)
    {
        var texture = new Texture2D(width, height, "part") { Persistent = true };
        texture.Fill(new Color(0.95f, 0.78f, 0.63f, 1f));
        texture.Apply();
        var go = new GameObject("part");
        go.AddComponent<SpriteRenderer>(r => r.Sprite = Sprite.Create(texture, 16f));
        var skin = go.AddComponent<Pixel2DCaculate>();
        skin.InitializedPixel();
        return skin;
    }

    static void Report(string what, int count, Action operation)
    {
        for (var i = 0; i < 1000; i++) operation();
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < count; i++) operation();
        watch.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Console.WriteLine($"{what,-46} {watch.Elapsed.TotalMilliseconds * 1000 / count,9:F2} µs/call {(double)bytes / count,9:F0} B/call");
    }
}
