using LimbToss.Engine;
using LimbToss.Game.Content.Art;
using LimbToss.Game.Powers;
using LimbToss.Game.World;

namespace LimbToss.Game.Content.Powers;

/// <summary>
/// Builds the power system of the game scene: one hidden power object per row of <see cref="PowerDefinitions"/>
/// under the "PowerSysterm" object, each carrying its record and its look, and the slicer's handle.
/// </summary>
public static class PowerObjects
{
    public static void Build()
    {
        var root = new GameObject("PowerSysterm");
        var powers = new PowerCore[PowerDefinitions.Rows.Length];
        for (var i = 0; i < powers.Length; i++) powers[i] = Build(root, PowerDefinitions.Rows[i]);
        root.AddComponent<PowerSysterm>(s => s.powers = powers);
        new GameObject("Slicer2DHandle").AddComponent<Slicer2DHandle>();
    }

    /// <summary>The hidden power object of <paramref name="row"/> under <paramref name="parent"/>.</summary>
    public static PowerCore Build(GameObject parent, PowerDef row)
    {
        var go = GameObject.CreateChild(parent, row.Type + "Power");
        go.AddComponent<EffectHandle>();
        PowerCore core = row.Type switch
        {
            PowerType.Wind => go.AddComponent<WindPower>(),
            PowerType.Gravity => go.AddComponent<GravityPower>(),
            PowerType.Lighting => go.AddComponent<LightingPower>(l => l.lightingPrefab = LightningLooks.Bolt(row)),
            PowerType.Fire => go.AddComponent<FirePower>(),
            PowerType.Ice => go.AddComponent<IcePower>(),
            PowerType.Water => go.AddComponent<WaterPower>(),
            PowerType.Laser => go.AddComponent<LaserPower>(l => l.lightingPrefab = LaserLooks.Emitter(row)),
            _ => throw new ArgumentOutOfRangeException(nameof(row), row.Type, "Not a power."),
        };
        core.Power = row.Record;
        if (row.Art is { } art) Picture(go, art);
        switch (row.Type)
        {
            case PowerType.Wind: FieldPowerLooks.Wind(go, row); break;
            case PowerType.Gravity: FieldPowerLooks.Gravity(go, row); break;
            case PowerType.Fire: FieldPowerLooks.Fire(go, row); break;
            case PowerType.Ice: FieldPowerLooks.Ice(go, row); break;
            case PowerType.Water: FieldPowerLooks.Water(go, row); break;
            case PowerType.Lighting: LightningLooks.Cloud(go, row); break;
            case PowerType.Laser: LaserLooks.Drone(go, row); break;
        }
        go.SetActive(false);
        return core;
    }

    /// <summary>The power's picture on a child "sprite", drawn over the world and under its own particles.</summary>
    static void Picture(GameObject go, string art)
    {
        var sprite = GameObject.CreateChild(go, "sprite");
        sprite.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = ArtLibrary.Sprite(art);
            r.SortingLayer = SortingLayer.Effects;
            r.SortingOrder = 5;
        });
    }
}
