/*
 * Pairs an optional beard with one of three moustaches, all painted in the actor's hair tone. Full
 * beards go through one helper that takes an outline and a set of strands as path data, so a new
 * style needs only two strings and a moustache. The moustache is passed on to the Beard as its own
 * part and is not painted by the helper.
 */
namespace Tarnaval.Art.Heroes;

/// <summary>Beards and moustaches.</summary>
internal static class Beards
{
    /// <summary>
    /// Null in the first place means there is no beard, only the moustache.
    /// </summary>
    public static readonly Beard Moustache = new(null, Drooping);

    public static readonly Beard Handlebar = new(null, Twirled);

    /// <summary>
    /// This small tuft bypasses Full, so it gets no strands and no skin patch round the mouth.
    /// </summary>
    public static readonly Beard Goatee =
        new((p, a) => p.Shape("M1 19.6Q5.5 21 10 19.4C11 23 9 26 11 29C5 28 1.6 24 1 19.6Z", a.Hair), Twirled);

    public static readonly Beard Trimmed = Full(Drooping,
        "M-16 3C-13 10-8 13-3 12L13 12C17 12 19 9 20.6 5C23 16 17 25 7 28C-8 27-18 17-16 3Z", "M-9 17l3 4M-2 22l2 2.5M13 21l-1.5 2.5");

    public static readonly Beard Pointed = Full(Twirled,
        "M-16 3C-13 11-8 14-3 13L13 13C17 13 19 9 20.6 5C22 17 14 24 9 33C-2 27-18 19-16 3Z", "M-8 18l4 4M2 24l4 4M13 21l-2 4");

    public static readonly Beard Bushy = Full(Drooping,
        "M-16 2C-13 9-8 12-3 11L13 11C17 11 19 8 21 4C26 8 27 14 24 17C27 23 22 28 18 28C17 34 10 35 6 33"
            + "C1 37-6 34-7 30C-13 31-18 26-16 21C-22 17-21 8-16 2Z",
        "M-13 13q-1 4 2 6M-8 21q0 4 3 5M1 25q0 4 2 5M11 24q1 3-1 6M19 17q1 3-1 6");

    /// <summary>
    /// Besides Trimmed's kind of outline, this one runs down to y 45, the longest of the beards, so
    /// its strands are spread further down as well.
    /// </summary>
    public static readonly Beard Flowing = Full(Sweeping,
        "M-16 3C-13 10-8 12-3 11L13 11C17 11 19 9 20.6 5C25 15 21 25 16 31C13 35 12 40 15 45C6 44 2 39-1 35C-12 29-19 18-16 3Z",
        "M-10 17Q-7 25-1 30M2 23Q3 32 8 38M10 23Q11 28 9 32M17 19Q17 23 15 26");

    public static readonly Beard Forked = Full(Sweeping,
        "M-16 2C-13 9-8 12-3 11L13 11C17 11 19 8 21 4C26 14 22 24 21 29Q20 35 22 40C14 39 9 33 6 28C4 34-1 39-8 40"
            + "Q-6 34-9 29C-16 22-19 12-16 2Z",
        "M-11 16Q-9 23-4 26M0 24Q0 30-3 35M12 23Q13 30 17 35");

    public static readonly Beard Curled = Full(Twirled,
        "M-16 3C-13 10-8 12-3 11L13 11C17 11 19 9 20.6 5C23 13 21 20 19 24L18 34Q5 38-7 34L-9 24C-15 19-18 12-16 3Z",
        "M-12 15q2 3 4 0M-8 21q2 3 4 0M-2 23q2 3 4 0M4 23.5q2 3 4 0M10 23q2 3 4 0M15 19q2 3 4 0M-4 28v4M0 29v4M4 29v4.5M8 29v4M12 28.5v4");

    /// <summary>
    /// Runs once per style to capture the paths; the inner delegate runs at each drawing and reads
    /// hair and skin from the actor then.
    /// </summary>
    static Beard Full(Part moustache, string outline, string strands) => new((p, a) =>
    {
        p.Shape(outline, a.Hair);
        // Strands must stand out from the hair: above 170 in red they are darker than it,
        // otherwise lighter. Hair of 0x8A3A22 has a red of 138, so it gets light strands.
        p.Line(strands, a.Hair.Colour.Red > 170 ? a.Hair.Shade : a.Hair.Light, .9f);
        // Clears a skin-coloured opening for the mouth, 7 by 5.2 about its centre. It follows the
        // outline and strands because it has to cover both.
        p.Spot(5.5f, 15.4f, 7, a.Skin, 5.2f);
    }, moustache);

    /// <summary>
    /// The three moustaches share a middle near x 6 and y 9 to 12, so they can be exchanged without
    /// moving anything else on the face.
    /// </summary>
    static void Drooping(Pen p, Actor a) =>
        p.Shape("M6 9C1 7-4 9-6 15C-2 14 3 13.5 6 11.5C9 13.5 13 14 16.5 14.5C15 9 11 7 6 9Z", a.Hair);

    static void Twirled(Pen p, Actor a) =>
        p.Shape("M6 9C1 7-2 11-6 11Q-9 10.5-9 7.5C-13 14-2 16 6 11.5C13 16 24 14 21.5 7Q21 10.5 18 11C14 11 11 7 6 9Z", a.Hair);

    static void Sweeping(Pen p, Actor a) =>
        p.Shape("M6 8.5C-1 6-4 13-12 13C-7 18 2 16 6 11.8C10 16 18 17.5 23 12.5C16 13 13 6 6 8.5Z", a.Hair);
}
