/*
 * Paints headgear as a front part and, for some hats, a second part behind that carries ribbons or
 * falling cloth. Turbans, hoods and jewelled bands share the helpers Wrap, Cowl and Circlet. Each
 * hat layers from the back forward, so feathers, flames and crowns come before the band or wrap
 * that hides their lower ends. Pose.Sway moves the tassels, plumes, ribbons and flames, often with
 * a small offset so that they do not move alike.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>Headgear of cloth, felt and fur.</summary>
internal static class Hats
{
    /// <summary>
    /// The headband, floppy cap, fez and Circlet all use this strip, so reshaping it changes each
    /// of them.
    /// </summary>
    const string Band = "M-21-6C-10-13 10-14 22-9L22-14.5C10-20-10-19-22-12Z";

    /// <summary>
    /// The ribbons start at (-23, -10), right behind the knot at (-22, -9), so they seem to be tied
    /// there.
    /// </summary>
    public static readonly Hat Headband = new(34, (p, a) =>
    {
        p.Shape(Band, a.Main);
        p.Ball(-22, -9, 3.4f, a.Main);
    }, (p, a) => p.Ribbons(-23, -10, a.Pose.Sway, a.Main));

    /// <summary>
    /// A sway offset of -2 and a size of .65 make these ribbons shorter and set them at another
    /// angle than the headband's.
    /// </summary>
    public static readonly Hat Sweatband = new(28, (p, a) => p.Rod("M-19.5-6C-10-12 10-13.5 19.5-9.5", a.Main, 3.6f),
        (p, a) => p.Ribbons(-20, -6, a.Pose.Sway - 2, a.Main, .65f));

    public static readonly Hat FloppyCap = new(37, (p, a) =>
    {
        p.Shape("M-22-9C-26-26-12-38 5-38C16-38 24-33 22-27C20-23 15-24 13-26C17-22 20-18 21-12Z", a.Main);
        // Tied to the drooping tip of the crown; the second tassel hangs from the tip of the ear
        // flap. Moving either shape means moving its tassel.
        p.Tassel(21, -26, a.Pose.Sway - 1, Gold);
        p.Shape("M-22-9L-13-11C-13-2-14 6-19 14C-25 9-26 0-22-9Z", a.Main);
        p.Tassel(-19, 13, a.Pose.Sway + .5f, Gold);
        p.Line("M13-26Q10-29 7-29M-14-22Q-12-27-7-30", a.Main.Shade, 1);
        // Covers the upper ends of both the crown and the flap, so it has to follow them.
        p.Shape(Band, a.Trim);
        p.Line("M-17-11l2-3 3 1.5 2-3 3 2 2.5-2.5 3 2 3-2.5 2.5 2.5 3-2 2.5 2.6 3-1.6 2 2.6", a.Main, 1);
    });

    public static readonly Hat FeltCap = new(35, (p, a) =>
    {
        p.Shape("M-19-11C-27-26-16-36 0-36C16-36 26-27 19-13C8-16-8-16-19-11Z", a.Main);
        p.Shape("M-20-8C-10-13 10-14 20-10L22-17.5C10-22-10-21-22-16Z", Leather);
        p.Line("M-17-13l3-3 3 1.6 3-3 3 2 3-2.6 3 2.4 3-2.4 3 2.6 3-2.2 3 2.8 3-1.8 3 3", Cream, 1);
        // The stalk comes first so that the flower, and then its gold centre, sit on its end.
        p.Rod("M-13-17Q-19-25-24-27", Green, 1);
        p.Star(-24, -27, 4.6f, White);
        p.Spot(-24, -27, 1.5f, Gold);
    });

    /// <summary>A cap trimmed with leopard fur and pheasant feathers.</summary>
    public static readonly Hat HuntingCap = new(44, (p, a) =>
    {
        // One feather path is turned to two angles, -34 and -6, with 5 degrees more per unit of
        // sway. The feathers precede the cap, which hides their roots at y -24.
        foreach (var (angle, tone) in (ReadOnlySpan<(float, Tone)>)[(-34, Bronze), (-6, Ruby)])
        {
            using var scope = p.At(-6, -24, angle + a.Pose.Sway * 5);
            p.Shape("M0 0C4-10 0-20-12-26C-10-18-7-8 0 0Z", tone);
            p.Line("M-2-7l2.4-1M-4.6-13l3.4-1.4M-7.6-19l2.6-1.4", Cream, 1.1f);
        }

        p.Shape("M-20-14C-21-26-8-32 1-33C10-32 21-26 20-15Z", a.Main);
        p.Line("M1-32Q-8-27-10-21M1-32Q9-27 11-22", Gold, 1);
        p.Shape("M-22-8C-10-14 10-15 22-10Q25-15 22-19C10-24-10-23-22-17Q-26-12-22-8Z", 0xF4BC5C);
        p.Line("M-20-13h0M-14-17h0M-9-14.6h0M-3-18.6h0M12-18.6h0M16-14.6h0M20.6-16h0", Brown, 2.1f);
        p.Jewel(5, -17, 3.8f, a.Main);
    });

    /// <summary>
    /// The cloth is in front and the ribbons are in the part behind, so their starts disappear
    /// under the wrap.
    /// </summary>
    public static readonly Hat Turban = new(37, (p, a) => Wrap(p, a.Main), (p, a) => p.Ribbons(-21, -8, a.Pose.Sway - 2.5f, a.Main));

    public static readonly Hat PlumedTurban = new(46, (p, a) =>
    {
        p.Shape("M-9-29Q-6-40 0-42Q7-39 9-29Z", a.Main);
        Wrap(p, Cream);
        p.Plume(6, -21, 8 + a.Pose.Sway * 4, 1.05f, a.Main);
        // Sits just over the plume's foot at (6, -21) and hides where it joins the cloth.
        p.Jewel(6, -19, 4.2f, Ruby);
    });

    public static readonly Hat GrandTurban = new(47, (p, a) =>
    {
        // Enlarges the common wrap; its top moves from y -36 to -36 * 1.25 + 3 = -42. The scope
        // ends before the gold lines and plume, whose coordinates are already in full size.
        using (p.At(0, 3, 0, 1.16f, 1.25f))
            Wrap(p, Cream);
        p.Line("M-25-18C-14-19 0-25 9-37M-22-29Q-10-30-3-38M13-24Q21-23 27-18", Gold, 1.1f);
        p.Plume(7, -24, 10, 1, Turquoise);
        p.Jewel(7, -21, 5, Ruby);
    });

    public static readonly Hat Veil = new(31, (p, a) =>
    {
        // The face cloth goes down before the head cloth, which then overlaps its edge at the
        // back.
        p.Shape("M-17 5C-6 9 10 9 21.5 6C23 16 16 24 7 30C-4 27-16 20-17 5Z", a.Trim);
        p.Line("M-10 13Q4 19 17 12M-4 20Q5 24 12 20", a.Trim.Shade, 1);
        p.Shape("M22-7C25-21 14-29 0-29C-16-29-26-19-25-4C-25 8-27 16-23 24C-14 22-13 8-13-6C-2-11 12-11 22-7Z", a.Main);
        p.Line("M-19-4Q-18 8-21 18", a.Main.Shade, 1);
        p.Rod("M-24-11C-12-19 10-20 22.5-14", Wine, 3.6f);
        p.Line("M-15-17v3.4M-4-19.4v3.6M7-19.4v3.6M16-18v3.4", Gold, 1.6f);
    }, (p, a) =>
    {
        // The loose end turns about the back of the head, 7 degrees per unit of sway.
        using (p.At(-18, -12, a.Pose.Sway * 7))
            p.Shape("M0-6C-12 0-12 12-24 18Q-18 21-15 20Q-16 27-19 31C-8 31 2 24 6 14Z", a.Main);
    });

    public static readonly Hat Fur = new(38, (p, a) =>
    {
        p.Shape("M-15-24C-13-36 0-41 5-39C12-37 16-31 17-24Z", a.Main);
        p.Shape("M-23-5L-27-9L-25-13L-29-17L-25-20L-26-25L-20-26L-18-30L-12-28L-7-31L-2-29L4-32L8-29L15-30L17-27L24-26"
            + "L23-21L27-18L24-14L25-10"
            + "L19-9L15-12L9-10L4-12L-2-10L-7-11L-12-8L-17-9Z", 0x9A7050);
        p.Line("M-20-15l2-4M-13-20l1-4M-6-15l1-4M1-21l1-4M8-15l1-4M15-19l2-4", 0x66442E, 1.1f);
    });

    /// <summary>
    /// The bare cowl serves as the whole hat, with nothing behind it.
    /// </summary>
    public static readonly Hat Hood = new(35, Cowl);

    public static readonly Hat MaskedHood = new(35, (p, a) =>
    {
        // The mask must come before Cowl, whose opening then trims its edges.
        p.Shape("M-16 7C-6 10 2 6 7 6C12 6 17 9 21 7C22 16 14 23 6 26C-5 24-15 18-16 7Z", Night);
        // AsTone is needed here because Light is read from the colour directly, with no Tone
        // parameter to convert it.
        p.Line("M-7 14Q5 18 16 13", Night.AsTone().Light, .8f);
        Cowl(p, a);
        p.Flat("M3-26A5 5 0 1 0 9-19A4.4 4.4 0 0 1 3-26Z", Cream);
    });

    /// <summary>A hat like a fire altar, with the fire burning on it.</summary>
    public static readonly Hat Brazier = new(50, (p, a) =>
    {
        // The side flames lean 1.5 either way from the sway and the larger middle one overlaps
        // them. The walls and gold rim are painted afterwards to hide the roots of all three.
        p.Fire(-11, -27, .72f, a.Pose.Sway + 1.5f);
        p.Fire(12, -27, .72f, a.Pose.Sway - 1.5f);
        p.Fire(0, -28, 1.05f, a.Pose.Sway);
        p.Shape("M-20-10L-17-24Q0-28 18-25L21-12Z", a.Main);
        p.Shape("M-18-22L-23-31H-15L-13-28H-8L-6-32H7L9-28H14L16-31H23L19-23Q0-26-18-22Z", Gold);
        p.Shape("M-23-9L-14-11C-13 0-14 12-17 21L-25 18C-26 8-25 0-23-9Z", a.Main);
        p.Line("M-24 14.5L-16.5 17", Gold, 1.8f);
        Circlet(p, Ruby);
    });

    public static readonly Hat StarCone = new(48, (p, a) =>
    {
        p.Shape("M-15-22C-12-32-10-40-14-45Q-18-47-24-44C-21-54-7-54 0-46C7-39 12-31 16-22Z", a.Main);
        p.Twinkle(-3, -38, 4, Spark);
        p.Twinkle(5, -32, 2.4f, White);
        // The star turns about its own centre, 20 degrees per unit of sway, without leaving the
        // tip.
        p.Star(-25, -41, 4.6f, Gold, a.Pose.Sway * 20);
        // Flattens the wrap to .72 of its height, so it spans about y -29 to -4 and covers the
        // foot of the cone at -22 without hiding the rest.
        using (p.At(0, -3, 0, 1, .72f))
            Wrap(p, Cream);
        p.Flat("M4-25A6 6 0 1 0 12-17A5 5 0 0 1 4-25Z", Gold);
    });

    public static readonly Hat Scarf = new(30, (p, a) =>
    {
        p.Shape("M22-6C26-20 14-28 0-28C-16-28-26-18-25-2C-25 10-22 20-10 25C-15 16-17 4-15-5C-8-16 12-18 22-6Z", a.Trim);
        p.Rod("M-17-8C-8-18 12-19 22-9", a.Main, 3);
        p.Line("M-20-16h0M-12-22h0M-2-24h0M9-23h0M-21 0h0M-20 10h0", a.Main, 2);
        // Five gold coins follow the curve of the headscarf's border, highest near the middle.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-10, -10), (-3, -12.6f), (4.5f, -13.2f), (12, -12), (18.5f, -8.6f)])
            p.Ball(x, y, 2, Gold);
    }, (p, a) => p.Shape("M-20-10C-30 4-30 20-34 32C-20 38 10 36 25 28C22 18 26 4 20-10Z", a.Trim.Shade));

    public static readonly Hat Fez = new(37, (p, a) =>
    {
        p.Shape("M-18-12L-15-34Q0-40 14-35L19-14Z", a.Main);
        p.Line("M-9-24l3-4 3 4-3 4zM4-25l3-4 3 4-3 4z", Gold, 1.1f);
        p.Shape(Band, a.Trim);
    });

    /// <summary>
    /// The ribbons get a fixed sway of -3, so unlike those of the headband they hang still whatever
    /// the pose.
    /// </summary>
    public static readonly Hat Kerchief = new(28, (p, a) =>
    {
        p.Shape("M-22-4C-26-20-13-27 1-27C15-27 24-19 22-8C10-14-10-13-22-4Z", a.Main);
        p.Line("M-14-15h0M-8-21h0M-2-16h0M5-22h0M11-16h0M16-19h0", Cream, 2.2f);
        p.Ball(-23, -6, 3.4f, a.Main);
        p.Rod("M-20 8A3.6 3.6 0 1 0-18 9", Gold, 1.2f);
    }, (p, a) => p.Ribbons(-23, -6, -3, a.Main, .8f));

    /// <summary>The jewelled gold band that helmets and crowns stand on.</summary>
    public static void Circlet(Pen p, Tone stone)
    {
        p.Shape(Band, Gold);
        p.Line("M-17-11.4h0M-11-13.2h0M-5-14.4h0M13-14h0M18-13h0", stone, 1.9f);
        p.Jewel(5, -15.4f, 3.8f, stone);
    }

    /// <summary>
    /// Leaves the face open. MaskedHood calls it on top of its mask, and Hood uses it alone, so it
    /// must not depend on anything drawn earlier.
    /// </summary>
    static void Cowl(Pen p, Actor a)
    {
        p.Shape("M8-10C-2-12-11-8-13 0C-15 10-9 20 2 26C-14 28-27 18-27 2C-27-6-27-12-29-17Q-33-17-38-13C-36-27-20-33-4-31C14-29 27-18 25 2"
            + "C24 10 23 14 19 18C23 4 21-8 8-10Z", a.Main);
        p.Line("M-3 22C-18 14-20-4-9-11C-2-15 12-16 20-8", a.Trim, 1.2f);
        p.Line("M-27-18Q-22-20-17-19M-23-8Q-24 2-21 10", a.Main.Shade, 1);
    }

    static void Wrap(Pen p, Tone cloth)
    {
        // The three folds overlap in turn, each covering the inner end of the one before; the
        // creases come last. Reordering them changes which way the cloth seems to be wound.
        p.Shape("M-21-20C-20-32-8-36 2-36C14-36 23-30 23-20L5-14Z", cloth);
        p.Shape("M-4-27C8-32 22-28 26-19C28-13 25-8 21-7C14-9 2-15-4-27Z", cloth);
        p.Shape("M-21-2C-29-6-30-18-24-24C-14-25 2-27 11-33C15-24 10-14 2-12C-6-9-14-8-21-2Z", cloth);
        p.Line("M-25-11C-14-14 0-16 9-26M-24-18Q-10-19 0-24M13-21Q20-19 24-13", cloth.Shade, 1);
    }
}
