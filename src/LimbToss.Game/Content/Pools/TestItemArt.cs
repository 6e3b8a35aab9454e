namespace LimbToss.Game.Content.Pools;

/// <summary>The play-test items' sprites in the text sprite format.</summary>
public static class TestItemArt
{
    /// <summary>A wooden crate with a braced panel, 16×16 (one unit).</summary>
    public const string Crate = """
        ; wooden crate lit from the top left: light planks, a dark groove, a braced panel
        k #1a1c2c
        l #c28e5c
        w #8a5a36
        d #5d3a22
        b #3e2716
        ---
        kkkkkkkkkkkkkkkk
        klllllllllllllwk
        klwwwwwwwwwwwwdk
        klwbbbbbbbbbbwdk
        klwbwwwwwwwlbwdk
        klwbwwwwwwlwbwdk
        klwbwwwwwlwdbwdk
        klwbwwwwlwdwbwdk
        klwbwwwlwdwwbwdk
        klwbwwlwdwwwbwdk
        klwbwlwdwwwwbwdk
        klwblwdwwwwwbwdk
        klwbbbbbbbbbbwdk
        klwwwwwwwwwwwwdk
        kwdddddddddddddk
        kkkkkkkkkkkkkkkk
        """;

    /// <summary>A red rubber ball with a white band, 12×12.</summary>
    public const string Ball = """
        ; rubber ball lit from the top left
        . clear
        k #1a1c2c
        r #b13e53
        m #7a2538
        W #f4f4f4
        s #94b0c2
        ---
        ....kkkk....
        ..kkWrrrkk..
        .kWWrrrrrrk.
        .kWrrrrrrmk.
        krrrrrrrrrmk
        kWWWWWWWWWsk
        kWWWWWWWWssk
        krrrrrrrrmmk
        .krrrrrrmmk.
        .krrrrrmmmk.
        ..kkmmmmkk..
        ....kkkk....
        """;
}
