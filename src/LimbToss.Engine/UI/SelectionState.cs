namespace LimbToss.Engine.UI;

/// <summary>What a control shows: disabled wins over pressed, pressed over highlighted (pointer over it), highlighted over selected.</summary>
public enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }
