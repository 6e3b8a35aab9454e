namespace LimbToss.Game.Content.Art;

/// <summary>Pictures of the house ads in the text sprite format.</summary>
public static class HouseAdArtText
{
    /// <summary>A round bomb with a lit fuse, 16×18 pixels.</summary>
    public const string Bomb = """
        ; a round bomb with a lit fuse
        . clear
        k #1a1c2c
        w #d4dbe3
        m #9aa5b1
        g #5e6a77
        G #2b3138
        f #c28e5c
        y #fff3b0
        o #ef7d57
        ---
        ............oyo.
        ...........ffoy.
        .....kkkkkf..o..
        ....kmmmmGk.....
        ....kmgggGk.....
        ....kGGGGGk.....
        ...kmGGGGGgk....
        ..kmmmmmmgggk...
        .kmmmwwmmggggk..
        .kmmmwgggggGGk..
        .kmmwmgggGGGGk..
        .kmmmmgggGGGGk..
        .kmmgggggGGGGk..
        .kggggGGGGGGGk..
        ..kgggGGGGGGk...
        ...kgGGGGGGk....
        ....kkGGGkk.....
        ......kkk.......
        """;

    /// <summary>A wooden crate, 16×16 pixels.</summary>
    public const string Crate = """
        ; a wooden crate: framed planks and a diagonal brace
        . clear
        k #1a1c2c
        L #c28e5c
        l #a8744a
        m #8a5a36
        d #5d3a22
        ---
        kkkkkkkkkkkkkkkk
        kLLLLLLLLLLLLLLk
        kLlllllllllllllk
        kLllLddddddddmdk
        kLldlLmmmmmmmmdk
        kLlmdlLmmmmmmmdk
        kLldddlLdddddmdk
        kLlmmmdlLmmmmmdk
        kLlmmmmdlLmmmmdk
        kLlddddddlLddmdk
        kLlmmmmmmdlLmmdk
        kLlmmmmmmmdlLmdk
        kLldddddddddlmdk
        kLlmmmmmmmmmmmdk
        kLlddddddddddddk
        kkkkkkkkkkkkkkkk
        """;

    /// <summary>The lightning power's bolt, 24×24 pixels.</summary>
    public const string Bolt = """
        ; the lightning power's bolt
        . clear
        k #1a1c2c
        h #fff3b0
        y #ffcd75
        o #ef7d57
        ---
        ..............kkkkkk....
        .............khhhhyk....
        ............khhhhyk.....
        ...........khhhhyk......
        ..........khhhhyk.......
        .........khhhhyk........
        ........khhhhyk.........
        .......khhhhhykkkkkk....
        ......khhhhhhhhhhhyk....
        .....khyyyyyyhhhhyk.....
        ....kooooooohhhhyk......
        ....kkkkkkkohhhyk.......
        ..........khhyok........
        .........khhyok.........
        ........khhyok..........
        .......khyyok...........
        ......khyook............
        .....khyook.............
        ....khook...............
        ...kyok.................
        ..kok...................
        ..kk....................
        ........................
        ........................
        """;

    /// <summary>The close cross, 11×11 pixels.</summary>
    public const string Close = """
        ; the close cross of a house ad
        . clear
        k #1a1c2c
        w #f4f4f4
        ---
        kkk.....kkk
        kwwk...kwwk
        kwwwk.kwwwk
        .kwwwkwwwk.
        ..kwwwwwk..
        ...kwwwk...
        ..kwwwwwk..
        .kwwwkwwwk.
        kwwwk.kwwwk
        kwwk...kwwk
        kkk.....kkk
        """;
}
