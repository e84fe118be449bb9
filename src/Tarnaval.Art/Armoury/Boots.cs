/*
 * Paints boots for the gear pictures from methods that know only a single boot in its own
 * coordinates. Levels wraps these methods so that a smaller, darkened copy is painted first and
 * the near boot over it. Round and Pointed give most boots their outline, while Sole, Cuff and
 * HeelWing add parts at heights that match those outlines. Within a boot, later calls cover
 * earlier ones, so spikes, flames and wings meant to stand behind come first.
 */
using static Tarnaval.Art.Armoury.Shape;
using static Tarnaval.Art.Armoury.Tone;

namespace Tarnaval.Art.Armoury;

/// <summary>The twelve pairs of boots. Each is one boot from the side, toe to the right, and is drawn twice.</summary>
internal static class Boots
{
    /// <summary>
    /// Order gives the level, starting at 1. The wrapper runs draw three times per picture: Behind
    /// paints the boot and then its shade, and the last At paints the near boot. A drawing method
    /// must therefore give the same result on each run.
    /// </summary>
    public static readonly Action<Pen>[] Levels =
    [
        .. new[] { Slipper, Ankle, Laced, Shod, Riding, Curled, Lion, Serpent, Div, Flaming, Simurgh, Sun }
            .Select(draw => (Action<Pen>)(p => p.At(11, -5, .92f, 0, _ => Behind(p, draw)).At(-4, 4, draw))),
    ];

    /// <summary>
    /// The shaft opens at y -24 and the foot ends at y 34, where Sole, starting at 32, overlaps it
    /// by 2.
    /// </summary>
    static Shape Round => "M-21-24H5L3 8Q8 16 20 17Q32 20 31 34H-21Q-24 22-19 10Z";

    /// <summary>
    /// The toe curls up to about (32,9). Curled, Flaming, Simurgh and Sun place a bead or gem there
    /// by fixed coordinates, so moving the tip means moving those too.
    /// </summary>
    static Shape Pointed => "M-22-28H6L2 8Q10 22 24 19Q31 16 32 9Q42 30 20 34H-21Q-24 22-18 10Z";

    /// <summary>
    /// The dark leather oval comes first, so the front of the shoe covers its lower part and it
    /// reads as the opening. This low shoe has its own outline and sole, and is lifted by 12.
    /// </summary>
    static void Slipper(Pen p) => p.At(-3, -12, _ => p
        .Trim(Oval(-8, 11, 14, 5), Leather)
        .Solid("M-23 10Q-10 20 3 7Q14 16 24 18Q35 22 33 34H-23Q-27 22-23 10Z", Straw, _ => p
            .Line("M6 13 1 30M13 16 9 30M20 18l-3 12M27 21l-2 9", Straw.Shade))
        .Rod("M-23 34H33", Wood, 4.5f).Stitch("M-21 34H32", Straw.Light));

    /// <summary>
    /// The removed bar reaches from y -30 to -8, which shortens the shaft. The ragged straw piece,
    /// drawn last but one, covers the cut edge.
    /// </summary>
    static void Ankle(Pen p) => p.At(0, -7, _ => p
        .Solid(Round.Without(Bar(-30, -30, 50, 22)), Leather, _ => p.Stitch("M-20 18q12 0 12 13M14 18q-4 6-3 13", Straw.Light))
        .Sole(Wood).Solid("M-24-12H8L10 0 2-2-4 3-10-2-17 3-25 0Z", Straw).Rod("M-19 10H3", Straw, 1.8f));

    static void Laced(Pen p) => p
        .Solid(Round, Leather, _ => p.Trim(Oval(27, 29, 14, 16), Bronze))
        .Sole(Wood).Line("M-19-14 3-7-18 1 3 8M4-14-19-7 3 1-18 9", Straw.Light, 1.8f)
        .Cuff(-27, Bronze, Turquoise);

    /// <summary>
    /// The toe plates are centred at x 14, 24 and 34 and painted in that order, so each one laps
    /// over the plate behind it. Buckles at y + 3 sit in the middle of straps 6 high.
    /// </summary>
    static void Shod(Pen p) => p
        .Solid(Round, Iron, _ => p.Scales(Iron, 5).Each([4, 14, 24], x => p.Trim(Oval(x + 10, 30, 14, 18), Iron)))
        .Sole(Leather)
        .Solid("M-9-30 8-34 6 10H-7Z", Iron)
        .Each([-19, 2], y => p.Trim(Bar(-22, y, 29, 6), Leather).Bead(-9, y + 3, 3, Silver));

    /// <summary>
    /// The spur goes first so that the boot hides the inner end of its shank.
    /// </summary>
    static void Riding(Pen p) => p
        .Rod("M-20 22H-30", Bronze, 2).Trim(Star(-32, 22, 8, 7, 4), Silver, 1.4f)
        .Solid("M-23-26 7-36 2 8Q12 20 35 25Q34 34 20 34H-21Q-24 22-18 10Z", Lapis, _ => p
            .Line("M-24-22 8-32", Silver.Base, 10).Trim(Oval(34, 29, 13, 12), Silver).Trim(Star(-8, -8, 4, 9, 4), Silver, 1))
        .Sole(Leather).Rod("M-20 21 2 12M-8 17-4 32", Bronze, 2.6f).Bead(-8, 17, 3.4f, Silver);

    static void Curled(Pen p) => p
        .Solid(Pointed, Turquoise, _ => p.Line("M-8 12c-12-8 8-12 0-22M-8 12c2 12 14 16 26 14", Ivory.Light, 1.6f))
        .Sole(Silver).Solid("M-25-34Q-8-27 9-34L7-20-8-11-23-20Z", Silver).Gem(-8, -21, 4.6f, Sky)
        .Bead(32, 8, 4, Silver).Tassel(-26, -20, Lapis);

    /// <summary>
    /// Toe and heel caps are ovals reaching past the boot; the clip in Solid gives them the boot's
    /// own edge.
    /// </summary>
    static void Lion(Pen p) => p
        .Solid(Pointed, Ruby, _ => p.Trim(Oval(34, 22, 16, 20), Gold).Trim(Oval(-22, 30, 12, 13), Gold))
        .Sole(Leather).Solid("M-18-22H7L4 10-6 17-15 10Z", Gold).Gem(-5, 4, 4, Ruby)
        .Cuff(-32, Gold, Ruby).Lion(-7, -20, .54f);

    /// <summary>
    /// The head's snout points down by default, so a turn of -80 degrees aims it right, along the
    /// toe.
    /// </summary>
    static void Serpent(Pen p) => p
        .Trim("M-18-26-36-32-29-19-37-12-27-7-32 3-16 6Z", Gold, 2)
        .Solid(Pointed, Jade, _ => p.Scales(Jade, 7))
        .Sole(Gold).Rod("M-20 14 3 6M-20 0 4-9", Gold, 4).Cuff(-32, Gold, Jade)
        .Serpent(22, 22, .8f, -80).Jewel(-8, -18, 4.5f, Ruby);

    /// <summary>
    /// Back spikes precede the boot, which hides their roots; the claws follow the sole because
    /// they lie over it.
    /// </summary>
    static void Div(Pen p) => p
        .Each([-18, -2, 14], y => p.At(-19, y, _ => p.Trim("M2-5Q-8-3-15-11Q-13 4 2 5Z", Ivory)))
        .Solid(Round, Night, _ => p.Line("M-10 0-4 8-10 16 0 22M8 16 4 30M16 18l-3 12", Violet.Light, 1.5f))
        .Sole(Violet).Each([12, 20, 28], x => p.At(x, 28, _ => p.Trim("M-3 5Q-5-6 2-5Q10-3 11 8Z", Ivory)))
        .Solid("M-24-36-15-28-8-38-1-28 9-36 6-16H-22Z", Night).Div(-8, -14, .56f);

    /// <summary>
    /// The bar trims the shaft above y -22, and the gold collar hides the cut. Flames inside Solid
    /// are clipped to the boot, unlike the three behind it.
    /// </summary>
    static void Flaming(Pen p) => p
        .Flame(-18, 24, .78f, -58).Flame(-18, 4, .7f, -48).Flame(-8, -19, .84f, -8)
        .Solid(Pointed.Without(Bar(-30, -30, 50, 8)), Ruby, _ => p.Flame(-8, 34, 1.05f, 0).Flame(14, 36, .6f, 10))
        .Sole(Gold).Solid("M-25-28-8-22 9-28 6-14-8-8-22-14Z", Gold).Gem(-8, -16, 5, Ember).Gem(32, 9, 4.4f, Ember);

    /// <summary>
    /// Feather roots at y -22 disappear under the shaft and the cuff, which spans -30 to -21.
    /// </summary>
    static void Simurgh(Pen p) => p
        .Each([-30, 26, -2], turn => p.Feather(-8, -22, .8f, turn, Turquoise))
        .Solid(Pointed, Ivory, _ => p.Scales(Silver, 8).Trim(Oval(34, 22, 16, 20), Turquoise))
        .Sole(Gold).Cuff(-30, Gold, Sky).HeelWing(10, .85f, Ivory, Turquoise)
        .Jewel(-7, 12, 5.5f, Sky).Bead(32, 8, 4, Sky);

    /// <summary>
    /// One wing is painted before the boot and one after it, so the boot stands between them.
    /// </summary>
    static void Sun(Pen p) => p
        .HeelWing(-12, .72f, Ivory, Gold)
        .Solid(Pointed, Gold, _ => p.Trim("M-3-28H8V8L24 18 20 27Q2 24-4 10Z", Ruby, 1.2f))
        .Studs(Ivory, 2, new(1, -10), new(0, -2), new(8, 19), new(15, 22))
        .Sole(Ruby).Crown(-8, -29, .76f).HeelWing(14, .86f, Gold, Ruby)
        .Sun(-8, 13, 13, Sky).Jewel(32, 8, 4, Ruby);

    /// <summary>The far boot lies in the shade, so that the near one stands clear of it.</summary>
    static void Behind(Pen p, Action<Pen> draw) => p.At(0, 0, draw).Silhouette(Ink.WithAlpha(95), draw);

    static Pen Sole(this Pen p, Tone tone) => p.Trim("M-22 32H31Q32 37 26 37H-2L-7 35V39H-22Z", tone, 2);

    /// <summary>
    /// The top is the upper edge. Cuff(-32) spans y -32 to -23 and puts studs at x -17, -8 and 1 on
    /// the midline, y -27.5.
    /// </summary>
    static Pen Cuff(this Pen p, float top, Tone tone, Tone studs) =>
        p.Trim(Bar(-24, top, 32, 9), tone, 2.2f).StudRow(studs, 3, -17, top + 4.5f, 1, top + 4.5f);

    /// <summary>
    /// Wing rises to the right, so it is mirrored to sweep back over the heel. The move comes
    /// outside the mirror, which keeps the root at x -9.
    /// </summary>
    static Pen HeelWing(this Pen p, float y, float scale, Tone feathers, Tone root) =>
        p.At(-9, y, _ => p.Mirrored(_ => p.Wing(0, 0, scale, -4, feathers, root)));
}
