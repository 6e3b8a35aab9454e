using LimbToss.Engine;
using LimbToss.Engine.UI;

namespace LimbToss.Game.Audio;

/// <summary>Plays a click once on the sound manager's normal channel when the pointer goes down on this control; release does nothing.</summary>
public sealed class SoundButton : Component
{
    public AudioClip? _audio;

    protected override void OnUpdate()
    {
        if (!Input.PointerPressed) return;
        var target = EventSystem.PointerTarget;
        if (target is not null && target.Transform.IsChildOf(Transform)) SoundManager.Instance.PlayInterface(_audio);
    }
}
