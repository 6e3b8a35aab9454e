using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Localisation;

namespace LimbToss.Game.UI;

/// <summary>
/// Shows the open tab's title in the current language: the manager writes the tab id, and this label
/// swaps it for the id's translation when the table has one (unknown ids stay as written).
/// </summary>
public sealed class TabTitle : Component
{
    Label? label;
    string shown = "";
    string id = "";

    protected override void OnCreate() => label = GetComponent<Label>();

    protected override void OnEnable() => GameEvent.OnChangeLanguage += Retranslate;

    protected override void OnDisable() => GameEvent.OnChangeLanguage -= Retranslate;

    protected override void OnLateUpdate()
    {
        if (label is null || label.Text == shown) return;
        id = label.Text;
        Retranslate();
    }

    void Retranslate()
    {
        if (label is null) return;
        shown = LocalisedText.Of(id);
        label.Text = shown;
    }
}
