namespace LimbToss.Game;

/// <summary>State of any item; <see cref="Broken"/> items are skipped by searches and by pause-state moving.</summary>
public enum UtilityState
{
    Normal = 0,
    Broken = 1,
}
