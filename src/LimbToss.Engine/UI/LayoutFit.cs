namespace LimbToss.Engine.UI;

/// <summary>Which sides of its own rectangle a layout group sizes to fit its children.</summary>
[Flags]
public enum LayoutFit { None = 0, Width = 1, Height = 2, Both = Width | Height }
