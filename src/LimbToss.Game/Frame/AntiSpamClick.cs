using System.Collections;
using LimbToss.Engine;
using LimbToss.Engine.UI;

namespace LimbToss.Game;

/// <summary>Keeps the button on its object from being pressed twice in quick succession: after a press it is off for <see cref="timer"/> seconds of game time.</summary>
public sealed class AntiSpamClick : Component
{
    [NoClone] public Button? button;

    /// <summary>Seconds of game time the button stays non-interactive after a press.</summary>
    public float timer = 0.5f;

    [NoClone] Routine? waiting;

    protected override void OnStart()
    {
        button = GetComponent<Button>();
        if (button is null) return;
        // A copy made by instantiation already carries this handler, rebound to the copy.
        button.Pressed -= OnPress;
        button.Pressed += OnPress;
    }

    void OnPress()
    {
        if (button is null || !GameObject.ActiveInHierarchy) return;
        button.Interactable = false;
        waiting = StartRoutine(EnableAfter());
    }

    IEnumerator EnableAfter()
    {
        if (!GameObject.ActiveInHierarchy) yield break;
        yield return new WaitForSeconds(timer);
        waiting = null;
        if (button is not null) button.Interactable = true;
    }

    // Hiding the object stops the wait; without this the button would stay off for good.
    protected override void OnDisable()
    {
        if (waiting is null) return;
        waiting = null;
        if (button is not null) button.Interactable = true;
    }

    protected override void OnDestroyed()
    {
        if (button is not null) button.Pressed -= OnPress;
    }
}
