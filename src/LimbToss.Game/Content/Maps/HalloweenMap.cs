namespace LimbToss.Game.Content.Maps;

internal static class HalloweenMap
{
    public static void Paint(MapPainter p) { }
}
