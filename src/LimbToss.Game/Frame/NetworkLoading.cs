namespace LimbToss.Game;

/// <summary>Network readiness; nothing depends on it.</summary>
public enum NetworkLoading
{
    Loading = 0,
    Ready = 1,
}
