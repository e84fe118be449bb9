/*
 * Paints hands, cuffs and feet about a local origin that the caller has already placed. Methods
 * taking a pen and an actor can be used directly as parts, while Cuff and Boot take tones and so
 * are wrapped in lambdas by the garments. Fist is also the default grip of a Weapon.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>Hands and feet, and what is worn on them.</summary>
internal static class Hands
{
    public static void Fist(Pen p, Actor a)
    {
        p.Shape("M-4-2C-4-5 2-5.4 3.8-3.4C5.4-1 5.2 2 3.6 3.8C0 5.6-5 4-4-2Z", a.Skin);
        // Two strokes in a skin tone darkened twice mark the gaps between the fingers.
        p.Line("M1.4-1.4H4.4M1.4 1.2H4.4", a.Skin.Shade.Shade, .7f);
    }

    public static void Open(Pen p, Actor a)
    {
        p.Shape("M-3.4 2.6C-4.6 0-4.6-2-6.4-4.6C-7-7-4.4-7-2.6-3.8L-2.4-9.4C-2.2-11.4 .2-11.4 .4-9.4L.6-6L1.6-10.4"
            + "C2.2-12.2 4.4-11.6 4.2-9.8"
            + "L3.4-5.4L5.2-8.6C6.4-10 8.2-8.8 7.4-7.2C6-4 6 0 4 2.6Q0 5-3.4 2.6Z", a.Skin);
        p.Line("M-2.4-2.4Q0-1.6 0 1.2", a.Skin.Shade, .6f);
    }

    public static void Cuff(Pen p, Tone tone) => p.Shape("M-4.2-2.6Q0-3.6 4.2-2.6L4.4 1.4Q0 2.6-4.4 1.4Z", tone);

    public static void WideCuff(Pen p, Actor a)
    {
        p.Shape("M-3.8-3.6Q0-4.8 3.8-3.6Q4.6-1 6 1Q0 3.8-6 1Q-4.6-1-3.8-3.6Z", a.Main);
        p.Line("M-4.4 0Q0 1.8 4.4 0", Gold, 1.5f);
    }

    public static void Boot(Pen p, Tone leather, Tone top)
    {
        // The sole rests on y 0 and the toe points right. The top band is painted afterwards,
        // across the leather's upper edge.
        p.Shape("M-4.4-9H4.2L4.4-5.6C7-4.6 9-4.6 11-7C12-2 9 0 5 0H-3.6Q-5.6-1-4.4-9Z", leather);
        p.Flat("M-5-10.6H4.8V-7.6H-5Z", top);
    }

    /// <summary>
    /// A bare foot to the same ground line as Boot. The skin follows the actor, but the cream claws
    /// and gold anklet do not.
    /// </summary>
    public static void Claws(Pen p, Actor a)
    {
        p.Shape("M-4.6-8H4C5-5 10-6 10.5 0H-4Q-6-2-4.6-8Z", a.Skin);
        p.Flat("M8-3Q12-3 12.6 .2H8ZM3.4-2.6Q7-2.6 7.4 .4H3.4Z", Cream);
        p.Rod("M-4.2-7.6H4", Gold, 2);
    }
}
