/*
 * Defines the divs' weapons as Weapon values whose painters draw them upright, with the striking
 * end toward negative y. The painters ignore the actor, so a weapon looks the same in any hand.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>The divs' crude weapons.</summary>
internal static class DivArms
{
    public static readonly Weapon Millstone = new(Style.Smash, 34, (p, a) =>
    {
        p.Rod("M0 11V-32", Wood, 4.6f);
        p.Shape("M-13-27C-13-33 13-33 13-27V-18C13-12-13-12-13-18Z", Stone);
        p.Line("M-12.6-26C-8-22 8-22 12.6-26M-7-22V-16M1-21V-15M8-22V-17", Stone.AsTone().Shade.Shade, .9f);
        // Repeats the shaft's top over the stone, so that it seems to come out through the hole.
        p.Rod("M0-28V-33", Wood, 4.6f);
    });

    public static readonly Weapon Boulder = new(Style.Smash, 30, (p, a) =>
    {
        p.Shape("M-9-8L-11-19L-4-29L8-30L16-22L16-9L8-1L-3-1Z", Stone);
        p.Line("M-4-29L-1-20L9-18L16-22M9-18L8-10M-1-20L-7-15", Stone.AsTone().Shade.Shade, .9f);
        p.Fill("M-3.6-28L7.6-29L12-24.6Q8-22 6-25Q2-21-3.6-28Z", 0x86B049);
    });

    public static readonly Weapon Cleaver = new(Style.Smash, 36, (p, a) =>
    {
        p.Rod("M0 10V-8", Leather, 4);
        p.Shape("M-4-8L-5-26L-9-37C2-37 11-33 13-27L9-24L12-21L8-18L10-14L6-8Z", Iron);
        p.Line("M-4-34Q6-33 10-27.6", Steel, 1.4f);
        p.Line("M-1-27h0", Ink, 3);
        // Comes last to cover the join of handle and blade at -8.
        p.Rod("M-7-7H8", Gold, 2.8f);
    });

    public static readonly Weapon Morningstar = new(Style.Smash, 36, (p, a) =>
    {
        p.Rod("M0 11V-18", Leather, 4.4f);
        // The ball of 9 then covers the star's middle and leaves spikes about 5 long.
        p.Star(0, -23, 14, Steel, 22);
        p.Ball(0, -23, 9, Night);
        p.Line("M-5-27L-1-24L-2-19M-1-24L4-26M2-18L5-21", Flame, 1.3f);
    });
}
