/*
 * Adds the map pictures to the shared All table as text, under keys that start with "map_". They
 * use the same layout as the flags (a note, the colours, a line of dashes, the grid) but are
 * larger, 48 cells wide and 27 high, which is 16 to 9, and have no border: k is the upper sky here
 * and not an outline. The scenes are painted from back to front in one flat grid, so a cell holds
 * just the nearest thing, and moving a shape means filling in what was behind it. Where two sky
 * colours meet, rows that alternate them cell by cell stand in for a gradient.
 */
namespace LimbToss.Game.Content.UI;

public static partial class IconArtText
{
    /// <summary>
    /// The entries don't depend on one another, so their order is free. A raw string loses the
    /// indentation of its closing quotes from every line, so a row indented less than those quotes
    /// doesn't compile, and one indented more would begin with spaces that are part of the grid.
    /// </summary>
    static void AddMaps()
    {
        // The sky goes from k to the paler b through the mixed rows 11 to 15, counted from the
        // top, and is plain b from row 16. Row 20 is a dark green line at the horizon, with three
        // rows of grass and then four of earth beneath it. The two hills are whole rounded shapes
        // laid over those bands, in the same green as the grass: the left one is a single cell at
        // row 15, widens, and closes to a single cell again at row 27, which is why green reaches
        // down into the earth.
        All["map_Default"] = """
            ; green hills under a blue sky
            . clear
            k #8fd3ff
            a #f4f4f4
            b #cdeeff
            c #5fb04a
            d #3d7f35
            e #8a5a36
            ---
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkaaaakkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkaaaaaaaakkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkaaaaaaaakkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkaaaaaaaakkakkkkkkk
            kkkkkkkkaaaaaakkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkaaaaaakkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            bkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbk
            kbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkb
            bkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbk
            kbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkbcbkbkbkbkbkbkb
            bkbkbkbkbkckbkbkbkbkbkbkbkbkbkbcccccccbkbkbkbkbk
            bbbbbbbcccccccbbbbbbbbbbbbbbbcccccccccccbbbbbbbb
            bbbbbbcccccccccbbbbbbbbbbbbbcccccccccccccbbbbbbb
            bbbbbcccccccccccbbbbbbbbbbbbcccccccccccccbbbbbbb
            bbbbbcccccccccccbbbbbbbbbbbcccccccccccccccbbbbbb
            dddddcccccccccccdddddddddddcccccccccccccccdddddd
            cccccccccccccccccccccccccccccccccccccccccccccccc
            cccccccccccccccccccccccccccccccccccccccccccccccc
            cccccccccccccccccccccccccccccccccccccccccccccccc
            eeeeeccccccccccceeeeeeeeeeeccccccccccccccceeeeee
            eeeeeeccccccccceeeeeeeeeeeeccccccccccccccceeeeee
            eeeeeeeccccccceeeeeeeeeeeeeeccccccccccccceeeeeee
            eeeeeeeeeeceeeeeeeeeeeeeeeeeccccccccccccceeeeeee
            """;
        // The three trees share one plan set a row apart: a crown of nine rows, then a trunk two
        // cells wide. The middle crown fills rows 7 to 15, the right one 8 to 16 and the left one
        // 9 to 17, so the trunks begin at rows 16, 17 and 18. All three end in row 20, the first
        // of the two ground rows, which plants them in the ground and not on its edge. The colour
        // b serves both as that ground and as dark flecks in the crowns, so changing it alters
        // both.
        All["map_Autumn"] = """
            ; autumn trees under an orange sky
            . clear
            k #ffd9a0
            a #e07a2e
            b #b84d1f
            c #f2c14e
            d #f2a65e
            e #5d3a22
            f #8a5a36
            ---
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkaakkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkaaaaaakkkkkkkkkkkkaakkkkkkkk
            kkkkkkkkaakkkkkkkkkaaaabaaakkkkkkkkkaaaaaakkkkkk
            kkkkkkaaaaaakkkkkkkacaaaaaakkkkkkkkaaaabaaakkkkk
            dkdkdaaaabaaakdkdkdaaaaaaaakdkdkdkdacaaaaaakdkdk
            kdkdkacaaaaaadkdkdkaaaaacaadkdkdkdkaaaaaaaadkdkd
            dkdkdaaaaaaaakdkdkdaaaaaaaakdkdkdkdaaaaacaakdkdk
            kdkdkaaaaacaadkdkdkdaaaaaakdkdkdkdkaaaaaaaadkdkd
            dkdkdaaaaaaaakdkdkdkdkaadkdkdkdkdkdkaaaaaadkdkdk
            ddddddaaaaaaddddddddddeeddddddddddddddaadddddddd
            ddddddddaaddddddddddddeeddddddddddddddeedddddddd
            ddddddddeeddddddddddddeeddddddddddddddeedddddddd
            ddddddddeeddddddddddddeeddddddddddddddeedddddddd
            bbbbbbbbeebbbbbbbbbbbbeebbbbbbbbbbbbbbeebbbbbbbb
            bbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb
            ffffffffffffffffffffffffffffffffffffffffffffffff
            ffffffffffffffffffffffffffffffffffffffffffffffff
            ffffffffffffffffffffffffffffffffffffffffffffffff
            ffffffffffffffffffffffffffffffffffffffffffffffff
            ffffffffffffffffffffffffffffffffffffffffffffffff
            ffffffffffffffffffffffffffffffffffffffffffffffff
            """;
        // The floor is a row of eight blocks of six by six cells (8 * 6 = 48): a light top row of
        // e, four rows of c and a bottom row of d, with d also closing the right side as the seam
        // to the next block. The pattern has to keep its step of six to end whole at the right
        // edge. The block hanging in the air uses c and d without the light row, and the platform
        // b is also the colour of two of the stars. The sky is one flat colour, with no mixed
        // rows.
        All["map_Game"] = """
            ; an arcade level of blocks under a night sky
            . clear
            k #2b2d5c
            a #f4f4f4
            b #41f6c8
            c #f2a93b
            d #c2562b
            e #fff3b0
            ---
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkakkkkkkk
            kkkkkkkkbkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkbkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkbbbbbbbbbbbbkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkbbbbbbbbbbbbkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkbbbbbbbbbbbbkkkkkk
            kkkkkkkkkkkkcccccdkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkcccccdkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkcccccdkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkcccccdkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkcccccdkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            eeeeedeeeeedeeeeedeeeeedeeeeedeeeeedeeeeedeeeeed
            cccccdcccccdcccccdcccccdcccccdcccccdcccccdcccccd
            cccccdcccccdcccccdcccccdcccccdcccccdcccccdcccccd
            cccccdcccccdcccccdcccccdcccccdcccccdcccccdcccccd
            cccccdcccccdcccccdcccccdcccccdcccccdcccccdcccccd
            dddddddddddddddddddddddddddddddddddddddddddddddd
            """;
        // The moon begins at row 19 and widens down to the last row, where the picture's edge cuts
        // it, so it reads as the top of a much larger ball. Its surface uses three greys, d the
        // lightest, e the middle one and f the darkest, and the f patches with e beside them make
        // the craters. The stars are single cells of a or b in a flat sky.
        All["map_Space"] = """
            ; the moon surface among stars
            . clear
            k #0b0d1f
            a #ade8f4
            b #f4f4f4
            c #94b0c2
            d #b8b8c8
            e #7d7d92
            f #4a4a5c
            ---
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkakkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkbkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkbkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkckkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkakkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkcckkkkkkkkk
            kkkkkkkkkkkkakkkkkkkkkkkkkkkkkkkkkkkkkckkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkccckckakkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkckkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkbkkkkkkkkkkkkkk
            kkkkkkkbkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkdkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkddddddeddddddkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkdddeeeeeeeeeeeeedddkkkkkkkkkkkkkk
            kkkkkkkkkkkkkdfeeeeeeeeedeeeeefffeddkkkkkkkkkkkk
            kkkkkkkkkkkkdfffeeddddddddddddfffeeedkkkkkkkkkkk
            kkkkkkkkkkkdfffffdddddddddddddfffeeeedekkkkkkkkk
            kkkkkkkkkddeefffdddddddddddddddddddeeeeekkkkkkkk
            kkkkkkkkdeeeddfdddddddddddddddddddddeeeeekkkkkkk
            kkkkkkkkeeeddddddddddddddddddddddddddeeeekkkkkkk
            """;
        // The full moon covers rows 4 to 12, so its lowest two rows lie over the mixed sky of rows
        // 11 to 16 and interrupt the pattern there. The horizon falls between row 20 and row 21,
        // where b gives way to the ground g. The bare tree ends at row 20, while the two pumpkins
        // cross the line: stalk at row 17, body from row 18 to 24, dark eyes of f at row 20 and
        // the darker orange h below them. Both pumpkins have the same cells, so a change to one
        // belongs in the other.
        All["map_Halloween"] = """
            ; pumpkins under a purple night with a full moon
            . clear
            k #1d1433
            a #f7e9a8
            b #3a2366
            c #3e2716
            d #38b764
            e #f28c28
            f #1a1c2c
            g #2f4a3a
            h #b3541e
            ---
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkakkkkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkaaaaakkkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkaaaaaaakkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkaaaaaaakkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkaaaaaaaaakkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkaaaaaaakkkkkk
            kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkaaaaaaakkkkkk
            bkbkbkbkbkbkbkbkbkbcbkbkbkbkbkbkbkbkaaaaakbkbkbk
            kbkbkbkbkbkbkckbkbcbkbkbkbkbkbkbkbkbkbabkbkbkbkb
            bkbkbkbkbkbkbkckccbkbkbkbkbkbkbkbkbkbkbkbkbkbkbk
            kbkbkbkbkbkbkbkccbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkb
            bkbkbkbkbkbkbkbkckbkbkbkbkbkbkbkbkbkbkbkbkbkbkbk
            kbkbkbkbkbkbkbkbcbkbkbkbkbkbkbkbkbkbkbkbkbkbkbkb
            bbbbbbbbbdbbbbbbcbbbbbbbbbdbbbbbbbbbbbbbbbbbbbbb
            bbbbbbbbbebbbbbbcbbbbbbbbbebbbbbbbbbbbbbbbbbbbbb
            bbbbbbbeeeeebbbbcbbbbbbbeeeeebbbbbbbbbbbbbbbbbbb
            bbbbbbbefefebbbbcbbbbbbbefefebbbbbbbbbbbbbbbbbbb
            ggggggeeheheeggggggggggeeheheegggggggggggggggggg
            gggggggeheheggggggggggggeheheggggggggggggggggggg
            gggggggeheheggggggggggggeheheggggggggggggggggggg
            gggggggggeggggggggggggggggeggggggggggggggggggggg
            gggggggggggggggggggggggggggggggggggggggggggggggg
            gggggggggggggggggggggggggggggggggggggggggggggggg
            gggggggggggggggggggggggggggggggggggggggggggggggg
            """;
    }
}
