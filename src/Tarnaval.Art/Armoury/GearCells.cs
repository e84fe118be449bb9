/*
 * Paints the square cells and number badges that go behind gear, centred on the origin. Socket
 * shows a given piece as a flat silhouette, while Ground and Badge take their colours from the
 * shared Grades table. Grades count from 1, and Ground adds richer corners as they rise.
 */
using static Tarnaval.Art.Armoury.Shape;
using static Tarnaval.Art.Armoury.Tone;

namespace Tarnaval.Art.Armoury;

/// <summary>What lies behind a gear picture: the empty socket, the ground of each grade and its badge for a number.</summary>
internal static class GearCells
{
    /// <summary>
    /// Half of 88 is 44, so Rim at 42 keeps 2 free on each side for its outline.
    /// </summary>
    public const int Size = 88, BadgeSize = 32;

    /// <summary>Field and rim of the six grades; a grade spans two levels.</summary>
    public static readonly (Tone Field, Tone Rim)[] Grades =
    [
        (new(0xFFBCC0C8, 0xFF858B98, 0xFF4E5362), Iron),
        (new(0xFFB4E28A, 0xFF5A9E42, 0xFF285E2E), Jade),
        (new(0xFF9CD8FA, 0xFF3484D4, 0xFF1A3F8C), Sky),
        (new(0xFFD6A6F5, 0xFF8244C0, 0xFF401C78), Violet),
        (new(0xFFFFD470, 0xFFAE6C12, 0xFF5E300A), Gold),
        (new(0xFFFF9484, 0xFFB42238, 0xFF5A0E28), Gold),
    ];

    static Shape Rim => Bar(-42, -42, 84, 84, 11);

    static Shape Field => Bar(-37, -37, 74, 74, 7);

    public static void Socket(Pen p, Action<Pen> gear) => p
        .Trim(Rim, new Tone(0xFF0C152C, 0xFF2A4078, 0xFF6380C0), 2.4f)
        .Fill(Field, 0xFF0B1329)
        .Fill(Bar(-34, -32, 71, 69, 7), 0xFF16264C)
        .At(0, 1, .72f, 0, _ => p.Silhouette(0xFF3C5590, gear));

    /// <summary>
    /// The grade must be 1 to 6, since it indexes Grades after subtracting 1; anything else throws.
    /// </summary>
    public static void Ground(Pen p, int grade)
    {
        var (field, rim) = Grades[grade - 1];
        p.Solid(Rim, rim)
            .Fill(Field, field.Shade)
            .Fade(Field, field.Base, 56)
            .Fade(grade < 5 ? Star(0, 0, 8, 35, 26) : Star(0, 0, 16, 37, 15), field.Light.WithAlpha(130), 46)
            .Line(Field, Ink, 1.5f)
            .Around(4, _ => p.At(-41, -41, _ => Corner(p, grade)));
    }

    public static void Badge(Pen p, int grade)
    {
        var (field, rim) = Grades[grade - 1];
        p.Trim(grade < 5 ? Disc(0, 0, 14.5f) : Rosette(0, 0, 12, 15, 13.5f), rim, 1.8f)
            .Trim(Disc(0, 0, 11.3f), new Tone(field.Base, field.Shade, field.Shade), 1);
    }

    /// <summary>
    /// Draws the upper left corner only; Ground turns it four times. Grade 1 stays bare.
    /// </summary>
    static void Corner(Pen p, int grade)
    {
        if (grade == 2)
            p.Bead(5, 5, 3, Bronze);
        if (grade is 3 or 4)
            p.Trim("M0 5Q0 0 5 0H16L12 6Q7 7 6 12L0 16Z", Silver, 1.5f);
        if (grade >= 5)
            p.Trim("M-1 6Q-1-1 6-1H20Q18 6 11 6Q12 12 6 11Q6 18-1 20Z", Gold, 1.5f);
        // Gem radii are 2.8, 3.8 and 4.8 for grades 4, 5 and 6.
        if (grade >= 4)
            p.Gem(5, 5, grade - 1.2f, grade switch { 4 => Violet, 5 => Turquoise, _ => Ruby });
    }
}
