using LimbToss.Engine;

namespace LimbToss.Demo;

/// <summary>Slides its object sideways and wraps it round between two x positions (clouds).</summary>
public sealed class Drift : Component
{
    public float Speed = 0.2f;
    public float MinX = -12f;
    public float MaxX = 12f;

    protected override void OnUpdate()
    {
        var p = Transform.Position;
        p.X += Speed * Time.DeltaTime;
        if (p.X > MaxX) p.X = MinX;
        Transform.Position = p;
    }
}
