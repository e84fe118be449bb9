/*
 * Makes one 40×20 picture for each entry of All, keyed "missiles/" plus its name. Hero puts the
 * same prefix before its missile name, so a renamed entry must be renamed there too. The pictures
 * are drawn about their centre with the tip to the right, and Pen runs each one twice, so they
 * must draw the same both times.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>What heroes and towers shoot: 40×20 pictures that fly to the right.</summary>
internal sealed class Missiles : IDrawingSource
{
    /// <summary>
    /// Shared by Pebble and Comet, and only filled, so the trail has no ink outline.
    /// </summary>
    const string Wake = "M10-5L-19-3L-8-1L-20 1L-7 2L-15 5L10 5Z";

    static readonly (string Name, Action<Pen> Picture)[] All =
    [
        ("arrow", p => Arrow(p, Ruby)), ("stone", Pebble), ("fire", Fireball), ("water", Jet), ("star", Comet), ("feather", Feather),
            ("bolt", Bolt),
    ];

    /// <summary>
    /// Nothing is drawn here: each Make draws when it is called and its canvas is painted.
    /// </summary>
    public IEnumerable<(string Key, Func<Drawing> Make)> Drawings() =>
        All.Select(missile => ("missiles/" + missile.Name, (Func<Drawing>)(() => new Drawing(40, 20, canvas => Pen.Draw(canvas, .7f, pen =>
        {
            // Moves the origin to the middle, so paths may span -20 to 20 across and -10 to 10
            // down.
            using (pen.At(20, 10))
                missile.Picture(pen);
        })))));

    /// <summary>
    /// The shaft covers the fletching, and the head covers the shaft's front end.
    /// </summary>
    public static void Arrow(Pen p, Tone fletching)
    {
        p.Flat("M-8 0L-12-3.6H-18L-15.5 0L-18 3.6H-12Z", fletching);
        p.Rod("M-15 0H11", Straw, 1.4f);
        p.Shape("M18 0L9-3.8L10.6 0L9 3.8Z", Steel);
    }

    public static void Pot(Pen p)
    {
        p.Shape("M-4-10H4L3-7C11-4 10 7 0 7C-10 7-11-4-3-7Z", 0xCE7440);
        // The zigzag's six steps add up to 14 units, from x -7 to 7.
        p.Line("M-7-1l2.4 2 2.3-2 2.3 2 2.3-2 2.3 2 2.4-2", Cream, 1);
    }

    static void Pebble(Pen p)
    {
        p.Fill(Wake, White.AsTone().Faded(.6f));
        p.Shape("M4-3L9-7L15-5.5L18 0L15 6L8 6.5L4 3Z", Stone);
        p.Line("M9-2L12 0L11 3", Stone.AsTone().Shade, .8f);
    }

    /// <summary>
    /// Only the outer flame is outlined; the paler layers inside are plain colour.
    /// </summary>
    static void Fireball(Pen p)
    {
        p.Flat("M10-7.5C2-8-3-5-11-7L-6-3C-10-3-14-1-18 0C-13 2-9 2-6 3L-10 7C-2 5 3 8 10 7.5C20.5 7 20.5-7 10-7.5Z", Flame);
        p.Fill("M10-5C4-5 1-3-3-4L0-1.5L-9 0L0 2L-2 4C3 3.5 5 5 10 5C17 5 17-5 10-5Z", Spark);
        p.Spot(10.5f, 0, 3.6f, White, 2.8f);
    }

    static void Jet(Pen p)
    {
        p.Shape("M10-7C2-7-4-1-12-4C-10 0-7 1-4 1C-7 3-10 3-13 3C-6 8 2 7 10 7C20.5 7 20.5-7 10-7Z", Water);
        p.Line("M3-2.6Q10-6 14-2.6M-3 4H3", Foam, 1.3f);
        // With a radius below 4, Ball draws plain circles instead of scaling its path.
        p.Ball(-16.5f, -1.5f, 1.7f, Water);
    }

    static void Comet(Pen p)
    {
        p.Fill(Wake, Purple.AsTone().Light.Faded(.85f));
        p.Twinkle(-9, -4, 3.6f, White);
        p.Twinkle(-3, 4, 2.8f, Spark);
        p.Star(10, 0, 8.4f, Spark);
        p.Spot(10, 0, 2.6f, Purple);
    }

    static void Feather(Pen p)
    {
        p.Shape("M12 0C6-6-2-8-9-6.5L-7-4.5L-13-5L-18 0L-13 5L-7 4.5L-9 6.5C-2 8 6 6 12 0Z", Purple);
        p.Spot(-7, 0, 5, Gold, 3.4f);
        p.Spot(-7, 0, 3, Turquoise, 2.1f);
        p.Rod("M0 0H17.5", Gold, 1.1f);
    }

    static void Bolt(Pen p)
    {
        p.Shape("M-7 0L-11-6H-18L-16 0L-18 6H-11Z", Bronze);
        // From a width of 2.5 Rod adds a shaded side, so this shaft looks round, unlike the
        // arrow's.
        p.Rod("M-15 0H8", Wood, 3.2f);
        p.Shape("M18.5 0L6-6L8 0L6 6Z", Iron);
        p.Line("M3-1.6V1.6M0-1.6V1.6", Gold, 1.2f);
    }
}
