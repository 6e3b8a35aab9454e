/*
 * Holds one empty static class, with no members or state.
 */
namespace LimbToss.Game;

public static class AssemblyMarker;
