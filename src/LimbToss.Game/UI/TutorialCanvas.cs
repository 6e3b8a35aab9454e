/*
 * Drives two hint channels that work apart from each other: a text line that clears itself on a
 * timer, and a pointer group with its own typed label. Most pointer hints choose an anchor, a
 * mirroring, a backdrop scale and a text, then hand them to Point, which builds the animation.
 * Phase reports arrive through a delegate set in OnCreate and are dropped once OnStart has set the
 * completed flag. Some state carries over between calls: the side the hand label was last mirrored
 * to, the side of the drop anchor, and the pending clear of the text line.
 */
using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;
using LimbToss.Game.Persistence;
using LimbToss.Game.Spawning;
using LimbToss.Game.Util;

namespace LimbToss.Game.UI;

/// <summary>
/// The hint overlay: a hint line and an animated pointing hand. It starts completed, and while completed
/// every phase report is ignored, so in play it stays hidden; the hint and pointer operations stay
/// available to scene controls.
/// </summary>
public sealed class TutorialCanvas : MonoSingleton<TutorialCanvas>
{
    // Spawning and characters report their phases through a link, so they need no interface to run.
    protected override void OnCreate()
    {
        base.OnCreate();
        // The base call can leave this instance destroyed; such an instance must not put its
        // method into the link.
        if (IsDestroyed) return;
        LimbToss.Game.Spawning.SpawningLinks.CheckingTutoralPhase = CheckingTutoralPhase;
    }

    public const string Tutorial = "tut_complete";
    public const string TutorialSpawnWeapon = "tut_weapon_select";
    /// <summary>
    /// Key of the saved flag that keeps the aiming hint from being shown a second time.
    /// </summary>
    public const string TutorialUseWeapon = "tut_weapon_use";
    public const string TutorialTool = "tut_tool";
    public const string TutorialPower = "tut_power";

    public Transform? selectionPosition, dropPosition, resetPosition, toolPosition, powerPosition;

    /// <summary>The pointer group, with children "BG", "Hand" and "EndPosition".</summary>
    public GameObject? handTutorial;

    public Label? handText;
    public Label? tutorialText;
    /// <summary>
    /// The latest timed clear of the hint line, kept so that a newer hint can cancel it.
    /// </summary>
    [NoClone] public Routine? tutorialAutoHide;

    /// <summary>The tutorial is complete; nothing sets it back.</summary>
    [NoClone] public bool IsTutorial;

    protected override void OnStart()
    {
        IsTutorial = true;
        StaticVariable.Hide(handTutorial);
    }

    /// <summary>A gameplay phase report; ignored while the tutorial is complete.</summary>
    public void CheckingTutoralPhase(string info)
    {
        if (IsTutorial) return;
        // Reports other than "selection_item" are ignored, and the saved flag lets that one
        // through once.
        if (info != "selection_item" || PlayerPrefsOverride.GetBool(TutorialUseWeapon)) return;
        PlayerPrefsOverride.SetBool(TutorialUseWeapon, true);
        ShowTutorial("Use your second finger to determine where you want to shoot.");
    }

    /// <summary>Types a hint line in over 0.4 s and clears it 3 s later.</summary>
    public void ShowTutorial(string text)
    {
        // Without this stop, the timer of an earlier hint would blank the new one early.
        if (tutorialAutoHide is not null) CoroutineHandler.StopStaticCoroutine(tutorialAutoHide);
        tutorialAutoHide = null;
        if (tutorialText is null) return;
        tutorialText.Text = "";
        Tweens.Kill(tutorialText);
        var label = tutorialText;
        Tweens.Type(label, t => label.Text = t, text, 0.4f);
        // The timer starts together with the typing, so the full line stands for about 2.6 of the
        // 3 seconds.
        tutorialAutoHide = CoroutineUtils.PlayCoroutine(() => label.Text = "", 3f);
    }

    public void CheckingCompleteTutorial() => IsTutorial = true;

    public void ShowIngameTutorial() { }

    public void ShowDropItemTutorial() => Point(Anchor(dropPosition), Mirror.None, 1f, "Tap to drop the object.");

    public void ShowSelectionWeapon()
    {
        var list = SpawnSystem.Instance.lstObject;
        // Searches from the end of the list, so the gun with the highest index is chosen; with no
        // gun the pointer is left as it was.
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (!TutorialTargets.IsGun(list[i])) continue;
            Point(TutorialTargets.ScreenPoint(list[i]), Mirror.None, 1f, "Hold the item and then click in front to adjust the aim.");
            return;
        }
    }

    public void ShowFireTutorial()
    {
        if (dropPosition is not null)
        {
            var p = dropPosition.Position;
            // The flip is written to the anchor itself and stays: x = 3 becomes -3, and 3 again on
            // the next call. The drop and power hints use the same anchor.
            dropPosition.Position = new Vector3(-p.X, p.Y, p.Z);
        }
        var size = (handText?.FontSize ?? 0f) * 2f;
        Point(Anchor(dropPosition), Mirror.None, 1f, string.Format("<size={0}>Tap or hold to the screen to shoot.</size>", size));
    }

    public void ShowResetGameScreen() => Point(Anchor(resetPosition), Mirror.None, 0.8f, "Click on the refresh button to restart the level.");

    public void ShowToolGameScreen() =>
        Point(Anchor(toolPosition), Mirror.Right, new Vector3(0.65f, 0.5f, 1f), "Click here to select tools.");

    public void ShowToolTutorial()
    {
        StopHandText();
        // Mirrors here and passes Mirror.None to Point below, since a second mirroring would
        // negate x again and undo this one.
        MirrorLabel(Mirror.Left);
        var target = TutorialTargets.FirstPeopleOrAny(SpawnSystem.Instance.lstObject);
        if (target is null)
        {
            StaticVariable.Hide(handTutorial);
            ShowTutorial("Object not available.");
            return;
        }
        Point(TutorialTargets.ScreenPoint(target), Mirror.None, 1.2f, "Create links by selecting wire and pointing at items.");
    }

    public void ShowPowerGameScreen() =>
        Point(Anchor(powerPosition), Mirror.Right, new Vector3(0.65f, 0.5f, 1f), "Click here to select powers.");

    public void ShowPowerTutorial() => Point(Anchor(dropPosition), Mirror.Left, 1f, "Click on map to use.");

    enum Mirror { None, Left, Right }

    /// <summary>
    /// A missing anchor gives null, on which Point clears the label and stops.
    /// </summary>
    static Vector3? Anchor(Transform? anchor) => anchor?.Position;

    void Point(Vector3? anchor, Mirror mirror, float bgScale, string hint) => Point(anchor, mirror, new Vector3(bgScale), hint);

    void Point(Vector3? anchor, Mirror mirror, Vector3 bgScale, string hint)
    {
        StopHandText();
        if (anchor is not { } at || handTutorial is null) return;
        // The group moves before the sequence is built, because EndPosition's world position is
        // read at that moment and has to belong to the new anchor.
        handTutorial.Transform.Position = at;
        var hand = handTutorial.FindChildByParent("Hand");
        var bg = handTutorial.FindChildByParent("BG");
        var end = handTutorial.FindChildByParent("EndPosition");
        if (hand is not null)
        {
            Tweens.Kill(hand.Transform);
            hand.GetComponent<HandPulse>()?.Stop();
            hand.Transform.Position = Vector3.Zero;
        }
        MirrorLabel(mirror);
        StaticVariable.Show(bg);
        // The backdrop starts at scale 10 and shrinks to bgScale, closing in on the target.
        if (bg is not null) bg.Transform.LocalScale = new Vector3(10f);
        handTutorial.SetActive(true);
        var sequence = Tweens.Sequence(handTutorial.Transform);
        if (bg is not null) sequence.Append(Tweens.Scale(bg.Transform, bgScale, 0.3f));
        sequence.AppendCallback(() => StaticVariable.Show(hand));
        if (hand is not null && end is not null) sequence.Append(Tweens.Move(hand.Transform, end.Transform.Position, 0.7f));
        // Runs after the appended steps: with all three children present, the typing starts 0.3 +
        // 0.7 = 1 s into the sequence and ends at about 1.4 s.
        sequence.AppendCallback(() =>
        {
            hand?.GetComponent<HandPulse>()?.Play();
            if (handText is { } label) Tweens.Type(label, t => label.Text = t, hint, 0.4f);
        });
    }

    void StopHandText()
    {
        if (handText is null) return;
        // Ends typing still in progress, which would otherwise write over the cleared text.
        Tweens.Kill(handText);
        handText.Text = "";
    }

    void MirrorLabel(Mirror mirror)
    {
        if (mirror == Mirror.None || handText is null) return;
        var rect = handText.Rect;
        // Left and Right both negate the current x and differ only in alignment, so the side
        // depends on earlier calls: 50 goes to -50, then back to 50. Mirror.None keeps the
        // position and alignment of the last mirrored hint.
        rect.AnchoredPosition = new Vector2(-rect.AnchoredPosition.X, rect.AnchoredPosition.Y);
        handText.Alignment = mirror == Mirror.Left ? Alignment.MiddleLeft : Alignment.MiddleRight;
    }
}
