using LimbToss.Engine;

namespace LimbToss.Game.Content.Characters;

/// <summary>
/// Tuning of one character template: its pool name, art, hit points per part, blood colour, hit effect,
/// spawn sound and how hard its balancing parts hold it upright (share of the way back per second).
/// </summary>
public sealed record CharacterKind(PoolName Name, BodyArt Art, float HeadHp, float BodyHp, float LimbHp, Color Blood, PoolName HitEffect, Sound Spawn, float Balance)
{
    public static readonly CharacterKind Human = new(PoolName.Character, BodyArt.Human, 130f, 130f, 130f, Hex("#b3202a"), PoolName.BloodExplosionDirectional, Sound.SpawnedRagdoll, 12f);
    public static readonly CharacterKind Zombie = new(PoolName.Zombie, BodyArt.Zombie, 150f, 170f, 110f, Hex("#7bbf3a"), PoolName.BloodExplosionDirectional, Sound.SpawnedRagdoll, 9f);
    public static readonly CharacterKind Robot = new(PoolName.Robot, BodyArt.Robot, 200f, 240f, 180f, Hex("#2a2633"), PoolName.BulletExplosionRed, Sound.SpawnedRobot, 15f);

    public static readonly CharacterKind[] All = [Human, Zombie, Robot];

    static Color Hex(string hex) => Color.TryParseHtml(hex, out var c) ? c : Color.White;
}
