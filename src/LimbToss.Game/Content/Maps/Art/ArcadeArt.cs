namespace LimbToss.Game.Content.Maps.Art;

/// <summary>The Game map's pixel art: an arcade level.</summary>
internal static class ArcadeArt
{
    /// <summary>A column of the arcade night, 16×192 pixels: ink above, dithered down to deep indigo.</summary>
    public const string Sky = """
        ; arcade sky: ink at the top, deep indigo lower, 2-colour dither steps
        . clear
        a #1a1c2c
        b #2b2d5c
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
        aabaaabaaabaaaba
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
        aaabaaabaaabaaab
        babababababababa
        abaaabaaabaaabaa
        babababababababa
        aaabaaabaaabaaab
        babababababababa
        abaaabaaabaaabaa
        babababababababa
        aaabaaabaaabaaab
        babababababababa
        abaaabaaabaaabaa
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
        babbbabbbabbbabb
        abababababababab
        bbbabbbabbbabbba
        abababababababab
        babbbabbbabbbabb
        abababababababab
        bbbabbbabbbabbba
        abababababababab
        babbbabbbabbbabb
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
        bbabbbabbbabbbab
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

    /// <summary>A field of sparkles, 64×64 pixels, repeated across the sky.</summary>
    public const string Sparkles = """
        ; sparkles: neon and white points on clear; tiles both ways
        . clear
        n #41f6c8
        w #f4f4f4
        d #257179
        ---
        ................................................................
        ................................................................
        ................................................................
        ................................................................
        ................................................................
        ..................................................d.............
        .................................................dnd............
        ........n.....................................n...d.............
        .....d...............................................n....n.....
        ....dwd.............................n...........................
        .....d.........................w................................
        ....d...........................................................
        ................................................................
        ................................................................
        ................................................................
        ................................................................
        ................................................................
        .....w..........................................................
        .........................................d...........n..........
        ........................................ddd.....................
        .........................................d......................
        .....................................................w..........
        ................................................................
        .......................................n........................
        ................................................................
        ................................................................
        ................................................................
        ................................................................
        ...............n................................................
        ................................................................
        ................................................................
        ......................................n.........................
        ................................................................
        ................................................................
        ................................................................
        ................................................................
        ................................................................
        ................................................................
        ................................................................
        .......d........................................................
        ................................................................
        ................................................................
        ................................................................
        ...............................................................d
        ...........................................d....................
        ................................................................
        ................................................................
        ........................n.......................................
        ................................................................
        ................................................................
        ................................................................
        ................................................................
        ................................................................
        ................................................................
        ...........n...................................................w
        ................................................................
        ................................................................
        ...........................................................d....
        ..........................................................dwd...
        ...........................................................d....
        ..................................n.............................
        ................................................................
        ...................d............................................
        ................................................................
        """;

    /// <summary>Far neon mountains, 128×56 pixels, repeated sideways.</summary>
    public const string Far = """
        ; far mountains of navy with a neon ridge and a grid on their faces; tiles sideways
        . clear
        m #29366f
        g #257179
        n #41f6c8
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
        ...............................................................nn...............................................................
        ...............................................................nn...............................................................
        ..............................................................nnnn..............................................................
        ..............................................................nmgn..............................................................
        .............................................................nnmgnn.............................................................
        ............................................................nnmmgmnn............................................................
        .........nn.................................................nmmmgmmn............................................................
        .........nn................................................nnmmgggmnn...........................................................
        ........nnnn...............................................nmmmmgmmmn...........................................................
        ........nmmn..............................................nnmmgmgmgmnn..........................................................
        .......nnmmnn.............................................nmmgmmgmmgmn.........................nn...............................
        .......ngmgmn............................................nnmmmmmgmmmmnn........................nn...............................
        ......nngmmmnn...........................................nmmgmmmgmmmgmn.......................nnnn..............................
        ......nmggmgmn..........................................nnmmmmmgggmmmmnn.....................nnmgnn.............................
        .....nnmgmmmmnn........................nn...............nmmgmmmmgmmmmgmn.....................nmmgmn.............................
        ....nnmmgmmmgmnn.......................nn..............nnmmmmmgmgmgmmmmnn...................nnmmgmnn............................
        ....nmmmgmmmmmmn......................nnnn............nngmgmmgmmgmmgmmgmnn..................nmmmgmmn............................
        ...nnmmggmgmmgmnn....................nnmgnn...........nmgmmmmmmmgmmmmmmmgn.................nnmmgggmnn...........................
        ...nmmmmgmmmmmmmn....................nmmgmn..........nnmggmmgmmmgmmmgmmggnn...............nnmmgmgmgmnn...............nn.........
        ..nnmmgmggmgmmgmnn..................nnmmgmnn.........nmmgmmmmmmgggmmmmmmgmn...............nmmmmmgmmmmn...............nn.........
        ..nmmgmmgmmmmmmggn.................nnmmmgmmnn.......nnmmgmmgmmmmgmmmmgmmgmnn.............nnmmgmmgmmgmnn.............nnnn........
        .nnmmmmmgmmmgmmmgnn................nmmmgggmmn.......nmmggmmmmmgmgmgmmmmmggmn.............nmmmmmmgmmmmmn.............nmmn........
        .nmmgmmmgmmmmmmmgmn...............nnmmgmgmgmnn.....nnmmmgmgmmgmmgmmgmmgmgmmnn...........nnmmgmmmgmmmgmnn...........nnmmnn.......
        nnmmmmmggmgmmgmmgmnn..............nmmmmmgmmmmn.....nmmgmgmmmmmmmgmmmmmmmgmgmn..........nnmmgmmmgggmmmgmnn..........nmmgmn.......
        nmmgmmmmgmmmmmmmggmn.............nnmmgmmgmmgmnn...nnmmmmggmmgmmmgmmmgmmggmmmnn.........ngmmmmmgmgmgmmmmmn.........nnmmmmnn......
        nmmmmmgmggmgmmgmgmmnn...........nnmmgmmmgmmmgmnn.nnmmgmmgmmmmmmgggmmmmmmgmmgmnn.......nngmgmmmmmgmmmmmgmnn.......nnmmgmggnn....n
        gmgmmgmmgmmmmmmggmgmn...........nmmmmmmmgmmmmmmn.nmmmmmmgmmgmmmmgmmmmgmmgmmmmmn.......nmgmmmmgmmgmmgmmmmgn.......nmmmmmmgmn....n
        gmmmmmmmgmmmgmmmgmmmnn.........nnmmgmmmgggmmmgmnnnmmgmmggmmmmmgmgmgmmmmmggmmgmnn.....nnmggmmmmmmgmmmmmmggnn.....nnmmgmmmgmnn..nn
        ggmmgmmmgmmmmmmmgmmgmn.........ngmmmmmgmgmgmmmmmgmmmmmmmgmgmmgmmgmmgmmgmgmmmmmmn....nnmmgmmmgmmmgmmmgmmmgmnn....nmmmmmmmgmmn..nm
        gmmmmmmggmgmmgmmgmmmmnn.......nngmgmmmmmgmmmmmgmgmmgmmgmgmmmmmmmgmmmmmmmgmgmmgmnn...nmmmgmmgmmmgggmmmgmmgmmn...nnmmgmmgmggmnnnnm
        gmmgmmmmgmmmmmmmggmmgmn......nnmggmmmgmmgmmgmmmggmgmmmmmggmmgmmmgmmmgmmggmmmmmgmn..nnmmggmmmmmgmgmgmmmmmggmnn..ngmgmmmmmgmgmnnmm
        gmmmmmgmggmgmmgmgmmmmmnn.....nmmgmmmgmmmgmmmgmmmgmmmmgmmgmmmmmmgggmmmmmmgmmgmmmmnn.nmmmmgmgmmmmmgmmmmmgmgmmmn.nngmmmmgmggmmmnnmm
        gmgmmgmmgmmmmmmggmgmmgmnnnnnnnmmgmmmmmmmgmmmmmmmggmmmmmmgmmgmmmmgmmmmgmmgmmmmmmggnnnmmgmgmmmmgmmgmmgmmmmgmgmnnnmggmmmmmmgmmgmmmg
        gmmmmmmmgmmmgmmmgmmmmmmmgmmmmmmmgmmgmmmgggmmmgmmgmmmgmmggmmmmmgmgmgmmmmmggmmgmmmgmmmmgmmggmmmmmmgmmmmmmggmmgmmmmgmmmgmmmgmmmmmmm
        ggmmgmmmgmmmmmmmgmmgmmgmgmmmmmmggmmmmmgmgmgmmmmmgmmmmmmmgmgmmgmmgmmgmmgmgmmmmmmmgmmmmmmmgmmmgmmmgmmmgmmmgmmmmmmmgmmmmmmmgmmmgmgm
        gmmmmmmggmgmmgmmgmmmmmmmgmmmmmgmgmgmmmmmgmmmmmgmgmmgmmgmgmmmmmmmgmmmmmmmgmgmmgmmgmmmgmmmgmmgmmmgggmmmgmmgmmmgmmmgmmgmmgmggmmmmmm
        gmmgmmmmgmmmmmmmggmmgmmggmmmmmmmggmmmgmmgmmgmmmggmgmmmmmggmmgmmmgmmmgmmggmmmmmgmggmmmmmggmmmmmgmgmgmmmmmggmmmmmggmgmmmmmgmgmmgmm
        gmmmmmgmggmgmmgmgmmmmmmmggggggmmgmmmgmmmgmmmgmmmgmmmmgmmgmmmmmmgggmmmmmmgmmgmmmmgmggmmmmgmgmmmmmgmmmmmgmgmmmmggmgmmmmgmggmmmmmmm
        gmgmmgmmgmmmmmmggmgmmgmmgmmmmmmmgmmmmmmmgmmmmmmmggmmmmmmgmmgmmmmgmmmmgmmgmmmmmmggmmmmmgmgmmmmgmmgmmgmmmmgmgmmmmmggmmmmmmgmmgmmmg
        gmmmmmmmgmmmgmmmgmmmmmmmgmmmmmmmgmmgmmmgggmmmgmmgmmmgmmggmmmmmgmgmgmmmmmggmmgmmmgmmmmgmmggmmmmmmgmmmmmmggmmgmmmmgmmmgmmmgmmmmmmm
        """;

    /// <summary>A skyline of block towers, 128×40 pixels, repeated sideways.</summary>
    public const string Mid = """
        ; a skyline of slate block towers with lit windows; tiles sideways
        . clear
        s #333c57
        l #566c86
        y #ffcd75
        n #41f6c8
        ---
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................llllllllll......................................
        ................................................................................ssssssssss......................................
        .................................lllllllll......................................ssssssssss......................................
        .................................sssssssss......................................ssysssssss......................................
        .................................sssssssss................llllllll..............ssysssssss......................................
        .................................sssssssss................ssssssss..............ssssssssss......................................
        ...........llllllll..............sssssssss................ssssssss..............ssssssssss......................................
        ...........ssssssss..............sssssssss................sssssyss..............ssssssssss......................................
        ...........ssssssss..............sssssssss................sssssyss..............ssssssssss...............lllllllll..............
        ...........ssysssss..............ssyssysss................ssssssss..............ssssssssss...............sssssssss..............
        ...........ssysssss..............ssyssysss................ssssssss..............ssssssssss...............sssssssss..............
        ...........ssssssss..............sssssssss................ssysssss..............ssnssnssss...............ssyssysss..............
        ...........ssssssss..............sssssssss.llllllllllllll.ssysssss..............ssnssnssss...............ssyssysss..............
        ...........ssssssss..............sssssssss.ssssssssssssss.ssssssss..............ssssssssss...............sssssssss..............
        llllllllll.ssssssss..............sssssssss.ssssssssssssss.ssssssss..............ssssssssss.lllllllllllll.sssssssss..............
        ssssssssss.ssssssss..............sssssssss.ssssssssnssnss.ssssssss..............ssssssssss.sssssssssssss.sssssssss..............
        ssssssssss.ssssssss..............sssssssss.ssssssssnssnss.ssssssss.llllllllllll.ssssssssss.sssssssssssss.sssssssss..............
        ssssssssss.ssnssnss..............sssssysss.ssssssssssssss.ssssssss.ssssssssssss.ssssssssss.ssyssysssssss.sssssssss..............
        ssssssssss.ssnssnss.llllllllllll.sssssysss.ssssssssssssss.ssssssss.ssssssssssss.ssssssssss.ssyssysssssss.sssssssss.lllllllllllll
        ssssssssss.ssssssss.ssssssssssss.sssssssss.ssyssyssssssss.ssyssyss.ssssssssysss.sssssyssss.sssssssssssss.sssssnsss.sssssssssssss
        ssssssssss.ssssssss.ssssssssssss.sssssssss.ssyssyssssssss.ssyssyss.ssssssssysss.sssssyssss.sssssssssssss.sssssnsss.sssssssssssss
        ssyssyssss.ssssssss.ssyssyssssss.ssyssssss.ssssssssssssss.ssssssss.ssssssssssss.ssssssssss.sssssssssssss.sssssssss.ssnssnsssssss
        ssyssyssss.ssssssss.ssyssyssssss.ssyssssss.ssssssssssssss.ssssssss.ssssssssssss.ssssssssss.sssssssssssss.sssssssss.ssnssnsssssss
        ssssssssss.ssssssss.ssssssssssss.sssssssss.sssssssssssyss.ssssssss.ssyssyssssss.ssnsssssss.sssssssssssss.ssyssssss.sssssssssssss
        ssssssssss.ssssssss.ssssssssssss.sssssssss.sssssssssssyss.ssssssss.ssyssyssssss.ssnsssssss.sssssssssssss.ssyssssss.sssssssssssss
        ssssssssss.sssssyss.ssssssssssss.sssssssss.ssssssssssssss.ssssssss.ssssssssssss.ssssssssss.sssssyssyssss.sssssssss.sssssssssssss
        ssssssssss.sssssyss.ssssssssssss.sssssssss.ssssssssssssss.ssssssss.ssssssssssss.ssssssssss.sssssyssyssss.sssssssss.sssssssssssss
        ssssssssss.ssssssss.ssssssssssss.sssssssss.sssssnssnsssss.sssssnss.ssssssssssss.ssssssssss.sssssssssssss.sssssssss.sssssssssssss
        ssssssssss.ssssssss.ssssssssssss.sssssssss.sssssnssnsssss.sssssnss.ssssssssssss.ssssssssss.sssssssssssss.sssssssss.sssssssssssss
        sssssyssss.ssnsssss.sssssnssnsss.ssyssysss.ssssssssssssss.ssssssss.ssssssssssss.ssssssssss.ssyssssssssss.sssssssss.sssssyssyssss
        sssssyssss.ssnsssss.sssssnssnsss.ssyssysss.ssssssssssssss.ssssssss.ssssssssssss.ssssssssss.ssyssssssssss.sssssssss.sssssyssyssss
        ssssssssss.ssssssss.ssssssssssss.sssssssss.ssssssssssssss.ssssssss.ssssssssssss.ssssssssss.sssssssssssss.sssssssss.sssssssssssss
        ssssssssss.ssssssss.ssssssssssss.sssssssss.ssssssssssssss.ssssssss.ssssssssssss.ssssssssss.sssssssssssss.sssssssss.sssssssssssss
        ssssssssss.ssssssss.ssssssssssss.sssssssss.ssssssssssssss.ssssssss.ssssssssssss.ssssssssss.sssssssssssss.sssssssss.sssssssssssss
        """;

    /// <summary>The ground strip, 32×44 pixels: rows of bright blocks under a neon edge, repeated sideways.</summary>
    public const string Ground = """
        ; the arcade floor: a neon edge on the top line (row 4), two rows of bright blocks, darker blocks below; tiles sideways
        . clear
        k #1a1c2c
        o #f2a93b
        y #ffcd75
        r #c2562b
        R #7d2218
        n #41f6c8
        N #257179
        p #8a3a2a
        ---
        ................................
        ................................
        ................................
        nnnnnnnnnnnnnnnnnnnnnnnnnnnnnnnn
        NNNNNNNNNNNNNNNNNNNNNNNNNNNNNNNN
        kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
        kyyyyyyyyyyyyyrkkyyyyyyyyyyyyyrk
        kyoooooooooooorkkyoooooooooooork
        kyoroooooooororkkyoroooooooorork
        kyoooooooooooorkkyoooooooooooork
        kyoooooooooooorkkyoooooooooooork
        kyoooooooooooorkkyoooooooooooork
        kyoooooooooooorkkyoooooooooooork
        kyoooooooooooorkkyoooooooooooork
        kyoooooooooooorkkyoooooooooooork
        kyoooooooooooorkkyoooooooooooork
        kyoooooooooooorkkyoooooooooooork
        kyoroooooooororkkyoroooooooorork
        kyoooooooooooorkkyoooooooooooork
        krrrrrrrrrrrrrrkkrrrrrrrrrrrrrrk
        kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
        kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
        ooooooRkkoooooooooooooRkkooooooo
        rrrrrrRkkorrrrrrrrrrrrRkkorrrrrr
        rrrrRrRkkorRrrrrrrrrRrRkkorRrrrr
        rrrrrrRkkorrrrrrrrrrrrRkkorrrrrr
        rrrrrrRkkorrrrrrrrrrrrRkkorrrrrr
        rrrrrrRkkorrrrrrrrrrrrRkkorrrrrr
        rrrrrrRkkorrrrrrrrrrrrRkkorrrrrr
        rrrrrrRkkorrrrrrrrrrrrRkkorrrrrr
        rrrrrrRkkorrrrrrrrrrrrRkkorrrrrr
        rrrrrrRkkorrrrrrrrrrrrRkkorrrrrr
        rrrrrrRkkorrrrrrrrrrrrRkkorrrrrr
        rrrrRrRkkorRrrrrrrrrRrRkkorRrrrr
        rrrrrrRkkorrrrrrrrrrrrRkkorrrrrr
        RRRRRRRkkRRRRRRRRRRRRRRkkRRRRRRR
        kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
        kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
        krrrrrrrrrrrrrRkkrrrrrrrrrrrrrRk
        krppppppppppppRkkrppppppppppppRk
        krpRppppppppRpRkkrpRppppppppRpRk
        krppppppppppppRkkrppppppppppppRk
        krppppppppppppRkkrppppppppppppRk
        krppppppppppppRkkrppppppppppppRk
        """;

    /// <summary>A coin, 10×12 pixels.</summary>
    public const string Coin = """
        ; a gold coin with a shine, ink outline
        . clear
        k #1a1c2c
        y #ffcd75
        o #f2a93b
        w #fff3b0
        ---
        ...kkkk...
        ..kwwwwk..
        .kwyyyywk.
        .kwywoyok.
        kwyywoyywk
        kwyywoyyok
        kwyywoyyok
        kwyywoyyok
        .kwywoyok.
        .kwyyyyok.
        ..kwoook..
        ...kkkk...
        """;

    /// <summary>A bright block with a star, 16×16 pixels.</summary>
    public const string StarBlock = """
        ; a bright bonus block with a star
        . clear
        k #1a1c2c
        o #f2a93b
        y #ffcd75
        r #c2562b
        w #fff3b0
        ---
        kkkkkkkkkkkkkkkk
        kwwwwwwwwwwwwwok
        kwyyyyyyyyyyyyok
        kwyoyyyyyyyyoyok
        kwyyyyyrryyyyyok
        kwyyyyyoryyyyyok
        kwyyrrrrrrrryyok
        kwyyrrrrrrrryyok
        kwyyyrrrrrryyyok
        kwyyyyrrrryyyyok
        kwyyyrrrrrryyyok
        kwyyyrryyrryyyok
        kwyoyyyyyyyyoyok
        kwyyyyyyyyyyyyok
        kooooooooooooook
        kkkkkkkkkkkkkkkk
        """;

    /// <summary>A bright block, 16×16 pixels.</summary>
    public const string Block = """
        ; a bright block, ink outline
        . clear
        k #1a1c2c
        o #f2a93b
        y #ffcd75
        r #c2562b
        ---
        kkkkkkkkkkkkkkkk
        kyyyyyyyyyyyyyrk
        kyoooooooooooork
        kyoroooooooorork
        kyoooooooooooork
        kyoooooooooooork
        kyoooooooooooork
        kyoooooooooooork
        kyoooooooooooork
        kyoooooooooooork
        kyoooooooooooork
        kyoooooooooooork
        kyoroooooooorork
        kyoooooooooooork
        krrrrrrrrrrrrrrk
        kkkkkkkkkkkkkkkk
        """;

    /// <summary>A far row of small blocks, 34×10 pixels.</summary>
    public const string FarBlocks = """
        ; a far floating row of small dim blocks
        . clear
        o #f2a93b
        r #c2562b
        R #7d2218
        p #8a3a2a
        ---
        ..................................
        .RRRRRRRRRRRRRRRRRRRRRRRRRRRRRRRR.
        .RooooopRRooooopRRooooopRRooooopR.
        .RorrrrpRRorrrrpRRorrrrpRRorrrrpR.
        .RorrrrpRRorrrrpRRorrrrpRRorrrrpR.
        .RorrrrpRRorrrrpRRorrrrpRRorrrrpR.
        .RorrrrpRRorrrrpRRorrrrpRRorrrrpR.
        .RppppppRRppppppRRppppppRRppppppR.
        .RRRRRRRRRRRRRRRRRRRRRRRRRRRRRRRR.
        ..................................
        """;

    /// <summary>A neon arrow sign, 20×14 pixels.</summary>
    public const string Arrow = """
        ; a neon arrow pointing right
        . clear
        n #41f6c8
        k #1a1c2c
        s #333c57
        ---
        kkkkkkkkkkkkkkkkkkkk
        kssssssssssssssssssk
        kssssssssssssssssssk
        ksssssssssnssssssssk
        ksssssssssnnnssssssk
        ksssnnnnnnnnnnsssssk
        ksssnnnnnnnnnnnssssk
        ksssnnnnnnnnnnnssssk
        ksssnnnnnnnnnnsssssk
        ksssssssssnnnssssssk
        ksssssssssnssssssssk
        kssssssssssssssssssk
        kssssssssssssssssssk
        kkkkkkkkkkkkkkkkkkkk
        """;
}
