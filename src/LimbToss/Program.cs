using LimbToss.Engine;

namespace LimbToss;

public static class Program
{
    public static int Main(string[] args)
    {
        using var host = new HeadlessHost(new EngineOptions { DataFolder = DataFolder.DefaultPath() });
        HeadlessHost.UseScenes(new SceneDefinition("Loading", _ => new GameObject("Loading")));
        host.LoadScene(0);
        host.Step(10);
        Console.WriteLine($"Ran {Time.FrameCount} frames headless.");
        return 0;
    }
}
