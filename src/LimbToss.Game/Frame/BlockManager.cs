using System.Numerics;
using LimbToss.Engine;
using LimbToss.Game.Audio;
using LimbToss.Game.Util;

namespace LimbToss.Game;

/// <summary>
/// Owns the maps and the play area: shows the selected map, answers the play area's bounds (pulled in by
/// <see cref="offSet"/>), clamps positions into them and plays the wall sound at most once per
/// <see cref="SoundRest"/> seconds. Its first five children are the random positions.
/// </summary>
public sealed class BlockManager : MonoSingleton<BlockManager>
{
    /// <summary>Seconds of game time the wall sound rests after it played.</summary>
    public const float SoundRest = 0.5f;

    /// <summary>The root object of every map, each named as a <see cref="GameMap"/> value.</summary>
    public GameObject[] mapObjects = [];

    /// <summary>Element 0 marks the right edge of the play area, element 1 the left edge (their x).</summary>
    public Transform[] blockX = [];

    /// <summary>Element 0 marks the top edge, element 1 the bottom edge (their y).</summary>
    public Transform[] blockY = [];

    /// <summary>World units by which every bound is pulled inwards.</summary>
    public float offSet = 0.8f;

    /// <summary>True while the wall sound is resting.</summary>
    public bool playSound;

    /// <summary>Activates exactly the map objects named as <paramref name="map"/>; a value that names none hides them all.</summary>
    public void SetMapById(GameMap map)
    {
        var name = map.ToString();
        foreach (var m in mapObjects)
        {
            if (m is not null && !m.IsDestroyed) m.SetActive(m.Name == name);
        }
    }

    public float GetXMax() => blockX[0].Position.X - offSet;
    public float GetXMin() => blockX[1].Position.X + offSet;
    public float GetYMax() => blockY[0].Position.Y - offSet;
    public float GetYMin() => blockY[1].Position.Y + offSet;

    /// <summary>
    /// <paramref name="position"/> with x clamped to [min x + <paramref name="addX"/>, max x + <paramref name="addX"/>]
    /// and y likewise with <paramref name="addY"/>: below the low end gives the low end, above the high end the high end.
    /// </summary>
    public Vector2 ConvertPosition(Vector2 position, float addX, float addY) => new(
        Mathf.Clamp(position.X, GetXMin() + addX, GetXMax() + addX),
        Mathf.Clamp(position.Y, GetYMin() + addY, GetYMax() + addY));

    public Vector2 ConvertPosition(Vector3 position, float addX, float addY) => ConvertPosition(new Vector2(position.X, position.Y), addX, addY);

    /// <summary>One of the first five children, chosen uniformly; null when there is none.</summary>
    public Transform? GetRandomPosition()
    {
        var count = Math.Min(5, Transform.ChildCount);
        return count == 0 ? null : Transform.GetChild(GameRandom.Range(0, count));
    }

    /// <summary>Plays the wall sound unless it is resting; then it rests for <see cref="SoundRest"/> seconds.</summary>
    public void PlaySound()
    {
        if (playSound) return;
        playSound = true;
        CoroutineUtils.PlayCoroutine(() => playSound = false, SoundRest);
        SoundManager.Instance.PlayOnShot(Sound.Wall, 1f);
    }
}
