using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Audio;
using LimbToss.Game.Localisation;

namespace LimbToss.Game.UI;

/// <summary>The settings panel: language arrows and the sound volume.</summary>
public sealed class PopupSetting : PopupCanvas
{
    /// <summary>The label of the current language's name.</summary>
    public Label? language;

    public string languageStr = "";

    /// <summary>Index into the language list.</summary>
    public int languageInt;

    /// <summary>Sound volume, 0..1.</summary>
    public Slider? volume;

    /// <summary>The speaker beside the slider: <see cref="soundOn"/> while there is sound, <see cref="soundOff"/> at volume 0.</summary>
    public Image? volumeIcon;

    public Sprite? soundOn, soundOff;

    bool listening;

    public override void Show(Popup p, Action? afterPopup)
    {
        base.Show(p, afterPopup);
        if (p != popup) return;
        languageStr = StoredLanguage.Read();
        var languages = LanguageLocalizationData.Instance.languageFlag.Languages;
        for (var i = languages.Length - 1; i >= 0; i--)
        {
            if (languages[i].Name != languageStr) continue;
            languageInt = i;
            break;
        }
        ShowLanguage(languages);
        if (volume is null) return;
        volume.SetValueWithoutNotify(Settings.GetFloat("VolumeNormal", 1f));
        ShowSpeaker(volume.Value);
        if (listening) return;
        listening = true;
        volume.ValueChanged += VolumeMoved;
    }

    void VolumeMoved(float value)
    {
        if (!IsActive) return;
        Settings.SetFloat("VolumeNormal", value);
        SoundManager.Instance.VolumeChange(value);
        ShowSpeaker(value);
    }

    void ShowSpeaker(float value)
    {
        var sprite = value <= 0f ? soundOff : soundOn;
        if (volumeIcon is not null && sprite is not null) volumeIcon.Sprite = sprite;
    }

    /// <summary>Bound to the previous and next arrows (−1, +1); wraps at both ends.</summary>
    public void SelectLanguage(int add)
    {
        var languages = LanguageLocalizationData.Instance.languageFlag.Languages;
        if (languages.Length == 0) return;
        languageInt += add;
        if (languageInt >= languages.Length) languageInt = 0;
        else if (languageInt < 0) languageInt = languages.Length - 1;
        languageStr = languages[languageInt].Name;
        ShowLanguage(languages);
        Settings.SetString("LanguageID", languageStr);
        GameEvent.OnChangeLanguageMethod();
        Log.Info("Save language " + Settings.GetString("LanguageID", "English"));
    }

    // The language by its own name; the stored key name stays what it is.
    void ShowLanguage(LanguageFlag.Language[] languages)
    {
        if (language is null) return;
        var entry = languageInt >= 0 && languageInt < languages.Length ? languages[languageInt] : null;
        language.Text = entry is not null && entry.Name == languageStr ? entry.Shown : languageStr;
    }

    public void ChangeVolume() { }

    public override void Hide()
    {
        SoundManager.Instance.PlayInterface(Sound.Click);
        base.Hide();
    }
}
