/*
 * Builds bows, thrown things and staves as Weapon values whose pictures follow the actor's pose:
 * Charge draws a bowstring or swells a staff's light, Spent removes what has been thrown, and Sway
 * adds idle motion. The three bows share Recurve and differ in size, wood and an ornament
 * delegate.
 */
using System.Numerics;
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>Bows, things to throw and the staves of magi.</summary>
internal static class RangedWeapons
{
    public static readonly Weapon Bow = Recurve(.85f, Wood, (p, a) => p.Line("M-1.6-14h.1M-1.6 14h.1", a.Main, 3.6f));

    public static readonly Weapon Longbow = Recurve(1.1f, Wine, (p, a) => p.Line("M-1.6-14h.1M-1.6 14h.1M1-8h.1M1 8h.1", Gold, 3));

    /// <summary>
    /// Recurve calls this inside its scaled scope, so lengths here grow by 1.2: a jewel of 2.6
    /// comes out at 3.12.
    /// </summary>
    public static readonly Weapon GreatBow = Recurve(1.2f, Gold, (p, a) =>
    {
        p.Shape("M1-7C8-9 10-15 8-22C6-18 3-17-2-16ZM1 7C8 9 10 15 8 22C6 18 3 17-2 16Z", White);
        p.Jewel(.5f, -9, 2.6f, a.Main);
        p.Jewel(.5f, 9, 2.6f, a.Main);
    });

    public static readonly Weapon Sling = new(Style.Throw, 24, (p, a) =>
    {
        // It dangles at rest and flies out from the hand once the arm is up.
        var whirl = a.Pose.Hand.Y < 0 || a.Pose.Spent ? 0 : 150 + a.Pose.Sway * 22;
        using var scope = p.At(0, 0, whirl);
        p.Rod("M0 0L-4-17M0 0L4-17", Straw, .9f);
        // Once thrown, the stone is left out and the empty pouch remains. The pouch is drawn later
        // so that it wraps the stone.
        if (!a.Pose.Spent)
            p.Ball(0, -18, 4.4f, Stone);
        p.Shape("M-5.4-17C-6-27 6-27 5.4-17Q0-22-5.4-17Z", Leather);
    });

    public static readonly Weapon FirePot = new(Style.Throw, 30, (p, a) =>
    {
        if (a.Pose.Spent)
            return;
        p.Fire(2, -18, .75f, a.Pose.Sway);
        using (p.At(2, -8))
            Missiles.Pot(p);
    });

    public static readonly Weapon FireStaff = new(Style.Cast, 58, (p, a) =>
    {
        p.Rod("M0 29V-30", Wine, 3);
        // At a Charge of 1 the flame grows from .95 to 1.3. The gold bowl follows so that it hides
        // the flame's foot.
        p.Fire(0, -35, .95f + a.Pose.Charge * .35f, a.Pose.Sway);
        p.Shape("M-9-37H9C9-31 5-29 2-28L4-24H-4L-2-28C-5-29-9-31-9-37Z", Gold);
        p.Line("M-5-34h0M0-33.4h0M5-34h0", Ruby, 1.8f);
    });

    public static readonly Weapon Astrolabe = new(Style.Cast, 50, (p, a) =>
    {
        p.Glow(0, -38, 15 + a.Pose.Charge * 8, 0xF0A8FF);
        p.Rod("M0 24V-28", Lapis, 2.8f);
        p.Ball(0, -38, 10.5f, Gold);
        p.Spot(0, -38, 7.6f, Night);
        p.Star(0, -38, 6.4f, Spark, a.Pose.Sway * 30);
        p.Ball(0, -26, 2.6f, Gold);
    });

    public static readonly Weapon Lotus = new(Style.Cast, 54, (p, a) =>
    {
        p.Glow(0, -42, 14 + a.Pose.Charge * 8, Water);
        p.Rod("M0 28V-30", Gold, 2.4f);
        // The drop bobs with Sway and swells about its own centre, while the petals drawn
        // afterwards stay still and cover its lower end.
        using (p.At(0, -41 + a.Pose.Sway, 0, 1 + a.Pose.Charge * .3f))
        {
            p.Shape("M0-12C3-7 7-4 7 0A7 7 0 0 1-7 0C-7-4-3-7 0-12Z", Water);
            p.Line("M-4 0Q-4-3-2-5", White, 1.3f);
        }

        p.Shape("M0-27C-8-27-11-32-11-37Q-4-36 0-31Q4-36 11-37C11-32 8-27 0-27Z", Rose);
        p.Shape("M0-27C-5-30-4-35 0-38C4-35 5-30 0-27Z", 0xFFC4D0);
    });

    static Weapon Recurve(float size, Tone wood, Part ornament) => new(Style.Shoot, 30 * size, (p, a) =>
    {
        // With no Charge the nock lies straight between the two string ends. Charge pulls it back
        // by 21 units whatever the size: at size 1 it goes from -9 to -30.
        var nock = new Vector2(-9 * size - 21 * a.Pose.Charge, 0);
        foreach (var tip in (ReadOnlySpan<Vector2>)[new(-9 * size, -25 * size), new(-9 * size, 25 * size)])
        {
            // A wide dark cord under a thin pale one gives the string an outline. Both lie outside
            // the scaled scope, so their ends are multiplied by size by hand.
            p.Cord(tip, nock, Ink, 1.5f);
            p.Cord(tip, nock, Cream, .6f);
        }

        using (p.At(0, 0, 0, size))
        {
            p.Rod("M-5-31C-12-26-8-20-3-16C3-11 2-5 0 0C2 5 3 11-3 16C-8 20-12 26-5 31", wood, 3);
            ornament(p, a);
        }

        // The arrow appears only while the bow is being drawn, and its place is reckoned from the
        // nock so that it slides back with the string.
        if (a.Pose.Charge > 0)
            using (p.At(nock.X + 21 * size + 1, -1, 0, 1.3f * size, 1))
                Missiles.Arrow(p, a.Main);
    });
}
