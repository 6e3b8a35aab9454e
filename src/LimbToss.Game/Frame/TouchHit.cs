using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game;

/// <summary>
/// What the first finger's screen ray hit: the collider, its object and the world point (world units).
/// Stands in for the physics layer's ray-cast hit until that exists.
/// </summary>
public readonly record struct TouchHit(Collider Collider, GameObject GameObject, Vector2 Point);
