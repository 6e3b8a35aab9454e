using System.Collections;
using LimbToss.Engine;

namespace LimbToss.Game.World;

/// <summary>
/// Floods a private copy of its sprite with <see cref="targetColor"/>, one pixel a frame in breadth-first
/// order from <see cref="startPixel"/> (neighbours left, right, below, above), whatever the pixels' colours,
/// until every pixel is painted. Starts once before the first frame.
/// </summary>
public sealed class ColorSpread : Component
{
    public const float PixelsPerUnit = 16f;

    /// <summary>The sprite drawer on this object, found when the component starts.</summary>
    [NoClone] public SpriteRenderer? SpriteRenderer;

    /// <summary>The copy of the sprite's pixels that is painted.</summary>
    [NoClone] public Texture2D? texture;

    /// <summary>Where the flood starts, in pixels of the sprite from its bottom-left (set in the scene).</summary>
    public (int X, int Y) startPixel;

    /// <summary>The colour painted (set in the scene).</summary>
    public Color targetColor = Color.White;

    /// <summary>The pixels as they were at start, [x, y].</summary>
    [NoClone] public Color[,] originalColors = new Color[0, 0];

    /// <summary>Pixels already queued, [x, y].</summary>
    [NoClone] public bool[,] visitedPixels = new bool[0, 0];

    /// <summary>The running flood, or none.</summary>
    [NoClone] public Routine? colorSpreadCoroutine;

    protected override void OnStart()
    {
        SpriteRenderer = GetComponent<SpriteRenderer>();
        if (SpriteRenderer?.Sprite is not { } sprite) return;
        var rect = sprite.Rect;
        int x0 = (int)rect.X, y0 = (int)rect.Y, w = (int)rect.Width, h = (int)rect.Height;
        texture = new Texture2D(w, h, sprite.Name + " spread");
        texture.SetPixels(sprite.Texture.GetPixels(x0, y0, w, h));
        originalColors = new Color[w, h];
        visitedPixels = new bool[w, h];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++) originalColors[x, y] = texture.GetPixel(x, y);
        }
        StopRoutine(colorSpreadCoroutine);
        colorSpreadCoroutine = StartRoutine(Spread());
    }

    IEnumerator Spread()
    {
        var tex = texture!;
        int w = tex.Width, h = tex.Height;
        var queue = new Queue<(int X, int Y)>();
        // A start outside the picture paints nothing.
        if (!Inside(startPixel.X, startPixel.Y, w, h)) yield break;
        queue.Enqueue(startPixel);
        visitedPixels[startPixel.X, startPixel.Y] = true;
        while (queue.Count > 0)
        {
            var (x, y) = queue.Dequeue();
            tex.SetPixel(x, y, targetColor);
            Visit(queue, x - 1, y, w, h);
            Visit(queue, x + 1, y, w, h);
            Visit(queue, x, y - 1, w, h);
            Visit(queue, x, y + 1, w, h);
            tex.Apply();
            SpriteRenderer!.Sprite = Sprite.Create(tex, PixelsPerUnit);
            yield return null;
        }
        colorSpreadCoroutine = null;
    }

    void Visit(Queue<(int X, int Y)> queue, int x, int y, int w, int h)
    {
        if (!Inside(x, y, w, h) || visitedPixels[x, y]) return;
        visitedPixels[x, y] = true;
        queue.Enqueue((x, y));
    }

    static bool Inside(int x, int y, int w, int h) => (uint)x < (uint)w && (uint)y < (uint)h;
}
