namespace LimbToss.Game.Content.Explosives;

/// <summary>The tuning of an explosive; its triggers, blast effect and put-away name come with its class.</summary>
public sealed record ExplosiveDef
{
    /// <summary>The explosive class.</summary>
    public required ExplosiveKind Kind { get; init; }

    /// <summary>Damage at the blast centre.</summary>
    public required float Damage { get; init; }

    /// <summary>Blast radius, world units.</summary>
    public float DamageZone { get; init; } = 5f;

    /// <summary>The element the blast carries.</summary>
    public ParticleType Element { get; init; }

    /// <summary>Seconds from hand-out to the blast for the kinds with a fuse or a countdown; null for the class's own (5 s Molotov, 7 s time bomb).</summary>
    public float? Fuse { get; init; }
}
