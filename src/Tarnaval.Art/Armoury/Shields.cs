/*
 * Paints twelve shields, one method to a shield, as chains of Pen calls in which later strokes
 * cover earlier ones; Levels hands the methods out by level. Faced lays a rim and then the same
 * outline at .79 of its size, with an optional pattern on that field. The shrinking is about the
 * origin, not the shape's own centre, so an outline must lie around (0, 0) for an even rim. For a
 * disc of 39 the field reaches 30.81, which puts the middle of the rim near 35, where Bossed and
 * Div set their studs.
 */
using static Tarnaval.Art.Armoury.Shape;
using static Tarnaval.Art.Armoury.Tone;

namespace Tarnaval.Art.Armoury;

/// <summary>The twelve shields.</summary>
internal static class Shields
{
    public static readonly Action<Pen>[] Levels = [Planks, Wicker, Violin, Kite, Bossed, Tiled, Lion, Serpent, Div, Flaming, Simurgh, Sun];

    /// <summary>
    /// The lines between the planks run past the disc and count on the pattern being confined to
    /// the shape. The strap spans -5 to 6, so its studs sit at .5, the middle.
    /// </summary>
    static void Planks(Pen p) => p
        .Solid(Disc(0, 0, 32).Without("M8-36 12-23 19-33Z"), Wood, _ => p
            .Line("M-17-32V32M-2-32V32M13-32V32", Wood.Shade, 1.8f).Line("M-10-20v9M5 12v12M21-12v7M-24 10v5", Wood.Shade, 1))
        .At(0, 0, 1, -8, _ => p.Trim(Bar(-31, -5, 62, 11), Leather, 2).StudRow(Iron, 4, -23, .5f, 23, .5f));

    static void Wicker(Pen p)
    {
        var body = Twin("M0-39Q24-39 25-26V34Q12 39 0 39");
        // A reed is the left side of a bar 60 wide. With x from -18 to 18 the right sides fall at
        // 42 to 78, beyond the body's edge at 25, and so do not show.
        p.Solid(body, Straw, _ => p
                .Each([-18, -12, -6, 0, 6, 12, 18], x => p.Line(Bar(x, -44, 60, 90), Straw.Shade))
                .Each([-22, 0, 22], y => p.At(0, y, _ => p.Line("M-26 5-13-5 0 5 13-5 26 5", Ruby.Base, 5))))
            .Rod(body, Leather, 4).Stitch(body, Straw.Light);
    }

    /// <summary>
    /// The leather is cut by discs of 16 where the bronze is cut by discs of 10 about the same
    /// centres, so a bronze rim 6 wide follows the waist too.
    /// </summary>
    static void Violin(Pen p) => p
        .Solid(Oval(0, 0, 33, 41).Without(Disc(-32, 0, 10)).Without(Disc(32, 0, 10)), Bronze)
        .Trim(Oval(0, 0, 26, 34).Without(Disc(-32, 0, 16)).Without(Disc(32, 0, 16)), Leather)
        .Around(2, _ => p.Trim(Rosette(0, -22, 8, 7.5f, 6), Bronze, 1.2f).Pair(_ => p.Bead(15, -19, 2, Bronze)))
        .Solid(Disc(0, 0, 12), Bronze).Bead(0, 0, 5, Turquoise);

    static void Kite(Pen p) => p
        .Faced(Twin("M0-41Q30-41 32-22Q30 14 0 44"), Iron, Ruby, _ => p.Fill(Star(0, -10, 8, 30, 10), Ivory.Base))
        .Rod("M-15 10 0 20 15 10", Iron, 4)
        .Pair(_ => p.Studs(Silver, 1.8f, new(14, -35), new(28, -20), new(23, 4), new(13, 23)))
        .Bead(0, -10, 9, Iron);

    /// <summary>
    /// The half-step phase turns the four bosses onto the diagonals: the first is at about (12,
    /// -12) instead of (0, -17).
    /// </summary>
    static void Bossed(Pen p) => p
        .Pair(_ => p.Tassel(27, 29, Ruby))
        .Faced(Disc(0, 0, 39), Silver, Lapis, _ => p.Line(Star(0, 0, 8, 29, 21), Lapis.Light).Line(Disc(0, 0, 12), Lapis.Light))
        .Studs(Bronze, 1.7f, Circle(0, 0, 16, 35))
        .Each(Circle(0, 0, 4, 17, .5f), at => p.Trim(Rosette(at.X, at.Y, 8, 9, 7.5f), Bronze, 1.3f).Bead(at.X, at.Y, 5.5f, Silver))
        .Trim(Star(0, 0, 4, 7, 3), Bronze, 1.2f);

    static void Tiled(Pen p) => p
        .Faced(Twin("M0-45C8-34 36-38 36-18L32-12V16Q26 34 0 45"), Silver, Turquoise, _ => p
            .Each(Circle(0, 0, 8, 25), at => p.Line(Star(at.X, at.Y, 8, 9, 6.5f), Turquoise.Light, 1)))
        .Solid(Star(0, 0, 8, 21, 15.5f), Silver).Trim(Disc(0, 0, 11), Lapis).Bead(0, 0, 7, Turquoise)
        .Gem(0, -35, 4, Sky).Gem(0, 37, 4, Sky).Pair(_ => p.Gem(30, -21, 3.4f, Sky));

    static void Lion(Pen p) => p
        .Faced(Twin("M0-44Q14-32 32-40L40-28Q32-18 37 2Q34 30 0 45"), Gold, Ruby, _ => p.Fill(Star(0, -2, 12, 44, 14), Ruby.Shade))
        .Lion(0, -1, .88f)
        .Pair(_ => p.Studs(Turquoise, 2.4f, new(32, -31), new(32, 4), new(19, 28))).Gem(0, 37, 4, Turquoise);

    static void Serpent(Pen p) => p
        .Faced(Twin("M0-45 12-35Q30-34 42-40Q36-24 43-12Q33-4 37 12Q24 14 22 32Q8 32 0 46"), Gold, Jade, _ => p.Scales(Jade, 9))
        .Rod("M0-16C28-24 26 2 0 4S-18 22 0 20Q8 22 0 30", Gold, 5.5f)
        .Serpent(-4, -16, .95f, 62)
        .Pair(_ => p.Gem(34, -32, 3.6f, Ruby));

    static void Div(Pen p) => p
        .Trim(Star(0, 1, 10, 46, 28), Ivory, 2.2f)
        .Faced(Disc(0, 1, 39), Night, Night, _ => p.Fade(Disc(0, 0, 34), Violet.Light, 34))
        .Studs(Violet, 2.3f, Circle(0, 1, 10, 35))
        .Div(0, 4, 1.08f);

    static void Flaming(Pen p) => p
        .Pair(_ => p.Flame(20, 22, .85f, 68).Flame(25, 2, .85f, 36).Flame(20, -17, .9f, 24)).Flame(0, -20, .85f, 0)
        .Faced(Twin("M0-26 14-31 33-22 28-10 32 6Q24 32 0 46"), Gold, Ruby, _ => p.Fade(Disc(0, 0, 28), Ember.Light, 28))
        .Flame(0, 17, 1.15f, 0).Solid(Twin("M0 15H15Q12 24 4 25L7 30H0"), Gold)
        .Pair(_ => p.Gem(26, -20, 4, Ember));

    /// <summary>
    /// Both fans list the middle feather last, so that it covers the side ones, and the jewel then
    /// hides where the fans meet.
    /// </summary>
    static void Simurgh(Pen p) => p
        .Pair(_ => p.Feather(8, 20, .85f, 142, Turquoise).Wing(14, -8, .88f, -12, Ivory, Turquoise).Wing(16, 12, .72f, 14, Ivory, Sky))
        .Faced(Twin("M0-44Q8-32 24-29Q34 16 0 46"), Gold, Sky)
        .Each([-34, 34, 0], turn => p.Feather(0, 6, .72f, 180 + turn, Ivory))
        .Each([-30, 30, 0], turn => p.Feather(0, -4, .72f, turn, Turquoise))
        .Jewel(0, 1, 8, Sky).Bead(0, -36, 3, Ivory);

    /// <summary>
    /// At moves the origin to (0, 9) before Faced shrinks the rosette. With the rosette itself
    /// placed at (0, 9), the field's centre would land at 7.11 and the rim would be uneven.
    /// </summary>
    static void Sun(Pen p) => p
        .Pair(_ => p.Wing(16, -12, .84f, -14, Ivory, Gold).Wing(18, 10, .76f, 4, Gold, Ruby))
        .At(0, 9, _ => p
            .Trim(Star(0, 0, 12, 38, 26), Ember, 2.2f)
            .Faced(Rosette(0, 0, 12, 31, 27), Gold, Ruby)
            .Studs(Ivory, 2.1f, Circle(0, 0, 12, 27))
            .Sun(0, 0, 22, Sky))
        .Crown(0, -30, .82f);

    /// <summary>A rim around a field of the same shape.</summary>
    static Pen Faced(this Pen p, Shape shape, Tone rim, Tone field, Action<Pen>? pattern = null) =>
        p.Solid(shape, rim).Solid(shape.Scaled(.79f), field, pattern);
}
