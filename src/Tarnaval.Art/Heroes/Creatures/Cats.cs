/*
 * Builds two Beasts from a shared trunk, skull, paw, ears and muzzle, and gives them their own
 * markings, tail and dress. The drawing methods receive a Pen and an Actor, who brings the colours
 * and the pose: Sway swings the tail, Streak adds white trails and Shout opens the mouth. Bodies
 * are drawn with the ground at y 0, heads around their own origin, and both look to the right.
 * Parts are painted from back to front, so the order of calls decides what covers what.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>The leopard and the lion.</summary>
internal static class Cats
{
    const string Trunk = "M-36-34C-35-46-20-45-8-43C2-42 8-50 18-46C28-40 26-22 16-18C6-15-8-20-16-21C-26-16-37-22-36-34Z";
    /// <summary>
    /// Turned a little to the right: Muzzle centres the nose at x 6, not 0, so the two have to be
    /// changed together.
    /// </summary>
    const string Skull = "M-19-4C-19-15-9-19 1-19C12-19 20-14 20-4L24 4L20 5L22 10C16 12 14 19 4 19C-6 19-12 14-21 11L-19 6L-24 4Z";

    public static readonly Beast Leopard = new(0xF4BC5C, new(-27, 11, 29, 7, 4, Paw), LeopardBody, new(22, -52), LeopardHead)
    { Face = new(18, -52, 28, 1.25f), Size = 1.08f, Setback = -5 };

    public static readonly Beast Lion = new(0xF8C648, new(-27, 11, 29, 8.5f, 5, Paw), LionBody, new(20, -54), LionHead)
    { Mane = 0xD9691E, Face = new(15, -54, 34, 1.05f), Size = 1.1f, Setback = 1 };

    static void Paw(Pen p, Actor a)
    {
        p.Shape("M-5-5C-4-9 4-8 6-6C10-5 10 0 7 0H-3Q-6-1-5-5Z", a.Skin);
        p.Line("M2.4-3V-.4M5.6-3.2V-.4", Ink, .8f);
    }

    static void LeopardBody(Pen p, Actor a)
    {
        // Turns about the tail's root at (-33, -36), and comes before the trunk so that the trunk
        // covers the root.
        using (p.At(-33, -36, a.Pose.Sway * 10))
        {
            p.Rod("M0 0C-14 0-18-10-14-20C-11-28-14-35-21-32", a.Skin, 5.6f);
            // A segment h0 has no length and shows as a dot as wide as the line, here 3.2.
            p.Line("M-8-2.4h0M-14-8h0M-14.6-16h0M-12.6-24h0M-16-31.6h0M-20.6-32h0", Brown, 3.2f);
        }

        p.Shape(Trunk, a.Skin, () =>
        {
            p.Spot(19, -26, 8, Cream, 12);
            Rosettes(p, a, "M-30-37h0M-23-40h0M-31-28h0M-24-31h0M-24-23h0M8-27h0M9-35h0M6-21h0");
        });
        Saddlery.Cloth(p, a, -8, -44, .8f);
        p.Shape("M5-40Q16-28 30-36L27-28L20-19L10-27Z", a.Main);
        p.Jewel(20, -25, 3.4f, Turquoise);
    }

    static void LeopardHead(Pen p, Actor a)
    {
        Ears(p, a);
        p.Shape(Skull, a.Skin, () => p.Line("M-15-6h0M-16 1h0M-12 7h0M-16 8h0M-11-12h0M19 5h0M-4-11h0M13-11h0", Brown, 2.6f));
        p.Rod("M-12-15Q2-10 15-14.5", a.Main, 2.8f);
        p.Jewel(4.5f, -12.5f, 3.4f, a.Main);
        Muzzle(p, a, 0x46C050);
    }

    static void LionBody(Pen p, Actor a)
    {
        p.Sun(-22, -62, 27, a.Pose.Sway * 6);
        // The face is drawn apart from the sun, so it stays level while Sway turns the sun behind
        // it.
        p.Line("M-32-65q2.5-2.6 5 0M-23-65q2.5-2.6 5 0M-28-59q3.5 3 7 0", Leather, 1.2f);
        using (p.At(-33, -34, a.Pose.Sway * 10))
        {
            p.Rod("M0 0C-12 2-17-4-16-15", a.Skin, 3.8f);
            p.Shape("M-16-12C-24-15-21-24-14-29C-14-23-8-16-16-12Z", a.Hair);
        }

        p.Shape(Trunk, a.Skin);
        p.Line("M-19-23C-16-30-19-37-26-38", a.Skin.Shade, 1);
        Saddlery.Cloth(p, a, -11, -44, .75f);
    }

    static void LionHead(Pen p, Actor a)
    {
        const string mane = "M0-31Q6-36 13-33L12-29Q22-30 27-22L23-20Q32-15 32-6L28-7Q33 2 30 11L26 8Q27 19 20 25L18 21"
            + "Q15 31 4 36L3 30Q-5 34-14 30L-11 26"
            + "Q-22 26-28 18L-23 16Q-33 11-34 1L-29 2Q-34-8-30-17L-26-13Q-26-25-17-30L-16-25Q-10-33 0-31Z";
        p.Shape(mane, a.Hair);
        // The same outline again, turned by 14 and at .82 of the size, so its locks are out of
        // step with the outer ones.
        using (p.At(0, 0, 14, .82f))
            p.Fill(mane, a.Hair.Mix(Gold, .42f));
        using (p.At(0, 1, 0, .92f))
        {
            Ears(p, a);
            p.Shape(Skull, a.Skin);
            Muzzle(p, a, 0xD07818);
        }

        p.Shape("M-7-16L-10-28L-3-23L3-32L8-23L15-27L12-16Q3-18.5-7-16Z", Yellow);
        p.Jewel(3, -21, 2.6f, Ruby);
    }

    static void Ears(Pen p, Actor a)
    {
        p.Shape("M-18-8C-27-16-20-28-8-18ZM8-18C18-28 26-17 18-9Z", a.Skin);
        p.Fill("M-17-12C-21-17-18-22-12-17ZM12-17C17-22 21-17 17-13Z", 0xB8604C);
    }

    static void Muzzle(Pen p, Actor a, Tone iris)
    {
        if (a.Pose.Streak)
            p.Fill("M28 6Q44 16 38 36Q39 18 28 6ZM25 14Q37 22 32 39Q33 24 25 14ZM22 22Q30 28 26 40Q27 30 22 22Z", White);
        // The with expression makes a copy, so the shared Faces.Bold stays as it is.
        using (p.At(0, -3))
            (Faces.Bold with { Iris = iris, Lids = .15f }).DrawEyes(p, a);
        p.Line("M-9-8L1-4.6M18-7.6L9.6-4.6", Ink, 1.4f);
        if (a.Pose.Shout)
        {
            p.Flat("M-3 10C-4 27 15 27 14 10Z", Maw);
            p.Spot(5.5f, 19.5f, 4, Rose, 2.4f);
        }
        else
        {
            p.Flat("M0 12C0 20 11 20 11 12Z", Cream);
        }

        // The fangs come after the mouth and before the muzzle, which hides their roots.
        p.Flat("M-1.5 12L.5 17.5L2.6 13ZM8.6 13L10.6 17.5L12.5 12Z", White);
        p.Flat("M6 5C-1 2-7 8-3 12.5C0 15 4 14 6 11.5C8 14 12 15 14.5 12C18 8 12 2 6 5Z", Cream);
        p.Flat("M2 4Q6 2.4 10 4Q9.4 7.4 6 8.4Q2.6 7.4 2 4Z", 0xA8483C);
        p.Line("M6 8.4V11.5M-2 9L-11 8M-2 11L-10 13M14 9L23 7.6M14 11L23 12.4", Ink, .6f);
    }

    static void Rosettes(Pen p, Actor a, string places)
    {
        // A dot of 4.8 with one of 2.2 on top leaves a ring about 1.3 wide, a little uneven
        // because the inner dot is shifted.
        p.Line(places, Brown, 4.8f);
        using (p.At(.4f, -.5f))
            p.Line(places, a.Skin.Shade, 2.2f);
    }
}
