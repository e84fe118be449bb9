/*
 * Draws an endless scene from one clock, Time, which OnUpdate advances by a fixed step. OnDraw
 * paints from back to front: sky, sun, three rows of dunes, then three camels. The camels keep
 * their places while the dunes slide left beneath them, which makes them seem to walk right.
 */
using SkiaSharp;

namespace Tarnaval.Phone;

/// <summary>What every simulated video shows: camels that cross the dunes before a setting sun.</summary>
sealed class CaravanFilm : Node
{
    const float Height = 720, Ground = 610;

    // Facing right, with the hips at y 0.
    const string CamelOutline =
        "M-52 0C-66 -14 -58 -40 -40 -44C-30 -82 -2 -84 10 -48C24 -44 34 -30 48 -34C60 -38 56 -66 62 -80L60 -90L68 -85C80 -88 96 -82 97 -73" +
        "C92 -68 84 -69 77 -68C78 -36 68 -10 34 -6C20 8 -24 10 -52 0Z";

    static readonly SKColor[] Sky = [new(0xFF2B1E5C), new(0xFF9A3D78), new(0xFFF2784B), new(0xFFFFC46B)];
    static readonly SKColor Shadow = new(0xFF2A1233);

    /// <summary>Seconds since the film began.</summary>
    public float Time { get; private set; }

    protected override void OnUpdate() => Time += World.StepSeconds;

    protected override void OnDraw(Painter painter)
    {
        // The scene is 720 units high whatever the node's size, and its width follows the aspect
        // ratio: a node of 1920 by 1080 gives 1280 units.
        var (canvas, width) = (painter.Canvas, Height * LaidExtent.X / LaidExtent.Y);
        painter.Enter(new Rect(-LaidExtent / 2, LaidExtent), Height / LaidExtent.Y);
        using var dusk = SKShader.CreateLinearGradient(default, new(0, 560), Sky, SKShaderTileMode.Clamp);
        // This paint serves the whole scene. Its shader has to go once the sky is drawn, as it
        // would override the plain colours set later.
        using var paint = new SKPaint { Shader = dusk };
        canvas.DrawRect(0, 0, width, Height, paint);
        (paint.Shader, paint.IsAntialias) = (null, true);
        foreach (var (radius, alpha) in (ReadOnlySpan<(int, byte)>)[(210, 30), (170, 50), (130, 255)])
        {
            paint.Color = new SKColor(0xFF, 0xE9, 0xB0, alpha);
            // The sun sinks 3 units a second for 20 seconds, from 470 to 530, and then stays
            // there.
            canvas.DrawCircle(width / 2, 470 + 3 * Math.Min(Time, 20), radius, paint);
        }

        Dunes(canvas, paint, width, new SKColor(0xFFD9683F), level: 535, swell: 26, speed: 12);
        Dunes(canvas, paint, width, new SKColor(0xFF9C3F45), level: 580, swell: 16, speed: 36);
        // Nearer dunes move faster, which gives depth. This row comes last because the camels are
        // drawn in the colour it leaves in the paint.
        Dunes(canvas, paint, width, Shadow, level: Ground, swell: 3, speed: 90);
        for (var place = -1; place <= 1; place++)
            Camel(canvas, paint, width / 2 + place * 220 - 16, stride: Time * 5 + place * 1.3f);
        canvas.Restore();
    }

    static void Camel(SKCanvas canvas, SKPaint paint, float x, float stride)
    {
        const float Leg = 66;
        using var body = SKPath.ParseSvgPathData(CamelOutline);
        canvas.Save();
        // The body bobs twice in each stride, and the feet end 4 to 8 units below the Ground
        // level.
        canvas.Translate(x, Ground - Leg + 6 + 2 * MathF.Sin(2 * stride));
        canvas.DrawPath(body, paint);
        paint.StrokeCap = SKStrokeCap.Round;
        // The two hind legs and the two front legs each move half a turn apart.
        foreach (var (hip, phase) in (ReadOnlySpan<(float, float)>)[(-46, 0), (-38, MathF.PI), (18, .6f), (26, MathF.PI + .6f)])
        {
            var knee = new SKPoint(hip + 12 * MathF.Sin(stride + phase), Leg / 2);
            paint.StrokeWidth = 11;
            canvas.DrawLine(new SKPoint(hip, -4), knee, paint);
            paint.StrokeWidth = 6;
            canvas.DrawLine(knee, new SKPoint(hip + 20 * MathF.Sin(stride + phase - .6f), Leg), paint);
        }

        canvas.Restore();
    }

    void Dunes(SKCanvas canvas, SKPaint paint, float width, SKColor color, float level, float swell, float speed)
    {
        const int Step = 16;
        // The extra two points carry the crest past the right edge: a width of 1280 gives 82
        // points, the last at 1296.
        var crest = Enumerable.Range(0, (int)width / Step + 2).Select(i => (X: i * Step, Along: (i * Step + Time * speed + level * 7) / 150))
            .Select(at => new SKPoint(at.X, level + swell * (MathF.Sin(at.Along) + .4f * MathF.Sin(2.3f * at.Along))));
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. crest, new(width + Step, Height), new(0, Height)]);
        using var path = outline.Detach();
        paint.Color = color;
        canvas.DrawPath(path, paint);
    }
}
