using LimbToss.Engine;

namespace LimbToss.Game.Persistence;

/// <summary>Boolean preferences in the engine's settings, stored as the integers 1 and 0 under the same key.</summary>
public static class PlayerPrefsOverride
{
    public static void SetBool(string key, bool value) => Settings.SetInt(key, value ? 1 : 0);

    /// <summary>True when the integer under <paramref name="key"/> is not 0; <paramref name="defaultValue"/> when there is none.</summary>
    public static bool GetBool(string key, bool defaultValue = false) => Settings.GetInt(key, defaultValue ? 1 : 0) != 0;

    /// <summary>Boolean preferences an earlier build stored under another key, with the key they live under now.</summary>
    static readonly (string Old, string Now)[] RenamedKeys = [("GunTutorial", "Gun Tutorial")];

    /// <summary>
    /// Carries a preference stored under an earlier key over to its key now, once, so no player loses it: a
    /// true under either key makes it true, and the old key is dropped.
    /// </summary>
    public static void MoveRenamedKeys()
    {
        foreach (var (old, now) in RenamedKeys)
        {
            if (!Settings.HasKey(old)) continue;
            if (GetBool(old)) SetBool(now, true);
            Settings.DeleteKey(old);
        }
    }
}
