using LimbToss.Engine;

namespace LimbToss.Game.Characters;

/// <summary>
/// What characters ask of the game frame, the spawn system, the sound manager and the tutorial. Until those
/// are wired in, a character is counted out, heard and reported to nobody.
/// </summary>
internal static class CharacterLinks
{
    static CharacterLinks() => StaticSlots.Register(Reset);

    static void Reset()
    {
        RemoveCharacter = static _ => { };
        PlaySpawnSound = static _ => { };
        PlaySound = static _ => { };
        TutorialPhase = static _ => { };
    }

    /// <summary>The spawn system's count of living people goes down for this character root.</summary>
    public static Action<GameObject> RemoveCharacter = static _ => { };

    /// <summary>A character's spawn sound, once on the special channel at volume 1.</summary>
    public static Action<Sound> PlaySpawnSound = static _ => { };

    /// <summary>A sound once at volume 1 on the sound manager's effect channel.</summary>
    public static Action<Sound> PlaySound = static _ => { };

    /// <summary>Tells the tutorial a phase was reached ("character_dead").</summary>
    public static Action<string> TutorialPhase = static _ => { };
}
