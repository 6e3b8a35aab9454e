using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content.Art;

namespace LimbToss.Game.Content.Loading;

/// <summary>
/// Builds the loading screen under the global manager's object, so it lasts into the game scene: a
/// dithered sky with clouds, the field's edge, the title, a tumbling ragdoll and flying items, and the
/// progress bar. Pixel art is shown at whole canvas units per art pixel.
/// </summary>
public static class LoadingScreen
{
    /// <summary>Draws above the game's own interface.</summary>
    public const int SortOrder = 500;

    /// <summary>Canvas units per art pixel of the scenery and decorations; the title is shown larger.</summary>
    public const float Pixel = 10f, TitlePixel = 12f;

    /// <summary>Inner size of the progress bar, canvas units.</summary>
    public static readonly Vector2 BarSize = new(992f, 44f);

    /// <summary>Builds the screen as a child of <paramref name="owner"/> and returns its loading canvas, fully opaque and active.</summary>
    public static LoadingCanvas Build(GameObject owner)
    {
        var root = GameObject.CreateChild(owner, "Loading Canvas");
        root.AddComponent<UiRect>();
        root.AddComponent<Canvas>(c => c.SortOrder = SortOrder);
        var group = root.AddComponent<FadeGroup>();

        var sky = Picture(root, "Sky", LoadingArt.Sky, Vector2.Zero);
        sky.Rect.Stretch();

        Decoration(root, "Cloud Left", LoadingArt.Cloud, new Vector2(0.16f, 1f), new Vector2(0f, -250f), Pixel, bob: 12f, period: 7f, phase: 0f);
        Decoration(root, "Cloud Right", LoadingArt.Cloud, new Vector2(0.84f, 1f), new Vector2(0f, -420f), Pixel * 0.8f, bob: 10f, period: 9f, phase: 0.4f);

        var ground = Picture(root, "Ground", LoadingArt.Ground(20), new Vector2(0.5f, 0f));
        ground.Rect.AnchoredPosition = Vector2.Zero;
        SizeTo(ground, Pixel);

        var title = Picture(root, "Title", LoadingArt.Title, new Vector2(0.5f, 1f));
        title.Rect.AnchoredPosition = new Vector2(0f, -120f);
        SizeTo(title, TitlePixel);

        Decoration(root, "Ragdoll", LoadingArt.Ragdoll, new Vector2(0.5f, 0.5f), new Vector2(560f, 30f), Pixel, bob: 36f, period: 2.6f, phase: 0f, turn: -40f);
        Decoration(root, "Bomb", HouseAdArt.Bomb, new Vector2(0.5f, 0.5f), new Vector2(-660f, 40f), Pixel, bob: 26f, period: 2.1f, phase: 0.3f, turn: 55f);
        Decoration(root, "Crate", HouseAdArt.Crate, new Vector2(0.5f, 0.5f), new Vector2(-360f, -60f), Pixel, bob: 20f, period: 3.1f, phase: 0.7f, turn: -25f);

        var frame = Ui.CreatePanel(root, "Progress Frame", BarSize + new Vector2(16f, 16f), Palette.Ink);
        Anchor(frame.Rect, new Vector2(0.5f, 0f), new Vector2(0f, 230f));
        var track = Ui.CreatePanel(frame.GameObject, "Track", BarSize, Palette.Slate);
        var fill = Ui.CreatePanel(frame.GameObject, "Fill", BarSize, Color.White);
        fill.Sprite = LoadingArt.BarFill;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0f;
        track.RaycastTarget = false;
        fill.RaycastTarget = false;

        var loading = root.AddComponent<LoadingCanvas>();
        loading.canvasGroup = group;
        loading.progress = fill;
        return loading;
    }

    static Image Picture(GameObject parent, string name, Sprite sprite, Vector2 anchor)
    {
        var image = Ui.CreatePanel(parent, name, Vector2.One, Color.White);
        image.Sprite = sprite;
        image.RaycastTarget = false;
        image.Rect.AnchorMin = image.Rect.AnchorMax = image.Rect.Pivot = anchor;
        return image;
    }

    static void Decoration(GameObject parent, string name, Sprite sprite, Vector2 anchor, Vector2 position, float pixel,
        float bob, float period, float phase, float turn = 0f)
    {
        var image = Picture(parent, name, sprite, anchor);
        image.Rect.Pivot = new Vector2(0.5f, 0.5f);
        image.Rect.AnchoredPosition = position;
        SizeTo(image, pixel);
        image.GameObject.AddComponent<Tumble>(d =>
        {
            d.BobHeight = bob;
            d.BobPeriod = period;
            d.Phase = phase;
            d.TurnSpeed = turn;
        });
    }

    static void SizeTo(Image image, float pixel) =>
        image.Rect.SizeDelta = new Vector2(image.Sprite!.Rect.Width * pixel, image.Sprite.Rect.Height * pixel);

    static void Anchor(UiRect rect, Vector2 anchor, Vector2 position)
    {
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = position;
    }
}
