using LimbToss.Engine;
using LimbToss.Game.Content.Items;

namespace LimbToss.Game.Content.Weapons;

/// <summary>
/// The tuning of a held gun. Places on the sprite are in sprite pixels from its top-left corner, with the
/// muzzle to the right.
/// </summary>
public sealed record GunDef : ItemTuning
{
    /// <summary>The weapon class, and so what the gun fires.</summary>
    public required GunKind Kind { get; init; }

    /// <summary>The grip pixel: the "point" child the finger holds the gun by.</summary>
    public required (int X, int Y) Grip { get; init; }

    /// <summary>The sprite row the muzzle is level with.</summary>
    public required int MuzzleRow { get; init; }

    /// <summary>The top and bottom sprite rows the collider spans (it spans the full width).</summary>
    public required (int Top, int Bottom) Body { get; init; }

    /// <summary>Pixels in front of the sprite where shots start, so they clear the gun's own collider.</summary>
    public int MuzzleGap { get; init; } = 4;

    /// <summary>Mass of the body, kg.</summary>
    public required float Mass { get; init; }

    /// <summary>Damage of one shot; a shotgun shares it among its pellets.</summary>
    public float Damage { get; init; }

    /// <summary>Shots per second while the second finger is down.</summary>
    public float ShotsPerSecond { get; init; } = 1f;

    /// <summary>Projectile speed, world units per second.</summary>
    public float BulletSpeed { get; init; } = 40f;

    /// <summary>The projectile of a bullet gun or a shotgun; the other kinds fire their own.</summary>
    public BulletDef? Bullet { get; init; }

    /// <summary>The effect shown at the muzzle on every shot; <see cref="PoolName.None"/> for none.</summary>
    public PoolName MuzzleFlash { get; init; } = PoolName.MuzzleFlashSpikyRed;

    /// <summary>A bullet gun jitters its muzzle height on every shot.</summary>
    public bool JitterMuzzle { get; init; }

    /// <summary>A shotgun's pellets per shot.</summary>
    public int Pellets { get; init; } = 3;

    /// <summary>Angle between a shotgun's neighbouring pellets, degrees.</summary>
    public float PelletSpread { get; init; } = 1f;

    /// <summary>The element a ray's hits carry.</summary>
    public ParticleType Element { get; init; }

    /// <summary>Colour of a ray's glowing line.</summary>
    public Color BeamColor { get; init; } = Color.White;

    /// <summary>Width of a ray's glowing line, world units.</summary>
    public float BeamWidth { get; init; } = 0.25f;

    public override GameObject Build(ItemDef item) => GunTemplates.Build(item, this);
}
