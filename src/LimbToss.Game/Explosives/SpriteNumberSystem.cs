using LimbToss.Engine;

namespace LimbToss.Game.Explosives;

/// <summary>The digit sprites of the game's countdowns: entry n of <see cref="number"/> pictures the digit n.</summary>
public sealed class SpriteNumberSystem : MonoSingleton<SpriteNumberSystem>
{
    /// <summary>The digits 0 to 9 (set in the scene).</summary>
    public Sprite[] number = [];

    /// <summary>The sprite of digit <paramref name="n"/>; the caller keeps n within the array.</summary>
    public Sprite GetSprite(int n) => number[n];
}
