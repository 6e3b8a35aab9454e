using LimbToss.Engine;
using LimbToss.Game.Content.Characters;

namespace LimbToss.Game.Content.Items;

/// <summary>The ragdoll characters, in the order of their tab: a human, a tougher, looser zombie and a sturdy robot that bleeds oil.</summary>
public static class CharacterItems
{
    public static readonly ItemDef[] Rows =
    [
        Character(PoolName.Character, "Human", Sound.SpawnedRagdoll, new CharacterDef
        {
            HeadHp = 130f, BodyHp = 130f, LimbHp = 130f, Blood = Hex("#b3202a"), HitEffect = PoolName.BloodExplosionDirectional, Balance = 12f,
        }) with { Label = "Human" },
        Character(PoolName.Zombie, "Zombie", Sound.SpawnedRagdoll, new CharacterDef
        {
            HeadHp = 150f, BodyHp = 170f, LimbHp = 110f, Blood = Hex("#7bbf3a"), HitEffect = PoolName.BloodExplosionDirectional, Balance = 9f,
        }) with { Label = "Zombie" },
        Character(PoolName.Robot, "Robot", Sound.SpawnedRobot, new CharacterDef
        {
            HeadHp = 200f, BodyHp = 240f, LimbHp = 180f, Blood = Hex("#2a2633"), HitEffect = PoolName.BulletExplosionRed, Balance = 15f,
        }) with { IsNew = true, Label = "Robot" },
    ];

    /// <summary>A character on the character tab (the catalogue's <see cref="WeaponType.None"/>).</summary>
    static ItemDef Character(PoolName name, string art, Sound spawn, CharacterDef tuning) =>
        new(name, ItemFamily.Character) { Tab = WeaponType.None, Art = art, Sound = spawn, Tuning = tuning };

    static Color Hex(string hex) => Color.TryParseHtml(hex, out var c) ? c : Color.White;
}
