using System.Numerics;
using LimbToss.Game.Content.Characters;

namespace LimbToss.Bench.Physics;

/// <summary>Where both benchmark worlds drop their figures: a grid above the floor between two walls, rows a figure apart.</summary>
public static class RagdollPile
{
    public const float WallX = 6f;

    /// <summary>Torso centre of figure <paramref name="index"/> at the start.</summary>
    public static Vector2 Origin(int index)
    {
        const int columns = 7;
        var column = index % columns;
        var row = index / columns;
        return new Vector2(-4.2f + column * 1.4f + (row % 2) * 0.3f, 3f + row * (BodyLayout.FeetBelowTorso + 1.2f));
    }

    /// <summary>Height of the walls: above the highest figure of a hundred.</summary>
    public const float WallHeight = 60f;
}
