using LimbToss.Engine;
using LimbToss.Game.Content.Scenarios;

namespace LimbToss.Bench.Battle;

/// <summary>The carnage scenario: saws, flame, tank, Gatling gun, links, TNT rows and laser cuts around ten characters kept on the map.</summary>
public sealed class CarnageBenchmark : ScenarioBenchmark
{
    public override string Name => "carnage";
    public override string Description => "saws, flame, tank, Gatling gun, links, TNT rows and laser cuts among ten characters: the battle's table";

    protected override Scenario Create() => new Carnage();

    protected override string Summary(Scenario scenario)
    {
        var c = (Carnage)scenario;
        return $"{c.Saws.Count} saws, {c.Chains} TNT rows set off, {c.TankShots} tank taps, {c.Cuts} cuts ({Slicer.LiveDebris} debris live at the end), {c.Dropped} characters dropped, {c.TakenEarly} dead taken away early";
    }
}
