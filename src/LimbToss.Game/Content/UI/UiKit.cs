using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content.Art;
using LimbToss.Game.Localisation;
using LimbToss.Game.UI;

namespace LimbToss.Game.Content.UI;

/// <summary>The interface's building blocks in the art direction's colours: framed buttons, icons, labels, panels.</summary>
public static class UiKit
{
    public static readonly Color Face = Palette.Slate;
    public static readonly Color Border = Palette.Ink;
    public static readonly Color Highlight = Palette.Yellow;
    public static readonly Color PanelFace = new(0.2f, 0.235f, 0.34f, 0.92f);

    /// <summary>Pressed buttons darken, disabled ones grey out and fade.</summary>
    public static readonly ColorTints Tints = new(
        Color.White, new Color(1.08f, 1.08f, 1.1f), new Color(0.62f, 0.62f, 0.68f), Color.White, new Color(0.5f, 0.5f, 0.55f, 0.55f), 0.06f);

    /// <summary>Puts both anchors and the pivot on <paramref name="anchor"/>, offset by <paramref name="position"/>.</summary>
    public static UiRect Place(UiRect rect, Vector2 anchor, Vector2 position)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>The name of a canvas's <see cref="SafeArea"/>.</summary>
    public const string SafeAreaName = "SafeArea";

    /// <summary>The area of <paramref name="canvasRoot"/> its interface is built in, kept clear of the banner while one shows.</summary>
    public static GameObject SafeArea(GameObject canvasRoot)
    {
        var area = Ui.CreateRect(canvasRoot, SafeAreaName, Vector2.Zero);
        area.Stretch();
        area.GameObject.AddComponent<BannerSafeArea>();
        return area.GameObject;
    }

    /// <summary>An ink-framed panel with a face colour, taking the pointer.</summary>
    public static Image Frame(GameObject parent, string name, Vector2 size, Color face, float border = 6f)
    {
        var outer = Ui.CreatePanel(parent, name, size, Border);
        var inner = Ui.CreatePanel(outer.GameObject, "Face", size - new Vector2(border * 2f), face);
        inner.Rect.Stretch(border);
        inner.RaycastTarget = false;
        return outer;
    }

    // A framed button tints its face: the frame is a thin dark border under it, and tinted alone it showed
    // no press, and a button switched off looked as live as the others.
    static Image FaceOf(Image frame) => frame.Transform.Find("Face")!.GameObject.GetComponent<Image>()!;

    /// <summary>
    /// A framed square button with a pixel-art icon. <paramref name="onClick"/> runs on click; afterwards the
    /// selection is cleared, so a pressed button never holds focus that would make the next touch on the map
    /// count as a press on the interface.
    /// </summary>
    public static Button IconButton(GameObject parent, string name, string icon, float size, Action onClick, Color? face = null)
    {
        var frame = Frame(parent, name, new Vector2(size), face ?? Face);
        var button = frame.GameObject.AddComponent<Button>(b =>
        {
            b.TargetGraphic = FaceOf(frame);
            b.Tints = Tints;
        });
        var sprite = InterfaceArt.Get(icon);
        if (sprite is not null)
        {
            var image = Ui.CreatePanel(frame.GameObject, "Icon", Vector2.Zero, Color.White);
            image.RaycastTarget = false;
            Fit(image, sprite, new Vector2(size - 22f));
        }
        Bind(button, onClick);
        return button;
    }

    /// <summary>Runs <paramref name="onClick"/> on every click, then clears the interface selection.</summary>
    public static void Bind(Button button, Action onClick) => button.Clicked += () =>
    {
        onClick();
        EventSystem.SetSelected(null);
    };

    /// <summary>A text button: framed, caption centred and translated unless told.</summary>
    public static Button TextButton(GameObject parent, string name, string caption, Vector2 size, Color face, Action onClick, float fontSize = 44f, bool translate = true)
    {
        var frame = Frame(parent, name, size, face);
        var button = frame.GameObject.AddComponent<Button>(b =>
        {
            b.TargetGraphic = FaceOf(frame);
            b.Tints = Tints;
        });
        var label = Text(frame.GameObject, "Caption", caption, fontSize, size - new Vector2(24f, 8f), Palette.White, translate);
        label.Alignment = Alignment.MiddleCenter;
        Bind(button, onClick);
        return button;
    }

    /// <summary>A translated label: its text is the row's default text, replaced by the current language's at first enable.</summary>
    public static Label Text(GameObject parent, string name, string text, float fontSize, Vector2 box, Color color, bool translate = true)
    {
        var label = Ui.CreateLabel(parent, name, text, fontSize, box);
        label.Color = color;
        label.Alignment = Alignment.MiddleCenter;
        if (translate) label.GameObject.AddComponent<LanguageLocalization>();
        return label;
    }

    /// <summary>A yellow frame around the button, hidden; the button's child "Select" (or <paramref name="name"/>).</summary>
    public static GameObject SelectFrame(GameObject button, string name = "Select")
    {
        var size = button.GetComponent<UiRect>()!.SizeDelta + new Vector2(16f);
        var ring = Ui.CreatePanel(button, name, size, Highlight);
        ring.RaycastTarget = false;
        ring.Transform.SetAsFirstSibling();
        ring.GameObject.SetActive(false);
        return ring.GameObject;
    }

    /// <summary>Shows <paramref name="sprite"/> at a whole number of canvas units per pixel, as large as fits <paramref name="box"/>.</summary>
    public static void Fit(Image image, Sprite sprite, Vector2 box)
    {
        image.Sprite = sprite;
        var k = MathF.Max(1f, MathF.Floor(MathF.Min(box.X / sprite.Rect.Width, box.Y / sprite.Rect.Height)));
        image.Rect.SizeDelta = new Vector2(sprite.Rect.Width * k, sprite.Rect.Height * k);
    }

    /// <summary>A picture of <paramref name="icon"/> fitted into <paramref name="box"/>, not taking the pointer.</summary>
    public static Image Picture(GameObject parent, string name, string icon, Vector2 box)
    {
        var image = Ui.CreatePanel(parent, name, box, Color.White);
        image.RaycastTarget = false;
        if (InterfaceArt.Get(icon) is { } sprite) Fit(image, sprite, box);
        return image;
    }
}
