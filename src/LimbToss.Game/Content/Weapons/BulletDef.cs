namespace LimbToss.Game.Content.Weapons;

/// <summary>The projectile a bullet gun or a shotgun fires.</summary>
/// <param name="Name">The projectile template's name.</param>
/// <param name="Art">The name of its sprite (see <c>ItemArt</c>).</param>
/// <param name="SizeEffect">Scale of its knock-back and of its impact spark.</param>
/// <param name="Element">The element it hands the part it strikes.</param>
public sealed record BulletDef(string Name, string Art, float SizeEffect = 1f, ParticleType Element = ParticleType.None);
