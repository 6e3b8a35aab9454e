using LimbToss.Engine;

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

    /// <summary>Fourteen car slots; the first two are owned from the start.</summary>
    public int[] Cars = [1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public string Language = "";
}
