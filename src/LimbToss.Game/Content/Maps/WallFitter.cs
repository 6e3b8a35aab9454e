using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Content.Maps;

/// <summary>
/// Keeps the side walls of every map and the two side markers of the play area at the game view's edges as
/// the window's shape changes, so that the play area is what the player sees.
/// </summary>
public sealed class WallFitter : Component
{
    /// <summary>The right and left markers (the block manager's <c>blockX</c>).</summary>
    public Transform? rightMarker, leftMarker;

    /// <summary>Every map's left and right walls.</summary>
    public Transform[] leftWalls = [], rightWalls = [];

    [NoClone] int fittedWidth, fittedHeight;

    protected override void OnStart() => Fit();

    protected override void OnUpdate()
    {
        if (Screen.Width != fittedWidth || Screen.Height != fittedHeight) Fit();
    }

    void Fit()
    {
        fittedWidth = Screen.Width;
        fittedHeight = Screen.Height;
        var x = PlayArea.WallX(fittedWidth, fittedHeight);
        SetX(rightMarker, x);
        SetX(leftMarker, -x);
        var centre = x + PlayArea.WallThickness / 2f;
        foreach (var wall in leftWalls) SetX(wall, -centre);
        foreach (var wall in rightWalls) SetX(wall, centre);
    }

    static void SetX(Transform? t, float x)
    {
        if (t is null) return;
        var p = t.Position;
        t.Position = new Vector3(x, p.Y, p.Z);
    }
}
