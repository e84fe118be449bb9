using SkiaSharp;

namespace Tarnaval.Engine;

/// <summary>Everything that decides how a text looks.</summary>
/// <param name="Room">The size to fit into, in units.</param>
/// <param name="Align">0 left, 0.5 in the middle, 1 right.</param>
/// <param name="Detail">Pixels a unit.</param>
readonly record struct TextLook(
    string Text, float FontSize, float MinFontSize, bool Wraps, Vector2 Room, float Align, Color Color, Color Outline, float Detail);

/// <summary>A text as a bitmap.</summary>
/// <param name="Size">The text's own size in units; the bitmap has <paramref name="Padding"/> more on every side.</param>
/// <param name="FontSize">The size that the text shrank to to fit.</param>
sealed record TextRaster(SKImage Image, Vector2 Size, float Padding, bool Truncated, float FontSize)
{
    const float OutlineWidth = .2f, LongestSide = 4096;

    /// <summary>How far letters may be narrowed, as a share of their width. The widest font needs a quarter more room than the others.</summary>
    const float Narrowest = .7f;

    static readonly RasterCache<TextLook, TextRaster> Cache = new(budget: 8 << 20, Render, raster => raster.Image.Info.BytesSize64);

    public static TextRaster Of(TextLook look) => Cache.Get(look);

    public static void Order(TextLook look, Survey survey) => survey.Order(Cache, look);

    /// <summary>The largest size at which the text fits; at the smallest it is narrowed, and only then cut off with an ellipsis.</summary>
    static (TextLayout Layout, float FontSize) Fit(TextLook look)
    {
        var smallest = Math.Min(look.MinFontSize, look.FontSize);
        for (var size = look.FontSize; ; size = Math.Max(smallest, size - Math.Max(1, size / 12)))
        {
            var layout = TextLayout.Shared(look.Text, size, look.Wraps ? look.Room.X : null);
            if (layout.Size.X <= look.Room.X + .5f && layout.Size.Y - Leading(size) <= look.Room.Y)
                return (layout, size);
            if (size <= smallest)
                break;
        }

        var lines = (int)((look.Room.Y + Leading(smallest)) / (smallest * TextLayout.LinePitch));
        var most = Math.Max(1, look.Wraps ? lines : Math.Min(lines, look.Text.Count('\n') + 1));
        // A layout with a limit calls itself cut off as soon as it reaches that limit, so it is the last resort.
        var narrowed = TextLayout.Shared(look.Text, smallest, look.Room.X / Narrowest);
        return (narrowed.LineCount <= most ? narrowed : TextLayout.Shared(look.Text, smallest, look.Room.X / Narrowest, most), smallest);
    }

    /// <summary>The empty room above and below a text, which may stick out of its box.</summary>
    static float Leading(float fontSize) => fontSize * (TextLayout.LinePitch - 1);

    static TextRaster Render(TextLook look)
    {
        var (layout, fontSize) = Fit(look);
        var padding = MathF.Ceiling(fontSize * .3f * look.Detail) / look.Detail;
        var width = Math.Min(1, (look.Room.X + .5f) / Math.Max(1, layout.Size.X));
        var size = layout.Size * new Vector2(width, 1);
        var pixels = Vector2.Min((size + new Vector2(2 * padding)) * look.Detail, new(LongestSide));
        using var surface = SKSurface.Create(new SKImageInfo((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y)));
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = Math.Min(fontSize * OutlineWidth, 7) };
        var canvas = surface.Canvas;
        canvas.Scale(look.Detail);
        canvas.Translate(padding, padding);
        canvas.Scale(width, 1);
        if (look.Outline.A > 0)
        {
            // The outline sits a little low, which reads as a shadow.
            (paint.Color, paint.Style) = (look.Outline.ToSkia(), SKPaintStyle.Stroke);
            canvas.Translate(0, fontSize * .03f);
            layout.Paint(canvas, look.Align, paint);
            canvas.Translate(0, -fontSize * .03f);
        }

        (paint.Color, paint.Style) = (look.Color.ToSkia(), SKPaintStyle.Fill);
        layout.Paint(canvas, look.Align, paint);
        return new TextRaster(surface.Snapshot(), size, padding, layout.Truncated, fontSize);
    }
}
