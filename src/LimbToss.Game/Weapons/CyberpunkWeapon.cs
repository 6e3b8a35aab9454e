namespace LimbToss.Game.Weapons;

/// <summary>
/// A gun of bouncing bolts. It remembers every bolt it has fired, so that putting the gun away also puts
/// away each of them, wherever it is.
/// </summary>
public class CyberpunkWeapon : WeaponCore
{
    /// <summary>Every projectile object this gun has fired, without repeats; emptied when the gun is removed.</summary>
    public List<Engine.GameObject> bullets = new();

    public override void Shot()
    {
        var bolt = Launch<CyberpunkBullet>();
        PlayFireAnimation();
        PlayShotSound();
        if (bolt is not null && !bullets.Contains(bolt.GameObject)) bullets.Add(bolt.GameObject);
    }

    public override void RemoveObject()
    {
        foreach (var bolt in bullets) Spawning.PoolByID.Instance.PushToPool(bolt);
        bullets.Clear();
        base.RemoveObject();
    }
}
