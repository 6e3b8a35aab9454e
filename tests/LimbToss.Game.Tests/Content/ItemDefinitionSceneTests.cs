/*
 * Loads the game scene through the GameTest harness and checks it against the rows of
 * ItemDefinitions. xUnit runs the constructor before each test, so both begin with a newly loaded
 * scene: one reads the pools and the catalogue, the other sends touches to the spawner.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Content;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.UI;

namespace LimbToss.Game.Tests.Content;

/// <summary>The definition table as the shipped game scene reads it: its pools, its catalogue, its spawning.</summary>
public sealed class ItemDefinitionSceneTests : GameTest
{
    /// <summary>
    /// The scene is loaded by number below, so order matters: the empty Loading entry keeps the
    /// place ahead of the game scene.
    /// </summary>
    protected override SceneDefinition[] Scenes => [new SceneDefinition("Loading", _ => { }), IngameScene.Definition];

    public ItemDefinitionSceneTests()
    {
        // Both flags are set before LoadScene, so they are in place while the scene starts.
        Game.Persistence.PlayerPrefsOverride.SetBool("Language", true);
        Game.Persistence.PlayerPrefsOverride.SetBool("Born", true);
        Host.LoadScene((int)Game.Scene.Ingame);
        Host.Step(2);
    }

    [Fact]
    public void The_pools_hold_every_built_row_and_the_catalogue_lists_every_built_row_with_a_tab()
    {
        var built = ItemDefinitions.All.Where(r => r.IsBuilt).ToArray();

        // Sorting both sides ignores order, yet a missing, extra or doubled pool still fails.
        Assert.Equal(built.Select(r => r.Name).Order(), PoolManager.Instance.poolNameAndNamePrefab.Select(p => p.poolName).Order());
        Assert.All(built, r => Assert.Equal(r.Limit, PoolManager.Instance.GetPrefabMaxNumber(r.Name)));
        // Not sorted: the catalogue has to follow the order of the table.
        Assert.Equal(built.Where(r => r.Tab is not null).Select(r => r.Name), CanvasManager.Instance.data.itemDescriptions.Select(d => d.name));
    }

    [Fact]
    public void A_planned_item_selected_anyway_is_refused_with_one_warning_however_often_it_is_asked_for()
    {
        // Any row still waiting for its template will do; once every item is built there is nothing to refuse.
        if (ItemDefinitions.All.FirstOrDefault(r => r.Planned) is not { } planned) return;
        var spawner = SpawnSystem.Instance;
        GameManager.Instance.State = Gameplay.Spawn;
        spawner.ItemSelect = planned.Name;
        var tap = Camera.Main!.WorldToScreenPoint(new Vector2(4f, 2f));

        spawner.OnTouchPBegan(tap);
        spawner.OnTouchPBegan(tap);
        // The third request skips the touch path; all three together may log just one warning.
        Assert.Null(spawner.SpawnWithId(new Vector3(4f, 2f, 0f), planned.Name));

        Assert.Empty(spawner.lstObject);
        Assert.Equal([$"Spawn refused: {planned.Name} has no template."], Messages(LogLevel.Warning));
    }
}
