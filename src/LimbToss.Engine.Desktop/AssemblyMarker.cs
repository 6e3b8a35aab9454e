/*
 * Declares an internal static type with no members of its own.
 */
namespace LimbToss.Engine.Desktop;

internal static class AssemblyMarker;
