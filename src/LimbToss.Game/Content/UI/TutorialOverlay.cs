/*
 * Builds the canvas the tutorial points and writes on, and wires it into the TutorialCanvas passed
 * in. Build makes the hint and the hand group, then stores them in that object's fields together
 * with five marker transforms from Anchor. Showing, moving and filling in these parts is left to
 * the holder of those fields; both texts start empty.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Content.Art;
using LimbToss.Game.UI;

namespace LimbToss.Game.Content.UI;

/// <summary>The tutorial's canvas: the hint line, the pointing hand group and its anchors.</summary>
public static class TutorialOverlay
{
    public static GameObject Build(TutorialCanvas tutorial)
    {
        var canvas = Ui.CreateCanvas("TutorialUICanvas", 30);
        var root = canvas.GameObject;
        root.AddComponent<UICanvas>();
        // The overlay must not swallow touches meant for what lies under it.
        root.AddComponent<FadeGroup>(g => g.BlocksPointer = false);
        var hint = UiKit.Text(root, "Hint", "", 40f, new Vector2(1400f, 80f), Palette.Cream, translate: false);
        hint.RichText = true;
        UiKit.Place(hint.Rect, new Vector2(0.5f, 0f), new Vector2(0f, 330f));
        hint.RaycastTarget = false;

        var hand = Ui.CreateRect(root, "HandTutorial", new Vector2(10f));
        var bg = Ui.CreatePanel(hand.GameObject, "BG", new Vector2(180f), Palette.Yellow.WithAlpha(0.25f));
        bg.RaycastTarget = false;
        var picture = UiKit.Picture(hand.GameObject, "Hand", "ui_Hand", new Vector2(120f));
        // The pulse sits on the picture alone, so the glow, end point and text beside it are not
        // its targets.
        picture.GameObject.AddComponent<HandPulse>();
        var end = Ui.CreateRect(hand.GameObject, "EndPosition", new Vector2(10f));
        end.AnchoredPosition = new Vector2(40f, -60f);
        var label = UiKit.Text(hand.GameObject, "HandText", "", 34f, new Vector2(600f, 60f), Palette.White, translate: false);
        label.RichText = true;
        // Measured from its middle, the 600 wide label starts 360 − 300 = 60 right of the hand's
        // centre.
        label.Rect.AnchoredPosition = new Vector2(360f, 0f);
        label.Alignment = Alignment.MiddleLeft;

        tutorial.handTutorial = hand.GameObject;
        tutorial.handText = label;
        tutorial.tutorialText = hint;
        tutorial.dropPosition = Anchor(root, "DropPosition", new Vector2(0.5f, 0.5f), Vector2.Zero);
        // Markers tied to the top left corner keep their distance from it whatever the canvas
        // size; this one stays 325 right and 75 down.
        tutorial.selectionPosition = Anchor(root, "SelectionPosition", new Vector2(0f, 1f), new Vector2(325f, -75f));
        tutorial.resetPosition = Anchor(root, "ResetPosition", new Vector2(0f, 1f), new Vector2(825f, -200f));
        tutorial.toolPosition = Anchor(root, "ToolPosition", new Vector2(0f, 1f), new Vector2(200f, -200f));
        tutorial.powerPosition = Anchor(root, "PowerPosition", new Vector2(0f, 1f), new Vector2(75f, -200f));
        return root;
    }

    static Transform Anchor(GameObject root, string name, Vector2 anchor, Vector2 position) =>
        UiKit.Place(Ui.CreateRect(root, name, new Vector2(10f)), anchor, position).Transform;
}
