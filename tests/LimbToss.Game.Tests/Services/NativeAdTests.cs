/*
 * Follows a native ad from RequestOpenNativeAd's request to the AdmobNativeAd panel that shows it.
 * The runs start in the real loading scene, with either a small game scene built here or the
 * shipped one as scene 1. Consent and initialising come first, then the request, and a loaded ad
 * waits until one panel takes it and turns its content on. Settings and NativeAdContent.Factory
 * are set in the configure callback, before the first scene is loaded.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content;
using LimbToss.Game.Content.Loading;
using LimbToss.Game.Content.Services;
using LimbToss.Game.Services;
using LimbToss.Platform;
using LimbToss.Platform.Ads;
using LimbToss.Platform.Consent;

namespace LimbToss.Game.Tests.Services;

public sealed class NativeAdTests : IDisposable
{
    ServiceRun? run;

    public void Dispose() => run?.Dispose();

    /// <summary>
    /// Two panels for a single ad, so a test can see that one fills and the other stays hidden.
    /// </summary>
    static SceneDefinition GameScene => new("Ingame", _ =>
    {
        new GameObject("RequestOpenNativeAd").AddComponent<RequestOpenNativeAd>();
        Panel("Panel A");
        Panel("Panel B");
    });

    /// <summary>A native-ad panel with every part it fills, its content hidden until an ad arrives.</summary>
    static AdmobNativeAd Panel(string name)
    {
        var canvas = Ui.CreateCanvas(name);
        var content = Ui.CreateRect(canvas.GameObject, "Content", new Vector2(400, 300)).GameObject;
        var panel = canvas.GameObject.AddComponent<AdmobNativeAd>();
        panel._content = content;
        panel.adIcon = Ui.CreatePanel(content, "Icon", new Vector2(64, 64), Color.White);
        panel.adImage = Ui.CreatePanel(content, "Image", new Vector2(200, 120), Color.White);
        panel.adHeadline = Ui.CreateLabel(content, "Headline", "", 30, new Vector2(300, 40));
        panel.adBody = Ui.CreateLabel(content, "Body", "", 20, new Vector2(300, 60));
        panel.adCTA = Ui.CreateButton(content, "CTA", new Vector2(120, 50), Color.White).GameObject;
        panel.adCallToAction = Ui.CreateLabel(panel.adCTA, "Caption", "", 20, new Vector2(120, 50));
        // The ad made in Run is given no advertiser, so this text must still be there after
        // filling; an empty label could not show that it was left alone.
        panel.adAdvertiser = Ui.CreateLabel(content, "Advertiser", "as built", 20, new Vector2(300, 40));
        content.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Sorted by name, so the order does not hang on how the engine finds objects.
    /// </summary>
    static AdmobNativeAd[] Panels => GameObject.FindObjectsOfType<AdmobNativeAd>(includeInactive: true).OrderBy(p => p.Name).ToArray();

    ServiceRun Run(bool noFill = false) => run = new ServiceRun(LoadingScene.Definition, () =>
    {
        Settings.SetInt(PlatformOptions.ConsentRequiredKey, 1);
        Settings.SetInt(PlatformOptions.AdsNoFillKey, noFill ? 1 : 0);
        // The two textures carry different names, by which the tests tell that the icon and the
        // picture each went to the right place.
        NativeAdContent.Factory = () => new NativeAd(new Texture2D(8, 8, "icon"), "Headline", "Body text", "Install",
            new List<object> { new Texture2D(16, 8, "picture") });
    }, scene1: GameScene);

    /// <summary>
    /// Needs Run first, with consent required. It holds the dialog open, loads the game scene by
    /// hand, checks that three seconds pass with no request made, and only then accepts, so
    /// whatever the caller sees next comes after consent.
    /// </summary>
    void OpenGameSceneBeforeConsent()
    {
        var dialog = (HeadlessConsentPresenter)LocalConsent.Presenter;
        run!.StepUntil(() => dialog.Pending is not null);
        SceneManager.LoadScene(1);
        run.StepSeconds(3f);
        Assert.Equal(AdManager.AdState.NotAvailable, RequestOpenNativeAd.Instance.NativeAdState);
        // Loaded and failed messages both start with these words, so neither outcome may have been
        // logged yet.
        Assert.DoesNotContain(run.Lines(), l => l.StartsWith("Native ad", StringComparison.Ordinal));
        dialog.Answer(ConsentAnswer.Accept);
    }

    [Fact]
    public void One_ad_is_asked_for_after_consent_and_initialising_and_only_the_first_panel_takes_it()
    {
        Run();
        OpenGameSceneBeforeConsent();
        run!.StepUntil(() => run.Count("Native ad loaded.") == 1, what: "the native ad");
        // Time for a second request to show itself, as the count below must still be one.
        run.StepSeconds(1f);
        Assert.Equal(1, run.Count("Native ad loaded."));
        Assert.Equal(AdManager.AdState.Ready, RequestOpenNativeAd.Instance.NativeAdState);
        var filled = Panels.Where(p => p.nativeAd is not null).ToArray();
        // Assert.Single fails on no filled panel as well as on two, and returns the one found.
        var first = Assert.Single(filled);
        Assert.True(first._content!.ActiveSelf);
        Assert.Equal("Headline", first.adHeadline!.Text);
        Assert.Equal("Body text", first.adBody!.Text);
        Assert.Equal("Install", first.adCallToAction!.Text);
        Assert.Equal("icon", first.adIcon!.Sprite!.Texture.Name);
        Assert.Equal("picture", first.adImage!.Sprite!.Texture.Name);
        Assert.Equal("as built", first.adAdvertiser!.Text);
        Assert.Same(first.adCTA, first.nativeAd!.IconImageObject);
        var other = Panels.Single(p => p != first);
        Assert.False(other._content!.ActiveSelf);
        Assert.Equal("", other.adHeadline!.Text);
    }

    [Fact]
    public void A_panel_placed_after_the_ad_arrived_still_shows_it()
    {
        // This game scene has no panel, so nothing can take the ad when it arrives.
        run = new ServiceRun(LoadingScene.Definition, () => Settings.SetInt(PlatformOptions.ConsentRequiredKey, 0),
            scene1: new SceneDefinition("Ingame", _ => new GameObject("RequestOpenNativeAd").AddComponent<RequestOpenNativeAd>()));
        // Either the loading scene moves on by itself or an ad comes up first. Loading scene 1 by
        // hand then leads to the same place from both.
        run.StepUntil(() => run.InScene("Ingame") || LocalAds.Showing is not null);
        SceneManager.LoadScene(1);
        run.StepUntil(() => RequestOpenNativeAd.Instance.nativeAdLoaded, what: "the native ad");
        // The ad lies unclaimed for two seconds before the panel exists, so the panel cannot be
        // catching it on arrival.
        run.StepSeconds(2f);
        var late = Panel("Late Panel");
        run.Step();
        Assert.True(late._content!.ActiveSelf);
        // Taking the ad clears the flag, which keeps a further panel from taking the same one.
        Assert.False(RequestOpenNativeAd.Instance.nativeAdLoaded);
    }

    [Fact]
    public void The_shipped_game_scene_asks_for_a_native_ad_and_shows_it_on_a_card_in_the_main_menu_clear_of_its_buttons()
    {
        run = new ServiceRun(LoadingScene.Definition, () =>
        {
            Settings.SetInt(PlatformOptions.ConsentRequiredKey, 0);
            // Nobody in this run presses a close button, so ads have to close by themselves.
            Settings.SetInt(PlatformOptions.AutoCloseAdsKey, 1);
            NativeAdContent.Factory = ServicePresenters.MakeNativeAd;
        }, scene1: IngameScene.Definition);
        run.StepUntil(() => run.InScene("Ingame"), what: "the game scene");
        var card = Assert.Single(Panels);
        run.StepUntil(() => card._content!.ActiveSelf, what: "the native ad on its card");

        Assert.Equal(1, run.Count("Native ad loaded."));
        Assert.Equal(("Limb Toss", "Install"), (card.adHeadline!.Text, card.adCallToAction!.Text));
        Assert.False(string.IsNullOrEmpty(card.adBody!.Text));
        Assert.NotNull(card.adIcon!.Sprite);
        Assert.NotNull(card.adImage!.Sprite);
        var menu = GameObject.Find("MainUICanvas")!;
        Assert.True(card.Transform.IsChildOf(menu.Transform));
        // Aspect ratios of 16:9, 21:9 and 4:3, all at the same height, so only the width changes
        // the layout.
        foreach (var (width, height) in new[] { (1280, 720), (1680, 720), (960, 720) })
        {
            Screen.SetSize(width, height);
            // The new size has to go through the layout before the rectangles below are read.
            run.Step(2);
            var face = card._content!.GetComponent<UiRect>()!.ScreenRect;
            Assert.True(face.X >= 0f && face.Y >= 0f && face.XMax <= width && face.YMax <= height, $"at {width}×{height} the card {face} leaves the screen");
            // Its body text stays at about 12 pixels or more.
            Assert.True(face.Width >= 300f, $"at {width}×{height} the card {face} is too small to read");
            // Buttons on hidden parts of the menu are passed over, as the card cannot cover what
            // is not shown.
            foreach (var button in menu.GetComponentsInChildren<Button>().Where(b => b.GameObject.ActiveInHierarchy))
                Assert.False(Overlap(face, button.GetComponent<UiRect>()!.ScreenRect), $"at {width}×{height} the card covers {button.Name}");
        }
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: with a ending at X
    /// 300 and b starting at 300, 300 &lt; 300 is false.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    [Fact]
    public void A_failed_request_is_made_again_on_the_next_frame()
    {
        Run(noFill: true);
        OpenGameSceneBeforeConsent();
        // StepUntil turns 5 seconds into 300 frames. Three failures within them show that a failed
        // request is repeated without any long pause.
        run!.StepUntil(() => run.Lines().Count(l => l.StartsWith("Native ad failed to load: ", StringComparison.Ordinal)) >= 3,
            maxSeconds: 5f, what: "three failed requests");
        Assert.Contains("Native ad failed to load: Code: 3, Message: No fill.", run.Lines());
        // With no ad to show, both panels must keep their content hidden.
        Assert.All(Panels, p => Assert.False(p._content!.ActiveSelf));
    }
}
