using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Localisation;
using LimbToss.Game.SceneFiles;

namespace LimbToss.Game.UI;

/// <summary>
/// Shows each of the scenes' notices (<see cref="SceneNotice"/>) in its own language for <see cref="seconds"/> of
/// real time, counted from when the loading screen is down: the start finds a damaged autosave under it.
/// </summary>
public sealed class NoticeView : Component
{
    public GameObject? plate;
    public Label? text;
    public float seconds = 3f;

    [NoClone] float left;

    protected override void OnEnable()
    {
        SceneNotice.Shown = Show;
        if (SceneNotice.TakePending() is { } text) Show(text);
    }

    protected override void OnDisable()
    {
        if (SceneNotice.Shown == Show) SceneNotice.Shown = null;
    }

    public void Show(string message)
    {
        if (text is not null) text.Text = LocalisedText.Of(message);
        plate?.SetActive(true);
        left = seconds;
    }

    protected override void OnUpdate()
    {
        if (left <= 0f || Manager.HasInstance && Manager.Instance.IsLoading) return;
        left -= Time.UnscaledDeltaTime;
        if (left <= 0f) plate?.SetActive(false);
    }
}
