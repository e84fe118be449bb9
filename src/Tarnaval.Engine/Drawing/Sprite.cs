using SkiaSharp;

namespace Tarnaval.Engine;

/// <summary>A picture that can be painted at any size. It becomes a bitmap once for each size in pixels at which it is shown.</summary>
/// <param name="name">What the picture is known by.</param>
/// <param name="size">Its natural size in canvas units.</param>
/// <param name="paint">Fills (0, 0) to <paramref name="size"/>, y downward; it may run on any thread.</param>
/// <param name="slice">For a stretchable picture, the margins that keep their size.</param>
public sealed class Sprite(string name, Vector2 size, Action<SKCanvas> paint, Insets slice = default)
{
    const int LongestSide = 4096, LongestDecodedSide = 4096;

    static readonly RasterCache<(Sprite Sprite, int Width, int Height), SKImage> Rasters =
        new(budget: 128 << 20, key => key.Sprite.Render(key.Width, key.Height), image => image.Info.BytesSize64);

    public string Name => name;

    public Vector2 Size => size;

    public Insets Slice => slice;

    /// <summary>Decodes a PNG or JPEG file; null when it is broken or unreasonably large.</summary>
    public static Sprite? Decode(string name, byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LongestDecodedSide, Height: > 0 and <= LongestDecodedSide } })
            return null;
        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        var image = SKImage.FromBitmap(bitmap);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new Sprite(name, new(image.Width, image.Height), canvas => canvas.DrawImage(image, 0, 0, smooth));
    }

    /// <summary>The bitmap for a size in pixels. Asking ahead, on any thread, spares the frame that first shows it.</summary>
    public SKImage Raster(Vector2 pixels) => Rasters.Get((this, Side(pixels.X), Side(pixels.Y)));

    static int Side(float pixels) => (int)Math.Clamp(MathF.Round(pixels), 1, LongestSide);

    SKImage Render(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / size.X, height / size.Y);
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
