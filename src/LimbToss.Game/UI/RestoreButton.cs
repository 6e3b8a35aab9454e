using LimbToss.Engine;

namespace LimbToss.Game.UI;

/// <summary>A purchase-restore button that only the iOS build shows; the desktop never does, and a click does nothing.</summary>
public sealed class RestoreButton : Component
{
    /// <summary>Whether the game runs on iOS; never on the desktop.</summary>
    public static bool IsIosPlatform => OperatingSystem.IsIOS();

    protected override void OnCreate()
    {
        if (!IsIosPlatform) GameObject.SetActive(false);
    }

    public void OnClick() { }
}
