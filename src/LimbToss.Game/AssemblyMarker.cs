namespace LimbToss.Game;

internal static class AssemblyMarker;
