/*
 * Gives each hairstyle up to two parts: one for the front and one, Behind, for the hair at the
 * back. Two shared fronts, Temple and Parting, serve most styles, and the cropped back of Short is
 * reused by others. Long hair turns with Pose.Sway inside a Pen.At scope; short hair does not
 * move.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>Hair styles.</summary>
internal static class Hairs
{
    /// <summary>
    /// Has neither part, for heroes whose headgear leaves no hair to paint.
    /// </summary>
    public static readonly Hair None = new(null);

    /// <summary>
    /// Must stay above Bald, Mop and Fringe, which read its Behind as they are built; placed lower,
    /// it would still be null and the class would fail to load.
    /// </summary>
    public static readonly Hair Short = new(Temple, (p, a) => p.Shape("M-18-14C-26-6-26 8-21 14Q-16 16-10 14L0-10Z", a.Hair));

    /// <summary>
    /// The front is just a gleam in the light skin tone, so the scalp shows while the back keeps
    /// its hair.
    /// </summary>
    public static readonly Hair Bald = new((p, a) => p.Line("M-8-16.6Q-3-19 3-18.6", a.Skin.Light, 1.6f), Short.Behind);

    public static readonly Hair Curls = new(Temple, (p, a) =>
    {
        p.Shape("M-18-15C-26-13-28-6-26-2C-32 1-31 9-27 10C-30 17-23 22-18 19C-15 23-8 22-6 17L0-10Z", a.Hair);
        p.Line("M-24 2q-4 1-2 5M-22 12q-3 3 1 4M-15 15q-1 4 3 3", a.Hair.Light, .9f);
    });

    public static readonly Hair Mop = new((p, a) =>
    {
        p.Shape("M-16 3L-21-3C-27-6-25-12-28-16L-22-17C-22-23-19-25-19-30L-12-26C-8-30-4-30 0-35L3-28C9-30 14-30 19-31"
            + "L16-25C21-24 24-21 27-18L22-16"
            + "C23-12 22-9 20-6L16-12L10-9L7-13L-1-9L-3-13L-12-7Z", a.Hair);
        p.Line("M-14-21Q-9-25-4-26M2-23Q8-26 12-25", a.Hair.Light, 1.1f);
    }, Short.Behind);

    public static readonly Hair Fringe = new((p, a) =>
        p.Shape("M-16 3L-21-3L-20-15L20-16Q24-11 21-5L17-10L12-8L9-11L2-7L0-11L-7-7L-9-10Q-14-5-16 3Z", a.Hair), Short.Behind);

    /// <summary>
    /// With no second argument this has a front only.
    /// </summary>
    public static readonly Hair Parted = new(Parting);

    public static readonly Hair Braid = new(Parting, (p, a) =>
    {
        p.Shape("M-16-16C-26-8-26 8-18 15L0 10Z", a.Hair);
        // The plait hangs from (-19, 8) and swings between 19 and 37 degrees as the sway goes from
        // -1 to 1.
        using (p.At(-19, 8, 28 + a.Pose.Sway * 9))
        {
            // The loose tuft begins at y 25, so the plait, drawn next and ending at 27, covers its
            // root; the gold tie then hides the join.
            p.Shape("M0 25C-7 29-4 36-1 41C1 36 7 31 0 25Z", a.Hair);
            p.Shape("M-4 0C-8 4-6 8-3.5 9C-7 13-5 17-3 18C-6 22-3 26 0 27C3 26 6 22 3 18C5 17 7 13 3.5 9C6 8 8 4 4 0Z", a.Hair);
            p.Line("M-3.5 9L3 5M3.5 9L-3 14M-3 18L3 14M3 18L-2 23", a.Hair.Shade.Shade, .8f);
            p.Rod("M-2.4 27H2.4", Gold, 2.2f);
        }
    });

    public static readonly Hair Tresses = new(Parting, (p, a) =>
    {
        // Turns gently, 3 degrees per unit of sway, about a point inside the head, so the top
        // hardly shifts while the ends travel.
        using (p.At(0, -8, a.Pose.Sway * 3))
        {
            p.Shape("M-14-12C-28-4-24 12-30 22C-34 29-33 34-39 37C-33 42-26 40-23 37C-22 43-14 44-8 40L14 36"
                + "C24 38 27 30 23 22C26 12 25 0 18-8Z", a.Hair);
            p.Line("M-23 14C-24 22-29 26-28 34M-18 24C-19 30-19 34-16 38", a.Hair.Light, 1);
        }
    });

    public static readonly Hair Mane = new(Temple, (p, a) =>
    {
        using (p.At(0, -8, a.Pose.Sway * 3))
        {
            p.Shape("M-16-10C-26-6-27 4-35 8L-29 11C-31 16-33 19-38 22L-29 23C-29 27-29 30-31 33C-22 34-12 30-6 24Z", a.Hair);
            p.Line("M-24 7Q-26 14-30 19M-21 18Q-22 25-25 29", a.Hair.Light, 1);
        }
    });

    /// <summary>
    /// Leaves the brow open at the sides; used by Short, Curls and Mane.
    /// </summary>
    static void Temple(Pen p, Actor a) =>
        p.Shape("M-20-2C-23-16-12-23 1-23C13-23 21-17 21-8C14-14-2-15-10-11C-13-6-12 0-14 5L-16.5 4Z", a.Hair);

    /// <summary>
    /// Frames the face from a centre parting and adds its own highlights, so Parted, Braid and
    /// Tresses need none in front.
    /// </summary>
    static void Parting(Pen p, Actor a)
    {
        p.Shape("M-20 1C-25-14-14-24 1-24C16-24 25-14 21 1C19-6 13-9 7-15C1-8-8-9-12-4C-14 0-13 6-11 11C-16 9-17 3-20 1Z", a.Hair);
        p.Line("M-15-10Q-9-13-3-14M12-15Q16-13 18-9", a.Hair.Light, 1.1f);
    }
}
