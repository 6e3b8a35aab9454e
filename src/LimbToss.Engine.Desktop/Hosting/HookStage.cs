namespace LimbToss.Engine.Desktop;

/// <summary>When a frame hook of the desktop host runs.</summary>
public enum HookStage
{
    /// <summary>After input is read, before the engine frame.</summary>
    BeforeFrame,
    /// <summary>After the engine frame, before drawing (audio streaming, and the like).</summary>
    AfterFrame,
    /// <summary>Once, after the engine run has stopped and before the window closes.</summary>
    Shutdown,
}
