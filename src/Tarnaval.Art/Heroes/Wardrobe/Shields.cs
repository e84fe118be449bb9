/*
 * Draws what the near hand holds, with (0, 0) at the hand and a.Main as the colour that varies
 * between actors. The shields are stacks of shrinking shapes, where each layer leaves a rim of the
 * one below; Knife and Lamb instead end with Hands.Fist, so that the hand closes over what it
 * holds.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>What the near hand carries, drawn round that hand.</summary>
internal static class Shields
{
    public static void Wicker(Pen p, Actor a)
    {
        p.Ball(-1, -1, 12.5f, Straw);
        p.Line("M-1-13V11M-13-1H11M-9.5-9.5L7.5 7.5M7.5-9.5L-9.5 7.5", Wood, .8f);
        // The ring is made of two half arcs, from x -9 to 7 and back, because a single arc that
        // ends where it starts draws nothing.
        p.Line("M-9-1A8 8 0 0 1 7-1A8 8 0 0 1-9-1", a.Main, 3.2f);
        p.Ball(-1, -1, 3.6f, Steel);
    }

    public static void Round(Pen p, Actor a)
    {
        p.Ball(-1, -1, 11.5f, Gold);
        p.Ball(-1, -1, 8.8f, a.Main);
        // The four studs lie 6 units from the centre at (-1, -1), between the boss of radius 3 and
        // the edge of the coloured disc at 8.8.
        p.Line("M-1-7h0M-1 5h0M-7-1h0M5-1h0", Cream, 2);
        p.Ball(-1, -1, 3, Gold);
    }

    public static void Tower(Pen p, Actor a)
    {
        using var scope = p.At(3, 2, -3);
        p.Shape("M-16-15Q-8-17 0-24Q8-17 16-15V17Q0 21-16 17Z", Steel);
        // This repeats the outline about 3 units further in, so the steel shows as a border;
        // change both paths together.
        p.Shape("M-12.5-12.5Q-6-14.5 0-19.5Q6-14.5 12.5-12.5V14Q0 17-12.5 14Z", a.Main);
        p.Line("M-10 10l3.3-3 3.3 4 3.4-3.6 3.4 3.6 3.3-4 3.3 3", Cream, 1.3f);
        p.Star(0, -4, 8.4f, Cream);
        p.Ball(0, -4, 3.4f, Gold);
    }

    public static void Notched(Pen p, Actor a)
    {
        using var scope = p.At(-2, 1, -4);
        p.Shape("M0-18C8-18 12-11 12-4C6-4 6 4 12 4C12 11 8 18 0 18C-8 18-12 11-12 4C-6 4-6-4-12-4C-12-11-8-18 0-18Z", Gold);
        p.Flat("M0-15C5-15 8.4-11 9-6.4C3-4 3 4 9 6.4C8.4 11 5 15 0 15C-5 15-8.4 11-9 6.4C-3 4-3-4-9-6.4C-8.4-11-5-15 0-15Z", a.Main);
        p.Twinkle(0, -9.4f, 4, Spark);
        p.Twinkle(0, 9.4f, 4, Spark);
        p.Jewel(0, 0, 3.6f, Turquoise);
    }

    public static void Knife(Pen p, Actor a)
    {
        // Only the dagger's picture is borrowed, so a change to Weapons.Dagger shows here too.
        using (p.At(0, 0, -120, -.85f))
            Weapons.Dagger.Picture(p, a);
        Hands.Fist(p, a);
    }

    public static void Lamb(Pen p, Actor a)
    {
        using (p.At(-2, -3, a.Pose.Sway * 3))
        {
            p.Rod("M-8 5L-9 12M-3 6V13M5 5L6 12", 0x5C4A48, 2.2f);
            p.Shape("M-11 3C-16 1-15-5-11-5C-11-10-5-11-3-8C0-11 6-10 6-6C11-5 11 2 8 3C8 8 2 9 0 7C-3 10-10 8-11 3Z", White);
            p.Flat("M4-7C0-8-2-5-3-2C1-2 3-3 5-5ZM13-7C17-8 19-6 20-3C16-3 14-4 12-5Z", 0xE8B8A4);
            p.Shape("M4-6C4-11 14-11 14-6C14-1 12 3 9.5 3C6 3 4-1 4-6Z", 0xFAE0CC);
            p.Flat("M4-7C2-11 6-13 8-11.4C10-14 16-11 14-7Q9-9 4-7Z", White);
            p.Line("M7-4h0M12-4h0M9.6 0h0", Ink, 1.6f);
        }

        // The hand is placed outside the swaying scope, so the lamb rocks while the fist stays
        // still.
        using (p.At(-3, 3))
            Hands.Fist(p, a);
    }
}
