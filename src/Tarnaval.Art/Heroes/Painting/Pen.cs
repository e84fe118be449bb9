using System.Numerics;
using SkiaSharp;

namespace Tarnaval.Art.Heroes;

/// <summary>
/// Draws in the heroes' manner. A picture is drawn twice: first only a thick contour round everything solid,
/// then the colours with thin inner lines, so that the silhouette stays bold however many parts overlap.
/// </summary>
internal sealed class Pen
{
    const float InnerLine = 1.15f, ContourLine = 3.7f;
    const string UnitBall = "M-10 0A10 10 0 0 1 10 0A10 10 0 0 1 -10 0Z";

    static readonly Tone Ink = Palette.Ink;
    static readonly Tone PatternShade = ((Tone)0x4A1838).Faded(.26f);

    readonly SKCanvas canvas;
    readonly SKPaint paint;
    readonly bool contour;
    float weight;

    Pen(SKCanvas canvas, SKPaint paint, float weight, bool contour) =>
        (this.canvas, this.paint, this.weight, this.contour) = (canvas, paint, weight, contour);

    float Edge => weight * (contour ? ContourLine : InnerLine);

    /// <summary>Draws a picture; <paramref name="weight"/> scales its ink lines, which otherwise keep their width at every zoom.</summary>
    public static void Draw(SKCanvas canvas, float weight, Action<Pen> picture)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        picture(new Pen(canvas, paint, weight, contour: true));
        picture(new Pen(canvas, paint, weight, contour: false));
    }

    /// <summary>Moves, turns (degrees, clockwise) and scales what is drawn until the result is disposed.</summary>
    public Scope At(float x, float y, float angle = 0, float scale = 1, float? scaleY = null)
    {
        var scope = new Scope(this, weight);
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(angle);
        canvas.Scale(scale, scaleY ?? Math.Abs(scale));
        weight /= MathF.Sqrt(Math.Abs(scale * (scaleY ?? scale)));
        return scope;
    }

    public Scope At(Vector2 place, float angle = 0, float scale = 1) => At(place.X, place.Y, angle, scale);

    /// <summary>A solid thing: outlined, shaded and lit. A <paramref name="pattern"/> is clipped to it.</summary>
    public void Shape(string path, Tone tone, Action? pattern = null)
    {
        var form = Form.Of(path);
        if (!contour)
        {
            Paint(form.Path, tone);
            Paint(form.Light, tone.Light);
            if (pattern is not null)
                Inside(path, pattern);
            Paint(form.Shade, pattern is null ? tone.Shade : PatternShade);
        }

        Stroke(form.Path, Ink, Edge);
    }

    /// <summary>A solid thing in one flat colour.</summary>
    public void Flat(string path, Tone tone)
    {
        Fill(path, tone);
        Stroke(Form.Of(path).Path, Ink, Edge);
    }

    public void Ball(float x, float y, float radius, Tone tone)
    {
        if (radius > 4)
        {
            using (At(x, y, scale: radius / 10))
                Shape(UnitBall, tone);
            return;
        }

        canvas.DrawCircle(x, y, radius + Edge * .45f, Brush(Ink));
        Spot(x, y, radius - Edge * .35f, tone);
        Spot(x - radius * .28f, y - radius * .3f, radius * .32f, tone.Light.Light);
    }

    /// <summary>An outlined stroke: a shaft, a cord, a tail.</summary>
    public void Rod(string path, Tone tone, float width)
    {
        Stroke(Form.Of(path).Path, Ink, width + Edge * (contour ? 1.25f : 1.8f));
        Line(path, width < 2.5f ? tone : tone.Shade, width);
        if (width >= 2.5f)
            using (At(-width * .14f, -width * .14f))
                Line(path, tone, width * .6f);
    }

    /// <summary>A tapering arm or leg whose middle is pushed clockwise by <paramref name="bend"/>.</summary>
    public void Limb(Vector2 from, Vector2 to, float bend, float root, float tip, Tone tone)
    {
        using var whole = LimbOutline.Between(from, to, bend, root, tip);
        if (!contour)
        {
            var inset = new Vector2(-.26f, -.2f);
            using var lit = LimbOutline.Between(from + inset * root, to + inset * tip, bend, root * .68f, tip * .68f);
            Paint(whole, tone.Shade);
            Paint(lit, tone);
        }

        Stroke(whole, Ink, Edge);
    }

    /// <summary>Colour without an outline.</summary>
    public void Fill(string path, Tone tone) => Paint(Form.Of(path).Path, tone);

    /// <summary>A stroke without an outline. Steps of no length, "M3 4h0", make dots.</summary>
    public void Line(string path, Tone tone, float width = 1)
    {
        if (!contour)
            Stroke(Form.Of(path).Path, tone, width);
    }

    public void Cord(Vector2 from, Vector2 to, Tone tone, float width)
    {
        if (!contour)
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, Brush(tone, width));
    }

    public void Spot(float x, float y, float radius, Tone tone, float? radiusY = null)
    {
        if (!contour)
            canvas.DrawOval(x, y, radius, radiusY ?? radius, Brush(tone));
    }

    public void Glow(float x, float y, float radius, Tone tone)
    {
        if (contour || radius <= 0)
            return;
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(x, y), radius, [tone.Faded(.75f).Colour, tone.Faded(0).Colour], [.25f, 1], SKShaderTileMode.Clamp);
        using var glow = new SKPaint { Shader = shader };
        canvas.DrawCircle(x, y, radius, glow);
    }

    public void Inside(string path, Action pattern)
    {
        if (contour)
            return;
        canvas.Save();
        canvas.ClipPath(Form.Of(path).Path, antialias: true);
        pattern();
        canvas.Restore();
    }

    void Paint(SKPath? path, Tone tone)
    {
        if (!contour && path is not null)
            canvas.DrawPath(path, Brush(tone));
    }

    void Stroke(SKPath path, Tone tone, float width) => canvas.DrawPath(path, Brush(tone, width));

    SKPaint Brush(Tone tone, float width = 0)
    {
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (tone.Colour, width > 0, width);
        return paint;
    }

    public readonly struct Scope(Pen pen, float weight) : IDisposable
    {
        public void Dispose()
        {
            pen.canvas.Restore();
            pen.weight = weight;
        }
    }
}
