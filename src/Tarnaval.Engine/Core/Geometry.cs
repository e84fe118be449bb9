/*
 * Rectangle arithmetic with y pointing up: insets shrink a rectangle, and alignments are fractions
 * of a size, counted from its bottom left corner.
 */
namespace Tarnaval.Engine;

/// <summary>An upright rectangle; <paramref name="Min"/> is its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + Size / 2;

    /// <summary>
    /// Takes opposite corners in either order, so the size never comes out negative.
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(a - b));

    /// <summary>
    /// Min moves by the left and bottom insets even when they exceed the size, which stops at zero:
    /// width 10 less 8 and 6 gives 0.
    /// </summary>
    public Rect Inset(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Vector2.Max(Vector2.Zero, Size - by.Total));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Rectangles that merely share an edge count as overlapping.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
}

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>The nine usual anchors and pivots.</summary>
public static class Align
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, .5f), Centre = new(.5f, .5f), Right = new(1, .5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(.5f, 0), BottomRight = new(1, 0);
}
