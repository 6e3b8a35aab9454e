using LimbToss.Engine;
using LimbToss.Game.Audio;

namespace LimbToss.Game.Characters;

/// <summary>
/// What characters ask of the spawn system, the sound manager and the tutorial; a test may replace them.
/// The spawn system and the tutorial are not wired in yet: until they are, nobody hears of them.
/// </summary>
internal static class CharacterLinks
{
    static readonly Action<Sound> SpawnSound = static s => SoundManager.Instance.PlayOneShotSpecial(s, 1f);
    static readonly Action<Sound> EffectSound = static s => SoundManager.Instance.PlayOnShot(s, 1f);

    static CharacterLinks() => StaticSlots.Register(Reset);

    static void Reset()
    {
        RemoveCharacter = static _ => { };
        PlaySpawnSound = SpawnSound;
        PlaySound = EffectSound;
        TutorialPhase = static _ => { };
    }

    /// <summary>The spawn system's count of living people goes down for this character root.</summary>
    public static Action<GameObject> RemoveCharacter = static _ => { };

    /// <summary>A character's spawn sound, once on the special channel at volume 1.</summary>
    public static Action<Sound> PlaySpawnSound = SpawnSound;

    /// <summary>A sound once at volume 1 on the sound manager's effect channel.</summary>
    public static Action<Sound> PlaySound = EffectSound;

    /// <summary>Tells the tutorial a phase was reached ("character_dead").</summary>
    public static Action<string> TutorialPhase = static _ => { };
}
