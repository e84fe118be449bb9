using SkiaSharp;

namespace Tarnaval.Engine;

/// <summary>What a node inherits from its parents for drawing.</summary>
/// <param name="ToPixels">From the node's coordinates to the screen's.</param>
/// <param name="Detail">Pixels a unit when no passing scale is at work: the resolution to make bitmaps at.</param>
public readonly record struct DrawState(Matrix3x2 ToPixels, float Detail, float Alpha, float Grey, float Brightness);

/// <summary>Draws for one node at a time, in that node's coordinates.</summary>
public sealed class Painter
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Exact = new(SKFilterMode.Nearest);

    readonly SKPaint paint = new(), lightPaint = new();
    readonly ColorFilters filters = new();
    SKRect viewport;
    SKColor paintColor = SKColors.Black;
    SKColorFilter? paintFilter;

    /// <summary>The screen, in pixels with y downward.</summary>
    public SKCanvas Canvas { get; private set; } = null!;

    public DrawState State;

    /// <summary>The last <see cref="Node.Opaque"/> object that hides the whole screen, until it is reached in this frame.</summary>
    internal Node? Curtain { get; set; }

    /// <summary>Tells the curtain and its parents, which are marked with it, from the objects that it hides.</summary>
    internal int CurtainMark { get; private set; }

    /// <summary>While it is set, bitmaps are not drawn themselves: this light, placed on the screen's pixels, is drawn wherever they are opaque.</summary>
    internal (SKShader Shader, SKMatrix ToScreen)? Light { get; set; }

    /// <summary>When it is set, the widgets order their bitmaps from it in place of drawing.</summary>
    internal Survey? Survey { get; init; }

    bool Upright => State.ToPixels is { M12: 0, M21: 0, M11: > 0, M22: < 0 };

    /// <summary>The pixels that a rectangle covers.</summary>
    public SKRect ToPixels(Rect box)
    {
        var m = State.ToPixels;
        var centre = Vector2.Transform(box.Centre, m);
        var half = new Vector2(Math.Abs(m.M11) * box.Size.X + Math.Abs(m.M21) * box.Size.Y, Math.Abs(m.M12) * box.Size.X + Math.Abs(m.M22) * box.Size.Y) / 2;
        return new SKRect(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
    }

    public bool OnScreen(Rect box) => Survey is { BeyondTheEdges: true } || ToPixels(box).IntersectsWith(viewport);

    public void Image(SKImage image, Rect box, Color tint)
    {
        var target = ToPixels(box);
        if (!target.IntersectsWith(viewport))
            return;
        DrawnBitmaps.Note(image);
        if (Light != null)
        {
            LightImage(image, box, tint);
            return;
        }

        var brush = Brush(SKColors.White, tint);
        if (!Upright)
        {
            Enter(box, 1);
            Canvas.DrawImage(image, SKRect.Create(box.Size.X, box.Size.Y), Smooth, brush);
            Canvas.Restore();
        }
        else if (Math.Abs(target.Width - image.Width) < .75f && Math.Abs(target.Height - image.Height) < .75f)
        {
            // On whole pixels a bitmap of the right size is sharp, and much cheaper to draw.
            Canvas.DrawImage(image, MathF.Round(target.Left), MathF.Round(target.Top), Exact, brush);
        }
        else
        {
            Canvas.DrawImage(image, target, Smooth, brush);
        }
    }

    /// <summary>Stretches <paramref name="centre"/> of a bitmap made at <see cref="DrawState.Detail"/>, keeping the corners.</summary>
    public void NineSlice(SKImage image, SKRectI centre, Rect box, Color tint)
    {
        DrawnBitmaps.Note(image);
        var brush = Brush(SKColors.White, tint);
        if (Upright && Math.Abs(State.ToPixels.M11 - State.Detail) < 1e-3f)
        {
            if (Light != null)
                LightSlices(image, centre, SKRectI.Round(ToPixels(box)), tint);
            else
                Canvas.DrawImageNinePatch(image, centre, SKRectI.Round(ToPixels(box)), SKFilterMode.Linear, brush);
            return;
        }

        Enter(box, State.Detail);
        var target = SKRect.Create(box.Size.X * State.Detail, box.Size.Y * State.Detail);
        if (Light != null)
            LightSlices(image, centre, target, tint);
        else
            Canvas.DrawImageNinePatch(image, centre, target, SKFilterMode.Linear, brush);
        Canvas.Restore();
    }

    void LightImage(SKImage image, Rect box, Color tint)
    {
        if (Upright)
        {
            LightPart(image, SKRect.Create(image.Width, image.Height), ToPixels(box), tint);
            return;
        }

        Enter(box, 1);
        LightPart(image, SKRect.Create(image.Width, image.Height), SKRect.Create(box.Size.X, box.Size.Y), tint);
        Canvas.Restore();
    }

    /// <summary>As a nine-patch is drawn: the corners keep their size, shrunk alike when the target is too small for them.</summary>
    void LightSlices(SKImage image, SKRectI centre, SKRect target, Color tint)
    {
        Span<float> fromX = [0, centre.Left, centre.Right, image.Width], fromY = [0, centre.Top, centre.Bottom, image.Height];
        Span<float> toX = stackalloc float[4], toY = stackalloc float[4];
        Stretch(fromX, target.Left, target.Right, toX);
        Stretch(fromY, target.Top, target.Bottom, toY);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                LightPart(
                    image, new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]),
                    new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]), tint);
            }
        }

        static void Stretch(ReadOnlySpan<float> from, float start, float end, Span<float> to)
        {
            var (before, after) = (from[1] - from[0], from[3] - from[2]);
            var shrink = Math.Min(1, (end - start) / Math.Max(before + after, 1));
            (to[0], to[1], to[2], to[3]) = (start, start + before * shrink, end - after * shrink, end);
        }
    }

    /// <summary>Lights the part <paramref name="target"/> on which the part <paramref name="source"/> of the bitmap would be drawn.</summary>
    void LightPart(SKImage image, SKRect source, SKRect target, Color tint)
    {
        if (source.Width <= 0 || source.Height <= 0 || target.Width <= 0 || target.Height <= 0 || !Canvas.TotalMatrix.TryInvert(out var fromScreen))
            return;
        var (x, y) = (target.Width / source.Width, target.Height / source.Height);
        var placed = SKMatrix.CreateScaleTranslation(x, y, target.Left - source.Left * x, target.Top - source.Top * y);
        using var bitmap = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, placed);
        using var light = Light!.Value.Shader.WithLocalMatrix(fromScreen.PreConcat(Light.Value.ToScreen));
        using var lit = SKShader.CreateCompose(bitmap, light, SKBlendMode.SrcIn);
        lightPaint.Shader = lit;
        lightPaint.Color = SKColors.White.WithAlpha(Color.ToByte(State.Alpha * tint.A));
        Canvas.DrawRect(target, lightPaint);
        lightPaint.Shader = null;
    }

    public void Fill(Rect box, Color color, float cornerRadius = 0)
    {
        var brush = Brush(color.ToSkia(), Color.White with { A = color.A });
        if (cornerRadius == 0 && Upright)
        {
            Canvas.DrawRect(SKRectI.Round(ToPixels(box)), brush);
            return;
        }

        Enter(box, 1);
        brush.IsAntialias = true;
        Canvas.DrawRoundRect(SKRect.Create(box.Size.X, box.Size.Y), cornerRadius, cornerRadius, brush);
        brush.IsAntialias = false;
        Canvas.Restore();
    }

    /// <summary>
    /// Saves the canvas and moves its origin to the top left of <paramref name="box"/>, y downward, with
    /// <paramref name="density"/> canvas steps to a unit. The caller restores it.
    /// </summary>
    public void Enter(Rect box, float density)
    {
        var m = new Matrix3x2(1 / density, 0, 0, -1 / density, box.Min.X, box.Max.Y) * State.ToPixels;
        Canvas.Save();
        Canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>Cuts later drawing off at the node's edges; false when nothing of it is on screen.</summary>
    internal bool Clip(Vector2 extent)
    {
        Canvas.ClipRect(ToPixels(new Rect(-extent / 2, extent)));
        return Survey is { BeyondTheEdges: true } || !Canvas.IsClipEmpty;
    }

    internal void Begin(SKCanvas canvas, SKRect screen) => (Canvas, viewport, Curtain) = (canvas, screen, null);

    /// <summary>Leaves out what <paramref name="curtain"/> hides in the frame that has begun.</summary>
    internal void DrawOnlyFrom(Node curtain)
    {
        Curtain = curtain;
        curtain.MarkLineage(++CurtainMark);
    }

    SKPaint Brush(SKColor color, Color tint)
    {
        color = color.WithAlpha(Color.ToByte(State.Alpha * tint.A));
        var filter = filters.For(tint, State.Grey, State.Brightness);
        if (color != paintColor)
            paint.Color = paintColor = color;
        if (filter != paintFilter)
            paint.ColorFilter = paintFilter = filter;
        return paint;
    }
}
