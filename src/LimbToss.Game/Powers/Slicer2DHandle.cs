using System.Numerics;
using LimbToss.Engine;
using LimbToss.Engine.UI;

namespace LimbToss.Game.Powers;

/// <summary>
/// The scene's link to the slicer: which layers a cut reaches, the cut's visual settings, the listeners of
/// cut results, and the one-shot controller that the laser drives. A cut is skipped while the pointer, or
/// the first finger, is over the interface.
/// </summary>
public sealed class Slicer2DHandle : MonoSingleton<Slicer2DHandle>
{
    public enum SliceType
    {
        LinearCut = 0,
        Explode = 1,
        LinearOnePoint = 2,
    }

    /// <summary>The cut's drawing settings.</summary>
    public sealed class Visuals
    {
        /// <summary>Factor on the cut's width.</summary>
        public float Scale = 1f;

        public Color SlicerColor = Color.White;
    }

    /// <summary>The colours <see cref="SetSlicerColor"/> picks from.</summary>
    public static readonly Color[] slicerColors =
    [
        Color.White,
        new(1f, 0.2f, 0.2f, 1f),
        new(0.3f, 0.9f, 0.3f, 1f),
        new(0.25f, 0.65f, 0.96f, 1f),
        new(1f, 0.85f, 0.3f, 1f),
    ];

    /// <summary>Stored; the game's cuts are all one-point linear cuts.</summary>
    public SliceType sliceType = SliceType.LinearOnePoint;

    /// <summary>The layers a cut reaches (all by default).</summary>
    public int sliceLayer = LayerMask.All;

    [NoClone] public Visuals visuals = new();

    /// <summary>Who hears each cut's result.</summary>
    [NoClone] public List<Action<SliceResult>> eventHandler = new();

    [NoClone] public LinearOnePointController linearOnePointController = new();

    /// <summary>Cuts are skipped over the interface.</summary>
    public bool UIBlocking = true;

    protected override void OnStart() => linearOnePointController.SetUp(this);

    /// <summary>Cuts from <paramref name="sPoint"/> to <paramref name="ePoint"/> (world units) unless the interface is under the pointer.</summary>
    public void SlideOnePoint(Vector2 sPoint, Vector2 ePoint)
    {
        if (!BlockedByUI()) linearOnePointController.Slicee(sPoint, ePoint);
    }

    /// <summary>Whether the pointer, or the first finger, rests on the interface while blocking is on.</summary>
    public bool BlockedByUI()
    {
        if (!UIBlocking) return false;
        if (EventSystem.IsPointerOverUi) return true;
        return Input.TouchCount > 0 && EventSystem.HitTest(Input.GetTouch(0).Position) is not null;
    }

    public void AddResultEvent(Action<SliceResult> e) => eventHandler.Add(e);

    public void SetSliceType(SliceType type) => sliceType = type;

    /// <summary>0: every layer; n above 0: layer n − 1 alone.</summary>
    public void SetLayerType(int type) => sliceLayer = type <= 0 ? LayerMask.All : 1 << (type - 1);

    public void SetSlicerColor(int colorInt)
    {
        if (colorInt >= 0 && colorInt < slicerColors.Length) visuals.SlicerColor = slicerColors[colorInt];
    }

    internal void ReportResult(SliceResult result)
    {
        foreach (var e in eventHandler) e(result);
    }
}
