namespace LimbToss.Game.Weapons;

/// <summary>The growth ray: every shot takes the nearest item on its line one size step up.</summary>
public class GaintWeapon : BeamWeapon
{
    public override void Shot() => DrawBeam(CastSizeRay(static item => item.ScaleUpObject()));
}
