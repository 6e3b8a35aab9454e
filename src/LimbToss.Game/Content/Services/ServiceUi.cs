using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content.Art;

namespace LimbToss.Game.Content.Services;

/// <summary>Small builders shared by the service screens (house ads, banner, consent dialog), in the art direction's colours.</summary>
public static class ServiceUi
{
    /// <summary>A canvas on an object of its own that survives scene loads.</summary>
    public static Canvas PersistentCanvas(string name, int sortOrder)
    {
        var canvas = Ui.CreateCanvas(name, sortOrder);
        GameObject.DontDestroyOnLoad(canvas.GameObject);
        return canvas;
    }

    /// <summary>
    /// A dark veil over the whole screen that takes every press, so nothing under it is touched: neither the
    /// interface under it nor, as with any press on the interface, the world. It is a control without a tint,
    /// so a press on it also clears the selection of whatever was selected before.
    /// </summary>
    public static Image Backdrop(GameObject parent, float alpha)
    {
        var veil = Ui.CreatePanel(parent, "Backdrop", Vector2.Zero, Palette.Ink.WithAlpha(alpha));
        veil.Rect.Stretch();
        veil.GameObject.AddComponent<Button>(b => b.TargetGraphic = null);
        return veil;
    }

    /// <summary>A card: an ink border around a light face, centred, of <paramref name="size"/> canvas units.</summary>
    public static Image Card(GameObject parent, string name, Vector2 size, Color face)
    {
        var border = Ui.CreatePanel(parent, name, size, Palette.Ink);
        var inner = Ui.CreatePanel(border.GameObject, "Face", size - new Vector2(16f, 16f), face);
        inner.RaycastTarget = false;
        return border;
    }

    /// <summary>A band across the top of a card.</summary>
    public static Image Header(GameObject card, float height, Color color)
    {
        var size = card.GetComponent<UiRect>()!.SizeDelta;
        var band = Ui.CreatePanel(card, "Header", new Vector2(size.X - 16f, height), color);
        Place(band.Rect, new Vector2(0.5f, 1f), new Vector2(0f, -8f));
        band.RaycastTarget = false;
        return band;
    }

    /// <summary>A label placed at <paramref name="anchor"/> of its parent.</summary>
    public static Label Text(GameObject parent, string name, string text, float size, Vector2 box, Color color, Alignment alignment,
        Vector2 anchor, Vector2 position)
    {
        var label = Ui.CreateLabel(parent, name, text, size, box);
        label.Color = color;
        label.Alignment = alignment;
        Place(label.Rect, anchor, position);
        return label;
    }

    /// <summary>A small "Ad" mark, as every ad carries.</summary>
    public static Image Badge(GameObject parent, Vector2 anchor, Vector2 position, float scale = 1f)
    {
        var badge = Ui.CreatePanel(parent, "Ad Badge", new Vector2(76f, 44f) * scale, Palette.Yellow);
        Place(badge.Rect, anchor, position);
        badge.RaycastTarget = false;
        var text = Ui.CreateLabel(badge.GameObject, "Text", "Ad", 32f * scale, new Vector2(76f, 44f) * scale);
        text.Color = Palette.Ink;
        text.Alignment = Alignment.MiddleCenter;
        return badge;
    }

    /// <summary>A coloured button with a centred caption.</summary>
    public static Button TextButton(GameObject parent, string name, string caption, Vector2 size, Color color, Color textColor, float fontSize)
    {
        var button = Ui.CreateButton(parent, name, size, color);
        var label = Ui.CreateLabel(button.GameObject, "Caption", caption, fontSize, size);
        label.Color = textColor;
        label.Alignment = Alignment.MiddleCenter;
        return button;
    }

    /// <summary>A sprite shown at a whole number of canvas units per pixel, as large as fits <paramref name="box"/>.</summary>
    public static void FitPicture(Image image, Sprite sprite, Vector2 box)
    {
        image.Sprite = sprite;
        var k = MathF.Max(1f, MathF.Floor(MathF.Min(box.X / sprite.Rect.Width, box.Y / sprite.Rect.Height)));
        image.Rect.SizeDelta = new Vector2(sprite.Rect.Width * k, sprite.Rect.Height * k);
    }

    /// <summary>Puts both anchors and the pivot on <paramref name="anchor"/> and offsets by <paramref name="position"/>.</summary>
    public static void Place(UiRect rect, Vector2 anchor, Vector2 position)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = position;
    }
}
