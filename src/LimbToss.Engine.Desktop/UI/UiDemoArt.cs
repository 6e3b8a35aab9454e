/*
 * Each constant holds a legend that gives a character its colour, a line of dashes, and then the
 * picture with one character per pixel; UiDemo passes the text to PixelArt.Parse to make sprites.
 */
namespace LimbToss.Engine.Desktop.UI;

/// <summary>Pixel-art icons of the UI demo, as text.</summary>
internal static class UiDemoArt
{
    /// <summary>
    /// The picture is 12 columns by 14 rows, and every row must keep the same width, with dots
    /// filling the empty pixels.
    /// </summary>
    public const string Bomb = """
        . clear
        k #1a1c2c
        g #333c57
        l #566c86
        w #f4f4f4
        o #ef7d57
        y #ffcd75
        ---
        .........yo.
        ........y.o.
        .......kk...
        ......kggk..
        ...kkkkkkk..
        ..kgggggggk.
        .kgwwlgggggk
        .kgwlggggggk
        .kglgggggggk
        .kgggggggggk
        .kgggggggglk
        ..kggggggllk
        ...kggggllk.
        ....kkkkkk..
        """;

    public const string Star = """
        . clear
        k #1a1c2c
        y #ffcd75
        o #ef7d57
        ---
        .....kk.....
        ....kyyk....
        ....kyyk....
        kkkkkyykkkkk
        kyyyyyyyyyyk
        .kyyyyyyyyk.
        ..kyyyyyyk..
        ..kyyooyyk..
        .kyyokkoyyk.
        .kyok..koyk.
        kyok....koyk
        kkk......kkk
        """;

    /// <summary>
    /// Legends are separate for each icon: "l" is a lighter blue-grey here than in Bomb, so rows
    /// cannot be copied across without checking their letters.
    /// </summary>
    public const string Speaker = """
        . clear
        k #1a1c2c
        w #f4f4f4
        l #94b0c2
        ---
        .....k......
        ....kk...l..
        ...kwk....l.
        kkkwwk..l..l
        kwwwwk...l.l
        kwwwwk...l.l
        kwwwwk...l.l
        kkkwwk..l..l
        ...kwk....l.
        ....kk...l..
        .....k......
        """;
}
