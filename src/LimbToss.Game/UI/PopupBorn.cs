using LimbToss.Engine.UI;
using LimbToss.Game.Localisation;
using LimbToss.Game.Persistence;

namespace LimbToss.Game.UI;

/// <summary>The year-of-birth question; confirms itself when its countdown runs out.</summary>
public sealed class PopupBorn : PopupCanvas
{
    public Label? autoHideText;
    public string _text = "";
    public int _time;

    /// <summary>The label showing <see cref="born"/>.</summary>
    public Label? userOld;

    public int born = 18;

    /// <summary>Seconds left before the popup confirms itself.</summary>
    public float autoHideTime = 10f;

    // The label's text as written in the scene: the countdown's format before translation.
    string formatKey = "";

    protected override void OnStart()
    {
        _text = autoHideText?.Text ?? "";
        formatKey = _text;
        _text = LocalisedText.Of(formatKey);
    }

    protected override void OnEnable() => GameEvent.OnChangeLanguage += Retranslate;

    protected override void OnDisable() => GameEvent.OnChangeLanguage -= Retranslate;

    // A language picked while the countdown runs changes the countdown's words at once.
    void Retranslate()
    {
        if (formatKey.Length == 0) return;
        _text = LocalisedText.Of(formatKey);
        PopupCountdown.Show(_text, _time, autoHideText);
    }

    public override void Show(Popup p, Action? afterPopup)
    {
        base.Show(p, afterPopup);
        if (userOld is not null) userOld.Text = born.ToString();
    }

    protected override void OnUpdate()
    {
        if (PopupCountdown.Step(ref autoHideTime, ref _time, _text, autoHideText)) Confirm();
    }

    /// <summary>Bound to the plus and minus buttons; no bounds.</summary>
    public void ButtonBorn(int value)
    {
        born += value;
        if (userOld is not null) userOld.Text = born.ToString();
    }

    public void Confirm()
    {
        PlayerPrefsOverride.SetBool("Born", true);
        PlayerPrefsOverride.SetBool("Language", true);
        Engine.Settings.SetInt("Year of Birth", born);
        Hide();
    }
}
