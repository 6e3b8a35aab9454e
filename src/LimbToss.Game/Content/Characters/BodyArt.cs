using LimbToss.Game.Content.Art;

namespace LimbToss.Game.Content.Characters;

/// <summary>The pixel-art text of one character's seven kinds of body part.</summary>
public sealed record BodyArt(string Head, string Torso, string Hip, string UpperArm, string LowerArm, string UpperLeg, string LowerLeg)
{
    public static BodyArt Human => Of("Human");
    public static BodyArt Zombie => Of("Zombie");
    public static BodyArt Robot => Of("Robot");

    /// <summary>The parts drawn under "characters/<paramref name="kind"/>/" in the art.</summary>
    static BodyArt Of(string kind)
    {
        string Part(string part) => ArtLibrary.Text($"characters/{kind}/{part}");
        return new(Part("Head"), Part("Torso"), Part("Hip"), Part("UpperArm"), Part("LowerArm"), Part("UpperLeg"), Part("LowerLeg"));
    }
}
