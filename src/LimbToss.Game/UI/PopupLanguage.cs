using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Localisation;
using LimbToss.Game.Persistence;

namespace LimbToss.Game.UI;

/// <summary>The language chooser: one entry per language; picking one applies it at once.</summary>
public sealed class PopupLanguage : PopupCanvas
{
    public LanguageFlag languageData = new();

    /// <summary>Template of one entry: a button with children "name" (label), "flag" (image) and "select".</summary>
    public GameObject? prefabs;

    public Transform? content;

    /// <summary>The confirm button, hidden until a language is picked.</summary>
    public GameObject? btnSelect;

    public Label? autoHideText;
    public string _text = "";
    public int _time;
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
        var wasOpen = IsActive;
        base.Show(p, afterPopup);
        if (p != popup || wasOpen) return;
        FillEntries();
    }

    void FillEntries()
    {
        if (content is null || prefabs is null) return;
        // Entries of an earlier opening go first, so the list never doubles.
        for (var i = content.ChildCount - 1; i >= 0; i--) GameObject.DestroyImmediate(content.GetChild(i).GameObject);
        foreach (var language in languageData.Languages)
        {
            var entry = GameObject.Instantiate(prefabs, content);
            entry.Name = language.Name;
            var name = entry.FindChildByParent("name")?.GetComponent<Label>();
            if (name is not null) name.Text = language.Shown;
            var flag = entry.FindChildByParent("flag")?.GetComponent<Image>();
            if (flag is not null) flag.Sprite = language.Flag;
            entry.SetActive(true);
            var chosen = language;
            var button = entry.GetComponent<Button>();
            if (button is not null) button.Clicked += () => Pick(entry, chosen);
        }
    }

    void Pick(GameObject entry, LanguageFlag.Language language)
    {
        if (content is not null)
            foreach (var child in content.Children)
                StaticVariable.SetActive(child.GameObject.FindChildByParent("select"), child.GameObject == entry);
        Settings.SetString("LanguageID", language.Name);
        GameEvent.OnChangeLanguageMethod();
        Log.Info("Save language " + Settings.GetString("LanguageID", "English"));
        PlayerPrefsOverride.SetBool("Language", true);
        StaticVariable.Show(btnSelect);
    }

    protected override void OnUpdate()
    {
        if (PopupCountdown.Step(ref autoHideTime, ref _time, _text, autoHideText)) base.Hide();
    }

    public void Confirm() => base.Hide();
}
