namespace LimbToss.Game.Content.Maps;

internal static class ArcadeMap
{
    public static void Paint(MapPainter p) { }
}
