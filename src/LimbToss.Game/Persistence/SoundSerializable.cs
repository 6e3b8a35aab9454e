namespace LimbToss.Game.Persistence;

/// <summary>The sound record of the save store: sound, music and vibration switches.</summary>
[Serializable]
public sealed class SoundSerializable
{
    public bool isSound = true;
    public bool isMusic = true;
    public bool isVibrate = true;
}
