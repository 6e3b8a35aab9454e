using LimbToss.Engine;

namespace LimbToss.Game.SceneFiles;

/// <summary>
/// Keeps the scene in play in the rolling autosave slot: every <see cref="interval"/> seconds of real time and
/// when the game quits, as long as play is on (the main menu leaves the last autosave as it is). Writing it
/// only reads the game, so play goes on exactly as without it.
/// </summary>
public sealed class SceneAutosave : Component
{
    /// <summary>Real seconds between two autosaves.</summary>
    public float interval = 180f;

    [NoClone] float since;

    protected override void OnUpdate()
    {
        since += Time.UnscaledDeltaTime;
        if (since < interval) return;
        since = 0f;
        Save();
    }

    protected override void OnApplicationQuit() => Save();

    /// <summary>Writes the scene in play to the slot; nothing in the main menu.</summary>
    public static void Save()
    {
        if (!GameManager.HasInstance || GameManager.Instance.State == Gameplay.None) return;
        try
        {
            if (!SceneStore.OfDataFolder().Autosave(CurrentScene.Capture("Autosave"), out var why))
                Log.Warning($"The autosave could not be written: {why}.");
        }
        catch (Exception e)
        {
            // Quitting or playing on matters more than the slot.
            Log.Exception(e, "autosave");
        }
    }

    /// <summary>
    /// The scene in the slot, if it holds one with anything in it. A slot that cannot be read is set aside under
    /// a name of its own with a warning, so the next start finds it empty instead of failing on it again.
    /// </summary>
    public static SceneFile? ReadSlot()
    {
        var store = SceneStore.OfDataFolder();
        var read = SceneReader.ReadFile(store.AutosavePath);
        if (read.File is { } file) return file.Items > 0 ? file : null;
        if (read.Error == SceneError.Missing) return null;
        try
        {
            var aside = SafeFile.SetAside(store.AutosavePath);
            Log.Warning($"The autosave could not be read ({read.Detail}); it was set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The autosave could not be read ({read.Detail}) nor set aside ({DataFolder.Reason(e)}).");
        }
        SceneNotice.Show("The last autosave was damaged and has been set aside.");
        return null;
    }
}
