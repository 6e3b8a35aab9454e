namespace LimbToss.Game.Weapons;

/// <summary>A plain swung weapon: the axe, the hammer, the swords, the trident and the bat.</summary>
public class MeleeWeapon : MeleeCore
{
}
