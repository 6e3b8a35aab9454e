using LimbToss.Engine;
using LimbToss.Game.Content;
using LimbToss.Game.Content.Maps;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Content;

public sealed class IngameSceneTests : GameTest
{
    protected override SceneDefinition[] Scenes => GameScenes.BuildList;

    [Theory]
    [InlineData(GameMap.Default)]
    [InlineData(GameMap.Autumn)]
    [InlineData(GameMap.Game)]
    [InlineData(GameMap.Space)]
    [InlineData(GameMap.Halloween)]
    public void Choosing_a_map_shows_only_its_scenery(GameMap map)
    {
        Host.Step(2);
        GameManager.Instance.Map = map;
        Host.Step();

        var shown = BlockManager.Instance.mapObjects.Where(m => m.ActiveInHierarchy).Select(m => m.Name).ToArray();
        Assert.Equal([map.ToString()], shown);
        var drawn = RenderRegistry.Renderers.OfType<SpriteRenderer>().Count(r => r.Transform.IsChildOf(BlockManager.Instance.mapObjects[(int)map].Transform));
        Assert.True(drawn > 20, $"{map} draws {drawn} sprites");
    }
}
