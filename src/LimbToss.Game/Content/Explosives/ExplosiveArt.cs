using LimbToss.Engine;
using LimbToss.Game.Content.Effects;
using LimbToss.Game.Content.Items;
using LimbToss.Game.Explosives;

namespace LimbToss.Game.Content.Explosives;

/// <summary>The explosives' sprites and clips, parsed once from their pictures by name.</summary>
public static class ExplosiveArt
{
    /// <summary>Width of one digit in the digits picture, pixels.</summary>
    const int DigitWidth = 3;

    /// <summary>The sprite of the explosive picture <paramref name="name"/>, pivot at its centre.</summary>
    public static Sprite Get(string name) =>
        EffectArt.Parse("bomb-" + name, ItemArt.Explosive(name) ?? throw new InvalidOperationException($"There is no explosive picture \"{name}\"."));

    /// <summary>Width and height of the explosive picture <paramref name="name"/>, world units.</summary>
    public static System.Numerics.Vector2 Size(string name)
    {
        var texture = Get(name).Texture;
        return new System.Numerics.Vector2(texture.Width, texture.Height) / EffectArt.PixelsPerUnit;
    }

    /// <summary>The countdown's digits 0 to 9, cut from one picture.</summary>
    public static Sprite[] Digits()
    {
        var texture = Get("Digits").Texture;
        var digits = new Sprite[10];
        for (var n = 0; n < digits.Length; n++)
            digits[n] = Sprite.Create(texture, new Rect(n * DigitWidth, 0, DigitWidth, texture.Height), new System.Numerics.Vector2(0.5f, 0.5f), EffectArt.PixelsPerUnit, "digit-" + n);
        return digits;
    }

    /// <summary>The walking bomb's clips: its stride while it walks, its blinking before it goes off.</summary>
    public static List<SpriteAnimation> RobotClips(string name) =>
    [
        new(RobotBomb.MoveClip) { Frames = [Get(name + "-Step"), Get(name)], FrameRate = 6f, Loop = true },
        new(RobotBomb.BombClip) { Frames = [Get(name + "-Blink"), Get(name)], FrameRate = 8f, Loop = true },
    ];

    /// <summary>The drone's spinning rotors.</summary>
    public static SpriteAnimation DroneClip(string name) => new(DroneFly) { Frames = [Get(name), Get(name + "-Spin")], FrameRate = 14f, Loop = true };

    /// <summary>The drone's one clip, played whenever it is out.</summary>
    public const string DroneFly = "Fly";
}
