using LimbToss.Engine.Desktop;
using LimbToss.Game.Content.Services;

namespace LimbToss;

/// <summary>
/// What the game needs of a desktop host beyond the interface drawer: the sound device, and the drawn
/// faces of the local services (house ads, banner strip, consent dialog), installed as each run starts.
/// Attach before the handler that loads the first scene.
/// </summary>
public static class GameWiring
{
    public static void Attach(DesktopHost host)
    {
        host.Hooks.Add("audio", HookStage.Shutdown, DesktopAudio.Shutdown);
        host.Started += _ =>
        {
            DesktopAudio.Init();
            ServicePresenters.Install();
        };
    }
}
