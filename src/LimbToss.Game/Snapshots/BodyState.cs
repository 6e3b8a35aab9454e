using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Snapshots;

/// <summary>
/// One body of an item as it was: the object's path below the item's root ("" for the root itself), its
/// world position (units), angle (degrees, counted past full turns as the body counts them), velocity
/// (units a second), spin (degrees a second), body type, whether its object is shown, and its own scale (a
/// part that shrinks away).
/// </summary>
public sealed record BodyState(string Path, Vector2 Position, float Rotation, Vector2 Velocity, float Spin, RigidbodyType Type, bool Active, Vector3 Scale);
