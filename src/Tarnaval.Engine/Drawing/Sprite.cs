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

    /// <summary>
    /// The bytes of bitmaps kept for a screen of the reference size. What the village has made ahead for its popups must fit beside
    /// the village and the popups that are open: with 78 MB, the map's table, which takes 75 to 95 ms to make, was pushed out on the
    /// way to it.
    /// </summary>
    const int UsualBudget = 88 << 20;

    /// <summary>
    /// How a decoded picture is drawn. Skia makes its smaller copies anew each time that it draws one with them, which took thirty
    /// times as long as drawing it without (60 ms for a poster); they are only needed below half size.
    /// </summary>
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    static readonly RasterCache<(Sprite Sprite, int Width, int Height), SKImage> Rasters =
        new(UsualBudget, key => key.Sprite.Render(key.Width, key.Height), image => image.Info.BytesSize64);

    public string Name => name;

    public Vector2 Size => size;

    public Insets Slice => slice;

    /// <summary>A picture without sharp edges, such as a glow: one bitmap of twice its natural size serves for every size.</summary>
    public bool Soft { get; init; }

    /// <summary>Makes room for as many bitmaps on a large screen as on one of the reference size.</summary>
    public static void FitCacheTo(Vector2 screenPixels) =>
        Rasters.Budget = (long)(UsualBudget * Math.Clamp(screenPixels.X * screenPixels.Y / (World.ReferenceSize.X * World.ReferenceSize.Y), 1, 4));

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
        return new Sprite(name, new(image.Width, image.Height), canvas =>
            canvas.DrawImage(image, 0, 0, Math.Min(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.ScaleY) < .5f ? Shrunk : Smooth));
    }

    /// <summary>The bitmap for a size in pixels. Asking ahead, on any thread, spares the frame that first shows it.</summary>
    public SKImage Raster(Vector2 pixels) => Rasters.Get(KeyFor(pixels));

    /// <summary>A bitmap that is not kept, for making another picture from. The caller disposes of it.</summary>
    public SKImage RasterOnce(Vector2 pixels) => Render(Side(pixels.X), Side(pixels.Y));

    /// <summary>Lets go of the bitmaps of sprites that will not be shown again soon.</summary>
    public static void Forget(IReadOnlySet<Sprite> sprites) => Rasters.Forget(key => sprites.Contains(key.Sprite));

    internal void Order(Vector2 pixels, Survey survey) => survey.Order(Rasters, KeyFor(pixels));

    static int Side(float pixels) => (int)Math.Clamp(MathF.Round(pixels), 1, LongestSide);

    (Sprite, int, int) KeyFor(Vector2 pixels) => Soft ? (this, Side(2 * size.X), Side(2 * size.Y)) : (this, Side(pixels.X), Side(pixels.Y));

    SKImage Render(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / size.X, height / size.Y);
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
