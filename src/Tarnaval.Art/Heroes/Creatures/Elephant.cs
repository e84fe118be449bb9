/*
 * Draws the war elephant as a Beast made of a foot, a body and a head, each a delegate working in
 * its own coordinates. Body also carries the saddle cloth and the pavilion, and Head switches
 * between a hanging and a raised trunk. Later shapes cover earlier ones, so the order of calls
 * decides what is near and what is far.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>The war elephant, with a pavilion on its back.</summary>
internal static class Elephant
{
    public static readonly Beast Armoured = new(0xA3A6BE, new(-35, 4, 34, 10.5f, 8, Foot), Body, new(20, -58), Head)
    { Vigour = .5f, Face = new(18, -56, 42, .95f), Size = 1.04f, Setback = 2 };

    static void Foot(Pen p, Actor a)
    {
        p.Shape("M-8.4-9H8.4L10-1Q0 1.6-9.4-1Z", a.Skin);
        p.Flat("M-2 0C-2-5 3-5 3 0ZM4.4-.2C4.4-5 9.4-5 9.4-1Z", Cream);
        p.Rod("M-8-10Q0-8 8-10", Gold, 3);
    }

    static void Body(Pen p, Actor a)
    {
        // The tail comes before the body, which hides its root.
        using (p.At(-47, -50, a.Pose.Sway * 12))
        {
            p.Rod("M0 0Q-7 5-7 17", a.Skin, 2.6f);
            p.Tassel(-7, 15, 0, Night);
        }

        p.Shape("M-49-44C-50-64-32-72-14-71C6-72 22-62 22-44C22-28 10-20-12-20C-34-20-48-26-49-44Z", a.Skin);
        Saddlery.Cloth(p, a, -21, -69, 1.45f);
        // This scope lasts to the end of the method, so the whole pavilion is placed from the
        // cloth's origin and rocks about it.
        using var scope = p.At(-21, -69, a.Pose.Sway * 1.5f);
        p.Flat("M-13-12V-28H13V-12Z", Wine);
        p.Rod("M-13-12V-28M13-12V-28M0-12V-28", Gold, 2);
        p.Shape("M-16 1L-18-15H-11V-12H-4V-15H4V-12H11V-15H18L16 1Z", Gold);
        p.Line("M-10-5h0M0-5h0M10-5h0", Turquoise, 4.4f);
        // The canopy, drawn later, peaks at y -46 and hides the lower pole; only the 7 units up to
        // -53 show, where the flag turns.
        p.Rod("M0-42V-53", Gold, 1.2f);
        using (p.At(0, -53, a.Pose.Sway * 8))
            p.Flat("M0 0L-14 2L0 7Z", a.Main);
        p.Shape("M-17-27C-20-38-6-39 0-46C6-39 20-38 17-27Z", a.Main, () => p.Line("M0-46Q-10-36-8-27M0-46Q10-36 8-27", Cream, 2.4f));
        p.Rod("M-17-27H17", Gold, 2.4f);
    }

    static void Head(Pen p, Actor a)
    {
        // The far ear and far tusk come before the trunk and skull, the near ones after.
        p.Shape("M12-18C24-26 33-14 29 0L20 8Z", a.Skin.Shade);
        p.Shape("M20 10C27 16 35 15 41 7C40 20 28 25 17 17Z", Cream);
        // Both variants hold skull and trunk in one outline, so no seam shows; the wrinkles below
        // must be chosen by the same test.
        var trunk = a.Pose.Shout
            ? "M-18-4C-18-19-8-25 4-25C16-25 24-17 25-5C26 2 33 2 34-6C35-13 32-18 34-24L43-23C41-16 46-10 43 2"
                + "C40 16 24 19 14 15C8 21-18 20-18-4Z"
            : "M-18-4C-18-19-8-25 4-25C16-25 24-17 25-4C26 6 24 16 25 25C26 32 32 31 33 26L40 28C38 42 20 43 16 30"
                + "C14 24 13 20 10 17C0 21-18 18-18-4Z";
        p.Shape(trunk, a.Skin);
        p.Line(a.Pose.Shout ? "M26 5l1 6M32 3l4 5M36-4l6 1" : "M17 12q4 2 7 0M17 18q4 2 7 0M18 24q3 2 6 0", a.Skin.Shade.Shade, .9f);
        using (p.At(-11, -8, a.Pose.Sway * 5))
        {
            p.Shape("M2-8C-8-20-26-14-25 2C-24 12-17 14-15 22C-8 27 2 18 3 6Z", a.Skin);
            p.Fill("M-1-4C-8-13-21-9-20 2C-19 9-14 11-12 17C-6 19-1 12-1-4Z", 0xE2A4AC);
        }

        p.Shape("M-11-18C-4-28 15-29 23-15L20-7L15 3L9-10Q-2-11-11-18Z", a.Main);
        p.Line("M-8-18Q0-13 10.5-12.4L15-2.4L20.4-14", Gold, 1.7f);
        p.Plume(9, -24, 6 + a.Pose.Sway * 5, .8f, White);
        p.Jewel(11, -20, 4.2f, Turquoise);
        Saddlery.Eye(p, a, 3, -2.5f, 1.2f);
        p.Spot(-2, 7, 4, Rose.AsTone().Faded(.4f), 2.6f);
        p.Shape("M2 13C7 25 19 28 31 22C24 35 3 33-4 17Z", Cream);
        p.Rod("M3 13.6L-3.4 18M8 21.6L4 26", Gold, 2.6f);
    }
}
