/*
 * Builds the popups as children of one safe area on a canvas of their own, and returns their
 * components for the canvas manager to keep. Each builder follows the same path: Shell makes the
 * veil, panel and title, Attach puts the popup's component on the shell's root, and the buttons
 * are then bound to that component's methods. Labels, icons and templates the popup needs later
 * are assigned to its fields last. Popups are built active and closed together at the end of
 * Build.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content.Art;
using LimbToss.Game.Localisation;
using LimbToss.Game.UI;

namespace LimbToss.Game.Content.UI;

/// <summary>The popups on a canvas of their own above the menus: rating, birth year, language, settings, the controls and the scene browser.</summary>
public static class PopupCanvases
{
    /// <summary>Builds "PopupUICanvas" with its popups, closed, and the line that shows the scenes' notices.</summary>
    public static PopupCanvas[] Build(LanguageFlag languages)
    {
        var canvas = Ui.CreateCanvas("PopupUICanvas", 40);
        var root = canvas.GameObject;
        root.AddComponent<UICanvas>();
        var area = UiKit.SafeArea(root);
        // Array order is creation order, so a later popup lies over an earlier one if both are
        // open.
        PopupCanvas[] popups = [Rate(area), Born(area), Language(area, languages), Setting(area), HelpPopup.Build(area), ScenesPopup.Build(area)];
        foreach (var p in popups) p.GameObject.SetActive(false);
        // Added after the loop and kept out of the array, so the notice line is not switched off
        // with the popups and lies above them.
        ScenesPopup.Notice(area);
        return popups;
    }

    /// <summary>
    /// Makes the common body of a popup: a root filling the canvas area, a dark veil, and a framed
    /// panel with a title band. Root is what gets shown or hidden and carries the popup component;
    /// Panel is the parent for the popup's own controls.
    /// </summary>
    internal static (GameObject Root, GameObject Panel) Shell(GameObject canvas, string name, Vector2 size, string title)
    {
        var root = Ui.CreateRect(canvas, name, Vector2.Zero);
        root.Stretch();
        // Unlike the band below, the veil keeps its default pointer setting, so it is not opened
        // up to clicks meant for the menu behind.
        var veil = Ui.CreatePanel(root.GameObject, "Veil", Vector2.Zero, Palette.Ink.WithAlpha(0.6f));
        veil.Rect.Stretch();
        var fit = Ui.CreateRect(root.GameObject, "Fit", Vector2.Zero);
        fit.Stretch();
        var panel = UiKit.Frame(fit.GameObject, "Panel", size, Palette.Slate, 8f);
        // PopupFit sits on a full-size parent of the panel and is given the panel's rectangle, so
        // fitting is kept apart from the root that holds the popup component.
        fit.GameObject.AddComponent<PopupFit>(f => f.panel = panel.Rect);
        // The band is 16 narrower than the panel and 8 down from its top, which leaves the 8 unit
        // border visible on three sides.
        var band = Ui.CreatePanel(panel.GameObject, "Header", new Vector2(size.X - 16f, 100f), Palette.Navy);
        UiKit.Place(band.Rect, new Vector2(0.5f, 1f), new Vector2(0f, -8f));
        band.RaycastTarget = false;
        var caption = UiKit.Text(band.GameObject, "Title", title, 50f, new Vector2(size.X - 200f, 90f), Palette.Yellow);
        caption.Rect.Stretch();
        return (root.GameObject, panel.GameObject);
    }

    /// <summary>
    /// Adds the popup component to the shell's root, with its identity, animation and panel set in
    /// the initialiser. Call it before making the buttons, since their actions are methods of the
    /// returned component.
    /// </summary>
    internal static T Attach<T>(GameObject root, GameObject panel, Popup popup, PopupAnimation animation) where T : PopupCanvas, new() =>
        root.AddComponent<T>(p =>
        {
            p.popup = popup;
            p.popupAnimation = animation;
            p.panel = panel.GetComponent<UiRect>();
        });

    /// <summary>
    /// Adds the red close button. At 90 high and 13 down, its middle is 58 below the panel's top,
    /// level with the middle of the title band (8 + 50).
    /// </summary>
    internal static Button Close(GameObject panel, Action hide)
    {
        var close = UiKit.IconButton(panel, "Close", "btn_Close", 90f, hide, Palette.Red);
        UiKit.Place(close.Rect, new Vector2(1f, 1f), new Vector2(-14f, -13f));
        return close;
    }

    /// <summary>
    /// Builds the rating popup, which can be left by the close button, "Not now" or a star.
    /// </summary>
    static PopupRate Rate(GameObject canvas)
    {
        var (root, panel) = Shell(canvas, "PopupRate", new Vector2(900f, 560f), "Enjoying the game?");
        var popup = Attach<PopupRate>(root, panel, Popup.RateUs, PopupAnimation.Punch);
        Close(panel, popup.Hide);
        var hint = UiKit.Text(panel, "Hint", "Tap a star to rate us.", 38f, new Vector2(820f, 60f), Palette.White);
        UiKit.Place(hint.Rect, new Vector2(0.5f, 1f), new Vector2(0f, -140f));
        for (var i = 0; i < 5; i++)
        {
            var first = i == 0;
            // Star1 calls Rate1Star and Star2 to Star5 share Rate, so the handler is not told
            // which of those four was tapped. The choice is made while the loop runs, so no action
            // captures the loop variable.
            var star = UiKit.IconButton(panel, "Star" + (i + 1), "btn_Rate", 130f, first ? popup.Rate1Star : popup.Rate, Palette.Navy);
            UiKit.Place(star.Rect, new Vector2(0.5f, 0.5f), new Vector2((i - 2) * 150f, -20f));
        }
        var later = UiKit.TextButton(panel, "Later", "Not now", new Vector2(320f, 96f), Palette.Steel, popup.Hide, 38f);
        UiKit.Place(later.Rect, new Vector2(0.5f, 0f), new Vector2(0f, 36f));
        return popup;
    }

    /// <summary>
    /// Builds the age popup. It has no close button: its controls are minus, plus and OK, and the
    /// countdown label is handed to the popup as autoHideText.
    /// </summary>
    static PopupBorn Born(GameObject canvas)
    {
        var (root, panel) = Shell(canvas, "PopupBorn", new Vector2(860f, 600f), "How old are you?");
        var popup = Attach<PopupBorn>(root, panel, Popup.Born, PopupAnimation.MoveToUp);
        var value = Ui.CreatePanel(panel, "Value", new Vector2(260f, 150f), Palette.Ink);
        UiKit.Place(value.Rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f));
        // The "18" is only the label's first text; the popup receives the label as userOld, and
        // the buttons pass it steps of -1 and 1.
        var number = UiKit.Text(value.GameObject, "UserOld", "18", 90f, new Vector2(250f, 140f), Palette.White, translate: false);
        number.Rect.Stretch();
        var minus = UiKit.IconButton(panel, "Minus", "btn_Minus", 130f, () => popup.ButtonBorn(-1), Palette.Red);
        UiKit.Place(minus.Rect, new Vector2(0.5f, 0.5f), new Vector2(-250f, 10f));
        var plus = UiKit.IconButton(panel, "Plus", "btn_Plus", 130f, () => popup.ButtonBorn(1), Palette.Green);
        UiKit.Place(plus.Rect, new Vector2(0.5f, 0.5f), new Vector2(250f, 10f));
        var confirm = UiKit.TextButton(panel, "Confirm", "OK", new Vector2(300f, 100f), Palette.Green, popup.Confirm);
        UiKit.Place(confirm.Rect, new Vector2(0.5f, 0f), new Vector2(0f, 80f));
        var countdown = CountdownLabel(panel);
        popup.userOld = number;
        popup.autoHideText = countdown;
        return popup;
    }

    /// <summary>
    /// The countdown line shared by the age and language popups. It takes up 24 to 68 above the
    /// panel's bottom, just under their OK buttons, which start at 80. The {0} is a placeholder for
    /// the popup to fill.
    /// </summary>
    static Label CountdownLabel(GameObject panel)
    {
        var label = UiKit.Text(panel, "Countdown", "Closing in {0}s", 30f, new Vector2(600f, 44f), Palette.LightSteel, translate: false);
        UiKit.Place(label.Rect, new Vector2(0.5f, 0f), new Vector2(0f, 24f));
        return label;
    }

    /// <summary>
    /// Builds the language popup with an empty grid; the popup gets the language list, an entry
    /// template and the grid's transform to fill it from.
    /// </summary>
    static PopupLanguage Language(GameObject canvas, LanguageFlag languages)
    {
        var (root, panel) = Shell(canvas, "PopupLanguage", new Vector2(1180f, 680f), "Choose your language");
        var popup = Attach<PopupLanguage>(root, panel, Popup.Language, PopupAnimation.MoveToUp);
        var content = Ui.CreateRect(panel, "Content", new Vector2(1100f, 380f));
        UiKit.Place(content, new Vector2(0.5f, 1f), new Vector2(0f, -130f));
        // Three columns take 3 x 340 + 2 x 30 = 1080 of the 1100 width, and two rows 2 x 170 + 24
        // = 364 of the 380 height. A seventh language would start a third row, which needs 558 and
        // runs into the OK button.
        content.GameObject.AddComponent<GridLayout>(g =>
        {
            g.CellSize = new Vector2(340f, 170f);
            g.Spacing = new Vector2(30f, 24f);
            g.Columns = 3;
            g.ChildAlignment = Alignment.UpperCenter;
        });
        var confirm = UiKit.TextButton(panel, "Confirm", "OK", new Vector2(300f, 100f), Palette.Green, popup.Confirm);
        UiKit.Place(confirm.Rect, new Vector2(0.5f, 0f), new Vector2(0f, 80f));
        popup.languageData = languages;
        popup.prefabs = LanguageEntryTemplate();
        popup.content = content.Transform;
        popup.btnSelect = confirm.GameObject;
        popup.autoHideText = CountdownLabel(panel);
        // OK starts hidden; the popup holds it as btnSelect.
        confirm.GameObject.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Makes the template for one language cell, the same size as the grid's cells. No component
    /// here records the children, so their names, in lower case for "select", "flag" and "name",
    /// are the handle on them.
    /// </summary>
    static GameObject LanguageEntryTemplate()
    {
        var root = GameObject.CreateTemplate("LanguageEntry");
        root.AddComponent<UiRect>(r => r.SizeDelta = new Vector2(340f, 170f));
        // Created first to lie behind the frame, with 8 units showing around it when switched on.
        var select = Ui.CreatePanel(root, "select", Vector2.Zero, UiKit.Highlight);
        select.Rect.Stretch(-8f);
        select.RaycastTarget = false;
        select.GameObject.SetActive(false);
        var frame = Ui.CreatePanel(root, "Frame", Vector2.Zero, Palette.Ink);
        frame.Rect.Stretch();
        frame.RaycastTarget = false;
        var face = Ui.CreatePanel(frame.GameObject, "Face", Vector2.Zero, Palette.Steel);
        face.Rect.Stretch(6f);
        face.RaycastTarget = false;
        // The panels of the cell ignore the pointer, so this invisible image gives the root, where
        // the button is, an area to hit. The tints go to the face instead, where they can be seen.
        var hit = root.AddComponent<Image>(i => i.Color = Color.Clear);
        root.AddComponent<Button>(b =>
        {
            b.TargetGraphic = face;
            b.Tints = UiKit.Tints;
        });
        var flag = Ui.CreatePanel(root, "flag", new Vector2(144f, 96f), Color.White);
        flag.RaycastTarget = false;
        UiKit.Place(flag.Rect, new Vector2(0.5f, 1f), new Vector2(0f, -14f));
        var name = UiKit.Text(root, "name", "", 34f, new Vector2(320f, 46f), Palette.White, translate: false);
        UiKit.Place(name.Rect, new Vector2(0.5f, 0f), new Vector2(0f, 8f));
        return root;
    }

    /// <summary>
    /// Builds the settings popup: a language row hung from the panel's top and a volume row set
    /// from its bottom.
    /// </summary>
    static PopupSetting Setting(GameObject canvas)
    {
        var (root, panel) = Shell(canvas, "PopupSetting", new Vector2(900f, 620f), "Settings");
        var popup = Attach<PopupSetting>(root, panel, Popup.Setting, PopupAnimation.Punch);
        Close(panel, popup.Hide);
        var globe = UiKit.Picture(panel, "LanguageIcon", "btn_Globe", new Vector2(72f));
        UiKit.Place(globe.Rect, new Vector2(0f, 1f), new Vector2(60f, -170f));
        var caption = UiKit.Text(panel, "LanguageCaption", "Language", 40f, new Vector2(300f, 60f), Palette.White);
        UiKit.Place(caption.Rect, new Vector2(0f, 1f), new Vector2(150f, -176f));
        caption.Alignment = Alignment.MiddleLeft;
        // The arrows pass a step of -1 or 1 to the popup. In the 900 wide panel they cover 60 to
        // 150 and 750 to 840, with the name box at 180 to 720 between them.
        var left = UiKit.IconButton(panel, "Previous", "btn_Left", 90f, () => popup.SelectLanguage(-1), Palette.Steel);
        UiKit.Place(left.Rect, new Vector2(0f, 1f), new Vector2(60f, -270f));
        var name = Ui.CreatePanel(panel, "LanguageName", new Vector2(540f, 90f), Palette.Ink);
        UiKit.Place(name.Rect, new Vector2(0.5f, 1f), new Vector2(0f, -270f));
        var label = UiKit.Text(name.GameObject, "Text", "English", 40f, new Vector2(520f, 80f), Palette.Yellow, translate: false);
        label.Rect.Stretch();
        var right = UiKit.IconButton(panel, "Next", "btn_Right", 90f, () => popup.SelectLanguage(1), Palette.Steel);
        UiKit.Place(right.Rect, new Vector2(1f, 1f), new Vector2(-60f, -270f));

        var speaker = UiKit.Picture(panel, "VolumeIcon", "btn_Sound", new Vector2(72f));
        UiKit.Place(speaker.Rect, new Vector2(0f, 0f), new Vector2(60f, 90f));
        var volumeCaption = UiKit.Text(panel, "VolumeCaption", "Volume", 40f, new Vector2(300f, 60f), Palette.White);
        UiKit.Place(volumeCaption.Rect, new Vector2(0f, 0f), new Vector2(150f, 190f));
        volumeCaption.Alignment = Alignment.MiddleLeft;
        var slider = Slider(panel);
        popup.language = label;
        popup.volume = slider;
        popup.volumeIcon = speaker;
        // The sprite already on the icon serves as the sound-on picture. The muted one is derived
        // from the same "btn_Sound" art, and is null if that art is absent.
        popup.soundOn = speaker.Sprite;
        popup.soundOff = InterfaceArt.Get(MutedSpeakerIcon.Name);
        return popup;
    }

    /// <summary>
    /// Builds the volume slider from a track, an inset area, a fill and a handle, with the
    /// component on the track.
    /// </summary>
    static Slider Slider(GameObject panel)
    {
        var track = Ui.CreatePanel(panel, "Volume", new Vector2(600f, 34f), Palette.Ink);
        UiKit.Place(track.Rect, new Vector2(0f, 0f), new Vector2(170f, 110f));
        var area = Ui.CreateRect(track.GameObject, "Slide Area", Vector2.Zero);
        // The inset keeps the fill 4 units inside the track, while the handle, 60 high against the
        // track's 34, stands out above and below.
        area.Stretch(4f);
        var fill = Ui.CreatePanel(area.GameObject, "Fill", Vector2.Zero, Palette.Green).Rect;
        fill.SizeDelta = Vector2.Zero;
        var handle = Ui.CreatePanel(area.GameObject, "Handle", Vector2.Zero, Palette.Yellow);
        handle.Rect.SizeDelta = new Vector2(40f, 60f);
        return track.GameObject.AddComponent<Slider>(s =>
        {
            s.FillRect = fill;
            s.HandleRect = handle.Rect;
            s.TargetGraphic = handle;
            // Starts at full; the popup holds the slider as volume.
            s.Value = 1f;
        });
    }
}
