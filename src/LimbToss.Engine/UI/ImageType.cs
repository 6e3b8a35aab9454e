namespace LimbToss.Engine.UI;

/// <summary>Whether an image shows whole or only the part its fill amount uncovers.</summary>
public enum ImageType { Simple, Filled }
