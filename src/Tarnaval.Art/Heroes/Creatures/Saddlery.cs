/*
 * Supplies the saddle cloth and the eye that several creatures share. Both methods set up a scope
 * from the given place and size, which ends on return.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>What beasts wear.</summary>
internal static class Saddlery
{
    /// <summary>A tasselled saddle cloth in the card colour, hanging from (x, y).</summary>
    public static void Cloth(Pen p, Actor a, float x, float y, float size)
    {
        using var scope = p.At(x, y, 0, size);
        // Tassels come first, so that the cloth, whose hem dips to y 25, covers their tops at 23.
        foreach (var along in (ReadOnlySpan<float>)[-12, -4, 4, 12])
            p.Tassel(along, 23, a.Pose.Sway, Ruby);
        p.Shape("M-15-1Q0 2 15-2C17 6 17 15 16 23Q0 27-16 23C-17 15-17 6-15-1Z", a.Main);
        p.Line("M-12.6 2C-14 8-14 14-13.2 20.4Q0 23.6 13.2 20.4C14 14 14 8 12.6 1.4", Cream, 1.7f);
        p.Star(0, 11.5f, 7, Gold);
        p.Spot(0, 11.5f, 2.4f, Ruby);
    }

    /// <summary>The large, mild eye of a mount.</summary>
    public static void Eye(Pen p, Actor a, float x, float y, float size = 1)
    {
        using var scope = p.At(x, y, 0, size);
        // A closed eye is a single curve; returning early still disposes the scope and restores
        // the canvas.
        if (a.Pose.Blink)
        {
            p.Line("M-3.4 0Q0 3 3.4 .4", Ink, 1.2f);
            return;
        }

        p.Spot(0, 0, 3.7f, Ink, 4.1f);
        p.Spot(0, .3f, 3.1f, White, 3.3f);
        p.Spot(.9f, .3f, 2.2f, Ink, 2.8f);
        p.Spot(.2f, -.8f, .9f, White);
        p.Line("M-4.6-4.6Q0-6 4-3", Ink, 1.1f);
    }
}
