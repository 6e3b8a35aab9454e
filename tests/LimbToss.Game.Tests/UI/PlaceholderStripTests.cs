using LimbToss.Engine;
using LimbToss.Game.Services;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.UI;

namespace LimbToss.Game.Tests.UI;

/// <summary>
/// With no ad to fill the banner, play still shows the dark strip that stands in for it along the bottom;
/// the interface keeps clear of that strip as it does of a banner.
/// </summary>
public sealed class PlaceholderStripTests : ShippedGameTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Panels_and_popups_stay_above_the_strip_that_stands_in_for_a_banner(int width, int height)
    {
        var canvas = CanvasManager.Instance;
        canvas.StartGame();
        Screen.SetSize(width, height);
        Host.StepSeconds(1f);
        var overlay = AdManager.Instance._bannerOverlay!;
        Assert.Equal((0f, true), (AdManager.Instance.BannerHeightInPixels, overlay.GameObject.ActiveInHierarchy));
        var stripTop = overlay.ScreenRect.YMax;
        Assert.True(stripTop > 1f);

        var covered = new List<string>();
        void Check(string what)
        {
            Host.StepSeconds(0.6f);
            covered.AddRange(CoveredInterface.Below(stripTop, what));
        }
        canvas.TabSelect("Firearrms");
        canvas.TabSelect("Firearrms");
        Check("gun tab");
        canvas.Tool();
        Check("tool panel");
        foreach (var popup in new[] { Popup.Help, Popup.Scenes, Popup.Setting })
        {
            canvas.ShowPopup(popup);
            Check(popup + " popup");
        }

        Assert.True(covered.Count == 0, $"at {width}×{height}, under the strip:\n" + string.Join("\n", covered));
    }
}
