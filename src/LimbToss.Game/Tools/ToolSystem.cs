using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Spawning;
using LimbToss.Game.UI;

namespace LimbToss.Game.Tools;

/// <summary>
/// The link tools' two-touch flow, in tool mode with a tool chosen: the finger goes down on a body, a link of
/// the chosen tool is taken from the template pools with its anchored end there, the free end follows the
/// finger, and where the finger lifts the link is made (riding on a machine if one is under it). Each link
/// uses up the choice of tool.
/// </summary>
public sealed class ToolSystem : MonoSingleton<ToolSystem>
{
    /// <summary>The name of the anchor made on the touched body.</summary>
    public const string AnchorName = "tool";

    /// <summary>The tool chosen in the tool panel; None when no tool is chosen. The panel writes it directly.</summary>
    public ToolType ToolSelect = ToolType.None;

    /// <summary>Tags of objects on which a link cannot start (set in the scene).</summary>
    public string[] IngoreTags = [];

    /// <summary>The link templates, one per tool (set in the scene).</summary>
    public ToolCore[] prefabs = [];

    /// <summary>A link is being placed: the finger is down, not yet lifted.</summary>
    [NoClone] public bool isConnected;

    /// <summary>The anchor made on the touched body.</summary>
    [NoClone] public Transform? connectPoint;

    /// <summary>The touched body.</summary>
    [NoClone] public Rigidbody? rigiPoint;

    /// <summary>The link being placed, and its component.</summary>
    [NoClone] public GameObject? toolObject;
    [NoClone] public ToolCore? toolCore;

    [NoClone] Action<TouchHit>? beganHandler;
    [NoClone] Action<Vector2>? dragHandler, endedHandler;
    [NoClone] ToolType warnedMissing = ToolType.None;

    // The touch router asks through its link whether a tool is chosen; a removal tap reaches links through the spawn system's.
    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed) return;
        FrameLinks.IsToolSelected = () => ToolSelect != ToolType.None;
        SpawningLinks.RemoveTool = static root => root.GetComponent<ToolCore>()?.RemoveObject();
    }

    protected override void OnEnable()
    {
        beganHandler ??= OnTouchBegan;
        dragHandler ??= OnTouchDrag;
        endedHandler ??= OnTouchEnded;
        GameEvent.OnTouchBegan += beganHandler;
        GameEvent.OnTouchDrag += dragHandler;
        GameEvent.OnTouchEnded += endedHandler;
    }

    protected override void OnDisable()
    {
        GameEvent.OnTouchBegan -= beganHandler;
        GameEvent.OnTouchDrag -= dragHandler;
        GameEvent.OnTouchEnded -= endedHandler;
    }

    public void SelectTool(ToolType toolType) => ToolSelect = toolType;

    public bool IsIngoreTag(string? tag) => Array.IndexOf(IngoreTags, tag) >= 0;

    /// <summary>The template of <see cref="ToolSelect"/>, or null.</summary>
    public ToolCore? GetPrefab()
    {
        foreach (var prefab in prefabs)
            if (prefab is not null && prefab.toolType == ToolSelect) return prefab;
        return null;
    }

    /// <summary>
    /// A touch in tool mode on a body that may be linked: a new link, anchored where the finger landed. The
    /// anchor sits on the touched object, but the link joins the body that owns it, so a link started on a
    /// child collider (a gun's handle) holds the gun; a collider with no body under it takes no link.
    /// </summary>
    public void OnTouchBegan(TouchHit hit)
    {
        if (GameManager.Instance.State != Gameplay.Tool || ToolSelect == ToolType.None) return;
        if (hit.Collider is not { } touched || IsIngoreTag(touched.Tag) || touched.AttachedRigidbody is not { } body) return;
        if (GetPrefab() is not { } template)
        {
            if (warnedMissing != ToolSelect) Log.Warning($"No link template for the tool {ToolSelect}: nothing is placed.");
            warnedMissing = ToolSelect;
            return;
        }
        var link = PoolByID.Instance.GetPrefab(template.GameObject, false);
        if (link?.GetComponent<ToolCore>() is not { } core) return;
        toolObject = link;
        toolCore = core;
        isConnected = true;
        rigiPoint = body;
        connectPoint = ToolCore.MakeAnchor(hit.GameObject, AnchorName, hit.Point);
        core.SetupEPoint(connectPoint);
        core.InitializeObject();
        core.MoveFreeEnd(hit.Point);
        // The free end starts inside the touched body: solid while it follows the finger, it would shove that body away.
        if (core.collider is not null) core.collider.Enabled = false;
        link.SetActive(true);
        if (TutorialCanvas.HasInstance) TutorialCanvas.Instance.CheckingTutoralPhase("use_tool");
    }

    public void OnTouchDrag(Vector2 touchPosition)
    {
        if (!isConnected || toolCore is null || Camera.Main is not { } camera) return;
        toolCore.MoveFreeEnd(camera.ScreenToWorldPoint(new Vector3(touchPosition, 0f)).XY());
    }

    /// <summary>The finger lifted: the link is made where it lifted, riding on a machine if one is under it; the tool choice is used up.</summary>
    public void OnTouchEnded(Vector2 touchPosition)
    {
        if (!isConnected) return;
        isConnected = false;
        // The body may have gone while the finger was down, and the link with it.
        if (toolCore is { } core && toolObject is { ActiveSelf: true } && rigiPoint is { IsDestroyed: false } body && connectPoint is { } anchor)
        {
            if (!core.RideOnMachine(touchPosition) && core.collider is not null) core.collider.Enabled = true;
            core.SetupJoint(body, body.Transform.InverseTransformPoint(anchor.Position).XY());
            ToolLinks.Placed?.Invoke(core);
        }
        toolObject = null;
        toolCore = null;
        connectPoint = null;
        rigiPoint = null;
        ToolSelect = ToolType.None;
        if (CanvasManager.HasInstance) CanvasManager.Instance.DisbaleToolSelect("None");
    }
}
