using SkiaSharp;

namespace Tarnaval.Art;

/// <summary>A vector picture. <paramref name="Paint"/> fills (0, 0) to (Width, Height), y downward, and may run on any thread.</summary>
public sealed record Drawing(float Width, float Height, Action<SKCanvas> Paint)
{
    /// <summary>The margins (left, top, right, bottom) that keep their size when the picture is stretched.</summary>
    public SKRect Slice { get; init; }

    /// <summary>Paints the picture as large as it fits into <paramref name="box"/>, centred.</summary>
    public void PaintInto(SKCanvas canvas, SKRect box)
    {
        var scale = Math.Min(box.Width / Width, box.Height / Height);
        canvas.Save();
        canvas.Translate(box.MidX - Width * scale / 2, box.MidY - Height * scale / 2);
        canvas.Scale(scale);
        Paint(canvas);
        canvas.Restore();
    }
}
