using LimbToss.Engine;
using LimbToss.Game.Content.Weapons;
using static LimbToss.Game.Content.MeleeSounds;

namespace LimbToss.Game.Content.Items;

/// <summary>
/// The melee items, in the order of their tab. A swing hurts by its impact speed, so each item's feel is its
/// weight and what it adds: the axe chops, the hammer and the bat knock heavily, the swords are light and
/// quick, the ice sword freezes, Excalibur flashes lightning through what it strikes, the sabres glow and set
/// parts alight; the saws grind steadily, and the dart flies by itself. The homing arrow, a melee-family
/// item that needs no second finger either, is shown on the gun tab.
/// </summary>
public static class MeleeItems
{
    static readonly MeleeDef Sabre = new()
    {
        Kind = MeleeKind.LightSaber, Body = [new(0, 0, 16, 5)], Hub = (15, 2), Mass = 0.7f,
        Damage = 4f, Element = ParticleType.Fire, SwingSound = SabreSwing, HitSound = Chop,
    };

    public static readonly ItemDef[] Rows =
    [
        Melee(PoolName.Axe, new MeleeDef
        {
            Kind = MeleeKind.Swung, Body = [new(0, 8, 20, 4), new(18, 1, 11, 12)], Tip = (26, 1), Mass = 1.6f,
            SwingSound = Whoosh, HitSound = Chop,
        }) with { IconScale = 0.9f, IconTilt = 35f, Label = "Axe" },
        Melee(PoolName.Katarina, new MeleeDef
        {
            Kind = MeleeKind.Swung, Body = [new(0, 1, 10, 4), new(10, 0, 3, 6), new(13, 1, 35, 4)], Tip = (46, 3), Mass = 0.9f,
            SwingSound = Whoosh, HitSound = Chop,
        }) with { IconScale = 0.65f, IconTilt = 35f, Label = "Katana" },
        Melee(PoolName.Hammer, new MeleeDef
        {
            Kind = MeleeKind.Swung, Body = [new(0, 5, 21, 4), new(20, 0, 9, 14)], Tip = (28, 7), Mass = 3.2f,
            SwingSound = Whoosh, HitSound = Knock,
        }) with { IconScale = 0.9f, IconTilt = 35f, Label = "Hammer" },
        Melee(PoolName.IceSword, new MeleeDef
        {
            Kind = MeleeKind.Swung, Body = [new(0, 3, 9, 4), new(9, 0, 4, 10), new(13, 2, 25, 6)], Tip = (36, 5), Mass = 1.2f,
            Damage = 5f, Element = ParticleType.Ice, SwingSound = Whoosh, HitSound = Chop,
        }) with { IconScale = 0.8f, IconTilt = 35f, Label = "Ice Sword" },
        Melee(PoolName.Trident, new MeleeDef
        {
            Kind = MeleeKind.Swung, Body = [new(0, 5, 27, 4), new(26, 0, 16, 14)], Tip = (41, 7), Mass = 1.8f,
            SwingSound = Whoosh, HitSound = Chop,
        }) with { IconScale = 0.72f, IconTilt = 35f, Label = "Trident" },
        Melee(PoolName.Excalibur, new MeleeDef
        {
            Kind = MeleeKind.Excalibur, Body = [new(0, 2, 12, 5), new(12, 0, 4, 10), new(16, 2, 26, 6)], Tip = (40, 5), Mass = 1.6f,
            Damage = 10f, Element = ParticleType.Lighting, SwingSound = Whoosh, HitSound = Chop,
        }) with { IconScale = 0.72f, IconTilt = 35f, IsNew = true, Label = "Excalibur" },
        Melee(PoolName.LightSaberBlue, Sabre with { BladeColor = new Color(0.35f, 0.72f, 1f, 1f) }) with { IconScale = 0.72f, IconTilt = 35f, Label = "Blue Saber" },
        Melee(PoolName.LightSaberRed, Sabre with { BladeColor = new Color(1f, 0.22f, 0.2f, 1f) }) with { IconScale = 0.72f, IconTilt = 35f, Label = "Red Saber" },
        Melee(PoolName.BaseballBat, new MeleeDef
        {
            Kind = MeleeKind.Swung, Body = [new(0, 2, 11, 3), new(11, 0, 23, 7)], Tip = (32, 3), Mass = 1.1f,
            SwingSound = Whoosh, HitSound = Knock,
        }) with { IconScale = 0.85f, IconTilt = 35f, Label = "Baseball Bat" },
        Melee(PoolName.ShainSaw, new MeleeDef
        {
            Kind = MeleeKind.ChainSaw, Body = [new(0, 3, 16, 8), new(3, 0, 10, 3), new(15, 4, 25, 7)], Hub = (27, 7), Mass = 3f,
            Damage = 8f, SawReach = 0.7f,
        }) with { IconScale = 0.75f, IsNew = true, Label = "Chainsaw" },
        Melee(PoolName.SpikeSaw, new MeleeDef
        {
            Kind = MeleeKind.SpikeSaw, Body = [new(0, 6, 15, 4)], Hub = (20, 7), Radius = 0.27f, Mass = 1.6f,
            Damage = 6f, SpinArt = "SpikeSawDisc", SpinSpeed = -900f,
        }) with { IconScale = 1f, Label = "Spike Saw" },
        Melee(PoolName.Aquila, new MeleeDef
        {
            Kind = MeleeKind.Dart, Body = [], Hub = (5, 5), Radius = 0.3f, Mass = 0.15f,
            Damage = 30f, DartSpeed = 4f, SpinSpeed = -1080f,
        }) with { IconScale = 1.6f, Label = "Throwing Star" },
        new ItemDef(PoolName.YonduWeapon, ItemFamily.Melee)
        {
            Tab = WeaponType.Gun, Art = nameof(PoolName.YonduWeapon), Tuning = new YonduDef(), IconTilt = 35f, IsNew = true,
            Label = "Homing Arrow",
        },
    ];

    /// <summary>A melee item on the melee tab, drawn by the sprite of its own name.</summary>
    static ItemDef Melee(PoolName name, MeleeDef tuning) =>
        new(name, ItemFamily.Melee) { Tab = WeaponType.Melee, Art = name.ToString(), Tuning = tuning };
}
