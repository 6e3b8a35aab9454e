using LimbToss.Game.Content.Art;

namespace LimbToss.Game.Content.Characters;

/// <summary>
/// The pixel art of one character's seven kinds of body part, the pictures under "characters/" + <paramref name="Kind"/>.
/// Each part's text is read when it is asked for, at every template build.
/// </summary>
public sealed record BodyArt(string Kind)
{
    public static BodyArt Human => new("Human");
    public static BodyArt Zombie => new("Zombie");
    public static BodyArt Robot => new("Robot");

    public string Head => Part("Head");
    public string Torso => Part("Torso");
    public string Hip => Part("Hip");
    public string UpperArm => Part("UpperArm");
    public string LowerArm => Part("LowerArm");
    public string UpperLeg => Part("UpperLeg");
    public string LowerLeg => Part("LowerLeg");

    string Part(string part) => ArtLibrary.Text($"characters/{Kind}/{part}");
}
