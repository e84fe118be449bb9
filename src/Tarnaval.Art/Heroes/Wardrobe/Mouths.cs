/*
 * Draws each mouth as a few strokes or fills around (0, 0), with the same pen and actor parameters
 * throughout so that they can be swapped for one another, though the actor is not read. The open
 * mouths go through Open first and then lay teeth or a tongue on top.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>Mouths, drawn round their middle.</summary>
internal static class Mouths
{
    public static void Smile(Pen p, Actor a) => p.Line("M-4.6-.4Q0 3.6 4.4-.4", Ink, 1.1f);

    public static void Smirk(Pen p, Actor a) => p.Line("M-5-1Q-1 2.8 4 1M-6-.2L-4.4-1.8", Ink, 1.1f);

    public static void Set(Pen p, Actor a) => p.Line("M-3.6 1.8Q0 .4 3.4 1.6", Ink, 1.1f);

    public static void Grin(Pen p, Actor a) => Open(p, "M-5.6-1.2Q0 .6 5.2-1C4.6 4.6-4.4 5-5.6-1.2Z", White);

    public static void Laugh(Pen p, Actor a)
    {
        Open(p, "M-5.2-1.4Q0 0 5-1.4C4.6 6.2-4.4 6.4-5.2-1.4Z", Maw);
        p.Fill("M-4.5-.7Q0 .6 4.3-.7L4 .8Q0 2-4.1 .8Z", White);
        p.Spot(0, 3.1f, 2.3f, Rose, 1);
    }

    public static void Shout(Pen p, Actor a)
    {
        Open(p, "M-4.6-1.2Q0-2.6 4.6-1.2C6 7.4-6 7.6-4.6-1.2Z", Maw);
        p.Fill("M-4-.9Q0-2 4-.9V.7H-4Z", White);
        p.Spot(0, 3.7f, 2.6f, Rose, 1.2f);
    }

    public static void Lips(Pen p, Actor a)
    {
        p.Fill("M-4-.4Q-1.5-1.8 0-.9Q1.5-1.8 3.6-.4C2.4 3.4-2.4 3.4-4-.4Z", 0xDC4254);
        p.Line("M-4.4-.7Q0 1.7 3.9-.7", Maw, .7f);
    }

    /// <summary>
    /// The outline reuses the fill's path and follows it, so the stroke covers the fill's edge and
    /// the two cannot drift apart.
    /// </summary>
    static void Open(Pen p, string path, Tone inside)
    {
        p.Fill(path, inside);
        p.Line(path, Ink, .95f);
    }
}
