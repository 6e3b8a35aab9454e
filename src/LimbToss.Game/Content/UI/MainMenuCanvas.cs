/*
 * Builds the main menu's object tree in code and wires its buttons to the canvas manager.
 * Decoration goes straight onto the canvas, while titles, map buttons and actions go into the safe
 * area, where InterfaceScene later finds "Play" and the last "Map_" button by name to place the ad
 * card. The map buttons are also stored in the manager, in the order of Maps, and each keeps its
 * selection frame as child 0.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content.Art;
using LimbToss.Game.UI;

namespace LimbToss.Game.Content.UI;

/// <summary>The main menu: title, the five maps with their pictures, play, continue (with a scene in the autosave slot), settings and rating.</summary>
public static class MainMenuCanvas
{
    /// <summary>Map names in button order, with the label each button shows.</summary>
    public static readonly (string Map, string Label)[] Maps =
    [
        ("Default", "Meadow"), ("Autumn", "Autumn"), ("Game", "Arcade"), ("Space", "Space"), ("Halloween", "Halloween"),
    ];

    /// <summary>Builds the canvas "MainUICanvas" and fills the manager's map buttons.</summary>
    public static GameObject Build(CanvasManager manager)
    {
        var canvas = Ui.CreateCanvas("MainUICanvas", 10);
        var root = canvas.GameObject;
        root.AddComponent<FadeGroup>();
        root.AddComponent<UICanvas>();

        // The veil covers the whole canvas, so it must not take pointer hits.
        var veil = Ui.CreatePanel(root, "Veil", Vector2.Zero, Palette.Ink.WithAlpha(0.35f));
        veil.Rect.Stretch();
        veil.RaycastTarget = false;
        var area = UiKit.SafeArea(root);

        var title = Ui.CreatePanel(area, "Title", Vector2.Zero, Color.White);
        title.RaycastTarget = false;
        UiKit.Fit(title, ArtLibrary.Sprite("loading/Title"), new Vector2(1000f, 220f));
        UiKit.Place(title.Rect, new Vector2(0.5f, 1f), new Vector2(0f, -70f));
        title.GameObject.AddComponent<DWAnimation>(a => a.dWAnimtionTypes = [DWAnimation.DWAnimtionType.Scale, DWAnimation.DWAnimtionType.LoopScale]);
        var subtitle = UiKit.Text(area, "Subtitle", "Ragdoll physics sandbox", 40f, new Vector2(1000f, 60f), Palette.Cream);
        UiKit.Place(subtitle.Rect, new Vector2(0.5f, 1f), new Vector2(0f, -320f));

        var choose = UiKit.Text(area, "ChooseMap", "Choose a map", 44f, new Vector2(900f, 64f), Palette.White);
        UiKit.Place(choose.Rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 80f));

        var buttons = new GameObject[Maps.Length];
        for (var i = 0; i < Maps.Length; i++)
        {
            var (map, label) = Maps[i];
            // The middle index, 2, sits at x = 0, so the five buttons stand at -660, -330, 0, 330
            // and 660 with gaps of 30. Another map would put the row off centre unless the 2
            // changes too.
            buttons[i] = MapButton(area, manager, map, label, new Vector2((i - 2) * 330f, -110f));
        }
        // Child 0 is the selection frame that MapButton switched off, so the menu opens with the
        // first map marked.
        buttons[0].Transform.GetChild(0).GameObject.SetActive(true);
        manager.mapUIObjects = buttons;

        var play = UiKit.TextButton(area, "Play", "Play", new Vector2(420f, 130f), Palette.Green, manager.StartGame, 60f);
        UiKit.Place(play.Rect, new Vector2(0.5f, 0f), new Vector2(0f, 90f));
        play.GameObject.AddComponent<DWAnimation>(a => a.dWAnimtionTypes = [DWAnimation.DWAnimtionType.LoopScale]);
        // The component comes before its button because the button's action is a method on it; the
        // button is handed back below. It lives on the canvas root, so hiding the button leaves it
        // active.
        var resume = root.AddComponent<ContinueButton>();
        var next = UiKit.TextButton(area, "Continue", "Continue", new Vector2(380f, 130f), Palette.Blue, resume.Continue, 52f);
        // Continue spans -650 to -270 and Play -210 to 210, which leaves 60 between them.
        UiKit.Place(next.Rect, new Vector2(0.5f, 0f), new Vector2(-460f, 90f));
        resume.button = next.GameObject;

        var setting = UiKit.IconButton(area, "Setting", "btn_Setting", 120f, manager.Setting);
        UiKit.Place(setting.Rect, new Vector2(1f, 1f), new Vector2(-40f, -40f));
        // Both corner buttons are 120 wide and 140 apart, so 20 stays free between them.
        var rate = UiKit.IconButton(area, "Rate", "btn_Rate", 120f, manager.ShowRate);
        UiKit.Place(rate.Rect, new Vector2(1f, 1f), new Vector2(-180f, -40f));
        return root;
    }

    /// <summary>
    /// Makes one map button and returns its frame object. The name "Map_" + map and the selection
    /// frame at child 0 are both relied on by callers.
    /// </summary>
    static GameObject MapButton(GameObject parent, CanvasManager manager, string map, string label, Vector2 position)
    {
        var size = new Vector2(300f, 230f);
        var frame = UiKit.Frame(parent, "Map_" + map, size, UiKit.Face);
        var button = frame.GameObject.AddComponent<Button>(b =>
        {
            b.TargetGraphic = frame;
            b.Tints = UiKit.Tints;
        });
        UiKit.Place(frame.Rect, new Vector2(0.5f, 0.5f), position);
        // Child 0: the selection frame, drawn behind the button's face.
        var select = Ui.CreatePanel(frame.GameObject, "Select", size + new Vector2(20f), UiKit.Highlight);
        select.RaycastTarget = false;
        select.Transform.SetAsFirstSibling();
        select.GameObject.SetActive(false);
        // The picture ends 12 + 162 = 174 below the top, leaving 56 of the 230, which the name
        // fills with its height of 50 and offset of 6.
        var picture = UiKit.Picture(frame.GameObject, "Picture", "map_" + map, new Vector2(288f, 162f));
        UiKit.Place(picture.Rect, new Vector2(0.5f, 1f), new Vector2(0f, -12f));
        var text = UiKit.Text(frame.GameObject, "Name", label, 36f, new Vector2(280f, 50f), Palette.White);
        UiKit.Place(text.Rect, new Vector2(0.5f, 0f), new Vector2(0f, 6f));
        UiKit.Bind(button, () => manager.MapSelect(map));
        return frame.GameObject;
    }
}
