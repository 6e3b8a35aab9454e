using System.Numerics;
using LimbToss.Engine;

namespace LimbToss.Game.Powers;

/// <summary>
/// The bolt of a lightning strike: jagged forks from the object down and out to the edge of its reach, that
/// flash twice and die away within <see cref="FlashTime"/> of each hand-out. Each pair of lines (a wide glow
/// and a thin core) is one fork.
/// </summary>
public sealed class LightingBolt : Component
{
    /// <summary>Seconds from the first flash to the last glimmer.</summary>
    public const float FlashTime = 0.45f;

    /// <summary>Points along each fork.</summary>
    public const int Points = 9;

    /// <summary>How far the forks reach, world units.</summary>
    public float reach = 3f;

    /// <summary>The lines, glow then core for each fork; fork 0 drops straight down, the others spread sideways.</summary>
    public LineRenderer[] lines = [];

    // The shape of a bolt is for the eye only: it does not draw on the game's seeded randomness.
    static readonly Random Shapes = new();

    [NoClone] float age;
    [NoClone] bool second;
    [NoClone] Color[] colors = [];
    [NoClone] readonly Vector3[] path = new Vector3[Points];

    protected override void OnEnable()
    {
        if (colors.Length != lines.Length) colors = Array.ConvertAll(lines, l => l.StartColor);
        age = 0f;
        second = false;
        Shape();
        Show(1f);
    }

    protected override void OnUpdate()
    {
        age += Time.DeltaTime;
        if (!second && age >= 0.12f)
        {
            second = true;
            Shape();
        }
        // Bright, a dark blink, bright again, then a fade.
        var alpha = age < 0.08f ? 1f : age < 0.12f ? 0.25f : age < 0.2f ? 1f : Mathf.Clamp01(1f - (age - 0.2f) / (FlashTime - 0.2f));
        Show(alpha);
    }

    void Shape()
    {
        var origin = Transform.Position;
        for (var fork = 0; fork * 2 + 1 < lines.Length; fork++)
        {
            var side = fork == 0 ? Spread(0.3f) : (fork % 2 == 1 ? -1f : 1f) * (0.5f + Spread(0.3f));
            var end = origin + new Vector3(side * reach, -reach * (fork == 0 ? 1f : 0.7f), 0f);
            var jitter = reach * (fork == 0 ? 0.12f : 0.09f);
            for (var i = 0; i < Points; i++)
            {
                var t = i / (float)(Points - 1);
                var p = Vector3.Lerp(origin, end, t);
                if (i > 0 && i < Points - 1) p += new Vector3(Spread(jitter), Spread(jitter * 0.4f), 0f);
                path[i] = p;
            }
            for (var k = fork * 2; k <= fork * 2 + 1; k++)
            {
                lines[k].UseWorldSpace = true;
                lines[k].SetPositions(path);
            }
        }
    }

    void Show(float alpha)
    {
        for (var i = 0; i < lines.Length; i++) lines[i].Color = colors[i] with { A = colors[i].A * alpha };
    }

    static float Spread(float amount) => (float)(Shapes.NextDouble() * 2.0 - 1.0) * amount;
}
