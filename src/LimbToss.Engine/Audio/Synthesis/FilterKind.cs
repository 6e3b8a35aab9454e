/*
 * None is zero, so a default Filter leaves samples untouched.
 */
namespace LimbToss.Engine.Synthesis;

public enum FilterKind
{
    None,
    LowPass,
    HighPass,
    BandPass,
}
