/*
 * Builds the hats that carry the demons' horns, each a height and a drawing delegate. Ram, Bull
 * and Antlers go through Pair, which needs the path of one horn only; Single draws its three horns
 * itself.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>The divs' horns, worn as hats.</summary>
internal static class DivHorns
{
    public static readonly Hat Ram = Pair(36, Straw,
        "M-5-17C-6-32-22-38-32-31C-41-24-38-11-29-10C-23-10-20-15-23-20C-24-16-30-16-30-22C-28-28-17-25-15-12Q-8-12-5-17Z",
        "M-8-24l-8 3M-14-31l-5 7M-23-33l-1 7M-32-29l4 4M-36-21l5 0");

    public static readonly Hat Bull = Pair(42, Cream,
        "M-8-18C-16-25-28-22-29-42C-41-30-36-12-16-10Q-9-12-8-18Z", "M-15-20l-4 8M-22-23l-5 8M-27-28l-6 5");

    public static readonly Hat Antlers = Pair(44, 0xE8D8C0,
        "M-7-17C-9-24-14-26-13-35L-18-30C-21-34-21-39-19-45C-28-39-28-31-25-25C-29-25-33-27-36-31C-36-19-26-14-16-11Q-9-12-7-17Z",
            "M-11-21l-8 6M-17-26l-5 3");

    public static readonly Hat Single = new(42, (p, a) =>
    {
        p.Shape("M-12-13C-18-16-21-22-20-28C-16-23-11-22-7-18ZM14-17C18-20 21-23 22-28C25-22 23-16 19-12Z", Cream);
        p.Shape("M-2-14C-3-26 2-37 12-43C9-33 9-24 10-14Q4-11-2-14Z", Cream);
        p.Line("M-1-20Q4-18 9-21M1-27Q5-25 9-28M4-33l5-1", Straw, 1);
    });

    static Hat Pair(float height, Tone tone, string horn, string ridges)
    {
        return new(height, (p, a) =>
        {
            // The far horn is the same path mirrored and narrowed: x -32 lands at 5 + 26.24 =
            // 31.24. It comes first, so the near horn covers it where they meet.
            using (p.At(5, 0, 0, -.82f, .96f))
                Horn(p);
            Horn(p);
        });

        // Both calls pass on the same literals, so Form parses each path once.
        void Horn(Pen p)
        {
            p.Shape(horn, tone);
            p.Line(ridges, tone.Shade.Shade, .9f);
        }
    }
}
