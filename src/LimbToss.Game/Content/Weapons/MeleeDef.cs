using LimbToss.Engine;
using LimbToss.Game.Content.Items;

namespace LimbToss.Game.Content.Weapons;

/// <summary>
/// The tuning of a melee item. Places on the sprite are in sprite pixels from its top-left corner, with the
/// handle to the left and the head or blade to the right (a held item turns its right end away from the
/// second finger). A swing's damage is its impact speed (the collision router's rule); these values set
/// what the item adds to it: its weight, its element, its saw or dart behaviour and its sounds.
/// </summary>
public sealed record MeleeDef : ItemTuning
{
    /// <summary>The melee class; a <see cref="MeleeKind.Dart"/> is tagged "Melee-Dart", the others "Melee".</summary>
    public required MeleeKind Kind { get; init; }

    /// <summary>The boxes the item is felt by, each (x, y, width, height) in sprite pixels.</summary>
    public required PixelBox[] Body { get; init; }

    /// <summary>Mass of the body, kg: a heavier item drags behind the finger and knocks harder.</summary>
    public required float Mass { get; init; }

    /// <summary>Damage of a dart hit; a saw's damage base per contact step (a tenth of it lands); strength of a swing's element.</summary>
    public float Damage { get; init; }

    /// <summary>The element a swing hands the part it strikes.</summary>
    public ParticleType Element { get; init; }

    /// <summary>
    /// The pixel the item turns about: a saw's blade centre, a sabre's emitter (where its blade starts), a
    /// dart's spin centre; also where a swing's speed is taken when no <see cref="Tip"/> is given.
    /// </summary>
    public (int X, int Y) Hub { get; init; }

    /// <summary>The pixel whose speed is a swing's speed: the far end of the head or blade.</summary>
    public (int X, int Y)? Tip { get; init; }

    /// <summary>How far from its centre the chain saw's blade bites, world units.</summary>
    public float SawReach { get; init; } = 0.7f;

    /// <summary>Radius of the spike saw's disc and of the dart, world units.</summary>
    public float Radius { get; init; } = 0.27f;

    /// <summary>A dart's speed factor: it covers the offset to its target in 1 / this many seconds.</summary>
    public float DartSpeed { get; init; } = 4f;

    /// <summary>Colour of a sabre's blade.</summary>
    public Color BladeColor { get; init; } = Color.White;

    /// <summary>The sprite that spins on the hub (the spike saw's disc), or null.</summary>
    public string? SpinArt { get; init; }

    /// <summary>Degrees per second the spinning part turns (negative: clockwise).</summary>
    public float SpinSpeed { get; init; } = -720f;

    /// <summary>The clip of a swing through the air, or null for none.</summary>
    public string? SwingSound { get; init; }

    /// <summary>The clip of a blow on a body, or null for none.</summary>
    public string? HitSound { get; init; }

    public override GameObject Build(ItemDef item) => MeleeTemplates.Build(item, this);
}

/// <summary>A rectangle of sprite pixels: its top-left pixel and its size in pixels.</summary>
public readonly record struct PixelBox(int X, int Y, int Width, int Height);
