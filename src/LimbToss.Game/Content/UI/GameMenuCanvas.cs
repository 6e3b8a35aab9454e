using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content.Art;
using LimbToss.Game.UI;

namespace LimbToss.Game.Content.UI;

/// <summary>
/// The in-game canvas: two rows of seven menu places (the six category tabs and the fold arrow; power,
/// tool, remove, hide, mirroring, clear, reset), the pause, home and settings corner, the character
/// counter with the sandbox buttons under it (undo, redo and the scene browser among them), and the sliding
/// tab, power and tool panels.
/// </summary>
public static class GameMenuCanvas
{
    public const float ButtonSize = 110f;

    static readonly (string Id, string Icon)[] TabButtons =
    [
        ("Character", "tab_Character"), ("Explosives", "tab_Explosives"), ("Firearrms", "tab_Firearrms"),
        ("Stabbing", "tab_Stabbing"), ("Vehicle", "tab_Vehicle"), ("Machine", "tab_Machine"),
    ];

    static readonly (string Name, string Label)[] PowerButtons =
    [
        ("Wind", "Wind"), ("Gravity", "Gravity"), ("Lighting", "Lightning"), ("Fire", "Fire"), ("Ice", "Ice"), ("Water", "Water"), ("Laser", "Laser"),
    ];

    static readonly string[] ToolButtons = ["Rope", "Wood", "Steel", "Spring", "Bandage"];

    /// <summary>Builds "GameUICanvas" (inactive, faded out) and fills the manager's references.</summary>
    public static GameObject Build(CanvasManager manager)
    {
        var canvas = Ui.CreateCanvas("GameUICanvas", 10);
        var root = canvas.GameObject;
        root.AddComponent<FadeGroup>(g => g.Alpha = 0f);
        root.AddComponent<UICanvas>();
        var area = UiKit.SafeArea(root);
        var hideable = new List<GameObject>();

        // The tab panel is built first so the menu rows draw over it as it slides out from under them.
        BuildTabPanel(area, manager);
        hideable.Add(manager.tabPanel!.GameObject);
        hideable.Add(BuildPowerPanel(area, manager));
        hideable.Add(BuildToolPanel(area, manager));

        var rows = new UiRect[14];
        var rowOne = Ui.CreateRect(area, "MenuRow1", Vector2.Zero);
        rowOne.Stretch();
        var rowTwo = Ui.CreateRect(area, "MenuRow2", Vector2.Zero);
        rowTwo.Stretch();
        for (var i = 0; i < TabButtons.Length; i++)
        {
            var id = TabButtons[i].Id;
            rows[i] = MenuButton(rowOne.GameObject, "Tab_" + id, TabButtons[i].Icon, () => manager.TabSelect(id), i, -75f);
        }
        var fold = MenuButton(rowOne.GameObject, "Fold", "", () => manager.TabSelect(""), 6, -75f, Palette.Steel);
        // Child 0 of the fold button turns to point the way the menu will move; it carries the face and the arrow.
        var arrow = Ui.CreateRect(fold.GameObject, "Arrow", Vector2.Zero);
        arrow.Stretch();
        arrow.Transform.SetAsFirstSibling();
        fold.GameObject.FindChildByParent("Face")!.Transform.SetParent(arrow.Transform, false);
        UiKit.Picture(arrow.GameObject, "Chevron", "btn_Arrow", new Vector2(ButtonSize - 22f));
        rows[6] = fold;

        rows[7] = MenuButton(rowTwo.GameObject, "Power", "btn_Power", manager.Power, 0, -200f);
        manager.powerSelectObject = UiKit.SelectFrame(rows[7].GameObject);
        rows[8] = MenuButton(rowTwo.GameObject, "Tool", "btn_Tool", manager.Tool, 1, -200f);
        rows[9] = MenuButton(rowTwo.GameObject, "Remove", "btn_Remove", manager.Remove, 2, -200f);
        manager.removeSelectObject = UiKit.SelectFrame(rows[9].GameObject);
        GameObject? corner = null;
        rows[10] = MenuButton(rowTwo.GameObject, "Hide", "btn_Hide", () =>
        {
            manager.Hide();
            // The hide toggle clears the screen of every control but itself, for watching or screenshots.
            foreach (var go in hideable) go.SetActive(!manager.IsHide);
            foreach (var rect in manager.buttonMenuRects)
                if (rect.GameObject.Name != "Hide") rect.GameObject.SetActive(!manager.IsHide);
            corner?.SetActive(!manager.IsHide);
        }, 3, -200f);
        manager.hideSelectObject = UiKit.SelectFrame(rows[10].GameObject);
        rows[11] = MenuButton(rowTwo.GameObject, "Mirror", "btn_Mirror", manager.ItemReverse, 4, -200f);
        manager.reverseSelectObject = UiKit.SelectFrame(rows[11].GameObject);
        rows[12] = MenuButton(rowTwo.GameObject, "Clear", "btn_Clear", () =>
        {
            // What the clear takes away can be brought back with undo.
            if (GameManager.Instance.GameState != GameState.Pause) Game.Undo.UndoRecorder.Instance.ClearingAll();
            manager.Clear();
        }, 5, -200f);
        rows[13] = MenuButton(rowTwo.GameObject, "Reset", "btn_Reset", manager.Reset, 6, -200f);
        // Folded rows stack on the first place: the fold arrow and the power button stay on top.
        fold.Transform.SetAsLastSibling();
        rows[7].Transform.SetAsLastSibling();
        manager.buttonMenuRects = rows;

        corner = BuildCorner(area, manager);
        var flip = UiKit.Picture(area, "FlipHint", "btn_Left", new Vector2(60f));
        UiKit.Place(flip.Rect, new Vector2(0f, 1f), new Vector2(130f, -300f));
        flip.GameObject.AddComponent<DWAnimation>(a => a.dWAnimtionTypes = [DWAnimation.DWAnimtionType.LoopScale]);
        manager.flipButton = flip.GameObject;
        hideable.Add(flip.GameObject);

        root.SetActive(false);
        return root;
    }

    static UiRect MenuButton(GameObject row, string name, string icon, Action onClick, int place, float y, Color? face = null)
    {
        var button = UiKit.IconButton(row, name, icon, ButtonSize, onClick, face);
        UiKit.Place(button.Rect, new Vector2(0f, 1f), new Vector2(75f + 125f * place, y));
        button.Rect.Pivot = new Vector2(0.5f, 0.5f);
        return button.Rect;
    }

    static GameObject BuildCorner(GameObject root, CanvasManager manager)
    {
        var corner = Ui.CreateRect(root, "Corner", Vector2.Zero);
        corner.Stretch();
        var go = corner.GameObject;
        var setting = UiKit.IconButton(go, "Setting", "btn_Setting", ButtonSize, manager.Setting);
        UiKit.Place(setting.Rect, new Vector2(1f, 1f), new Vector2(-75f, -75f));
        var home = UiKit.IconButton(go, "Home", "btn_Home", ButtonSize, () =>
        {
            // Home clears the map: what was on it is kept in the autosave slot for the menu's Continue.
            if (GameManager.Instance.GameState != GameState.Pause) SceneFiles.SceneAutosave.Save();
            manager.Home();
        });
        UiKit.Place(home.Rect, new Vector2(1f, 1f), new Vector2(-200f, -75f));
        var pause = UiKit.IconButton(go, "Pause", "btn_Pause", ButtonSize, manager.Pause);
        UiKit.Place(pause.Rect, new Vector2(1f, 1f), new Vector2(-325f, -75f));
        var play = UiKit.IconButton(go, "Play", "btn_Play", ButtonSize, manager.Play, Palette.Green);
        UiKit.Place(play.Rect, new Vector2(1f, 1f), new Vector2(-325f, -75f));
        foreach (var rect in new[] { setting.Rect, home.Rect, pause.Rect, play.Rect }) rect.Pivot = new Vector2(0.5f, 0.5f);

        // The badge sits on a dark plate, as bare yellow text is lost against the pale skies, level with the
        // menu rows in the gap between them and the corner buttons (its middle is 250 units right of centre
        // at every window width, as both are placed from the window's edges).
        var paused = UiKit.Frame(go, "PausedBadge", new Vector2(300f, 84f), Palette.Ink.WithAlpha(0.85f), 5f);
        paused.RaycastTarget = false;
        UiKit.Place(paused.Rect, new Vector2(0.5f, 1f), new Vector2(250f, -75f));
        paused.Rect.Pivot = new Vector2(0.5f, 0.5f);
        var pausedText = UiKit.Text(paused.GameObject, "Text", "Paused", 44f, new Vector2(280f, 70f), Palette.Yellow);
        pausedText.Rect.Stretch(6f);
        go.AddComponent<PauseView>(v =>
        {
            v.pauseButton = pause.GameObject;
            v.playButton = play.GameObject;
            v.badge = paused.GameObject;
        });

        var counter = UiKit.Frame(go, "Counter", new Vector2(230f, 80f), UiKit.PanelFace);
        UiKit.Place(counter.Rect, new Vector2(1f, 1f), new Vector2(-20f, -150f));
        var person = UiKit.Picture(counter.GameObject, "Icon", "item_Character", new Vector2(60f));
        UiKit.Place(person.Rect, new Vector2(0f, 0.5f), new Vector2(14f, 0f));
        var count = UiKit.Text(counter.GameObject, "Count", "0 / 10", 40f, new Vector2(140f, 60f), Palette.White, translate: false);
        UiKit.Place(count.Rect, new Vector2(1f, 0.5f), new Vector2(-14f, 0f));
        manager.tmp_NumberOfCharacter = count;
        var bar = SandboxBar.Build(go, manager);
        // Undo, redo and the scene browser join the row at its left end, in that order, left of the speed button.
        var scenes = UiKit.IconButton(bar, "Scenes", "btn_Scenes", ButtonSize, () =>
        {
            Audio.SoundManager.Instance.PlayInterface(Sound.Click);
            manager.ShowPopup(Popup.Scenes);
        });
        var redo = UiKit.IconButton(bar, "Redo", "btn_Redo", ButtonSize, () => Game.Undo.UndoRecorder.Instance.Redo());
        var undo = UiKit.IconButton(bar, "Undo", "btn_Undo", ButtonSize, () => Game.Undo.UndoRecorder.Instance.Undo());
        foreach (var b in new[] { scenes, redo, undo }) b.Transform.SetAsFirstSibling();
        // The step button, shown only while paused, stands at the far end so showing it moves no other button.
        bar.Transform.Find("Step")!.SetAsFirstSibling();
        return go;
    }

    /// <summary>Canvas units between the menu rows and the tab panel's top edge, and below its bottom edge.</summary>
    const float TabPanelTop = 265f, TabPanelMargin = 12f;

    static void BuildTabPanel(GameObject root, CanvasManager manager)
    {
        // The panel runs from under the menu rows to the bottom of the area, whatever the window's shape and
        // the banner leave of it; the grid scrolls inside.
        var panel = UiKit.Frame(root, "TabPanel", new Vector2(600f, 0f), UiKit.PanelFace);
        var rect = panel.Rect;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(1f, 1f);
        rect.SizeDelta = new Vector2(600f, -(TabPanelTop + TabPanelMargin));
        rect.AnchoredPosition = new Vector2(0f, -TabPanelTop);
        var title = UiKit.Text(panel.GameObject, "Title", "", 44f, new Vector2(560f, 70f), Palette.Yellow, translate: false);
        UiKit.Place(title.Rect, new Vector2(0.5f, 1f), new Vector2(0f, -12f));
        title.GameObject.AddComponent<TabTitle>();
        var view = Ui.CreateRect(panel.GameObject, "Scroll", Vector2.Zero);
        view.Stretch();
        view.SizeDelta = new Vector2(-30f, -(88f + 12f));
        view.AnchoredPosition = new Vector2(0f, (12f - 88f) / 2f);
        view.ClipChildren = true;
        var content = Ui.CreateRect(view.GameObject, "Content", Vector2.Zero);
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        content.GameObject.AddComponent<GridLayout>(g =>
        {
            g.CellSize = new Vector2(170f, 190f);
            g.Spacing = new Vector2(12f, 12f);
            g.Padding = Padding.All(10);
            g.ChildAlignment = Alignment.UpperCenter;
            g.Fit = LayoutFit.Height;
        });
        var hit = view.GameObject.AddComponent<Image>(i => i.Color = Color.Clear);
        view.GameObject.AddComponent<ScrollView>(s => s.Content = content);
        manager.tabPanel = panel.Rect;
        manager.tabText = title;
        manager.itemParent = content.Transform;
        manager.itemPrefab = ItemButtonTemplate.Build();
    }

    static GameObject BuildPowerPanel(GameObject root, CanvasManager manager)
    {
        var panel = BottomPanel(root, "PowerPanel", "Powers", PowerButtons.Length);
        for (var i = 0; i < PowerButtons.Length; i++)
        {
            var (name, label) = PowerButtons[i];
            var button = NamedButton(panel, name, "power_" + name, label, i, PowerButtons.Length, () => manager.Power(name));
            StaticVariable.SetActive(button, true);
        }
        manager.lstPowerPanel = panel.GetComponent<UiRect>();
        return panel;
    }

    static GameObject BuildToolPanel(GameObject root, CanvasManager manager)
    {
        var panel = BottomPanel(root, "ToolPanel", "Tools", ToolButtons.Length);
        var content = Ui.CreateRect(panel, "Content", Vector2.Zero);
        content.Stretch();
        for (var i = 0; i < ToolButtons.Length; i++)
        {
            var name = ToolButtons[i];
            var button = NamedButton(content.GameObject, name, "tool_" + name, name, i, ToolButtons.Length, () => manager.Tool(name));
            UiKit.SelectFrame(button, "SelectTool");
        }
        manager.lstToolPanel = panel.GetComponent<UiRect>();
        manager.toolContent = content.Transform;
        return panel;
    }

    static GameObject BottomPanel(GameObject root, string name, string title, int count)
    {
        var panel = UiKit.Frame(root, name, new Vector2(count * 170f + 60f, 260f), UiKit.PanelFace);
        UiKit.Place(panel.Rect, new Vector2(0.5f, 0f), new Vector2(0f, -800f));
        var caption = UiKit.Text(panel.GameObject, "Title", title, 36f, new Vector2(500f, 50f), Palette.Yellow);
        UiKit.Place(caption.Rect, new Vector2(0.5f, 1f), new Vector2(0f, -8f));
        return panel.GameObject;
    }

    static GameObject NamedButton(GameObject parent, string name, string icon, string label, int index, int count, Action onClick)
    {
        var button = UiKit.IconButton(parent, name, icon, 130f, onClick);
        UiKit.Place(button.Rect, new Vector2(0.5f, 0f), new Vector2((index - (count - 1) / 2f) * 170f, 64f));
        var text = UiKit.Text(button.GameObject, "Label", label, 28f, new Vector2(170f, 40f), Palette.White);
        UiKit.Place(text.Rect, new Vector2(0.5f, 0f), new Vector2(0f, -48f));
        return button.GameObject;
    }
}
