using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Tests.Harness;
using LimbToss.Game.UI;

namespace LimbToss.Game.Tests.UI;

/// <summary>The "Paused" badge in play: in the language the player chose last, on a plate that reads against any sky.</summary>
public sealed class PauseBadgeTests : ShippedGameTest
{
    public PauseBadgeTests()
    {
        CanvasManager.Instance.StartGame();
        Host.StepSeconds(0.5f);
    }

    static Label BadgeText => Ui("GameUICanvas", "PausedBadge/Text").GetComponent<Label>()!;

    [Theory]
    [InlineData(1, "已暂停")]
    [InlineData(2, "En pause")]
    [InlineData(3, "一時停止中")]
    [InlineData(5, "En pausa")]
    public void A_language_chosen_in_play_reaches_the_badge_when_the_game_is_next_paused(int steps, string expected)
    {
        var canvas = CanvasManager.Instance;
        canvas.Pause();
        Host.Step(2);
        Assert.Equal("Paused", BadgeText.Text);
        canvas.Play();
        Host.Step(2);

        canvas.Setting();
        Host.StepSeconds(0.5f);
        var settings = canvas.popupCanvas.OfType<PopupSetting>().Single();
        for (var i = 0; i < steps; i++) settings.SelectLanguage(1);
        settings.Hide();
        Host.StepSeconds(0.5f);
        canvas.Pause();
        Host.Step(2);

        Assert.True(BadgeText.GameObject.ActiveInHierarchy);
        Assert.Equal(expected, BadgeText.Text);
    }

    [Fact]
    public void The_badge_stands_on_a_dark_plate_that_its_text_reads_against()
    {
        CanvasManager.Instance.Pause();
        Host.Step(2);
        UiSystem.Refresh();
        var plate = Ui("GameUICanvas", "PausedBadge").GetComponent<Image>()!;
        var face = Ui("GameUICanvas", "PausedBadge/Face").GetComponent<Image>()!;
        var text = BadgeText;

        Assert.True(plate.Rect.ScreenRect.Contains(text.Rect.ScreenRect.Center));
        Assert.True(face.Color.A >= 0.8f, "the plate hides the sky behind the text");
        Assert.True(Contrast(text.Color, face.Color) >= 7f, $"contrast {Contrast(text.Color, face.Color):F1}");
    }

    /// <summary>The contrast ratio of two colours by their relative luminance (1 to 21).</summary>
    static float Contrast(Color a, Color b)
    {
        static float Channel(float c) => c <= 0.03928f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        static float Luminance(Color c) => 0.2126f * Channel(c.R) + 0.7152f * Channel(c.G) + 0.0722f * Channel(c.B);
        var (hi, lo) = (MathF.Max(Luminance(a), Luminance(b)), MathF.Min(Luminance(a), Luminance(b)));
        return (hi + 0.05f) / (lo + 0.05f);
    }
}
