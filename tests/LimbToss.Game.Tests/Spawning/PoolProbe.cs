using LimbToss.Engine;

namespace LimbToss.Game.Tests.Spawning;

/// <summary>Records what a pooled copy went through: enables, disables, and where it stood when enabled.</summary>
public sealed class PoolProbe : Component
{
    public int Enables, Disables;
    public Transform? ParentAtEnable;

    protected override void OnEnable()
    {
        Enables++;
        ParentAtEnable = Transform.Parent;
    }

    protected override void OnDisable() => Disables++;

    /// <summary>A template outside every scene carrying a probe.</summary>
    public static GameObject Template(string name)
    {
        var t = GameObject.CreateTemplate(name);
        t.AddComponent<PoolProbe>();
        return t;
    }
}
