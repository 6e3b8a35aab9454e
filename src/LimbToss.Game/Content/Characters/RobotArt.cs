/*
 * Holds the robot's seven parts as letter grids, one letter to a pixel, and joins each to one
 * shared colour legend through Sheet. The grids have the same sizes as the human's, such as 10 by
 * 10 for the head and 12 by 12 for the torso, which is what lets one body layout fit both.
 */
namespace LimbToss.Game.Content.Characters;

/// <summary>The robot's body parts: riveted metal plates, one glowing blue eye, a blue core and yellow warning bands.</summary>
internal static class RobotArt
{
    /// <summary>
    /// The eye and the torso's core both use e and w, so recolouring either letter changes both.
    /// Likewise y colours the warning bands on torso, lower arm and lower leg together.
    /// </summary>
    const string Palette = """
        . clear
        k #1a1c2c
        l #c9d1d9
        m #8e9aa6
        d #5b6673
        D #36404a
        e #41a6f6
        w #f4f4f4
        y #ffcd75
        ---
        """;

    public static readonly string Head = Sheet("""
        ....kk....
        .kkkkkkkk.
        klllllllmk
        klmmmmmmdk
        klDDeeDDdk
        klDDewDDdk
        klmmmmmmdk
        klmDmDmmdk
        .kmmmmmmk.
        ..kkkkkk..
        """);

    public static readonly string Torso = Sheet("""
        .kkkkkkkkkk.
        klllllllllmk
        klDmmmmmmDdk
        klmmmeemmmdk
        klmmmewmmmdk
        klmmmmmmmmdk
        kldddddddddk
        klmmmmmmmmdk
        kyDyDyDyDyDk
        klmmmmmmmmdk
        kdDddddddDdk
        .kkkkkkkkkk.
        """);

    public static readonly string Hip = Sheet("""
        kkkkkkkkkkkk
        kDDDDDDDDDDk
        klmmmmmmmmdk
        klmmmDDmmmdk
        klmmDkkDmmdk
        kkkkkkkkkkkk
        """);

    public static readonly string UpperArm = Sheet("""
        .kkk.
        kDDDk
        klmdk
        klmdk
        klmdk
        kDDDk
        klmdk
        klmdk
        klmdk
        .kkk.
        """);

    public static readonly string LowerArm = Sheet("""
        .kkk.
        klmdk
        klmdk
        kyDyk
        klmdk
        klmdk
        kDDDk
        klmdk
        kDmDk
        .kkk.
        """);

    public static readonly string UpperLeg = Sheet("""
        .kkkk.
        kDDDDk
        klmmdk
        klmmdk
        klmmdk
        klDmdk
        klmmdk
        klmmdk
        klmmdk
        klmmdk
        kDDDDk
        .kkkk.
        """);

    /// <summary>
    /// The last row is a full kkkkkk where the upper leg closes with rounded corners, which gives
    /// the foot a flat sole.
    /// </summary>
    public static readonly string LowerLeg = Sheet("""
        .kkkk.
        klmmdk
        klmmdk
        klmmdk
        klmmdk
        klmmdk
        kyDyDk
        klmmdk
        kDDDDk
        kDmmDk
        kDDDDk
        kkkkkk
        """);

    static string Sheet(string rows) => Palette + "\n" + rows;
}
