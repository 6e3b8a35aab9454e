using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Services;
using LimbToss.Game.Spawning;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.UI;
using LimbToss.Platform.Ads;

namespace LimbToss.Game.Tests.Services;

/// <summary>
/// The spaced interstitial in play, as a player meets it a minute in: the press that brings it up still
/// does what it was pressed for, and the ad lets go of the player by its close button, by Esc (once it may be
/// closed) and by its call to action, without touching the panel behind it.
/// </summary>
public sealed class HouseAdPlayTests : ShippedGameTest
{
    public HouseAdPlayTests() : base(ads: true)
    {
        CanvasManager.Instance.StartGame();
        Host.Step();
        // Past the interstitial spacing, with the next interstitial loaded.
        Assert.True(FramesUntil(() => Manager.Instance.IsCanShowInterstitialAdWithTime() && AdManager.Instance.InterAdState == AdManager.AdState.Ready, 6000) >= 0,
            "no interstitial came to be due");
    }

    static UiRect Button(string name) => Ui("GameUICanvas", name);

    public static TheoryData<string> Presses => new() { "tab", "item", "clear", "eraser" };

    [Theory]
    [MemberData(nameof(Presses))]
    public void The_press_that_brings_up_an_interstitial_keeps_its_work_and_Esc_closes_the_ad_not_the_panel_behind(string press)
    {
        var canvas = CanvasManager.Instance;
        SpawnSystem.Instance.SpawnWithId(new Vector3(3f, 0f, 0f), PoolName.Pistol);
        Host.Step();
        var onMap = SpawnSystem.Instance.lstObject.Count;
        switch (press)
        {
            case "tab": Click(Button("Tab_Character")); break;
            case "item": Click(canvas.itemParent!.GetChild(1).GameObject.GetComponent<UiRect>()!); break;
            case "clear": Click(Button("Clear")); break;
            case "eraser": Click(Button("Remove")); break;
        }
        Host.Step(2);
        var ad = LocalAds.Showing;
        Assert.NotNull(ad);
        void WorkDone()
        {
            switch (press)
            {
                case "tab": Assert.Equal(("Character", true), (canvas.previeusTabId, canvas.isTab)); break;
                case "item": Assert.Equal((PoolName.AK47, true), (SpawnSystem.Instance.ItemSelect, canvas.isTab)); break;
                case "clear": Assert.True(SpawnSystem.Instance.lstObject.Count < onMap, "the map was cleared"); break;
                case "eraser": Assert.True(canvas.IsRemove); break;
            }
        }
        WorkDone();

        // Before its close button shows, the ad keeps Esc to itself.
        PressEscape();
        Assert.Same(ad, LocalAds.Showing);
        WorkDone();

        Host.StepSeconds(0.5f);
        PressEscape();
        Assert.Null(LocalAds.Showing);
        Assert.False(Presenters.Ads.Screen.GameObject.ActiveSelf);
        WorkDone();
    }

    [Fact]
    public void Following_the_call_to_action_reports_the_click_and_closes_the_ad()
    {
        Click(Button("Clear"));
        Host.Step(2);
        Assert.NotNull(LocalAds.Showing);

        Click(Presenters.Ads.Screen.CallToActionButton.Rect);
        Host.Step(2);

        Assert.Null(LocalAds.Showing);
        Assert.Contains("Interstitial ad was clicked.", Messages(LogLevel.Info));
        Assert.Contains("Interstitial ad full screen content closed.", Messages(LogLevel.Info));
    }

    void PressEscape()
    {
        InputFeed.KeyDown(Key.Escape);
        Host.Step();
        InputFeed.KeyUp(Key.Escape);
        Host.Step();
    }
}
