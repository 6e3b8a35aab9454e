/*
 * Checks the label's automatic font size and when it lays its text out again. UiSystem.Refresh
 * brings layout up to date, and the tests then read the results; Version tells whether a new
 * layout really took place.
 */
using System.Numerics;
using LimbToss.Engine.UI;

namespace LimbToss.Engine.Tests.UI;

[Collection("Engine")]
public sealed class LabelTests : UiTestBase
{
    [Fact]
    public void Auto_size_picks_the_largest_size_that_fits()
    {
        var label = Ui.CreateLabel(Root, "label", "Hello world again", 100, new Vector2(300, 80));
        label.AutoSize = true;
        label.AutoSizeMin = 10;
        label.AutoSizeMax = 60;
        UiSystem.Refresh();
        var used = label.UsedFontSize;
        Assert.InRange(used, 10, 60);
        // The extra 0.01 allows for float rounding in the summed line heights.
        Assert.True(label.PreferredSize.Y <= 80.01f);

        // One size up no longer fits.
        var bigger = Ui.CreateLabel(Root, "bigger", label.Text, used + 1, new Vector2(300, 80));
        UiSystem.Refresh();
        Assert.True(bigger.PreferredSize.Y > 80f);
    }

    [Fact]
    public void Labels_lay_out_again_when_text_size_or_font_measures_change()
    {
        var label = Ui.CreateLabel(Root, "label", "ab", 20, new Vector2(300, 80));
        UiSystem.Refresh();
        var v = label.Version;
        UiSystem.Refresh();
        // A refresh with nothing changed must leave the version alone, so unchanged labels cost no
        // new layout.
        Assert.Equal(v, label.Version);

        label.Text = "abc";
        UiSystem.Refresh();
        Assert.Equal(3, label.Glyphs.Count);
        // At 10 units wide and font size 20 no two letters fit side by side, so even a single word
        // is broken and "abc" takes three lines.
        label.Rect.SizeDelta = new Vector2(10, 80);
        UiSystem.Refresh();
        Assert.Equal(3, label.LineCount);

        var before = label.Version;
        var metrics = TextMetrics.Current;
        try
        {
            TextMetrics.Use(new EstimatedTextMetrics());
            UiSystem.Refresh();
            Assert.True(label.Version > before);
        }
        finally { TextMetrics.Use(metrics); }
    }
}
