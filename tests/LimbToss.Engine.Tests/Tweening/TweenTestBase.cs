using LimbToss.Engine;

namespace LimbToss.Engine.Tests.Tweening;

/// <summary>A running scene at 60 frames per second for tween tests.</summary>
public abstract class TweenTestBase : IDisposable
{
    protected readonly HeadlessHost Host;

    protected TweenTestBase()
    {
        Host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        HeadlessHost.UseScenes(new SceneDefinition("Tweens", _ => { }));
        Host.LoadScene(0);
        Host.Step();
    }

    public void Dispose() => Host.Dispose();

    /// <summary>Frames that make <paramref name="seconds"/> at 60 per second.</summary>
    protected static int Frames(float seconds) => (int)MathF.Round(seconds * 60f);
}
