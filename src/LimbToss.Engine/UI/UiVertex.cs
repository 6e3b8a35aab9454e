using System.Numerics;

namespace LimbToss.Engine.UI;

/// <summary>
/// A corner of a drawn triangle: <see cref="Position"/> in the element's own space (canvas units,
/// origin at the pivot) and <see cref="Uv"/> as fractions of the sprite's rectangle (0,0 bottom-left).
/// </summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv);
