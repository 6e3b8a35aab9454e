using LimbToss.Engine;
using LimbToss.Game.Content.Items;

namespace LimbToss.Game.Content.Explosives;

/// <summary>
/// The tuning of an explosive. What sets it off, the effect it shows and how it is put away come with its
/// class (<see cref="Kind"/>); the numbers here are what a template may set.
/// </summary>
public sealed record ExplosiveDef : ItemTuning
{
    /// <summary>The explosive class.</summary>
    public required ExplosiveKind Kind { get; init; }

    /// <summary>Damage at the blast centre (and to everything within three quarters of the radius).</summary>
    public required float Damage { get; init; }

    /// <summary>Blast radius, world units.</summary>
    public float DamageZone { get; init; } = 5f;

    /// <summary>The element the blast carries.</summary>
    public ParticleType Element { get; init; }

    /// <summary>Seconds from hand-out to the blast for the kinds with a fuse or a countdown; null for the class's own (5 s Molotov, 7 s time bomb).</summary>
    public float? Fuse { get; init; }

    /// <summary>Mass of the body, kg.</summary>
    public float Mass { get; init; } = 1f;

    /// <summary>The name of the blast's sound among the game's sound effects; null for a kind that makes no blast.</summary>
    public string? Boom { get; init; } = ExplosiveSounds.BoomName;

    /// <summary>Speed of the kinds that move by themselves, world units per second; null for the class's own (8 flying, 2 walking).</summary>
    public float? Speed { get; init; }

    /// <summary>A drone's packages: damage at their blast centre.</summary>
    public float PackageDamage { get; init; } = 80f;

    public override GameObject Build(ItemDef item) => ExplosiveTemplates.Build(item, this);
}
