/*
 * Holds no state or behaviour; typeof on the empty class can identify this assembly.
 */
namespace LimbToss.Platform;

internal static class AssemblyMarker;
