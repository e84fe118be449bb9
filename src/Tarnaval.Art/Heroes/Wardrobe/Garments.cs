/*
 * Paints the clothes of the torso and names the matching sleeves, trousers, cuffs, pauldrons and
 * boots where they differ from Garment's defaults. Most garments lay down an outline, add trimming
 * and finish with a belt or sash, which hides the joins at the waist. The long robes share one
 * builder and differ only in a pattern delegate. Outlines, Belt and Brocade are also used by
 * Armours, so changes here reach the armour.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>Everyday clothes and robes.</summary>
internal static class Garments
{
    /// <summary>
    /// Narrow at the waist and flaring to 15 either side at the hem. Armours draws its plate and
    /// tiger skin over this same outline.
    /// </summary>
    public const string Coat = "M-8-25C-13-23-13.5-15-12-5L-15 8Q0 13 15 8L12-5C13.5-15 13-23 8-25Z";
    public const string Belly = "M-8-25C-14-22-15-10-13-2L-13 6Q0 10 13 6L13-2C16-10 14-22 8-25Z";

    /// <summary>
    /// Same shoulders as Coat, but the hem is wider, at 17 either side, and sits 4 units lower.
    /// </summary>
    const string Long = "M-8-25C-13-23-13-15-11.5-5C-13 1-15 7-17 12Q0 17 17 12C15 7 13 1 11.5-5C13-15 13-23 8-25Z";

    public static readonly Garment Tunic = new((p, a) =>
    {
        p.Shape(Coat, a.Main, () => p.Line("M-15 6.4Q0 11.4 15 6.4M-4-25Q0-15 7-11L6 9", a.Trim, 2.6f));
        p.Line("M-7 0L-9 5M-1 1V6", a.Main.Shade, .9f);
        Belt(p, Leather);
    });

    public static readonly Garment Vest = new((p, a) =>
    {
        // The full body goes down in the trim tone first; the two main-coloured fronts then leave
        // a gap through which it shows as a shirt.
        p.Shape(Belly, a.Trim);
        p.Shape("M-8-25C-14-22-15-10-14 3Q-8 5-2 2C0-8-1-18-3-25ZM8-25C14-22 16-10 14 2L9 3C7-8 6-18 6-25Z", a.Main);
        p.Line("M-4.6-22C-3-14-2.6-8-3.6-3M8.4-21Q8.6-12 10-4", Gold, 1);
        Sash(p, a, a.Main.Shade);
    })
    { Sleeve = a => a.Trim, Trousers = a => a.Main.Shade, Cuff = (p, a) => Hands.Cuff(p, Leather) };

    public static readonly Garment Jerkin = new((p, a) =>
    {
        p.Shape("M-8-25C-13-23-13.5-15-12-5L-15 8L-9 6L-6 10L-1 7L4 10L8 6L15 8L12-5C13.5-15 13-23 8-25Z", a.Main);
        // The strap comes before the belt, which is drawn over the body last.
        p.Rod("M-9-22L10-6", Leather, 3);
        p.Ball(2, -12.6f, 2, Gold);
        Belt(p, Leather);
    })
    { Sleeve = a => a.Skin, Cuff = (p, a) => Hands.Cuff(p, Leather), Pauldron = ShortSleeve };

    /// <summary>The shepherds' square-shouldered cloak of felt.</summary>
    public static readonly Garment Felt = new((p, a) =>
    {
        p.Shape(Coat, a.Trim);
        // The belt lies between coat and cloak: the cloak's two halves cover its ends and leave
        // the middle with its gold ball in view.
        Belt(p, Ruby);
        p.Shape("M-3-25L-25-27Q-26-20-19-16L-19 12Q-11 15-3 13ZM6-25L23-27Q24-21 17-17L17 11L9 13Z", a.Main);
        p.Line("M-17 9l3-3 3 4 3-3.6 3 4M10.5 9.4l2.5-3 3 3M-5.4-20V3M10-19L11 3", Leather, 1.1f);
    })
    { Trousers = a => Leather };

    public static readonly Garment Apron = new((p, a) =>
    {
        p.Shape(Belly, a.Main);
        p.Shape("M-5-19H8L10-7L12 11Q1 14-10 11L-8-7Z", Leather);
        p.Line("M-4-19L-6-25M7-19L7-25", Ink, 1.4f);
        p.Line("M-3 2H6V8H-3ZM-8 9.4Q1 12 10 9.4", Straw, .6f);
        Sash(p, a, a.Main);
    })
    { Sleeve = a => a.Skin, Trousers = a => a.Main.Shade, Cuff = (p, a) => Hands.Cuff(p, Iron), Pauldron = ShortSleeve };

    /// <summary>
    /// Body, sleeves, trousers and boots stay Night for any hero; only the bindings, sash, cuffs
    /// and boot tops take the main tone.
    /// </summary>
    public static readonly Garment Wraps = new((p, a) =>
    {
        p.Shape(Coat, Night, () => p.Line("M-10-24L8-5M10-24L-8-5", a.Main, 4));
        Sash(p, a, a.Main);
    })
    { Sleeve = a => Night, Trousers = a => Night, Cuff = (p, a) => Hands.Cuff(p, a.Main), Foot = (p, a) => Hands.Boot(p, Night, a.Main) };

    public static readonly Garment Robe = LongRobe((p, a) => p.Line("M-9 2L-11 12M10 2L12 12", a.Main.Shade, .9f));

    public static readonly Garment StarryRobe = LongRobe((p, a) =>
    {
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-11, 6), (11, 6), (-5, -13), (-3, 7)])
            p.Twinkle(x, y, 2.8f, Spark);
    });

    public static readonly Garment Brocade = LongRobe((p, a) =>
    {
        const string rosettes = "M-6-17h0M-7-10h0M10-14h0M-10 3h0M-4 6h0M-12 8h0M10 3h0M12 8h0";
        // The same zero-length marks are stroked twice, 3.6 wide and then 1.5, which leaves a
        // trim-coloured ring about 1 unit wide round a cream centre.
        p.Line(rosettes, a.Trim, 3.6f);
        p.Line(rosettes, Cream, 1.5f);
    });

    public static readonly Garment Gown = new((p, a) =>
    {
        p.Shape("M-8-25C-13-22-12-14-9-7C-14 2-18 12-22 21Q0 27 21 21C17 12 14 2 9-7C13-14 13-22 8-25Z", a.Main, () =>
        {
            // The gold lines that follow start from the same point and run along both edges of
            // this panel, so the three paths belong together.
            p.Fill("M2-6L-7 26H12Z", a.Trim);
            p.Line("M2-6L-7 26M2-6L12 26M-22 19Q0 25 21 19M-8-22Q2-12 10-22", Gold, 1.6f);
            p.Line("M-15 13q2-3 4 0q2 2 3-1M-12 6q2-3 4 0M11 12q2-3 4 0", a.Main.Light, 1);
        });
        p.Rod("M-9-7Q2-3 9-7", Gold, 2.4f);
        p.Jewel(2, -5, 3, Turquoise);
    })
    { Sleeve = a => a.Trim, Cuff = Hands.WideCuff };

    /// <summary>
    /// Takes a tone instead of an actor, so the caller picks the colour. It spans about y -6.5 to
    /// 0, across the waist seams of the coats.
    /// </summary>
    public static void Belt(Pen p, Tone tone)
    {
        p.Shape("M-12.6-6.5Q0-3.5 12.6-6.5V-2Q0 1-12.6-2Z", tone);
        p.Ball(3, -2.8f, 3, Gold);
    }

    public static void Sash(Pen p, Actor a, Tone tone)
    {
        p.Shape("M-13.4-7Q0-4 13.6-7Q15-4 13.6-1Q0 2-13.4-1Q-15-4-13.4-7Z", tone);
        p.Line("M-10-3.6Q0-1 8-3.4", tone.Shade, .8f);
        // The hanging end turns about its knot at (-6, -2), 10 degrees per unit of sway, while the
        // band stays still.
        using (p.At(-6, -2, a.Pose.Sway * 10))
            p.Shape("M-2 0L-5 11L-1 10L2 12L2 0Z", tone);
    }

    /// <summary>
    /// Fills the pauldron's place on garments with skin-toned sleeves, so the arm is bare only
    /// below the shoulder.
    /// </summary>
    static void ShortSleeve(Pen p, Actor a) => p.Shape("M-5.4 3C-7-7 7-7 5.4 3Q0 5-5.4 3Z", a.Main);

    static Garment LongRobe(Part pattern) => new((p, a) =>
    {
        p.Shape(Long, a.Main, () =>
        {
            // The pattern comes first so that the front band and hem lie over any marks that stray
            // beneath them.
            pattern(p, a);
            // Gold 6.4 wide under trim 3.6 wide leaves a gold edge of 1.4 on each side of the
            // band.
            p.Line("M3-25V21", Gold, 6.4f);
            p.Line("M3-25V21", a.Trim, 3.6f);
            p.Line("M-17 10.6Q0 15.6 17 10.6", Gold, 2.4f);
        });
        Sash(p, a, a.Trim);
    })
    { Cuff = Hands.WideCuff, Foot = (p, a) => Hands.Boot(p, Wine, Gold) };
}
