using LimbToss.Engine;

namespace LimbToss.Game.UI;

/// <summary>Marks an object as one of the interface's canvases; carries nothing.</summary>
public sealed class UICanvas : Component;
