namespace LimbToss.Game.Weapons;

/// <summary>The shrink ray: every shot takes the nearest item on its line one size step down.</summary>
public class SmallWeapon : BeamWeapon
{
    public override void Shot() => DrawBeam(CastSizeRay(static item => item.ScaleDownObject()));
}
