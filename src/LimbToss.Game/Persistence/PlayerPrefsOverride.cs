using LimbToss.Engine;

namespace LimbToss.Game.Persistence;

/// <summary>Boolean preferences in the engine's settings, stored as the integers 1 and 0 under the same key.</summary>
public static class PlayerPrefsOverride
{
    public static void SetBool(string key, bool value) => Settings.SetInt(key, value ? 1 : 0);

    /// <summary>True when the integer under <paramref name="key"/> is not 0; <paramref name="defaultValue"/> when there is none.</summary>
    public static bool GetBool(string key, bool defaultValue = false) => Settings.GetInt(key, defaultValue ? 1 : 0) != 0;
}
