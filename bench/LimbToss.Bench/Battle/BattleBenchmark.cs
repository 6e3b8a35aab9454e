using LimbToss.Game.Content.Scenarios;
using BattleScenario = LimbToss.Game.Content.Scenarios.Battle;

namespace LimbToss.Bench.Battle;

/// <summary>The battle scenario: ten characters kept on the map under fire from thirty held guns of every kind.</summary>
public sealed class BattleBenchmark : ScenarioBenchmark
{
    public override string Name => "battle";
    public override string Description => "ten characters under fire from thirty held guns: frame time, physics inside the frames, allocation";

    protected override Scenario Create() => new BattleScenario();

    protected override string Summary(Scenario scenario)
    {
        var battle = (BattleScenario)scenario;
        return $"{battle.Guns.Count} guns firing, {battle.Dropped} characters dropped, {battle.TakenEarly} dead taken away early";
    }
}
