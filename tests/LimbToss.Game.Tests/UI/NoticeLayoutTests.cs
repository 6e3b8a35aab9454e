using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.SceneFiles;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.UI;

namespace LimbToss.Game.Tests.UI;

/// <summary>The notice line, with its longest message, covers none of the game's buttons, an open item panel's included.</summary>
public sealed class NoticeLayoutTests : ShippedGameTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_notice_covers_no_button(int width, int height)
    {
        var canvas = CanvasManager.Instance;
        canvas.StartGame();
        Screen.SetSize(width, height);
        canvas.TabSelect("Firearrms");
        canvas.TabSelect("Firearrms");
        Host.StepSeconds(1f);
        Settings.SetString("LanguageID", "France");
        GameEvent.OnChangeLanguageMethod();
        SceneNotice.Show("The last autosave was damaged and has been set aside.");
        Host.Step();
        UiSystem.Refresh();

        var notice = Ui("PopupUICanvas", "Notice");
        Assert.True(notice.GameObject.ActiveInHierarchy);
        var plate = notice.ScreenRect;
        var covered = GameObject.Find("GameUICanvas")!.GetComponentsInChildren<Button>()
            .Where(b => b.GameObject.ActiveInHierarchy && b.Rect.EffectiveAlpha > 0.02f)
            .Where(b => b.Rect.ScreenRect is var r && plate.X < r.XMax && r.X < plate.XMax && plate.Y < r.YMax && r.Y < plate.YMax)
            .Select(b => b.Name).ToList();
        Assert.True(covered.Count == 0, $"at {width}×{height} the notice covers " + string.Join(", ", covered));
        Assert.True(plate.X >= 0f && plate.XMax <= width && plate.YMax <= height, $"the notice runs off the window: {plate}");
    }
}
