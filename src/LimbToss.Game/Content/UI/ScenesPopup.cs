/*
 * Builds two separate pieces of interface and hands their parts to the components that run them.
 * Build makes the scene browser: it attaches a PopupScenes first, because the close, action and
 * answer buttons are bound to that object's methods, and the helpers then fill its fields with the
 * list, name box and question. No scene is read here; the popup gets an empty list and an entry
 * template to work with. Notice stands apart, adding a plate and a NoticeView to the area it is
 * given. The question and the plate both start switched off.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content.Art;
using LimbToss.Game.UI;

namespace LimbToss.Game.Content.UI;

/// <summary>
/// The scene browser's panel: the list of scenes on the left (picture, name, counts and date), the name box
/// and the five actions on the right, the line of outcomes at the foot, and the question box over the list;
/// and the notice line above every canvas that tells of autosaves, loads and undos.
/// </summary>
public static class ScenesPopup
{
    /// <summary>
    /// Canvas units. The columns are fitted to these by hand: the list runs from 30 to 1030 across
    /// the panel and the actions from 1090 to 1530, so a change to either width can make them
    /// overlap.
    /// </summary>
    const float Width = 1560f, Height = 900f, ListWidth = 1000f, EntryHeight = 130f;

    public static PopupScenes Build(GameObject canvas)
    {
        var (root, panel) = PopupCanvases.Shell(canvas, "PopupScenes", new Vector2(Width, Height), "Scenes");
        var popup = PopupCanvases.Attach<PopupScenes>(root, panel, Popup.Scenes, PopupAnimation.Punch);
        PopupCanvases.Close(panel, popup.Hide);
        BuildList(panel, popup);

        var side = Ui.CreateRect(panel, "Actions", new Vector2(440f, 700f));
        // Place also moves the pivot to the anchor, so the pivot is put back to the middle
        // afterwards. The offset then gives the column's centre: 480 down with a height of 700
        // spans 130 to 830 of the panel's 900.
        UiKit.Place(side, new Vector2(1f, 1f), new Vector2(-250f, -480f));
        side.Pivot = new Vector2(0.5f, 0.5f);
        popup.nameField = NameField(side.GameObject);
        var save = Action(side.GameObject, "Save", "Save", 1, Palette.Green, popup.Save);
        var saveAs = Action(side.GameObject, "SaveAs", "Save as", 2, Palette.Green, popup.SaveAs);
        var load = Action(side.GameObject, "Load", "Load", 3, Palette.Blue, popup.Load);
        var rename = Action(side.GameObject, "Rename", "Rename", 4, Palette.Steel, popup.Rename);
        var delete = Action(side.GameObject, "Delete", "Delete", 5, Palette.Red, popup.Delete);
        // The two save buttons stay out of needsChoice; the discard does no more than use their
        // variables.
        _ = (save, saveAs);
        popup.needsChoice = [load, rename, delete];

        var message = UiKit.Text(panel, "Message", "", 34f, new Vector2(Width - 80f, 50f), Palette.Yellow, translate: false);
        UiKit.Place(message.Rect, new Vector2(0.5f, 0f), new Vector2(0f, 24f));
        popup.message = message;
        // Built last, so that the question is drawn over the list and the actions.
        BuildQuestion(panel, popup);
        return popup;
    }

    static void BuildList(GameObject panel, PopupScenes popup)
    {
        var view = Ui.CreateRect(panel, "List", new Vector2(ListWidth, Height - 230f));
        UiKit.Place(view, new Vector2(0f, 1f), new Vector2(30f, -122f));
        view.ClipChildren = true;
        var content = Ui.CreateRect(view.GameObject, "Content", Vector2.Zero);
        // Anchored along the view's whole top edge, so a zero SizeDelta means full width, and with
        // the pivot there too the content grows downwards as the layout fits its height. Four
        // entries take 4 × 130 + 3 × 10 + 2 × 6 = 562 of the view's 670; a fifth makes 702 and has
        // to be scrolled to.
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        content.GameObject.AddComponent<VerticalLayout>(l =>
        {
            l.Spacing = 10f;
            // An entry's selection rim reaches 5 beyond it: this padding keeps the first rim
            // inside the clipped view, and the spacing of 10 holds the rims of two neighbours.
            l.Padding = Padding.All(6);
            l.ChildAlignment = Alignment.UpperCenter;
            l.Fit = LayoutFit.Height;
        });
        view.GameObject.AddComponent<Image>(i => i.Color = Palette.Ink.WithAlpha(0.5f));
        view.GameObject.AddComponent<ScrollView>(s => s.Content = content);
        popup.content = content.Transform;
        popup.entryTemplate = EntryTemplate();
        // Hangs from the view, not the content, so the layout does not place it and it does not
        // scroll.
        var empty = UiKit.Text(view.GameObject, "Empty", "No scenes saved yet.", 38f, new Vector2(ListWidth - 40f, 80f), Palette.LightSteel);
        UiKit.Place(empty.Rect, new Vector2(0.5f, 1f), new Vector2(0f, -60f));
        popup.emptyNote = empty.GameObject;
    }

    /// <summary>
    /// The popup receives just the root, so code that fills an entry has to find the picture and
    /// labels under it; take care when renaming them.
    /// </summary>
    static GameObject EntryTemplate()
    {
        var root = GameObject.CreateTemplate("Entry");
        root.AddComponent<UiRect>(r => r.SizeDelta = new Vector2(ListWidth - 20f, EntryHeight));
        // Made before the face so that it lies behind it; the stretch of −5 lets it stick out as a
        // yellow rim.
        var select = Ui.CreatePanel(root, "Select", Vector2.Zero, UiKit.Highlight);
        select.Rect.Stretch(-5f);
        select.RaycastTarget = false;
        select.GameObject.SetActive(false);
        var face = Ui.CreatePanel(root, "Face", Vector2.Zero, Palette.Slate);
        face.Rect.Stretch();
        face.RaycastTarget = false;
        // The root's clear image takes the pointer, which the panels decline. The button tints the
        // face instead, since a tint would not show on a clear image.
        root.AddComponent<Image>(i => i.Color = Color.Clear);
        root.AddComponent<Button>(b =>
        {
            b.TargetGraphic = face;
            b.Tints = UiKit.Tints;
        });
        var picture = Ui.CreatePanel(root, "Picture", new Vector2(192f, 108f), Palette.Ink);
        picture.RaycastTarget = false;
        UiKit.Place(picture.Rect, new Vector2(0f, 0.5f), new Vector2(12f, 0f));
        picture.Rect.Pivot = new Vector2(0f, 0.5f);
        // The name fills 14 to 70 from the top and the details 16 to 60 from the bottom, so in an
        // entry 130 high they meet without overlapping.
        var name = UiKit.Text(root, "Name", "", 40f, new Vector2(720f, 56f), Palette.White, translate: false);
        name.Alignment = Alignment.MiddleLeft;
        UiKit.Place(name.Rect, new Vector2(0f, 1f), new Vector2(230f, -14f));
        name.Rect.Pivot = new Vector2(0f, 1f);
        var details = UiKit.Text(root, "Details", "", 28f, new Vector2(720f, 44f), Palette.LightSteel, translate: false);
        details.Alignment = Alignment.MiddleLeft;
        UiKit.Place(details.Rect, new Vector2(0f, 0f), new Vector2(230f, 16f));
        details.Rect.Pivot = new Vector2(0f, 0f);
        return root;
    }

    static TextField NameField(GameObject side)
    {
        var box = UiKit.Frame(side, "NameBox", new Vector2(420f, 96f), Palette.Ink, 4f);
        UiKit.Place(box.Rect, new Vector2(0.5f, 1f), new Vector2(0f, -10f));
        var button = box.GameObject.AddComponent<Button>(b =>
        {
            b.TargetGraphic = box;
            b.Tints = UiKit.Tints;
        });
        var label = UiKit.Text(box.GameObject, "Text", "", 38f, new Vector2(400f, 80f), Palette.White, translate: false);
        label.Rect.Stretch(10f);
        label.Alignment = Alignment.MiddleLeft;
        return box.GameObject.AddComponent<TextField>(f =>
        {
            f.label = label;
            f.button = button;
            f.placeholder = "Scene name";
            f.maxLength = Game.SceneFiles.SceneNames.MaxLength;
        });
    }

    /// <summary>
    /// Rows count from 1 because the name box holds the first place. They are 110 apart: row 1
    /// starts 130 down, and row 5 starts at 570 and ends at 662, inside the column's 700.
    /// </summary>
    static Button Action(GameObject side, string name, string caption, int row, Color face, Action onClick)
    {
        var button = UiKit.TextButton(side, name, caption, new Vector2(420f, 92f), face, onClick, 40f);
        UiKit.Place(button.Rect, new Vector2(0.5f, 1f), new Vector2(0f, -20f - row * 110f));
        return button;
    }

    static void BuildQuestion(GameObject panel, PopupScenes popup)
    {
        var box = UiKit.Frame(panel, "Question", new Vector2(960f, 340f), Palette.Navy, 8f);
        UiKit.Place(box.Rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 0f));
        box.Rect.Pivot = new Vector2(0.5f, 0.5f);
        var text = UiKit.Text(box.GameObject, "Text", "", 44f, new Vector2(900f, 150f), Palette.White, translate: false);
        UiKit.Place(text.Rect, new Vector2(0.5f, 1f), new Vector2(0f, -30f));
        var yes = UiKit.TextButton(box.GameObject, "Yes", "Yes", new Vector2(300f, 100f), Palette.Green, popup.Yes);
        UiKit.Place(yes.Rect, new Vector2(0.5f, 0f), new Vector2(-180f, 40f));
        var no = UiKit.TextButton(box.GameObject, "No", "No", new Vector2(300f, 100f), Palette.Red, popup.No);
        UiKit.Place(no.Rect, new Vector2(0.5f, 0f), new Vector2(180f, 40f));
        popup.question = text;
        popup.confirm = box.GameObject;
        box.GameObject.SetActive(false);
    }

    /// <summary>
    /// The notice line: a dark plate with a message for a few seconds, in the top right corner under the row of
    /// undo, redo and scene buttons that its messages answer, clear of the toolbars and of an open item panel.
    /// </summary>
    public static void Notice(GameObject area)
    {
        var plate = UiKit.Frame(area, "Notice", new Vector2(1000f, 100f), Palette.Ink.WithAlpha(0.9f), 5f);
        plate.RaycastTarget = false;
        UiKit.Place(plate.Rect, new Vector2(1f, 1f), new Vector2(-20f, -372f));
        var text = UiKit.Text(plate.GameObject, "Text", "", 36f, new Vector2(980f, 90f), Palette.Yellow, translate: false);
        text.Rect.Stretch(10f);
        // A long message shrinks to as little as 22 to stay on the plate.
        text.AutoSize = true;
        text.AutoSizeMin = 22f;
        text.AutoSizeMax = 36f;
        // The view sits on the area, not on the plate, so switching the plate off does not switch
        // off the component that has to show it again.
        area.AddComponent<NoticeView>(v =>
        {
            v.plate = plate.GameObject;
            v.text = text;
        });
        plate.GameObject.SetActive(false);
    }
}
