namespace LimbToss.Game.Content.Maps;

internal static class AutumnMap
{
    public static void Paint(MapPainter p) { }
}
