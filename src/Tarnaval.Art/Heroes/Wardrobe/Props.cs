/*
 * Builds harmless things to hold as Weapon values, mostly in the Offer style, so that they go
 * wherever a weapon goes. Scroll, Purse and EyePatch are plain drawing methods instead; the first
 * two finish with Hands.Fist so that the fingers close over the object.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>What peaceful people hold in place of weapons and shields.</summary>
internal static class Props
{
    public static readonly Weapon Nothing = new(Style.Rest, 0, (p, a) => { });

    /// <summary>
    /// This copies Nothing, so Nothing must be set first and has to stay above it.
    /// </summary>
    public static readonly Weapon Welcome = Nothing with { Style = Style.Offer, Grip = Hands.Open };

    public static readonly Weapon Coin = new(Style.Offer, 0, (p, a) =>
    {
        p.Ball(2, -9, 6.4f, Gold);
        p.Star(2, -9, 3.8f, Spark);
        p.Twinkle(8, -17, 3.6f, White);
    });

    public static readonly Weapon Gem = new(Style.Offer, 0, (p, a) =>
    {
        p.Glow(2, -10, 11, Rose);
        p.Shape("M-2-16H6L9-11.5L2-2L-5-11.5Z", Ruby);
        p.Line("M-4.4-11.5H8.4M0-15.5L-1-11.5L2-3.4L5-11.5L4-15.5", Rose, .6f);
        p.Twinkle(7, -17, 3.6f, White);
    });

    public static readonly Weapon Letter = new(Style.Offer, 0, (p, a) =>
    {
        p.Shape("M-3-19L11-17L9-1L-5-3Z", Cream);
        p.Line("M-3-19L3.4-10L11-17", Wood, .6f);
        // The seal sits where the two flap lines meet, at (3.4, -10).
        p.Ball(3.4f, -10, 2.6f, Ruby);
    });

    public static readonly Weapon Tea = new(Style.Offer, 0, (p, a) =>
    {
        p.Line("M2-20c-3-3 3-4 0-8M6-19c-2-2 2-3 0-6", White.AsTone().Faded(.8f), 1);
        p.Shape("M-1-17H7C7-13 5-13 6.6-9Q7-6 3-6Q-1-6-.6-9C1-13-1-13-1-17Z", 0xD8682C);
        p.Line("M-.4-16.2H6.4", Foam, 1.2f);
        p.Shape("M-5-6.4H11Q9-3 3-3Q-3-3-5-6.4Z", Turquoise);
    });

    /// <summary>
    /// Only the weapon's Picture is used, redrawn at the given size; the style becomes Offer, and
    /// its other settings are not carried over.
    /// </summary>
    public static Weapon Held(Weapon weapon, float size) => new(Style.Offer, 0, (p, a) =>
    {
        using (p.At(0, 0, 0, size))
            weapon.Picture(p, a);
    });

    /// <summary>The same headgear with a patch over the near eye.</summary>
    public static Hat Patched(Hat hat) => hat with { Front = EyePatch + hat.Front };

    public static void Scroll(Pen p, Actor a)
    {
        using (p.At(0, 0, -12))
        {
            p.Rod("M0-15V10", Gold, 1.6f);
            p.Shape("M-3.4-13H3.4V8H-3.4Z", Cream);
            p.Rod("M-3-7H3", Ruby, 1.6f);
        }

        // The fist is drawn outside the scope, so it does not tilt with the scroll.
        Hands.Fist(p, a);
    }

    public static void Purse(Pen p, Actor a)
    {
        p.Shape("M-3-7L-5-12L0-10.6L5-12L3-7C10-3 10 6 0 6C-10 6-10-3-3-7Z", Leather);
        p.Rod("M-3-7H3", Gold, 1.2f);
        using (p.At(-3, 2))
            Hands.Fist(p, a);
    }

    static void EyePatch(Pen p, Actor a)
    {
        p.Line("M-18 3L8-12", Ink, 1.3f);
        p.Shape("M-10-2Q-4-5 2-3C3 9-10 10-10-2Z", Night);
    }
}
