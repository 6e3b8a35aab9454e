using Raylib_cs;

namespace LimbToss.Engine.Desktop.Text;

/// <summary>
/// A baked glyph: its font texture and source rectangle (padding included, top-left origin), how far
/// its left edge is right of the pen (<see cref="Left"/>) and its top edge above the baseline
/// (<see cref="Top"/>), in pixels of a font baked at <see cref="EmPixels"/> pixels per em.
/// </summary>
public readonly record struct BakedGlyph(Raylib_cs.Texture2D Texture, Rectangle Source, float Left, float Top, float EmPixels);
