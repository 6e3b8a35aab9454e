/*
 * Holds seven text drawings in which each letter is one pixel, and puts the same colour legend in
 * front of each. Sheet does the joining when the class is initialised, so every field is a
 * complete drawing that can be read without the others.
 */
namespace LimbToss.Game.Content.Characters;

/// <summary>The human's body parts as pixel art (palette, then rows top first): brown hair, blue shirt, slate trousers, brown shoes.</summary>
internal static class HumanArt
{
    /// <summary>
    /// Letters are case-sensitive: h and H are two different browns. A letter used in a drawing
    /// needs its line here, above the --- that ends the legend.
    /// </summary>
    const string Palette = """
        . clear
        k #1a1c2c
        l #f2c6a0
        m #d99e73
        d #a86a4a
        D #6e3f2e
        h #5d3a22
        H #3e2716
        b #3b5dc9
        n #29366f
        t #566c86
        s #333c57
        g #94b0c2
        w #f4f4f4
        ---
        """;

    public static readonly string Head = Sheet("""
        ..kkkkkk..
        .khhhhhhk.
        khhhhhhhHk
        khlllllhHk
        kllwkllwkk
        kllllllmmk
        kllmDDlmmk
        kmllllmmdk
        .kmmmmmdk.
        ..kkkkkk..
        """);

    public static readonly string Torso = Sheet("""
        .kkkkkkkkkk.
        kbbbkllkbbbk
        kbbbbkkbbbnk
        kbbbbbbbbbnk
        kbbbbnbbbbnk
        kbbbbbbbbbnk
        kbbbbnbbbbnk
        kbbbbbbbbbnk
        kbbbbnbbbbnk
        kbbbbbbbbbnk
        knbbbbbbbnnk
        .kkkkkkkkkk.
        """);

    public static readonly string Hip = Sheet("""
        kkkkkkkkkkkk
        kHHHHgHHHHHk
        ktttttttttsk
        ktttttstttsk
        ktttsksttssk
        kkkkkkkkkkkk
        """);

    /// <summary>
    /// Four sleeve rows and a dark hem, then bare skin in the same l, m, d columns that the lower
    /// arm starts with, so the two meet without a visible step at the elbow.
    /// </summary>
    public static readonly string UpperArm = Sheet("""
        .kkk.
        kbbnk
        kbbnk
        kbbnk
        knnnk
        klmdk
        klmdk
        klmdk
        klmdk
        .kkk.
        """);

    public static readonly string LowerArm = Sheet("""
        .kkk.
        klmdk
        klmdk
        klmdk
        klmdk
        klmdk
        klmdk
        kllmk
        kmmdk
        .kkk.
        """);

    public static readonly string UpperLeg = Sheet("""
        .kkkk.
        kttssk
        ktttsk
        ktttsk
        ktttsk
        ktttsk
        ktttsk
        ktttsk
        ktttsk
        ktttsk
        ktttsk
        .kkkk.
        """);

    public static readonly string LowerLeg = Sheet("""
        .kkkk.
        ktttsk
        ktttsk
        ktttsk
        ktttsk
        ktttsk
        ktttsk
        kssssk
        khhhhk
        khhhHk
        kHHHHk
        kkkkkk
        """);

    /// <summary>
    /// The raw string ends right after ---, with no line break of its own, so the added newline is
    /// what puts the first row on its own line.
    /// </summary>
    static string Sheet(string rows) => Palette + "\n" + rows;
}
