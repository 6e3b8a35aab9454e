using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Snapshots;

namespace LimbToss.Game.Characters;

/// <summary>
/// The paintable skin of one body part: a clean copy of the part's authored pixels, made once, and a
/// working copy for the current life into which wounds, char and frost are painted. The working copy is a
/// play-time texture, so it lives in a slot of the renderer's updatable atlas and is re-uploaded only when
/// a paint applies it. Valid once <see cref="InitializedPixel"/> has run; painting before that is ignored.
/// </summary>
public sealed class Pixel2DCaculate : Component, IItemState
{
    /// <summary>The part's sprite renderer, found on first initialisation.</summary>
    [NoClone] public SpriteRenderer? spr;

    /// <summary>Clean copy of the authored sprite's pixels, made once per part object.</summary>
    [NoClone] public Texture2D? tex;

    /// <summary>The working copy of this life; all painting goes here.</summary>
    [NoClone] public Texture2D? _tex;

    public Color burningWoodColor = new(0.4f, 0.2f, 0.1f, 1f);
    public Color iceBlueColor = new(0.6784314f, 1f, 1f, 1f);

    /// <summary>
    /// Texture pixels per pixel of a wound's hit and injured radii. The callers' radii (2 and 4 or 5) were
    /// tuned for finely drawn parts; on our 16-pixels-a-unit art a limb is 5 or 6 pixels wide, and at full
    /// size one wound would cover it edge to edge, so they are halved.
    /// </summary>
    public float woundScale = 0.5f;

    /// <summary>Pixels per world unit of the rebuilt sprites; taken from the authored sprite on first initialisation.</summary>
    public float pixelPerUnit = 16f;

    [NoClone] public bool initializeForTheFirstFime;

    /// <summary>Throws away this life's paint: a fresh working copy of the clean pixels, shown with a white tint.</summary>
    public void InitializedPixel()
    {
        if (!initializeForTheFirstFime)
        {
            spr = GetComponent<SpriteRenderer>();
            if (spr?.Sprite is not { } authored) return;
            tex = SpriteToTexture2D(authored);
            pixelPerUnit = authored.PixelsPerUnit;
            initializeForTheFirstFime = true;
        }
        if (spr is null || tex is null) return;
        // A pooled part lives many lives: its working copy is wiped back to the clean pixels, not made anew.
        if (_tex is { } own && own.Width == tex.Width && own.Height == tex.Height)
        {
            own.CopyPixelsFrom(tex);
            own.Apply();
        }
        else _tex = DuplicateTexture(tex);
        ShowTexture(spr);
        spr.Color = Color.White;
    }

    /// <summary>
    /// Paints a wound centred on world point <paramref name="center"/>: pixels within square distance
    /// <paramref name="sizeHit"/> become see-through, those within <paramref name="sizeInjured"/> a paler ring;
    /// <paramref name="size"/> (pixels) bounds the scanned square. Both radii are scaled by <see cref="woundScale"/>
    /// and measured to pixel centres. Holes, char, frost and see-through pixels are never repainted, so a
    /// wound at a part's edge stays inside the part's outline.
    /// </summary>
    public void InputDamage(int size, Vector3 center, Color injuredColor, int sizeHit, int sizeInjured)
    {
        if (_tex is null || spr?.Sprite is not { } sprite) return;
        var local = Transform.InverseTransformPoint(center);
        var bounds = sprite.Bounds;
        var ppu = sprite.PixelsPerUnit;
        var cx = (local.X - bounds.Center.X + bounds.Extents.X) * ppu;
        var cy = (local.Y - bounds.Center.Y + bounds.Extents.Y) * ppu;
        if (!float.IsFinite(cx) || !float.IsFinite(cy)) return;

        var hole = injuredColor.WithAlpha(0f);
        var ring = new Color(
            injuredColor.R + (1f - injuredColor.R) * 0.3f,
            injuredColor.G + (1f - injuredColor.G) * 0.3f,
            injuredColor.B + (1f - injuredColor.B) * 0.3f,
            injuredColor.A + (1f - injuredColor.A) * 0.3f);

        // Clip the scan to the texture first; a hit far outside the part then costs nothing.
        var width = _tex.Width;
        var height = _tex.Height;
        var iFrom = Math.Max(0, (int)(cx - size));
        var jFrom = Math.Max(0, (int)(cy - size));
        var iTo = Math.Min(width - 1, (int)MathF.Floor(cx + size));
        var jTo = Math.Min(height - 1, (int)MathF.Floor(cy + size));
        var hitRadius = sizeHit * woundScale;
        var injuredRadius = sizeInjured * woundScale;
        for (var i = iFrom; i <= iTo; i++)
        {
            for (var j = jFrom; j <= jTo; j++)
            {
                // Pixel centres, not corners: measured from corners a wound sits half a pixel up and to
                // the right, which on small sprites eats one outline and spares the other.
                var d = MathF.Max(MathF.Abs(cx - (i + 0.5f)), MathF.Abs(cy - (j + 0.5f)));
                if (d >= hitRadius && d >= injuredRadius) continue;
                var pixel = _tex.GetPixel(i, j);
                // A see-through pixel is not skin: a ring there would float in the air beside the part.
                if (pixel.A <= 0f || pixel.NearlyEquals(injuredColor) || pixel.NearlyEquals(hole)
                    || pixel.NearlyEquals(burningWoodColor) || pixel.NearlyEquals(iceBlueColor)) continue;
                _tex.SetPixel(i, j, d < hitRadius ? hole : ring);
            }
        }
        _tex.Apply();
        ShowTexture(spr);
    }

    /// <summary>How much of a pixel's own colour is left once it is wholly charred.</summary>
    public const float CharKeepsColour = 0.3f;

    /// <summary>
    /// Chars the part a step further: about half of its pixels, picked at random, move half of the way to their
    /// charred colour, which is the clean pixel's colour mostly turned to <see cref="burningWoodColor"/>, keeping
    /// <see cref="CharKeepsColour"/> of it and darkened by a fixed per-pixel mottle. See-through pixels (the
    /// outline around the part, and wound holes) are left alone, so a part that burns for long turns dark,
    /// blotched and brown, yet keeps its shape and a trace of its colours.
    /// </summary>
    public void InputFireEffect()
    {
        if (_tex is null || spr is null || tex is null) return;
        var wood = burningWoodColor;
        for (var i = 0; i < _tex.Width; i++)
        {
            for (var j = 0; j < _tex.Height; j++)
            {
                if (GameRandom.Cosmetic.Range(0, 2) != 0) continue;
                var pixel = _tex.GetPixel(i, j);
                if (pixel.A <= 0f) continue;
                var clean = tex.GetPixel(i, j);
                var shade = Mottle(i, j);
                var charred = new Color(
                    (wood.R + (clean.R - wood.R) * CharKeepsColour) * shade,
                    (wood.G + (clean.G - wood.G) * CharKeepsColour) * shade,
                    (wood.B + (clean.B - wood.B) * CharKeepsColour) * shade,
                    pixel.A);
                _tex.SetPixel(i, j, Color.Lerp(pixel, charred, 0.5f));
            }
        }
        _tex.Apply();
        ShowTexture(spr);
    }

    /// <summary>A fixed darkening of pixel (i, j), 0.55 to 1: the same blotches every tick, so charring deepens them instead of shimmering.</summary>
    static float Mottle(int i, int j)
    {
        var h = (uint)(i * 73856093) ^ (uint)(j * 19349663);
        h ^= h >> 13;
        h *= 0x5bd1e995;
        h ^= h >> 15;
        return 0.55f + 0.45f * (h & 0xff) / 255f;
    }

    /// <summary>Tints the part's sprite ice blue until the next spawn.</summary>
    public void InputIceEffect()
    {
        if (spr is null) spr = GetComponent<SpriteRenderer>();
        if (spr is not null) spr.Color = iceBlueColor;
    }

    /// <summary>A new texture of the sprite's rectangle size holding that rectangle's pixels of its source texture.</summary>
    public static Texture2D SpriteToTexture2D(Sprite sprite)
    {
        var r = sprite.Rect;
        int x = (int)r.X, y = (int)r.Y, w = (int)r.Width, h = (int)r.Height;
        var texture = new Texture2D(w, h, sprite.Name) { FilterMode = FilterMode.Point };
        texture.SetPixels(sprite.Texture.GetPixels(x, y, w, h));
        texture.Apply();
        return texture;
    }

    /// <summary>A new texture of the same size and pixels, nearest-pixel filtering.</summary>
    public static Texture2D DuplicateTexture(Texture2D origin)
    {
        var copy = origin.Duplicate();
        copy.FilterMode = FilterMode.Point;
        return copy;
    }

    // The part's own copy is repainted in place many times a second under fire; its sprite already shows it.
    void ShowTexture(SpriteRenderer spr)
    {
        if (spr.Sprite?.Texture != _tex) spr.Sprite = TextureToSprite2D(_tex!);
    }

    // Saved: the painted pixels when they differ from the clean ones. Frost's tint comes back with the part's element.

    public void CaptureState(ItemFields fields)
    {
        if (_tex is not null && tex is not null && !SamePixels(_tex, tex)) fields.SetPicture("pixels", _tex.Width, _tex.Height, _tex.GetPixels());
    }

    public void RestoreState(ItemFields fields)
    {
        if (_tex is null || spr is null) return;
        if (fields.Picture("pixels", _tex.Width, _tex.Height) is { } pixels)
        {
            _tex.SetPixels(pixels);
            _tex.Apply();
            ShowTexture(spr);
        }
    }

    static bool SamePixels(Texture2D a, Texture2D b)
    {
        if (a.Width != b.Width || a.Height != b.Height) return false;
        for (var i = 0; i < a.Width; i++)
        {
            for (var j = 0; j < a.Height; j++)
                if (a.GetPixel(i, j) != b.GetPixel(i, j)) return false;
        }
        return true;
    }

    /// <summary>A new sprite of the whole texture, pivot at its centre, at <see cref="pixelPerUnit"/>.</summary>
    public Sprite TextureToSprite2D(Texture2D texture) => Sprite.Create(texture, pixelPerUnit, texture.Name);
}
