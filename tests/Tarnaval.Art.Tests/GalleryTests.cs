/*
 * Paints every gallery picture at 48 by 48 and requires a visible pixel.
 */
using SkiaSharp;

namespace Tarnaval.Art.Tests;

public class GalleryTests
{
    [Fact]
    public void Every_picture_loads_and_paints_something()
    {
        using var bitmap = new SKBitmap(48, 48);
        using var canvas = new SKCanvas(bitmap);
        Assert.All(Gallery.Keys, key =>
        {
            // The bitmap is shared, so leftovers would let an empty picture pass.
            canvas.Clear();
            Gallery.Get(key).PaintInto(canvas, SKRect.Create(48, 48));
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
        });
    }
}
