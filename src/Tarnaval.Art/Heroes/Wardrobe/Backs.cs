/*
 * Paints capes, packs and the things a hero floats on, each as a method that can be handed over as
 * a Part. The methods place themselves with Pen.At scopes, and the scope must be disposed before
 * anything outside its frame is drawn. Pose.Sway turns or shifts the loose pieces, while packs
 * such as the quiver, jar and logs stay rigid. Within a method, later calls cover earlier ones, so
 * the order of the drawing calls matters.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>What is worn or carried behind the torso, drawn from the hips.</summary>
internal static class Backs
{
    /// <summary>
    /// Differs from RoyalCape only in the cloth: this one takes the hero's main tone, the other the
    /// trim.
    /// </summary>
    public static void Cape(Pen p, Actor a) => Cloak(p, a, a.Main);

    public static void RoyalCape(Pen p, Actor a) => Cloak(p, a, a.Trim);

    /// <summary>A cape cut short enough for a long body on short legs.</summary>
    public static void Mantle(Pen p, Actor a)
    {
        // Squashes the height to .76 and lifts by 6, which keeps the top in place and raises the
        // hem. The top at y -25 becomes -25 * .76 - 6 = -25, while a hem point at 13 becomes about
        // 4.
        using (p.At(-2, -6, 0, 1, .76f))
            Cape(p, a);
    }

    public static void Quiver(Pen p, Actor a)
    {
        using var scope = p.At(-14, -10, -42);
        // Shafts and feathers come before the leather, whose mouth at y -14 then hides the shaft
        // ends at -12.
        p.Rod("M-2.6-12V-20M2.6-12V-22", Straw, 1.2f);
        p.Flat("M-2.6-17L-5.6-20V-26L-2.6-24L0-26V-20ZM2.6-19L0-22V-28L2.6-26L5.6-28V-22Z", a.Main);
        p.Shape("M-5.4-14H5.4L4.4 11Q0 14-4.4 11Z", Leather);
        p.Line("M-4.4-11H4.4M-4-7l2 2 2-2 2 2 2-2", Gold, 1.2f);
    }

    public static void Jar(Pen p, Actor a)
    {
        using var scope = p.At(-21, -14, -16);
        p.Shape("M-5-19H5L4-14C14-10 13 8 5 14H-5C-13 8-14-10-4-14Z", 0xCE7440, () =>
        {
            p.Line("M-12-5Q0-2 12-5M-12 4Q0 7 12 4", Cream, 1.3f);
            p.Fill("M-6-20H6V-12Q3-6 1-11Q-2-2-4-10Q-7-8-6-20Z", Night);
        });
        // The rim is drawn last so that it lies across the top of the dark spill.
        p.Rod("M-5.4-19H5.4", 0xCE7440, 2.6f);
    }

    public static void Logs(Pen p, Actor a)
    {
        using var scope = p.At(-18, -17, -24);
        p.Rod("M-5 14V-14L-10-20M0 16V-21M5 14V-16", Wood, 5);
        p.Rod("M-8-5H8M-8 7H8", Straw, 1.6f);
        p.Shape("M-11-21C-17-20-20-24-20-29C-14-29-10-26-11-21Z", Green);
    }

    /// <summary>The smith's apron on a spear, which became the banner of the realm.</summary>
    public static void Banner(Pen p, Actor a)
    {
        using var scope = p.At(-10, 0, -5, .9f, 1.04f);
        p.Rod("M0 0V-66", Wood, 2.2f);
        p.Shape("M0-74L3-67L0-64L-3-67Z", Gold);
        // The flag's frame is nested in the pole's, so it inherits the pole's lean of -5 degrees
        // and adds up to 4 more either way with the sway.
        using (p.At(-1, -63, a.Pose.Sway * 4))
        {
            // The ragged tail starts at x -20, under the main cloth that reaches -22, so no gap
            // opens between them.
            p.Shape("M-20 1L-30 2L-25 5L-31 9L-25 11L-29 16L-20 17Z", Gold);
            p.Shape("M0 0Q-10 2-22-1V19Q-10 21 0 19Z", a.Main);
            p.Line("M-3 3L-19 17M-3 17L-19 3", Gold, 1.2f);
            p.Star(-11, 10, 5.6f, Gold);
        }
    }

    public static void Muffler(Pen p, Actor a) => p.Ribbons(-10, -21, a.Pose.Sway, a.Main, 1.6f);

    /// <summary>A flying carpet; like <see cref="Wave"/> it is drawn round the soles.</summary>
    public static void Carpet(Pen p, Actor a)
    {
        const string rug = "M-26-9C-10-4 14-10 30-8C38-8 41-14 38-17C47-13 42 3 27 4C10 3-14 10-38 3Q-30-1-26-9Z";
        using var scope = p.At(0, -1, a.Pose.Sway * 2);
        // The two tassels get different offsets to the sway, 3 and 1, so they do not hang alike.
        p.Tassel(-37, 3, a.Pose.Sway + 3, Gold);
        p.Tassel(27, 3, a.Pose.Sway + 1, Gold);
        p.Shape(rug, Ruby, () =>
        {
            // The border strokes the same constant that shaped the rug, so editing that path keeps
            // the two in step.
            p.Line(rug, Gold, 4);
            p.Line("M-25 0l3-2.6 3 3.4-3 2zM22-3l3-2.4 3 2-3 2.6z", Turquoise, 1.8f);
        });
    }

    public static void Wave(Pen p, Actor a)
    {
        using var scope = p.At(a.Pose.Sway * 1.5f, 0);
        // One crest path serves twice; the negative width mirrors the second crest and .75 makes
        // it smaller. Each crest's scope closes at the end of its pass, or the second would be
        // placed inside the first one's frame.
        foreach (var (x, width, height) in (ReadOnlySpan<(float, float, float)>)[(-27, 1, 1), (24, -.75f, .75f)])
        {
            using var crest = p.At(x, 5, a.Pose.Sway * 6, width, height);
            p.Shape("M10 2C-6 4-16-6-14-17C-12-28 4-30 7-20C8-14 2-12-1-15C-3-10 2-5 12-5Z", Blue);
            p.Shape("M-14-17C-18-21-14-26-11-25C-10-31-3-31-1-28C4-31 9-26 7-22C11-19 7-13 3-15C4-22-8-25-14-17Z", Foam);
        }

        // The pool comes after the crests to hide their feet.
        p.Shape("M-30 4C-30-3-14-4 0-4C14-4 29-2 28 4C27 9 12 10 0 10C-14 10-30 9-30 4Z", Water);
        p.Line("M-23 4q3 3 7 0q3 4 8 1q4 3 8 0q4 3 8 0q4 3 8-1q3 2 6-1", Foam, 1.5f);
        // The two sparkles move in opposite directions: at a sway of 1 this one sits at y -24 and
        // the other at -20.
        p.Twinkle(-42, -26 + a.Pose.Sway * 2, 4, Foam);
        p.Twinkle(38, -18 - a.Pose.Sway * 2, 3.4f, Foam);
    }

    static void Cloak(Pen p, Actor a, Tone cloth)
    {
        const string cape = "M-8-2C-18 4-20 20-31 32Q-24 38-17 36Q-10 41-2 38L12 36L10-2Z";
        // The frame hangs from the shoulders at y -23, so the cloth swings about its top by 6
        // degrees per unit of sway. The gold hem below repeats the bottom edge of this path one
        // unit higher; move both together.
        using var scope = p.At(0, -23, a.Pose.Sway * 6);
        p.Shape(cape, cloth, () =>
        {
            p.Line("M-15 14Q-17 26-20 34", cloth.Shade, 1.2f);
            p.Line("M-31 31Q-24 37-17 35Q-10 40-2 37L12 35", Gold, 3.4f);
        });
    }
}
