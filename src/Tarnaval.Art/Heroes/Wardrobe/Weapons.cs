/*
 * Builds close-combat arms as Weapon values, each pairing a Style and a number with a picture
 * drawn around the gripping hand at (0, 0), the business end toward negative y. The spears share
 * Pole, and the bladed arms share Hilt, which is called after the blade so that the guard covers
 * its base. Most pictures ignore the actor; those that read it take its Main tone or its Sway.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>Arms for fighting hand to hand.</summary>
internal static class Weapons
{
    public static readonly Weapon Spear = new(Style.Thrust, 68, (p, a) => Pole(p, a, Wood, Steel));

    public static readonly Weapon RoyalSpear = new(Style.Thrust, 72, (p, a) =>
    {
        Pole(p, a, Wine, Gold);
        // The collar and the butt go on after Pole, so they lie over the shaft and the foot of the
        // head.
        p.Shape("M0-49C-4-49-8-51-9-57Q-5-53 0-54Q5-53 9-57C8-51 4-49 0-49Z", Gold);
        p.Ball(0, 28, 3.8f, Gold);
    });

    public static readonly Weapon Sabre = new(Style.Swing, 41, (p, a) =>
    {
        p.Shape("M-2.4-6C-1-18-2-30-8-42C3-36 7-22 3-6Z", Steel);
        p.Line("M1.6-9C4-21 2-31-4-38", White, 1);
        Hilt(p, Bronze);
    });

    public static readonly Weapon SunSword = new(Style.Swing, 43, (p, a) =>
    {
        p.Shape("M-3.4-7L-4.6-34L0-44L4.6-34L3.4-7Z", 0xFFF3C0);
        p.Line("M0-12V-36", Gold, 1.4f);
        Hilt(p, Gold);
        p.Star(0, -7, 6, Gold);
        p.Jewel(0, -7, 2.8f, Ruby);
        // The glint's size swings with Sway: 4 at rest, 7 at a Sway of 1 and 1 at -1.
        p.Twinkle(3, -33, 4 + a.Pose.Sway * 3, White);
    });

    /// <summary>
    /// Shields.Knife draws this same picture in the near hand, so check both uses after a change.
    /// </summary>
    public static readonly Weapon Dagger = new(Style.Swing, 27, (p, a) =>
    {
        p.Shape("M-2.6-6C-3-14-1-22 6-28C4-20 5-13 3-6Z", Steel);
        Hilt(p, Iron);
    });

    public static readonly Weapon Crook = new(Style.Swing, 43, (p, a) =>
    {
        p.Rod("M0 28V-28C0-32-3-33-3-37C-3-45 10-46 11-38Q11-34 8-32", Wood, 3.2f);
        // The tassel hangs from the open end of the hook at (8, -32) and must move with it.
        p.Tassel(8, -31, a.Pose.Sway, Gold);
    });

    public static readonly Weapon Mace = new(Style.Swing, 32, (p, a) =>
    {
        p.Rod("M0 7V-20", Wood, 3);
        p.Shape("M0-34L3-30L8-28L7-24L8-20L3-17H-3L-8-20L-7-24L-8-28L-3-30Z", Steel);
        p.Line("M-2.6-29V-18M2.6-29V-18", Iron, 1);
    });

    public static readonly Weapon Axe = new(Style.Swing, 38, (p, a) =>
    {
        p.Rod("M0 13V-36", Wood, 3.6f);
        p.Shape("M-5-33H3C7-33 10-36 12-40C19-33 19-21 12-14C10-20 7-24 3-24H-5Z", Steel);
        p.Line("M13-36C16.5-31 16.5-23 13-18", White, 1.4f);
        // The two lashings are the axe's only parts in the actor's own colour.
        p.Rod("M-2-19L2-17M-2-15L2-13", a.Main, 1.6f);
    });

    public static readonly Weapon Hammer = new(Style.Smash, 36, (p, a) =>
    {
        p.Rod("M0 11V-24", Wood, 3.6f);
        p.Shape("M-10-35H11L14-37V-19L11-21H-10L-12-23V-33Z", Iron);
        // The glowing face must follow the iron head, since it is painted on top of the head's
        // right end.
        p.Fill("M10-34.4L13.4-36V-20L10-21.6Z", Flame);
        p.Flat("M-3-36.5H3V-19.5H-3Z", Bronze);
    });

    /// <summary>The ox-headed mace of the old kings.</summary>
    public static readonly Weapon OxMace = new(Style.Smash, 40, (p, a) =>
    {
        p.Rod("M0 11V-20", Wine, 3.8f);
        p.Ball(0, 12, 3, Gold);
        // The horns come before the head, which then hides their roots.
        p.Shape("M-6-29C-13-29-15-35-11-42C-10-36-7-35-3-34ZM6-29C13-29 15-35 11-42C10-36 7-35 3-34Z", Cream);
        p.Shape("M-7-34Q0-37 7-34L8-29L13-27L8-24L6-20C8-12-8-12-6-20L-8-24L-13-27L-8-29Z", Gold);
        p.Line("M-5.4-28L-2.4-26M5.4-28L2.4-26M-2-17.5h0M2-17.5h0", Ink, 1.5f);
        p.Line("M-5-20.5Q0-23 5-20.5", Bronze, .9f);
    });

    /// <summary>
    /// The shaft ends at y -52, one unit inside the head, whose foot is at -51, and the bronze ball
    /// at -50 hides the joint. Shortening the shaft would open a gap there.
    /// </summary>
    static void Pole(Pen p, Actor a, Tone shaft, Tone head)
    {
        // The pennant turns about its fixed corner on the shaft and is drawn first, so that the
        // shaft covers that edge.
        using (p.At(0, -47, a.Pose.Sway * 8))
            p.Shape("M0 0C6-2 10 2 16 0L11 5L15 10C9 11 5 8 0 10Z", a.Main);
        p.Rod("M0 29V-52", shaft, 2.8f);
        p.Shape("M0-70C4-64 6-58 2-51H-2C-6-58-4-64 0-70Z", head);
        p.Line("M0-65V-53", head.Shade, .8f);
        p.Ball(0, -50, 2.4f, Bronze);
    }

    /// <summary>
    /// The grip runs from y -5 to 5 and the guard arches up to about -6, so a blade should start
    /// near there to leave no gap.
    /// </summary>
    static void Hilt(Pen p, Tone metal)
    {
        p.Rod("M0-5V5", Leather, 2.8f);
        p.Rod("M-6-4.6Q0-7.4 6-4.6", metal, 2.2f);
        p.Ball(.5f, 6.6f, 2.4f, metal);
    }
}
