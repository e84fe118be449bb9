using SkiaSharp;

namespace Tarnaval.Art.Armoury;

/// <summary>Paints shapes in the game's manner: a dark outline, and light from the upper left.</summary>
internal sealed class Pen(SKCanvas canvas)
{
    /// <summary>A square picture with its origin in the centre.</summary>
    public static Drawing Picture(float size, Action<Pen> draw) => new(size, size, target => new Pen(target).At(size / 2, size / 2, draw));

    /// <summary>A main form, with a lit and a shaded rim. What <paramref name="inside"/> draws is cut to the shape.</summary>
    public Pen Solid(Shape shape, Tone tone, Action<Pen>? inside = null)
    {
        var depth = Math.Clamp(Math.Min(shape.Path.TightBounds.Width, shape.Path.TightBounds.Height) / 15, 1.4f, 3.6f);
        canvas.Save();
        canvas.ClipPath(shape.Path, antialias: true);
        Wash(shape, tone);
        inside?.Invoke(this);
        Line(shape.Shifted(-.75f * depth, -.75f * depth), tone.Shade.WithAlpha(130), 2 * depth);
        Line(shape.Shifted(2, 2), tone.Light.WithAlpha(200), 1.5f);
        canvas.Restore();
        return Line(shape, Tone.Ink, 2.4f);
    }

    /// <summary>A small part, too narrow for rims.</summary>
    public Pen Trim(Shape shape, Tone tone, float outline = 1.7f) => Wash(shape, tone).Line(shape, Tone.Ink, outline);

    /// <summary>An outlined round rod along a line.</summary>
    public Pen Rod(Shape line, Tone tone, float width = 3) => Line(line, Tone.Ink, width + 2.8f)
        .Line(line, tone.Base, width)
        .Line(line.Shifted(-width * .2f, -width * .2f), tone.Light, width * .35f);

    public Pen Fill(Shape shape, SKColor colour) => Draw(shape, new SKPaint { Color = colour });

    public Pen Line(Shape line, SKColor colour, float width = 1.3f) => Draw(line, Stroke(colour, width));

    public Pen Stitch(Shape line, SKColor colour)
    {
        using var dashes = SKPathEffect.CreateDash([2.2f, 3], 0);
        var paint = Stroke(colour, 1.1f);
        paint.PathEffect = dashes;
        return Draw(line, paint);
    }

    /// <summary>Fills a shape with a colour that fades out at <paramref name="radius"/> from the origin.</summary>
    public Pen Fade(Shape shape, SKColor colour, float radius)
    {
        using var shader = SKShader.CreateRadialGradient(default, radius, [colour, colour.WithAlpha(0)], [.4f, 1], SKShaderTileMode.Clamp);
        return Draw(shape, new SKPaint { Shader = shader });
    }

    /// <summary>A soft shadow on the ground at height <paramref name="y"/>.</summary>
    public Pen Shadow(float y, float radius) =>
        Under(SKMatrix.CreateScaleTranslation(1, .2f, 0, y), _ => Fade(Shape.Disc(0, 0, radius), Tone.Ink.WithAlpha(80), radius));

    /// <summary>Draws as a silhouette of one colour.</summary>
    public Pen Silhouette(SKColor colour, Action<Pen> draw)
    {
        using var filter = SKColorFilter.CreateBlendMode(colour, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
        draw(this);
        canvas.Restore();
        return this;
    }

    public Pen At(float x, float y, Action<Pen> draw) => At(x, y, 1, 0, draw);

    public Pen At(float x, float y, float scale, float degrees, Action<Pen> draw) =>
        Under(SKMatrix.CreateRotationDegrees(degrees).PostConcat(SKMatrix.CreateScaleTranslation(scale, scale, x, y)), draw);

    public Pen Mirrored(Action<Pen> draw) => Under(SKMatrix.CreateScale(-1, 1), draw);

    /// <summary>Draws on the right, and mirrored on the left.</summary>
    public Pen Pair(Action<Pen> draw) => Mirrored(draw).At(0, 0, draw);

    public Pen Each<T>(IEnumerable<T> items, Action<T> draw)
    {
        foreach (var item in items)
            draw(item);
        return this;
    }

    /// <summary>Repeats a drawing around the origin.</summary>
    public Pen Around(int count, Action<Pen> draw) => Each(Enumerable.Range(0, count), i => At(0, 0, 1, 360f * i / count, draw));

    Pen Under(SKMatrix matrix, Action<Pen> draw)
    {
        canvas.Save();
        canvas.Concat(matrix);
        draw(this);
        canvas.Restore();
        return this;
    }

    Pen Wash(Shape shape, Tone tone)
    {
        var box = shape.Path.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(box.Left - box.Width * .1f, box.Top - box.Height * .15f),
            new SKPoint(box.Right + box.Width * .2f, box.Bottom + box.Height * .45f),
            [tone.Light, tone.Base, tone.Shade], [0, .44f, 1], SKShaderTileMode.Clamp);
        return Draw(shape, new SKPaint { Shader = shader });
    }

    static SKPaint Stroke(SKColor colour, float width) =>
        new() { Color = colour, IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    Pen Draw(Shape shape, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(shape.Path, paint);
        }

        return this;
    }
}
