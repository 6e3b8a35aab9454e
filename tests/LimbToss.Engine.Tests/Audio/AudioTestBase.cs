using System.Numerics;
using LimbToss.Engine;

// Not ".Audio": a namespace of that name would hide the engine's Audio class here.
namespace LimbToss.Engine.Tests.Sound;

/// <summary>A running scene at 60 frames per second, silent clips of chosen lengths, and a channel on an object.</summary>
public abstract class AudioTestBase : IDisposable
{
    protected readonly HeadlessHost Host;

    protected AudioTestBase()
    {
        Host = new HeadlessHost(new EngineOptions { LogToConsole = false, LogToFile = false });
        HeadlessHost.UseScenes(new SceneDefinition("Audio", _ => { }));
        Host.LoadScene(0);
        Host.Step();
    }

    public virtual void Dispose() => Host.Dispose();

    /// <summary>A clip of <paramref name="seconds"/> at 1 kHz sampling (the model only cares about length).</summary>
    protected static AudioClip Clip(string name, float seconds) => new(name, new float[(int)MathF.Round(seconds * 1000f)], 1000);

    protected static AudioSource Channel(string name = "channel", Vector3 position = default)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        return go.AddComponent<AudioSource>();
    }

    protected static int Frames(float seconds) => (int)MathF.Round(seconds * 60f);
}
