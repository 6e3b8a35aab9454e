namespace LimbToss.Game.Content.Maps.Art;

/// <summary>The Autumn map's pixel art: orange woods.</summary>
internal static class AutumnArt
{
    /// <summary>A column of the autumn sky, 16×192 pixels: pale gold above, dithered down to orange at the horizon.</summary>
    public const string Sky = """
        ; autumn sky: pale gold above, warm orange at the horizon, 2-colour dither steps
        . clear
        a #ffd9a0
        b #f2a65e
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
        """;

    /// <summary>The low evening sun, 40×40 pixels.</summary>
    public const string Sun = """
        ; a big low sun
        . clear
        h #fff3b0
        y #ffcd75
        o #ffe49a
        ---
        ........................................
        ................yoyoyoyo................
        .............yoyoyoyoyoyoyo.............
        ...........oyoyoyoyoyoyoyoyoy...........
        .........yoyoyoyhhhhhhhhoyoyoyo.........
        ........yoyoyhhhhhhhhhhhhhhoyoyo........
        .......yoyohhhhhhhhhhhhhhhhhhyoyo.......
        ......yoyohhhhhhhhhhhhhhhhhhhhyoyo......
        .....yoyohhhhhhhhhhhhhhhhhhhhhhyoyo.....
        ....yoyohhhhhhhhhhhhhhhhhhhhhhhhyoyo....
        ....oyohhhhhhhhhhhhhhhhhhhhhhhhhhyoy....
        ...oyohhhhhhhhhhhhhhhhhhhhhhhhhhhhyoy...
        ...yoyhhhhhhhhhhhhhhhhhhhhhhhhhhhhoyo...
        ..yoyhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhoyo..
        ..oyohhhhhhhhhhhhhhhhhhhhhhhhhhhhhhyoy..
        ..yoyhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhoyo..
        .yoyhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhoyo.
        .oyohhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhyoy.
        .yoyhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhoyo.
        .oyohhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhyoy.
        .yoyhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhoyo.
        .oyohhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhyoy.
        .yoyhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhoyo.
        .oyohhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhyoy.
        ..oyohhhhhhhhhhhhhhhhhhhhhhhhhhhhhhyoy..
        ..yoyhhhhhhhhhhhhhhhhhhhhhhhhhhhhhhoyo..
        ..oyohhhhhhhhhhhhhhhhhhhhhhhhhhhhhhyoy..
        ...oyohhhhhhhhhhhhhhhhhhhhhhhhhhhhyoy...
        ...yoyhhhhhhhhhhhhhhhhhhhhhhhhhhhhoyo...
        ....yoyhhhhhhhhhhhhhhhhhhhhhhhhhhoyo....
        ....oyoyhhhhhhhhhhhhhhhhhhhhhhhhoyoy....
        .....oyoyhhhhhhhhhhhhhhhhhhhhhhoyoy.....
        ......oyoyhhhhhhhhhhhhhhhhhhhhoyoy......
        .......oyoyhhhhhhhhhhhhhhhhhhoyoy.......
        ........oyoyohhhhhhhhhhhhhhyoyoy........
        .........oyoyoyohhhhhhhhyoyoyoy.........
        ...........yoyoyoyoyoyoyoyoyo...........
        .............oyoyoyoyoyoyoy.............
        ................oyoyoyoy................
        ........................................
        """;

    /// <summary>Three birds far away, 21×9 pixels.</summary>
    public const string Birds = """
        ; three far birds
        . clear
        k #7a2538
        ---
        ........k..k..k......
        .........k...k.......
        ..........k.k........
        .....................
        k..k..k..............
        .k...k...............
        ..k.k.........k..k..k
        ...............k...k.
        ................k.k..
        """;

    /// <summary>Far woods, 128×64 pixels, repeated sideways.</summary>
    public const string Far = """
        ; far woods in the haze: rounded crowns, lighter rims; tiles sideways
        . clear
        f #e99046
        F #f5b36e
        d #d0703a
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
        ................................................................................................................................
        ......FFFFFF....................................................................................................................
        ....FFffffffFF..................................................................................................................
        F..FffffffffffF............................................................................................................FFFFF
        fFFffffffffffffF..........................................................................................................Ffffff
        ffffffffffffffff.........................................................................................................Fffffff
        ffffffffffffffffFFFFF.............................................................................................FFFFFFFfffffff
        fffffffffffffffffffffF....................FFFFFF................................................................FFffffffffffffff
        ffffffffffffffffffffffF.................FFffffffFF.FFFFFF......................................................Fffffffffffffffff
        fffffffffffffffffffffffF...............FffffffffffFffffffF....................................................Ffffffffffffffffff
        ffffffffffffffffffffffffF.............FfffffffffffffffffffF...................................................ffffffffffffffffff
        fffffffffffffffffffffffffFFFF.........fffffffffffffffffffffF.................................................Fffffffffffffffffff
        fffffffffffffffffffffffffffffFF...FFFFffffffffffffffffffffffF................................................fffffffffffffffffff
        fffffffffffffffffffffffffffffffFFFfffffffffffffffffffffffffffFFFF.........................................FFFfffffffffffffffffff
        fffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffFF.....................................FFffffffffffffffffffffff
        fffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffF.............................FFFF...ffffffffffffffffffffffff
        ffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffff...................FFFFFF..FFffffFFFffffffffffffffffffffffff
        ffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffF.........FFFFFF..FffffffFFfffffffffffffffffffffffffffffffff
        fffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffff.......FFffffffFFffffffffffffffffffffffffffffffffffffffffff
        fffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffff.FFFF.Fffffffffffffffffffffffffffffffffffffffffffffffffffff
        fffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffFffffFfffffffffffffffffffffffffffffffffffffffffffffffffffff
        ffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffff
        ffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffff
        ffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffff
        ffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffff
        ffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffff
        ffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffff
        dfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdf
        ffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffffff
        dfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdf
        fdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdff
        dfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdf
        fffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffdfffd
        dfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdf
        fdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfd
        dfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdf
        fdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfd
        dddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddf
        fdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfd
        dfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdd
        fdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfd
        dddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddf
        fdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfd
        dfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdddfdd
        fdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfdfd
        """;

    /// <summary>A nearer forest edge, 128×40 pixels, repeated sideways.</summary>
    public const string Mid = """
        ; a nearer forest edge: red-brown crowns lit on top, dark trunks below; tiles sideways
        . clear
        r #b84d1f
        o #e07a2e
        R #9c3f1a
        D #7d2218
        x #5d3a22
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
        .DDD...DDDDD....................................................................................................................
        DoooDDDoooooD..................................................................................................................D
        orrooooorrrooD..........................................DDDDD.................................................................Do
        rrrrrrrrrrrrroDDDDD.........DDDDD................DDDDD.DoooooD................................................................Do
        rorrrorrrorrrooooooD..DDD..DoooooD.DDDDD........DoooooDororrroD...............................................................Dr
        rrrrrrrrrrrrrrrrrrroDDoooDDorrrrroDoooooD..DDD.DorrrrrorrrrrrroDDDD....................................................DDDDD..Dr
        rrrorrrorrrorrrorrrooororooorrrorroorrrooDDoooDorrrorrrorrrorrrDoooDD.................................................DoooooD.Do
        rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrroorrrorrrrrrrrrrrrrrrrorrrooD..........................................DDDDDDorrrrroDDr
        rorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrD.........................................Doooooorrrorrroor
        rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrDDDDDD..DDDDD........................DDD.Dorrrrrrrrrrrrrrrr
        rrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorDoooooDDoooooD.....................DDoooDoorrrorrrorrrorrro
        rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrorrrrroorrrrroD...................Doorrrorrrrrrrrrrrrrrrrrr
        rorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrroroDDDD...............Doorrrorrrorrrorrrorrrorr
        rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrDoooDD.............Drrrrrrrrrrrrrrrrrrrrrrrr
        rrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrroorroooD.......DDDDDDrrrorrrorrrorrrorrrorrro
        rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrDDDDDD.DoooooDrrrrrrrrrrrrrrrrrrrrrrrr
        rorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrrorrroDoooooDorrrorororrrorrrorrrorrrorrrorr
        rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrorrrrrorrrrrrrrrrrrrrrrrrrrrrrrrrrrrrr
        RrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRo
        rrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrRrrrR
        RoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRrRoRr
        xxrRrxrRrRxxrRrxrRrRxxrRrxrRrRxxrRrxrRrRxxrRrxrRrRxxrRrxrRrRxxrRrxrRrRxxrRrxrRrRxxrRrxrRrRxxrRrxrRrRxxrRrxrRrRxxrRrxrRrRxxrRrxrR
        xxDDDxDDDDxxDDDxDDDDxxDDDxDDDDxxDDDxDDDDxxDDDxDDDDxxDDDxDDDDxxDDDxDDDDxxDDDxDDDDxxDDDxDDRRxxRRRxRRRRxxRRRxDDDDxxDDDxDDDDxxDDDxDD
        xx...x....xx...x....xx...x....xx...x....xx...x....xx...x....xx...x....xx...x....xx...x.DrRxxrRRxrRRRxxRRDx....xx...x....xx...x..
        xx...x....xx...x....xx...x....xx...x....xx...x....xx...x....xx...x....xx...x....xx...x.DRRxxRRRxRRRRxxRD.x....xx...x....xx...x..
        xx...x....xx...x....xx...x....xx...x....xx...x....xx...x....xx...x....xx...x....xx...x..DRxxRRRxRRDDxxD..x....xx...x....xx...x..
        xx...x....xx...x....xx...x....xx...x....xx...x....xx...x....xx...x....xx...x....xx...x...DxxRRRxRD..xx...x....xx...x....xx...x..
        xx...x....xx...x....xx...x....xx...x....xx...x....xx...x....xx...x....xx...x....xx...x....xxRRRxD...xx...x....xx...x....xx...x..
        """;

    /// <summary>The ground strip, 32×44 pixels: leaf litter over earth, repeated sideways.</summary>
    public const string Ground = """
        ; the woods ground: fallen leaves above the top line (row 4), mossy band, earth with roots; tiles sideways
        . clear
        o #e07a2e
        r #b84d1f
        y #f2c14e
        m #74a05a
        M #4b7040
        d #8a5a36
        s #5d3a22
        e #3e2716
        ---
        ...........rr...................
        ...yy.......o.....rr......oo....
        oo..r...oo.....oo..o...yy..r..yy
        yrrrmooyyoomyyyyrmmmoommrooyyooy
        rrooooyyooooMrmyyrrmMmmyyyrroorr
        yyyyddMddMdrrrdMrrryyyydryyMddyy
        yyrrdddddrroodrrdyyrrooddyydyydd
        ydddyydddyyddddrddddrddddddrrrry
        rdddyyddddddyyoodddyyyyrrddyydrr
        dddddedddddddedrrdddddedddrreddd
        ddrrrrddddddddddddddddddddddddyy
        ddddrrddrrdddddddddddddddddddddd
        dddeeedddddddddddddddddddddddddd
        dddddeeddddddddddddddddddddddddd
        dddddddedddddddddddddddddddddddd
        dddddddddddddddddddddddddddddddd
        dddddddddddddddddddddddddddddddd
        dddddddddddddddddddddddddddddddd
        dddddddddddddddddddddddddddddddd
        dddddddddddddddddddddddddddddddd
        sdddsdddsdeesdddsdddsdddsdddsddd
        ddddddddddeedddddddddddddddddddd
        ddsdddsdddsdddsdddsdddsdddsdddsd
        dddddddddddddddddddddddddddddddd
        sdsdsdsdsdsdsdsdsdsdsdsdsdseedsd
        dddddddddddddddddddddddddddeeddd
        sdsdsdsdsdsdsdsdsdsdsdsdsdsdsdsd
        dddddddddddddddddddddddddddddddd
        sdsdsdsdsdsdsdsdsdsdsdsdsdsdsdsd
        dsdddsdddsdddsdddsdddsdddsdddsdd
        sdsdsdsdsdsdsdsdsdsdsdsdsdsdsdsd
        dddsdddsdddsdddsdddsdddseedsddds
        sdsdsdsdsdsdsdsdsdsdsdsdeesdsdsd
        dsdsdseedsdsdsdsdsdsdsdsdsdsdsds
        sdsdsdeesdsdsdsdsdsdsdsdsdsdsdsd
        dsdsdsdsdsdsdsdsdsdsdsdsdsdsdsds
        sssdsssdsssdsssdsssdsssdsssdsssd
        dsdsdsdsdsdsdsdsdsdsdsdsdsdsdsds
        sdsssdsssdsssdsseesssdsssdsssdss
        dsdsdsdsdsdsdsdseedsdsdsdsdsdsds
        ssssssssssssssssssssssssssssssss
        dsdsdsdsdsdsdsdsdsdsdsdsdsdsdsds
        ssssssssssssssssssssssssssssssss
        dsdsdsdsdsdsdsdsdsdsdsdsdsdsdsds
        """;

    /// <summary>A tree in orange leaves, 48×72 pixels.</summary>
    public const string TreeOrange = """
        ; a tall tree in orange leaves, ink outline
        . clear
        k #1a1c2c
        o #e07a2e
        y #f2c14e
        r #b84d1f
        w #8a5a36
        W #c28e5c
        x #5d3a22
        ---
        ................................................
        ................................................
        ................................................
        ................................................
        .............kkkkkk.............................
        ...........kkyyyyyykkkkkkkkk..kkkkkk............
        ..........kyyyyyyyoooyyyyyyykkyyyyyykk..........
        .........kyyyyyyyyoooyyyyyyyyyyyyyyoook.........
        ........kyyyyyyyorooyyyyyyyyoyyyyyrooook........
        ........kyyyyyyooooooyyyyyyyyyyyyoooooook.......
        .......kyyyyyyoooyyooyyyyyooyyyyooooooork.......
        .......kyyyyyoooooooryyyyooyyyyooorooorrrk......
        .......kyyyyooooooyoryyyoooryyoooooyorrrrk......
        .......kyyyoooorooooyyyoyoooooooroooorrrrk......
        .......kyyoyroooyooryyooooooooooyoyoorrrrk......
        .......kyooooooooooyyooroooooooorooorrrrrk......
        ........koorooooyryyooooooroorooooorrrrrrk......
        ........koooorrryyyooooooooooooooorrrrrrk.......
        .........kyooryyyyooyooooooyooorrrrrrrrrk.......
        .........kyyyyyyyooyoooooooooorrrrrrryyookk.....
        .......kkyyyyyyyoroorooooooooorrrrryyyoooook....
        ......kyyyyyyyyooooorooooooooorrrryyyoorroook...
        .....kyyyyyyyyoooroyoooooooooorrryyyorooroook...
        ....kyyyyyyyyoyooooooooooyoorrrryyyooooooooork..
        ...kyyyyyyyyoooooooooooooooorrryyyooooorooorrk..
        ...kyyyyyyyoooooorooooooyoorrryyyooooooooorrrrk.
        ..kyyyyyyyoryoooooooooorrrrrrryyooooooooorrrrrk.
        ..kyyyyyyoooooyooroooyrrrrrrryyooooooooorrrrrrk.
        ..kyyyyyoyoooooorryyyyyooooooyooyooorooorrrrrrk.
        ..kyyyyooooooooorryyyyooooooooooooooyyoorrrrrrk.
        ..kyyyoooooroooorryyyooooooooooyooooooyorrrrrrk.
        ..kyyoooooooryrrryyyooooooorrrorooooooorrrrrrk..
        ...koooooooooorrryyooooooooorrroooorrrrrrrrrrk..
        ...kooooooorrrrrryooroooooorrrrooorrrrrrrrrrk...
        ....kroroorrrrrryooooooooooorrrrorrrrrrrrrrrk...
        .....kooorrrrrrroooooyoooooorrrrrrrrrrrrrrrk....
        ......korrrrrrroooooooyoooorrrrrrrrrrrrrrkk.....
        .......kkrrrrrrroooooyorrrrrrrrrrrrrrrrkk.......
        .........kkkkkkkooroyrrrrrrrrrrrkkkkkkk.........
        ...............kooooorrrrrrrrrrrk...............
        ................kooorrrrrrrrrrrk................
        .................kkrrrrrrrrrrkk.................
        ...................kkrrrrrrkk...................
        .....................kwwwxxk....................
        .....................kWwwxxk....................
        .....................kWwwxxk....................
        .....................kWwwxxk....................
        .....................kWwwxxk....................
        .....................kWwwxxk....................
        .....................kWwxxxk....................
        .....................kWwwxxk....................
        .....................kWwwxxk....................
        .....................kWwwxxk....................
        .....................kWwwxxk....................
        .....................kWwxxxk....................
        .....................kWwwxxk....................
        .....................kWwwxxk....................
        .....................kWwwxxk....................
        .....................kWwwxxk....................
        .....................kWwxxxk....................
        .....................kWwwxxk....................
        .....................kWwwxxk....................
        .....................kWwwxxk....................
        .....................kWwwxxk....................
        .....................kWwxxxk....................
        .....................kWwwxxk....................
        ....................kWWwwwxxk...................
        ....................kWWwwwxxk...................
        ...................kkWWwwwxxkk..................
        ..................kWWWwwwwxxxxk.................
        ..................kWWWwwwwxxxxk.................
        ..................kWWWwwwwxxxxk.................
        """;

    /// <summary>A tree in yellow leaves, 40×60 pixels.</summary>
    public const string TreeYellow = """
        ; a tree in yellow leaves
        . clear
        k #1a1c2c
        o #e07a2e
        y #f2c14e
        Y #ffcd75
        w #8a5a36
        W #c28e5c
        x #5d3a22
        ---
        ........................................
        ........................................
        ........................................
        .................kkkkkk.................
        ..............kkkYYYYYYkkk..............
        .............kYYYYYYYYYYyyk.............
        ............kYYYYYYYYYYyyyyk............
        ...........kYYYYYYYYYYyyyyyyk...........
        ..........kYYYYYYYYYYyyyyyyyyk..........
        .........kYYYYYYYYYYyyoyyyyoYyk.........
        ........kYYYYYYYYYYyyyyyyyyyyyok........
        ........kYYYYYYYYYyyyyyyyyyyyook........
        ........kYYYYYYYYyyyyyyyyyyyoook........
        .......kYYYYYYYYyyyyyyyyyoyoooook.......
        .......kYYYYYYYyyyyyyyyyyyooooook.......
        .......kYYYYYYyyyyyyyyyyyoooooook.......
        ......kkYYYYYyyyyyyyyyyyyoooooookk......
        .....kYYYYYYyyyyyyyyyyyyyoooooYyyyk.....
        ....kYYYYYYYyyyyyyyyyyyYyoooYYyyyyyk....
        ...kYYYYYYYyyyyyyyYyyyyyoooYYyyyyYyyk...
        ...kYYYYYYyyyoyyyyyyyyyoooYYyyyyyyyok...
        ..kYYYYYYyyyyyyyyoyooooooYYyyyyyyyoook..
        ..kYYYYYyyyyyyyoYyooooooYYyyyyyyyooook..
        ..kYYYYyyyyyyyyoYYYyyyyyYyyyyyyyyooook..
        ..kYYYyyyyyYyyyoYYyyyyyyyyyyyyyyyooook..
        ..kYYyyyyyyyyyooYyyyyyyyyyyyyyyyoooook..
        ..kYyyoyyyyyyyoYyyyyyyyyoyyyyyyYoooook..
        ...kyyyyyyyyoooyyyyyyyyyoyyyyyooooook...
        ...kyyyyyooooooyyyyyyyyooyYoooooooook...
        ....kyyyooooooyyyyyyyyyooooooooooook....
        .....kyoooooooyyyyyyyoooooooooooook.....
        ......kkooooooyyyyooooooooooooookk......
        ........kkkkkkYyyoooooooookkkkkk........
        ..............kyoooooooook..............
        ...............kwooooookk...............
        ................kwwxxxxk................
        .................kwwwxxk................
        .................kWwwxxk................
        .................kWwxxxk................
        .................kWwwxxk................
        .................kWwwxxk................
        .................kWwwxxk................
        .................kWwwxxk................
        .................kWwxxxk................
        .................kWwwxxk................
        .................kWwwxxk................
        .................kWwwxxk................
        .................kWwwxxk................
        .................kWwxxxk................
        .................kWwwxxk................
        .................kWwwxxk................
        .................kWwwxxk................
        .................kWwwxxk................
        .................kWwxxxk................
        ................kWWwwxxxk...............
        ................kWWwwwxxk...............
        ...............kkWWwwwxxkk..............
        ..............kWWWwwwwxxxxk.............
        ..............kWWWwwwwxxxxk.............
        ..............kWWWwwwwxxxxk.............
        """;

    /// <summary>A few fallen leaves, 16×4 pixels.</summary>
    public const string Leaves = """
        ; fallen leaves
        . clear
        o #e07a2e
        y #f2c14e
        r #b84d1f
        D #7d2218
        ---
        ................
        .D....rr.....D..
        oo..D.....D.yy.D
        ...yy....oo...rr
        """;

    /// <summary>Two red mushrooms, 12×8 pixels.</summary>
    public const string Mushrooms = """
        ; two red-capped mushrooms
        . clear
        k #1a1c2c
        r #b13e53
        R #7a2538
        w #f4f4f4
        ---
        ............
        ..kkk.......
        .krrwk......
        krwrrrkkkk..
        RRrRRrrrrrk.
        kkkwkkRrwRRk
        ..kwk.kkwkk.
        ..kwk..kwk..
        """;

    /// <summary>A wooden fence, 32×16 pixels.</summary>
    public const string Fence = """
        ; a split-rail fence of light wood
        . clear
        k #1a1c2c
        W #c28e5c
        w #8a5a36
        x #5d3a22
        ---
        ................................
        ...kkk.........kkk.........kkk..
        ..kWwxk.......kWwxk.......kWwxk.
        ..kWwxk.......kWwxk.......kWwxk.
        kkkWwxkkkkkkkkkWwxkkkkkkkkkWwxkk
        WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW
        wwwwwwwwwwwwwwwwwwwwwwwwwwwwwwww
        kkkWwxkkkkkkkkkWwxkkkkkkkkkWwxkk
        ..kWwxk.......kWwxk.......kWwxk.
        kkkWwxkkkkkkkkkWwxkkkkkkkkkWwxkk
        WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW
        wwwwwwwwwwwwwwwwwwwwwwwwwwwwwwww
        kkkWwxkkkkkkkkkWwxkkkkkkkkkWwxkk
        ..kWwxk.......kWwxk.......kWwxk.
        ..kWwxk.......kWwxk.......kWwxk.
        ..kWwxk.......kWwxk.......kWwxk.
        """;
}
