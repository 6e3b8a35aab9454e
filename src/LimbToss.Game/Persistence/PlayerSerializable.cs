using LimbToss.Engine;
using LimbToss.Game.Localisation;

namespace LimbToss.Game.Persistence;

/// <summary>The player record of the save store.</summary>
[Serializable]
public sealed class PlayerSerializable
{
    /// <summary>The device identifier as the platform reported it when the record was made.</summary>
    public string Id = Application.DeviceIdentifier;

    public bool IsAds = true;
    public int Gold;
    public int Car;

    public const int CarSlots = 14;

    /// <summary>Fourteen car slots; the first two are owned from the start.</summary>
    public int[] Cars = [1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public string Language = "";

    /// <summary>What makes a stored record impossible, or null: a car list of another length, a language the game does not have.</summary>
    public string? Problem()
    {
        if (Cars.Length != CarSlots) return $"it lists {Cars.Length} cars, not {CarSlots}";
        if (Language.Length > 0 && !StoredLanguage.IsKnown(Language)) return $"its language \"{Language}\" is not one the game has";
        return null;
    }
}
