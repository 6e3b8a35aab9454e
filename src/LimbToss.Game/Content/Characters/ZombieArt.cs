/*
 * Holds the zombie's seven parts as letter grids, one letter to a pixel, each joined by Sheet to
 * one shared colour legend. The grid sizes equal the human's and the robot's, so tears and missing
 * cloth are drawn inside the outline and never change a part's size.
 */
namespace LimbToss.Game.Content.Characters;

/// <summary>The zombie's body parts: green skin, sunken red eyes, a torn teal shirt and ragged navy trousers showing skin.</summary>
internal static class ZombieArt
{
    /// <summary>
    /// Some letters do double duty: n is the shaded side of the teal shirt and also the main cloth
    /// of the trousers, so changing it recolours both.
    /// </summary>
    const string Palette = """
        . clear
        k #1a1c2c
        l #a7c48a
        m #74a05a
        d #4b7040
        D #2e4a2c
        r #b13e53
        w #f4f4f4
        c #257179
        n #29366f
        b #3b5dc9
        x #7a2538
        ---
        """;

    public static readonly string Head = Sheet("""
        ..kkkkkk..
        .kDDlDDDk.
        kDlllllDmk
        kllllllmmk
        kldrlldrmk
        kllllllmmk
        klwDwDwmmk
        kmlDDDmmdk
        .kmmmmmdk.
        ..kkkkkk..
        """);

    public static readonly string Torso = Sheet("""
        .kkkkkkkkkk.
        kccckmlkccnk
        kcccckkcccnk
        kcclmcccccnk
        kccmdcccccnk
        kcccccxclmnk
        kccccccxmdnk
        kccccccccnnk
        kcnccccccnnk
        klmcclmcclmk
        kmlmkmlkmlmk
        .kkkkkkkkkk.
        """);

    public static readonly string Hip = Sheet("""
        kkkkkkkkkkkk
        kbnnnnnnnnnk
        kbnnnlmnnnnk
        kbnnnmdnnnnk
        kbnnknnnnnnk
        kkkkkkkkkkkk
        """);

    public static readonly string UpperArm = Sheet("""
        .kkk.
        kccnk
        kcnck
        klmnk
        klmdk
        klmdk
        klxdk
        kldDk
        klmdk
        .kkk.
        """);

    /// <summary>
    /// The last two rows leave clear or dark pixels between the fingers, where the human hand
    /// closes with a solid edge.
    /// </summary>
    public static readonly string LowerArm = Sheet("""
        .kkk.
        klmdk
        klmdk
        klDdk
        klmdk
        klmdk
        klmdk
        kmmdk
        kDkDk
        .k.k.
        """);

    public static readonly string UpperLeg = Sheet("""
        .kkkk.
        kbnnnk
        kbnnnk
        kbnnnk
        kbnlnk
        kbmdnk
        kbnnnk
        kbnnnk
        kbnnnk
        kbnnnk
        kbnnnk
        .kkkk.
        """);

    /// <summary>
    /// The trousers end raggedly in the fifth row, where skin, cloth and outline letters mix; below
    /// that the leg is bare down to the flat sole.
    /// </summary>
    public static readonly string LowerLeg = Sheet("""
        .kkkk.
        kbnnnk
        kbnnnk
        knbnnk
        kmnknk
        klmmdk
        klmmdk
        klxmdk
        klmmdk
        kllmdk
        kmmmdk
        kkkkkk
        """);

    static string Sheet(string rows) => Palette + "\n" + rows;
}
