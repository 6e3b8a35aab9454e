using System.Numerics;

namespace LimbToss.Game.Content.Characters;

/// <summary>Which of a character's sprites a body part wears.</summary>
public enum BodySprite { Head, Torso, Hip, UpperArm, LowerArm, UpperLeg, LowerLeg }

/// <summary>Which bone sprite a lightning strike shows through a part.</summary>
public enum BoneSprite { Skull, Ribs, Pelvis, ArmBone, LegBone }

/// <summary>
/// One body part of the shared figure: name, sprite, centre relative to the torso (world units), the
/// hinge to <paramref name="Parent"/> (an index into <see cref="BodyLayout.Parts"/>, −1 for none) at a
/// point in the same frame with angle limits in degrees, and the part's region, balance and draw order.
/// </summary>
public sealed record BodyPartLayout(
    string Name, BodySprite Sprite, BoneSprite Bones, Vector2 Center, Vector2 Collider, int Parent, Vector2 Hinge,
    float Lower, float Upper, CharacterPosition Region, bool Balances, int Order);

/// <summary>
/// The figure all three characters share: about 3 units (48 pixels) tall, the torso "body-1" at the
/// origin, limbs meeting with a pixel of overlap so no gap shows when they bend. Colliders sit inside the
/// outlines so neighbours that are not hinged together never start out overlapping.
/// </summary>
public static class BodyLayout
{
    const float P = 1f / 16f;

    public static readonly BodyPartLayout[] Parts =
    [
        new("body-1", BodySprite.Torso, BoneSprite.Ribs, new(0f, 0f), new(0.64f, 0.7f), -1, default, 0f, 0f, CharacterPosition.Body, true, 3),
        new("head", BodySprite.Head, BoneSprite.Skull, new(0f, 0.625f), new(0.56f, 0.56f), 0, new(0f, 0.36f), -35f, 35f, CharacterPosition.Head, true, 5),
        new("hip", BodySprite.Hip, BoneSprite.Pelvis, new(0f, -0.5f), new(0.6f, 0.3f), 0, new(0f, -0.36f), -15f, 15f, CharacterPosition.Body, true, 2),
        new("arm-upper-left", BodySprite.UpperArm, BoneSprite.ArmBone, new(-0.47f, 0f), new(0.24f, 0.56f), 0, new(-0.47f, 0.27f), -120f, 120f, CharacterPosition.Arm, false, 4),
        new("arm-lower-left", BodySprite.LowerArm, BoneSprite.ArmBone, new(-0.47f, -0.5625f), new(0.22f, 0.56f), 3, new(-0.47f, -0.28f), -130f, 0f, CharacterPosition.Arm, false, 4),
        new("arm-upper-right", BodySprite.UpperArm, BoneSprite.ArmBone, new(0.47f, 0f), new(0.24f, 0.56f), 0, new(0.47f, 0.27f), -120f, 120f, CharacterPosition.Arm, false, 4),
        new("arm-lower-right", BodySprite.LowerArm, BoneSprite.ArmBone, new(0.47f, -0.5625f), new(0.22f, 0.56f), 5, new(0.47f, -0.28f), 0f, 130f, CharacterPosition.Arm, false, 4),
        new("leg-upper-left", BodySprite.UpperLeg, BoneSprite.LegBone, new(-0.19f, -1f), new(0.3f, 0.66f), 2, new(-0.19f, -0.66f), -90f, 30f, CharacterPosition.Leg, true, 1),
        new("leg-lower-left", BodySprite.LowerLeg, BoneSprite.LegBone, new(-0.19f, -1.6875f), new(0.3f, 0.7f), 7, new(-0.19f, -1.34f), 0f, 130f, CharacterPosition.Leg, true, 1),
        new("leg-upper-right", BodySprite.UpperLeg, BoneSprite.LegBone, new(0.19f, -1f), new(0.3f, 0.66f), 2, new(0.19f, -0.66f), -30f, 90f, CharacterPosition.Leg, true, 1),
        new("leg-lower-right", BodySprite.LowerLeg, BoneSprite.LegBone, new(0.19f, -1.6875f), new(0.3f, 0.7f), 9, new(0.19f, -1.34f), -130f, 0f, CharacterPosition.Leg, true, 1),
    ];

    /// <summary>Distance from the torso's centre down to the soles, world units.</summary>
    public const float FeetBelowTorso = 1.6875f + 0.375f;

    /// <summary>One texture pixel in world units.</summary>
    public const float Pixel = P;
}
