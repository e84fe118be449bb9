/*
 * Paints twelve rings, one method to a ring, as chains of calls on a Pen. Later calls cover
 * earlier ones, so wings, horns and flames stand before the metal or stone that hides their roots.
 * Levels is the way in: a caller hands the chosen entry a pen. Except in Serpent, the hoop comes
 * from Band, centred at (0, 14) with an outer radius of 26 and a hole of 26 minus the width.
 * Whatever is set on the metal must repeat that centre, and the metal's middle line runs at 26
 * minus half the width.
 */
using static Tarnaval.Art.Armoury.Shape;
using static Tarnaval.Art.Armoury.Tone;

namespace Tarnaval.Art.Armoury;

/// <summary>The twelve rings: a band in the lower half and a setting above it.</summary>
internal static class Rings
{
    /// <summary>
    /// The position is the level, from Wooden at 0 to Sun at 11, so the order matters as much as
    /// the contents.
    /// </summary>
    public static readonly Action<Pen>[] Levels = [Wooden, Fang, Coiled, Signet, Agate, Tiled, Lion, Serpent, Div, Flaming, Simurgh, Sun];

    static void Wooden(Pen p) => p.At(0, -13, 1.15f, 0, _ => p
        .Band(Wood, 11).Line("M-19 5q-4 9 0 17M7 34q8-3 12-10", Wood.Shade)
        .Rod("M-7-13-5 1M0-14V0M7-13 5 1", Straw, 3.4f));

    static void Fang(Pen p) => p.At(0, -5, 1.12f, 0, _ => p
        .Band(Leather, 9).Stitch(Disc(0, 14, 21.5f), Straw.Light)
        .Pair(_ => p.Horn(7, -8, .6f, -6))
        .Solid("M-11-8-8-21 3-25 12-16 10-3-2 1Z", Iron).Rod("M-9-17 9-5M9-19-7-3", Straw, 1.8f));

    /// <summary>
    /// Around turns its drawing about the origin, so the origin first moves to the hoop's centre.
    /// The marks then run from about 19 to 25 out, inside the metal's 18 to 26.
    /// </summary>
    static void Coiled(Pen p) => p.At(0, -6, 1.12f, 0, _ => p
        .Band(Bronze, 8).At(0, 14, _ => p.Around(18, _ => p.Line("M-2 19 2 25", Bronze.Shade)))
        .Pair(_ => p.Solid(Disc(12, -14, 12.5f), Bronze).Line("M12-14c4-3 5 5 0 5s-7-10 0-12 11 9 4 15", Bronze.Shade, 1.7f))
        .Bead(0, -5, 5, Turquoise));

    static void Signet(Pen p) => p
        .Band(Iron, 10).Studs(Bronze, 2, Circle(0, 14, 8, 21))
        .Solid(Twin("M0-30H14L23-21V-7L14 2H0"), Iron)
        .Trim(Twin("M0-25H12L18-19V-9L12-3H0"), Night, 1.2f)
        .Trim("M-7-6V-22h4v3h1.5v-3h3v3H3v-3h4V-6Z", Silver, .6f);

    static void Agate(Pen p) => p
        .Band(Silver, 8)
        .Pair(_ => p.Feather(8, -10, .72f, 118, Silver))
        .Solid(Rosette(0, -16, 14, 21, 18.5f), Silver)
        .Solid(Disc(0, -16, 14), Lapis, _ => p.Fill(Star(1, -15, 4, 7, 2), Gold.Light)).Gleam("M-9-18q1-6 7-7");

    static void Tiled(Pen p) => p
        .Band(Silver, 10).Line(Disc(0, 14, 21), Turquoise.Base, 3)
        .Pair(_ => p.Trim(Star(21, -3, 4, 11, 6.5f), Silver).Gem(21, -3, 4, Sky))
        .Solid(Twin("M0-45C8-34 22-30 21-15Q19 2 0 4"), Silver)
        .Solid(Twin("M0-35C6-28 14-25 14-15Q12-3 0-2"), Turquoise, _ => p.Line("M-14-12l9-2 4-7 9-1M-5-14l6 6 9-1", Turquoise.Shade, 1))
        .Gleam("M-8-18q1-5 6-8");

    static void Lion(Pen p) => p.At(0, 3, _ => p
        .Band(Gold, 10).Studs(Ruby, 2.6f, Circle(0, 14, 10, 21))
        .Lion(0, -19, .9f).Gem(0, 1, 6, Ruby));

    /// <summary>
    /// Does without Band: the body is a disc of 28 with a hole of 16, and a gold wire of that same
    /// radius covers the cut edge. The tail goes first so that it passes behind.
    /// </summary>
    static void Serpent(Pen p) => p
        .Rod("M20 26Q40 24 36 6Q34 0 39-5", Jade, 5)
        .Solid(Disc(0, 15, 28).Without(Disc(0, 15, 16)), Jade, _ => p.Scales(Jade, 6)).Rod(Disc(0, 15, 16), Gold, 1.8f)
        .Pair(_ => p.Rod("M17-2C38-8 36-34 22-32", Jade, 6).Serpent(18, -32, .68f, 62))
        .Jewel(0, -12, 12, Jade);

    /// <summary>
    /// The spikes are a star cut out at 19, wider than the band's hole of 17, so nothing of it
    /// shows inside the hoop. Its notches at 21 lie under the metal and only the tips, 31 against
    /// 26, stick out.
    /// </summary>
    static void Div(Pen p) => p.At(0, 3, _ => p
        .Trim(Star(0, 14, 10, 31, 21).Without(Disc(0, 14, 19)), Ivory)
        .Band(Night, 9).Stitch(Disc(0, 14, 21.5f), Violet.Light)
        .Pair(_ => p.Horn(15, -9, 1.05f, 0))
        .Solid(Twin("M0-48 13-32 17-12 0 6"), Violet, _ => p
            .Fill("M0-48 20-30V6H0L6-14 4-30Z", Violet.Shade.WithAlpha(150)).Line("M0-46-5-30-6-14 0 4", Violet.Light))
        .Trim("M-12-17Q0-30 12-17Q0-6-12-17Z", Gold).Fill(Oval(0, -17.5f, 2, 5), Ink)
        .Solid(Twin("M0-2 14-9 21-18 20-3 0 8"), Night));

    static void Flaming(Pen p) => p.At(0, 4, _ => p
        .Pair(_ => p.Flame(23, 20, .68f, 42).Flame(14, -8, 1, 40)).Flame(0, -14, 1.12f, 0)
        .Band(Gold, 11).Line(Disc(0, 14, 20.5f), Ruby.Base, 4).Gem(0, 35, 4.4f, Ember)
        .Solid(Star(0, -11, 8, 22, 17), Gold).Gem(0, -11, 14, Ruby));

    /// <summary>
    /// The middle feather comes last in the list and so lies over the two at its sides.
    /// </summary>
    static void Simurgh(Pen p) => p.At(0, 3, _ => p
        .Each([-28, 28, 0], turn => p.Feather(0, -20, .88f, turn, Turquoise))
        .Band(Ivory, 10).Rod(Disc(0, 14, 16), Gold, 1.6f).Studs(Sky, 2.5f, Circle(0, 14, 10, 22))
        .Pair(_ => p.Wing(12, -14, .88f, 0, Ivory, Turquoise))
        .Jewel(0, -12, 12.5f, Sky));

    static void Sun(Pen p) => p.At(0, 4, _ => p
        .Pair(_ => p.Wing(21, 12, .62f, 10, Ivory, Gold).Wing(13, -14, .9f, -4, Gold, Ruby))
        .Band(Gold, 12).Each(Circle(0, 14, 8, 20), at => p.Gem(at.X, at.Y, 4, Ruby))
        .Sun(0, -10, 24, Sky).Crown(0, -37, .68f));

    /// <summary>The band, its far edge showing inside the hole.</summary>
    static Pen Band(this Pen p, Tone tone, float width) => p
        .Trim(Disc(0, 14, 24).Without(Disc(2.5f, 11.5f, 24 - width)), new Tone(tone.Shade, tone.Shade, tone.Shade))
        .Solid(Disc(0, 14, 26).Without(Disc(0, 14, 26 - width)), tone);
}
