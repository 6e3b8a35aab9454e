using LimbToss.Engine;
using LimbToss.Game.Content.Characters;
using LimbToss.Game.Content.Effects;
using LimbToss.Game.Content.Weapons;
using LimbToss.Game.Spawning;

namespace LimbToss.Game.Content.Pools;

/// <summary>
/// The pool lists of the game scene: every effect in <c>effectPool</c>, and in <c>otherPool</c> every item
/// and character that has a template. Templates are built afresh for each scene load.
/// </summary>
public static class ScenePoolLists
{
    /// <summary>
    /// The items and characters with their limits and template builders. Adding an item is one line here,
    /// e.g. <c>(PoolName.AK47, PoolLimits.Gun, GunTemplates.AK47),</c>.
    /// </summary>
    public static readonly IReadOnlyList<(PoolName Name, int Limit, Func<GameObject> Build)> Items =
    [
        (PoolName.Character, PoolLimits.Character, static () => CharacterTemplates.Build(CharacterKind.Human)),
        (PoolName.Zombie, PoolLimits.Character, static () => CharacterTemplates.Build(CharacterKind.Zombie)),
        (PoolName.Robot, PoolLimits.Character, static () => CharacterTemplates.Build(CharacterKind.Robot)),
        (PoolName.Pistol, PoolLimits.Gun, GunTemplates.Pistol),
        (PoolName.AK47, PoolLimits.Gun, GunTemplates.AK47),
        (PoolName.Shotgun, PoolLimits.Gun, GunTemplates.Shotgun),
        (PoolName.Sniper, PoolLimits.Gun, GunTemplates.Sniper),
        (PoolName.AR15, PoolLimits.Gun, GunTemplates.AR15),
        (PoolName.MiniGun, PoolLimits.Gun, GunTemplates.MiniGun),
        (PoolName.PKMGun, PoolLimits.Gun, GunTemplates.PKMGun),
        (PoolName.PlasmaGun, PoolLimits.Gun, GunTemplates.PlasmaGun),
        (PoolName.Bow, PoolLimits.Gun, GunTemplates.Bow),
        (PoolName.Rocket, PoolLimits.Gun, GunTemplates.Rocket),
        (PoolName.CyberpunkGun, PoolLimits.Gun, GunTemplates.CyberpunkGun),
        (PoolName.PaperGun, PoolLimits.Gun, GunTemplates.PaperGun),
        (PoolName.SmallGun, PoolLimits.Gun, BeamGunTemplates.SmallGun),
        (PoolName.GaintLight, PoolLimits.Gun, BeamGunTemplates.GaintLight),
        (PoolName.SonicGun, PoolLimits.Gun, BeamGunTemplates.SonicGun),
        (PoolName.TeslaGun, PoolLimits.Gun, BeamGunTemplates.TeslaGun),
    ];

    public static PoolNameAndNamePrefab[] EffectPool()
    {
        var list = new PoolNameAndNamePrefab[EffectTemplates.All.Count];
        for (var i = 0; i < list.Length; i++)
        {
            var (name, build) = EffectTemplates.All[i];
            list[i] = new PoolNameAndNamePrefab(name, build(), PoolLimits.Effect);
        }
        return list;
    }

    public static PoolNameAndNamePrefab[] OtherPool()
    {
        var list = new PoolNameAndNamePrefab[Items.Count];
        for (var i = 0; i < list.Length; i++)
        {
            var (name, limit, build) = Items[i];
            list[i] = new PoolNameAndNamePrefab(name, build(), limit);
        }
        return list;
    }
}
