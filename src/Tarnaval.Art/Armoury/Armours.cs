/*
 * Paints a chest piece for each armour level as a stack of layers on one Pen, where whatever is
 * drawn later covers what came before. GearDrawings walks Levels and runs the chosen method inside
 * its own shadow, scale and sparkle. The level methods share the Shirt and Cuirass outlines and
 * chain the extension helpers at the bottom, usually in the order cape or wings, neck, skirt,
 * body, shoulders, collar, belt. No state is kept here, so only the call order decides what hides
 * what.
 */
using static Tarnaval.Art.Armoury.Shape;
using static Tarnaval.Art.Armoury.Tone;

namespace Tarnaval.Art.Armoury;

/// <summary>The twelve suits of armour, from the front; the belt is 18 below the centre.</summary>
internal static class Armours
{
    /// <summary>
    /// Position is meaning: index 0 is level 1 and so on, and the level becomes part of the
    /// picture's key. The fourth entry, Mail, also supplies the silhouette of the empty armour
    /// socket.
    /// </summary>
    public static readonly Action<Pen>[] Levels =
        [Tunic, Jerkin, Scaled, Mail, Mirror, Lamellar, Lion, Serpent, Div, Flaming, Simurgh, Sun];

    /// <summary>
    /// Only the right half is written, from the centre line down the sleeve and back to it. Trims
    /// placed on the hem (y about 38 to 42) and the sleeve end (29,0 to 40,-8) in Tunic, Mail and
    /// Mirror depend on these points.
    /// </summary>
    static Shape Shirt => Twin("M0-24Q9-25 11-33L26-28 40-8 29 0 22-9 20 16 27 38Q14 42 0 42");

    static Shape Cuirass => Twin("M0-23Q9-24 11-32L25-28Q22-14 26-6Q24 8 18 20H0");

    /// <summary>
    /// The cut triangle has its tip at y 34 and its base at 44, below the hem, so it opens as a
    /// tear instead of a hole.
    /// </summary>
    static void Tunic(Pen p) => p.At(0, -2, .9f, 0, _ => p
        .Neck()
        .Solid(Shirt.Without("M6 44 11 34 15 44Z"), Straw, _ => p
            .Trim("M4-7l12-1 1 12-12 1Z", Wood, 1.1f).Stitch("M-22-9-24-28M22-9 24-28M-24 35Q0 40 24 35", Leather.Base))
        .Line("M0-24V-12", Ink, 1.6f).Rod("M-20 16Q0 21 20 16M-5 19-9 31M-4 19 0 29", Leather, 2.6f));

    /// <summary>
    /// The studs run from (12,-12) through (11.5,-3) to (11,6), and Pair repeats the three on the
    /// left.
    /// </summary>
    static void Jerkin(Pen p) => p
        .Neck()
        .Solid(Twin("M0-18 11-33 26-29Q20-12 26-5L21 16 27 36 4 40 0 30"), Leather, _ => p
            .Pair(_ => p.Stitch("M21-26Q16-12 21-4L17 14M22 33 7 35", Straw.Light)))
        .Line("M0-18V30", Ink, 1.6f).Line("M-5-14 5-7-5 0 5 7M5-14-5-7 5 0-5 7", Straw.Light, 1.5f)
        .Pair(_ => p.Rod("M11-32 27-28", Straw, 5).StudRow(Iron, 3, 12, -12, 11, 6))
        .Belt(Wood, Iron);

    static void Scaled(Pen p) => p
        .Neck().Skirt(Leather, Bronze)
        .Solid(Cuirass, Bronze, _ => p.Scales(Bronze, 8))
        .Pair(_ => p.Solid("M12-33Q32-34 35-16L23-13Q20-24 12-26Z", Leather).Bead(25, -24, 2.4f, Bronze))
        .Belt(Leather, Turquoise);

    /// <summary>
    /// The red bands are strokes 8 wide laid along the hem and sleeve ends. Solid clips them, so
    /// only the part inside the shirt shows.
    /// </summary>
    static void Mail(Pen p) => p
        .Neck()
        .Solid(Shirt, Iron, _ => p.Scales(Iron, 4.6f).Line("M-28 38Q0 45 28 38M28 0 41-9M-28 0-41-9", Ruby.Base, 8))
        .Rod("M-22-27 17 14", Leather, 5).Rod("M-12-32Q-10-22 0-22T12-32", Leather, 4)
        .Bead(-2, -6, 8, Iron).Belt(Leather, Silver);

    /// <summary>
    /// The straps come before the star and disc so that their inner ends vanish beneath the round
    /// plate.
    /// </summary>
    static void Mirror(Pen p) => p
        .Neck()
        .Solid(Shirt, Lapis, _ => p.Scales(Lapis, 5).Line("M-28 38Q0 45 28 38", Bronze.Base, 7))
        .Rod("M-15-29-9-14M15-29 9-14M-21-2H21", Leather, 3.4f)
        .Pair(_ => p.Solid("M18-32Q36-32 39-14Q26-14 20-22Z", Silver))
        .Solid(Star(0, -3, 4, 19, 19), Bronze).Solid(Disc(0, -3, 13.5f), Silver).Trim(Star(0, -3, 8, 7, 4), Bronze, 1)
        .Belt(Ruby, Silver);

    /// <summary>
    /// Six plates 8 wide fill x -24 to 24. Rows are 10 apart but 11 high, so each lower row laps
    /// the one above by 1, and its cord then covers that seam.
    /// </summary>
    static void Lamellar(Pen p) => p
        .Neck().Skirt(Turquoise, Silver)
        .Solid(Cuirass, Silver, _ => p.Each([-14, -4, 6], y => p
            .Each([-24, -16, -8, 0, 8, 16], x => p.Trim(Bar(x, y, 8, 11, 3), Silver, 1)).Line(Bar(-30, y, 60, .5f), Turquoise.Base, 2)))
        .Shoulders(Silver, Turquoise).Collar(Turquoise, Sky).Belt(Lapis, Turquoise);

    /// <summary>
    /// The inner Lion call takes a position and scale, so it binds to the face in Ornaments and not
    /// to this method. Serpent, Div, Flaming and Sun rely on the same distinction.
    /// </summary>
    static void Lion(Pen p) => p
        .Cape(Ruby).Neck().Skirt(Leather, Gold).Plate(Gold)
        .Shoulders(Gold, Ruby).Lion(0, -5, .58f).Belt(Ruby, Gold);

    /// <summary>
    /// Belly plates are listed from the bottom up: the first covers y 9 to 18, the next 2 to 11, so
    /// an upper plate overlaps the lower by 2. Reversing the list would reverse the overlap.
    /// </summary>
    static void Serpent(Pen p) => p
        .Pair(_ => p.Trim("M14-28 21-45 26-34 37-42 36-29 47-29 38-16Z", Gold, 2))
        .Neck().Skirt(Jade, Gold)
        .Solid(Cuirass, Jade, _ => p.Scales(Jade, 8).Each([12, 5, -2, -9, -16], y => p.Trim(Bar(-8, y - 3, 16, 9, 4), Gold, 1.2f)))
        .Pair(_ => p.Serpent(28, -19, 1.05f, -24))
        .Collar(Gold, Jade).Belt(Gold, Jade);

    /// <summary>
    /// Horns and spikes precede the shoulders, which hide their roots.
    /// </summary>
    static void Div(Pen p) => p
        .Cape(Violet).Pair(_ => p.Horn(27, -24, .7f, -8))
        .Neck().Skirt(Night, Violet).Plate(Night)
        .Pair(_ => p.Trim("M34-20 47-12 36-8Z", Ivory).Rod("M8 8Q16 7 21 1", Ivory, 2))
        .Shoulders(Night, Violet).Div(0, -5, .7f).Belt(Violet, Ivory);

    /// <summary>
    /// The shift of 3 makes room for the flames: the highest tip is near -25 - 32 × .78 = -50, so
    /// it lands at about -47, inside the picture's edge at -48.
    /// </summary>
    static void Flaming(Pen p) => p.At(0, 3, _ => p
        .Pair(_ => p.Flame(21, 32, .68f, 44).Flame(31, -18, .75f, 22).Flame(19, -25, .78f, 6))
        .Neck().Skirt(Ruby, Ember).Plate(Ruby)
        .Pair(_ => p.Rod("M2 12Q20 4 21-12", Gold, 2.4f))
        .Shoulders(Ruby, Gold).Collar(Gold, Ember).Flame(0, 10, .75f, 0).Belt(Gold, Ember));

    /// <summary>
    /// Tail feathers go from the outermost inward, leaving the middle one on top. A turn of 26 puts
    /// the root at x -4.3 and the angle at 206, which is down and to the left.
    /// </summary>
    static void Simurgh(Pen p) => p.At(0, 2, _ => p
        .Pair(_ => p.Wing(15, -20, .86f, -8, Ivory, Turquoise))
        .Each([-52, 52, -26, 26, 0], turn => p.Feather(-turn / 6f, 14, .95f, 180 + turn, Turquoise))
        .Neck().Plate(Ivory)
        .Pair(_ => p.Each([178, 152, 126], turn => p.Feather(21, -27, .8f, turn, Sky)).Bead(21, -26, 5, Gold))
        .Pair(_ => p.Wing(3, -2, .48f, 0, Gold, Gold))
        .Collar(Gold, Ivory).Jewel(0, -3, 6.5f, Sky).Belt(Gold, Sky));

    /// <summary>
    /// The star stands behind the neck as a halo, so it must follow the cape and precede the body.
    /// </summary>
    static void Sun(Pen p) => p.At(0, 3, _ => p
        .Cape(Ruby).Trim(Star(0, -26, 12, 24, 16), Ember)
        .Pair(_ => p.Wing(18, 6, .72f, 10, Ivory, Gold).Wing(16, -21, .82f, -6, Gold, Ruby))
        .Neck().Skirt(Ivory, Gold).Plate(Gold)
        .Shoulders(Gold, Ivory).Pair(_ => p.Jewel(28, -23, 4.6f, Ruby))
        .Collar(Ruby, Ivory).Sun(0, -2, 17, Sky).Belt(Ruby, Sky));

    /// <summary>
    /// Must be drawn before the body, whose top edge then covers the lower part of this dark
    /// opening.
    /// </summary>
    static Pen Neck(this Pen p) => p.Trim(Oval(0, -26, 13, 8), Gloom);

    static Pen Plate(this Pen p, Tone tone) => p.Solid(Cuirass, tone, _ => p
        .Line("M0-22V18M-24-6Q-12 4 0-3Q12 4 24-6M-18 9Q0 14 18 9", tone.Shade).Gleam("M-17-10q0-7 4-10"));

    /// <summary>
    /// The shaded fill covers the middle, out to x 20 at the top and 32 at the hem, which leaves
    /// the cape's outer edges lit.
    /// </summary>
    static Pen Cape(this Pen p, Tone tone) => p.Solid(Twin("M0-28H26Q34 6 42 34Q34 42 24 36H0"), tone, _ => p
        .Pair(_ => p.Fill("M20-20Q26 10 32 40H0V-20Z", tone.Shade)));

    /// <summary>
    /// Runs from the outside in so that the middle flap lies on top. For i = 2 the flap hangs from
    /// x 15 and turns by -18 degrees, which swings its lower end outward. The tops at y 17 end up
    /// under the belt.
    /// </summary>
    static Pen Skirt(this Pen p, Tone tone, Tone studs) => p.Each([-2, 2, -1, 1, 0], i =>
        p.At(i * 7.5f, 17, 1, i * -9, _ => p.Trim("M-5 0H5L6 20 0 25-6 20Z", tone, 2).Bead(0, 17, 2.1f, studs)));

    static Pen Shoulders(this Pen p, Tone tone, Tone edge) => p.Pair(_ => p
        .Trim("M24-18 39-19Q43-10 40-2Q29-2 24-10Z", edge, 2)
        .Solid("M15-32Q38-38 42-14Q20-10 15-32Z", tone).Bead(28, -23, 2.8f, edge));

    static Pen Collar(this Pen p, Tone tone, Tone stone) =>
        p.Trim(Twin("M0-24Q9-25 10-35L17-32Q16-19 0-14"), tone).Bead(0, -19, 2.8f, stone);

    /// <summary>
    /// The band's curves pass x 0 at y 15 and 23, so the buckle at 19 sits in its middle. With
    /// radius 5.2 it overhangs the band by about 1.2 on either side.
    /// </summary>
    static Pen Belt(this Pen p, Tone tone, Tone buckle) =>
        p.Trim("M-21 13Q0 17 21 13V21Q0 25-21 21Z", tone, 2).Bead(0, 19, 5.2f, buckle);
}
