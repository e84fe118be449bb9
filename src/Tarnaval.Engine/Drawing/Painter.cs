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

    readonly SKPaint paint = new();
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
            Canvas.DrawImageNinePatch(image, centre, SKRectI.Round(ToPixels(box)), SKFilterMode.Linear, brush);
            return;
        }

        Enter(box, State.Detail);
        Canvas.DrawImageNinePatch(image, centre, SKRect.Create(box.Size.X * State.Detail, box.Size.Y * State.Detail), SKFilterMode.Linear, brush);
        Canvas.Restore();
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
