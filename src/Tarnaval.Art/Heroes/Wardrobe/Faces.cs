/*
 * Describes each expression as data: a mouth, a frown and the sizes of brows, nose and lids, with
 * optional iris colour and skin marks. Several faces are changed copies of others, so editing a
 * base also alters those built on it. Bases must stand above their copies, since static fields are
 * set from top to bottom.
 */
namespace Tarnaval.Art.Heroes;

/// <summary>The temperaments.</summary>
internal static class Faces
{
    /// <summary>
    /// Arguments left out, here the brows, nose and lids, take the defaults of Face.
    /// </summary>
    public static readonly Face Keen = new(Mouths.Smile, Frown: 6);
    public static readonly Face Bold = new(Mouths.Grin, Frown: 13, Brows: 1.2f, Nose: 1.1f);
    public static readonly Face Stern = new(Mouths.Set, Frown: 17, Brows: 1.4f, Nose: 1.25f, Lids: .25f);
    public static readonly Face Noble = new(Mouths.Smile, Frown: 8, Brows: 1.1f, Nose: 1.1f, Lids: .3f);
    /// <summary>
    /// A negative frown goes with the mild faces, a positive one with the keen and fierce.
    /// </summary>
    public static readonly Face Jolly = new(Mouths.Laugh, Frown: -7, Brows: 1.2f, Nose: 1.4f);
    public static readonly Face Dreamy = new(Mouths.Smile, Frown: -9, Nose: 1.3f, Lids: .45f);
    public static readonly Face Sly = new(Mouths.Smirk, Frown: 15, Nose: 1.1f, Lids: .55f) { Iris = 0x2FA890 };
    public static readonly Face Cheeky = new(Mouths.Laugh, Frown: 5, Brows: .8f, Nose: .7f) { Marks = Freckles };
    public static readonly Face Wise = new(Mouths.Smile, Frown: -11, Brows: 1.6f, Nose: 1.4f, Lids: .35f) { Marks = Wrinkles };
    /// <summary>
    /// Keeps the heavy brows, nose, lids and wrinkles of Wise; only mouth, frown and iris differ.
    /// </summary>
    public static readonly Face Fiery = Wise with { Mouth = Mouths.Set, Frown = 16, Iris = 0xE08A1C };
    public static readonly Face Scarred = Bold with { Marks = Scar };
    public static readonly Face Daring = new(Mouths.Lips, Frown: 11, Brows: .7f, Nose: .6f) { Lady = true, Iris = 0x3C9A48 };
    public static readonly Face Gentle = new(Mouths.Lips, Frown: -3, Brows: .65f, Nose: .6f) { Lady = true };
    /// <summary>
    /// The Lady flag, lips, thin brows and frown of -3 all come from Gentle.
    /// </summary>
    public static readonly Face Serene = Gentle with { Lids = .25f, Iris = 0x2C8FDC };
    public static readonly Face Merry = Gentle with { Mouth = Mouths.Laugh, Frown = -7, Nose = .75f };

    /// <summary>
    /// The h0 segments have no length, so the size of each freckle comes from the stroke width
    /// alone. Shade is taken twice to stay visible on the actor's skin.
    /// </summary>
    static void Freckles(Pen p, Actor a) => p.Line("M-9 9h0M-6 10.5h0M-5 8.3h0M15 9h0M17.5 9.8h0", a.Skin.Shade.Shade, 1);

    static void Wrinkles(Pen p, Actor a) =>
        p.Line("M-10 2L-12.5 .8M-10 4L-12.5 5M-7 7.6Q-4 9-1 7.6M11 7.6Q13.5 8.8 16 7.4", a.Skin.Shade, .8f);

    /// <summary>
    /// Uses a fixed colour, unlike the other marks, which follow the skin.
    /// </summary>
    static void Scar(Pen p, Actor a) => p.Line("M-12 5L-7 12M-12 9L-9 7M-10 11.4L-7.4 9.4", 0xB4503C, .9f);
}
