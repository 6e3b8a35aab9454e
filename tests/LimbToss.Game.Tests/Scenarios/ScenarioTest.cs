using LimbToss.Engine;
using LimbToss.Game.Content.Scenarios;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Scenarios;

/// <summary>Base of the scenario tests: the shipped scenarios, started as the executable starts them, in a headless run.</summary>
public abstract class ScenarioTest : GameTest
{
    /// <summary>Every scenario's name, for theories over all of them.</summary>
    public static TheoryData<string> Names => [.. ScenarioCatalogue.List.Select(s => s.Name)];

    /// <summary>Starts <paramref name="scenario"/> and steps until it has begun.</summary>
    protected T Begin<T>(T scenario) where T : Scenario
    {
        scenario.Start();
        Assert.True(Host.StepUntil(() => scenario.HasBegun, 300), $"{scenario.Name} never began");
        return scenario;
    }

    /// <summary>Steps until the scenario's frame reaches <paramref name="frame"/>.</summary>
    protected void StepTo(Scenario scenario, int frame) => Assert.True(Host.StepUntil(() => scenario.Frame >= frame, frame + 10));

    /// <summary>Every body in play, its object's path, position and rotation, in scene order.</summary>
    protected static List<string> Bodies()
    {
        var list = new List<string>();
        foreach (var body in GameObject.FindObjectsOfType<Rigidbody>())
        {
            var p = body.Position;
            list.Add($"{Path(body.Transform)} {Bits(p.X)} {Bits(p.Y)} {Bits(body.Rotation)}");
        }
        return list;
    }

    static string Bits(float f) => BitConverter.SingleToInt32Bits(f).ToString("x8");

    static string Path(Transform t) => t.Parent is null ? t.GameObject.Name : Path(t.Parent) + "/" + t.GameObject.Name;
}
