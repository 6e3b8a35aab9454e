using System.Numerics;

namespace LimbToss.Engine.UI;

/// <summary>
/// One character placed by the text layout: <see cref="Position"/> is where its baseline starts, in
/// the label's own space (canvas units, origin at the pivot, y up); <see cref="Index"/> counts the
/// characters of the text (tags left out), for typing effects.
/// </summary>
public readonly record struct PlacedGlyph(int Codepoint, Vector2 Position, float Size, Color Color, bool HasColor, int Index);
