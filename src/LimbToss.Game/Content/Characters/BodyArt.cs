namespace LimbToss.Game.Content.Characters;

/// <summary>The pixel-art text of one character's seven kinds of body part.</summary>
public sealed record BodyArt(string Head, string Torso, string Hip, string UpperArm, string LowerArm, string UpperLeg, string LowerLeg)
{
    public static BodyArt Human => new(HumanArt.Head, HumanArt.Torso, HumanArt.Hip, HumanArt.UpperArm, HumanArt.LowerArm, HumanArt.UpperLeg, HumanArt.LowerLeg);
    public static BodyArt Zombie => new(ZombieArt.Head, ZombieArt.Torso, ZombieArt.Hip, ZombieArt.UpperArm, ZombieArt.LowerArm, ZombieArt.UpperLeg, ZombieArt.LowerLeg);
    public static BodyArt Robot => new(RobotArt.Head, RobotArt.Torso, RobotArt.Hip, RobotArt.UpperArm, RobotArt.LowerArm, RobotArt.UpperLeg, RobotArt.LowerLeg);
}
