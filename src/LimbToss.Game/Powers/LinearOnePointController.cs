using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Powers;

/// <summary>The one-shot cut: a straight band of <see cref="cutSize"/> × the visuals' scale along a segment, through every sliceable on the slice layer.</summary>
public sealed class LinearOnePointController
{
    /// <summary>The last cut's segment.</summary>
    public (Vector2 Start, Vector2 End) linearPair;

    /// <summary>Width of the cut, world units before the visuals' scale.</summary>
    public float cutSize = 0.5f;

    Slicer2DHandle? handle;

    /// <summary>Ties the controller to the handle whose layer, visuals and result listeners it uses.</summary>
    public void SetUp(Slicer2DHandle owner) => handle = owner;

    /// <summary>Cuts once from <paramref name="startPoint"/> to <paramref name="endPoint"/>.</summary>
    public SliceResult Slicee(Vector2 startPoint, Vector2 endPoint)
    {
        linearPair = (startPoint, endPoint);
        var scale = handle?.visuals.Scale ?? 1f;
        var result = Slicer.Cut(startPoint, endPoint, cutSize * scale, handle?.sliceLayer ?? LayerMask.All);
        handle?.ReportResult(result);
        return result;
    }
}
