/*
 * Assembles the template object for one item button, a 170 by 190 root with its graphics as
 * children. What differs from item to item is left blank and handed to an ItemUI on the root,
 * which keeps the references. Children are created back to front, so their order decides what
 * covers what.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content.Art;
using LimbToss.Game.UI;

namespace LimbToss.Game.Content.UI;

/// <summary>The template of one item button: frame, picture, name, selection frame and "new" badge.</summary>
public static class ItemButtonTemplate
{
    public static GameObject Build()
    {
        var root = GameObject.CreateTemplate("ItemUI");
        root.AddComponent<UiRect>(r => r.SizeDelta = new Vector2(170f, 190f));
        // Created before the frame so that it lies behind it; the negative inset lets 6 units show
        // past each edge as the highlight.
        var select = Ui.CreatePanel(root, "Select", Vector2.Zero, UiKit.Highlight);
        select.Rect.Stretch(-6f);
        select.RaycastTarget = false;
        var frame = UiKit.Frame(root, "Frame", new Vector2(170f, 190f), Palette.Steel);
        frame.Rect.Stretch();
        frame.GameObject.AddComponent<Button>(b =>
        {
            b.TargetGraphic = frame;
            b.Tints = UiKit.Tints;
        });
        var icon = Ui.CreatePanel(frame.GameObject, "Icon", new Vector2(120f), Color.White);
        icon.RaycastTarget = false;
        icon.PreserveAspect = true;
        UiKit.Place(icon.Rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 16f));
        var text = UiKit.Text(frame.GameObject, "Text", "", 26f, new Vector2(150f, 44f), Palette.White, translate: false);
        // Long names (and most names in French or Spanish) shrink to fit the button, on two lines if need be.
        text.AutoSize = true;
        text.AutoSizeMin = 14f;
        text.AutoSizeMax = 26f;
        UiKit.Place(text.Rect, new Vector2(0.5f, 0f), new Vector2(0f, 8f));
        // A child of the root, not the frame, hanging 8 units out over the top right corner.
        var badge = UiKit.Picture(root, "New", "ui_New", new Vector2(56f));
        UiKit.Place(badge.Rect, new Vector2(1f, 1f), new Vector2(8f, 8f));
        root.AddComponent<ItemUI>(u =>
        {
            u.icon = icon;
            u.text = text;
            u.select = select.GameObject;
            u._new = badge.GameObject;
        });
        return root;
    }
}
