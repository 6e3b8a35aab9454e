using LimbToss.Engine;
using LimbToss.Engine.UI;

namespace LimbToss.Game.UI;

/// <summary>
/// The auto-close countdown shared by the first-run popups: game time, frozen while the loading screen
/// is up, each new whole second written into the label through its "{0}" format.
/// </summary>
public static class PopupCountdown
{
    /// <summary>Steps one frame; true on the frame the whole second shown becomes 0.</summary>
    public static bool Step(ref float autoHideTime, ref int time, string format, Label? label)
    {
        if (Manager.Instance.IsLoading) return false;
        autoHideTime -= Time.DeltaTime;
        var whole = (int)autoHideTime;
        if (whole == time) return false;
        time = whole;
        Show(format, time, label);
        return time == 0;
    }

    /// <summary>Writes <paramref name="seconds"/> through <paramref name="format"/> into <paramref name="label"/>.</summary>
    public static void Show(string format, int seconds, Label? label)
    {
        if (label is not null) label.Text = Format(format, seconds);
    }

    // A format written by hand may be broken; the label then shows the seconds alone instead of failing every frame.
    static string Format(string format, int seconds)
    {
        try { return string.Format(format, seconds); }
        catch (FormatException) { return seconds.ToString(); }
    }
}
