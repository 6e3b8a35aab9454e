using System.Numerics;

namespace LimbToss.Engine;

/// <summary>One point of a contact: world position and the unit normal pointing from the other collider toward this one.</summary>
public readonly record struct ContactPoint(Vector2 Point, Vector2 Normal);
