namespace LimbToss.Game.Content.Maps;

/// <summary>
/// The shape every map shares, in world units. The view is centred on the origin; the ground's top is
/// <see cref="GroundTop"/> and the ceiling's underside the game view's top edge; the side walls stand at the
/// game view's edges for the window's aspect, so the play area is what the player sees.
/// </summary>
public static class PlayArea
{
    /// <summary>Top of the ground, where things rest.</summary>
    public const float GroundTop = -3.5f;

    /// <summary>Underside of the ceiling: the top edge of the game view.</summary>
    public const float CeilingBottom = CameraHandle.GameSize;

    /// <summary>How far the ground goes down: deep enough that anything dropped into it is pushed out upwards.</summary>
    public const float GroundDepth = 10f;

    /// <summary>Thickness of walls and ceiling.</summary>
    public const float WallThickness = 2f;

    /// <summary>Half the width the scenery covers: more than the game view at 21:9 plus a shake.</summary>
    public const float ArtHalfWidth = 16f;

    /// <summary>Widest aspect the walls follow; beyond it the play area stops growing and scenery fills the rest.</summary>
    public const float MaxAspect = 21f / 9f;

    /// <summary>Narrowest aspect the walls follow (a square window still leaves room to play).</summary>
    public const float MinAspect = 1f;

    /// <summary>Where the side walls' inner faces stand for a window of <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public static float WallX(int width, int height)
    {
        var aspect = height > 0 ? width / (float)height : 16f / 9f;
        return Math.Clamp(aspect, MinAspect, MaxAspect) * CameraHandle.GameSize;
    }
}
