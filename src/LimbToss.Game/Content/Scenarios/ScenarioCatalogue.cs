using LimbToss.Game.Content.Items;

namespace LimbToss.Game.Content.Scenarios;

/// <summary>Every scenario by name, and the item names a scenario may be given.</summary>
public static class ScenarioCatalogue
{
    /// <summary>Every scenario, in the order the usage lists them. A new scenario is one line here.</summary>
    static readonly Func<Scenario>[] All =
    [
        () => new RagdollPile(),
        () => new GunRange(),
        () => new Battle(),
        () => new Carnage(),
        () => new BombRange(),
        () => new TntChain(),
        () => new MeleeRange(),
        () => new HomingTour(),
        () => new SawPile(),
        () => new VehicleShow(),
        () => new LinkShow(),
        () => new PowerShow(),
        () => new LaserCut(),
    ];

    /// <summary>A fresh run of the scenario called <paramref name="name"/> (any case), or null.</summary>
    public static Scenario? Create(string name)
    {
        foreach (var make in All)
        {
            var scenario = make();
            if (string.Equals(scenario.Name, name, StringComparison.OrdinalIgnoreCase)) return scenario;
        }
        return null;
    }

    /// <summary>Name and summary of every scenario, in order.</summary>
    public static IReadOnlyList<(string Name, string Summary)> List => [.. All.Select(make => make()).Select(s => (s.Name, s.Summary))];

    /// <summary>The item called <paramref name="name"/> (any case), if its template is built.</summary>
    public static PoolName? Item(string name) => ItemDefinitions.TryFind(name, out var row) && row.IsBuilt ? row.Name : null;

    /// <summary>Whether <paramref name="item"/> is a hand-held gun.</summary>
    public static bool IsGun(PoolName item) => ItemDefinitions.Of(item).Family == ItemFamily.Gun;

    /// <summary>Whether <paramref name="item"/> is an explosive.</summary>
    public static bool IsExplosive(PoolName item) => ItemDefinitions.Of(item).Family == ItemFamily.Explosive;
}
