using SkiaSharp;

namespace Tarnaval.Art.Armoury;

/// <summary>An outline in a picture whose origin is its centre. SVG path data converts to one.</summary>
internal readonly record struct Shape(SKPath Path)
{
    public static implicit operator Shape(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not path data: {data}", nameof(data)));

    /// <summary>A symmetrical shape, from its right half: a line that starts and ends on the vertical axis.</summary>
    public static Shape Twin(string half)
    {
        Shape right = half + "Z";
        // The halves overlap by a hair, so that no seam is left to be outlined.
        return new(right.Path.Op(right.Moved(SKMatrix.CreateScaleTranslation(-1, 1, .05f, 0)).Path, SKPathOp.Union));
    }

    public static Shape Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Bar(x - radiusX, y - radiusY, 2 * radiusX, 2 * radiusY, radiusX, radiusY);

    public static Shape Bar(float left, float top, float width, float height, float round = 2.5f, float? roundY = null)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Create(left, top, width, height), round, roundY ?? round);
        return new(builder.Detach());
    }

    public static Shape Star(float x, float y, int points, float outer, float inner)
    {
        using var builder = new SKPathBuilder();
        var corners = Circle(x, y, points, outer).Zip(Circle(x, y, points, inner, .5f), (tip, notch) => new[] { tip, notch });
        builder.AddPoly([.. corners.SelectMany(pair => pair)]);
        return new(builder.Detach());
    }

    /// <summary>A disc with a rim of round lobes.</summary>
    public static Shape Rosette(float x, float y, int lobes, float outer, float inner)
    {
        using var builder = new SKPathBuilder();
        var notches = Circle(x, y, lobes, inner, .5f);
        builder.MoveTo(notches[^1]);
        foreach (var (pull, notch) in Circle(x, y, lobes, 2 * outer - inner).Zip(notches))
            builder.QuadTo(pull, notch);
        builder.Close();
        return new(builder.Detach());
    }

    /// <summary>Evenly spaced points, clockwise from the top; <paramref name="phase"/> is in steps.</summary>
    public static SKPoint[] Circle(float x, float y, int count, float radius, float phase = 0) =>
    [
        .. Enumerable.Range(0, count)
            .Select(i => MathF.SinCos(MathF.Tau * (i + phase) / count))
            .Select(turn => new SKPoint(x + turn.Sin * radius, y - turn.Cos * radius)),
    ];

    public Shape Without(Shape hole) => new(Path.Op(hole.Path, SKPathOp.Difference));

    public Shape Shifted(float x, float y) => Moved(SKMatrix.CreateTranslation(x, y));

    public Shape Scaled(float scale) => Moved(SKMatrix.CreateScale(scale, scale));

    Shape Moved(SKMatrix matrix)
    {
        var moved = new SKPath();
        Path.Transform(matrix, moved);
        return new(moved);
    }
}
