using LimbToss.Engine;
using LimbToss.Game.Audio;
using LimbToss.Game.SceneFiles;

namespace LimbToss.Game.UI;

/// <summary>
/// The main menu's "Continue": shown whenever the menu comes up with a scene in the autosave slot, and
/// pressed, it opens that scene in play as it was left.
/// </summary>
public sealed class ContinueButton : Component
{
    /// <summary>The button; hidden when the slot holds nothing.</summary>
    public GameObject? button;

    [NoClone] SceneFile? slot;

    protected override void OnEnable() => Refresh();

    /// <summary>Reads the slot again and shows or hides the button.</summary>
    public void Refresh()
    {
        slot = SceneAutosave.ReadSlot();
        button?.SetActive(slot is not null);
    }

    public void Continue()
    {
        if (slot is not { } file) return;
        if (SoundManager.HasInstance) SoundManager.Instance.PlayInterface(Sound.Click);
        slot = null;
        SceneLoading.Load(file);
    }
}
