using LimbToss.Engine;
using LimbToss.Engine.UI;

namespace LimbToss.Game.Localisation;

/// <summary>
/// Translates the label on its object: once when first enabled, then on every language change heard
/// while enabled. Re-enabling does not refresh, so a label disabled during a change keeps its old text.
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

    protected override void OnEnable()
    {
        GameEvent.OnChangeLanguage += Refresh;
        if (IsInitialized) return;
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
    }
}
