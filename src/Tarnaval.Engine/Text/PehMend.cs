using SkiaSharp;
using Topten.RichTextKit;

namespace Tarnaval.Engine;

/// <summary>Debian's bold Noto Sans Arabic has the dots of "پ" upside down, and too small to read inside a word, so that letter gets dots of our own.</summary>
static class PehMend
{
    // In font sizes; y runs down from the baseline.
    const float BodyEnds = .06f, DotRadius = .064f;

    static readonly Vector2[] Dots = [new(-.072f, .155f), new(.072f, .155f), new(0, .275f)];

    /// <summary>Paints the run's faulty letters, with the run's origin at x and y.</summary>
    /// <returns>The glyphs that are left to paint.</returns>
    public static ReadOnlySpan<ushort> Paint(SKCanvas canvas, FontRun run, SKFont font, float x, float y, SKPaint paint)
    {
        var letters = run.CodePoints.AsSpan();
        if (!letters.Contains('پ') || run.Typeface.FamilyName != "Noto Sans Arabic")
            return run.Glyphs.AsSpan();
        var (glyphs, clusters) = (run.Glyphs.ToArray(), run.Clusters.ToArray());
        for (var i = 0; i < glyphs.Length; i++)
        {
            // The releases that make the dots a glyph of their own have them right.
            if (clusters[i] - run.Start is var at && (at < 0 || at >= letters.Length || letters[at] != 'پ' || clusters.AsSpan().Count(clusters[i]) != 1))
                continue;
            using var letter = Redotted(font, glyphs[i]);
            canvas.Save();
            canvas.Translate(x + run.GlyphPositions[i].X, y + run.GlyphPositions[i].Y);
            canvas.DrawPath(letter, paint);
            canvas.Restore();
            glyphs[i] = font.GetGlyph(' ');
        }

        return glyphs;
    }

    static SKPath Redotted(SKFont font, ushort glyph)
    {
        using var whole = font.GetGlyphPath(glyph);
        using var builder = new SKPathBuilder();
        builder.AddRect(SKRect.Create(-font.Size, BodyEnds * font.Size, 4 * font.Size, font.Size));
        using var below = builder.Detach();
        using var dots = whole.Op(below, SKPathOp.Intersect);
        using var body = whole.Op(below, SKPathOp.Difference);
        if (dots is not { IsEmpty: false } || body == null)
            return new SKPath(whole);
        builder.AddPath(body);
        builder.FillType = body.FillType;
        foreach (var dot in Dots)
            builder.AddCircle(dots.Bounds.MidX + dot.X * font.Size, dot.Y * font.Size, DotRadius * font.Size);
        return builder.Detach();
    }
}
