using System.Numerics;

namespace LimbToss.Engine.UI;

/// <summary>Short ways to build UI objects by code; each object gets its <see cref="UiRect"/> at once.</summary>
public static class Ui
{
    /// <summary>A new canvas at the root of the active scene.</summary>
    public static Canvas CreateCanvas(string name, int sortOrder = 0)
    {
        var go = new GameObject(name);
        go.AddComponent<UiRect>();
        return go.AddComponent<Canvas>(c => c.SortOrder = sortOrder);
    }

    /// <summary>A new child UI object anchored at the parent's centre with the given size.</summary>
    public static UiRect CreateRect(GameObject parent, string name, Vector2 size)
    {
        var go = GameObject.CreateChild(parent, name);
        return go.AddComponent<UiRect>(r => r.SizeDelta = size);
    }

    /// <summary>A new child UI object at <paramref name="anchor"/> of the parent (pivot there too), offset by <paramref name="position"/>.</summary>
    public static UiRect CreateRect(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = GameObject.CreateChild(parent, name);
        return go.AddComponent<UiRect>(r =>
        {
            r.AnchorMin = r.AnchorMax = r.Pivot = anchor;
            r.AnchoredPosition = position;
            r.SizeDelta = size;
        });
    }

    /// <summary>A new child filled with a plain colour.</summary>
    public static Image CreatePanel(GameObject parent, string name, Vector2 size, Color color)
    {
        var rect = CreateRect(parent, name, size);
        return rect.GameObject.AddComponent<Image>(i => i.Color = color);
    }

    /// <summary>A new child label.</summary>
    public static Label CreateLabel(GameObject parent, string name, string text, float fontSize, Vector2 size)
    {
        var rect = CreateRect(parent, name, size);
        return rect.GameObject.AddComponent<Label>(l =>
        {
            l.Text = text;
            l.FontSize = fontSize;
        });
    }

    /// <summary>A new child button whose own image (in <paramref name="color"/>) is its tint target.</summary>
    public static Button CreateButton(GameObject parent, string name, Vector2 size, Color color)
    {
        var image = CreatePanel(parent, name, size, color);
        return image.GameObject.AddComponent<Button>(b => b.TargetGraphic = image);
    }
}
