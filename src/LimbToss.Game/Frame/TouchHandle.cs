using LimbToss.Engine;

namespace LimbToss.Game;

/// <summary>Queries on the first touch; each is false when no finger is down.</summary>
public sealed class TouchHandle : MonoSingleton<TouchHandle>
{
    public bool IsTouchBegan() => Input.TouchCount > 0 && Input.GetTouch(0).Phase == TouchPhase.Began;

    public bool IsTouchMoved() => Input.TouchCount > 0 && Input.GetTouch(0).Phase is TouchPhase.Moved or TouchPhase.Stationary;

    public bool IsTouchEnded() => Input.TouchCount > 0 && Input.GetTouch(0).Phase == TouchPhase.Ended;
}
