using SkiaSharp;

namespace Tarnaval.Server;

/// <summary>The pictures that the server draws for its pages and promotions.</summary>
static class Pictures
{
    public static HttpAnswer Png(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        paint(surface.Canvas);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1));
        return new HttpAnswer(png!.ToArray(), "image/png");
    }
}
