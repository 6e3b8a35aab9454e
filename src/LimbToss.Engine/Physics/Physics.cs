namespace LimbToss.Engine;

/// <summary>The 2D physics world, its layers and its queries.</summary>
public static partial class Physics
{
    internal static void Reset()
    {
    }

    internal static void StepWorld(float dt)
    {
    }
}
