using LimbToss.Engine;
using LimbToss.Platform;

namespace LimbToss.Game.Content.Scenarios;

/// <summary>
/// A scripted run plays as a returning player in a region without a consent form and with no ad to show,
/// and without waiting on the services: no first-run popup, consent dialog or ad covers the scene. The
/// answers hold for the run only; nothing of them is stored in the player's settings.
/// </summary>
public static class ScriptedRun
{
    public static void Apply()
    {
        Settings.Override("Language", 1);
        Settings.Override("Born", 1);
        Settings.Override(PlatformOptions.ConsentRequiredKey, 0);
        Settings.Override(PlatformOptions.AdsNoFillKey, 1);
        Settings.Override(PlatformOptions.LatencyKey, 0f);
    }
}
