/*
 * Adds the flag pictures to the shared All table as text, under keys that start with "flag_". A
 * picture is a note after a semicolon, a list of one-character colours, a line of dashes and then
 * the grid, one character a cell. The grids here are 24 cells wide and 16 high, with an outer ring
 * of k that leaves 22 by 14 for the flag itself. Letters belong to their own picture: a is red in
 * one flag and green in another, so rows can't be copied across without their colours.
 */
namespace LimbToss.Game.Content.UI;

public static partial class IconArtText
{
    /// <summary>
    /// Assigning through the indexer replaces a text already held under the key, while AddGuns uses
    /// TryAdd and leaves it alone.
    /// </summary>
    static void AddFlags()
    {
        // The halves mirror each other both ways, so a changed cell needs its three partners
        // changed too. The red cross is two cells thick, in the middle two rows and columns, which
        // an even grid needs to stay centred.
        All["flag_English"] = """
            ; a union flag
            . clear
            k #1a1c2c
            a #c8102e
            b #f4f4f4
            c #012169
            ---
            kkkkkkkkkkkkkkkkkkkkkkkk
            kabbbcccccbaabcccccbbbak
            kbaabbbcccbaabcccbbbaabk
            kbbaaabbccbaabccbbaaabbk
            kcbbbaabbbbaabbbbaabbbck
            kcccbbbaabbaabbaabbbccck
            kbbbbbbbbbbaabbbbbbbbbbk
            kaaaaaaaaaaaaaaaaaaaaaak
            kaaaaaaaaaaaaaaaaaaaaaak
            kbbbbbbbbbbaabbbbbbbbbbk
            kcccbbbaabbaabbaabbbccck
            kcbbbaabbbbaabbbbaabbbck
            kbbaaabbccbaabccbbaaabbk
            kbaabbbcccbaabcccbbbaabk
            kabbbcccccbaabcccccbbbak
            kkkkkkkkkkkkkkkkkkkkkkkk
            """;
        // The large star takes five rows, and the four small ones are single cells in an arc to
        // its right, two columns further out in the middle pair than at the ends.
        All["flag_China"] = """
            ; a red flag with yellow stars
            . clear
            k #1a1c2c
            a #ce1126
            b #ffde00
            ---
            kkkkkkkkkkkkkkkkkkkkkkkk
            kaaaaaaaaaaaaaaaaaaaaaak
            kaaaabaaabaaaaaaaaaaaaak
            kaaabbbaaaaaaaaaaaaaaaak
            kaabbbbbaaabaaaaaaaaaaak
            kaaabbbaaaaaaaaaaaaaaaak
            kaaababaaaaaaaaaaaaaaaak
            kaaaaaaaaaabaaaaaaaaaaak
            kaaaaaaaaaaaaaaaaaaaaaak
            kaaaaaaaabaaaaaaaaaaaaak
            kaaaaaaaaaaaaaaaaaaaaaak
            kaaaaaaaaaaaaaaaaaaaaaak
            kaaaaaaaaaaaaaaaaaaaaaak
            kaaaaaaaaaaaaaaaaaaaaaak
            kaaaaaaaaaaaaaaaaaaaaaak
            kkkkkkkkkkkkkkkkkkkkkkkk
            """;
        // The 22 inner columns don't divide by three, so the bands are 7, 8 and 7 wide, with the
        // spare cell in the white one to keep the flag symmetrical.
        All["flag_France"] = """
            ; a blue, white and red tricolour
            . clear
            k #1a1c2c
            a #0055a4
            b #f4f4f4
            c #ce1126
            ---
            kkkkkkkkkkkkkkkkkkkkkkkk
            kaaaaaaabbbbbbbbccccccck
            kaaaaaaabbbbbbbbccccccck
            kaaaaaaabbbbbbbbccccccck
            kaaaaaaabbbbbbbbccccccck
            kaaaaaaabbbbbbbbccccccck
            kaaaaaaabbbbbbbbccccccck
            kaaaaaaabbbbbbbbccccccck
            kaaaaaaabbbbbbbbccccccck
            kaaaaaaabbbbbbbbccccccck
            kaaaaaaabbbbbbbbccccccck
            kaaaaaaabbbbbbbbccccccck
            kaaaaaaabbbbbbbbccccccck
            kaaaaaaabbbbbbbbccccccck
            kaaaaaaabbbbbbbbccccccck
            kkkkkkkkkkkkkkkkkkkkkkkk
            """;
        // The disc is eight cells across and eight high, rounded by rows of 4, 6, 8, 8, 8, 8, 6
        // and 4, with three white rows above and below.
        All["flag_Japan"] = """
            ; a white flag with a red disc
            . clear
            k #1a1c2c
            a #f4f4f4
            b #ce1126
            ---
            kkkkkkkkkkkkkkkkkkkkkkkk
            kaaaaaaaaaaaaaaaaaaaaaak
            kaaaaaaaaaaaaaaaaaaaaaak
            kaaaaaaaaaaaaaaaaaaaaaak
            kaaaaaaaaabbbbaaaaaaaaak
            kaaaaaaaabbbbbbaaaaaaaak
            kaaaaaaabbbbbbbbaaaaaaak
            kaaaaaaabbbbbbbbaaaaaaak
            kaaaaaaabbbbbbbbaaaaaaak
            kaaaaaaabbbbbbbbaaaaaaak
            kaaaaaaaabbbbbbaaaaaaaak
            kaaaaaaaaabbbbaaaaaaaaak
            kaaaaaaaaaaaaaaaaaaaaaak
            kaaaaaaaaaaaaaaaaaaaaaak
            kaaaaaaaaaaaaaaaaaaaaaak
            kkkkkkkkkkkkkkkkkkkkkkkk
            """;
        // Green takes 9 columns and red 13. The yellow ring is six cells wide and sits three on
        // either side of that seam; its inside is the field's own red around a white square of two
        // by two.
        All["flag_Portuguese"] = """
            ; a green and red flag with a yellow sphere
            . clear
            k #1a1c2c
            a #046a38
            b #ce1126
            c #ffde00
            d #f4f4f4
            ---
            kkkkkkkkkkkkkkkkkkkkkkkk
            kaaaaaaaaabbbbbbbbbbbbbk
            kaaaaaaaaabbbbbbbbbbbbbk
            kaaaaaaaaabbbbbbbbbbbbbk
            kaaaaaaaaabbbbbbbbbbbbbk
            kaaaaaaaccccbbbbbbbbbbbk
            kaaaaaacbbbbcbbbbbbbbbbk
            kaaaaaacbddbcbbbbbbbbbbk
            kaaaaaacbddbcbbbbbbbbbbk
            kaaaaaacbbbbcbbbbbbbbbbk
            kaaaaaaaccccbbbbbbbbbbbk
            kaaaaaaaaabbbbbbbbbbbbbk
            kaaaaaaaaabbbbbbbbbbbbbk
            kaaaaaaaaabbbbbbbbbbbbbk
            kaaaaaaaaabbbbbbbbbbbbbk
            kkkkkkkkkkkkkkkkkkkkkkkk
            """;
        // The bands are 4, 6 and 4 rows high. The small emblem left of the middle is three cells
        // wide, one row of the lighter yellow c over three of red.
        All["flag_Spanish"] = """
            ; red and yellow bands
            . clear
            k #1a1c2c
            a #c60b1e
            b #ffc400
            c #ffde00
            ---
            kkkkkkkkkkkkkkkkkkkkkkkk
            kaaaaaaaaaaaaaaaaaaaaaak
            kaaaaaaaaaaaaaaaaaaaaaak
            kaaaaaaaaaaaaaaaaaaaaaak
            kaaaaaaaaaaaaaaaaaaaaaak
            kbbbbbbbbbbbbbbbbbbbbbbk
            kbbbbcccbbbbbbbbbbbbbbbk
            kbbbbaaabbbbbbbbbbbbbbbk
            kbbbbaaabbbbbbbbbbbbbbbk
            kbbbbaaabbbbbbbbbbbbbbbk
            kbbbbbbbbbbbbbbbbbbbbbbk
            kaaaaaaaaaaaaaaaaaaaaaak
            kaaaaaaaaaaaaaaaaaaaaaak
            kaaaaaaaaaaaaaaaaaaaaaak
            kaaaaaaaaaaaaaaaaaaaaaak
            kkkkkkkkkkkkkkkkkkkkkkkk
            """;
    }
}
