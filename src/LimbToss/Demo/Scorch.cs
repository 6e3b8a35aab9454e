using LimbToss.Engine;

namespace LimbToss.Demo;

/// <summary>
/// Chars its sprite a few pixels at a time, the way the game paints burns: a private copy of the
/// pixels is written, applied and shown through a new sprite after every change.
/// </summary>
public sealed class Scorch : Component
{
    static readonly Color Char = new(0.25f, 0.14f, 0.08f, 1f);

    public float Interval = 0.15f;
    public int PixelsPerStep = 3;

    SpriteRenderer? spriteRenderer;
    Texture2D? canvas;
    float timer;

    protected override void OnStart()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        if (spriteRenderer?.Sprite is not { } sprite) return;
        var r = sprite.Rect;
        canvas = new Texture2D((int)r.Width, (int)r.Height, sprite.Name + " (scorched)");
        canvas.SetPixels(sprite.Texture.GetPixels((int)r.X, (int)r.Y, (int)r.Width, (int)r.Height));
        canvas.Apply();
        spriteRenderer.Sprite = Sprite.Create(canvas, sprite.PixelsPerUnit);
    }

    protected override void OnUpdate()
    {
        if (canvas is null || spriteRenderer is null) return;
        timer -= Time.DeltaTime;
        if (timer > 0f) return;
        timer = Interval;
        for (var i = 0; i < PixelsPerStep; i++)
        {
            int x = GameRandom.Range(0, canvas.Width), y = GameRandom.Range(0, canvas.Height);
            if (canvas.GetPixel(x, y).A > 0f) canvas.SetPixel(x, y, Char);
        }
        canvas.Apply();
        spriteRenderer.Sprite = Sprite.Create(canvas, spriteRenderer.Sprite!.PixelsPerUnit);
    }
}
