/*
 * Build creates a canvas and fills it from code in three parts: the control panel at the top left,
 * the scrolling grid at the top right and the sentences along the bottom. Each part is a tree of
 * rectangles made through Ui, anchored to its parent and then given components. Behaviour comes
 * from those components and from two handlers that Build subscribes, one for clicks and one for
 * the volume. The handlers hold their labels and counter as captured variables, so the class keeps
 * no state between calls and each call builds a separate canvas.
 */
using System.Numerics;
using LimbToss.Engine.UI;

namespace LimbToss.Engine.Desktop.UI;

/// <summary>
/// A demo canvas that shows the toolkit at work: a panel with a button that presses (with an icon and
/// a click count), a volume slider driving a radial dial, a scrolling grid of item buttons, and one line
/// of text in each of the game's six languages. Build it in a running scene.
/// </summary>
public static class UiDemo
{
    /// <summary>One real sentence per shipped language.</summary>
    public static readonly (string Language, string Text)[] Sentences =
    [
        ("English", "Drop a ragdoll and watch how far it flies."),
        ("中文", "放下一个布娃娃，看看它能飞多远。"),
        ("Français", "Lâchez une poupée de chiffon et regardez-la s'envoler !"),
        ("日本語", "人形を落として、どこまで飛ぶか見てみよう。"),
        ("Português", "Solte um boneco de pano e veja até onde ele voa. Ação!"),
        ("Español", "Suelta un muñeco de trapo y mira hasta dónde vuela."),
    ];

    /// <summary>
    /// Ink is for text on the light and orange buttons, Light for text on the dark panels. The
    /// yellow in the markup strings is written there by hand, so changing these colours does not
    /// alter it.
    /// </summary>
    static readonly Color Ink = Color.FromBytes(0x1a, 0x1c, 0x2c);
    static readonly Color PanelColour = Color.FromBytes(0x33, 0x3c, 0x57, 235);
    static readonly Color Accent = Color.FromBytes(0xef, 0x7d, 0x57);
    static readonly Color Light = Color.FromBytes(0xf4, 0xf4, 0xf4);
    static readonly Color Teal = Color.FromBytes(0x38, 0xb7, 0x64);

    public static Canvas Build()
    {
        var canvas = Ui.CreateCanvas("DemoUICanvas");
        var root = canvas.GameObject;
        var bomb = Icon(UiDemoArt.Bomb, "bomb");
        var star = Icon(UiDemoArt.Star, "star");
        var speaker = Icon(UiDemoArt.Speaker, "speaker");

        // Left panel: title, button, slider.
        var panel = Ui.CreatePanel(root, "Panel", new Vector2(640, 560), PanelColour);
        // Corner (0, 1) is the top left because y points up, so a negative y offset moves the
        // panel down: here 40 in from both edges.
        Place(panel.Rect, new Vector2(0, 1), new Vector2(40, -40));
        var title = Ui.CreateLabel(panel.GameObject, "Title", "Limb Toss <size=28>UI toolkit</size>", 48, new Vector2(580, 70));
        Place(title.Rect, new Vector2(0, 1), new Vector2(30, -24));
        title.Color = Light;

        var button = Ui.CreateButton(panel.GameObject, "SpawnButton", new Vector2(300, 110), Accent);
        Place(button.Rect, new Vector2(0, 1), new Vector2(30, -120));
        var icon = Ui.CreatePanel(button.GameObject, "Icon", Vector2.Zero, Color.White);
        icon.Sprite = bomb;
        icon.SetNativeSize();
        // Scales the size that SetNativeSize has just set, so it has to come after that call.
        icon.Rect.SizeDelta *= 0.9f;
        // Only the anchors move to the middle of the left edge; the pivot stays as created, unlike
        // with Place. The offset below runs from that edge to the pivot.
        icon.Rect.AnchorMin = icon.Rect.AnchorMax = new Vector2(0, 0.5f);
        icon.Rect.AnchoredPosition = new Vector2(62, 0);
        var buttonText = Ui.CreateLabel(button.GameObject, "Text", "Spawn", 40, new Vector2(170, 90));
        buttonText.Rect.AnchorMin = buttonText.Rect.AnchorMax = new Vector2(1, 0.5f);
        buttonText.Rect.AnchoredPosition = new Vector2(-95, 0);
        buttonText.Alignment = Alignment.MiddleCenter;
        buttonText.Color = Ink;
        // The nudge records the icon's position when a press begins, not here, so the icon may
        // still be moved after this call.
        button.AddIconNudge(icon.Rect);

        var count = Ui.CreateLabel(panel.GameObject, "Count", "Not pressed yet", 32, new Vector2(250, 110));
        Place(count.Rect, new Vector2(0, 1), new Vector2(350, -120));
        count.Alignment = Alignment.MiddleLeft;
        count.Color = Light;
        var clicks = 0;
        // The count goes up before the comparison, so the first click reads "Pressed once" and the
        // second "Pressed 2 times". The handler keeps the counter alive after Build returns.
        button.Clicked += () => count.Text = ++clicks == 1 ? "Pressed once" : $"Pressed {clicks} times";

        var volumeIcon = Ui.CreatePanel(panel.GameObject, "VolumeIcon", Vector2.Zero, Color.White);
        volumeIcon.Sprite = speaker;
        volumeIcon.SetNativeSize();
        volumeIcon.Rect.SizeDelta *= 0.6f;
        Place(volumeIcon.Rect, new Vector2(0, 1), new Vector2(30, -290));
        var slider = BuildSlider(panel.GameObject, new Vector2(120, -300));
        var dial = Ui.CreatePanel(panel.GameObject, "Dial", new Vector2(90, 90), Teal);
        Place(dial.Rect, new Vector2(0, 1), new Vector2(520, -282));
        dial.Type = ImageType.Filled;
        dial.FillMethod = FillMethod.Radial360;
        dial.FillOrigin = FillOrigin.Top;
        var volume = Ui.CreateLabel(panel.GameObject, "Volume", "", 30, new Vector2(580, 50));
        Place(volume.Rect, new Vector2(0, 1), new Vector2(30, -390));
        volume.Color = Light;
        // Shows one value in two forms: 0.7 becomes "70%" in the label, while the dial takes the
        // fraction itself.
        void ShowVolume(float v)
        {
            volume.Text = $"Volume <color=#ffcd75>{MathF.Round(v * 100f)}%</color>";
            dial.FillAmount = v;
        }
        slider.ValueChanged += ShowVolume;
        slider.Value = 0.7f;
        // Called directly so that the label, created empty, and the dial are filled in whether or
        // not the assignment above raised the event.
        ShowVolume(slider.Value);

        var bar = Ui.CreatePanel(panel.GameObject, "LoadingBar", new Vector2(580, 24), Ink);
        Place(bar.Rect, new Vector2(0, 1), new Vector2(30, -470));
        var fill = Ui.CreatePanel(bar.GameObject, "Fill", Vector2.Zero, Accent);
        fill.Rect.Stretch(inset: 4);
        fill.Type = ImageType.Filled;
        // A fixed amount: nothing in this class moves the bar afterwards.
        fill.FillAmount = 0.8f;

        BuildItemGrid(root, bomb, star);
        BuildSentences(root);
        return canvas;
    }

    /// <summary>Moves a button's icon down a little while the button shows its pressed state.</summary>
    static void AddIconNudge(this Button button, UiRect icon) =>
        button.GameObject.AddComponent<PressNudge>(n => { n.Target = icon; n.Button = button; });

    /// <summary>
    /// Builds a track holding a slide area, which in turn holds the fill and the handle. The area
    /// stretches over the track, so both parts are placed relative to the track's full size. The
    /// Slider sits on the track and is handed its parts by reference, so their names do not matter
    /// to this method.
    /// </summary>
    static Slider BuildSlider(GameObject parent, Vector2 topLeft)
    {
        var track = Ui.CreatePanel(parent, "VolumeSlider", new Vector2(360, 20), Ink);
        Place(track.Rect, new Vector2(0, 1), topLeft);
        var area = Ui.CreateRect(track.GameObject, "Slide Area", Vector2.Zero);
        area.Stretch();
        var fill = Ui.CreatePanel(area.GameObject, "Fill", Vector2.Zero, Teal).Rect;
        fill.SizeDelta = Vector2.Zero;
        var handle = Ui.CreatePanel(area.GameObject, "Handle", Vector2.Zero, Light);
        handle.Rect.SizeDelta = new Vector2(34, 26);
        var slider = track.GameObject.AddComponent<Slider>(s =>
        {
            s.FillRect = fill;
            s.HandleRect = handle.Rect;
            s.TargetGraphic = handle;
        });
        return slider;
    }

    static void BuildItemGrid(GameObject root, Sprite bomb, Sprite star)
    {
        var view = Ui.CreatePanel(root, "ItemScroll", new Vector2(520, 560), PanelColour);
        Place(view.Rect, new Vector2(1, 1), new Vector2(-40, -40));
        var content = Ui.CreateRect(view.GameObject, "Content", Vector2.Zero);
        // The anchors span the view's top edge and the pivot is on top, so with a zero size delta
        // the content is as wide as the view and grows downwards as the grid sets its height.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        content.GameObject.AddComponent<GridLayout>(g =>
        {
            // Three columns fill the view exactly: 3 × 150 plus 2 × 15 plus 2 × 20 is 520. Twelve
            // items then make four rows, 4 × 150 plus 3 × 15 plus 40, or 685, which is taller than
            // the view's 560 and so gives it something to scroll. Changing a size here or on the
            // view can change the column count.
            g.CellSize = new Vector2(150, 150);
            g.Spacing = new Vector2(15, 15);
            g.Padding = Padding.All(20);
            g.ChildAlignment = Alignment.UpperCenter;
            g.Fit = LayoutFit.Height;
        });
        for (var i = 0; i < 12; i++)
        {
            var item = Ui.CreateButton(content.GameObject, "Item" + i, Vector2.One, Light.WithAlpha(0.9f));
            var picture = Ui.CreatePanel(item.GameObject, "Icon", Vector2.Zero, Color.White);
            picture.Sprite = i % 2 == 0 ? bomb : star;
            picture.SetNativeSize();
            picture.Rect.AnchoredPosition = new Vector2(0, 12);
            // Even items are bombs and odd ones stars. Halving the index numbers each kind
            // separately from 1: items 4 and 5 are "Bomb 3" and "Star 3".
            var name = Ui.CreateLabel(item.GameObject, "Name", i % 2 == 0 ? $"Bomb {i / 2 + 1}" : $"Star {i / 2 + 1}", 24, new Vector2(140, 30));
            name.Rect.AnchorMin = name.Rect.AnchorMax = new Vector2(0.5f, 0);
            name.Rect.AnchoredPosition = new Vector2(0, 22);
            name.Alignment = Alignment.MiddleCenter;
            name.Color = Ink;
        }
        view.GameObject.AddComponent<ScrollView>(s => s.Content = content);
    }

    static void BuildSentences(GameObject root)
    {
        // With the anchors stretched across the canvas below, the -80 is a difference from its
        // width and leaves 40 free on each side. The zero height is filled in by the layout.
        var box = Ui.CreatePanel(root, "Languages", new Vector2(-80, 0), Ink.WithAlpha(0.8f));
        box.Rect.AnchorMin = Vector2.Zero;
        box.Rect.AnchorMax = new Vector2(1, 0);
        box.Rect.Pivot = new Vector2(0.5f, 0);
        box.Rect.AnchoredPosition = new Vector2(0, 40);
        // The height follows the lines: six of 42 with five gaps of 2 take 262, plus the padding.
        // As the pivot is at the bottom, an added sentence makes the box grow upwards.
        box.GameObject.AddComponent<VerticalLayout>(l =>
        {
            l.Padding = new Padding(30, 30, 16, 16);
            l.Spacing = 2;
            l.StretchChildren = true;
            l.Fit = LayoutFit.Height;
        });
        foreach (var (language, text) in Sentences)
        {
            // The width is zero because StretchChildren makes each line as wide as the box allows.
            // The language name also serves as the object's name.
            var line = Ui.CreateLabel(box.GameObject, language, $"<color=#ffcd75>{language}</color>  {text}", 32, new Vector2(0, 42));
            line.Color = Light;
            line.Alignment = Alignment.MiddleLeft;
            // Keeps a sentence on its one line when it is wider than the box, since the line's
            // height has room for no second one.
            line.HorizontalOverflow = HorizontalOverflow.Overflow;
        }
    }

    /// <summary>Puts a rectangle's pivot and anchors on one corner of its parent, offset by <paramref name="offset"/>.</summary>
    static void Place(UiRect rect, Vector2 corner, Vector2 offset)
    {
        // With anchors and pivot on the same corner, the offset is the gap between the parent's
        // corner and the rectangle's own, whatever its size. It must point inwards: negative x
        // from the right, negative y from the top.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = corner;
        rect.AnchoredPosition = offset;
    }

    static Sprite Icon(string art, string name) => Sprite.Create(PixelArt.Parse(art, name), 16f, name);
}
