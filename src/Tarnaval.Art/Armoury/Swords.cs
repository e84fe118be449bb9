/*
 * Paints twelve swords point up, one method to a sword, and leaves the tilt to the wrappers in
 * Levels, so the methods use the coordinates of an upright sword. Blades end near y 20 and Grip
 * covers 22 to 45; the guard or a jewel is painted later to close the gap, and a pommel goes
 * below. Blade shades what lies right of the axis, but only up to x 24 and from y -66 to 24, so an
 * outline passed to it has to stay within those bounds.
 */
using static Tarnaval.Art.Armoury.Shape;
using static Tarnaval.Art.Armoury.Tone;

namespace Tarnaval.Art.Armoury;

/// <summary>The twelve swords. Each is drawn upright, its guard about 22 below the centre, and then tilted.</summary>
internal static class Swords
{
    /// <summary>
    /// The spread runs Select at once, so the twelve wrappers are made when the class is
    /// initialised, while the drawing waits until one is called. The position is the level, Wooden
    /// at 0 to Sun at 11.
    /// </summary>
    public static readonly Action<Pen>[] Levels =
    [
        .. new[] { Wooden, Flint, Leaf, Soldier, Sabre, Engraved, Lion, Serpent, Cleaver, Flaming, Simurgh, Sun }
            .Select(draw => (Action<Pen>)(p => p.At(0, 0, 1, 45, draw))),
    ];

    /// <summary>
    /// Handle and blade only meet at y 18. The crosspiece from 14 to 23 is painted over that seam,
    /// and the straw lashing over the crosspiece.
    /// </summary>
    static void Wooden(Pen p) => p
        .Solid(Bar(-4.5f, 18, 9, 26, 4), Wood)
        .Solid("M0-44 8-33V-12L5-9 8-7V18H-8V-33Z", Wood, _ => p.Line("M-2-30V-14M2-4V10M-3 2v6", Wood.Shade))
        .Solid(Bar(-16, 14, 32, 9), Wood)
        .Rod("M-5 13 5 24M5 13-5 24", Straw, 2);

    /// <summary>
    /// The flint ends at 18 and the bone begins at 16, so they overlap by 2, and the leather
    /// windings lie over the join.
    /// </summary>
    static void Flint(Pen p) => p
        .Solid("M-5 16H5L4 38C14 42 8 52 0 47C-8 52-14 42-4 38Z", Ivory)
        .Solid("M0-48 9-35 8-26 12-17 9-8 12 2 7 18H-7L-12 4-9-6-12-18-8-28-8-36Z", Iron, _ => p
            .Fill("M0-48 2-24-2-6 1 18H14V-48Z", Iron.Shade.WithAlpha(120))
            .Line("M2-24-8-28M-2-6-11-17M-2-6 9-8M0 8-11 4", Iron.Light, 1))
        .Rod("M-8 13 8 15M-8 19 8 18M-6 23 6 24", Leather, 3.4f)
        .Feather(7, 20, .6f, 125, Ruby);

    static void Leaf(Pen p) => p
        .Blade(Twin("M0-52C18-30 12-12 7 2L9 20H0"), Bronze)
        .Grip(Leather)
        .Solid(Twin("M0 13Q14 13 17 26Q8 20 0 24"), Bronze)
        .Rod("M-8 49Q-10 41 0 42T8 49", Bronze, 4)
        .StudRow(Turquoise, 2, -6, 18, 6, 18);

    static void Soldier(Pen p) => p
        .Blade(Twin("M0-56 9-42V20H0"), Iron).Line("M0-36V14", Iron.Shade, 3)
        .Grip(Leather)
        .Solid(Twin("M0 17H16L22 14V28L16 25H0"), Iron)
        .Bead(0, 47, 6.5f, Iron).Bead(0, 21, 3, Bronze);

    /// <summary>
    /// A curved blade has no straight axis, so it is given as a whole outline, not through Twin and
    /// Blade, and its groove is drawn as its pattern.
    /// </summary>
    static void Sabre(Pen p) => p
        .Solid("M-6 20C-3-4-4-34-12-56C12-42 15-6 8 20Z", Silver, _ => p.Line("M0 16C3-6 2-26-4-42", Silver.Shade, 2.4f))
        .Grip(Lapis)
        .Rod("M0 43Q0 50 8 49", Bronze, 6)
        .Rod("M-19 21H19", Bronze, 4.5f).Pair(_ => p.Bead(20, 21, 4, Bronze))
        .Trim(Star(0, 21, 4, 11, 6), Bronze).Bead(0, 21, 3, Sky);

    /// <summary>
    /// The t segments mirror the control point before them, so one q is enough for the wave: the
    /// first arc bows right, the next left, and five arcs of 10 climb from 14 to -36.
    /// </summary>
    static void Engraved(Pen p) => p
        .Solid("M-6 20Q-3-8-12-30Q-4-40-7-58C22-42 17-8 8 20Z", Silver, _ => p
            .Line("M1 14q5-5 0-10t1-10 0-10 0-10-1-10", Turquoise.Base, 2.2f).Gleam("M3-42Q12-28 10-12"))
        .Rod("M16 22Q20 42 2 46", Silver, 2.4f)
        .Grip(Turquoise)
        .Rod("M-20 12Q-22 22-8 21H10Q22 20 21 30", Silver, 5)
        .Trim(Rosette(0, 21, 8, 9.5f, 8), Silver).Bead(0, 21, 5.5f, Turquoise).Bead(0, 48, 6, Turquoise);

    static void Lion(Pen p) => p
        .Blade(Twin("M0-59 12-42 9 2 13 8 10 20H0"), Silver)
        .Trim(Twin("M0-34 3.5-26V16H0"), Gold, 1.1f)
        .Grip(Ruby)
        .Solid(Twin("M0 15Q14 19 22 8Q31 18 21 26Q10 29 0 28"), Gold)
        .Pair(_ => p.Bead(21, 19, 2.8f, Ruby))
        .Lion(0, 20, .48f).Jewel(0, 49, 5, Ruby);

    static void Serpent(Pen p) => p
        .Blade("M0-60Q11-48 9-40T10-26 11-10 12 4 9 20H-9Q-14 12-10 4T-11-10-10-26-9-40Q-2-48 0-60Z", Jade)
        .Line("M0 10q-4-7 0-14t0-15 0-15", Gold.Light, 2)
        .Grip(Gold)
        .Pair(_ => p.Rod("M4 22C18 32 30 22 24 12C20 7 15 12 19 15", Gold, 4.5f))
        .Serpent(0, 19, .88f, 180).Jewel(0, 49, 5, Jade);

    /// <summary>
    /// The violet line of 8 retraces the cutting edge, and as the Solid's pattern it keeps just the
    /// half inside the blade, about 4 wide.
    /// </summary>
    static void Cleaver(Pen p) => p
        .Solid("M-9 20V6L-17 0-10-6-18-14-10-19-18-28-10-32-4-60C22-44 20-20 13-4L17 2 9 20Z", Night, _ => p
            .Line("M-3-60C22-44 20-20 13-4L17 2 9 20", Violet.Light, 8)
            .Line("M-2-36 4-30-2-25M-2-18H4L0-11M1-5V5M-2 0H4", Violet.Light, 1.8f))
        .Grip(Violet)
        .Trim(Twin("M0 41 8 46 0 59"), Ivory)
        .Pair(_ => p.Horn(7, 25, .85f, 14))
        .Div(0, 22, .52f);

    static void Flaming(Pen p) => p
        .Pair(_ => p.Flame(9, 8, .8f, 28).Flame(8, -10, .76f, 24).Flame(5, -27, .66f, 18))
        .Blade(Twin("M0-61 11-42 8-34 12-22 9-14 13 0 8 20H0"), Ember).Gleam("M0-46V10")
        .Grip(Night)
        .Solid(Twin("M0 10 9 17Q22 18 29 6Q32 22 22 24L25 32Q10 26 0 33"), Ruby)
        .Jewel(0, 22, 6, Ember).Trim(Star(0, 49, 4, 10, 6), Gold).Bead(0, 49, 3.4f, Ruby);

    static void Simurgh(Pen p) => p
        .Blade(Twin("M0-62Q16-42 14-26L10-28Q16-14 13-4L9-7Q13 8 7 20H0"), Silver)
        .Trim(Twin("M0-46Q8-30 3 14H0"), Turquoise, 1.2f).Gem(0, -26, 4, Sky)
        .Pair(_ => p.Feather(0, 42, .55f, 140, Turquoise).Wing(5, 22, .8f, 0, Ivory, Turquoise))
        .Grip(Turquoise)
        .Jewel(0, 22, 7, Sky).Jewel(0, 49, 4.5f, Sky);

    /// <summary>
    /// The tip at -64 is the highest of the swords and leaves 2 before the shading in Blade would
    /// stop short at -66.
    /// </summary>
    static void Sun(Pen p) => p
        .Blade(Twin("M0-64 15-44 11-37 13-4 19 2 10 20H0"), Gold)
        .Trim(Twin("M0-52 7-42 5-36 6 14H0"), Ivory, 1.2f)
        .Gem(0, -38, 4.4f, Ruby).Gem(0, -24, 3.8f, Sky).Gem(0, -11, 4.4f, Ruby)
        .Pair(_ => p.Wing(5, 27, .68f, 42, Ivory, Ruby).Wing(7, 18, .9f, 0, Gold, Ruby))
        .Grip(Ruby)
        .Sun(0, 20, 17, Ruby)
        .Jewel(0, 50, 6, Sky);

    /// <summary>A blade with a ridge: its right half lies in the shade.</summary>
    static Pen Blade(this Pen p, Shape shape, Tone tone) =>
        p.Solid(shape, tone, _ => p.Fill("M0-66H24V24H0Z", tone.Shade.WithAlpha(80)).Line("M0-60V20", tone.Light, 1));

    static Pen Grip(this Pen p, Tone tone) =>
        p.Trim(Bar(-4.5f, 22, 9, 23), tone, 2.2f).Line("M-4 31l8-2M-4 36l8-2M-4 41l8-2", tone.Shade);
}
