namespace LimbToss.Engine;

/// <summary>
/// An RGBA image with float channels in 0..1. Pixel (0, 0) is the bottom-left corner and rows run
/// upwards. Writes change only the CPU copy; <see cref="Apply"/> marks the texture for re-upload by
/// raising <see cref="Version"/>, which the drawing backend compares with what it last uploaded.
/// </summary>
public sealed class Texture2D
{
    readonly Color[] pixels;

    /// <summary>A new texture, every pixel transparent black.</summary>
    public Texture2D(int width, int height, string name = "")
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Name = name;
        pixels = new Color[width * height];
    }

    public int Width { get; }
    public int Height { get; }
    public string Name { get; set; }

    /// <summary>Sampling when drawn; nearest pixel unless set otherwise.</summary>
    public FilterMode FilterMode { get; set; } = FilterMode.Point;

    /// <summary>
    /// Start-up art that lives for the whole run (packed once into the shared atlas pages). Textures the
    /// game makes while playing leave it false: their atlas slots are reclaimed once they stop being drawn.
    /// </summary>
    public bool Persistent { get; set; }

    /// <summary>Rises on every <see cref="Apply"/>; a backend re-uploads when it differs from the last one it saw.</summary>
    public int Version { get; private set; }

    /// <summary>Backend data (an atlas slot); not for game code.</summary>
    internal object? BackendHandle { get; set; }

    public Color GetPixel(int x, int y)
    {
        CheckInside(x, y);
        return pixels[y * Width + x];
    }

    public void SetPixel(int x, int y, Color color)
    {
        CheckInside(x, y);
        pixels[y * Width + x] = color;
    }

    /// <summary>A copy of every pixel, row by row from the bottom row up.</summary>
    public Color[] GetPixels() => (Color[])pixels.Clone();

    /// <summary>A copy of a block of pixels, row by row from its bottom row up.</summary>
    public Color[] GetPixels(int x, int y, int blockWidth, int blockHeight)
    {
        CheckBlock(x, y, blockWidth, blockHeight);
        var result = new Color[blockWidth * blockHeight];
        for (var row = 0; row < blockHeight; row++)
            Array.Copy(pixels, (y + row) * Width + x, result, row * blockWidth, blockWidth);
        return result;
    }

    /// <summary>Replaces every pixel; <paramref name="colors"/> must hold exactly width × height entries.</summary>
    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        if (colors.Length != pixels.Length)
            throw new ArgumentException($"Expected {pixels.Length} pixels, got {colors.Length}.", nameof(colors));
        colors.CopyTo(pixels);
    }

    public void SetPixels(Color[] colors) => SetPixels((ReadOnlySpan<Color>)colors);

    /// <summary>Replaces a block of pixels, given row by row from its bottom row up.</summary>
    public void SetPixels(int x, int y, int blockWidth, int blockHeight, ReadOnlySpan<Color> colors)
    {
        CheckBlock(x, y, blockWidth, blockHeight);
        if (colors.Length != blockWidth * blockHeight)
            throw new ArgumentException($"Expected {blockWidth * blockHeight} pixels, got {colors.Length}.", nameof(colors));
        for (var row = 0; row < blockHeight; row++)
            colors.Slice(row * blockWidth, blockWidth).CopyTo(pixels.AsSpan((y + row) * Width + x, blockWidth));
    }

    /// <summary>Fills every pixel with one colour.</summary>
    public void Fill(Color color) => Array.Fill(pixels, color);

    /// <summary>Makes the written pixels visible from the next drawn frame on. Cheap: only a counter changes here.</summary>
    public void Apply() => Version++;

    /// <summary>The pixel store itself, for the backend's upload; read-only by contract.</summary>
    internal ReadOnlySpan<Color> PixelSpan => pixels;

    /// <summary>A new texture with the same size, pixels and filter mode.</summary>
    /// <summary>Takes every pixel of <paramref name="source"/>, which must have the same size; call <see cref="Apply"/> after.</summary>
    public void CopyPixelsFrom(Texture2D source)
    {
        if (source.Width != Width || source.Height != Height)
            throw new ArgumentException($"Expected a {Width}×{Height} texture, got {source.Width}×{source.Height}.", nameof(source));
        source.pixels.CopyTo(pixels, 0);
    }

    public Texture2D Duplicate(string? name = null)
    {
        var copy = new Texture2D(Width, Height, name ?? Name) { FilterMode = FilterMode };
        pixels.CopyTo(copy.pixels, 0);
        copy.Apply();
        return copy;
    }

    void CheckInside(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Pixel ({x}, {y}) is outside the {Width}×{Height} texture {Name}.");
    }

    void CheckBlock(int x, int y, int w, int h)
    {
        if (x < 0 || y < 0 || w < 0 || h < 0 || x + w > Width || y + h > Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Block ({x}, {y}, {w}, {h}) is outside the {Width}×{Height} texture {Name}.");
    }

    public override string ToString() => $"{Name} ({Width}×{Height})";
}
