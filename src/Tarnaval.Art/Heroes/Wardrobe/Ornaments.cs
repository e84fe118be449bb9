/*
 * Extends the pen with small ornaments that the wardrobe's pictures call by position, size and,
 * for those that move, sway or angle. Most open a p.At scope and draw a fixed path around its
 * origin, so that turning and scaling happen about the point the caller gave. Colours come in as a
 * Tone, from which shades are derived.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>Small things that many parts share.</summary>
internal static class Ornaments
{
    /// <summary>
    /// All radii and offsets are shares of size, so the jewel keeps its look at any scale. The
    /// stone, .5 of size, shifts up and left by .06 each way, about .085 in all; that is less than
    /// the .12 it has to spare inside the .62 disc, so a dark rim stays all round, thickest at the
    /// lower right.
    /// </summary>
    public static void Jewel(this Pen p, float x, float y, float size, Tone stone)
    {
        p.Ball(x, y, size, Gold);
        p.Spot(x, y, size * .62f, stone.Shade.Shade);
        p.Spot(x - size * .06f, y - size * .06f, size * .5f, stone);
        p.Spot(x - size * .22f, y - size * .24f, size * .17f, White);
    }

    /// <summary>A feather 22 units long that rises from its quill and curls back.</summary>
    public static void Plume(this Pen p, float x, float y, float angle, float size, Tone tone)
    {
        using (p.At(x, y, angle, size))
        {
            p.Shape("M0 0C6-7 6-17-1-21C-6-24-13-21-14-15Q-11-17-8-16L-9-13Q-6-13-5-11L-6-8Q-2-7 0 0Z", tone);
            p.Line("M0-2C2-10 0-17-7-19", tone.Shade, .8f);
        }
    }

    /// <summary>Two ribbon ends that stream back from a knot.</summary>
    public static void Ribbons(this Pen p, float x, float y, float sway, Tone tone, float size = 1)
    {
        using (p.At(x, y, sway * 10, size))
        {
            p.Shape("M0 0C-5 7-8 8-16 10L-13 13L-14 17C-6 15-1 9 2 2Z", tone.Shade);
            p.Shape("M1-2C-7-5-12 0-21-5L-18 0L-22 3C-13 7-7 1 1 3Z", tone);
        }
    }

    /// <summary>A flame 22 units tall that stands on (x, y).</summary>
    public static void Fire(this Pen p, float x, float y, float size, float sway)
    {
        // The glow lies outside the scope, so its offset and radius are multiplied by size by
        // hand, and it does not lean with the flame.
        p.Glow(x, y - 8 * size, 15 * size, Flame);
        using (p.At(x, y, -sway * 10, size, size * (1 + sway * .1f)))
        {
            p.Flat("M0 1C-9 1-10-7-7-13Q-6-9-4-9C-5-15-1-18 1-23C2-17 6-16 6-11Q8-12 8-15C12-7 9 1 0 1Z", Flame);
            p.Fill("M0 0C-6 0-6-4-5-7Q-3-5-2-7C-2-10 0-12 1-15C2-10 6-8 5-4Q4 0 0 0Z", Spark);
            p.Spot(0, -3, 2, White, 2.6f);
        }
    }

    public static void Twinkle(this Pen p, float x, float y, float size, Tone tone)
    {
        using (p.At(x, y, 0, size))
            p.Fill("M0-1Q.2-.2 1 0Q.2 .2 0 1Q-.2 .2-1 0Q-.2-.2 0-1Z", tone);
    }

    /// <summary>The eight-pointed star of the tile makers.</summary>
    public static void Star(this Pen p, float x, float y, float radius, Tone tone, float angle = 0)
    {
        // The path's points lie about 10 units out, hence the division: a radius of 5 scales it by
        // .5.
        using (p.At(x, y, angle, radius / 10))
            p.Shape("M0-10L2.4-5.8L7-7L5.8-2.4L10 0L5.8 2.4L7 7L2.4 5.8L0 10L-2.4 5.8L-7 7L-5.8 2.4L-10 0L-5.8-2.4L-7-7L-2.4-5.8Z", tone);
    }

    /// <summary>A sun whose longest rays reach <paramref name="radius"/>.</summary>
    public static void Sun(this Pen p, float x, float y, float radius, float angle)
    {
        using (p.At(x, y, angle, radius / 10))
        {
            // The back star is turned by half of the 45 degrees between points, so its shorter
            // rays show in the gaps. For a radius of 20 the scale is 2, and the rays reach 20 and
            // 18.4.
            p.Star(0, 0, 9.2f, Flame, 22.5f);
            p.Star(0, 0, 10, Gold);
            p.Spot(0, 0, 6, Flame.AsTone().Light);
            p.Spot(0, 0, 5.6f, Spark);
        }
    }

    public static void Tassel(this Pen p, float x, float y, float sway, Tone tone)
    {
        using (p.At(x, y, sway * 14))
            p.Flat("M0 0C-2 1-2.6 4-2.6 7H2.6C2.6 4 2 1 0 0Z", tone);
    }

    /// <summary>
    /// The conversion from int to Tone happens on return, which lets a plain colour number use
    /// members such as Light and Faded.
    /// </summary>
    public static Tone AsTone(this int rgb) => rgb;
}
