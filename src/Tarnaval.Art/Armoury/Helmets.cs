/*
 * Builds a helmet per level from layers painted back to front on one Pen. Most methods begin with
 * crests, horns or wings, then lay down the dark interior with Hollow or Mail, then cheeks, the
 * bowl, and last the brow with its ornaments. The bowls end at y 4 and Brow spans roughly -4 to 8,
 * so the brow hides the joint between bowl, cheeks and interior. Keep that order when adding a
 * helmet, or the joint shows.
 */
using static Tarnaval.Art.Armoury.Shape;
using static Tarnaval.Art.Armoury.Tone;

namespace Tarnaval.Art.Armoury;

/// <summary>The twelve helmets, from the front; the brow is at the centre.</summary>
internal static class Helmets
{
    /// <summary>
    /// Index 0 is level 1. Nasal, the fourth, also provides the outline for the empty helmet
    /// socket.
    /// </summary>
    public static readonly Action<Pen>[] Levels =
        [Felt, Strapped, Fluted, Nasal, Spiked, Turbaned, Lion, Serpent, Div, Flaming, Simurgh, Sun];

    /// <summary>
    /// The rim lies at y 4 and reaches 27 to either side, which Brow overlaps with its 29.
    /// </summary>
    static Shape Dome => Twin("M0-26Q27-25 27 4H0");

    /// <summary>
    /// Same rim as Dome, but drawn up to a point at y -36, so the two can be swapped under the same
    /// brow.
    /// </summary>
    static Shape Onion => Twin("M0-36C4-24 29-22 27 4H0");

    static void Felt(Pen p) => p
        .Solid("M-28 16C-30-12-16-32 4-32C20-32 24-20 17-15Q28-2 28 16Z", Straw, _ => p
            .Line("M17-15Q10-14 7-20", Straw.Shade, 2).Trim("M2-7l13-2 2 12-13 2Z", Wood, 1.1f).Stitch("M-10 12Q-14-10-3-28", Leather.Base))
        .Solid("M-31 10Q0 18 31 10L32 22Q0 32-32 22Z", Leather).Stitch("M-27 17Q0 25 27 17", Straw.Light);

    /// <summary>
    /// Two studs in a row fall exactly on the given ends, (0,-18) and (0,-8).
    /// </summary>
    static void Strapped(Pen p) => p.At(0, -3, _ => p
        .Hollow(26)
        .Pair(_ => p.Rod("M22 28q2 7-3 12", Straw, 1.6f).Solid("M14 4H28Q32 30 21 31Q13 28 14 4Z", Leather).Bead(22, 22, 2.2f, Iron))
        .Solid(Dome, Leather, _ => p.Trim(Bar(-5, -30, 10, 36), Wood).Pair(_ => p.Stitch("M10-22Q18-14 17 0", Straw.Light)))
        .StudRow(Iron, 2, 0, -18, 0, -8).Brow(Wood, Iron));

    /// <summary>
    /// The plume's foot at y -22 is below the dome's top at -26, so the dome painted later hides
    /// it.
    /// </summary>
    static void Fluted(Pen p) => p
        .Hollow(30)
        .Solid("M-5-22Q-16-42 0-42T5-22Z", Ruby, _ => p.Line("M0-24V-40M-3-26-6-38M3-26 6-38", Ruby.Shade, 1))
        .Pair(_ => p.Solid("M17 4H28Q31 24 12 38L10 22Q19 18 17 4Z", Bronze).Bead(20, 23, 2, Bronze))
        .Solid(Dome, Bronze, _ => p.Pair(_ => p.Line("M2-26Q7-12 6 4M4-26Q18-14 17 4", Bronze.Shade)))
        .Brow(Bronze, Turquoise);

    /// <summary>
    /// The translucent fill darkens only the half right of centre, which makes the bowl look
    /// ridged. The nose guard follows Brow because it hangs over it.
    /// </summary>
    static void Nasal(Pen p) => p
        .Mail(Iron)
        .Solid(Twin("M0-40Q22-22 27 4H0"), Iron, _ => p.Fill("M0-40H30V4H0Z", Iron.Shade.WithAlpha(80)))
        .Rod("M0-36V0", Iron).Brow(Iron, Silver)
        .Trim(Twin("M0-2H4L3 16 5 21 0 25"), Iron);

    /// <summary>
    /// The spike's base reaches y -28, under the bowl's point, and so must be painted first. The
    /// long rod passes over the brow as a nose guard.
    /// </summary>
    static void Spiked(Pen p) => p.At(0, 3, _ => p
        .Mail(Silver)
        .Pair(_ => p.Feather(17, -10, .9f, 24, Sky))
        .Trim(Twin("M0-49 4-37 2-28H0"), Bronze)
        .Solid(Onion, Silver, _ => p.Line("M-28-8q7-12 14-2q7-14 14 0q7-14 14 0q7-10 14 2", Lapis.Base, 2)).Gleam("M-15-15q3-4 8-7")
        .Brow(Lapis, Bronze).Rod("M0-10V21", Bronze).Trim(Star(0, -12, 4, 7, 3.6f), Bronze));

    /// <summary>
    /// Raising the bowl by 7 puts its rim at y -3, behind the cloth. The second wrap mirrors the
    /// first and crosses over it. The feather's root is then hidden by the rosette.
    /// </summary>
    static void Turbaned(Pen p) => p.At(0, 3, _ => p
        .Mail(Silver)
        .Solid(Onion.Shifted(0, -7), Silver, _ => p.Pair(_ => p.Line("M0-40Q12-24 12-6", Silver.Shade)))
        .Solid("M-31-14Q0-18 32 0Q34 12 22 10Q-4 2-32 0Q-36-8-31-14Z", Turquoise)
        .Solid("M31-14Q0-18-32 0Q-34 12-22 10Q4 2 32 0Q36-8 31-14Z", Turquoise, _ => p.Line("M30-8Q0-9-28 5", Turquoise.Shade))
        .Feather(0, -10, 1.15f, 14, Ivory).Trim(Rosette(0, -6, 8, 10, 8), Silver).Gem(0, -6, 6, Sky));

    /// <summary>
    /// The mane is the largest layer and goes first. The final Lion call, with a position and
    /// scale, is the face from Ornaments, not a call back into this method.
    /// </summary>
    static void Lion(Pen p) => p.At(0, 3, _ => p
        .Solid(Rosette(0, -6, 14, 40, 33), Ruby, _ => p.Around(14, _ => p.Line("M0-30V-42", Ruby.Shade)))
        .Hollow(32).Cheeks(Gold, Ruby)
        .Solid(Dome, Gold).Brow(Gold, Ruby).Lion(0, -13, .66f));

    /// <summary>
    /// The gold coil starts at (0,-16), where the head drawn after it covers the end, so the body
    /// seems to grow from the head.
    /// </summary>
    static void Serpent(Pen p) => p.At(0, 3, _ => p
        .Pair(_ => p.Solid("M22-12 43-28Q38-16 45-8Q36-2 42 10Q32 8 26 18Z", Gold, _ => p
            .Line("M26-4 40-23M26 0 42-8M26 4 39 8", Gold.Shade)))
        .Hollow(32).Cheeks(Jade, Gold)
        .Solid(Onion, Jade, _ => p.Scales(Jade, 8)).Brow(Gold, Jade)
        .Rod("M0-16C-14-28 12-30 4-40Q0-44-4-44", Gold, 5).Serpent(0, -7, 1, 0));

    /// <summary>
    /// Has no Hollow: one solid forms both skull and face. The slanted rod comes after the eye so
    /// that it cuts off the eye's upper edge.
    /// </summary>
    static void Div(Pen p) => p
        .Pair(_ => p.Horn(19, -10, 1.08f, 0))
        .Trim(Twin("M0-43 7-22H0"), Ivory)
        .Solid(Twin("M0-27Q28-26 28 2L34 26 24 24 18 40 8 36 0 45"), Night, _ => p.Line("M0-26V-4", Night.Light, 2))
        .Trim(Twin("M0 24 16 19 12 33 0 35"), Violet)
        .Pair(_ => p
            .Trim("M3 8 22-1Q21 15 3 8Z", Violet).Fill(Oval(14, 6, 3.4f, 2.4f), Ivory.Light).Rod("M1 4 25-7", Night, 3.4f)
            .Trim("M10 34Q20 28 19 15Q14 24 7 26Z", Ivory).Trim("M0 24 6 22 3 30Z", Ivory, 1.1f))
        .Gem(0, -12, 6, Violet);

    /// <summary>
    /// The glowing eyes must follow Hollow, which would paint over them, and precede the cheeks,
    /// which overlap their outer ends.
    /// </summary>
    static void Flaming(Pen p) => p.At(0, 5, _ => p
        .Pair(_ => p.Flame(24, 6, .85f, 34).Flame(14, -14, .95f, 30)).Flame(0, -18, 1.04f, 0)
        .Hollow(32).Pair(_ => p.Trim("M4 15 14 11Q13 20 4 15Z", Ember, .5f)).Cheeks(Ruby, Ember)
        .Solid(Dome, Ruby).Gleam("M-18-12q3-6 9-8")
        .Solid(Twin("M0-26 8-10Q20-8 32-20Q32 6 6 8L0 22"), Gold).Gem(0, -3, 7, Ember).Pair(_ => p.Bead(20, -3, 2.4f, Ruby)));

    /// <summary>
    /// The upright feather is last in the list so that it stands in front of the two leaning ones;
    /// the dome covers their roots at y -20.
    /// </summary>
    static void Simurgh(Pen p) => p.At(0, 4, _ => p
        .Each([-30, 30, 0], turn => p.Feather(0, -20, .95f, turn, Turquoise))
        .Pair(_ => p.Wing(18, 0, .92f, -24, Ivory, Turquoise))
        .Hollow(32).Cheeks(Ivory, Sky)
        .Solid(Dome, Ivory, _ => p.Scales(Silver, 9)).Brow(Turquoise, Ivory)
        .Solid(Twin("M0-10Q14-10 20-16Q18 0 7 4Q5 14 0 21"), Gold).Jewel(0, -13, 7, Sky));

    /// <summary>
    /// The sun's top is at -37 - 15 = -52, and the shift of 6 brings it to -46, inside the picture.
    /// The crown takes the place of Brow: its base reaches y 8.75 and covers the raised dome's rim
    /// at -3.
    /// </summary>
    static void Sun(Pen p) => p.At(0, 6, _ => p
        .Pair(_ => p.Wing(19, 18, .68f, 6, Ivory, Gold).Wing(17, -6, .95f, -24, Gold, Ruby))
        .Mail(Gold).Cheeks(Gold, Ruby)
        .Solid(Dome.Shifted(0, -7), Ruby).Sun(0, -37, 15, Sky)
        .Crown(0, -10, 1.25f).Trim(Twin("M0 6H4V16L0 22"), Gold));

    /// <summary>The dark inside of the helmet.</summary>
    static Pen Hollow(this Pen p, float depth) => p.Trim(Bar(-23, -4, 46, depth + 4, 9), Gloom, 2);

    /// <summary>
    /// Serves in place of Hollow: the curtain reaches y 41 and the dark face opening, painted over
    /// it, ends at 30. Call it before the bowl, which covers the top edge at y 0.
    /// </summary>
    static Pen Mail(this Pen p, Tone tone) => p
        .Solid(Twin("M0 0H26Q28 22 35 33Q20 41 0 41"), tone, _ => p.Scales(tone, 5))
        .Trim(Twin("M0 0H17Q19 28 0 30"), Gloom);

    /// <summary>
    /// Tops start at y 4, level with the bowl's rim, so a later Brow hides them.
    /// </summary>
    static Pen Cheeks(this Pen p, Tone tone, Tone stone) =>
        p.Pair(_ => p.Solid("M17 4H28Q28 18 33 27Q22 30 10 40L8 25Q19 20 17 4Z", tone).Gem(21, 24, 3.6f, stone));

    /// <summary>
    /// The six studs are 46 / 5 = 9.2 apart, the inner two at -4.6 and 4.6. An even count leaves
    /// the centre free for a nose guard or face.
    /// </summary>
    static Pen Brow(this Pen p, Tone tone, Tone studs) =>
        p.Trim("M-29-2Q0-6 29-2V8Q0 4-29 8Z", tone, 2.2f).StudRow(studs, 6, -23, 2, 23, 2);
}
