using SkiaSharp;
using static Tarnaval.Art.Armoury.Shape;
using static Tarnaval.Art.Armoury.Tone;

namespace Tarnaval.Art.Armoury;

/// <summary>The "gear/" pictures: a piece under its gear id (category digit, then level), and the cells behind the pieces.</summary>
internal sealed class GearDrawings : IDrawingSource
{
    const int Size = 96;

    /// <summary>The level whose outline marks an empty socket.</summary>
    const int SocketLevel = 4;

    static readonly Action<Pen>[][] Categories =
        [Swords.Levels, Shields.Levels, Rings.Levels, Helmets.Levels, Armours.Levels, Boots.Levels];

    public IEnumerable<(string Key, Func<Drawing> Make)> Drawings()
    {
        foreach (var (category, levels) in Numbered(Categories))
        {
            yield return Entry($"slot-{category}", GearCells.Size, p => GearCells.Socket(p, levels[SocketLevel - 1]));
            foreach (var (level, draw) in Numbered(levels))
                yield return Entry($"{category}{level}", Size, p => Piece(p, level, draw));
        }

        foreach (var grade in Enumerable.Range(1, GearCells.Grades.Length))
        {
            yield return Entry($"frame-{grade}", GearCells.Size, p => GearCells.Ground(p, grade));
            yield return Entry($"frame-{grade}n", GearCells.BadgeSize, p => GearCells.Badge(p, grade));
        }
    }

    static (string, Func<Drawing>) Entry(string name, int size, Action<Pen> draw) => ($"gear/{name}", () => Pen.Picture(size, draw));

    static IEnumerable<(int, T)> Numbered<T>(T[] items) => items.Select((item, index) => (index + 1, item));

    /// <summary>A piece over its shadow. The higher levels sparkle, then glow, then shed rays.</summary>
    static void Piece(Pen p, int level, Action<Pen> draw)
    {
        SKColor? aura = level switch { 9 => Violet.Light, 10 => Ruby.Base, 11 => Turquoise.Light, 12 => Gold.Light, _ => null };
        if (aura is { } colour)
            p.Fade(Disc(0, 0, 48), colour.WithAlpha(170), 48);
        if (level >= 11)
            p.Fade(Star(0, 0, 16, 60, 14), SKColors.White, 48);
        p.Shadow(39, 34).At(0, 0, .96f, 0, draw);
        if (level >= 7)
            p.Spark(-34, -36, 7);
        if (level >= 10)
            p.Spark(38, 35, 6).Spark(-41, 24, 4);
    }
}
