namespace LimbToss.Game.Content.Maps;

internal static class DefaultMap
{
    public static void Paint(MapPainter p) { }
}
