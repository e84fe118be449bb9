/*
 * Draws headgear as Hat values, each built from a number and one or two delegates that take a pen
 * and an actor. The fields are set up once, but the delegates read a.Main and a.Pose when they
 * run, so one Hat serves actors of different colours and poses. Later shapes cover earlier ones,
 * so the order of calls sets the depth. A scope from p.At shifts, turns and scales what is drawn
 * until it is disposed; negative y is up.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>Helmets and crowns.</summary>
internal static class Helms
{
    /// <summary>
    /// Pointed and Plumed share this dome, so a change shows in both. Its lower edge is a bare
    /// straight line from (21, -11) to (-21, -9), which each of them covers with a band drawn
    /// later.
    /// </summary>
    const string Onion = "M-21-9C-23-24-8-29-3-34L0-39L3-34C8-29 23-25 21-11Z";

    public static readonly Hat Pointed = new(40, (p, a) =>
    {
        p.Shape(Onion, Steel);
        p.Line("M0-35Q-9-26-9-16M1-35Q8-26 8-17", Iron, .8f);
        p.Ball(0, -39, 2.2f, Bronze);
        p.Shape("M-22-4C-10-12 10-13 22-8Q25-13 22-17C10-22-10-21-22-14Q-26-9-22-4Z", a.Main);
        p.Line("M-17-8L-11-16M-7-11L-1-18M4-12L10-18M14-11L19-16", a.Main.Shade, 1);
    });

    public static readonly Hat Mailed = new(33, (p, a) =>
    {
        Aventail(p, Iron);
        p.Ball(0, -30, 3.6f, a.Main);
        p.Shape("M-22-8C-23-22-12-29 0-29C13-29 23-22 22-10Z", Steel);
        p.Rod("M1-28Q5-22 5-14", a.Main, 3.4f);
        p.Shape("M-24-5C-10-12 10-13 25-8L24-13.5C10-19-10-18-24-11Z", a.Main);
        // Each h0 is a stroke of no length that shows only as its round cap, so these are five
        // rivets, not lines.
        p.Line("M-19-10h0M-11-12.4h0M-3-13.4h0M13-13h0M20-11.6h0", Steel, 1.8f);
        p.Shape("M3-15H8L7.5 2L5.6 4L3.6 2Z", Steel);
    });

    public static readonly Hat Plumed = new(48, (p, a) =>
    {
        // The plumes come before the dome so that it hides their quills at y -33, just below its
        // tip at y -39. Their different sway factors, 7 and 5, keep them from moving as one.
        p.Plume(-1, -33, -52 + a.Pose.Sway * 7, 1.15f, White);
        p.Plume(0, -33, -12 + a.Pose.Sway * 5, .95f, a.Main);
        p.Shape(Onion, Steel);
        p.Line("M0-35Q-12-26-13-16M0-35Q-2-26-2-18M1-35Q11-26 12-17", Gold, 1.2f);
        Hats.Circlet(p, a.Main);
    });

    public static readonly Hat Fluted = new(37, (p, a) =>
    {
        p.Shape("M-20-10L-24-32q3-5 7-2q4-5 8-1.5q4-4 8-.5q4-4 8 0q5-3 8 1.5q5-2 8 2.5L21-12Z", a.Main);
        p.Line("M-17-33L-14-16M-9-35L-7-17M-1-35.5V-18M7-35.5L6-18M15-34L13-17", Gold, 1.3f);
        Hats.Circlet(p, Turquoise);
    });

    public static readonly Hat Winged = new(42, (p, a) =>
    {
        // The negative x scale mirrors Wing, which is drawn pointing left. This far wing goes
        // first so that the dome covers its root, and it stays still while the near one sways.
        using (p.At(16, -16, 10, -.75f, .9f))
            Wing(p);
        p.Shape("M-21-9C-22-22-10-29 1-31C12-29 22-22 21-11Z", a.Main);
        p.Shape("M0-17L-2-28L3-39L9-28L9-17Z", Gold);
        Hats.Circlet(p, Green);
        using (p.At(-16, -12, a.Pose.Sway * 3))
            Wing(p);
        p.Jewel(-17, -11, 3.6f, Ruby);
    });

    /// <summary>Rostam's helmet: the horned skull of the White Div.</summary>
    public static readonly Hat DivSkull = new(44, (p, a) =>
    {
        p.Shape("M12-27C21-27 25-33 23-43C33-36 32-21 19-17Z", Gold);
        p.Shape("M-22-4C-27-22-14-32 1-32C15-32 25-24 24-11C12-15-2-15-12-11L-14-1Z", Cream);
        p.Shape("M-11-28C-21-28-26-34-24-45C-36-37-33-21-19-17Q-12-20-11-28Z", Gold);
        p.Line("M-22-20l4-7M-28-26l6-4M-30-33l5-1M23-20l-3-6M28-27l-5-3", Bronze, .9f);
        p.Flat("M-9-13L-6-7L-4-14ZM16-13.6L19-7.5L21-12.5ZM0-14L2-10.5L4-14.4ZM7-14.4L9-10.5L11-14.3Z", White);
        p.Fill("M-7-26L2-22C0-18-7-19-7-26ZM18-26L10-22C12-18 18-20 18-26ZM6-21L8.4-17H3.6Z", Ink);
        // The red points must come after the ink sockets and lie inside them, or they vanish or
        // float on the bone.
        p.Line("M-2.5-22h0M14-22h0", Ruby, 1.8f);
        p.Line("M-18-11h0M-15-15h0M2-28h0M7-28.5h0", Stone, 2);
    }, (p, a) => Aventail(p, a.Main));

    public static readonly Hat Tiara = new(40, (p, a) =>
    {
        p.Shape("M-18-13L-23-28L-14-23L-11-33L-4-25L4-39L11-25L17-32L18-22L24-27L21-14Z", Gold);
        // One pearl sits a unit above each spike of the path before, such as (4, -40) over the tip
        // at (4, -39), so the two must be moved together.
        p.Line("M-23-29h0M-11-34h0M17-33h0M24-28h0M4-40h0", Foam, 3);
        p.Flat("M4-31C8-26 8-22 4-22C0-22 0-26 4-31Z", Water);
        using (p.At(0, -2.5f))
            Hats.Circlet(p, a.Main);
    }, (p, a) =>
    {
        using (p.At(-10, -18, a.Pose.Sway * 5))
        {
            p.Shape("M0-4C-20 0-20 18-34 28Q-32 36-38 46C-26 52-10 46 0 40Z", Foam);
            p.Line("M-16 14Q-22 28-27 32M-35 44C-26 48-14 44-6 40", Water, 1);
        }
    });

    public static readonly Hat Crown = new(45, (p, a) =>
    {
        p.Shape("M-16-18C-18-32-8-36 1-36C10-36 19-32 17-18Z", Ruby);
        p.Ball(1, -40, 5, Gold);
        p.Shape("M-21-10L-25-31H-19V-27H-15V-22H-9V-27H-5V-32H9V-27H13V-22H17V-27H20V-31H25L22-12Z", Gold);
        p.Jewel(2, -25, 3, Turquoise);
        Hats.Circlet(p, Ruby);
    });

    /// <summary>
    /// Static fields are set in the order they are written, so Crown must stay above this line;
    /// otherwise the copy would be made from null or an empty value.
    /// </summary>
    public static readonly Hat SunCrown = Crown with { Behind = Halo };

    static void Halo(Pen p, Actor a)
    {
        using var scope = p.At(0, -13, a.Pose.Sway * 4);
        // Sixteen rays at 22.5 degrees close the circle. Even rays keep full size and reach 46
        // units; odd ones are scaled by .9 and reach 41.4.
        for (var ray = 0; ray < 16; ray++)
            using (p.At(0, 0, ray * 22.5f, ray % 2 == 0 ? 1 : .9f))
                p.Flat("M-6-32L0-46L6-32Z", ray % 2 == 0 ? Yellow : Flame);
        // The disc hides the feet of the rays, whose corners lie about 32.6 units out; a radius
        // below that would leave gaps.
        p.Ball(0, 0, 34, Yellow);
        p.Spot(0, 0, 30.5f, 0xFFF8CC);
    }

    static void Wing(Pen p)
    {
        p.Shape("M2 2C-7 4-14 0-16-6L-12-6C-17-9-19-13-19-17L-14-15C-17-20-17-25-15-30C-11-20 2-16 2 2Z", White);
        p.Line("M-12-6L-4-2M-14-15L-4-7", Steel, 1);
    }

    static void Aventail(Pen p, Tone mail)
    {
        p.Shape("M-23-9L-13-11C-14 0-13 12-8 21C-16 24-24 22-29 18C-25 10-25 0-23-9Z", mail);
        // The links are relative curves 3 units wide in rows 6 units apart. The fourth row's start
        // ends this string and its curves open the next, so the two pieces must stay joined in
        // this order.
        p.Line("M-22-2q1.5 2 3 0q1.5 2 3 0M-23 4q1.5 2 3 0q1.5 2 3 0M-24 10q1.5 2 3 0q1.5 2 3 0q1.5 2 3 0M-24 16"
            + "q1.5 2 3 0q1.5 2 3 0q1.5 2 3 0",
            mail.Light, .8f);
    }
}
