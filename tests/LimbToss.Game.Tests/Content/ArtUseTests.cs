using LimbToss.Engine;
using LimbToss.Game.Content;
using LimbToss.Game.Content.Art;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Content.Services;
using LimbToss.Game.Content.UI;
using LimbToss.Game.Tests.Harness;

namespace LimbToss.Game.Tests.Content;

/// <summary>Every picture among the art files is one the game reads (or a planned item's catalogue picture): a file nothing draws is dead weight or a typo'd name.</summary>
public sealed class ArtUseTests : GameTest
{
    protected override SceneDefinition[] Scenes => GameScenes.BuildList;

    [Fact]
    public void The_loading_screen_the_game_scene_and_the_house_ads_read_every_picture()
    {
        // The services' drawn faces, as the executable installs them, then the loading screen.
        ServicePresenters.Install();
        Host.Step(5);
        Host.LoadScene((int)Game.Scene.Ingame);
        Host.Step(5);
        // Every ad the local ads service can put up.
        foreach (var creative in HouseAdCreatives.Interstitials.Append(HouseAdCreatives.AppOpen).Append(HouseAdCreatives.Rewarded).Append(HouseAdCreatives.Banner))
            creative.Picture();
        // Items still planned show in no tab yet, but their catalogue pictures wait for them.
        foreach (var row in ItemDefinitions.All.Where(static r => r.Planned && r.Tab is not null)) InterfaceArt.ItemIcon(row.Name);

        Assert.Empty(ArtLibrary.Names.Except(ArtLibrary.ReadSoFar).Order(StringComparer.Ordinal));
    }
}
