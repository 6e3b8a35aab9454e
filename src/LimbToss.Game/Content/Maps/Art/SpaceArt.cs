namespace LimbToss.Game.Content.Maps.Art;

/// <summary>The Space map's pixel art: a moon under the stars.</summary>
internal static class SpaceArt
{
    /// <summary>A column of space, 16×192 pixels: near black, dithered to ink at the horizon.</summary>
    public const string Sky = """
        ; space: near black above, ink towards the horizon
        . clear
        a #0b0d1f
        b #1a1c2c
        ---
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        aaaaaaaaaaaaaaaa
        baaabaaabaaabaaa
        aaaaaaaaaaaaaaaa
        aabaaabaaabaaaba
        aaaaaaaaaaaaaaaa
        baaabaaabaaabaaa
        aaaaaaaaaaaaaaaa
        aabaaabaaabaaaba
        aaaaaaaaaaaaaaaa
        baaabaaabaaabaaa
        aaaaaaaaaaaaaaaa
        babababababababa
        aaaaaaaaaaaaaaaa
        babababababababa
        aaaaaaaaaaaaaaaa
        babababababababa
        aaaaaaaaaaaaaaaa
        babababababababa
        aaaaaaaaaaaaaaaa
        babababababababa
        aaaaaaaaaaaaaaaa
        babababababababa
        abaaabaaabaaabaa
        babababababababa
        aaabaaabaaabaaab
        babababababababa
        abaaabaaabaaabaa
        babababababababa
        aaabaaabaaabaaab
        babababababababa
        abababababababab
        babababababababa
        abababababababab
        babababababababa
        abababababababab
        babababababababa
        abababababababab
        babababababababa
        abababababababab
        babababababababa
        abababababababab
        bbbabbbabbbabbba
        abababababababab
        babbbabbbabbbabb
        abababababababab
        bbbabbbabbbabbba
        abababababababab
        babbbabbbabbbabb
        abababababababab
        bbbabbbabbbabbba
        abababababababab
        bbbbbbbbbbbbbbbb
        abababababababab
        bbbbbbbbbbbbbbbb
        abababababababab
        bbbbbbbbbbbbbbbb
        abababababababab
        bbbbbbbbbbbbbbbb
        abababababababab
        bbbbbbbbbbbbbbbb
        abababababababab
        bbbbbbbbbbbbbbbb
        bbabbbabbbabbbab
        bbbbbbbbbbbbbbbb
        abbbabbbabbbabbb
        bbbbbbbbbbbbbbbb
        bbabbbabbbabbbab
        bbbbbbbbbbbbbbbb
        abbbabbbabbbabbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        bbbbbbbbbbbbbbbb
        """;

    /// <summary>A field of stars, 64×64 pixels, repeated across the sky.</summary>
    public const string Stars = """
        ; stars of three brightnesses, a few with a glint; tiles both ways
        . clear
        w #f4f4f4
        b #ade8f4
        d #566c86
        ---
        ................................................................
        .................................................w..............
        ................................................................
        ................................................................
        ............b.................b.................................
        ...............d....b...........................................
        ................................................................
        ................................................................
        ............b...............................................d...
        w..........bwb..................................................
        ............b...................................................
        ................................................................
        ................................................................
        ................................................................
        ................................................................
        ................................................................
        ..............................b.................................
        ..............................................d.........b.......
        ................................................................
        .............................d......................w...........
        ................................................................
        ................................................................
        ................................................................
        ................................................................
        .............................d..................................
        ....d...........................................................
        ................................................................
        .............d.................................................b
        ................................................................
        ...............................................b....b...........
        ..............................................bwb...............
        ...............................................b................
        ................................................................
        .....................................b..........................
        ...d............................................................
        ...d......................................d.....................
        ..................................w.............................
        ................................................................
        .......................................................d........
        ................................................................
        ................................................................
        ....................d...........................................
        ................................................................
        .....b..........................................................
        ...........w.....................................d..............
        ................................................................
        ................................................................
        ................................................................
        .....d..........................................................
        ................................................................
        ............................................................b...
        .........................b......................................
        ........................bwb.....................................
        .........................b......................................
        .....................................d...........d..............
        ................................................................
        ................................................................
        ................................................................
        ................................................d...............
        ................................................................
        .b..............................................................
        ........d.......................................................
        ................................................................
        ................................................................
        """;

    /// <summary>A ringed planet, 72×48 pixels.</summary>
    public const string Planet = """
        ; a blue ringed planet lit from the top left, ring passing in front
        . clear
        k #1a1c2c
        L #ade8f4
        l #41a6f6
        m #3b5dc9
        d #29366f
        r #c9d1d9
        R #8e9aa6
        q #5b6673
        ---
        ........................................................................
        ........................................................................
        ........................................................................
        ........................................................................
        ........................................................................
        ................................kkkkkkkk................................
        .............................kkkLllllllmkkk.............................
        ...........................kkLLLllllllmmmmmkk...........................
        .........................kkLLLLllllllllllllllkk.........................
        ........................kLLLLLlllllllllllllllllk........................
        .......................kLLLLLllllllmmmmmmmmmmmmmk.......................
        ......................kLLLLLllllllmmmmmmmmmmmmmmmk......................
        .....................kLLLLLllllllmmmmmmmmmmmmmmmmmkk....................
        ....................kLLLLLllllllmmmmmmmmmmmmmmmmmmmrkkkkkkkkkk..........
        ....................kLLLLllllllmmmmmmmmmmmmmmmmmmmdRrrrrrrrrrrkkk.......
        ...................kLLLLllllllllllllllllllllllllldldqqqqRRRRRrrrrkk.....
        ...................kLLLllllllllllllllllllllllllldldlkkkkkqqqqRRRrrrkk...
        ................kkkLLLllllllmmmmmmmmmmmmmmmmmmmdmdmddk...kkkkqqqRRrrrk..
        .............kkkrrRLLllllllmmmmmmmmmmmmmmmmmmmdmdmdddk.......kkqqRRkrk..
        ...........kkrrRRqqLllllllmmmmmmmmmmmmmmmmmmmdmdmddddk.........kqkRkrk..
        ........kkkrRRqqqqLllllllmmmmmmmmmmmmmmmmmmmdmdmddddddk........kqqRRrrk.
        .......krrRRqqqkkkllllllmmmmmmmmmmmmmmmmmmmdmdmdddddddk........kqkRkrk..
        .....kkrrRqqqkk..klllllllllllllllllllllllldldlddddddddk.......kqqRRrrk..
        ....krrRRqqkk....kllllllllllllllllllllllldldldddddddddk......kqqRRrrk...
        ...krrRRqqk......klllmmmmmmmmmmmmmmmmmmmdmdmddddddddddk....kkqqRRrrk....
        ..krrRRqqk.......kllmmmmmmmmmmmmmmmmmmmdmdmdddddddddddk..kkqqRRrrkk.....
        ..krkRkqk........klmmmmmmmmmmmmmmmmmmmdmdmddddddddddddkkkqqRRrrrk.......
        ..krkRkqk........kmmmmmmmmmmmmmmmmmmmdmdmdddddddddddddqqRRrrrkkk........
        ..krkRkqk.........kmmmmmmmmmmmmmmmmmdmdmdddddddddddqqRRrrrrkk...........
        ..krkRRqqkk.......klllllllllllllllldldldddddddddqqRRrrrrkkk.............
        ..krrrRRqqqkkkk...kllllllllllllllldldldddddqqqRRRrrrrkkk................
        ...kkrrRRRqqqqqkkkkkmmmmmmmmmmmmmdmdmqqqqRRRrrrrrdddk...................
        .....kkrrrRRRRqqqqqqqqqqqqqqqqqqqqqqqRrrrrrrddddddddk...................
        .......kkkrrrrrRRRRRRRRRRRRRRRRRRrrrrrdddddddddddddk....................
        ..........kkkkkkkkkkrrrrrrrmmmdmdmdddddddddddddddddk....................
        ....................kkmmmmmmmdmdmdddddddddddddddddk.....................
        ......................kllllldldldddddddddddddddddk......................
        .......................kllldldldddddddddddddddddk.......................
        ........................kmdmdmdddddddddddddddddk........................
        .........................kkdmddddddddddddddddkk.........................
        ...........................kkddddddddddddddkk...........................
        .............................kkkddddddddkkk.............................
        ................................kkkkkkkk................................
        ........................................................................
        ........................................................................
        ........................................................................
        ........................................................................
        ........................................................................
        """;

    /// <summary>A small red planet, 18×18 pixels.</summary>
    public const string RedPlanet = """
        ; a small red planet
        . clear
        p #ef7d57
        P #b13e53
        Q #7a2538
        ---
        ..................
        ......pppppp......
        ....pppppppppp....
        ...pppPPPPPPppp...
        ..ppPPPPPPPPPPpp..
        ..ppPPPPPPPPPPQp..
        .ppPPPPPPPPPPPPQp.
        .ppPPPQQPPPPPPPQp.
        .ppPPPPPPPPPPPPQQ.
        .ppPPPPPPPPPPPPQQ.
        .ppPPPPPPPPPPPPQQ.
        .ppPPPPPPPPQPPPQQ.
        ..ppPPPPPPPPPPQQ..
        ..ppPPPPPPPPPPQQ..
        ...ppQPPPPPPQQQ...
        ....ppQQQQQQQQ....
        ......ppQQQQ......
        ..................
        """;

    /// <summary>A satellite, 22×12 pixels.</summary>
    public const string Satellite = """
        ; a small satellite with blue panels, ink outline
        . clear
        k #1a1c2c
        b #41a6f6
        B #3b5dc9
        s #c9d1d9
        S #8e9aa6
        y #ffcd75
        ---
        .........kyk..........
        .........kSkk.........
        .kkkkkkkksssSkkkkkkkk.
        kbbBbBbbksssSkbbBbBbbk
        kbbBbBbbksssSkbbBbBbbk
        kbbBbBbbSsssSSbbBbBbbk
        kbbBbBbbksssSkbbBbBbbk
        kbbBbBbbksssSkbbBbBbbk
        kbbBbBbbksssSkbbBbBbbk
        .kkkkkkkksssSkkkkkkkk.
        .........kkkk.........
        ......................
        """;

    /// <summary>Far moon ridges, 128×48 pixels, repeated sideways.</summary>
    public const string Far = """
        ; far moon ridges lit on their left slopes; tiles sideways
        . clear
        m #4a4a5c
        l #7d7d92
        d #333c57
        ---
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................................................................
        ..lll...........................................................................................................................
        llmmmmm....................llllmm...............................................................................................
        mmmmmmmmm................llmmmmmmmm...........................................................................................ll
        mmmmmmmmmm..............lmmmmmmmmmmlllllllllm...............................................................................llmm
        mmmmmmmmmmm............llmmmmmmmmmmmmmmmmmmmmmm...........................................................................llmlmm
        mmmmmmmmmmmm.........lllmmmmmmmmmmmmmmmmmmmmmmmm......................................................................llllmmmmmm
        mmmmmmmmmmmmm.......lllmmmmmmmmmmmmmmmmmmmmmmmmmm..................................................................lllmmmmmmmmmm
        mmmmmmmmmmmmmmm....llmmmmmmmmmmmmmmmmmmmmmmmmmmmmm...............................................................llmmmmmmmmmmmmm
        mmmmmmmmmmmmmmmlllllmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmm.............................................................llmmmmmmmmmmmmmm
        mmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmm...........................................................llmmmmmmmmmmmmmmm
        mmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmm..........................................................llmmmmmmmmmmmmmmmm
        mmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmm........................................................llmmmmmmmmmmmmmmmmm
        mmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmm................................llllm..................lmmmmmmmmmmmmmmmmmm
        mmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmm...............llllll........lllmmmmmm................lmmmmmmmmmmmmmmmmmmm
        mmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmm............llmmmmmmllllllllmmmmmmmmmmm.............llmmmmmmmmmmmmmmmmmmm
        mmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmm..........lmmmmmmmmmmmmmmmmmmmmmmmmmmmm...........llmmmmmmmmmmmmmmmmmmmm
        mmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmm........llmmmmmmmmmmmmmmmmmmmmmmmmmmmmm.........llmmmmmmmmmmmmmmmmmmmmm
        dmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdm.....lllmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmd.......llmmdmmmdmmmdmmmdmmmdmmm
        mmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmllllllmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmm....llmmmmmmmmmmmmmmmmmmmmmmm
        mmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdlllllmmdmmmdmmmdmmmdmmmdmmmdm
        mmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmm
        dmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdm
        mdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmm
        dmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdm
        mmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmdmmmd
        dmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdm
        mdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmd
        dmdddmdddmdddmdddmdddmdddmdddmdddmdddmdddmdddmdddmdddmdddmdddmdddmdddmdddmdddmdddmdddmdddmdddmdddmdddmdddmdddmdddmdddmdddmdddmdd
        mdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmd
        """;

    /// <summary>The ground strip, 32×44 pixels: the moon surface, repeated sideways.</summary>
    public const string Ground = """
        ; the moon surface: dusty top line (row 4), grey rock with small craters; tiles sideways
        . clear
        w #d6d6e2
        l #b8b8c8
        m #7d7d92
        d #4a4a5c
        D #333c57
        ---
        ................................
        ................................
        .ll...ll...ll...ll...ll...ll...l
        lwwlwwlwwlwwlwwlwwlwwlwwlwwlwwlw
        llllllllllllllllllllllllllllllll
        llllllllllllllllllllllllllllllll
        llllllllllllllllllllllllllllllll
        llllllllllllllllllllllllllllllll
        llllllllllllllllllllllllllllllll
        llllllllllllllllllllllllllllllll
        llllllllllllllllllllllllllllllll
        llllllllllllllllllllllllllllllll
        lllllddddlllllllllllllllllllllll
        llllddDDDdllllllllllllllllllllll
        llllddDDDDllllllllllllllllllllll
        lllllwwwwwllllllllllllllllllllll
        mlllmlllmlllmlllmlllmlllmlllmlll
        llllllllllllllllllllllllllllllll
        llmlllmlllmlllmlllmlllmlllmlllml
        llllllllllllllllllllddddllllllll
        mlmlmlmlmlmlmlmlmlmldDDDmlmlmlml
        lmlllmlllmlllmlllmlllwwwlmlllmll
        mlmlmlmlmlmlmlmlmlmlmlmlmlmlmlml
        lllmlllmlllmlllmlllmlllmlllmlllm
        mlmlmlmlmlmlmlmlmlmlmlmlmlmlmlml
        lmlmlmlmlmlmlmlmlmlmlmlmlmlmlmlm
        mlmlmlmlmlmlmlmlmlmlmlmlmlmlmlml
        lmlmlmlmlmlmddddlmlmlmlmlmlmlmlm
        mmmlmmmlmmmddDDDdmmlmmmlmmmlmmml
        lmlmlmlmlmlddDDDDmlmlmlmlmlmlmlm
        mlmmmlmmmlmmwwwwwlmmmlmmmlmmmlmm
        lmlmlmlmlmlmlmlmlmlmlmlmlmlmlmlm
        dmdmdmdmdmdmdmdmdmdmdmdmdmdddddm
        lmlmlmlmlmlmlmlmlmlmlmlmlmdDDDlm
        dmdmdmdmdmdmdmdmdmdmdmdmdmdwwwdm
        ldlmldlmldlmldlmldlmldlmldlmldlm
        dmdmdmdmdmdmdmdmdmdmdmdmdmdmdmdm
        mdddddldmdldmdldmdldmdldmdldmdld
        dmdDDDdmdmdmdmdmdmdmdmdmdmdmdmdm
        ldmwwwmdldmdldmdldmdldmdldmdldmd
        dmdddmdddmdddmdddmdddmdddmdddmdd
        mdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmd
        dddddddddddddddddddddddddddddddd
        mdmdmdmdmdmdmdmdmdmdmdmdmdmdmdmd
        """;

    /// <summary>A crater, 40×9 pixels.</summary>
    public const string Crater = """
        ; a wide crater in the surface, lit inner right wall
        . clear
        w #d6d6e2
        l #b8b8c8
        m #7d7d92
        d #4a4a5c
        ---
        ........................................
        ...........wwwwwwwwwlllllllll...........
        .....wwwwwwwwwwwwwwwlllllllllllllll.....
        ..wwwwwwwwddddddddddddddddddddllllllll..
        .wwwddddddddddddddddddddddddddddddddlll.
        .lldddddmmmmmmmmmmmmmmmmmmmmmmmmmmmmdll.
        ..llddddmmmmmmmmmmmmmmmmmmmmmmmmmmmmll..
        .....lllllddddddddddddddddddddlllll.....
        ...........llllllllllllllllll...........
        """;

    /// <summary>A small crater, 22×7 pixels.</summary>
    public const string CraterSmall = """
        ; a small crater
        . clear
        w #d6d6e2
        l #b8b8c8
        m #7d7d92
        d #4a4a5c
        ---
        ......................
        .....wwwwwwllllll.....
        ..wwwwwwwwwlllllllll..
        .wwwwddddddddddddllll.
        .lldddddmmmmmmmmmmdll.
        ..llldddmmmmmmmmmmll..
        .....llllllllllll.....
        """;

    /// <summary>A moon rock, 14×9 pixels.</summary>
    public const string Rock = """
        ; a moon rock, ink outline
        . clear
        k #1a1c2c
        l #b8b8c8
        m #7d7d92
        d #4a4a5c
        ---
        ..............
        ....kkkkkk....
        ...kllllllk...
        ..klmmmmmmlk..
        .klmmmmmmmmlk.
        klmmmmmmmmmmlk
        klmmmmmmmmmmdk
        klmmmmmmmmmmdk
        kldddddddddddk
        """;
}
