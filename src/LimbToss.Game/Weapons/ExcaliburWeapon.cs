namespace LimbToss.Game.Weapons;

/// <summary>The legendary sword: a plain swung weapon.</summary>
public class ExcaliburWeapon : MeleeCore
{
}
