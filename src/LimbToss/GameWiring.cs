using LimbToss.Demo;
using LimbToss.Engine;
using LimbToss.Engine.Desktop;
using LimbToss.Engine.Desktop.UI;
using LimbToss.Game.Content;
using LimbToss.Game.Content.Loading;
using LimbToss.Game.Content.Services;
using LimbToss.Game.Services;

namespace LimbToss;

/// <summary>
/// Wires the game into a desktop host: the interface drawer and its font, the sound device, the drawn
/// faces of the local services, and the build list, scene 0 first.
/// </summary>
public static class GameWiring
{
    public static void Attach(DesktopHost host)
    {
        // The music is rendered while the window opens, so scene 0 does not wait for it.
        _ = GameAudioLibrary.WarmUp();
        UiBackend.Install(host);
        host.Hooks.Add("audio", HookStage.Shutdown, DesktopAudio.Shutdown);
        host.Started += _ =>
        {
            DesktopAudio.Init();
            ServicePresenters.Install();
            HeadlessHost.UseScenes(LoadingScene.Definition, GameSceneStandIn);
            SceneManager.LoadScene(0);
        };
    }

    /// <summary>Until the game scene exists: the demo world, with the banner wanted as during play.</summary>
    static SceneDefinition GameSceneStandIn => new("Ingame", scene =>
    {
        DemoScene.Build(scene, AssetFolder.Sprites);
        AdManager.Instance.ShowBannerAd();
    });
}
