using LimbToss.Engine;
using LimbToss.Game.Audio;
using LimbToss.Game.Spawning;

namespace LimbToss.Game.Characters;

/// <summary>
/// What characters ask of the spawn system, the sound manager and the tutorial; a test may replace them.
/// Until the tutorial fills its link, its phase reports go nowhere.
/// </summary>
internal static class CharacterLinks
{
    static readonly Action<Sound> SpawnSound = static s => SoundManager.Instance.PlayOneShotSpecial(s, 1f);
    static readonly Action<Sound> EffectSound = static s => SoundManager.Instance.PlayOnShot(s, 1f);

    static readonly Action<GameObject> CountOut = static go => SpawnSystem.Instance.OnRemoveCharacter(go);
    static readonly Action<string> Tutorial = static phase => SpawningLinks.CheckingTutoralPhase?.Invoke(phase);

    static CharacterLinks() => StaticSlots.Register(Reset);

    static void Reset()
    {
        RemoveCharacter = CountOut;
        PlaySpawnSound = SpawnSound;
        PlaySound = EffectSound;
        TutorialPhase = Tutorial;
    }

    /// <summary>The spawn system's count of living people goes down for this character root.</summary>
    public static Action<GameObject> RemoveCharacter = CountOut;

    /// <summary>A character's spawn sound, once on the special channel at volume 1.</summary>
    public static Action<Sound> PlaySpawnSound = SpawnSound;

    /// <summary>A sound once at volume 1 on the sound manager's effect channel.</summary>
    public static Action<Sound> PlaySound = EffectSound;

    /// <summary>Tells the tutorial a phase was reached ("character_dead").</summary>
    public static Action<string> TutorialPhase = Tutorial;
}
