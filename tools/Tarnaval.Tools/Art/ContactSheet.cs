/*
 * Draws the pictures of the given keys row by row into one raster surface, each with its key as a
 * caption, and writes it to the path as a PNG.
 */
using SkiaSharp;
using Tarnaval.Art;

namespace Tarnaval.Tools.Art;

/// <summary>A grid of captioned pictures, on alternating light and dark ground so that weak outlines show.</summary>
static class ContactSheet
{
    const int Width = 1728, Gap = 16, Caption = 14;

    public static void Save(string path, IReadOnlyList<string> keys, int cell)
    {
        // A cell of 128 takes 144 pixels with its gap, so 12 fit in 1728; a cell of 256 gives 6.
        // Fewer keys narrow the sheet. The inner Max keeps the upper bound at 1 when there are no
        // keys, as Clamp throws if it is below the lower.
        var columns = Math.Clamp(Width / (cell + Gap), 1, Math.Max(1, keys.Count));
        // Rounds up, so 13 keys in 12 columns need 2 rows.
        var rows = Math.Max(1, (keys.Count + columns - 1) / columns);
        using var surface = SKSurface.Create(new SKImageInfo(columns * (cell + Gap), rows * (cell + Gap + Caption)));
        using var font = new SKFont(SKTypeface.Default, 11);
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < keys.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var box = SKRect.Create(column * (cell + Gap), row * (cell + Gap + Caption), cell + Gap, cell + Gap + Caption);
            var dark = row % 2 == 0;
            paint.Color = dark ? new SKColor(0xFF34497C) : new SKColor(0xFFD9C9A0);
            surface.Canvas.DrawRect(box, paint);
            Gallery.Get(keys[i]).PaintInto(surface.Canvas, SKRect.Create(box.Left + Gap / 2, box.Top + Gap / 2, cell, cell));
            paint.Color = dark ? SKColors.White : SKColors.Black;
            surface.Canvas.DrawText(keys[i], box.MidX, box.Bottom - 5, SKTextAlign.Center, font, paint);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
