namespace LimbToss.Game.Content.Effects;

/// <summary>
/// Particle sprites in the text sprite format, in greys (lit from the top left) so that the particle
/// colours tint them.
/// </summary>
public static class EffectArtText
{
    /// <summary>A round puff of smoke or fire, 8×8.</summary>
    public const string Puff = """
        . clear
        w #ffffff
        l #d8d8d8
        g #a8a8a8
        ---
        ..wwll..
        .wwwlllg
        wwwlllgg
        wwllllgg
        wlllllgg
        lllllggg
        .lllggg.
        ..gggg..
        """;

    /// <summary>A big billow of smoke or fire, 16×16, for blasts and clouds.</summary>
    public const string Billow = """
        . clear
        w #ffffff
        l #e4e4e4
        m #c8c8c8
        g #a8a8a8
        ---
        .....wwwll......
        ...wwwwwllll....
        ..wwwwwlllllm...
        .wwwwwllllllmm..
        .wwwwllllllllmg.
        wwwwlllllllllmmg
        wwwllllllllllmmg
        wwlllllllllllmmg
        wlllllllllllmmgg
        lllllllllllmmmgg
        .llllllllllmmmg.
        .lllllllllmmmgg.
        ..llllllmmmmgg..
        ...mmmmmmmmgg...
        ....mmmmmggg....
        ......gggg......
        """;

    /// <summary>A licking flame tongue, 5×8, pointed end up.</summary>
    public const string Flame = """
        . clear
        w #ffffff
        l #d8d8d8
        g #a8a8a8
        ---
        ..w..
        ..w..
        .wl..
        .wll.
        wwlll
        wllgg
        wllgg
        .lgg.
        """;

    /// <summary>A spiky flash, 9×9: long spikes along the horizontal, short ones across.</summary>
    public const string Spike = """
        . clear
        w #ffffff
        l #d8d8d8
        ---
        ....l....
        .l..w..l.
        ..lwww...
        ..wwwwl..
        lwwwwwwww
        ..wwwwl..
        ..lwww...
        .l..w..l.
        ....l....
        """;

    /// <summary>A four-pointed glint, 7×7.</summary>
    public const string Star = """
        . clear
        w #ffffff
        l #d8d8d8
        ---
        ...w...
        ...w...
        ..lwl..
        wwwwwww
        ..lwl..
        ...w...
        ...w...
        """;

    /// <summary>A splinter of ice, 4×6.</summary>
    public const string Shard = """
        . clear
        w #ffffff
        l #d8d8d8
        g #a8a8a8
        ---
        ..w.
        .wl.
        .wlg
        wllg
        .lg.
        .g..
        """;

    /// <summary>A frost flake, 5×5.</summary>
    public const string Flake = """
        . clear
        w #ffffff
        l #d8d8d8
        g #8c8c8c
        ---
        g.l.g
        .lwl.
        lwwwl
        .lwl.
        g.l.g
        """;

    /// <summary>A zigzag spark of lightning, 5×9.</summary>
    public const string Bolt = """
        . clear
        w #ffffff
        l #d8d8d8
        ---
        ...ww
        ..ww.
        .ww..
        wwwww
        ..lww
        ..ww.
        .ww..
        .w...
        w....
        """;

    /// <summary>A drop of liquid, 3×4, rounder at the bottom.</summary>
    public const string Drop = """
        . clear
        w #ffffff
        l #d8d8d8
        g #a8a8a8
        ---
        .w.
        wwl
        wlg
        .g.
        """;

    /// <summary>A shock ring, 12×12, drawn thin so it reads as a wave when it grows.</summary>
    public const string Ring = """
        . clear
        w #ffffff
        l #d8d8d8
        ---
        ....wwww....
        ..ww....ll..
        .w........l.
        .w........l.
        w..........l
        w..........l
        w..........l
        w..........l
        .w........l.
        .w........l.
        ..ww....ll..
        ....llll....
        """;
}
