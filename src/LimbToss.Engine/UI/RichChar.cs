namespace LimbToss.Engine.UI;

/// <summary>One character of parsed label text: its codepoint, font size (canvas units) and, inside a colour tag, its colour.</summary>
public readonly record struct RichChar(int Codepoint, float Size, Color Color, bool HasColor);
