using LimbToss.Engine;
using LimbToss.Engine.UI;

namespace LimbToss.Game.Localisation;

/// <summary>
/// Translates the label on its object: when first enabled, on every language change heard while enabled,
/// and on being enabled again after a change it missed while off (a badge or popup hidden at the time).
/// </summary>
public sealed class LanguageLocalization : Component
{
    public bool IsFontDefault;

    /// <summary>Row ID to use; −1 looks the label up by its text.</summary>
    public int IdInt = -1;

    /// <summary>The label's text as first found.</summary>
    [NoClone] public string IdText = "";

    [NoClone] public bool IsInitialized;

    [NoClone] public Label? textObject;

    /// <summary>The language the label's text is in now.</summary>
    [NoClone] string shownLanguage = "";

    protected override void OnEnable()
    {
        GameEvent.OnChangeLanguage += Refresh;
        if (IsInitialized)
        {
            if (LanguageLocalizationData.Instance.GetLanguage() != shownLanguage) Refresh();
            return;
        }
        IsInitialized = true;
        textObject = GetComponent<Label>();
        IdText = textObject?.Text ?? "";
        Refresh();
    }

    protected override void OnDisable() => GameEvent.OnChangeLanguage -= Refresh;

    void Refresh()
    {
        if (textObject is null) return;
        var data = LanguageLocalizationData.Instance;
        textObject.Text = IdInt == -1 ? data.GetText(IdText) : data.GetText(IdInt);
        shownLanguage = data.GetLanguage();
    }
}
