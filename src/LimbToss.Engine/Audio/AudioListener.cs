namespace LimbToss.Engine;

/// <summary>The point positional sounds are heard from; put one on the camera. The most recently enabled listener wins.</summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnable() => AudioSystem.AddListener(this);
    protected internal override void OnDisable() => AudioSystem.RemoveListener(this);
}
