using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content;
using LimbToss.Game.Services;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.UI;

namespace LimbToss.Game.Tests.UI;

/// <summary>
/// While the banner shows along the bottom of the window, nothing of the interface is drawn under it: the
/// menus, the tab, power and tool panels with their labels, every popup, and the main menu after a reload,
/// at the window sizes a player may give the game.
/// </summary>
public sealed class BannerLayoutTests : ShippedGameTest
{
    public BannerLayoutTests() : base(ads: true)
    {
    }

    public static TheoryData<int, int> WindowSizes => new()
    {
        { 1280, 720 }, { 1920, 1080 }, { 1366, 768 }, { 1024, 768 }, { 800, 600 }, { 1280, 1024 }, { 2560, 1080 }, { 960, 540 },
    };

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void Panels_popups_and_menus_stay_above_the_banner(int width, int height)
    {
        var canvas = CanvasManager.Instance;
        canvas.StartGame();
        Assert.True(FramesUntil(() => AdManager.Instance.BannerHeightInPixels > 0f, 1200) >= 0, "the banner never showed");
        Screen.SetSize(width, height);
        Host.Step(2);

        var covered = new List<string>();
        canvas.TabSelect("Firearrms");
        canvas.TabSelect("Firearrms");
        Check("gun tab", covered);
        canvas.Power();
        Check("power panel", covered);
        canvas.Tool();
        Check("tool panel", covered);
        foreach (var popup in new[] { Popup.RateUs, Popup.Born, Popup.Language, Popup.Setting, Popup.Help, Popup.Scenes })
        {
            canvas.ShowPopup(popup);
            Check(popup + " popup", covered);
        }
        canvas.popupCanvas.Single(p => p.IsActive).Hide();

        canvas.Reset();
        Assert.True(FramesUntil(() => SceneManager.ActiveScene.Name == IngameScene.Name && CanvasManager.HasInstance, 600) >= 0);
        Host.StepSeconds(1f);
        Assert.True(AdManager.Instance.BannerHeightInPixels > 0f, "the banner stays after a reload");
        Check("main menu after a reload", covered);
        // The native ad's card in the menu's corner shrinks into the room the banner leaves it, clear of the buttons.
        var card = GameObject.FindObjectOfType<AdmobNativeAd>()!;
        Assert.True(FramesUntil(() => card._content!.ActiveSelf, 600) >= 0, "the native ad never showed");
        Host.Step(2);
        var face = card._content!.GetComponent<UiRect>()!.ScreenRect;
        foreach (var button in GameObject.Find("MainUICanvas")!.GetComponentsInChildren<Button>().Where(b => b.GameObject.ActiveInHierarchy))
        {
            var b = button.GetComponent<UiRect>()!.ScreenRect;
            if (face.X < b.XMax && b.X < face.XMax && face.Y < b.YMax && b.Y < face.YMax) covered.Add($"the native ad's card covers {button.Name}");
        }

        Assert.True(covered.Count == 0, $"at {width}×{height}, under the banner:\n" + string.Join("\n", covered));
    }

    /// <summary>Lets the panels settle, then lists every visible picture or text of the interface that reaches into the banner's strip.</summary>
    void Check(string what, List<string> covered)
    {
        Host.StepSeconds(0.6f);
        covered.AddRange(CoveredInterface.Below(AdManager.Instance.BannerHeightInPixels, what));
    }
}
