using LimbToss.Engine;
using LimbToss.Engine.Desktop;
using Texture2D = LimbToss.Engine.Texture2D;

namespace LimbToss.Smoke;

/// <summary>Textures made during play get atlas slots back once they stop being drawn, as each character life makes new ones.</summary>
public sealed class AtlasSlotTest : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "limbtoss-atlas-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }

    [DisplayFact]
    public void Slots_of_textures_no_longer_drawn_are_reclaimed_and_pages_do_not_grow()
    {
        var slots = new List<int>();
        var uploadsAtRepaint = new List<long>();
        SpriteRenderer? renderer = null;
        var host = new DesktopHost(new DesktopOptions
        {
            MaxFrames = 900,
            TargetFps = 0,
            Engine = new EngineOptions { DataFolder = Path.Combine(folder, "data"), LogToConsole = false, LogToFile = false },
        });
        host.Started += h =>
        {
            h.Textures.EvictAfterFrames = 20;
            new GameObject("cam") { Tag = "MainCamera" }.AddComponent<Camera>();
            renderer = new GameObject("part").AddComponent<SpriteRenderer>();
        };
        host.Hooks.Add("lives", HookStage.AfterFrame, () =>
        {
            // Every 30 frames a new life: a fresh 24×24 texture replaces the last one.
            if (Time.FrameCount % 30 == 1)
            {
                var t = new Texture2D(24, 24, "life");
                t.Fill(Color.Red);
                t.Apply();
                renderer!.Sprite = Sprite.Create(t, 16f);
                slots.Add(host.Textures.DynamicSlots);
            }
            // Within a life the texture is repainted and shown again a few times.
            if (Time.FrameCount % 30 == 15 && renderer!.Sprite is { } s)
            {
                uploadsAtRepaint.Add(host.Textures.Uploads);
                s.Texture.SetPixel(3, 3, Color.Blue);
                s.Texture.Apply();
            }
        });
        Assert.Equal(0, host.Run());

        // Steady state: the current life's slot and at most the one before it, never a growing pile.
        Assert.True(slots.Count >= 25);
        Assert.All(slots.Skip(5), n => Assert.InRange(n, 1, 2));
        // Each repaint costs exactly one upload: the new life's first placement happened in between.
        for (var i = 1; i < uploadsAtRepaint.Count; i++) Assert.Equal(2, uploadsAtRepaint[i] - uploadsAtRepaint[i - 1]);
    }
}
