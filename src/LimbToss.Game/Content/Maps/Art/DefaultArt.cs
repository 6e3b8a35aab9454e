namespace LimbToss.Game.Content.Maps.Art;

/// <summary>The Default map's pixel art: a daylight field.</summary>
internal static class DefaultArt
{
    /// <summary>A column of the daylight sky, 16×192 pixels: blue at the top, dithered down to pale at the horizon.</summary>
    public const string Sky = """
        ; daylight sky: deep blue above, pale at the horizon, 2-colour dither steps
        . clear
        a #8fd3ff
        b #cdeeff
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
        abababababababab
        bbbbbbbbbbbbbbbb
        abbbabbbabbbabbb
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

    /// <summary>The sun, 28×28 pixels.</summary>
    public const string Sun = """
        ; the sun: pale core, warm rim
        . clear
        w #f4f4f4
        h #fff3b0
        y #ffcd75
        o #ffe49a
        ---
        ............................
        ..........yoyoyoyo..........
        ........oyhhhhhhyyoy........
        ......yhhhhhhhhhhhhyyo......
        .....yhhhhhhhhhhhhhhyyo.....
        ....yhhhhhhhhhhhhhhhhyyo....
        ...yhhhhhwwwwhhhhhhhhhyyo...
        ...hhhhwwwwwwwwhhhhhhhhyy...
        ..ohhhhwwwwwwwwhhhhhhhhyyy..
        ..yhhhwwwwwwwwwwhhhhhhhyyy..
        .yhhhhwwwwwwwwwwhhhhhhhhyyo.
        .ohhhhwwwwwwwwwwhhhhhhhhyyy.
        .yhhhhwwwwwwwwwwhhhhhhhhyyy.
        .ohhhhhwwwwwwwwhhhhhhhhhyyy.
        .yhhhhhwwwwwwwwhhhhhhhhhyyy.
        .ohhhhhhhwwwwhhhhhhhhhhhyyy.
        .yyhhhhhhhhhhhhhhhhhhhhyyyy.
        .oyhhhhhhhhhhhhhhhhhhhhyyyy.
        ..ohhhhhhhhhhhhhhhhhhhhyyy..
        ..yyhhhhhhhhhhhhhhhhhhyyyy..
        ...yyhhhhhhhhhhhhhhhhyyyy...
        ...oyyhhhhhhhhhhhhhhyyyyy...
        ....oyyhhhhhhhhhhhhyyyyy....
        .....oyyyyhhhhhhyyyyyyy.....
        ......oyyyyyyyyyyyyyyy......
        ........yyyyyyyyyyyy........
        ..........oyyyyyyy..........
        ............................
        """;

    /// <summary>A large cloud, 52×20 pixels.</summary>
    public const string CloudLarge = """
        ; a large soft cloud, light steel underside
        . clear
        w #f4f4f4
        s #cdeeff
        o #94b0c2
        ---
        ...................oooooo...........................
        .................oowwwwwwoo.........................
        ................owwwwwwwwwwo..oooooo................
        ...............owwwwwwwwwwwwoowwwwwwo...............
        ..............owwwwwwwwwwwwwwwwwwwwwwo..............
        .........oooooowwwwwwwwwwwwwwwwwwwwwwwo.............
        ........owwwwwwwwwwwwwwwwwwwwwwwwwwwwwwoooo.........
        .......owwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwoo.......
        ......owwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwo......
        .....owwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwo.....
        ....owwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwo.....
        ....owwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwso....
        ....owwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwso....
        ....owwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwso....
        ....owwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwsso....
        ....ossssssssssssssssssssssssssssssssssssssssso.....
        .....ossssssssssssossssssssssssssssssssssssssso.....
        ......osssssssssso.ossssssssssssssooosssssssso......
        .......oooooooooo...oooooooooooooo...oooooooo.......
        ....................................................
        """;

    /// <summary>A small cloud, 34×15 pixels.</summary>
    public const string CloudSmall = """
        ; a small soft cloud
        . clear
        w #f4f4f4
        s #cdeeff
        o #94b0c2
        ---
        ...............oooo...............
        .............oowwwwoo.............
        ............owwwwwwwwo............
        ...........owwwwwwwwwwooooo.......
        .......ooooowwwwwwwwwwowwwwoo.....
        .....oowwwwwwwwwwwwwwwwwwwwwwo....
        ....owwwwwwwwwwwwwwwwwwwwwwwwo....
        ....owwwwwwwwwwwwwwwwwwwwwwwwwo...
        ...owwwwwwwwwwwwwwwwwwwwwwwwwso...
        ...owwwwwwwwwwwwwwwwwwwwwwwwwso...
        ...owwwwwwwwwwwwwwwwwwwwwwwwsso...
        ...ossssssssssssssssssssssssso....
        ....osssssssssssssssssssssssso....
        ....osssssssssssssssssossssoo.....
        .....ooooooooooooooooo.oooo.......
        """;

    /// <summary>Far hills, 128×64 pixels, repeated sideways.</summary>
    public const string Far = """
        ; far hills: a hazy back ridge, a pale green front ridge with a few distant trees; tiles sideways
        . clear
        z #bad9c9
        Z #d4ecdf
        h #a7c48a
        l #cde3b0
        d #74a05a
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
        ZZzzzzzzzZzzz...................................................................................................................
        zzzzzzzzzzzzzzzz..................................ZZzzzz......................................................................ZZ
        zzzzzzzzzzzzzzzzzz..............................ZZzzzzzzz....................................................................Zzz
        zzzzzzzzzzzzzzzzzzz............................Zzzzzzzzzzz..................................................................Zzzz
        zzzzzzzzzzzzzzzzzzzz.........................ZZzzzzzzzzzzzzz...............................................................Zzzzz
        zzzzzzzzzzzzzzzzzzzzz......................ZZzzzzzzzzzzzzzzzz.............................................................Zzzzzz
        zzzzzzzzzzzzzzzzzzzzzz...............ZZZZZZzzzzzzzzzzzzzzzzzzz...........................................................Zzzzzzz
        zzzzzzzzzzzzzzzzzzzzzzzz..........ZZZzzzzzzzzzzzzzzzzzzzzzzzzzz.........................................................Zzzzzzzz
        zzzzzzzzzzzzzzzzzzzzzzzzz......ZZZzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz......................................................Zzzzzzzzz
        zzzzzzzzzzzzzzzzzzzzzzzzzzzzZZZzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz.................................................ZZzzzzzzzzz
        zzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz.............................................ZZzzzzzzzzzzz
        zzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz.....................................ZZZZZZzzzzzzzzzzzzz
        zzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz..................................ZZzzzzzzzzzzzzzzzzzzz
        zzzzddddzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz..............................ZZzzzzzzzzzzzzzzzzzzzzz
        zzzzddddzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz...........................ZZzzzzzzzzzzzzzzzzzzzzzzz
        llllddddddddzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz..........ZZZZzzzzz....ZZZddddzzzzzzzzzzzzzzzzzzzzl
        hhhhhllzddddzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz......ZZzzzzzzzzzzzZZzzzddddzzzzzzzzzzzzzzzzzzllh
        hhhhhhhlddddzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzlllZZZZzzzzzzzzzzzzzzzzzzddddzzzzzzzzzddddzzzllhhh
        hhhhhhhhllzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzddddzlllhhhhllzzzzzzzzzzzzzzzzzzzlllllzzzzzzzzddddzzlhhhhh
        hhhhhhhhhhlzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzddddlhhhhhhhhhllzzzddddzzzzzzzlllhhhhhllllzzzzddddllhhhhhh
        hhhhhhhhhhhlzzzzzzzzzzddddzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzddddhhhhhhhhhhhhllzddddzzzzzllhhhhhhhhhhhhllllllllhhhhhhhh
        hhhhhhhhhhhhllzzzzzzzzddddzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzddddzlhhhhhhhhhhhhhhhhlddddzzlllhhhhhhhhhhhhhhhhhhhhhhhhhhhhhh
        hhhhhhhhhhhhhhllzzzzzzddddzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzddddlhhhhhhhhhhhhhhhhhhhlllllhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhh
        hhhhhhhhhhhhhhhhllllllllllzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzddddhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhh
        hhhhhhhhhhhhhhhhhhhhhhhhhhllzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzlllhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhh
        hhhhhhhhhhhhhhhhhhhhhhhhhhhhllzzzzzzzzzzzzzzzzzzzzzzzllllllllllllhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhh
        hhhhhhhhhhhhhhhhhhhhhhhhhhhhhhllzzzzzzzzzzzzzzzzzzzllhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhh
        hhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhlzzzzzzzzzzzzzzzzzlhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhh
        hhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhlzzzzzzzzzddddzllhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhh
        hhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhlzzzzzdddddddlhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhh
        hhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhllzzzdddddddhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhh
        hhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhllzddddlhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhh
        hhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhllllhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhh
        hhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhh
        hhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhh
        hhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhh
        hhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhh
        hhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhh
        dhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdh
        hhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhh
        dhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdh
        hhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhh
        dhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdh
        hhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhh
        dhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdhdh
        hhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhh
        """;

    /// <summary>Near hills with small trees, 128×40 pixels, repeated sideways.</summary>
    public const string Mid = """
        ; near hills: green slopes lit along the top, small round trees; tiles sideways
        . clear
        g #74a05a
        l #a7c48a
        b #4b7040
        L #74a05a
        D #2e4a2c
        x #5d3a22
        ---
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................................................................
        ................................................................................................................................
        .........DDD....................................................................................................................
        .......DDLLLDD..................................................................................................................
        ......DLLLLbbbD.................................................................................................................
        ......DLLLbbbbDDDD..............................................................................................................
        ......DLLbbbbbDLLbD..........................DDDDD..............................................................................
        ......DLbbbbbbLLbbbD........................DLLLLbD.....................................................DDDDD...................
        ......DbbbbbbbLbbbbD.......................DLLLLbbbD................................................DDDDLLLLbD..................
        ......DbbbbbbbbbbbbD......................DLLLLbbbbbDDD............................................DLLbLLLLbbbD.........DDD.....
        .......DDbbbDDbbbbbD......................DLLLbbbbbbLLLD..........................................DLLbLLLLbbbbbD.......DLLbD....
        .........DxD..DbbbD.......................DLLbbbbbbLLLbbD.........................................DLbbLLLbbbbbbD......DLLbbbD...
        ..........x....DxD........................DLbbbbbbLLLbbbbD........................................DbbbLLbbbbbbbD......DLbbbbD...
        .lllllllllx.....x.........................DbbbbbbbLLbbbbbD........................................DbbbLbbbbbbbbD......DbbbbbD...
        llggggggggxlllllxlll......................DbbbbbbbLbbbbbbD.........................................DbbbbbbbbbbbD......DbbbbbD..l
        lgggggggggggggggxggglll....................DbbbbbbbbbbbbD......................DDD..................DxDbbbbbbbD........DbbbD.lll
        gggggggggggggggggggggggll...................DbbbbbDDbbbD.....................DDLLLDD.................x.DbbbbbD..........DxD.lllg
        gggggggggggggggggggggggggl...................DDxDD..DxD.....................DLLLLbbbD.............lllxl.DDxDD............xlllggg
        ggggggggggggggggggggggggggll...................xllll.x......................DLLLbbbbD...........lllggxglllx..............xllgggg
        ggggggggggggggggggggggggggggl................llxgggglx......................DLLbbbbbD.........llllggggggggx.............lxgggggg
        gggggggggggggggggggggggggggggl.............llllxgggggxll....................DLbbbbbbD........lllggggggggggxll.........lllggggggg
        ggggggggggggggggggggggggggggggll..........lllgggggggggggl...................DbbbbbbbD.......llggggggggggggggglll....llllgggggggg
        ggggggggggggggggggggggggggggggggll.....llllggggggggggggggl..................DbbbbbbbD.....lllgggggggggggggggggggllllllgggggggggg
        ggggggggggggggggggggggggggggggggggllllllllggggggggggggggggll.................DDbbbDD.....lllggggggggggggggggggggggglgggggggggggg
        gggggggggggggggggggggggggggggggggggggglgggggggggggggggggggggl..................DxD.....lllgggggggggggggggggggggggggggggggggggggg
        gggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggll.................x...lllllggggggggggggggggggggggggggggggggggggggg
        gggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggll..........lllllxllllllggggggggggggggggggggggggggggggggggggggggg
        gggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggllllllllllgggggxgglgggggggggggggggggggggggggggggggggggggggggggg
        gggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggggg
        gDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgD
        DgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDg
        gDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgD
        DgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDg
        gDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgD
        DgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDg
        gDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgD
        DgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDg
        gDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgDgD
        """;

    /// <summary>The ground strip, 32×44 pixels: grass over dirt, repeated sideways.</summary>
    public const string Ground = """
        ; the field ground: tufts above the top line (row 4), grass, roots, dirt with pebbles; tiles sideways
        . clear
        G #5fb04a
        g #3d7f35
        t #8ad06a
        d #8a5a36
        s #5d3a22
        e #3e2716
        p #c28e5c
        ---
        .....G.....G.........G.....G....
        ..G..GG....GG.....G..GG....GG...
        G.G..GG.G..GG.G.G.G..GG.G..GG.G.
        GttGttGttGttGttGttGttGttGttGttGt
        GGGGGGGGGGGGGGGGGGGGGGGGGGGGGGGG
        GgGGgGGgGGgGGgGGgGGgGGgGGgGGgGGg
        gggggggggggggggggggggggggggggggg
        gggggggggggggggggggggggggggggggg
        ggggggggggggdgggggggggggggggdggg
        gggggggggggddddgggggggggggddddgd
        ggggggggdgddddddggggggggddddddgd
        ddgdggddddddddddgdddgddgddddddgd
        ddgddddddddddddddddddddgdddddddd
        dddddddddddddddpeddddddddddddddd
        dddddddddddddddeeddddddddddddddd
        dddddddddddddddddddddddddddddddd
        ddddpeeddddddddddddddddddddddddd
        ddddeeeddddddddddddddddpeedddddd
        dddddddddddddddddddddddeeedddddd
        dddddddddddddddddddddddddddddddd
        dddddddddddddddddddddddddddddddd
        dddddddddddddddddddddddddddddddd
        dddddddddddddpeddddddddddddddddd
        dddddddddddddeeddddddddddddddddd
        dddddddddddddddddddddddddddddddd
        dddddddddddddddddddddddddddddddd
        ddsdddsdddsdddsdddsdddsdddsdddsd
        dddddddddddddddddddddddddddddddd
        sdsdsdsdsdsdsdsdsdsdsdsdsdsdpesd
        ddddddddddddddddddddddddddddeedd
        sdsdsdsdsdsdsdsdsdsdsdsdsdsdsdsd
        ddddddddpeeddddddddddddddddddddd
        sdsdsdsdeeedsdsdsdsdsdsdsdsdsdsd
        dsdddsdddsdddsdddsdddsdddsdddsdd
        sdsdsdsdsdsdsdsdsdsdsdsdsdsdsdsd
        dddsdddsdddsdddsdddsdddsdddsddds
        sdsdsdsdsdsdsdsdsdspedsdsdsdsdsd
        dsdsdsdsdsdsdsdsdsdeesdsdsdsdsds
        sdsdsdsdsdsdsdsdsdsdsdsdsdsdsdsd
        dsdsdsdsdsdsdsdsdsdsdsdsdspeesds
        sspesssdsssdsssdsssdsssdsseeessd
        dseedsdsdsdsdsdsdsdsdsdsdsdsdsds
        sdsssdsssdsssdsssdsssdsssdsssdss
        dsdsdsdsdsdsdsdsdsdsdsdsdsdsdsds
        """;

    /// <summary>A leafy tree, 44×60 pixels.</summary>
    public const string Tree = """
        ; a round leafy tree lit from the top left, ink outline
        . clear
        k #1a1c2c
        G #5fb04a
        l #a7c48a
        g #3d7f35
        D #2e4a2c
        w #8a5a36
        W #c28e5c
        x #5d3a22
        ---
        ............................................
        ............................................
        ..................kkkkkkkk.kkkkkk...........
        ................kkllllllllkllllllkk.........
        ............kkkkllllllllllllllllGGGk........
        ...........klllllllllllllllllllGGGGGk.......
        ..........kllllllllllllllGllllGGGGGGDk......
        .........kllllllGGllllllGGlllggGGGGGgk......
        ........kllllllGGGlllllgGGllGGGGGGGggDk.....
        .......kllllllGGGGllllGGGglGgGGGGGgggDk.....
        .......klllllGGGGGlllGGGgGGGGGGGGGgggDk.....
        .......kllllGGGGGGllGGGGGGGGGGGGGGgggDk.....
        .......klllGGGGGGGlGGGGGGGGGGGGGGggggDk.....
        .......kllGgGGGGGlGGGGGGGGGGGgGGggggDDk.....
        .......klGGGGGGGGGGgGGGgGGGGGGGggggggkk.....
        .......kkGGGGGglGGGGGGGGGGGGggggggGGGGGk....
        ......kllllllllGGGGGGGgGGGGGgggllGGgGGGGk...
        .....kllllllllGGGGGGGGGGGGGGggllGGGgGGGGk...
        ....kllllllllGGGGGGGGGGgGGGggllGGGGGGGGGDk..
        ...kllllllllGGGGGGGGGGGGGgGgllGGGGGGGGGggk..
        ...klllllllGGGGGGGGGGGGGGGgllGGGGGGGGGgggDk.
        ..klllllllGGGGGGGGGgGgGGggglGGGGGGGGGggggDk.
        ..kllllllGGGGGGGGGGGgggggglGGGGGGGGGgggggDk.
        ..klllllggGGGGGGggllllGGGGGGGGGGGGGGgggggDk.
        ..kllllGGGGgGgGGgglllGGGGGGGGGGGGGGGgggggDk.
        ..klllGGGGGGGGGGglllGGGGGGGGGGGGGGGGggggDDk.
        ..kllgGGGGGGGGGggllGGgGGGGGGGGGGGGGgggggDk..
        ...kGGGgGGGGGGggllGGgGGGGGggGGGggggggggDDk..
        ...kGGGGGGGggggglGGGGGGGGGggGggggggggggDk...
        ....kGGgGGggggggGGGGGGGGGGggggggggggggDDk...
        .....kGGGgggggggGgGGGGGGGgggggggggggDDDk....
        ......kGgggggggGGGGgGGGGggggggggggDDDkk.....
        .......kkDDDDDGGGGGGGgggggggDDDDDDDkk.......
        .........kkkkkkGGGGGgggggggDDkkkkkk.........
        ...............kgGGgggggggDDk...............
        ................kGggggggDDDk................
        .................kwgggggDkk.................
        ..................kwwxxxxk..................
        ...................kwxxxxk..................
        ...................kwwwxxk..................
        ...................kWwwxxk..................
        ...................kWwwxxk..................
        ...................kWwxxxk..................
        ...................kWwwxxk..................
        ...................kWwwxxk..................
        ...................kWwwxxk..................
        ...................kWwwxxk..................
        ...................kWwxxxk..................
        ...................kWwwxxk..................
        ...................kWwwxxk..................
        ...................kWwwxxk..................
        ...................kWwwxxk..................
        ...................kWwxxxk..................
        ...................kWwwxxk..................
        ..................kWWwwwxxk.................
        ..................kWWwwwxxk.................
        .................kkWWwwwxxkk................
        ................kWWWwwwwxxxxk...............
        ................kWWWwwwwxxxxk...............
        ................kWWWwwwwxxxxk...............
        """;

    /// <summary>A bush, 28×14 pixels.</summary>
    public const string Bush = """
        ; a low bush
        . clear
        k #1a1c2c
        G #5fb04a
        l #a7c48a
        g #3d7f35
        D #2e4a2c
        ---
        ...........kllllllk.........
        ..........kllllllGGk........
        ......kkkkllllllGGGGkkk.....
        ....kklllllllllGGGGGlllkk...
        ...klllllGllllgGGGGGllGGGk..
        ..klllllGGlllGGGGGGllGGGGGk.
        ..kllllGGGGlGGGGGGglGGGGGGk.
        .kllllGGGGggGGGGGGlGGGGGGggk
        .klllGGGGGGGGGGGGGGGGGGGgggk
        .kllGGGGGGGgGGGGGgGGGGGGgggk
        .klGGGGGGGggGGggggGGGGGggggk
        ..kGGGGGGgggGggggGGGGGggggk.
        ..kGGGGggggggggggGGGggggggk.
        ...kDDDDDDDDDDDDDDDDDDDDDk..
        """;

    /// <summary>A clump of red and white flowers, 15×10 pixels.</summary>
    public const string FlowersRed = """
        ; red and white flowers on green stems
        . clear
        s #3d7f35
        S #5fb04a
        r #b13e53
        R #7a2538
        w #f4f4f4
        W #94b0c2
        c #ffcd75
        ---
        .......w.......
        ......wcw......
        ..r....wW......
        .rcr...s....r..
        ..rR...s...rcr.
        ..s....s....rR.
        ..sS...sS...sS.
        .Ss...Ss...Ss..
        ..s....s....s..
        ..s....s....s..
        """;

    /// <summary>A clump of yellow flowers, 15×10 pixels.</summary>
    public const string FlowersYellow = """
        ; yellow and white flowers
        . clear
        s #3d7f35
        S #5fb04a
        w #f4f4f4
        W #94b0c2
        y #ffcd75
        Y #ef7d57
        c #ffcd75
        C #ef7d57
        ---
        .......y.......
        ......yCy......
        ..y....yY......
        .yCy...s....w..
        ..yY...s...wcw.
        ..s....s....wW.
        ..sS...sS...sS.
        .Ss...Ss...Ss..
        ..s....s....s..
        ..s....s....s..
        """;

    /// <summary>A stone, 14×8 pixels.</summary>
    public const string Rock = """
        ; a grey stone, ink outline
        . clear
        k #1a1c2c
        l #94b0c2
        m #566c86
        d #333c57
        ---
        ..............
        .....kkkk.....
        ...kkllllkk...
        ..kllmmmmllk..
        .klmmmmmmmmlk.
        .klmmmmmmmmdk.
        klmmmmmmmmmmlk
        kldddddddddddk
        """;
}
