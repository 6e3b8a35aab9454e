namespace LimbToss.Game.Content.Maps;

internal static class SpaceMap
{
    public static void Paint(MapPainter p) { }
}
