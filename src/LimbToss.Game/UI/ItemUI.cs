using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Localisation;
using LimbToss.Game.Services;

namespace LimbToss.Game.UI;

/// <summary>One item button of the tab panel. Pooled: <see cref="Init"/> refills it each time a tab opens.</summary>
public sealed class ItemUI : Component
{
    public Image? icon;
    public Label? text;

    /// <summary>The selection frame.</summary>
    public GameObject? select;

    /// <summary>The "new" badge.</summary>
    public GameObject? _new;

    /// <summary>The item this button offers.</summary>
    public PoolName id;

    // The catalogue's label, in English: the key its translations are found by.
    string labelKey = "";

    /// <summary>Fills the button from a catalogue entry.</summary>
    public void Init(ItemDescriptionData.ItemDescription data)
    {
        // Off by its own flag: the panel may be filling while hidden, where a hide by visibility would do nothing.
        StaticVariable.SetActive(select, false);
        id = data.name;
        GameObject.Name = data.name.ToString();
        labelKey = data.label ?? StaticVariable.AddSpaceBeforeUppercase(data.name.ToString());
        ShowLabel();
        if (icon is not null)
        {
            icon.Transform.LocalScale = new Vector3(data.scale, data.scale, data.scale);
            icon.Transform.LocalRotation = data.rotation;
            icon.Sprite = data.icon;
            icon.SetNativeSize();
        }
        StaticVariable.SetActive(_new, data.isNew);
    }

    /// <summary>Bound to the button.</summary>
    public void OnClick()
    {
        AdManager.Instance.ShowInterstitialAdWithSpaceTime(null);
        TutorialCanvas.Instance.CheckingTutoralPhase("button_item");
        GameEvent.OnItemSelectedMethod(id);
    }

    /// <summary>Shows the frame exactly when <paramref name="p"/> is this button's item.</summary>
    public void OnItemSelected(PoolName p) => StaticVariable.SetActive(select, p == id);

    // Copies subscribe their own button; the template never runs, so no copy inherits a handler bound to it.
    protected override void OnCreate()
    {
        if (GetComponentInChildren<Button>(includeInactive: true) is { } button) button.Clicked += ButtonClicked;
    }

    void ButtonClicked()
    {
        OnClick();
        // A pressed item button must not keep the focus, or the next tap on the map would count as a press on the interface.
        EventSystem.SetSelected(null);
    }

    void ShowLabel()
    {
        if (text is not null) text.Text = LocalisedText.Of(labelKey);
    }

    protected override void OnEnable()
    {
        GameEvent.OnItemSelected += OnItemSelected;
        GameEvent.OnChangeLanguage += ShowLabel;
    }

    protected override void OnDisable()
    {
        GameEvent.OnItemSelected -= OnItemSelected;
        GameEvent.OnChangeLanguage -= ShowLabel;
    }
}
