/*
 * Dresses fighters in plate, gilt, tiger skin and royal brocade by layering shapes over the coat
 * outline borrowed from Garments. Each garment is a painting delegate plus delegates for trousers,
 * cuffs, pauldrons and boots, which take the hero's own colours from the actor at drawing time.
 * Because of that, one static garment serves any number of heroes.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>What warriors wear.</summary>
internal static class Armours
{
    /// <summary>
    /// The sides repeat those of Garments.Coat down to the waist, so the metal fits the coat
    /// beneath it; change both together. The lower edge runs from y -5 at the sides to -3 in the
    /// middle, where the belt covers it.
    /// </summary>
    const string Cuirass = "M-8-25C-13-23-13.5-15-12-5Q0-1 12-5C13.5-15 13-23 8-25Z";

    public static readonly Garment Scales = Plated(Steel, Iron);

    public static readonly Garment Gilded = Plated(Gold, Bronze);

    /// <summary>Rostam's coat of tiger skin.</summary>
    public static readonly Garment Tiger = new((p, a) =>
    {
        p.Shape(Garments.Coat, a.Main, () => p.Line("M-15 6.4Q0 11.4 15 6.4", Gold, 2));
        // The skin ends around y 3 to 7, above the coat's hem, so the coat and its gold line still
        // show below it.
        p.Shape("M-8-25C-13-23-14-15-12.5-5L-14 5Q-7 3-4 7Q0 5 4 7Q8 3 14 5L12.5-5C14-15 13-23 8-25Z", 0xFA9C2C, () =>
            p.Fill("M-14-20L-4-17L-14-16ZM-14-13L-3-11L-14-9ZM14-20L6-17L14-16ZM14-13L5-11L14-9Z"
                + "M-12 6L-10-1L-9 6ZM-7-1L-5.6 4L-4.4-1ZM-2 7L-.6 1L1 7ZM4-1L5.4 5L7-1ZM9 6L10.4-1L12 6Z", Ink));
        Garments.Belt(p, a.Main);
        // Set after the belt, at size 4, to cover the belt's own gold ball of size 3 at nearly the
        // same spot.
        p.Jewel(3, -3, 4, Turquoise);
    })
    {
        Trousers = a => Wine,
        Cuff = (p, a) => Hands.Cuff(p, Gold),
        Pauldron = (p, a) => Pauldron(p, Gold, a.Main),
        Foot = (p, a) => Hands.Boot(p, Leather, Gold),
    };

    /// <summary>
    /// Copies the brocade robe and replaces only the pauldron, so later changes to Brocade reach
    /// this garment too.
    /// </summary>
    public static readonly Garment Regalia = Garments.Brocade with { Pauldron = (p, a) => Pauldron(p, Gold, a.Trim) };

    static Garment Plated(Tone metal, Tone seam) => new((p, a) =>
    {
        p.Shape(Garments.Coat, a.Main, () => p.Line("M-15 6.4Q0 11.4 15 6.4M3-2V10", metal, 2.2f));
        // Rows start at x -13, -15 and -13 with scallops 4 wide, so the middle row is shifted by
        // half a scallop and the scales interlock.
        p.Shape(Cuirass, metal, () => p.Line(
            "M-13-19q2 4 4 0q2 4 4 0q2 4 4 0q2 4 4 0q2 4 4 0q2 4 4 0M-15-15q2 4 4 0q2 4 4 0q2 4 4 0q2 4 4 0q2 4 4 0q2 4 4 0q2 4 4 0"
            + "M-13-11q2 4 4 0q2 4 4 0q2 4 4 0q2 4 4 0q2 4 4 0q2 4 4 0", seam, .8f));
        p.Jewel(3, -13, 4.6f, a.Main);
        Garments.Belt(p, a.Main.Shade);
    })
    {
        Cuff = (p, a) => Hands.Cuff(p, metal),
        Pauldron = (p, a) => Pauldron(p, metal, a.Main),
        Foot = (p, a) => Hands.Boot(p, Leather, metal),
    };

    static void Pauldron(Pen p, Tone metal, Tone edge)
    {
        // The edge goes down first and reaches about 3 units lower than the metal, which leaves a
        // coloured rim showing under the plate.
        p.Flat("M-6 1L-6 5Q0 7.6 6 5L6 1Z", edge);
        p.Shape("M-6.4 2C-7.6-8 7.6-8 6.4 2Q0 4.6-6.4 2Z", metal);
    }
}
