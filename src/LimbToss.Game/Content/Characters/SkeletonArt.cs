/*
 * Holds five bone drawings as letter grids behind one shared colour legend, joined by Sheet. Five
 * are enough for eleven parts because the body layout gives both halves of a limb the same bone.
 */
namespace LimbToss.Game.Content.Characters;

/// <summary>The bones a lightning strike shows through each part, sized like the parts they sit in.</summary>
internal static class SkeletonArt
{
    const string Palette = """
        . clear
        k #1a1c2c
        w #f4f4f4
        g #94b0c2
        ---
        """;

    public static readonly string Skull = Sheet("""
        ..kkkkkk..
        .kwwwwwwk.
        kwwwwwwwgk
        kwkkwwkkgk
        kwkkwwkkgk
        kwwwwwwwgk
        .kwwkkwwk.
        .kwkwkwgk.
        ..kwwwgk..
        ...kkkk...
        """);

    /// <summary>
    /// The empty first row pads the grid to the torso's 12 by 12. The spine leaves at the bottom in
    /// the four middle columns, where the pelvis picks it up.
    /// </summary>
    public static readonly string Ribs = Sheet("""
        ............
        .....kk.....
        ..kkkwwkkk..
        .kwwwwwwwgk.
        ..kkkwwkkk..
        .kwwwwwwwgk.
        ..kkkwwkkk..
        .kwwwwwwwgk.
        ..kkkwwkkk..
        ....kwgk....
        ....kwgk....
        ....kkkk....
        """);

    public static readonly string Pelvis = Sheet("""
        ....kwgk....
        .kkkkwgkkkk.
        kwwwwwwwwwgk
        kwwkwwwwkwgk
        .kwk.kk.kgk.
        ..k......k..
        """);

    /// <summary>
    /// Serves upper and lower arms alike, so it keeps to the 5 by 10 pixels that both have; the leg
    /// bone does the same at 6 by 12.
    /// </summary>
    public static readonly string ArmBone = Sheet("""
        .kkk.
        kwwgk
        .kgk.
        .kgk.
        .kgk.
        .kgk.
        .kgk.
        .kgk.
        kwwgk
        .kkk.
        """);

    public static readonly string LegBone = Sheet("""
        .kkkk.
        kwwwgk
        .kwgk.
        .kwgk.
        .kwgk.
        .kwgk.
        .kwgk.
        .kwgk.
        .kwgk.
        .kwgk.
        kwwwgk
        .kkkk.
        """);

    static string Sheet(string rows) => Palette + "\n" + rows;
}
