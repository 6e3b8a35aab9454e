using LimbToss.Engine.Synthesis;

namespace LimbToss.Game.Content;

/// <summary>
/// The recipe of every sound effect of the game, keyed by the clip's name: the name of its <c>Sound</c> value,
/// or for a clip an item holds itself (the explosives' booms, the melee items' and the flame's voices) the
/// name its template takes it by.
/// </summary>
public static class SoundEffectRecipes
{
    public static IReadOnlyDictionary<string, SoundRecipe> All { get; } = Build();

    static Dictionary<string, SoundRecipe> Build()
    {
        SoundRecipe[] recipes =
        [
            WorldSounds.Spawned(),
            WorldSounds.RagdollHit(),
            WeaponSounds.AK47(),
            WeaponSounds.Sniper(),
            WeaponSounds.Shotgun(),
            WeaponSounds.Pistol(),
            WeaponSounds.Bow(),
            WorldSounds.RobotHit(),
            WorldSounds.SpawnedRagdoll(),
            WorldSounds.SpawnedRobot(),
            WeaponSounds.TankT90(),
            WeaponSounds.Cyberpunk(),
            WorldSounds.Click(),
            WorldSounds.Wall(),
            ExplosiveSounds.Boom(),
            ExplosiveSounds.NuclearBoom(),
            MeleeSounds.WhooshSound(),
            MeleeSounds.SabreSwingSound(),
            MeleeSounds.ChopSound(),
            MeleeSounds.KnockSound(),
            MeleeSounds.SawGrindSound(),
            MeleeSounds.FlameRoarSound(),
        ];
        var table = new Dictionary<string, SoundRecipe>(StringComparer.Ordinal);
        foreach (var r in recipes) table.Add(r.Name, r);
        return table;
    }
}
