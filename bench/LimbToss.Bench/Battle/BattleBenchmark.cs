using LimbToss.Engine;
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

    /// <summary>Starts the battle and steps it until every gun has fired for ten seconds, which fills the projectile and effect pools.</summary>
    public static BattleScenario StartFiring(HeadlessHost host)
    {
        var battle = new BattleScenario();
        battle.Start();
        if (!host.StepUntil(() => battle.Frame > BattleScenario.FireFrame, 600))
            throw new InvalidOperationException("The battle never began firing.");
        host.Step(600);
        return battle;
    }
}
