using LimbToss.Engine;
using LimbToss.Game.Content.Items;

namespace LimbToss.Game.Content.Effects;

/// <summary>The effect templates of the pools, one builder per effect row; each call builds a fresh template.</summary>
public static class EffectTemplates
{
    /// <summary>Every effect the game spawns, with the builder of its template.</summary>
    public static readonly IReadOnlyList<(PoolName Name, Func<GameObject> Build)> All = ItemDefinitions.Builders(ItemFamily.Effect);

    /// <summary>A fresh template of effect <paramref name="name"/>, or null when it is not an effect.</summary>
    public static GameObject? Build(PoolName name)
    {
        var row = ItemDefinitions.Of(name);
        return row.Family == ItemFamily.Effect ? row.BuildTemplate() : null;
    }
}
